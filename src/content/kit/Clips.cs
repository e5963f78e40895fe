namespace SweetCounter.Content;

/// <summary>
/// Writes clips. Keys are (seconds, values…) in rising order and are glided through without overshoot;
/// a formula is given the seconds. Poses are local and angles are degrees.
/// </summary>
public static class Clips
{
    public static Clip Move(this Clip clip, Node node, Func<float, Vector3> at) => clip.With(node, Aspect.Position, t => new(at(t), 0));

    public static Clip Move(this Clip clip, Node node, params (float Time, float X, float Y, float Z)[] keys) => clip.Move(node, Track(keys));

    public static Clip Move(this Clip clip, Node node, params (float Time, Vector3 Place)[] keys) =>
        clip.Move(node, [.. keys.Select(key => (key.Time, key.Place.X, key.Place.Y, key.Place.Z))]);

    public static Clip Turn(this Clip clip, Node node, Func<float, Vector3> euler) => clip.With(node, Aspect.Rotation, t => Maths.Euler(euler(t)).AsVector4());

    public static Clip Turn(this Clip clip, Node node, params (float Time, float X, float Y, float Z)[] keys) => clip.Turn(node, Track(keys));

    public static Clip Scale(this Clip clip, Node node, Func<float, Vector3> scale) => clip.With(node, Aspect.Scale, t => new(scale(t), 0));

    public static Clip Scale(this Clip clip, Node node, params (float Time, float X, float Y, float Z)[] keys) => clip.Scale(node, Track(keys));

    public static Clip Scale(this Clip clip, Node node, params (float Time, float Scale)[] keys) => clip.Number(node, Aspect.Scale, new Curve(keys).Evaluate);

    public static Clip Fade(this Clip clip, Widget widget, params (float Time, float Alpha)[] keys) => clip.Number(widget, Aspect.Alpha, new Curve(keys).Evaluate);

    public static Clip Drive(this Clip clip, Dial dial, Func<float, float> value) => clip.Number(dial, Aspect.Dial, value);

    public static Clip Drive(this Clip clip, Dial dial, params (float Time, float Value)[] keys) => clip.Drive(dial, new Curve(keys).Evaluate);

    /// <summary>Keeps a node switched on between two moments and off outside them.</summary>
    public static Clip Show(this Clip clip, Node node, float from = 0, float until = float.MaxValue) =>
        clip.Number(node, Aspect.Active, t => t >= from && t < until ? 1 : 0);

    public static Clip Event(this Clip clip, float time, Action raise)
    {
        clip.Events.Insert(clip.Events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, raise));
        return clip;
    }

    /// <summary>Makes a node of scale 1 spring up whenever it is switched on.</summary>
    public static T Arriving<T>(this T node, float from = 0.2f) where T : Node =>
        node.With(new Animator(new State("Arrive", new Clip(0.35f).Scale(node, (0, from), (0.22f, 1 + (1 - from) * 0.1f), (0.35f, 1)))));

    /// <summary>A state that moves nothing, for an animator that should wait to be told.</summary>
    public static State Still(string name = "Still") => new(name, new(0.01f));

    public static Func<float, Vector3> Track(params (float Time, float X, float Y, float Z)[] keys)
    {
        Curve x = new([.. keys.Select(k => (k.Time, k.X))]), y = new([.. keys.Select(k => (k.Time, k.Y))]), z = new([.. keys.Select(k => (k.Time, k.Z))]);
        return t => new(x.Evaluate(t), y.Evaluate(t), z.Evaluate(t));
    }

    static Clip Number(this Clip clip, object target, Aspect aspect, Func<float, float> value) => clip.With(target, aspect, t => new(value(t)));

    static Clip With(this Clip clip, object target, Aspect aspect, Func<float, Vector4> sample)
    {
        clip.Channels.Add(new(target, aspect, sample));
        return clip;
    }
}
