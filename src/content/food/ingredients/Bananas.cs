using static SweetCounter.Content.Brush;
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>
/// Three bananas, each peeled standing on the plate, laid down on it, and chopped into slices by the first blow.
/// A banana bends in its own x-y plane about a centre on its +x side; along it, s runs from the flower end (0) to the stem (1).
/// </summary>
public static class Bananas
{
    const float Length = 5, Arc = 1.15f, Girth = 0.64f, Thickness = 0.05f, Lean = 32, Lying = 0.52f, Slab = 0.24f;
    const int Strips = 4, Slices = 8, Across = 6, Along = 40;

    /// <summary>The rules throw the empty skin 2500 units along −x of its banana's frame, which this scale turns into a toss off the screen.</summary>
    const float Frame = 16 / BananaPeeling.SkinFlight;

    /// <summary>Clip seconds of peeling for each banana. A drag of a quarter of the screen plays about seven a second.</summary>
    const float Peeling = 4.2f;

    static readonly float Bend = Length / Arc, Sag = Bend * (1 - Cos(Arc / 2)) / 2;

    static readonly Colour Flesh = 0xFDE8B2, Yellow = 0xFFDC3E, Ridge = 0xEBBE34, Shine = 0xFFEC8A, Freckle = 0x8A5A2A, Seed = 0x6B4A30;

    /// <summary>The strip in front on the right comes away first with the stem, then the one on the left, and then the two at the back.</summary>
    static readonly (float Start, float Curl, float Hinge, float Bent)[] Styles =
        [(0.14f, 0.3f, 0.3f, 2.5f), (0, 0.34f, 0.27f, 2.75f), (0.27f, 0.36f, 0.32f, 2.4f), (0.4f, 0.3f, 0.34f, 2.6f)];

    // Where the bananas lie: across the plate, one behind another, a little askew.
    static readonly Landing.Spot[] Spots = [new(-1.8f, 0.15f, 6), new(0, -0.1f, -5), new(1.8f, 0.1f, 4)];

    static readonly Quaternion Upright = Maths.Facing(new(Cos(Lean * PI / 180), Sin(Lean * PI / 180), 0), new(-Sin(Lean * PI / 180), Cos(Lean * PI / 180), 0)),
        LyingDown = Maths.Facing(Vector3.UnitY, Vector3.UnitZ),
        // The banana is turned about its length within its frame, so that the frame's −x, and the skin, heads up and to the right.
        Twist = Maths.Euler(0, 35, 0);

    static readonly Mesh Fruit = Shapes.Tube(12, 36, t => Spine(float.Lerp(0.025f, 0.93f, t)), (t, turn) => FleshRadius(float.Lerp(0.025f, 0.93f, t)) * (1 + 0.025f * Cos(turn * Tau * 4)))
            .Tinted(p => Colour.Lerp(Colour.Lerp(White, 0xF5DDA0, Maths.InverseLerp(1.36f, 2.05f, p.Y)), 0xB98A5A, Maths.InverseLerp(-1.95f, -2.25f, p.Y))),
        Stem = Shapes.Tube(8, 12, t => new(0.05f * t * t, t * 0.65f, 0), (t, _) => (0.11f + 0.05f * (1 - t)) * Sqrt(Min((1 - t) / 0.08f, 1)))
            .Tinted(p => Colour.Lerp(0x8C8A3A, 0x4A3A22, Maths.InverseLerp(0.55f, 0.63f, p.Y)));

    static readonly (Mesh[] Squashing, Vector3 Middle)[] Halves = [.. Enumerable.Range(0, 2).Select(half => (Smashables.Squashing(Chop(half)), Below(half)))];

    static readonly Painting Flecks = Smashables.Flecks(Flesh, 0xFBE3A6, Flesh, Seed, Yellow), Inside = new("Banana pith", 64, 256, canvas =>
        {
            canvas.DrawPaint(Blend(0, 256, 0x7A6A30, 0xD8C98A, 0xFFF4DA, 0xFFF4DA, 0xFFF4DA, 0xFFF4DA, 0xFFF4DA, 0xFFF4DA));
            for (int fibre = 0; fibre < 4; fibre++) canvas.DrawLine(fibre * 16 + 8, 40, fibre * 16 + 8, 256, Pen(0xF3E3BC, 5));
        }),
        Skin = Painted(false), Labelled = Painted(true), Round = new("Banana slice", 128, 128, canvas =>
        {
            canvas.Clear(0xF3DC98);
            canvas.DrawCircle(64, 64, 60, Blend(4, 124, 0xFFFDF2, 0xFFF8E4));
            canvas.DrawCircle(64, 64, 58, Pen(0xF6E3AC, 5));
            canvas.DrawCircle(64, 64, 20, Fill(0xFFF1CF, blur: 4));
            for (int arm = 0; arm < 3; arm++)
                canvas.At(64, 64, () =>
                {
                    canvas.DrawLine(0, 3, 0, 15, Pen(0xEAD6A4, 4));
                    for (int seed = 0; seed < 3; seed++) canvas.DrawCircle(seed % 2 * 3 - 1.5f, 5 + seed * 4.5f, 2.1f, Fill(Seed));
                }, arm * 120 + 20);
        });

    static readonly Material Cut = new(Flesh, Finish.Satin, Round), FleshLook = new(Flesh, Finish.Satin);

    static readonly Template Crumb = Smashables.Crumbs(Finish.Satin, Flesh, 0xFBE3A6, 0xFFF8E6, Flesh), Mush = Smashables.Mush(Flecks, 0.9f),
        Smash = new(() => new Node("Bananas").At(0, Plate.Surface).WithAll(Spots.Select(spot => Chopped().At(spot.X, 0, spot.Z).Turned(0, spot.Heading, 0))));

    public static readonly Ingredient Ingredient =
        new(IngredientType.Banana, new Photograph("Banana", new(() => new Node("Banana") { Closed() }.Turned(0, 0, 70))) { From = new(-0.55f, 0.5f, 1) }, Opening, Smash, Flecks);

    /// <summary>The middle of the banana, at a share of its length.</summary>
    static Vector3 Spine(float s) => new(Bend * (1 - Cos(Arc * (s - 0.5f))) - Sag, Bend * Sin(Arc * (s - 0.5f)), 0);

    static Vector3 Forward(float s) => new(Sin(Arc * (s - 0.5f)), Cos(Arc * (s - 0.5f)), 0);

    /// <summary>Away from the spine, at a share of a turn from the inside of the bend (0) towards +z.</summary>
    static Vector3 Outward(float s, float turn) => Cos(turn * Tau) * new Vector3(Cos(Arc * (s - 0.5f)), -Sin(Arc * (s - 0.5f)), 0) + Sin(turn * Tau) * Vector3.UnitZ;

    /// <summary>Round at the flower end, narrowing into the stem.</summary>
    static float Radius(float s) => Girth * Sqrt(1 - Pow(1 - Min(s / 0.15f, 1), 2)) * (1 - 0.7f * Maths.SmoothStep(0.7f, 1, s));

    /// <summary>The middle of the rind, with four ridges where the strips part.</summary>
    static float RindRadius(float s, float turn) => Radius(s) * (0.96f + 0.04f * Cos(turn * Tau * Strips));

    /// <summary>The strips lie across the view, so that none hides the fruit when it hangs.</summary>
    static float Middle(int strip) => (strip + 0.5f) / Strips;

    static float FleshRadius(float s) =>
        Max(Radius(s) * 0.96f - 0.1f, 0) * Sqrt(Max(1 - Pow(Max(s - 0.8f, 0) / 0.13f, 2), 0)) * Sqrt(Max(1 - Pow(Max(0.12f - s, 0) / 0.095f, 2), 0));

    /// <summary>
    /// A point of a strip by the way across it (u) and along the banana (v), on its outer face (1) or inner (−1), when the banana is
    /// peeled by a share. Each strip parts from the stem, curls outwards over a fold that runs down towards its hinge, and hangs.
    /// </summary>
    static Vector3 Strip(int strip, float u, float v, float peeled, float face)
    {
        var (start, curl, hinge, bent) = Styles[strip];
        float middle = Middle(strip), turn = middle + (u - 0.5f) / Strips, across = (u - 0.5f) * Tau / Strips;
        float fold = 1 - Ease.Smooth(Maths.InverseLerp(start, start + 0.6f, peeled)) * (1 - hinge), at = Min(v, fold), radius = RindRadius(v, turn);
        Vector3 outward = Outward(at, middle), side = Outward(at, middle + 0.25f), spine = Spine(at) + RindRadius(at, turn) * outward, normal = outward;
        float flat = 0;
        if (v > fold)
        {
            float loose = (v - fold) * Length, angle = Min(loose / curl, bent);
            var up = Forward(fold);
            spine += curl * (Sin(angle) * up + (1 - Cos(angle)) * outward) + (loose - angle * curl) * (Cos(angle) * up + Sin(angle) * outward);
            normal = Cos(angle) * outward - Sin(angle) * up;
            // Once it is free, a strip opens out as wide as it was round.
            flat = 0.8f * Min(angle / 1.6f, 1);
        }
        float bow = across * (1 - flat), thick = face * Thickness / 2 * Min(Radius(v) / 0.15f, 1);
        return spine + radius * float.Lerp(Sin(across), across, flat) * side + radius * (Cos(across) - 1) * (1 - flat) * normal + thick * (Cos(bow) * normal + Sin(bow) * side);
    }

    /// <summary>Where the stem stands on the front strip's tip, and which way it points.</summary>
    static (Vector3 Place, Quaternion Turn) StemOn(float peeled)
    {
        var tip = Strip(1, 0.5f, 1, peeled, 0);
        var (ahead, normal) = ((tip - Strip(1, 0.5f, 0.97f, peeled, 0)).Unit(), (Strip(1, 0.5f, 1, peeled, 1) - tip).Unit());
        return (tip - normal * RindRadius(1, Middle(1)), Maths.Facing(normal, ahead));
    }

    static Model Rind(int strip) =>
        new(Shapes.Sheet(Across, Along, (u, v) => Strip(strip, u, v, 0, 1)), new Material(White, Finish.Satin, strip == 1 ? Labelled : Skin));

    static Model Pith(int strip) => new(Shapes.Sheet(Across, Along, (u, v) => Strip(strip, Narrowed(1 - u), v, 0, -1)), new Material(White, Finish.Satin, Inside));

    /// <summary>The inner face stops short of the edges, where it would show as a seam between the strips.</summary>
    static float Narrowed(float u) => 0.5f + (u - 0.5f) * 0.96f;

    static Model StemModel()
    {
        var (place, turn) = StemOn(0);
        return new Model(Stem, White, Finish.Satin).At(place).Turned(turn);
    }

    /// <summary>The banana in its skin, for its photograph.</summary>
    static Node Closed() => new Node("Closed") { StemModel() }.WithAll(Enumerable.Range(0, Strips).Select(Rind));

    /// <summary>One banana on its way: its four strips of skin, then the fruit. Its clips fly it in and peel it.</summary>
    static Node Banana()
    {
        Model[] rinds = [.. Enumerable.Range(0, Strips).Select(Rind)], piths = [.. Enumerable.Range(0, Strips).Select(Pith)];
        var stem = StemModel();
        var dial = new Dial(peeled =>
        {
            // The sheets are bent when next drawn, so each formula keeps its own strip.
            foreach (int strip in Enumerable.Range(0, Strips))
            {
                rinds[strip].Bend((u, v) => Strip(strip, u, v, peeled, 1));
                piths[strip].Bend((u, v) => Strip(strip, Narrowed(1 - u), v, peeled, -1));
            }
            (stem.LocalPosition, stem.LocalRotation) = StemOn(peeled);
        });
        var banana = new Node("Banana").WithAll(Enumerable.Range(0, Strips).Select(strip =>
            new Node($"Strip {strip}").WithAll(strip == 1 ? [rinds[strip], piths[strip], stem] : [rinds[strip], piths[strip]]).Turned(Twist).Scaled(1 / Frame)));
        banana.Add(new Model(Fruit, FleshLook).Named("Fruit").Turned(Twist).Scaled(1 / Frame).With(new Wobble { Strength = 0.15f }, new Settling()));

        // It is peeled standing on its flower end on the plate, not hanging in the air.
        var rest = new Vector3(1.6f, Plate.Surface + 2.15f, 0.2f);
        var entry = new Clip(0.75f).Move(banana, (0, -3, 13, -9), (0.42f, rest.X, rest.Y - 0.3f, rest.Z), (0.58f, rest.X, rest.Y + 0.08f, rest.Z), (0.75f, rest.X, rest.Y, rest.Z))
            .Turn(banana, t => (Upright * Maths.Euler(0, -320 * (1 - Ease.Smooth(Min(t / 0.45f, 1))), 0) * Quaternion.Inverse(Twist)).ToEuler())
            .Scale(banana, (0, Frame * 0.9f, Frame * 1.12f, Frame * 0.9f), (0.42f, Frame * 1.08f, Frame * 0.9f, Frame * 1.08f), (0.6f, Frame * 0.98f, Frame * 1.03f, Frame * 0.98f),
                (0.75f, Frame, Frame, Frame));
        var peel = new Clip(Peeling * 2).Drive(dial, t => Min(t / (Peeling * 0.92f), 1));
        foreach (var style in Styles) peel.Event(style.Start * Peeling * 0.92f + 0.3f, Peel.PlayHaptics);
        banana.Add(new Animator(new("Enter", entry), new("Peel", peel) { SpeedParameter = "Speed" }) { Enabled = false });
        return banana.At(-3, 13, -9).Scaled(Frame);
    }

    static Node Opening()
    {
        var places = new Node("Places").WithAll(Spots.Select(spot => new Node("Place").At(spot.X, Plate.Surface + Lying, spot.Z).Turned(Maths.Euler(0, spot.Heading, 0) * LyingDown)));
        Node[] bananas = [.. Enumerable.Range(0, Spots.Length).Select(_ => Banana())];
        var peeling = new BananaPeeling { peelAnims = [.. bananas.Select(banana => banana.Get<Animator>()!)], bananaPiecesParent = places, moveOutTime = 0.6f };
        return new Node("Opening") { places, peeling }.WithAll(bananas);
    }

    /// <summary>A peeled banana lying on the plate, which the first blow swaps for its slices.</summary>
    static Node Chopped()
    {
        var whole = new Model(Fruit, FleshLook, Smashables.Coating).Named("Fruit").At(0, Lying, 0).Turned(LyingDown);
        // Slices feel blows a little beyond their edge, so that careless chopping gets them all.
        Model[] halves = [.. Halves.Select(half => Smashables.Soft(half.Squashing, [Cut], new BoxCollider(new(1.9f, 1, 3.1f), new(0, 0.5f, 0)), Crumb, Mush, coated: false).At(half.Middle))];
        var slices = new Node("Slices").WithAll(halves).Hidden();
        return new Node("Banana")
        {
            whole, slices, new BoxCollider(new(2, 1.3f, 5.2f), new(0, 0.65f, 0)) { IsTrigger = true }, new BananaCut { bananaPiece = whole, bananaSmash = slices },
            Smashables.Coat([whole, .. halves]),
        }.OnLayer(Layers.Ingredient);
    }

    /// <summary>On the plate, below the middle of half the slices.</summary>
    static Vector3 Below(int half) => Enumerable.Range(half * Slices / 2, Slices / 2).Select(Sliced).Aggregate((sum, next) => sum + next) / (Slices / 2);

    /// <summary>Where a slice lies on the plate, when the banana lies along z with its bend towards −x.</summary>
    static Vector3 Sliced(int slice)
    {
        var middle = Spine(SlicedAt(slice));
        return new(-middle.X, 0, middle.Y);
    }

    static float SlicedAt(int slice) => float.Lerp(0.1f, 0.86f, slice / (Slices - 1f));

    /// <summary>Half the slices, around their middle, each toppled onto the next.</summary>
    static Mesh Chop(int half) => Reshaping.Merge(Enumerable.Range(half * Slices / 2, Slices / 2).Select(slice =>
    {
        float s = SlicedAt(slice), radius = FleshRadius(s) * 1.04f, tilt = 34 + 8 * Sin(slice * 2.1f);
        var ahead = Forward(s);
        float lift = radius * Sin(tilt * PI / 180) + Slab / 2 * Cos(tilt * PI / 180), heading = Atan2(-ahead.X, ahead.Y) * 180 / PI;
        return Shapes.Cylinder(radius, Slab, 18).Mapped(p => new Vector2(0.5f + p.X / (2.1f * radius), 0.5f + p.Z / (2.1f * radius)))
            .Moved(0, -Slab / 2, 0).Turned(tilt, 0, 0).Turned(0, heading + 6 * Sin(slice * 3.7f), 0).Moved(Sliced(slice) - Below(half) + Vector3.UnitY * lift);
    }));

    /// <summary>The outside of one strip, upright, with the stem at the top: ripe yellow, greener towards the stem, brown at the tips.</summary>
    static Painting Painted(bool labelled) => new(labelled ? "Banana skin with a sticker" : "Banana skin", 128, 512, canvas =>
    {
        var dice = new Dice(labelled ? 7 : 4);
        // Seen from outside, the sheet's u runs leftwards.
        canvas.Scale(-1, 1, 64, 0);
        canvas.DrawPaint(Blend(0, 512, 0x5E4A26, 0xB8B540, Yellow, Yellow, Yellow, Yellow, Yellow, Yellow, 0xFFD040, 0xC69A34, 0x4A3222));
        canvas.DrawRect(0, 0, 14, 512, Fill(Ridge.Faded(0.7f), blur: 5));
        canvas.DrawRect(114, 0, 14, 512, Fill(Ridge.Faded(0.7f), blur: 5));
        canvas.DrawRect(48, 60, 32, 400, Fill(Shine.Faded(0.55f), blur: 10));
        for (int spot = 0; spot < 14; spot++) canvas.DrawCircle(dice.Range(10f, 118f), dice.Range(90f, 440f), dice.Range(1.5f, 3.5f), Fill(Freckle.Faded(0.55f), blur: 1));
        if (!labelled) return;
        canvas.DrawOval(64, 240, 40, 28, Fill(White));
        canvas.DrawOval(64, 240, 35, 23, Fill(Blueberry));
        canvas.Write("香蕉", 64, 240, 22, White);
    });

    /// <summary>Quivers as the rules lay the fruit in its place.</summary>
    sealed class Settling : Component
    {
        Node? holder;

        protected override void OnCreate() => holder = Node.Parent;

        protected override void OnFrame()
        {
            if (Node.Parent == holder) return;
            holder = Node.Parent;
            Node.Get<Wobble>()!.Shake();
        }
    }
}
