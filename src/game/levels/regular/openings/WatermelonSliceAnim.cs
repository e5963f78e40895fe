namespace SweetCounter.Game;

/// <summary>Receives the events of the slicing clip.</summary>
public sealed class WatermelonSliceAnim : Component
{
    List<Animator> anims = [];

    /// <summary>Holds the slices, each with a disabled animator that starts in its fall.</summary>
    public required Node watermelonPieces { get; init; }

    public void PieceFall(int index) => anims[index].Enabled = true;

    protected override void OnStart() => anims = watermelonPieces.FindAll<Animator>();
}
