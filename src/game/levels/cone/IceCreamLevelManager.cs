using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

public enum IceCreamLevelStates { NONE, POURING, PRESSING, ROLLING, DIPPING, FILLING, TOPPING, SERVING }

/// <summary>
/// Walks the cone level: an iron slides in, batter is poured into it and baked, a flat waffle is rolled, the cone may be dipped,
/// cream is piped into it, toppings may be shaken over it while it turns, and it is served. Each stage calls back here when it is done.
/// </summary>
public sealed partial class IceCreamLevelManager : Manager<IceCreamLevelManager>
{
    /// <summary>Seconds after which a customer who is still taking the cone is handed it anyway.</summary>
    const float LongestReceive = 3;

    readonly KeptSound stageCompleteSound = new(SoundType.StageCompletion);

    public required IceCreamPouringController pouringController { get; init; }

    /// <summary>The batter machine; its child 1 shows the batter.</summary>
    public required Node liquidMachine { get; init; }

    public required IceCreamRolling rollingController { get; init; }

    /// <summary>On the cream machine.</summary>
    public required IceCreamFilling fillingController { get; init; }

    public required Node iceCreamMachine { get; init; }

    public required IceCreamToppingController toppingController { get; init; }

    /// <summary>Degrees a second by which the cone turns under the shaker.</summary>
    public float coneRotateSpeed { get; init; } = 30;

    public IceCreamLevelStates currentLevelState { get; private set; }

    public StepLog Steps { get; } = new();

    public IceCreamConeProperties? coneProperties { get; private set; }

    public IceCreamLiquidProperties? liquidProperties { get; private set; }

    public IceCreamConeMold? coneMold { get; private set; }

    /// <summary>The baked cone, once it is out of the iron and rolled.</summary>
    public IceCreamCone? cone { get; private set; }

    /// <summary>What comes out of the iron: the cone itself, or the sheet that is rolled into it.</summary>
    public Node? coneObj { get; private set; }

    /// <summary>The root of the level's template, under which the iron and the cone are kept.</summary>
    public Node Root => Node.Parent!;

    public void Init() => Run(StartGame());

    public void StartStep(string stepName) => Steps.Start(stepName);

    public void CompleteStep(string stepName) => Steps.Complete(stepName);

    public void PlayStageCompleteSound() => stageCompleteSound.Play(Root);

    public void SelectCone(IceCreamConeProperties design)
    {
        coneProperties = design;
        coneMold = World.Pool.Spawn(design.coneMold!, Root).Get<IceCreamConeMold>()!;
        var spawn = coneMold.coneSpawnPosition;
        coneObj = World.Pool.Spawn(design.cone!, Root, spawn.Position, spawn.Rotation);
        coneObj.Active = false;
        Ui.SetStageProgress((coneMold.moldType == ConeMoldType.Regular ? 4 : 3) + (PlayerData.Instance.DIPUNLOCKED == 1 ? 1 : 0));
        SlideIn(coneMold.Node).Delayed(0.25f).Then(() =>
        {
            currentLevelState = IceCreamLevelStates.POURING;
            Ui.SetIceCreamLiquidPanel();
        });
    }

    public void SetLiquid(IceCreamLiquidProperties batter)
    {
        SetLiquidProperties(batter);
        StartPouringStage();
    }

    /// <summary>The batter goes into the machine's tank and onto the waffle that will come out.</summary>
    public void SetLiquidProperties(IceCreamLiquidProperties batter)
    {
        liquidProperties = batter;
        liquidMachine[1].Find<Model>(hiddenToo: true)!.Material.Colour = batter.liquidOnGroundMaterial.colour;
        var look = batter.liquidOnGroundMaterial;
        if (coneMold!.moldType == ConeMoldType.Regular)
            foreach (var model in (Model[])[coneObj!.Find<Model>(hiddenToo: true)!, coneObj.Find<IceCreamCone>(hiddenToo: true)!.Node.Find<Model>(hiddenToo: true)!])
                look.ApplyTo(model.Material);
        else look.ApplyTo(coneObj!.Find<Model>(hiddenToo: true)!.Material);
        coneMold.SetLiquidMaterial(batter);
    }

    public void StartPouringStage() => DropIn(liquidMachine).Then(() => pouringController.SetLiquid(liquidProperties!));

    public void CompletePouringStage()
    {
        CompleteStep("cone_pour");
        PlayStageCompleteSound();
        LiftOut(liquidMachine, () => Run(StartPressingStage()));
    }

    public void StartRollingStage()
    {
        StartStep("cone_roll");
        Bar.Reset();
        currentLevelState = IceCreamLevelStates.ROLLING;
        rollingController.Init(coneObj!);
    }

    public void CompleteRollingStage()
    {
        var mold = coneMold!;
        mold.steamEffects.Node.Active = false;
        if (mold.moldType == ConeMoldType.Filled) cone = coneObj!.Get<IceCreamCone>()!;
        else
        {
            PlayStageCompleteSound();
            cone = coneObj!.Find<IceCreamCone>(hiddenToo: true)!;
            cone.Node.Active = true;
            cone.Node.SetParent(Root);
            coneObj.Active = false;
        }
        if (liquidProperties!.isRevenge) cone.EnableStinkEffects();
        Input.IsSwiping = false;
        SlideOut(mold.Node);
        Pose(cone.fillPosition, cone.fillRotation, 0.5f).Then(() =>
        {
            mold.Node.Active = false;
            if (PlayerData.Instance.DIPUNLOCKED == 1) StartDippingStage();
            else StartFillingStage();
        });
    }

    public void StartFillingStage()
    {
        StartStep("cone_cream");
        Bar.Reset();
        Shoot(Shot.ConeFilling);
        currentLevelState = IceCreamLevelStates.FILLING;
        fillingController.Init(cone!.cream);
        DropIn(iceCreamMachine).Then(Ui.SetIceCreamFillingPanel);
    }

    /// <summary>Any cream may be picked again while the picker is open; the poop cream has a path of its own and closes it.</summary>
    public void SetFilling(IceCreamFillingProperties cream)
    {
        if (cream.fillingType == IceCreamFillingType.Poop)
        {
            fillingController.Init(cone!.poopCream);
            cone.cream.Active = false;
            Ui.DisableIceCreamFillingMenu();
        }
        fillingController.SetFilling(cream);
    }

    public void CompleteFillingStage()
    {
        CompleteStep("cone_cream");
        PlayStageCompleteSound();
        After(0.25f, () => LiftOut(iceCreamMachine, () =>
        {
            if (HasToppings) StartToppingStage();
            else Run(CompleteLevel());
        }));
    }

    public void StartToppingStage()
    {
        StartStep("cone_topping");
        Shoot(Shot.ConeToppings);
        Bar.Reset();
        World.Physics.IgnoreLayers(Layers.Topping, Layers.Topping);
        Gravity.MultiplyGravity(10);
        currentLevelState = IceCreamLevelStates.TOPPING;
        Run(RotateCone());
        toppingController.Node.Active = true;
        Ui.SetToppingPanel();
        if (PlayerData.Instance.TOPPINGBARDISABLED == 1) (Ui.progressBar.Active, Ui.DoneButton.Active) = (false, true);
    }

    public void SelectTopping(ToppingProperties topping) => toppingController.SetTopping(topping);

    public void CompleteToppingStage()
    {
        CompleteStep("cone_topping");
        currentLevelState = IceCreamLevelStates.SERVING;
        Ui.DisableToppingMenu();
        Run(CompleteLevel());
    }

    /// <summary>The Done button ends toppings or dipping, whichever is under way.</summary>
    public void FinishButton()
    {
        if (currentLevelState == IceCreamLevelStates.TOPPING) toppingController.Finish();
        else if (currentLevelState == IceCreamLevelStates.DIPPING) FinishDipCone();
    }

    public IEnumerator CompleteLevel()
    {
        var customers = CustomerManager.Instance;
        customers.Receive();
        customers.DisableVIPCrown();
        PlayStageCompleteSound();
        Buzz(Haptic.Success);
        Efx.SetPositionAndPlay("Level");
        Efx.SetPositionAndPlay("Smile");
        Ui.GameplayScreen.Active = false;
        Gravity.ResetGravity();
        yield return Wait.Seconds(0.3f);
        for (float waited = 0; waited < LongestReceive && customers.customer?.anim is { NormalizedTime: < 1 }; waited += DeltaTime) yield return null;
        Shoot(Shot.Cafe);
        Run(customers.ServeIceCream(cone!.Node, LevelType.IceCreamCone, default, coneMold!.moldType));
    }

    protected override void OnStart()
    {
        Listen(this, OnTap, OnHold, OnStop);
        IceCreamConeManager.Instance.Picked.Listen(this, SelectCone);
        IceCreamLiquidManager.Instance.Picked.Listen(this, SetLiquid);
        IceCreamFillingManager.Instance.Picked.Listen(this, SetFilling);
        IceCreamDipManager.Instance.Picked.Listen(this, SetDip);
        ToppingManager.Instance.Picked.Listen(this, SelectTopping);
        Ui.DonePressed.Listen(this, FinishButton);
        Ui.FlipPressed.Listen(this, FlipCone);
        Init();
    }

    protected override void OnDestroy() => StopListening(this);

    protected override void OnFrame()
    {
        if (currentLevelState == IceCreamLevelStates.DIPPING && canDip && isHeld) DipCone();
    }

    IEnumerator StartGame()
    {
        World.Physics.IgnoreLayers(Layers.Crumb, Layers.Crumb);
        Ui.progressBar.Active = true;
        Bar.Reset();
        Gravity.ResetGravity();
        yield return Wait.Seconds(1);
        Ui.SetIceCreamConePanel();
        StartStep("cone_pour");
    }

    IEnumerator StartPressingStage()
    {
        currentLevelState = IceCreamLevelStates.PRESSING;
        yield return Wait.Seconds(0.5f);
        coneMold!.moldTop.TurnLocalTo(coneMold.topRotateAngle, 0.5f).Then(() => Run(Press()));
    }

    IEnumerator Press()
    {
        var mold = coneMold!;
        mold.StopEffects();
        mold.steamEffects.Node.Active = true;
        mold.steamEffects.Play();
        var sizzle = new KeptSound(SoundType.Freeze);
        sizzle.Play(Root);
        yield return Wait.Seconds(1.25f);
        mold.liquid.Active = false;
        coneObj!.Active = true;
        sizzle.Release();
        mold.steamEffects.Node.SetParent(Root);
        mold.moldTop.TurnLocalTo(mold.topStartAngle, 0.5f).Then(() =>
        {
            if (mold.moldType == ConeMoldType.Filled) CompleteRollingStage();
            else if (mold.moldType == ConeMoldType.Regular) StartRollingStage();
        });
    }

    /// <summary>Turns the cone once a frame about the upright through itself, for as long as toppings go on.</summary>
    IEnumerator RotateCone()
    {
        while (currentLevelState == IceCreamLevelStates.TOPPING)
        {
            yield return Wait.EndOfFrame;
            cone!.Node.TurnAround(cone.Node.Position, Vector3.UnitY, coneRotateSpeed * DeltaTime);
        }
    }

    Tween Pose(Vector3 position, Vector3 rotation, float seconds)
    {
        var node = cone!.Node;
        node.TurnTo(rotation, seconds);
        return node.MoveTo(position, seconds);
    }

    static Tween SlideIn(Node thing)
    {
        float rest = thing.Position.X;
        (thing.Position, thing.Active) = (thing.Position with { X = rest + Offstage }, true);
        return thing.MoveXTo(rest, 0.5f);
    }

    static Tween SlideOut(Node thing) => thing.MoveXTo(thing.Position.X + Offstage, 0.5f);
}
