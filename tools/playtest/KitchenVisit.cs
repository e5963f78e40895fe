namespace SweetCounter.Playtest;

/// <summary>Plays one of the toolkit's scenes with the pointer.</summary>
public sealed class KitchenVisit : IDisposable
{
    const float Frame = 1 / 60f;

    public KitchenVisit(string scene)
    {
        World.Scenes.Open(scene);
        World.Play(2, Frame);
    }

    public World World { get; } = new() { Library = Shipped.Library };

    /// <summary>Presses an exhibit's button and waits until it is served and has settled.</summary>
    public void Order(int exhibit)
    {
        Tap(Showcase.ButtonOf(exhibit, World.Root.Find<Showcase>()!.Exhibits.Length));
        World.Play(2.5f, Frame);
    }

    public void Tap(Vector2 point)
    {
        Hold(point, point, Frame);
        Release(0.1f);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Hold(from, to, 0.4f);
        Release(1);
    }

    /// <summary>Moves the finger along a line and leaves it down.</summary>
    public void Hold(Vector2 from, Vector2 to, float seconds)
    {
        for (int frame = 0, frames = (int)MathF.Ceiling(seconds / Frame); frame <= frames; frame++)
        {
            World.Pointer.Report(Vector2.Lerp(from, to, (float)frame / frames), down: true);
            World.Play(Frame, Frame);
        }
    }

    public void Release(float thenWait)
    {
        World.Pointer.Report(World.Pointer.Position, down: false);
        World.Play(thenWait, Frame);
    }

    public void Dispose() => World.Dispose();
}
