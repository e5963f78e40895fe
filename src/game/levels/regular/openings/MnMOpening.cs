using static SweetCounter.Game.Stages;

namespace SweetCounter.Game;

/// <summary>One flick upwards spins the lid off a jar of candies, which then pours them out.</summary>
public sealed class MnMOpening : ContainerOpening
{
    bool inputEnabled;

    public required Template chocolatePrefab { get; init; }

    /// <summary>The candies appear within its collider's bounds, and have half a second to settle.</summary>
    public required Node spawnPoint { get; init; }

    public required Colour[] chocolateColours { get; init; }

    /// <summary>Holds the candies until they are poured.</summary>
    public required Node jar { get; init; }

    public required Node lid { get; init; }

    public int chocolatesToSpawn { get; init; } = 20;

    public override int PiecesToSpawn => chocolatesToSpawn;

    public override IEnumerator StartStage()
    {
        SpawnChocolates();
        yield return Wait.Seconds(0.5f);
        yield return BringIn(Hint.SwipeUp);
        inputEnabled = true;
    }

    public override void EnablePhysics() => Release();

    protected override void OnFrame()
    {
        if (inputEnabled && Input.swipeUp) Run(OpenJar());
    }

    void SpawnChocolates()
    {
        Fill(chocolatePrefab, chocolatesToSpawn, spawnPoint, jar, Quaternion.Identity);
        Contents.ForEach(candy => SetColour(candy.Node));
    }

    void SetColour(Node choco) => choco.Find<Model>()!.Material.Colour = World.Dice.Pick(chocolateColours);

    IEnumerator OpenJar()
    {
        inputEnabled = false;
        Buzz(Haptic.Medium);
        HideHints();
        World.Pool.Return(SoundManager.Instance.PlaySound(SoundType.MNMLidOpening, lid), 3);
        yield return Anim.PlayToEnd("Open");
        lid.Active = false;
        yield return Empty();
    }
}
