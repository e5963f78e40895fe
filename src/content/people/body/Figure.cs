using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>The jointed model. It stands on y = 0, faces +z, and takes whatever pose it is given.</summary>
sealed class Figure
{
    /// <summary>A dessert is this much smaller in the hand than on the worktop.</summary>
    const float DessertScale = 0.42f;

    /// <summary>Degrees by which the head is always raised, since every camera looks down on it.</summary>
    const float ChinUp = 6;

    const string SlotTag = "Slot";

    static readonly Mesh Leg = Shapes.Capsule(default, new(0, -1.25f, 0), 0.27f, 0.2f),
    TrouserLeg = Shapes.Capsule(default, new(0, -1.15f, 0), 0.38f, 0.28f),
        Shoe = Shapes.Sphere(12).Scaled(0.3f, 0.25f, 0.46f).Moved(0, 0.25f - Trunk.HipHeight, 0.14f),
        Sole = Shapes.Cylinder(0.31f, 0.15f, 12).Scaled(1, 1, 1.52f).Moved(0, -Trunk.HipHeight, 0.14f),
        Spoon = Reshaping.Merge(Shapes.Capsule(new(0, 0, -0.3f), new(0, 0, 0.55f), 0.055f, 0.035f, 6),
            Shapes.Sphere(10).Scaled(0.15f, 0.07f, 0.2f).Moved(0, 0, 0.66f));

    readonly float girth;
    readonly Node body, torso, chest, neck, spoon;
    readonly Node[] legs;
    readonly Arm right, left;
    readonly Face face;

    public Figure(Person person)
    {
        var outfit = person.Outfit;
        (girth, face, right, left) = (person.Girth, new(person), new(person, 1), new(person, -1));
        legs = [LegOf(person, 1), LegOf(person, -1)];
        chest = new Model(Trunk.Mesh, White, texture: outfit.Cloth) { new Model(outfit.Trim, White, new Finish(0.12f)) };
        neck = new Node("Neck") { face.Node.At(0, 0.83f, 0.04f) }.At(0, 2.1f);
        torso = new Node("Torso") { chest, neck }.At(0, Trunk.HipHeight);
        body = new Node("Body") { torso, right.Node, left.Node, legs[0], legs[1], (spoon = new Model(Spoon, Strawberry, Finish.Wet)) };
        if (person.Crown is { } crown) Head.Add(Crown = new Model(crown, White, new Finish(0.7f, 0.5f, 0.4f)).Named("Crown"));
        Node = new(person.Name) { body, Mount };
    }

    public Node Node { get; }

    public Node Head => face.Node;

    public Node? Crown { get; }

    /// <summary>Where a dessert goes. It stays upright, and turns the side that the player worked on to the front.</summary>
    public Node Mount { get; } = new Node("Mount")
    {
        Slot("Cup"),
        // A popsicle lies face up with its stick along −z.
        Slot("Popsicle").Turned(-90, 0, 0),
        Slot("Rolled cone"),
        Slot("Molded cones").With(Slot("Fish"), Slot("Tapered"), Slot("Hand"), Slot("Tower")),
    }.Scaled(DessertScale);

    /// <summary>Swaps left and right, so that one act serves on either side of a partner.</summary>
    public bool Mirrored { get; set; }

    public Grip Grip => Holds(Mount[0]) ? Grip.Cup : Holds(Mount) ? Grip.Stick : Grip.Empty;

    /// <summary>Takes a pose as it is at a moment of its own fidgeting, <paramref name="elapsed"/> seconds after the last one.</summary>
    public void Strike(Pose pose, Mood mood, float time, float elapsed)
    {
        pose = pose.Alive(time);
        float flip = Mirrored ? -1 : 1, breath = 0.014f * Sin(time * 2.2f), step = pose.Stride * Pose.Step(time);
        body.LocalPosition = pose.Place * new Vector3(flip, 1, 1);
        body.LocalEuler = new(0, pose.Turn * flip, 0);
        body.LocalScale = new(flip * (1 + pose.Squash / 2), 1 - pose.Squash, 1 + pose.Squash / 2);
        (torso.LocalEuler, neck.LocalEuler) = (pose.Lean, pose.Head - Vector3.UnitX * ChinUp);
        chest.LocalScale = new(girth + breath, 1 + breath / 2, girth + breath * 2);
        neck.LocalPosition = new(0, 2.1f + breath, 0);
        (legs[0].LocalEuler, legs[1].LocalEuler) = (new(step * 30 - pose.Kick * 40, 6, 0), new(step * -30, -6, 0));

        right.Reach(Shoulder(1), Clear(pose.Right), pose.RightFist > 0.5f);
        left.Reach(Shoulder(-1), Clear(pose.Left), pose.LeftFist > 0.5f);
        (spoon.Active, spoon.LocalPosition, spoon.LocalScale) = (pose.Spoon > 0.1f, pose.Right, new(pose.Spoon));
        spoon.LocalRotation = Maths.Facing(Vector3.Lerp(new(-0.8f, 0.25f, -0.45f), new(-0.75f, -0.6f, 0), pose.Dip));
        // What is held against the body moves out with the hand that holds it.
        Mount.LocalPosition = Vector3.Transform(Clear(pose.Dessert), Maths.Pose(body.LocalPosition, body.LocalRotation, body.LocalScale));
        Mount.LocalEuler = new(0, 180 + pose.Twist * flip, 0);
        face.Show(mood, pose, time, elapsed);
    }

    static Node Slot(string name) => new Node(name).Tagged(SlotTag);

    static bool Holds(Node slot)
    {
        foreach (var child in slot)
            if (child.Tag == SlotTag ? Holds(child) : child.Active) return true;
        return false;
    }

    static Node LegOf(Person person, int side) => new Node("Leg")
    {
        new Model(person.Outfit.Trousers is null ? Leg : TrouserLeg, person.Outfit.Trousers ?? person.Skin),
        new Model(Shoe, person.Outfit.Shoes, Finish.Satin),
        new Model(Sole, Cream),
    }.At(side * 0.36f * person.Girth, Trunk.HipHeight);

    Vector3 Shoulder(int side) => torso.LocalPosition + torso.LocalRotation.Turn(new(side * 0.62f * girth, 1.66f, 0));

    /// <summary>Moves a hand that lies against the body out by as much as the body is stouter than usual.</summary>
    Vector3 Clear(Vector3 hand) =>
        hand + (hand with { Y = 0 }).Unit() * (girth - 1) * 0.75f * Maths.SmoothStep(1.1f, 0.8f, hand.Z) * Maths.SmoothStep(3.7f, 3.2f, hand.Y);
}
