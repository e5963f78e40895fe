using System.Runtime.InteropServices;

namespace SweetCounter.Content;

/// <summary>All that a figure can do at one moment. It holds nothing but floats, so that any two poses can be mixed.</summary>
record struct Pose
{
    /// <summary>Where the whole figure stands, and by how many degrees it has turned to its right.</summary>
    public Vector3 Place;
    public float Turn;

    /// <summary>Degrees forward, to the right, and over to the left.</summary>
    public Vector3 Lean, Head;

    /// <summary>The palms and the dessert, measured from the floor under the figure.</summary>
    public Vector3 Right, Left, Dessert;

    /// <summary>Degrees by which the dessert is turned to the right.</summary>
    public float Twist;

    /// <summary>From 0 to 1.</summary>
    public float RightFist, LeftFist, Spoon, Dip, Squash, Kick, Green, Red, Puff;

    /// <summary>How strongly each motion goes on while the pose is held.</summary>
    public float Stride, RightSwing, LeftSwing, Hop, Sway, Nod, Shake, Tremble, Wave, Pound, Stamp, Chuckle;

    /// <summary>How strongly each feeling pours out.</summary>
    public float Hearts, Steam, Tears, Stars, Heartbreak, Spew;

    public static Pose Mix(Pose from, Pose to, float share)
    {
        Span<float> mixed = MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref from)), target = MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref to));
        for (int i = 0; i < mixed.Length; i++) mixed[i] = float.Lerp(mixed[i], target[i], share);
        return from;
    }

    /// <summary>Where the right foot is in a walk, from −1 in front to 1 behind.</summary>
    public static float Step(float time) => Sin(time * 9);

    /// <summary>This pose with its motions applied, and the slight drift of anybody who is trying to stand still.</summary>
    public readonly Pose Alive(float time)
    {
        float step = Step(time), hop = Abs(Sin(time * 7)), sway = Sway * Sin(time * 4), chuckle = Chuckle * Sin(time * 22),
            stamp = Stamp * Max(Sin(time * 13), 0);
        var pose = this;
        pose.Place += new Vector3(Tremble * 0.03f * Sin(time * 55), Hop * 0.3f * hop + Stride * 0.13f * (1 - Abs(step)) + stamp * 0.06f, 0);
        pose.Squash += Hop * 0.05f * (0.5f - hop) + chuckle * 0.012f;
        pose.Kick += stamp;
        pose.Lean += new Vector3(chuckle * 2.5f, Stride * step * 6, sway * 4 + Sin(time * 1.1f) * 0.8f + Stride * step * 2);
        pose.Head += new Vector3(Nod * 7 * Sin(time * 13) + chuckle * 3, Shake * 24 * Sin(time * 13),
            Sway * 7 * Sin(time * 4 - 0.7f) + Sin(time * 1.1f - 1) * 1.5f);
        pose.Right += RightSwing * new Vector3(0, 0.25f * step * step + 0.2f * step, 0.7f * step);
        pose.Left += LeftSwing * new Vector3(0, 0.25f * step * step - 0.2f * step, -0.7f * step)
            + new Vector3(Wave * 0.26f * Sin(time * 12), Pound * 0.24f * Sin(time * 17), 0);
        return pose;
    }
}
