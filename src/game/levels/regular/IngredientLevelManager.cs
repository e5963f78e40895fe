/*
 * Carries a level from stage to stage through currentLevelState. Init starts a short delay, after
 * which OnStep sees NONE and opens the ingredient. From there the stages call back in turn:
 * pouring, smashing, piling and spreading, then either a cutter with scraping or a roll, then
 * toppings if there are some, and CompleteLevel sends the cup to the customers. Smashing and
 * spreading reports are checked against the state, so a finished stage has to change it before it
 * waits. The stages share the pieces, the pile's material and the spatulas, so each relies on what
 * the one before it left.
 */
using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

/// <summary>
/// NONE comes first and so is the value a new manager starts with, which is what OnStep looks for
/// to begin the opening.
/// </summary>
public enum LevelStates { NONE, OPENING, POURING, SMASHING, PILING, SPREADING, CUTTING, SCRAPPING, SERVING, TOPPING }

/// <summary>Walks the regular level from the closed ingredient to the served cup. Each stage calls back here when it is done.</summary>
public sealed partial class IngredientLevelManager : Manager<IngredientLevelManager>
{
    readonly KeptSound stageCompleteSound = new(SoundType.StageCompletion);
    /// <summary>
    /// Filled when piling begins and moved under Root, so that the effects outlive the pieces they
    /// came from until DespawnPoopEffects hides them.
    /// </summary>
    readonly List<Node> poopEffects = [];
    JellyCubeRb[] jellyCubes = [];
    /// <summary>
    /// Stays false until 0.1 seconds after Init, and OnStep does nothing before that.
    /// </summary>
    bool hasStarted;

    public required IngredientType ingredientType { get; init; }

    public required SpatulaManager SpatulaManager { get; init; }

    /// <summary>Its bounds limit the tools; the colliders under it are the walls that keep pieces on the plate.</summary>
    public required Collider boundry { get; init; }

    /// <summary>Where a disgusting liquid's fumes wander.</summary>
    public required Collider effectsBoundry { get; init; }

    /// <summary>Carries the ingredient's <see cref="Opening"/>.</summary>
    public required Node OpeningStage { get; init; }

    /// <summary>Holds the bottle.</summary>
    public required Node PouringStage { get; init; }

    /// <summary>The pool, with a mesh collider, a <see cref="PileShapesMorpher"/> and a <see cref="LiquidSmash"/>.</summary>
    public required Model liquidOnGround { get; init; }

    public required Model JellyPile { get; init; }

    public required Model IngredientSpread { get; init; }

    public required Model IngredientSpreadComplete { get; init; }

    public required Template GridCut { get; init; }

    public required Template StarCut { get; init; }

    public required Template PoopCut { get; init; }

    public required Template FlowerCut { get; init; }

    public required Template Roll { get; init; }

    public required RegularToppingController toppingController { get; init; }

    public required Node PaperCups { get; init; }

    /// <summary>
    /// In percent, while progress is reported as a fraction: with 95, a fraction of 0.96 ends the
    /// stage and 0.9 does not.
    /// </summary>
    public float spreadingPercentToComplete { get; init; } = 95;

    public float liquidReduceTime { get; init; } = 5;

    public LevelStates currentLevelState { get; private set; }

    public StepLog Steps { get; } = new();

    public ShapeCutter? currentCutter { get; private set; }

    /// <summary>
    /// Stays null when the sheet is rolled instead of cut, so readers must allow for that.
    /// </summary>
    public Node? JellySpreadToScrap { get; private set; }

    /// <summary>The root of the level's template, under which loose things are kept.</summary>
    public Node Root => Node.Parent!;

    /// <summary>
    /// Hidden nodes are searched too, because the cups are not switched on until rolling or
    /// scraping begins.
    /// </summary>
    public PaperCup Cup => PaperCups.Find<PaperCup>(hiddenToo: true)!;

    BottleController Bottle => PouringStage.Find<BottleController>()!;

    public void Init() => Run(StartGame());

    public void StartStep(string stepName) => Steps.Start(stepName);

    public void CompleteStep(string stepName) => Steps.Complete(stepName);

    public void PlayStageCompleteSound() => stageCompleteSound.Play(Root);

    /// <summary>
    /// Changes the state before anything else, so that OnStep calls this once. A scoop is chosen
    /// from a panel, None opens nothing, and the other ingredients run their own Opening.
    /// </summary>
    public void StartOpening()
    {
        currentLevelState = LevelStates.OPENING;
        if (ingredientType == IngredientType.Scoop) Ui.SetScoopPanel();
        else if (ingredientType != IngredientType.None) Run(OpeningStage.Get<Opening>()!.StartStage());
    }

    /// <summary>
    /// The opening must have filled IngredientPieces by now: they are swapped here for the pieces
    /// to smash, and for a laid-out ingredient the first entry is read without a check.
    /// </summary>
    public void StartPouringStage()
    {
        Shoot(Shot.Pouring);
        Ui.SetLiquidPanel();
        ReplaceIngredientPieces();
        Enter(LevelStates.POURING, "regular_pour");
    }

    /// <summary>
    /// The liquid's look is set first, and the bottle does not start until the hand has reached it.
    /// </summary>
    public IEnumerator SetPouringStage(int liquidIndex)
    {
        SetLiquidProperties(liquidIndex);
        var bottle = Bottle;
        yield return bottle.MoveHandToBottle();
        bottle.StartStage();
    }

    /// <summary>
    /// The state remains POURING while the hands move to the spatulas, so hits reported in that
    /// time do not count towards smashing.
    /// </summary>
    public void CompletePouringStage()
    {
        CompleteStep("regular_pour");
        Run(SetSmashingStage());
    }

    /// <summary>
    /// Reached when every soft piece has morphed, or when a brittle ingredient has taken enough
    /// hits.
    /// </summary>
    public void CompleteSmashingStage()
    {
        // Several pieces can report the last hit in one step.
        if (currentLevelState != LevelStates.SMASHING) return;
        CompleteStep("regular_smash");
        Cheer();
        HideHints();
        Bar.Reset();
        Gravity.ResetGravity();
        // Set here and not in the coroutine, so that a second report in the same step fails the
        // check above. Piling has no logged step, hence no call to Enter.
        currentLevelState = LevelStates.PILING;
        Run(SetPilingState());
    }

    public void SetSpreadingState()
    {
        Shoot(Shot.Spreading);
        Bar.Reset();
        EndSwiping();
        Efx.SetPositionAndPlay("Stage");
        SpatulaManager.StopPilingSound();
        JellyPile.Active = liquidOnGround.Active = false;
        SetPilingMaterial(IngredientSpread);
        SetPilingMaterial(IngredientSpreadComplete);
        IngredientSpread.Active = true;
        // Triggers no longer push back, so the walls that kept pieces on the plate stop blocking
        // movement while the sheet is spread.
        foreach (var wall in boundry.Node.FindAll<Collider>()) wall.IsTrigger = true;
        Enter(LevelStates.SPREADING, "regular_spread");
    }

    /// <summary>
    /// Shows the plain fraction until the goal is met, then jumps to a full bar: with a goal of 95,
    /// 0.9 shows as 0.9 and 0.96 as 1. CompleteSpreading begins by leaving SPREADING, and later
    /// reports are dropped.
    /// </summary>
    public void UpdateSpreadingProgress(float fraction)
    {
        if (currentLevelState != LevelStates.SPREADING) return;
        bool done = fraction * 100 >= spreadingPercentToComplete;
        Bar.UpdateProgress(done ? 1 : fraction);
        if (done) Run(CompleteSpreading());
    }

    /// <summary>
    /// A roll takes its own path and leaves currentCutter null. The other cuts spawn a ShapeCutter,
    /// which runs itself from its OnStart and calls SetScrappingStage when the pieces have landed.
    /// </summary>
    public void StartCuttingStage(CutType cutType)
    {
        if (cutType == CutType.Roll)
        {
            StartRoll();
            StartStep("regular_roll");
            return;
        }
        StartStep("regular_cut");
        var cutter = cutType switch
        {
            CutType.Grid => GridCut,
            CutType.Star => StarCut,
            CutType.Poop => PoopCut,
            CutType.Flower => FlowerCut,
            _ => throw new ArgumentOutOfRangeException(nameof(cutType), cutType, "There is no cutter for this cut."),
        };
        currentCutter = World.Pool.Spawn(cutter, Root).Get<ShapeCutter>();
    }

    /// <summary>
    /// The rolls take the place of the frozen sheet, so they are given the pile's material before
    /// the sheet is hidden. JellyRolling then leads on to the toppings or the end of the level.
    /// </summary>
    public void StartRoll()
    {
        Efx.StopLoops();
        Shoot(Shot.Scraping);
        World.Pool.Spawn(Roll, Root).Get<JellyRolling>()!.SetMaterial(pilingMaterialProperties, scoopPileTexture);
        IngredientSpreadComplete.Active = false;
        PaperCups.Active = true;
    }

    public void SetScrappingStage(Node jellyPiecesParent)
    {
        Shoot(Shot.Scraping);
        SpatulaManager.SetScrapState();
        currentCutter?.JellyCutter.Active = false;
        Bar.Reset();
        JellySpreadToScrap = jellyPiecesParent;
        JellySpreadToScrap.Active = PaperCups.Active = true;
        // Collected after the parent is switched on, since this search does not ask for hidden
        // nodes.
        jellyCubes = [.. jellyPiecesParent.FindAll<JellyCubeRb>()];
        Run(EnableJellyCubes());
        Enter(LevelStates.SCRAPPING, "regular_scrape");
    }

    /// <summary>
    /// Entered after scraping or after the last roll, in both cases when HasToppings is true.
    /// </summary>
    public void SetToppingStage()
    {
        Bar.Reset();
        toppingController.Node.Active = true;
        Ui.SetToppingPanel();
        // With the topping bar disabled, the progress bar gives way to the done button.
        if (PlayerData.Instance.TOPPINGBARDISABLED == 1) (Ui.progressBar.Active, Ui.DoneButton.Active) = (false, true);
        boundry.Node.Active = false;
        Enter(LevelStates.TOPPING, "regular_topping");
    }

    public void SelectTopping(ToppingProperties topping) => toppingController.SetTopping(topping);

    public void CompleteToppingStage()
    {
        CompleteStep("regular_topping");
        Ui.DisableToppingMenu();
        Run(CompleteLevel());
    }

    public void CompleteServingState()
    {
        HideRemaningCubes();
        if (HasToppings) SetToppingStage();
        else Run(CompleteLevel());
    }

    /// <summary>
    /// Pieces that flew into the cup were moved under it and are no longer children here, so what
    /// gets hidden is what was left behind. After a roll there is no parent and nothing to hide.
    /// </summary>
    public void HideRemaningCubes()
    {
        foreach (var cube in JellySpreadToScrap ?? []) cube.Active = false;
    }

    public void DespawnPoopEffects() => poopEffects.ForEach(effect => effect.Active = false);

    /// <summary>
    /// JellyRolling waits on this directly, while the other paths run it on its own. Serving is
    /// started without being awaited, so gravity returns to normal while the cup is on its way.
    /// </summary>
    public IEnumerator CompleteLevel()
    {
        Fanfare(Root);
        yield return Wait.Seconds(0.5f);
        CustomerManager.Instance.Receive();
        yield return Wait.Seconds(1);
        // Has to come before serving moves the cup, while positions can still be compared with its
        // bounds.
        Cup.CheckCubes();
        Run(CustomerManager.Instance.ServeCustomers(PaperCups));
        Gravity.ResetGravity();
    }

    protected override void OnStart()
    {
        World.Physics.IgnoreLayers(Layers.Crumb, Layers.Crumb);
        Input.isRotated = true;
        Ui.SetStageProgress(5);
        Ui.progressBar.Active = true;
        Ui.Greeted.Listen(this, PlayStageCompleteSound);
        Gravity.ResetGravity();
        StartStep("regular_ingredient");
    }

    protected override void OnStep()
    {
        if (!hasStarted) return;
        if (currentLevelState == LevelStates.NONE) StartOpening();
        else if (currentLevelState is LevelStates.SCRAPPING or LevelStates.SERVING) SpatulaManager.OnUpdate();
    }

    /// <summary>
    /// Keeps the state and the logged step together. OPENING, PILING and CUTTING are set directly
    /// instead, as no step starts at the same moment.
    /// </summary>
    void Enter(LevelStates state, string step)
    {
        currentLevelState = state;
        StartStep(step);
    }

    IEnumerator StartGame()
    {
        yield return Wait.Seconds(0.1f);
        hasStarted = true;
    }

    IEnumerator SetSmashingStage()
    {
        Hands.ResetHandPositions(false);
        yield return SpatulaManager.MoveHandsToSpatulasSmashing();
        // Counted before the first hit, as the limit at which UpdateSmashedJellies stops removing
        // pieces.
        TotalJellyPrefabs = SmashedJellyPieces.Children.Count;
        Bar.Reset();
        EndSwiping();
        PouringStage.Active = false;
        InitSmashing();
        // Comes last, so hits start to count once the bar is reset and the spatula can smash.
        Enter(LevelStates.SMASHING, "regular_smash");
    }

    IEnumerator SetPilingState()
    {
        yield return SpatulaManager.ChangeToPileState();
        if (ingredientType == IngredientType.Poop) poopEffects.AddRange(IngredientPieces.Select(piece => piece[0]));
        // Must happen before the pieces are hidden below, or the effects would vanish with their
        // parents.
        poopEffects.ForEach(effect => effect.SetParent(Root));
        SetPilingMaterial(JellyPile);
        JellyPile.Active = true;
        // The pool becomes a solid surface that follows its mesh, where it may have been a trigger
        // or a convex hull.
        var surface = liquidOnGround.Get<MeshCollider>()!;
        (surface.IsTrigger, surface.Convex) = (false, false);
        liquidOnGround.Get<PileShapesMorpher>()!.Enabled = true;
        IngredientPieces.ForEach(piece => piece.Active = false);
        FinalSmashedJellies.Active = false;
        SortSmashedJellyPieces();
    }

    IEnumerator CompleteSpreading()
    {
        // Leaves SPREADING before the first wait, so that further progress reports cannot start
        // this again.
        currentLevelState = LevelStates.CUTTING;
        (IngredientSpread.Active, IngredientSpreadComplete.Active) = (false, true);
        yield return SpatulaManager.CompleteSpreadState();
        var freezing = new KeptSound(SoundType.Freeze);
        Efx.SetPositionAndPlay("Freeze");
        freezing.Play(Root);
        yield return Wait.Seconds(2);
        freezing.Release();
        Efx.DisableEffect("Freeze");
        CompleteStep("regular_spread");
        Cheer();
        Shoot(Shot.Cutting);
        Ui.SetCutTypePanel();
    }

    /// <summary>
    /// Until started is set, a piece ignores the blade. The second's delay lets the spatulas get
    /// into place before scraping counts.
    /// </summary>
    IEnumerator EnableJellyCubes()
    {
        yield return Wait.Seconds(1);
        foreach (var cube in jellyCubes) cube.started = true;
    }
}
