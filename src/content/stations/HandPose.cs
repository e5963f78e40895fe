namespace SweetCounter.Content;

/// <summary>One state of a right hand.</summary>
/// <param name="Grip">The point that comes to lie at the hand's origin, measured from the middle of the palm.</param>
/// <param name="Turn">How the palm is turned about that point.</param>
/// <param name="Arm">Where the sleeve leads, in the hand's own space.</param>
/// <param name="Thumb">Where the thumb's first bone points, seen from the palm; <paramref name="ThumbTip"/> likewise.</param>
/// <param name="Curls">Degrees at the three joints of each finger, from the index finger on.</param>
public sealed record HandPose(string Name, Vector3 Grip, Vector3 Turn, Vector3 Arm, Vector3 Thumb, Vector3 ThumbTip, params Vector3[] Curls)
{
    // Peeling is watched from +x and does not turn the hand, so these poses bring the arm in from that picture's bottom right.
    static readonly Vector3 FromTheCorner = new(1, 0.3f, 0.55f);

    static readonly HandPose Fist = new("Spatula_Holding", new(0, -0.52f, 0.3f), new(0, -52, 0), new(0.24f, -0.3f, -1), new(-0.85f, -0.35f, 0.4f),
        new(-0.1f, -0.6f, 0.8f), Alike(44, 60, 55))
    { Lean = -26, Fan = 1 };

    /// <summary>Spread flat, to show a glove off.</summary>
    public static readonly HandPose Wave = new("Wave", default, default, new(0, 0, -1), new(-1, 0, 0.55f), new(-0.8f, 0, 0.8f),
        Alike(0, 3, 3))
    { Fan = 13 };

    /// <summary>The first is the one that a hand starts in.</summary>
    public static readonly HandPose[] All =
    [
        new("Idle", new(-0.55f, -1, 0.8f), new(8, -112, -15), FromTheCorner, new(-0.9f, -0.4f, 0.6f), new(-0.4f, -0.4f, 0.9f), Alike(12, 18, 14))
        { Fan = 8, Fidget = 2 },
        new("Unwrap", new(-0.62f, -0.95f, 0.78f), new(-8, -112, -42), FromTheCorner, new(-0.45f, -0.75f, 0.55f), new(0.1f, -0.55f, 0.85f),
            new(30, 42, 34), new(10, 30, 26), new(-4, 24, 22), new(-18, 18, 18))
        { Fan = 6, Fidget = 1.5f },
        new("Bottle_Holding", new(0, -1.1f, 0.15f), new(0, 22, -90), new(0.16f, -0.2f, -1), new(-0.3f, -0.7f, -0.6f), new(-0.1f, -1, -0.35f),
            Alike(30, 28, 24))
        { Fan = 4 },
        Fist,
        Fist with { Name = "Spatula_Smash", Arm = new(0.1f, -0.32f, -1), Curls = Alike(46, 62, 58) },
        Fist with { Name = "Spatula_Hold_Idle" },
        Wave,
    ];

    /// <summary>Degrees between neighbouring fingers.</summary>
    public float Fan { get; init; }

    /// <summary>Degrees by which all fingers point away from the thumb.</summary>
    public float Lean { get; init; }

    /// <summary>Degrees by which free fingers stir.</summary>
    public float Fidget { get; init; }

    static Vector3[] Alike(float knuckle, float middle, float tip) => [.. Enumerable.Repeat(new Vector3(knuckle, middle, tip), 4)];
}
