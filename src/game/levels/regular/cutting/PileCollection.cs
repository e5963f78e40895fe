namespace SweetCounter.Game;

/// <summary>A trigger that stops and counts the scraped pieces that reach it.</summary>
public sealed class PileCollection : Component
{
    public int CurrentNumOfPiles { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.JellyPiece || other.Node.Get<JellyCubeRb>() is not { touched: true } cube) return;
        CurrentNumOfPiles++;
        cube.Stop(finish: true);
    }
}
