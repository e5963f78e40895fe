// A namespace of its own, since the palette has a cream too.
namespace SweetCounter.Game.Piping;

/// <summary>
/// Carries a dollop of cream from the nozzle to its place, turning it on the way. A dollop of the swirl shows only once it has
/// landed; a blob of the stream is seen all the way and then goes back to the pool.
/// </summary>
public sealed class Cream : Component
{
    /// <summary>The stream's blobs lie on their side when they vanish.</summary>
    static readonly Quaternion OnItsSide = Maths.Euler(0, 0, 90);

    Model Look => (Model)Node;

    public void Fall(Vector3 pos, Quaternion rot, float time)
    {
        Look.Visible = false;
        Run(MoveToPosition(pos, time, destroy: false));
        Run(Rotate(rot, time));
    }

    public void Pour(Vector3 pos, float time)
    {
        Run(MoveToPosition(pos, time, destroy: true));
        Run(Rotate(OnItsSide, time));
    }

    /// <summary>The target is where it was asked for, even if the point has moved since.</summary>
    public IEnumerator MoveToPosition(Vector3 target, float duration, bool destroy)
    {
        var start = Node.Position;
        float t = 0;
        do
        {
            t = duration > 0 ? t + DeltaTime / duration : 1;
            Node.Position = Vector3.Lerp(start, target, Maths.Clamp01(t));
            yield return null;
        }
        while (t < 1);
        if (destroy) World.Pool.Return(Node);
        else Look.Visible = true;
    }

    /// <summary>Turns in the middle of the move: from three tenths of its time to seven.</summary>
    public IEnumerator Rotate(Quaternion rot, float time)
    {
        yield return Wait.Seconds(time * 0.3f);
        var start = Node.Rotation;
        float t = 0;
        do
        {
            t = time > 0 ? t + DeltaTime / (time * 0.4f) : 1;
            Node.Rotation = Quaternion.Slerp(start, rot, Maths.Clamp01(t));
            yield return null;
        }
        while (t < 1);
    }
}
