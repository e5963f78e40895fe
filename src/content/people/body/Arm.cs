/*
 * Builds an arm from two bones and a hand, and poses it from a shoulder and a palm position alone.
 * The constructor picks long or short sleeves and hangs the parts under Node; Reach then works out
 * the elbow, lays both bones between the joints through Span, and sets the hand. Each call places
 * these parts afresh, so no pose depends on the last one.
 */
using static SweetCounter.Content.Field;

namespace SweetCounter.Content;

/// <summary>An arm that finds its own elbow, and stretches a little for what is out of reach.</summary>
sealed class Arm
{
    const float Bone = 0.7f;

    static readonly Mesh Sleeve = Shapes.Capsule(default, new(0, 0, Bone), 0.25f, 0.215f),
    ShortSleeve = Shapes.Capsule(default, new(0, 0, 0.3f), 0.26f, 0.28f),
        LowerSleeve = Shapes.Capsule(default, new(0, 0, 0.34f), 0.215f, 0.2f), Cuff = Shapes.Torus(0.16f, 0.07f, 12, 6).Turned(90, 0, 0).Moved(0, 0, 0.46f),
        Upper = Shapes.Capsule(default, new(0, 0, Bone), 0.19f, 0.17f), Lower = Shapes.Capsule(default, new(0, 0, 0.55f), 0.17f, 0.145f);

    // A right hand around the middle of its palm: fingers along z, thumb up.
    static readonly Mesh Open = Reshaping.Merge(
    [
        Shapes.Sphere(12).Scaled(0.15f, 0.225f, 0.23f),
        Shapes.Capsule(new(-0.02f, 0.1f, -0.04f), new(-0.07f, 0.3f, 0.06f), 0.085f, 0.075f, 8),
        .. new[] { -1, 0, 1 }.Select(i =>
            Shapes.Capsule(new(0, i * 0.11f, 0.08f), new(-0.04f, i * 0.155f - 0.01f, 0.33f - Abs(i) * 0.04f), 0.088f, 0.078f, 8)),
    ]);

    static readonly Mesh Fist = Shapes.Clay(new(-0.36f), new(0.36f), 0.05f, p =>
    {
        float hand = Melt(Egg(p, new(0.02f, 0, -0.02f), new(0.2f, 0.22f, 0.23f)),
            Limb(p, new(0, 0.16f, -0.06f), new(-0.12f, 0.19f, 0.08f), 0.09f, 0.08f), 0.03f);
        for (int i = -1; i <= 1; i++) hand =
            Melt(hand, Limb(p, new(0.06f, i * 0.125f - 0.02f, 0.15f), new(-0.12f, i * 0.115f - 0.03f, 0.13f), 0.09f, 0.085f), 0.02f);
        return hand;
    });

    readonly Node upper, lower;
    readonly Model hand;
    readonly int side;

    /// <summary>The side is 1 for a right arm and −1 for a left one.</summary>
    public Arm(Person person, int side)
    {
        this.side = side;
        var (outfit, skin) = (person.Outfit, new Material(person.Skin, Skull.Complexion));
        (upper, lower) = outfit.Cuffs is { } cuffs
            ? (new Model(Sleeve, outfit.Sleeves), new Model(LowerSleeve, outfit.Sleeves) { new Model(Cuff, cuffs) })
            : (new Model(Upper, skin) { new Model(ShortSleeve, outfit.Sleeves) }, new Model(Lower, skin));
        // A side of −1 mirrors the right hand into a left one. Reach never writes this scale, so
        // the mirroring lasts.
        Node = new("Arm") { upper, lower, (hand = new Model(Open, skin).Scaled(side, 1, 1)) };
    }

    public Node Node { get; }

    public void Reach(Vector3 shoulder, Vector3 palm, bool clenched)
    {
        var (way, half) = ((palm - shoulder).Unit(), Vector3.Distance(palm, shoulder) / 2);
        // The elbow points out and down. It swings forward as the palm crosses the body and back
        // as the palm goes wide: with palm.X * side at −0.5 the z part is 0.375, at 1 it is −0.45.
        var outwards = new Vector3(side * 0.9f, -0.6f, Math.Clamp(0.1f - palm.X * side * 0.55f, -0.45f, 0.5f));
        // Only the part at right angles to the line from shoulder to palm is kept, so the elbow
        // stays equally far from both.
        outwards = (outwards - way * Vector3.Dot(outwards, way)).Unit();
        // Pythagoras on half the arm: a reach of 1 gives √(0.49 − 0.25) ≈ 0.49 of bend. At 1.6 the
        // difference is negative, so the floor of 0.015 keeps a bend of about 0.12 and Span
        // stretches each bone to about 0.81.
        var elbow = shoulder + way * half + outwards * Sqrt(Max(Bone * Bone - half * half, 0.015f));
        Span(upper, shoulder, elbow, -outwards);
        Span(lower, elbow, palm, -outwards);
        // A hand that is held out bends up at the wrist.
        var lift = Vector3.UnitY * 0.35f * Maths.SmoothStep(0.6f, 1.3f, palm.Z);
        (hand.LocalPosition, hand.LocalRotation, hand.Mesh) =
            (palm, Maths.Facing(palm - elbow + lift, Vector3.UnitY * 0.7f - outwards), clenched ? Fist : Open);
    }

    /// <summary>
    /// Bones start at their own origin and run along z, so scaling z by length / Bone makes them
    /// end at the next joint without growing thicker.
    /// </summary>
    static void Span(Node bone, Vector3 from, Vector3 to, Vector3 up) =>
        (bone.LocalPosition, bone.LocalRotation, bone.LocalScale) = (from, Maths.Facing(to - from, up), new(1, 1, Vector3.Distance(from, to) / Bone));
}
