using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

public enum PopsicleLevelStates { NONE, INGREDIENTS, SYRUP, FREEZE, TOPPINGS, DIP, SERVING }

/// <summary>Walks the popsicle level: the mold drops in, fruit falls into it, syrup fills it, it freezes, takes its toppings and is served.</summary>
public sealed class PopsicleLevelManager : Manager<PopsicleLevelManager>
{
    readonly KeptSound stageCompleteSound = new(SoundType.StageCompletion);

    public required Node moldPosition { get; init; }

    public float moldEnterTime { get; init; } = 0.5f;

    /// <summary>Picks that fill the mold.</summary>
    public required int ingredientCount { get; init; }

    public required PopsicleSyrupController syrupController { get; init; }

    /// <summary>Child 1 wears the colour of the syrup picked.</summary>
    public required Node syrupMachine { get; init; }

    public required Node freezer { get; init; }

    public required Particles freezeEffects { get; init; }

    public required PopsicleToppingController popsicleToppingController { get; init; }

    public required Node popsicleToppingPosition { get; init; }

    public PopsicleLevelStates currentLevelState { get; private set; }

    public PopsicleMoldType moldType { get; private set; }

    public PopsicleMold? mold { get; private set; }

    public int currentIngredientCount { get; private set; }

    public List<Node> ingredients { get; private set; } = [];

    public bool isFreezing { get; private set; }

    public bool customerHappy { get; private set; } = true;

    public bool hasStarted { get; private set; }

    public StepLog Steps { get; } = new();

    /// <summary>Molds of these kinds are made the other way round, and are turned right way up as they are handed over.</summary>
    public static Vector3 ServingTurnOf(PopsicleMoldType type) => type is >= PopsicleMoldType.Butterfly and <= PopsicleMoldType.GummyBear ? new(0, 0, 180) : default;

    Vector3 ServingTurn => ServingTurnOf(moldType);

    Node Root => Node.Parent!;

    public void Init(MoldProperties mold) => Run(StartGame(mold));

    public void StartStep(string stepName) => Steps.Start(stepName);

    public void CompleteStep(string stepName) => Steps.Complete(stepName);

    public void PlayStageCompleteSound() => stageCompleteSound.Play(Root);

    public IEnumerator StartGame(MoldProperties record)
    {
        moldType = record.moldType;
        yield return SpawnMold(record.moldPrefab!);
        yield return Wait.Seconds(0.1f);
        CompleteStep("popsicle_mold");
        StartStep("popsicle_ingredient");
        Ui.SetPopsicleIngredientPanel();
        currentLevelState = PopsicleLevelStates.INGREDIENTS;
        World.Physics.IgnoreLayers(Layers.Crumb, Layers.Crumb);
        Ui.SetStageProgress(3);
        Ui.progressBar.Active = true;
        Bar.Reset();
        Gravity.ResetGravity();
        (ingredients, hasStarted) = ([], true);
    }

    /// <summary>One pick: its pieces fall one by one, and then the bar moves on. Run by the catalogue.</summary>
    public IEnumerator SelectIngredient(PopsicleIngredientProperties record)
    {
        Ui.TogglePopsicleIngredientButtons(false);
        yield return SpawnIngredients(record);
        // The catalogue outlives the level, which may have been closed while the pieces fell.
        if (!this.Exists()) yield break;
        if (record.isRevenge) mold!.EnableStinkEffects();
        Bar.UpdateProgress((float)currentIngredientCount / ingredientCount, true);
        if (currentIngredientCount < ingredientCount) Ui.TogglePopsicleIngredientButtons(true);
        else Run(CompleteIngredientStage());
    }

    public void SetLiquidProperties(int liquidIndex) => SetLiquid(PopsicleLiquidManager.Instance.Items[liquidIndex]);

    public void SetLiquid(int liquidIndex) => SetLiquidProperties(liquidIndex);

    public void CompletePouringStage()
    {
        CompleteStep("popsicle_pour");
        Ui.DisablePopsicleLiquidMenu();
        LiftOut(syrupMachine, StartFreezingStage);
    }

    public void SetlectTopping(PopsicleToppingProperties topping) => popsicleToppingController.SetTopping(topping);

    public void CompleteToppingStage()
    {
        CompleteStep("popsicle_topping");
        currentLevelState = PopsicleLevelStates.SERVING;
        Ui.CompleteStage();
        Ui.DisablePopsicleToppingMenu();
        Run(CompleteLevel());
    }

    protected override void OnStart()
    {
        StartStep("popsicle_mold");
        Ui.Greeted.Listen(this, PlayStageCompleteSound);
        PopsicleMoldManager.Instance.Picked.Listen(this, record => Run(StartGame(record)));
        PopsicleIngredientManager.Instance.Picked.Listen(this, record => PopsicleIngredientManager.Instance.Run(SelectIngredient(record)));
        PopsicleLiquidManager.Instance.Picked.Listen(this, SetLiquid);
        PopsicleToppingManager.Instance.Picked.Listen(this, popsicleToppingController.SetTopping);
    }

    void SetLiquid(PopsicleLiquidProperties syrup)
    {
        syrupController.SetLiquid(syrup);
        syrupMachine[1].Find<Model>()!.Material.Colour = syrup.popsicleLiquidMaterial.colour;
    }

    IEnumerator SpawnMold(Template template)
    {
        var (target, from) = (moldPosition, moldPosition.Position + Vector3.UnitY * Overhead);
        mold = World.Pool.Spawn(template, Root, from, template.Sample.LocalRotation).Get<PopsicleMold>()!;
        for (float t = 0; t < 1;)
        {
            t += DeltaTime / moldEnterTime;
            mold.Node.Position = Vector3.Lerp(from, target.Position, Maths.Clamp01(t));
            yield return null;
        }
    }

    IEnumerator SpawnIngredients(PopsicleIngredientProperties record)
    {
        for (int i = 0; i < record.count && this.Exists(); i++)
        {
            var place = record.count < 2 ? mold!.ingredientSpawnPoint.Node.Position : mold!.GetRandomSpawnPosition();
            var piece = World.Pool.Spawn(record.ingredientPrefab!, Root, place, record.ingredientPrefab!.Sample.LocalRotation);
            if (record.colours.Length > 0) SetIngredientColour(piece, record.colours);
            ingredients.Add(piece);
            yield return Wait.Seconds(0.2f);
        }
        currentIngredientCount++;
    }

    static void SetIngredientColour(Node piece, Colour[] colours) => piece.Find<Model>()!.Material.Colour = World.Dice.Pick(colours);

    IEnumerator CompleteIngredientStage()
    {
        CheerAside();
        HideHints();
        Ui.DisablePopsicleIngredientMenu();
        yield return Wait.Seconds(1);
        Gravity.ResetGravity();
        CompleteStep("popsicle_ingredient");
        StartSyrupStage();
    }

    void StartSyrupStage()
    {
        StartStep("popsicle_pour");
        currentLevelState = PopsicleLevelStates.SYRUP;
        syrupController.Node.Active = true;
        DropIn(syrupMachine).Then(() =>
        {
            syrupController.Init(mold!);
            Bar.Reset();
            Ui.SetPopsicleLiquidPanel();
        });
    }

    void StartFreezingStage()
    {
        currentLevelState = PopsicleLevelStates.FREEZE;
        // A piece that bounced out of the mold would otherwise hang in the air beside the popsicle.
        foreach (var piece in ingredients)
        {
            piece.Get<Body>()?.IsKinematic = true;
            piece.SetParent(mold!.Node);
            piece.Active = mold.Holds(piece.Position);
        }
        DropIn(freezer).Then(() => Run(FreezePopsicle()));
    }

    IEnumerator FreezePopsicle()
    {
        yield return Wait.Seconds(0.2f);
        var sound = new KeptSound(SoundType.Freeze);
        sound.Play(Root);
        freezeEffects.Node.Active = true;
        freezeEffects.Play();
        isFreezing = true;
        yield return Wait.Seconds(2);
        isFreezing = false;
        mold!.Freeze();
        freezeEffects.Stop();
        sound.Release();
        yield return mold.RotateMold();
        yield return Wait.Seconds(0.25f);
        LiftOut(freezer, CompleteFreezingStage);
    }

    void CompleteFreezingStage() => Run(HasToppings ? StartToppingStage() : CompleteLevelWithoutToppings());

    IEnumerator StartToppingStage()
    {
        StartStep("popsicle_topping");
        Bar.Reset();
        Shoot(Shot.PopsicleToppings);
        // Toppings pass through one another on their way down, so that each reaches the popsicle.
        World.Physics.IgnoreLayers(Layers.Topping, Layers.Topping);
        Gravity.MultiplyGravity(10);
        currentLevelState = PopsicleLevelStates.TOPPINGS;
        popsicleToppingController.Node.Active = true;
        yield return mold!.MoveToToppingPos(popsicleToppingPosition.Position);
        Ui.SetPopsicleToppingPanel();
        if (PlayerData.Instance.TOPPINGBARDISABLED == 1) (Ui.progressBar.Active, Ui.DoneButton.Active, Ui.PopsicleFlipButton.Active) = (false, true, true);
    }

    IEnumerator CompleteLevel()
    {
        Fanfare(Root);
        customerHappy = LevelManager.Instance.IsSatisfied();
        yield return Wait.Seconds(0.5f);
        CustomerManager.Instance.Receive();
        yield return Wait.Seconds(0.6f);
        Run(CustomerManager.Instance.ServePopsicle(mold!.Node, LevelType.Popsicle, ServingTurn, ConeMoldType.None));
        Gravity.ResetGravity();
    }

    IEnumerator CompleteLevelWithoutToppings()
    {
        var customers = CustomerManager.Instance;
        customers.Receive();
        customers.DisableVIPCrown();
        Sound(SoundType.LevelCompletion, Root);
        Buzz(Haptic.Success);
        foreach (var effect in (string[])["Stage", "Level", "Smile"]) Efx.SetPositionAndPlay(effect);
        customerHappy = LevelManager.Instance.IsSatisfied();
        Ui.GameplayScreen.Active = false;
        Gravity.ResetGravity();
        yield return Wait.Seconds(0.3f);
        while (customers.customer!.anim.NormalizedTime < 1) yield return null;
        Shoot(Shot.Cafe);
        Run(customers.ServeIceCream(mold!.Node, LevelType.Popsicle, ServingTurn, ConeMoldType.None));
    }
}
