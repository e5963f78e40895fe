/*
 * Shows meshes, materials, particles, sound, physics and widgets together in one scene. The static
 * fields hold the shared shapes and the sweets; Scene creates the Counter and the jar's filling
 * first, because Panel wires its controls to those two objects. A press on an icon or on the big
 * button ends in Counter.Drop, which counts, spawns, taps and rings. Sweets and Icons share one
 * order, so an index means the same sweet in both.
 */
using static SweetCounter.Content.Palette;
using static SweetCounter.Content.Widgets;

namespace SweetCounter.Content;

/// <summary>A table laid with one of everything that the engine and the kit can do. Its buttons drop sweets and count their clicks in the save.</summary>
public static class Sampler
{
    /// <summary>
    /// The count is stored under this text; with another key, counting would start afresh and leave
    /// the old number behind.
    /// </summary>
    public const string ClicksKey = "SamplerClicks";

    static readonly Painting Boards = Patterns.Planks(Mint), Cane = Patterns.Stripes(White, Cherry, slanted: true), Ripple = Patterns.Swirls(Blush, Strawberry);

    /// <summary>
    /// The jar's outline starts and ends at radius 0, which closes it. The crook rises straight to
    /// 2.4 at t = 0.6, then bends round (0.5, 2.4) with radius 0.5; at the switch both formulas
    /// give (0, 2.4), so there is no kink, and radius 0 at either end seals the tube. The pudding
    /// has eight flutes, as the absolute sine of four times the angle peaks eight times a turn.
    /// They swell it to 1 / 0.89, about 1.12, which still fits the bounds of 1.2.
    /// </summary>
    static readonly Mesh Table = Shapes.Box(80, 2, 80, 0.1f), Tray = Shapes.Box(6, 0.3f, 5, 0.14f), Rim = Shapes.Wall(Outlines.RoundedRect(6, 5, 0.6f), 0.7f, 0.3f),
        Jar = Shapes.Lathe((0, 0), (0.9f, 0), (0.95f, 1.8f), (0.6f, 2.3f), (0.6f, 2.6f), (0, 2.6f)), Lid = Shapes.Cylinder(0.72f, 0.35f),
        Biscuit = Shapes.Slab(Outlines.Star(0.5f), 0.3f, 0.1f), Cube = Shapes.Box(0.55f, 0.55f, 0.55f, 0.14f, arc: 2),
        Crook = Shapes.Tube(10, 30, t => t < 0.6f ? new(0, t * 4, 0) : new(0.5f - 0.5f * Cos((t - 0.6f) * 9), 2.4f + 0.5f * Sin((t - 0.6f) * 9), 0), (t, _) => t is 0 or 1 ? 0 : 0.17f),
        Pudding = Shapes.Clay(new(-1.2f, -0.1f, -1.2f), new(1.2f, 1.4f, 1.2f), 0.08f, p =>
            Field.Trim(Max(p.XZ().Length() * (1 - 0.11f * Abs(Sin(Atan2(p.Z, p.X) * 4))) - 1 + p.Y * 0.22f, -p.Y), p.Y - 1.25f, 0.45f));

    static readonly SoundClip Ding = new("Ding", 0.4f, samples =>
    {
        // An 880 Hz sine that ramps up over 200 samples, to start without a click, and fades with
        // the cube of the time left: halfway through, an eighth of the loudness remains.
        for (int i = 0; i < samples.Length; i++) samples[i] = 0.3f * Sin(i * Tau * 880 / SoundClip.SampleRate) * Min(i / 200f, 1) * Pow(1 - (float)i / samples.Length, 3);
    });

    /// <summary>
    /// Even places are jelly cubes and odd ones star biscuits; the collider's height follows the
    /// mesh, 0.55 or 0.3.
    /// </summary>
    static readonly Template[] Sweets = [.. Candy.Select((colour, i) => new Template(() => (i % 2 == 0 ? new Model(Cube, colour.Faded(0.85f), Finish.Jelly) : new Model(Biscuit, colour, Finish.Satin))
        .With(new Body { Bounce = 0.3f }, new BoxCollider(0.6f, i % 2 == 0 ? 0.55f : 0.3f, 0.6f))))];

    /// <summary>
    /// Must stay below Sweets: static fields are initialised in the order of the text, and this one
    /// reads that array at once.
    /// </summary>
    static readonly Photograph[] Icons = [.. Sweets.Select(sweet => new Photograph("Sweet", sweet))];

    public static readonly Template Scene = new(() =>
    {
        var shop = new Counter();
        // The same mesh as the glass at nine tenths of its size, so that it stays inside. The
        // slider later rewrites _Height.
        var filling = new Model(Jar, new Material(Strawberry, Finish.Wet) { Shading = Shading.Filled, ["_Height"] = 1.1f }).Scaled(0.9f);
        var dipped = new Model(Pudding, new Material(Lemon, Finish.Jelly), new Material(Cocoa, Finish.Wet) { Shading = Shading.Dissolving, ["_Height"] = 0.6f, ["_Interpolation"] = 0.8f });
        return new Node
        {
            new Node("Camera") { new Camera(), new SoundSource(Ding), shop },
            VirtualCamera.Aimed(new(0, 14, -15), new(0, 0.5f, 0.6f)).Node,
            new Model(Table, new Material(White, texture: Boards) { Tiling = new(10) }).At(0, -1).With(new BoxCollider(40, 2, 40)).Shadowless(),
            new Model(Tray, Steel, Finish.Chrome).At(0, 0.1f, -1).With(new Model(Rim, Silver, Finish.Chrome), new BoxCollider(6, 0.3f, 5)),
            new Model(Shapes.Ball, new Material(White, Finish.Wet, Ripple) { Shading = Shading.Flowing | Shading.Frosted, ["_Speed"] = 1, ["_Frost"] = 0.4f }).At(0, 0.2f, -1).Scaled(2.2f, 0.15f, 1.8f),
            new Node("Jar") { filling, new Model(Jar, Sky.Faded(0.25f), Finish.Jelly), new Model(Lid, Cream, Finish.Satin).At(0, 2.5f) }.At(-2.6f, 0, 4),
            dipped.At(0, 0, 3.6f).With(new Animator(new State("Wobble", new Clip(0.9f) { Loops = true }.Scale(dipped, (0, 1, 1, 1), (0.45f, 1.06f, 0.9f, 1.06f), (0.9f, 1, 1, 1))))),
            new Model(Crook, new Material(White, Finish.Wet, Cane) { Tiling = new(0.5f, 2) }).At(2.4f, 0, 4.4f),
            new Node("Spout") { new Marker(0.8f, White), new Particles { Sprite = Glyphs.Sparkle, Rate = 8, Loops = true, PlaysWhenEnabled = true, Spread = 180, Speed = (0.5f, 1.5f), Size = (0.3f, 0.7f), StartColour = (Lemon, White) } }.At(0, 3, -1),
            Panel(shop, filling),
        };
    });

    static Canvas Panel(Counter shop, Model filling)
    {
        // The slider starts at 0.5, which times 2.2 gives 1.1, the height the filling already has,
        // so the first drag does not make it jump. Switching the toggle off slows the world's
        // clock to a fifth.
        var slider = new Slider { Fill = Sweet(Strawberry, 500, 50), Handle = Sweet(Cream, 76, 76, 38), Value = 0.5f };
        slider.Changed.Listen(value => filling.Material["_Height"] = value * 2.2f);
        var toggle = new Toggle(on: true) { Mark = Icon(Glyphs.Tick, 70) };
        toggle.Changed.Listen(on => World.Current.Clock.Scale = on ? 1 : 0.2f);
        var row = new Widget("Row", 0, 240) { new Row(gap: 24, padding: 40) }
            .WithAll(Icons.Select((icon, i) => Sweet(Blush, 212, 220, 48).With(Icon(icon, 160)).Pressable(() => shop.Drop(i))));
        // The text field edits the label beside it, which must therefore come earlier in the
        // argument list to be declared.
        return new Canvas("Panel")
        {
            Card(900, 130).Pinned(Anchor.Top, 0, -120).With(Icon(Emblem.Icon, 100).At(-380, 0), Label("甜蜜柜台", 64, 600).As(out var caption), new TextField(caption) { Value = caption.Value }),
            Plate(Cream, 500, 50, 25).Pinned(Anchor.Top, -120, -270).With(slider.Fill, slider.Handle, slider),
            Sweet(Sky, 110, 110, 32).Pinned(Anchor.Top, 300, -270).With(toggle.Mark, toggle, new Squash()),
            SweetButton("来一颗", Leaf, 460, 170, () => shop.Drop(World.Current.Dice.Range(0, Sweets.Length))).Pinned(Anchor.Bottom, 0, 460),
            Card(1200, 400, 70).Pinned(Anchor.Bottom, 0, 130).With(new Widget("Strip", 1080, 260) { row, new ScrollView(row) }.At(0, 40)),
        };
    }

    sealed class Counter : Component
    {
        /// <summary>
        /// Expects an index within Sweets, and a SoundSource on the same node, which Scene
        /// supplies.
        /// </summary>
        public void Drop(int sweet)
        {
            World.Preferences.SetInt(ClicksKey, World.Preferences.GetInt(ClicksKey) + 1);
            // The return is booked together with the spawn, with a delay of 20, so repeated clicks
            // do not pile up sweets for good.
            World.Pool.Return(World.Pool.Spawn(Sweets[sweet], position: World.Dice.Inside(new(new(-1, 4, -2), new(1, 5, 0))), rotation: Maths.Facing(World.Dice.Direction())), delay: 20);
            World.Haptics.Tap(Haptic.Light);
            Node.Get<SoundSource>()!.Play();
        }

        protected override void OnStart()
        {
            // The remainder starts the row of sweets again when there are fewer than twelve kinds.
            // Nothing here sends these back to the pool, unlike the dropped ones.
            for (int i = 0; i < 12; i++) World.Pool.Spawn(Sweets[i % Sweets.Length], position: World.Dice.Inside(new(new(-2, 1, -2.5f), new(2, 3, 0.5f))));
        }
    }
}
