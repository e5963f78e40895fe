using static SweetCounter.Content.Brush;
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>A glass jar of chocolate buttons with a screw lid, which is flicked off before the jar tips the buttons onto the plate.</summary>
public static class CandyJars
{
    const int Buttons = 44, Segments = 14;

    /// <summary>Heights are counted from the jar's foot, which is its origin. It tips about its middle, and stands towards the far side.</summary>
    const float Radius = 2.1f, Glass = 0.08f, Shoulder = 3.9f, Neck = 2.03f, NeckFoot = 4.04f, Lip = 4.55f, LidFoot = 4, LidHeight = 0.7f, LidRadius = 2.19f,
        Middle = 2.35f, Back = -0.6f, Aloft = 12;

    static readonly Mesh Jar = Shapes.Lathe(40, (0, 0), (Radius - 0.3f, 0), (Radius, 0.22f), (Radius, Shoulder), (Neck + 0.04f, NeckFoot), (Neck, Lip), (Neck - Glass, Lip),
            (Neck - Glass, NeckFoot + 0.05f), (Radius - Glass, Shoulder + 0.05f), (Radius - Glass, 0.25f), (Radius - 0.32f, Glass), (0, Glass)),
        Thread = Shapes.Tube(6, 80, t => Shapes.Around(t * 2.2f, Neck + 0.02f, NeckFoot + 0.09f + t * 0.3f), (t, _) => 0.04f * Sqrt(Min(Min(t, 1 - t) / 0.03f, 1))),
        Cap = Shapes.Lathe(72, (LidRadius - 0.1f, 0), (LidRadius, 0.04f), (LidRadius, LidHeight - 0.12f), (LidRadius - 0.06f, LidHeight), (0, LidHeight + 0.03f))
            .Warped(p => Abs(p.Y - LidHeight / 2 + 0.04f) < LidHeight / 2 - 0.1f ? p * new Vector3(1 + 0.022f * Cos(Atan2(p.Z, p.X) * 36), 1, 1 + 0.022f * Cos(Atan2(p.Z, p.X) * 36)) : p),
        Top = Shapes.Slab(Outlines.Polar(48, _ => LidRadius - 0.16f), 0.05f, 0.02f, arc: 1),
        Label = Band(0.75f, 0.11f, 1.3f, 2.8f, 0.28f, Radius + 0.012f), Shine = Band(0.6f, 0.018f, 0.45f, Shoulder - 0.15f, 0.02f, Radius + 0.02f),
        Glint = Band(0.575f, 0.008f, 0.95f, 2.85f, 0.008f, Radius + 0.02f);

    static readonly Painting Dots = Patterns.Dots(Strawberry, White, count: 5, share: 0.2f), Flecks = Smashables.Flecks([.. CandyButtons.Colours, CandyButtons.Chocolate]),
        Sticker = new("Candy label", 512, 256, canvas =>
        {
            canvas.Clear(Cream);
            canvas.Pill(10, 10, 492, 236, 44, Pen(Cherry, 9));
            canvas.Pill(24, 24, 464, 208, 34, Pen(Blush, 5));
            var buttons = CandyButtons.Colours;
            foreach (var (x, y, i) in new[] { (76, 86, 0), (112, 168, 1), (60, 150, 3), (440, 90, 2), (404, 168, 4), (454, 160, 5) })
            {
                canvas.DrawCircle(x, y + 5, 27, Fill(buttons[i].Darker(0.35f)));
                canvas.DrawCircle(x, y, 27, Blend(y - 27, y + 27, buttons[i].Lighter(0.25f), buttons[i]));
                canvas.Pill(x - 14, y - 19, 20, 9, 5, Fill(White.Faded(0.6f)));
            }
            canvas.Write("糖果", 256, 124, 116, White, Cherry);
        });

    public static readonly Ingredient Ingredient =
        new(IngredientType.MNM, new Photograph("Candy buttons", new(CandyButtons.Heap)) { From = new(0.5f, 1.3f, -1) }, Opening, CandyButtons.Smash, Flecks);

    /// <summary>A strip of the jar's side facing +x, by the middle and half the width of its turn, and its heights, corner and radius.</summary>
    static Mesh Band(float turn, float halfTurn, float bottom, float top, float corner, float radius) => Shapes.Sheet(16, 6, (u, v) =>
    {
        float across = Abs(u - 0.5f) * 2 * halfTurn * Tau * radius, room = halfTurn * Tau * radius - corner;
        float bend = Max(across - room, 0), half = (top - bottom) / 2 - corner + Sqrt(Max(corner * corner - bend * bend, 0));
        return Shapes.Around(turn + (u - 0.5f) * 2 * halfTurn, radius, (top + bottom) / 2 + (2 * v - 1) * half);
    }).Mapped(p => new(((Atan2(-p.X, p.Z) / Tau + 1) % 1 - turn + halfTurn) / (2 * halfTurn), (p.Y - bottom) / (top - bottom)));

    static Node Opening()
    {
        var lid = new Node("Lid")
        {
            new Model(Cap, Cherry, Finish.Wet), new Model(Top, new Material(White, Finish.Satin, Dots) { Tiling = new(1.3f) }).At(0, LidHeight + 0.01f),
            new BoxCollider(new(Neck * 2, 1, Neck * 2), new(0, 0.05f, 0)),
        }.At(0, LidFoot);
        var spawn = new Node("Spawn volume") { new BoxCollider(new(2.4f, 3, 2.4f)) { Enabled = false } }.At(0, 1.9f);
        // Unseen walls hold the buttons while they settle, and guide them out of the mouth. They go before the jar flies off, so that no button rides away in it.
        var walls = new Node("Walls") { new BoxCollider(new(Radius * 2.4f, 0.6f, Radius * 2.4f), new(0, Glass - 0.3f, 0)) }
            .WithAll(Enumerable.Range(0, Segments).Select(i =>
                new Node("Side") { new BoxCollider(new(1, Lip + 0.2f, 0.6f), new(0, Lip / 2, Neck - Glass + 0.3f)) }.Turned(0, i * 360f / Segments, 0)));
        var glass = new Material(Sky.Faded(0.15f), new Finish(1));
        var jar = new Node("Jar")
        {
            new Model(Jar, glass).Shadowless(), new Model(Thread, glass.Copy()).Shadowless(), new Model(Label, new Material(White, Finish.Satin, Sticker)).Shadowless(),
            Streak(Shine, 0.5f), Streak(Glint, 0.45f), lid, walls, spawn,
        }.At(Back, Aloft);

        var candies = new MnMOpening { chocolatePrefab = CandyButtons.Poured, spawnPoint = spawn, chocolateColours = CandyButtons.Colours, jar = jar, lid = lid, chocolatesToSpawn = Buttons };
        // It drops onto the plate, spinning its label round to the player, and squashes.
        var entry = new Clip(0.9f).Move(jar, (0, Back, Aloft, 0), (0.4f, Back, 0.1f, 0), (0.46f, Back, 0, 0)).Turn(jar, (0, 0, -70, 0), (0.42f, 0, 8, 0), (0.62f, 0, 0, 0))
            .Scale(jar, (0.44f, 1, 1, 1), (0.53f, 1.05f, 0.9f, 1.05f), (0.68f, 0.98f, 1.03f, 0.98f), (0.9f, 1, 1, 1));
        // Two turns unscrew it; then it pops and sails off over the far side.
        const float Loose = 0.35f, Gone = 1;
        var open = new Clip(Gone).Move(lid, (0, 0, LidFoot, 0), (Loose, 0, LidFoot + 0.3f, 0), (Loose + 0.1f, 0, LidFoot + 1, 0), (Loose + 0.35f, -2.5f, LidFoot + 4.5f, 1.5f), (Gone, -7, LidFoot + 9, 4))
            .Turn(jar, (0, 0, 0, 0), (0.12f, 0, 5, 0), (Loose, 0, -3, 0), (Loose + 0.25f, 0, 0, 0))
            .Turn(lid, t => new(Maths.SmoothStep(Loose, Gone, t) * -140, -720 * Min(t / Loose, 1) - 500 * Max(t - Loose, 0), Maths.SmoothStep(Loose, Gone, t) * 40))
            .Scale(jar, (Loose - 0.02f, 1, 1, 1), (Loose + 0.06f, 1.04f, 0.93f, 1.04f), (Loose + 0.2f, 0.99f, 1.02f, 0.99f), (Gone, 1, 1, 1)).Event(Loose, Peel.PlayHaptics);
        var pour = new Clip(3).Move(jar, t => Centre(t) - Maths.Euler(Tilt(t)).Turn(Vector3.UnitY * Middle)).Turn(jar, Tilt).Show(walls, until: 2.05f)
            .Event(0.5f, candies.EnablePhysics);
        return new Node("Opening") { jar, candies, new Animator(new("Enter", entry), new("Open", open), new("Pour", pour)) { Enabled = false } }.At(0, Plate.Surface);
    }

    /// <summary>It rises and tips its mouth over the middle of the plate, shakes out the last buttons, and flies off.</summary>
    static Vector3 Centre(float t)
    {
        var (rest, over) = (new Vector3(Back, Middle, 0), new Vector3(Back, 4, -0.9f));
        var held = Vector3.Lerp(rest, over, Maths.SmoothStep(0, 0.5f, t)) + Vector3.UnitY * 0.2f * Sin(Max(t - 1.5f, 0) * 40) * Maths.SmoothStep(2, 1.5f, t);
        return Vector3.Lerp(held, new(-4, 17, -7), Maths.SmoothStep(2.05f, 2.55f, t));
    }

    static Vector3 Tilt(float t) => new(40 * Maths.SmoothStep(0, 0.5f, t) + 115 * Maths.SmoothStep(0.5f, 1.5f, t) + 14 * Sin(Max(t - 1.5f, 0) * 34) * Maths.SmoothStep(2, 1.5f, t)
        - 70 * Maths.SmoothStep(2.05f, 2.55f, t), 0, 0);

    static Model Streak(Mesh mesh, float strength) =>
        new Model(mesh, new Material(White.Faded(strength), Finish.Matte) { Shading = Shading.Unlit, Queue = Material.Translucent + 10 }).Shadowless();
}
