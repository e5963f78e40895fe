using static SweetCounter.Content.Brush;
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>Two bars of chocolate in paper and foil, each torn out of its wrapper by a drag to the right. A bar lies along z, squares up.</summary>
public static class Chocolates
{
    const int Across = 3, Along = 6, CrumbsPerBar = 6;

    const float Pitch = 0.8f, Base = 0.2f, Pillow = 0.24f, Thickness = Base + Pillow, HalfWidth = Across * Pitch / 2, HalfLength = Along * Pitch / 2;

    // The sleeve stands a little off the bar and is crimped flat into a fin at each end.
    const float SleeveWidth = HalfWidth + 0.09f, SleeveHeight = Thickness / 2 + 0.08f, Fin = 0.5f, Reach = HalfLength + Fin;

    /// <summary>The peeled paper rolls tightly round the first radius up to the steepest angle, and then arches on round the second by so many radians.</summary>
    const float Curl = 0.32f, Steepest = 2.3f, Arch = 1.8f, Arching = 0.5f;

    /// <summary>Where a bar is unwrapped: over the middle of the plate, tipped a little towards the player.</summary>
    const float Open = 0.4f, Tilt = -28;

    static readonly Colour[] Browns = [0x8E5130, 0x63331F];

    static readonly (Colour Paper, Colour Ink, Colour Foil)[] Wrappers = [(Cherry, 0xFFE8A0, 0xFFD36B), (0x3D8FF0, White, Silver)];

    // The far one first, then the near one.
    static readonly Landing.Spot[] Spots = [new(-1.45f, -0.1f, 3), new(1.45f, 0.15f, -4)];

    // A moulded square narrows towards its top. It sinks a little into the slab, so that no seam shows.
    static readonly Mesh Square = Shapes.Box(Pitch - 0.2f, Pillow + 0.1f, Pitch - 0.2f, 0.11f, arc: 2)
        .Warped(p => p * new Vector3(1 - 0.13f * (p.Y / (Pillow + 0.1f) + 0.5f), 1, 1 - 0.13f * (p.Y / (Pillow + 0.1f) + 0.5f)))
        .Moved(0, Thickness / 2 - (Pillow + 0.1f) / 2, 0);

    static readonly Mesh Slab = Shapes.Box(HalfWidth * 2, Base, HalfLength * 2, 0.08f, arc: 2).Moved(0, Base / 2 - Thickness / 2, 0),
        Bar = Reshaping.Merge([Slab, .. Cells().Select(cell => Square.Moved(cell))]),
        Cell = Reshaping.Merge(Shapes.Box(Pitch - 0.05f, Base, Pitch - 0.05f, 0.07f, arc: 2).Moved(0, Base / 2 - Thickness / 2, 0), Square),
        Chip = Shapes.Box(0.3f, 0.16f, 0.26f, 0.06f, arc: 1).Warped(p => p * new Vector3(1 - p.Y, 1, 1 + p.X * 0.6f));

    static readonly Mesh Top = Shapes.Sheet(44, 26, (u, v) => Sleeve(u, v, 0)), Inside = Shapes.Sheet(44, 26, (u, v) => Sleeve(1 - u, v, 0)),
        Tray = Shapes.Sheet(30, 16, (u, v) => Sleeve(u, 1 + v, 0)), Lining = Shapes.Sheet(30, 16, (u, v) => Sleeve(1 - u, 1 + v, 0));

    // Facets of crumpled foil, light and shade, which the foil's own colour tints.
    static readonly Painting Crinkles = Patterns.Tile("Foil", White, (canvas, dice) =>
    {
        for (int i = 0; i < 36; i++)
        {
            float x = dice.Value * Patterns.Size, y = dice.Value * Patterns.Size, size = dice.Range(24f, 64f);
            var shade = i % 2 == 0 ? Colour.White : new Colour(0.8f, 0.8f, 0.83f).Faded(0.45f);
            canvas.Trace($"M{x} {y}l{size} {dice.Spread(size)}l{dice.Spread(size)} {size}Z", Fill(shade));
        }
    });

    static readonly Painting Flecks = Smashables.Flecks(Browns[0], Browns[1], Browns[0], Caramel, Cream);

    static readonly Painting[] Prints = [.. Wrappers.Select(Print)];

    static readonly Painting[] Papers = [.. Wrappers.Select(wrapper => Patterns.Stripes(wrapper.Paper, wrapper.Paper.Lighter(0.18f), count: 3, slanted: true))];

    static readonly Brittle.Shard[] Squares = [.. Cells().Select(cell => new Brittle.Shard(Cell, new(Browns[0], Finish.Wet), cell, new(Pitch - 0.08f, Thickness, Pitch - 0.08f)))];

    static readonly Brittle.Shard[] Crumbs = Scattered(new Dice(3));

    /// <summary>A hop high and away from the middle of the bar, meant for the ten-fold gravity of smashing.</summary>
    static readonly Brittle.Fling Snap = new() { Drag = 0.6f, AngularDrag = 2, MaxSpeed = 14, Upward = (8, 13), Outward = (2, 5), Gravity = 98.1f, CastsShadow = false };

    static readonly Template Smash = new(Piece);

    public static readonly Ingredient Ingredient =
        new(IngredientType.Chocolate, new Photograph("Chocolate", new(Icon)) { From = new(1, 1.5f, -0.35f) }, Opening, Smash, Flecks);

    static Brittle.Shard[] Scattered(Dice dice) =>
    [
        .. Enumerable.Range(0, CrumbsPerBar).Select(_ => new Brittle.Shard(Chip, new(Browns[0], Finish.Satin),
            new(dice.Spread(HalfWidth - 0.3f), dice.Spread(0.1f), dice.Spread(HalfLength - 0.3f)), new(0.3f, 0.2f, 0.3f))),
    ];

    static IEnumerable<Vector3> Cells() =>
        Enumerable.Range(0, Across * Along).Select(i => new Vector3((i % Across - (Across - 1) / 2f) * Pitch, 0, (i / Across - (Along - 1) / 2f) * Pitch));

    static Model Whole(int index, Mesh? mesh = null) => new(mesh ?? Bar, Browns[index], Finish.Wet);

    static Model Paper(Mesh sheet, Picture print, Vector2 tiling) => new(sheet, new Material(White, new(0.4f), print) { Tiling = tiling });

    static Model Foil(Mesh sheet, Colour foil, Vector2 tiling) => new(sheet, new Material(foil, Finish.Chrome, Crinkles) { Tiling = tiling });

    /// <summary>The way round the sleeve at an even pace: from the middle of its near side (0) over the top to that of the far side (1), and under again (2).</summary>
    static Vector2 Girth(float v)
    {
        const float Corner = 0.15f, Side = SleeveHeight - Corner, Arc = Corner * PI / 2, Flat = SleeveWidth - Corner, Half = 2 * (Side + Arc + Flat);
        if (v > 1) return -Girth(v - 1);
        float along = Min(v, 1 - v) * Half, mirror = v > 0.5f ? -1 : 1;
        var point = along < Side ? new Vector2(SleeveWidth, along)
            : along < Side + Arc ? new Vector2(Flat, Side) + Corner * new Vector2(Cos((along - Side) / Corner), Sin((along - Side) / Corner))
            : new Vector2(Flat - (along - Side - Arc), SleeveHeight);
        return point with { X = point.X * mirror };
    }

    /// <summary>
    /// A point of the wrapper, by the share of its length from the left fin (u) and of the way round it, from its near side over the top (v from 0 to 1)
    /// and on under the bottom (v from 1 to 2). The paper to the left of a fold that runs from the left fin to the right one rolls back over the rest.
    /// </summary>
    static Vector3 Sleeve(float u, float v, float peeled, float steepest = Steepest)
    {
        float z = (2 * u - 1) * Reach, squeezed = Maths.SmoothStep(HalfLength + 0.05f, Reach - 0.08f, Abs(z));
        var round = Girth(v);
        float x = round.X * (1 + 0.05f * squeezed), y = round.Y * (1 - 0.94f * squeezed);
        // The crimped edge of each fin.
        if (u is 0 or 1) z += Sign(z) * 0.06f * Abs(Sin(x * 10));
        float fold = float.Lerp(-Reach - 0.15f, Reach + 0.3f, peeled), loose = fold - z;
        if (loose <= 0) return new(x, y, z);
        // Along the paper's middle line, then out to this point's depth below the top. Paper that has been torn back is no longer quite flat.
        float rolled = Min(loose / Curl, steepest), arched = Min(Max(loose - steepest * Curl, 0) / Arch, Arching), angle = rolled + arched;
        float straight = Max(loose - steepest * Curl - Arching * Arch, 0), crumple = Maths.Clamp01(loose - steepest * Curl) * 0.06f * Sin(x * 4.5f + z * 3);
        var line = new Vector2(fold, SleeveHeight) + Curl * new Vector2(-Sin(rolled), 1 - Cos(rolled)) + Arch * new Vector2(Sin(rolled) - Sin(angle), Cos(rolled) - Cos(angle))
            + straight * new Vector2(-Cos(angle), Sin(angle)) - (SleeveHeight - y) * new Vector2(Sin(angle), Cos(angle));
        return new(x, line.Y + crumple, line.X);
    }

    /// <summary>The paper of one wrapper, laid out along its length and round it from the near side over the top.</summary>
    static Painting Print((Colour Paper, Colour Ink, Colour Foil) wrapper, int index) => new($"Chocolate wrapper {index}", 576, 320, canvas =>
    {
        var (paper, ink, foil) = wrapper;
        canvas.Clear(paper);
        // The top of the bar lies between about an eighth and seven eighths of the way round.
        for (int i = 0; i < 9; i++) canvas.DrawCircle(70 + i * 56, 40 + i % 2 * 240, 16, Fill(paper.Lighter(0.22f)));
        canvas.Trace("M0 206Q72 176 144 206T288 206T432 206T576 206V320H0Z", Fill(Browns[index]));
        canvas.Trace("M0 206Q72 176 144 206T288 206T432 206T576 206", Pen(Browns[index].Lighter(0.3f), 7));
        foreach (var (x, y) in new[] { (92, 244), (226, 268), (380, 240), (500, 262) }) canvas.DrawOval(x, y, 16, 11, Fill(Browns[index].Lighter(0.2f)));
        canvas.At(146, 122, () =>
        {
            canvas.Pill(-62, -40, 124, 80, 12, Fill(Browns[index].Darker(0.35f)));
            for (int i = 0; i < 6; i++)
                canvas.Pill(-56 + i % 3 * 38, -34 + i / 3 * 36, 32, 30, 7, Blend(-34 + i / 3 * 36, -4 + i / 3 * 36, Browns[index].Lighter(0.25f), Browns[index]));
            canvas.Pill(-70, 4, 140, 40, 10, Fill(foil));
        }, degrees: -12);
        canvas.Write("巧克力", 380, 118, 76, ink, paper.Darker(0.45f));
        canvas.Pill(290, 168, 180, 14, 7, Fill(foil));
        // Foil shows where the paper is crimped into fins.
        foreach (float left in (float[])[0, 538])
        {
            canvas.DrawRect(left, 0, 38, 320, Fill(foil));
            for (int line = 0; line < 3; line++) canvas.DrawLine(left + 8 + line * 11, 0, left + 8 + line * 11, 320, Pen(foil.Darker(0.25f), 3));
        }
        canvas.Trace("M508 130L532 160L508 190", Pen(White, 10));
    });

    static Node Opening()
    {
        Node[] bars = [.. Wrappers.Select((_, i) => Wrapped(i))];
        return new Node("Opening")
        {
            new ChocolateOpening { openAnims = [.. bars.Select(bar => bar.Get<Animator>()!)] },
        }.WithAll(bars);
    }

    /// <summary>A bar in its wrapper, which is swung up into view from below the picture, and waits over the plate to be torn open.</summary>
    static Node Wrapped(int index)
    {
        var foil = Wrappers[index].Foil;
        Model top = Paper(Top, Prints[index], Vector2.One), inside = Foil(Inside, foil, new(3, 2));
        var peel = new Dial(peeled =>
        {
            top.Bend((u, v) => Sleeve(u, v, peeled));
            inside.Bend((u, v) => Sleeve(1 - u, v, peeled));
        });
        var cover = new Node("Cover") { top, inside };
        var tray = new Node("Tray") { Paper(Tray, Papers[index], new(4, 1)), Foil(Lining, foil, new(3, 1)) };
        var bar = new Node("Bar")
        {
            Whole(index), new Body { IsKinematic = true, Bounce = 0.1f, Friction = 1.2f }, new BoxCollider(HalfWidth * 2, Thickness, HalfLength * 2),
            new Landing(Spots[index]), new PieceFall(),
        }.OnLayer(Layers.Ingredient);
        var swing = new Node("Swing") { new Node("Tilt") { bar, cover, tray }.Turned(0, 0, Tilt) };
        swing.Add(new Animator(new State("Rise", new Clip(0.8f)
            .Move(swing, (0, 7.5f, -7, 0), (0.3f, 4.4f, -1.3f, 0), (0.62f, -0.15f, 0.18f, 0), (0.8f, 0, 0, 0))
            .Turn(swing, (0, 0, 0, 35), (0.62f, 0, 0, -4), (0.8f, 0, 0, 0)))));

        // The paper peels back over the first three fifths; then the rest drops clear of the bar and slides away to the right.
        const float Length = 4.5f, Peeled = 0.6f * Length;
        var clip = new Clip(Length).Drive(peel, t => Ease.Smooth(Min(t / Peeled, 1)) * 0.85f + Min(t / Peeled, 1) * 0.15f)
            .Move(tray, (Peeled - 0.3f, 0, 0, 0), (Peeled + 0.35f, 0, -0.6f, 0), (Length * 0.98f, 0, -0.7f, Reach * 2 + 1.2f))
            .Move(cover, (Peeled, 0, 0, 0), (Length * 0.98f, 0, -0.3f, Reach * 2 + 1.2f))
            .Event(0.25f * Length, Peel.PlayHaptics).Event(Peeled, Peel.PlayHaptics);
        return new Node($"Wrapper {index}") { swing, new Animator(new State("Chocolate_Wrapper", clip) { SpeedParameter = "Speed" }) { Enabled = false } }
            .At(Open, 1.4f, 0).Hidden();
    }

    /// <summary>
    /// A bar that blows break into its squares. It is swapped in upside down, so its looks are turned over within it. The squares show at the
    /// first blow, the crumbs only as they are knocked loose.
    /// </summary>
    static Node Piece()
    {
        // It wears a coat of the liquid where that is poured on it.
        var whole = new Model(Bar.Turned(180, 0, 0), [new(Browns[0], Finish.Wet), Smashables.Coating]);
        var upright = new Node("Upright").Turned(180, 0, 0).WithAll(Squares.Select(square => Snapped(square, whole, square: true)))
            .WithAll(Crumbs.Select(crumb => Snapped(crumb, whole, square: false)));
        return whole.Named("Chocolate bar").OnLayer(Layers.Ingredient).With(
            new Body { IsKinematic = true }, new BoxCollider(HalfWidth * 2 + 0.1f, Thickness + 0.3f, HalfLength * 2 + 0.1f),
            Smashables.Coat([whole]),
            new ChocolateSmash { maxHits = 12 }, new Matching(), upright);
    }

    /// <summary>A square, which shows once the bar is hidden, or a crumb, which shows only as it is knocked loose. Either throws a puff of dust as it snaps off.</summary>
    static Model Snapped(Brittle.Shard shard, Model whole, bool square) => Brittle.Loose(shard, whole, Snap, hidden: !square).Named(square ? "Square" : "Crumb")
        .Turned(0, square ? 0 : shard.Place.X * 300, 0).With(new Particles
        {
            Mesh = Shapes.Bead, Finish = Finish.Satin, Burst = square ? 5 : 3, Duration = 0.05f, Spread = 75, Speed = (3, 7), Gravity = 45,
            Floor = Plate.Surface + 0.04f, Size = (0.05f, 0.11f), Lifetime = (0.45f, 0.8f), StartColour = (Browns[0], Browns[0].Lighter(0.15f)),
        });

    /// <summary>A bar, half out of its wrapper, with its near corner square snapped off beside it.</summary>
    static Node Icon()
    {
        var foil = Wrappers[0].Foil;
        return new Node
        {
            Whole(0, Reshaping.Merge([Slab, .. Cells().Where((_, i) => i != Across - 1).Select(cell => Square.Moved(cell))])),
            Paper(Shapes.Sheet(44, 26, (u, v) => Sleeve(u, v, 0.42f, 1.3f)), Prints[0], Vector2.One),
            Foil(Shapes.Sheet(44, 26, (u, v) => Sleeve(1 - u, v, 0.42f, 1.3f)), foil, new(3, 2)),
            Paper(Tray, Papers[0], new(4, 1)), Foil(Lining, foil, new(3, 1)),
            new Model(Cell, Browns[0], Finish.Wet).At(HalfWidth + 0.5f, -0.05f, -HalfLength - 0.2f).Turned(0, 25, 0),
        };
    }

    /// <summary>Takes the brown of the bar that it is swapped for, which still lies where it is spawned.</summary>
    sealed class Matching : Component
    {
        protected override void OnCreate()
        {
            if (!IngredientLevelManager.Exists) return;
            var opened = IngredientLevelManager.Instance.IngredientPieces.MinBy(piece => Vector3.DistanceSquared(piece.Position, Node.Position));
            if (opened?.Find<Model>() is not { } looks) return;
            var brown = looks.Material.Colour;
            foreach (var model in Node.FindAll<Model>(hiddenToo: true)) model.Material.Colour = brown;
            foreach (var dust in Node.FindAll<Particles>(hiddenToo: true)) dust.StartColour = (brown, brown.Lighter(0.15f));
        }
    }
}
