using SkiaSharp;
using static SweetCounter.Content.Brush;
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>Half a striped watermelon, dome up and long along z, and the knife that takes four slices off it, left to right.</summary>
public static class Watermelons
{
    /// <summary>The melon's size, how high the knife is lifted between cuts, and the seconds of the slicing clip.</summary>
    const float Radius = 1.65f, HalfLength = 2.9f, Up = Radius + 0.55f, Length = 6;

    /// <summary>How far from the middle the slices' chords lie once they are down, clear of the melon that is still being cut.</summary>
    const float Row = 1.8f;

    /// <summary>The back of the blade stands beyond the melon on the player's side, so that the blade spans it.</summary>
    const float Heel = 2.2f;

    /// <summary>The knife leans about its edge, so that the player sees its blade and not only its spine.</summary>
    const float Roll = 22;

    /// <summary>Where the knife comes down. The first and the last cut leave the two ends, which are mostly rind.</summary>
    static readonly float[] Cuts = [-2, -1, 0, 1, 2];

    static readonly Colour Flesh = 0xF5424F, Green = 0x62C24A, Stripe = 0x2C7A34, Pith = 0xF6F8D2, Seed = 0x2A1A1D;

    // Dark bands with wavy edges run from end to end, one to a tile.
    static readonly Painting Stripes = Patterns.Tile("Melon rind", Green, (canvas, _) =>
    {
        const int Size = Patterns.Size, Steps = 64;
        foreach (var (share, shade) in new[] { (1f, Stripe), (0.35f, Stripe.Darker(0.18f)) })
        {
            var edge = Enumerable.Range(0, Steps + 1).Select(i => i * (float)Size / Steps)
                .Select(y => (Y: -y, Middle: Size / 2 + 20 * Sin(y * Tau * 3 / Size) + 7 * Sin(y * Tau * 8 / Size + 1), Width: share * (44 + 10 * Sin(y * Tau * 5 / Size) + 5 * Sin(y * Tau * 13 / Size))));
            canvas.Trace([.. edge.Select(p => new Vector2(p.Middle - p.Width, p.Y)), .. edge.Reverse().Select(p => new Vector2(p.Middle + p.Width, p.Y))], 0, 0, Fill(shade));
        }
        for (int i = 0; i < 14; i++) canvas.DrawCircle(i * 37 % Size, i * 71 % Size, 5, Fill(Green.Lighter(0.35f).Faded(0.5f), blur: 3));
    });

    /// <summary>A cut face: the chord along the bottom, skin round the arc, and seeds in a ring.</summary>
    static readonly Painting Face = new("Melon flesh", 512, 256, canvas =>
    {
        canvas.Clear(Flesh);
        canvas.DrawCircle(256, 256, 256, Fill(Stripe));
        canvas.DrawCircle(256, 256, 246, Fill(Green));
        canvas.DrawCircle(256, 256, 236, Fill(Pith));
        using var flesh = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new(256, 256), 214, [Flesh.Darker(0.08f), Flesh, 0xFF7C86], [0, 0.72f, 1], SKShaderTileMode.Clamp),
        };
        canvas.DrawCircle(256, 256, 212, Fill(0xFFB0A8, blur: 6));
        canvas.DrawCircle(256, 256, 206, flesh);
        for (int i = 0; i < 11; i++)
        {
            float turn = (i + 0.5f) / 11 * 180, reach = i % 2 == 0 ? 128 : 96;
            canvas.At(256, 256, () => canvas.At(reach, 0, () =>
            {
                canvas.DrawOval(0, 0, 15, 8.5f, Fill(Seed));
                canvas.DrawOval(-3, -3, 5, 2.5f, Fill(White.Faded(0.45f)));
            }), -turn);
        }
    });

    static readonly Material[] Looks = [new(White, Finish.Wet, Stripes), new(White, Finish.Wet, Face)];

    /// <summary>The slices between the cuts, and the two ends.</summary>
    static readonly (float Near, float Far)[] Spans = [.. Cuts.Skip(1).Select((far, i) => (Cuts[i], far))],
        Ends = [(-HalfLength, Cuts[0]), (Cuts[^1], HalfLength)];

    static readonly Mesh[][] Squashing = [.. Spans.Select(span => Smashables.Squashing(Piece(span)))];

    static readonly Mesh[] EndShapes = [.. Ends.Select(Piece)];

    // A chef's knife along its own z, with its edge on y = 0 and its handle towards −z.
    static readonly Mesh Blade = Shapes.Slab(Outlines.Softened(
            [new(-4.6f, 0.95f), new(-4.15f, 0.35f), new(-3.2f, 0), new(-0.05f, 0), new(-0.05f, 1.35f), new(-3.6f, 1.2f)], 2, closed: true), 0.08f, 0.03f, arc: 1)
            .Turned(-90, 0, 0).Turned(0, 90, 0),
        Bolster = Shapes.Box(0.3f, 0.6f, 0.22f, 0.09f).Moved(0, 0.74f, -0.12f), Handle = Shapes.Capsule(new(0, 0.72f, -0.3f), new(0, 0.72f, -2.1f), 0.24f, 0.28f),
        Rivet = Shapes.Bead.Scaled(0.07f);

    /// <summary>
    /// The two slices of the left half lie in the far and near rows on the left, and so on, with their rind outwards.
    /// Their inner ends splay apart a little, away from the melon that is still being cut.
    /// </summary>
    static readonly Landing.Spot[] Spots = [.. Spans.Select((span, i) =>
    {
        int side = i % 2 == 0 ? -1 : 1, half = i < 2 ? -1 : 1;
        return new Landing.Spot(side * (Row + Centre(span)), half * 1.75f, -side * (90 + half * 10));
    })];

    static readonly Painting Flecks = Smashables.Flecks(Flesh, Seed, Flesh, Green, Flesh, Pith);

    static readonly Mesh Chunk = Reshaping.Merge(Smashables.Morsel.Tinted(Flesh), Seeded(new(0.06f, 0.14f, -0.04f), 30), Seeded(new(-0.09f, 0.13f, 0.08f), -60)),
        Rind = Shapes.Box(0.42f, 0.24f, 0.3f, 0.08f).Tinted(p => p.Y > 0.06f ? Stripe : p.Y > 0 ? Pith : Flesh),
        Bit = Reshaping.Merge(Shapes.Box(0.26f, 0.22f, 0.24f, 0.08f).Tinted(Flesh.Lighter(0.1f)), Seeded(new(0, 0.11f, 0), 80));

    static readonly Template[] Bits = [.. new[] { Chunk, Chunk, Rind, Bit }.Select(mesh => Smashables.Crumb(White, Finish.Wet, mesh))];

    // Each crumb is one of a few kinds of bit, in one of two shades.
    static readonly Template Crumb = new(() =>
    {
        Node[] bits = [.. Bits.Select(bit => bit.Build().Hidden())];
        return new Node("Melon crumb").WithAll(bits).With(new WatermelonSmashedPiece { pieces = bits, materials = [new(White, Finish.Wet), new(0xFFE2DC, Finish.Wet)] });
    });

    static readonly Template Mush = Smashables.Mush(Flecks, 1.15f), Smash = new(() => new Node("Slices").At(0, Plate.Surface).WithAll(Spans.Select((span, i) =>
        Smashables.Soft(Squashing[i], Looks, Collider(span), Crumb, Mush, blows: 6).At(Spots[i].X, 0, Spots[i].Z).Turned(0, Spots[i].Heading, 0))));

    public static readonly Ingredient Ingredient = new(IngredientType.Watermelon,
        new Photograph("Watermelon", new(() => new Model(Squashing[1][0], Looks).Turned(90, 0, 0))) { From = new(0.35f, 0.3f, 1) }, Opening, Smash, Flecks);

    /// <summary>The melon's half width at a point of its length.</summary>
    static float Girth(float z) => Radius * Sqrt(Max(1 - z * z / (HalfLength * HalfLength), 0));

    /// <summary>How far a piece's origin lies from its chord, towards its arc: about where the middle of its face is.</summary>
    static float Centre((float Near, float Far) span) => 0.42f * Max(Girth(span.Near), Girth(span.Far));

    /// <summary>
    /// The piece between two cuts, laid on its near face: its thickness runs up y and its arc points to −z. Built standing, as it sits
    /// in the melon, so that the stripes run on from piece to piece.
    /// </summary>
    static Mesh Piece((float Near, float Far) span)
    {
        var (near, far) = span;
        float centre = Centre(span);
        var rind = Shapes.Sheet(22, 4, (u, v) =>
        {
            float z = float.Lerp(near, far, v);
            return new(Girth(z) * Cos((1 - u) * PI), Girth(z) * Sin((1 - u) * PI), z);
        }).Mapped(p => new(Atan2(Max(p.Y, 0), p.X) / PI * 4, (p.Z + HalfLength) / (2 * HalfLength)));
        var faces = Reshaping.Merge(Cut(near).InsideOut(), Cut(far), Shapes.Sheet(12, 2, (u, v) =>
        {
            float z = float.Lerp(near, far, v);
            return new(Girth(z) * (1 - 2 * u), 0, z);
        }).Mapped(p => new(0.5f + 0.5f * p.X / Max(Girth(p.Z), 1e-3f), 0.01f)));
        return Reshaping.Parts(rind, faces).Posed(new(1, 0, 0, 0, 0, 0, -1, 0, 0, 1, 0, 0, 0, -near, centre, 1));

        static Mesh Cut(float z)
        {
            float girth = Max(Girth(z), 1e-3f);
            return Shapes.Sheet(18, 5, (u, v) => new(v * Girth(z) * Cos(u * PI), v * Girth(z) * Sin(u * PI), z))
                .Mapped(p => new(0.5f + 0.5f * p.X / girth, Max(p.Y, 0) / girth));
        }
    }

    static Mesh Seeded(Vector3 place, float heading) => Shapes.Bead.Scaled(0.05f, 0.03f, 0.08f).Turned(0, heading, 0).Moved(place).Tinted(Seed);

    /// <summary>A slice feels blows a little beyond its chord and above it, so that careless smashing still gets it.</summary>
    static Collider Collider((float Near, float Far) span)
    {
        const float Beyond = 0.8f;
        float reach = Max(Girth(span.Near), Girth(span.Far)), height = span.Far - span.Near + 0.3f, centre = Centre(span);
        return new BoxCollider(new(reach * 2 + 0.6f, height, reach + Beyond), new(0, height / 2, centre + (Beyond - reach) / 2));
    }

    /// <summary>A piece as it sits in the melon, its origin at its near face.</summary>
    static T Standing<T>(T piece, (float Near, float Far) span) where T : Node => piece.At(0, Centre(span), span.Near).Turned(90, 0, 0);

    /// <summary>The pose of a standing piece tipped towards −z about a line across the plate.</summary>
    static (Vector3 At, Vector3 Euler) Tipped((float Near, float Far) span, float pivot, float degrees)
    {
        var turn = Maths.Euler(-degrees, 0, 0);
        return (new Vector3(0, 0, pivot) + turn.Turn(new(0, Centre(span), span.Near - pivot)), new(90 - degrees, 0, 0));
    }

    static Node Opening()
    {
        Model[] slices = [.. Spans.Select((span, i) => Standing(new Model(Squashing[i][0], Looks), span))];
        var pieces = new Node("Slices").WithAll(slices);
        var falls = new WatermelonSliceAnim { watermelonPieces = pieces };
        foreach (var (i, slice) in slices.Index()) slice.Add(new Animator(new State("Fall", Fall(slice, Spans[i], Spots[i]))) { Enabled = false });

        // Each end sits in a seat about its own middle, which tumbles it away at the end.
        Model[] ends = [.. Ends.Select((end, i) => Standing(new Model(EndShapes[i], Looks), end))];
        Vector3[] middles = [.. Ends.Select(end => new Vector3(0, 0.45f, (end.Near + end.Far) / 2))];
        Node[] seats = [.. ends.Select((end, i) => new Node("Seat") { end.At(end.LocalPosition - middles[i]) }.At(middles[i]))];
        const float Rock = -2.75f;
        var rocking = new Clip(0.5f).Move(ends[0], t => Tipped(Ends[0], Rock, Rocked(t)).At - middles[0]).Turn(ends[0], t => Tipped(Ends[0], Rock, Rocked(t)).Euler);
        ends[0].Add(new Animator(new State("Rock", rocking)) { Enabled = false });

        var grip = new Node("Grip").At(0, 0.72f, -1.15f);
        var juice = new Particles
        {
            Mesh = Shapes.Bead, Burst = 9, Duration = 0.05f, Spread = 70, Volume = new(0.1f, 0.1f, 1.4f), Speed = (3, 6), Gravity = 28, Size = (0.05f, 0.11f),
            Lifetime = (0.3f, 0.5f), Stretch = 0.01f, StartColour = (Flesh, (Colour)0xFF8A8F),
        };
        // The juice spurts from where the blade meets the top of the melon.
        var knife = Knife(grip).With(new Node("Juice") { juice }.At(0, 1.2f, 2.1f)).At(KnifeAt(0)).Turned(Maths.Euler(KnifeTurn(0)));
        var rig = new Node("Knife rig") { knife }.At(0, 6, 8);
        var melon = new Node("Melon") { pieces }.WithAll(seats).At(0, 3, -14);

        var slicing = new Clip(Length).Move(knife, KnifeAt).Turn(knife, KnifeTurn);
        foreach (var (i, _) in Cuts.Index())
        {
            int slice = i - 1;
            slicing.Event(Bottom(i) - 0.25f, juice.Play).Event(Bottom(i), Peel.PlayHaptics)
                .Event(Bottom(i), slice < 0 ? () => ends[0].Get<Animator>()!.Enabled = true : () => falls.PieceFall(slice));
        }
        var end = KnifeAt(Length);
        var exit = new Clip(1).Move(knife, (0, end.X, end.Y, end.Z), (0.3f, end.X, end.Y + 1.4f, end.Z + 0.4f), (0.9f, end.X, 11, 10))
            .Turn(knife, (0, KnifeTurn(Length).X, -90, Roll), (0.9f, -20, -90, -35));
        foreach (var (i, seat) in seats.Index())
        {
            float start = 0.05f + i * 0.1f, side = i * 2 - 1, at = middles[i].Z;
            exit.Move(seat, (start, 0, middles[i].Y, at), (start + 0.25f, 0, 1.8f, at + side * 1.4f), (start + 0.7f, 0, 1, at + side * 6))
                .Turn(seat, (start, 0, 0, 0), (start + 0.7f, side * 220, 0, 0)).Show(seat, until: start + 0.7f);
        }
        var cutting = new Node("Cutting")
        {
            new Animator(Clips.Still(), new("Watermelon Slicing", slicing) { SpeedParameter = "Speed" }, new("Watermelon_Exit", exit) { Blend = 0.1f }), falls,
        };

        var entry = new Clip(1.1f).Move(melon, (0, 0, 3, -14), (0.45f, 0, 0.9f, 0.3f), (0.6f, 0, 0, 0)).Turn(melon, (0, -14, 0, 0), (0.45f, 5, 0, 0), (0.6f, 0, 0, 0))
            .Scale(melon, (0.55f, 1, 1, 1), (0.65f, 1.05f, 0.86f, 1.05f), (0.8f, 0.98f, 1.04f, 0.98f), (0.95f, 1, 1, 1))
            .Move(rig, (0.35f, 0, 6, 8), (1.1f, 0, 0, 0)).Turn(rig, (0.35f, 0, 0, -30), (1.1f, 0, 0, 0));
        return new Node("Opening")
        {
            melon, rig, cutting, new Animator(new State("Enter", entry)) { Enabled = false },
            new WatermelonSlicing { sliceAnim = cutting.Get<Animator>()!, watermelonPiece = pieces, knifeHandPoint = grip },
        }.At(0, Plate.Surface);

        static float Rocked(float t) => 24 * Maths.SmoothStep(0, 0.22f, t) - 5 * Sin(Maths.InverseLerp(0.22f, 0.5f, t) * PI);
    }

    /// <summary>The moment at which the knife reaches the plate through a cut.</summary>
    static float Bottom(int cut) => 0.75f + cut * 1.15f;

    /// <summary>High at the left, down through each cut, up again, and on to the next.</summary>
    static Vector3 KnifeAt(float t)
    {
        float z = Cuts[0] - 0.5f, y = Up;
        for (int i = 0; i < Cuts.Length; i++)
        {
            float bottom = Bottom(i), next = i + 1 < Cuts.Length ? Cuts[i + 1] : Cuts[^1] + 0.6f;
            if (t < bottom - 0.45f) break;
            // It is clear of the melon before it moves on, so that it never drags through the part still to be cut.
            float down = Maths.InverseLerp(bottom - 0.45f, bottom, t), up = Maths.InverseLerp(bottom + 0.08f, bottom + 0.45f, t);
            float along = Maths.InverseLerp(bottom + 0.3f, bottom + 0.68f, t);
            z = along > 0 ? float.Lerp(Cuts[i], next, Ease.Smooth(along)) : float.Lerp(z, Cuts[i], Ease.Smooth(Maths.InverseLerp(bottom - 0.7f, bottom - 0.45f, t)));
            y = up > 0 ? float.Lerp(0.02f, Up, Ease.Smooth(up)) : float.Lerp(Up, 0.02f, down * down);
        }
        return new(Heel, y, z);
    }

    /// <summary>The tip leads on the way down, and the blade levels out as it reaches the plate.</summary>
    static Vector3 KnifeTurn(float t)
    {
        float tip = 10;
        for (int i = 0; i < Cuts.Length && t > Bottom(i) - 0.45f; i++)
            tip = 10 * (1 - Maths.SmoothStep(Bottom(i) - 0.45f, Bottom(i), t)) + 10 * Maths.SmoothStep(Bottom(i) + 0.1f, Bottom(i) + 0.6f, t);
        return new(tip, -90, Roll);
    }

    static Node Knife(Node grip) => new("Knife")
    {
        new Model(Blade, Steel, Finish.Chrome), new Model(Bolster, Silver, Finish.Chrome), new Model(Handle, Strawberry, Finish.Wet),
        new Model(Rivet, Silver, Finish.Chrome).At(0.24f, 0.72f, -0.8f), new Model(Rivet, Silver, Finish.Chrome).At(0.25f, 0.72f, -1.6f), grip,
    };

    /// <summary>It tips away from the blade, is flung to its spot and lands with a squash.</summary>
    static Clip Fall(Node slice, (float Near, float Far) span, Landing.Spot spot)
    {
        const float Tip = 0.18f, Land = 0.6f, Tilt = 16;
        var tipped = Tipped(span, span.Near, Tilt);
        Vector3 target = new(spot.X, 0, spot.Z);
        Quaternion from = Maths.Euler(tipped.Euler), to = Maths.Euler(0, spot.Heading, 0);
        return new Clip(0.95f)
            .Move(slice, t => t < Tip ? Tipped(span, span.Near, Tilt * Sq(t / Tip)).At : Vector3.Lerp(tipped.At, target, Flown(t)) + Vector3.UnitY * 5 * Flown(t) * (1 - Flown(t)))
            .Turn(slice, t => t < Tip ? Tipped(span, span.Near, Tilt * Sq(t / Tip)).Euler : Quaternion.Slerp(from, to, Ease.Smooth(Flown(t))).ToEuler())
            .Scale(slice, (Land, 1, 1, 1), (Land + 0.07f, 1.08f, 0.7f, 1.08f), (Land + 0.2f, 0.97f, 1.1f, 0.97f), (Land + 0.35f, 1, 1, 1));

        static float Flown(float t) => Maths.InverseLerp(Tip, Land, t);

        static float Sq(float x) => x * x;
    }
}
