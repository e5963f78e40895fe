/*
 * Runs the scraping stage. SetScrapState puts the hands on the spatulas and gives each the start
 * of its lane, then repeated OnUpdate calls measure how far the left spatula has come along z. A
 * finished lane is marked in one call and left in the next, when NextLane sends both spatulas to
 * their next starts or, after the last lane, starts CompleteScraping. ScrappingStageIndex picks
 * the lane in both arrays, so the right spatula needs at least as many lanes as the left.
 */
using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

/// <summary>One lane of scraping, which runs along +z.</summary>
public sealed record ScrappingStages(Node StartPoint, Node EndPoint)
{
    public bool Completed { get; set; }
}

// Scraping the cut pieces into the cup, lane by lane.
public sealed partial class SpatulaManager
{
    /// <summary>
    /// Fits three lanes: OnUpdate divides by the real lane count, and only with three does a full
    /// lane, 1/3, agree with this step.
    /// </summary>
    const float ProgressPerLane = 0.33f;

    /// <summary>
    /// Highest amount shown while dragging, so pulling back does not lower the bar.
    /// </summary>
    float currentProgress;

    /// <summary>The left spatula's lanes, which decide progress.</summary>
    public required ScrappingStages[] mScrappingStages { get; init; }

    /// <summary>The right spatula's lanes.</summary>
    public required ScrappingStages[] mScrappingStages2 { get; init; }

    /// <summary>The height added along a piece's flight into the cup.</summary>
    public required Curve curve { get; init; }

    public float pieceToCupTime { get; init; } = 0.2f;

    public float spatulaScrapingLowerHeight { get; init; } = 0.2f;

    public Node[] CollectionPts { get; init; } = [];

    public Vector3 collectOffset { get; init; }

    public List<JellyCubeRb> cubes { get; } = [];

    public List<Node> JellyCubesCollected { get; } = [];

    public int ScrappingStageIndex { get; private set; }

    /// <summary>Set by a spatula when it stands at the start of its lane.</summary>
    public bool updateProgress { get; set; }

    public PaperCup GetCurrentCup() => Level.Cup;

    public void SetScrapState()
    {
        MoveHandsToScrapping();
        (state, Input.isRotated) = (SpatulaState.SPATULA_SCRAP, true);
        for (int i = 0; i < spatulas.Length; i++)
        {
            spatulas[i].Enabled = true;
            spatulas[i].ToggleBlade(true);
            spatulas[i].StartScrappingState(LaneStart(i));
        }
        Input.Reset();
        Gravity.ResetGravity();
        Gravity.MultiplyGravity(10);
    }

    /// <summary>Measures the current lane; called each physics step while the level is scraping.</summary>
    public void OnUpdate()
    {
        if (state != SpatulaState.SPATULA_SCRAP || ScrappingStageIndex >= mScrappingStages.Length) return;
        var lane = mScrappingStages[ScrappingStageIndex];
        if (lane.Completed)
        {
            NextLane();
            return;
        }
        float z = spatulas[0].Node.Position.Z, start = lane.StartPoint.Position.Z, end = lane.EndPoint.Position.Z;
        // Reaching the end counts only while the spatula is held. Clearing updateProgress freezes
        // the bar until a spatula stands at its next start.
        if (z >= end && spatulas[0].isHeld) (lane.Completed, updateProgress) = (true, false);
        // Halfway along the second of three lanes this gives 1 × 0.33 + 0.5 / 3, about 0.50.
        float amount = ScrappingStageIndex * ProgressPerLane + Maths.InverseLerp(start, end, z) / mScrappingStages.Length;
        if (updateProgress && amount > currentProgress) Bar.UpdateProgress(currentProgress = amount);
    }

    /// <summary>
    /// Deals the nearest cubes out over the collection points in turn, shifted by one more
    /// collectOffset after each full round. With three points, the cube at i = 4 goes to point 1 at
    /// one offset. At least one point is needed, or the remainder divides by zero.
    /// </summary>
    public void CollectClosestCubes(int count)
    {
        foreach (var (i, cube) in cubes.OrderBy(cube => Vector3.Distance(cube.Node.Position, Node.Position)).Take(count).Index())
        {
            cube.Collect();
            cube.Node.SetParent(CollectionPts[i % CollectionPts.Length]);
            (cube.Node.LocalPosition, cube.Node.LocalRotation) = (collectOffset * (i / CollectionPts.Length), Quaternion.Identity);
            JellyCubesCollected.Add(cube.Node);
        }
    }

    Vector3 LaneStart(int spatula) => (spatula == 0 ? mScrappingStages : mScrappingStages2)[ScrappingStageIndex].StartPoint.Position;

    void MoveHandsToScrapping()
    {
        Hands.ResetHandPositions(false);
        ActivateSpatulas();
        for (int hand = 0; hand < spatulas.Length; hand++)
        {
            Run(Hands.MoveHand(hand, spatulas[hand].HoldHandPoint, 0, takeRotation: true));
            Hands.PlayHandAnimation(hand, "Spatula_Hold_Idle");
        }
    }

    void NextLane()
    {
        // Incremented first, so the index counts finished lanes: 0.33 after the first. After the
        // last it is past the end of the array, so the return below must come before LaneStart.
        Bar.UpdateProgress(++ScrappingStageIndex * ProgressPerLane);
        Buzz(Haptic.Heavy);
        if (ScrappingStageIndex == mScrappingStages.Length)
        {
            Level.DespawnPoopEffects();
            Run(CompleteScraping());
            return;
        }
        for (int i = 0; i < spatulas.Length; i++)
        {
            spatulas[i].StopScrapingSound();
            spatulas[i].scrapStartPos = LaneStart(i);
            Run(spatulas[i].MoveToScrapStart(ScrappingStageIndex));
        }
    }

    IEnumerator CompleteScraping()
    {
        HideHints();
        Cheer();
        // Leaving SPATULA_SCRAP makes OnUpdate return at its first check while this coroutine
        // waits.
        state = SpatulaState.SPATULA_POUR;
        foreach (var spatula in spatulas)
        {
            spatula.StopScrapingSound();
            spatula.Enabled = false;
            spatula.ToggleBlade(false);
        }
        yield return Wait.Seconds(0.2f);
        // Not waited for: the glide of one second plays during the wait of one second below.
        Run(MoveOutOfScreen());
        Level.CompleteStep("regular_scrape");
        yield return Wait.Seconds(1);
        yield return HasToppings ? GoToToppings() : Level.CompleteLevel();
    }

    static IEnumerator GoToToppings()
    {
        Shoot(Shot.Toppings);
        yield return Wait.Seconds(0.5f);
        Level.SetToppingStage();
    }
}
