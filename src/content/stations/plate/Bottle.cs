/*
 * Makes the bottle in two guises that share one body and cap: Build returns the whole pouring rig,
 * and Icon photographs the bare bottle with a label on it. Build works out where the spout ends up
 * once the bottle is tilted, hangs the stream there, and hands the nodes, particles and poses to a
 * BottleController. Positions inside the rig are relative to the hand's grip, so plate heights are
 * lowered by the bottle's own.
 */
using static SweetCounter.Content.Brush;
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>The bottle of the pouring stage. Its origin is where the hand holds it, and its label faces +x, towards the camera.</summary>
public static class Bottle
{
    const float Foot = -0.85f, Shoulder = 2.5f, Tilt = -118;

    static readonly Vector3 Spout = new(0, 3.05f, 0);

    /// <summary>
    /// The cap starts at 2.32, below the neck's top at 2.5, and inside its radius, so the two
    /// overlap without a seam.
    /// </summary>
    static readonly Mesh Body = Shapes.Lathe((0, Foot), (0.8f, Foot), (0.82f, Foot + 0.4f), (0.82f, 1.55f), (0.38f, 2.15f), (0.36f, Shoulder)).Wrapped(Foot, Shoulder).Turned(0, -90, 0),
        Cap = Shapes.Lathe(16, (0.3f, 2.32f), (0.5f, 2.32f), (0.5f, 2.68f), (0.22f, 2.74f), (0.17f, Spout.Y), (0, Spout.Y));

    static readonly Template Drop = new(() => new Model(Shapes.Bead, Cream, Finish.Wet).Scaled(0.15f).With(new Body(), new SphereCollider(1) { IsTrigger = true }, new LiquidDrop()))
    { Reusable = true };

    public static Painting Label(Flavour flavour) => new("Label", 384, 256, canvas =>
    {
        // Bands are 44 high but 43 apart, so neighbours overlap by a pixel, and the last reaches
        // 259, past the bottom edge. Band / 5 runs the gradient from 0 to 1.
        for (int band = 0; band < 6; band++) canvas.DrawRect(0, band * 43, 384, 44, Fill(flavour.Drops.Evaluate(band / 5f)));
        canvas.DrawRect(0, 76, 384, 112, Fill(flavour.Tone.Darker(0.35f)));
        canvas.DrawRect(0, 82, 384, 100, Fill(White));
        // Emblems stand 128 apart with 64 left at each end, so the spacing stays even where the
        // label's ends meet round the bottle.
        foreach (int x in (int[])[64, 192, 320]) canvas.At(x, 132, () => flavour.Emblem(canvas));
    });

    public static Photograph Icon(Picture label) => new("Bottle", new(() => Model(label).Turned(8, 0, 0))) { From = new(1, 0.25f, 0) };

    /// <summary>It waits to the right of the picture, and pours to its left.</summary>
    public static Node Build()
    {
        var (grip, spout) = (new Node("Grip").At(0, -0.4f).Turned(0, -90, 0), new Node("Spout").At(Spout).Turned(-90, 0, 0));
        // Tilting by -118 degrees brings the spout below the hand: 3.05 * cos(118°) is about
        // -1.43. The stream's floor, measured from there, is therefore Plate.Surface - 1.27.
        var pouring = Maths.Euler(Tilt, 0, 0).Turn(Spout);
        var (high, landing) = (2.7f, new Vector3(0, 0, pouring.Z));
        // The stream moves with the bottle, so that it always lands on the marker.
        var stream = new Particles
        {
            Mesh = Shapes.Bead, IsLocal = true, Rate = 90, Loops = true, Speed = (-4, -4), Gravity = 25, Size = (0.22f, 0.22f), Stretch = 0.04f, SizeOverLife = new((0, 1), (0.3f, 0.8f)),
            Floor = Plate.Surface - high - pouring.Y,
        };
        var splashes = new Particles { Mesh = Shapes.Bead, Rate = 22, Loops = true, Spread = 60, Speed = (2, 4), Gravity = 22, Lifetime = (0.25f, 0.4f), Size = (0.07f, 0.14f) };
        var flow = new Node("Stream") { stream }.At(pouring);
        // Subtracting high gives the plate's height as seen from the bottle, which pours at that
        // height. Change high in one place only, as the target and the floor follow it too.
        new Node("Splashes") { splashes }.At(landing with { Y = Plate.Surface + 0.15f - high }).SetParent(flow);
        return new Node("Bottle")
        {
            Model(null).With(grip, spout), flow, new Node("Cursor") { new Marker(0.6f, White) }.At(landing),
            new BottleController
            {
                HandPosition = grip, PourPosition = spout, liquidParticles = stream, liquidDropPrefab = Drop, liquidSpreadScale = Vector3.One,
                TargetPosition = new(0.4f, high, 2.3f), EndLocation = new(3, high + 1, 14), TiltRotation = new(Tilt, 0, 0), startTiltRotation = new(-45, 0, 0),
                inputMultiplier = 1.65f, startMoveTime = 0.5f, endMoveTime = 0.6f, startTiltTime = 0.7f,
            },
        }.At(3, high, 14);
    }

    static Node Model(Picture? label) => new("Body") { new Model(Body, White, Finish.Wet, label), new Model(Cap, Cream, Finish.Satin) };
}
