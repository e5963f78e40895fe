/*
 * Describes each popsicle by two functions of a point in the plane: an outline that is negative
 * inside, and a relief that is added to the height of the face. PopsicleBody samples them with its
 * z as y here, for the solid, the mold carved from it, and the colliders, so one change to a form
 * moves them all together. An outline must be negative somewhere on x = 0 between −2.4 and about
 * 0.59, since the body searches there for the stick's entry and throws if it finds none. All must
 * stay below the forms, as static fields initialise in order.
 */
using static SweetCounter.Content.Flat;

namespace SweetCounter.Content;

/// <summary>
/// The shape of a popsicle, seen face on: its outline in the plane, with its top towards +y and its stick below, and the relief on its face
/// in units of height. Each fits in 3.5 × 4.3 around the origin.
/// </summary>
public sealed record PopsicleForm(string Name, Func<Vector2, float> Outline, Func<Vector2, float> Relief)
{
    /// <summary>
    /// Outlines melt overlapping parts into one; reliefs add bumps, which are positive, to grooves,
    /// which are negative. A groove follows the zeros of its field, so a sine gives repeated lines,
    /// and the factor after it brings the slope near 1 so that the width stays close to true units.
    /// For Cactus, Sin(p.X * 9) * 0.12 is zero every π / 9 ≈ 0.35 and has slope 1.08 there.
    /// Changing the frequency without that factor also changes the groove's width. Twirl's
    /// half-width waves by 0.14 and narrows to 45% towards the top, while the Max cuts it off at y
    /// = −2 and 2.1.
    /// </summary>
    public static readonly PopsicleForm
        Bar = new("Bar", p => Field.Carve(Box(p, 0, 0, 2.5f, 4, 0.95f), Melt(0.2f, Circle(p, 1.25f, 1.95f, 0.45f), Circle(p, 0.6f, 2.15f, 0.35f)), 0.15f),
            p => Groove(Box(p, 0, -0.1f, 1.9f, 3.3f, 0.65f), 0.09f) + Groove(p.Y - p.X * 0.7f - 0.3f, 0.06f) + Groove(p.Y - p.X * 0.7f + 0.6f, 0.06f)),
        Twirl = new("Twirl", p => Max(Abs(p.X) - (0.95f + 0.14f * Sin(p.Y * 5)) * (1 - 0.55f * Maths.SmoothStep(0.6f, 2.1f, p.Y)), Abs(p.Y - 0.05f) - 2.05f),
            p => 0.11f * Sin((p.Y * 2.4f + p.X * 1.7f) * PI)),
        Foot = new("Foot", p => Melt(0.25f, Oval(p, 0.05f, -0.45f, 1.05f, 1.6f), Circle(p, -0.55f, 1.45f, 0.45f), Circle(p, 0.1f, 1.72f, 0.34f),
                Circle(p, 0.6f, 1.58f, 0.29f), Circle(p, 0.98f, 1.3f, 0.24f), Circle(p, 1.2f, 0.92f, 0.2f)),
            p => Bump(Melt(0.05f, Circle(p, -0.55f, 1.5f, 0.3f), Circle(p, 0.1f, 1.76f, 0.22f), Circle(p, 0.6f, 1.62f, 0.18f), Circle(p, 0.98f, 1.34f, 0.14f),
                Circle(p, 1.2f, 0.95f, 0.11f)), 0.13f) + Bump(Oval(p, -0.05f, -1.3f, 0.6f, 0.55f), 0.08f, 0.2f) + Bump(Oval(p, 0.1f, 0.35f, 0.75f, 0.6f), 0.07f, 0.2f)),
        Pineapple = new("Pineapple", p => Melt(0.2f, Oval(p, 0, -0.55f, 1.3f, 1.55f), Segment(p, new(0, 0.7f), new(0, 2.15f), 0.34f, 0.1f),
                Segment(p, new(-0.2f, 0.75f), new(-0.8f, 1.85f), 0.3f, 0.09f), Segment(p, new(0.2f, 0.75f), new(0.8f, 1.85f), 0.3f, 0.09f)),
            p => p.Y < 0.9f
                ? Groove(Sin((p.X + p.Y) * 3.2f) * 0.3f, 0.08f, 0.05f) + Groove(Sin((p.X - p.Y) * 3.2f) * 0.3f, 0.08f, 0.05f)
                : Groove(Min(Abs(p.X), Abs(Abs(p.X) - (p.Y - 0.75f) * 0.55f)), 0.07f, 0.05f)),
        Mickey = new("Mickey", p => Melt(0.2f, Circle(p, 0, -0.35f, 1.4f), Circle(p, -1.1f, 1.3f, 0.66f), Circle(p, 1.1f, 1.3f, 0.66f)),
            p => Groove(Circle(p, -1.1f, 1.3f, 0.4f), 0.07f) + Groove(Circle(p, 1.1f, 1.3f, 0.4f), 0.07f) + Bump(Circle(p, -0.5f, -0.05f, 0.17f), 0.13f, 0.05f)
                + Bump(Circle(p, 0.5f, -0.05f, 0.17f), 0.13f, 0.05f) + Bump(Oval(p, 0, -0.85f, 0.62f, 0.44f), 0.12f, 0.12f) + Bump(Oval(p, 0, -0.62f, 0.2f, 0.14f), 0.1f, 0.05f)
                + Groove(Segment(p, new(-0.22f, -1.05f), new(0.22f, -1.05f), 0), 0.05f, 0.04f)),
        ChocoBar = new("ChocoBar", p => Box(p, 0, 0, 2.4f, 3.9f, 0.35f),
            p => Groove(Min(Abs(p.X), Min(Abs(Abs(p.Y) - 0.97f), Abs(p.Y))), 0.13f, 0.07f) + Groove(Box(p, 0, 0, 2.1f, 3.6f, 0.25f), 0.08f, 0.06f)),
        PawHand = new("PawHand", p => Melt(0.45f, Oval(p, 0, -0.65f, 1.35f, 1.15f), Oval(p, -1.1f, 0.75f, 0.44f, 0.52f), Oval(p, -0.4f, 1.4f, 0.44f, 0.55f),
                Oval(p, 0.4f, 1.4f, 0.44f, 0.55f), Oval(p, 1.1f, 0.75f, 0.44f, 0.52f)),
            p => Bump(Melt(0.05f, Oval(p, 0, -0.75f, 0.85f, 0.7f), Oval(p, -1.05f, 0.8f, 0.28f, 0.35f), Oval(p, -0.4f, 1.45f, 0.28f, 0.36f),
                Oval(p, 0.4f, 1.45f, 0.28f, 0.36f), Oval(p, 1.05f, 0.8f, 0.28f, 0.35f)), 0.14f)),
        Cactus = new("Cactus", p => Melt(0.18f, Segment(p, new(0, -1.5f), new(0, 1.5f), 0.62f), Segment(p, new(-0.5f, -0.2f), new(-1.2f, -0.2f), 0.3f),
                Segment(p, new(-1.2f, -0.2f), new(-1.2f, 0.8f), 0.3f), Segment(p, new(0.5f, 0.3f), new(1.18f, 0.3f), 0.28f), Segment(p, new(1.18f, 0.3f), new(1.18f, 1.2f), 0.28f),
                Circle(p, 0, 2, 0.28f)),
            p => p.Y > 1.8f ? Bump(Circle(p, 0, 2, 0.2f), 0.1f, 0.06f) : Groove(Sin(p.X * 9) * 0.12f, 0.07f, 0.04f)),
        Butterfly = new("Butterfly", p => Melt(0.12f, Oval(p, -0.9f, 0.65f, 0.9f, 0.95f), Oval(p, 0.9f, 0.65f, 0.9f, 0.95f), Oval(p, -0.72f, -0.9f, 0.72f, 0.75f),
                Oval(p, 0.72f, -0.9f, 0.72f, 0.75f), Segment(p, new(0, -1.55f), new(0, 1.3f), 0.27f), Segment(p, new(0, 1.3f), new(-0.55f, 2.05f), 0.08f),
                Segment(p, new(0, 1.3f), new(0.55f, 2.05f), 0.08f), Circle(p, -0.55f, 2.05f, 0.15f), Circle(p, 0.55f, 2.05f, 0.15f)),
            p => Bump(Segment(p, new(0, -1.5f), new(0, 1.25f), 0.2f), 0.16f) + Bump(Circle(p, -0.95f, 0.75f, 0.36f), 0.08f) + Bump(Circle(p, 0.95f, 0.75f, 0.36f), 0.08f)
                + Bump(Circle(p, -0.75f, -0.95f, 0.26f), 0.08f) + Bump(Circle(p, 0.75f, -0.95f, 0.26f), 0.08f)
                + Groove(Oval(p, -0.9f, 0.65f, 0.7f, 0.75f), 0.05f, 0.04f) + Groove(Oval(p, 0.9f, 0.65f, 0.7f, 0.75f), 0.05f, 0.04f)),
        Flower = new("Flower", p =>
            {
                // Angles and radii are taken about (0, 0.2), the flower's centre; the relief uses
                // the same offset and must move with it, or its grooves drift off the petals.
                var q = p - new Vector2(0, 0.2f);
                // With X before Y, Atan2 measures from straight up, so one petal points to the
                // top. Tips lie at (1.3 + 0.42) × 0.92 ≈ 1.58 from the centre and notches at 0.88
                // × 0.92 ≈ 0.81. The notch at the bottom puts the stick's entry near y = 0.2 −
                // 0.81 = −0.61. The factor 5 must stay whole, or the outline breaks where the
                // angle jumps from π to −π.
                return q.Length() - (1.3f + 0.42f * Cos(5 * Atan2(q.X, q.Y))) * 0.92f;
            },
            p =>
            {
                // Repeats the outline's centre, so that angle 0 is again the middle of the top
                // petal.
                var q = p - new Vector2(0, 0.2f);
                // The sine is zero every 36°, which draws a groove down the middle of each petal
                // and one along each notch. Multiplying by the radius makes up for the lines
                // spreading apart, so a groove keeps one width from centre to rim. The SmoothStep
                // holds the grooves at zero up to radius 0.6 and brings them in fully by 0.8,
                // which keeps them off the raised disc of radius 0.55 in the middle.
                return Bump(q.Length() - 0.55f, 0.16f) + Groove(Sin(5 * Atan2(q.X, q.Y) + PI) * q.Length() * 0.5f, 0.06f, 0.05f) * Maths.SmoothStep(0.6f, 0.8f, q.Length());
            }),
        Unicorn = new("Unicorn", p => Melt(0.22f, Oval(p, 0, -0.2f, 1.05f, 1.3f), Oval(p, 0, -1.2f, 0.82f, 0.62f), Segment(p, new(-0.7f, 0.85f), new(-1.0f, 1.55f), 0.26f, 0.08f),
                Segment(p, new(0.7f, 0.85f), new(1.0f, 1.55f), 0.26f, 0.08f), Segment(p, new(0, 0.9f), new(0, 2.2f), 0.3f, 0.05f), Circle(p, -1.0f, 0.45f, 0.48f),
                Circle(p, -1.2f, -0.2f, 0.4f)),
            p => Groove(Sin((p.Y - Abs(p.X) * 0.6f) * 11) * 0.1f, 0.06f, 0.04f) * Maths.SmoothStep(1.05f, 1.2f, p.Y) * Maths.SmoothStep(0.4f, 0.2f, Abs(p.X))
                + Bump(Circle(p, -0.42f, 0.05f, 0.16f), 0.12f, 0.05f) + Bump(Circle(p, 0.42f, 0.05f, 0.16f), 0.12f, 0.05f) + Bump(Oval(p, 0, -1.2f, 0.62f, 0.42f), 0.1f, 0.12f)
                + Groove(Circle(p, -0.25f, -1.25f, 0.08f), 0.06f) + Groove(Circle(p, 0.25f, -1.25f, 0.08f), 0.06f)
                + Groove(Circle(p, -1.0f, 0.45f, 0.25f), 0.05f) + Groove(Circle(p, -1.2f, -0.2f, 0.2f), 0.05f)),
        GummyBear = new("GummyBear", p => Melt(0.25f, Circle(p, 0, 1.05f, 0.85f), Circle(p, -0.68f, 1.72f, 0.3f), Circle(p, 0.68f, 1.72f, 0.3f), Oval(p, 0, -0.55f, 1, 1.1f),
                Circle(p, -0.98f, 0.05f, 0.36f), Circle(p, 0.98f, 0.05f, 0.36f), Circle(p, -0.6f, -1.58f, 0.42f), Circle(p, 0.6f, -1.58f, 0.42f)),
            p => Bump(Circle(p, -0.32f, 1.2f, 0.12f), 0.12f, 0.04f) + Bump(Circle(p, 0.32f, 1.2f, 0.12f), 0.12f, 0.04f) + Bump(Oval(p, 0, 0.72f, 0.38f, 0.28f), 0.11f, 0.08f)
                + Bump(Oval(p, 0, -0.6f, 0.62f, 0.7f), 0.09f, 0.15f) + Bump(Circle(p, -0.6f, -1.6f, 0.22f), 0.08f) + Bump(Circle(p, 0.6f, -1.6f, 0.22f), 0.08f));

    /// <summary>In the order of the molds.</summary>
    public static readonly PopsicleForm[] All = [Bar, Twirl, Foot, Pineapple, Mickey, ChocoBar, PawHand, Cactus, Butterfly, Flower, Unicorn, GummyBear];
}
