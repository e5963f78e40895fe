namespace SweetCounter.Content;

/// <summary>A scene's own small piece of play.</summary>
sealed class EachFrame(Action<World> play) : Component
{
    protected override void OnFrame() => play(World);
}
