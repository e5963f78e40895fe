using SkiaSharp;
using static SweetCounter.Content.Brush;
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>Triangular corn chips, dusted with seasoning, in a puffy bag.</summary>
public static class Chips
{
    const float Height = 5.2f, Reach = 0.7f, Thickness = 0.08f, Mass = 2.5f;

    static readonly Colour Corn = 0xF7A52E, Chilli = 0xE0441F, Toast = 0xB8651C, Salt = 0xFFE08A, Herb = 0x7C9A2E;

    /// <summary>A triangle rounded at its corners.</summary>
    static readonly Vector2[] Outline = Outlines.Softened([.. Enumerable.Range(0, 3).Select(i => new Vector2(Cos(i * Tau / 3), Sin(i * Tau / 3)) * Reach)], passes: 3, closed: true);

    static readonly Painting Seasoning = Patterns.Speckles(Corn, 80, 4.5f, Chilli, Toast, Chilli, Salt, Chilli, Herb), Flecks = Smashables.Flecks(Corn, Chilli, Corn, Salt, Toast);

    static readonly Material Look = new(White, Finish.Satin, Seasoning) { Tiling = new(1.6f) };

    // Curled like a saddle, and toasted a little darker towards the rim.
    static readonly Mesh Shape = Shapes.Slab(Outline, Thickness, 0.035f).Warped(Saddle).Tinted(p => Colour.Lerp(White, 0xF0C890, Maths.Clamp01(p.XZ().Length() / Reach - 0.3f)));

    static readonly Brittle.Shard[] Shards = [.. Brittle.Wedges(Outline, 6, new(0.06f, -0.04f)).Select(Shard)];

    static readonly Painting Front = new("Chip bag", 480, 656, canvas =>
    {
        canvas.DrawPaint(Blend(0, 656, Cherry, 0xFF6A3A, Mango));
        for (int ray = 0; ray < 14; ray++) canvas.At(240, 400, () => canvas.Trace("M0 0L-60-520H60Z", Fill(Lemon.Faded(0.16f))), ray * 360f / 14);
        Packet.Seals(canvas, 480, 656, Height, Cherry.Darker(0.25f), notch: true);
        canvas.At(240, 208, () =>
        {
            canvas.Trace("M-200-58Q0-92 200-58L190 52Q0 20-190 52Z", Fill(Lemon));
            canvas.Trace("M-200-58Q0-92 200-58", Pen(White, 8));
            canvas.Write("薯片", 0, -14, 104, White, Cherry.Darker(0.2f));
        });
        Chip(canvas, 150, 440, 120, -22);
        Chip(canvas, 330, 436, 120, 28);
        Chip(canvas, 240, 470, 150, 4);
        canvas.DrawCircle(398, 318, 40, Fill(Lemon));
        canvas.Trace(Outlines.Star(30, 0.5f, 8), 398, 318, Fill(Cherry));
    });

    static readonly Painting Back = new("Chip bag back", 480, 656, canvas =>
    {
        canvas.DrawPaint(Blend(0, 656, 0xFF6A3A, Mango, Lemon));
        Packet.Seals(canvas, 480, 656, Height, Cherry.Darker(0.25f), notch: false);
        canvas.Pill(70, 170, 340, 300, 28, Fill(Cream));
        for (int line = 0; line < 7; line++) canvas.Pill(100, 200 + line * 38, line % 3 == 0 ? 280 : 200, 14, 7, Fill(Pebble));
        Chip(canvas, 240, 540, 90, 10);
    });

    static readonly Packet Bag = new(Height, 1.9f, 1.3f, Front, Back, pourAt: new(1.4f, 1.8f, -0.9f));

    // Like crumbs, the chips pass through each other on their way out, or they would leave the bag in a clump.
    static readonly Template Opened = new(() => Chip().OnLayer(Layers.Crumb)
        .With(new Body { Mass = Mass, Bounce = 0.1f, Friction = 0.9f, AngularDrag = 1.5f }, Collider(), new PieceFall(), new Tumble()));

    static readonly Template Smash = new(() => Brittle.Piece(Chip(), Collider(), blows: 6, Mass, Shards));

    public static readonly Ingredient Ingredient =
        new(IngredientType.Doritos, new Photograph("Chip", new(Chip)) { From = new(0.25f, 0.85f, -0.6f) }, Opening, Smash, Flecks);

    static Model Chip() => new(Shape, Look);

    static BoxCollider Collider() => new(new(Reach * 1.45f, 0.3f, Reach * 1.6f), new(Reach * 0.25f, 0.02f, 0));

    static Node Opening()
    {
        // The chips appear in the middle of the bag and settle on its back.
        var inside = new Node("Chips") { new BoxCollider(new(0.35f, 3, 2.2f), new(0.35f, 2.7f, 0)) { Enabled = false } };
        return Bag.Opening(inside, wrapper => new DoritoOpening { doritoPrefab = Opened, spawnPoint = inside, openAnim = wrapper });
    }

    static Vector3 Saddle(Vector3 p) => p with { Y = p.Y + 0.22f * (p.X * p.X - p.Z * p.Z) / (Reach * Reach) };

    /// <summary>A wedge of the chip, a little inside it so that the whole hides it until the first blow.</summary>
    static Brittle.Shard Shard(Vector2[] outline)
    {
        var middle = outline.Aggregate(Vector2.Zero, (sum, p) => sum + p) / outline.Length;
        var place = Saddle(new(middle.X, 0, middle.Y));
        var shrunk = outline.Select(p => middle + (p - middle) * 0.95f).ToArray();
        var (min, max) = (shrunk.Aggregate(Vector2.Min), shrunk.Aggregate(Vector2.Max));
        return new(Shapes.Slab(shrunk, Thickness * 0.85f, 0.02f).Warped(Saddle).Moved(-place), Look, place, new(max.X - min.X, 0.2f, max.Y - min.Y));
    }

    static void Chip(SKCanvas canvas, float x, float y, float size, float degrees) => canvas.At(x, y, () =>
    {
        canvas.Trace(Outline, 0, 0, Glyphs.Plump(0.12f, Toast));
        canvas.Trace(Outline, 0, 0, Fill(Corn));
        canvas.At(-0.05f, 0, () => canvas.Trace(Outline, 0, 0, Fill(Salt.Faded(0.6f))), scale: 0.55f);
        var dice = new Dice((int)x);
        for (int i = 0; i < 14; i++) canvas.DrawCircle(dice.Spread(0.3f) - 0.05f, dice.Spread(0.3f), 0.03f, Fill(i % 3 == 0 ? Toast : Chilli));
    }, degrees + 90, size);

    /// <summary>
    /// Each chip is thrown to a place of its own, in turn along a spiral, so that the pour spreads out over the plate; the throw takes
    /// the place of the push that the bag gives them all. A chip settles in the bag before the bag holds it still, and is thrown once the bag lets go.
    /// </summary>
    sealed class Tumble : Component
    {
        const float Spread = 2.5f;

        Body body = null!;
        bool held, thrown;

        protected override void OnCreate() => body = Node.Get<Body>()!;

        protected override void OnRecycle() => (held, thrown) = (false, false);

        protected override void OnStep()
        {
            held |= body.IsKinematic;
            if (thrown || !held || body.IsKinematic) return;
            var dice = World.Dice;
            int index = Node.Parent!.TakeWhile(sibling => sibling != Node).Count(sibling => sibling.Source == Node.Source);
            var spot = new Vector2(-0.1f, 0.2f) + new Vector2(Cos(index * 2.4f), Sin(index * 2.4f)) * Spread * Sqrt((index + 0.5f) / 20)
                + new Vector2(dice.Spread(0.25f), dice.Spread(0.25f));
            float flight = Sqrt(2 * Max(Node.Position.Y - Plate.Surface, 0.2f) / -World.Physics.Gravity.Y) + 0.1f;
            body.Velocity = new((spot.X - Node.Position.X) / flight, body.Velocity.Y + dice.Range(0, 1f), (spot.Y - Node.Position.Z) / flight);
            (body.AngularVelocity, thrown) = (dice.Direction() * 6, true);
        }
    }
}
