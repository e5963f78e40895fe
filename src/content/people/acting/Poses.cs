namespace SweetCounter.Content;

/// <summary>What is in somebody's hands.</summary>
enum Grip { Empty, Cup, Stick }

/// <summary>The poses that acts are made of.</summary>
static class Poses
{
    public static readonly Vector3 BesideTheFace = new(1.68f, 2.85f, 0.85f);

    public static readonly Pose Standing = new() { Right = new(1.08f, 2.05f, 0.15f), Left = new(-1.08f, 2.05f, 0.15f), Dessert = new(0, 2.6f, 1.35f) };

    public static readonly Pose Clasped = Standing.Hands(0.2f, 2.82f, 0.85f, fists: true), Akimbo = Standing.Hands(0.88f, 2.45f, 0.3f, fists: true),
        Folded = Clasped with { Right = new(-0.38f, 3.02f, 0.74f), Left = new(0.38f, 2.76f, 0.74f) },
        Clenched = Standing.Hands(1.05f, 3.4f, 0.7f, fists: true), ArmsUp = Standing.Hands(1.6f, 4.35f, 0.35f), Clutching = Standing.Hands(0.98f, 4, 0.72f),
        Slumped = Standing.Hands(0.95f, 1.9f, 0.5f) with { Lean = new(10, 0, 0), Head = new(8, 0, 5), Squash = 0.03f },
        Posing = Standing with { Head = new(-2, 0, 5) },
        Walking = Standing.Hands(1.05f, 2.55f, 0.25f, fists: true) with { Stride = 1, RightSwing = 1, LeftSwing = 1, Lean = new(3, 0, 0) };

    /// <summary>Both hands alike.</summary>
    public static Pose Hands(this Pose pose, float x, float y, float z, bool fists = false) =>
        pose with { Right = new(x, y, z), Left = new(-x, y, z), RightFist = fists ? 1 : 0, LeftFist = fists ? 1 : 0 };

    /// <summary>A cup between both hands before the chest, or a stick in the right fist, beside the face.</summary>
    public static Pose Holding(this Pose pose, Grip grip) => pose.Holding(grip, grip == Grip.Cup ? Standing.Dessert : BesideTheFace);

    public static Pose Holding(this Pose pose, Grip grip, Vector3 at) => grip switch
    {
        Grip.Cup => pose with
        {
            Dessert = at,
            Right = at + new Vector3(0.72f, 0.3f, -0.02f),
            Left = at + new Vector3(-0.72f, 0.3f, -0.02f),
            RightFist = 0,
            LeftFist = 0
        },
        Grip.Stick => pose with { Dessert = at, Right = at, RightFist = 1, RightSwing = 0 },
        _ => pose,
    };

    /// <summary>Does something with the left hand, unless a cup needs it.</summary>
    public static Pose Gesturing(this Pose pose, Grip grip, Vector3 left, bool fist = false) =>
        grip == Grip.Cup ? pose with { Wave = 0, Pound = 0 } : pose with { Left = left, LeftFist = fist ? 1 : 0 };
}
