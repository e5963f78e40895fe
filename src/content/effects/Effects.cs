/*
 * Builds the effects that are played by name, along with their controller, and the puff that
 * unveils something new. Build lists each effect with its name, hangs them all under the
 * controller's node and switches them off. Stage, Level and Smile are wrapped by OnScreen, which
 * keeps them before the camera, where the picture reaches 10 units up and down; the others are
 * sized for the scene. Group gives an effect one emitter to play or stop on behalf of all those
 * below it.
 */
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>The effects that the rules play by name.</summary>
public static partial class Effects
{
    /// <summary>
    /// The height at which Freeze, Acid and Poison are placed; being negative, it lowers them.
    /// </summary>
    const float AbovePlate = -1.2f;

    static readonly Gradient Party = new(Strawberry, Cherry, Mango, Lemon, Leaf, Teal, Blueberry, Grape);

    static readonly Mesh Droplet = Shapes.Sphere(6);

    /// <summary>
    /// Hidden, so that a copy shows nothing until it is switched on. The drops leave within 0.05
    /// seconds and are drawn as meshes, not sprites.
    /// </summary>
    static readonly Template Splash = new(() => new Node("Smash")
    {
        new Particles
        {
            Mesh = Droplet, Burst = 7, Duration = 0.05f, Spread = 62, Volume = new(0.25f, 0, 0.25f), Speed = (5, 9), Gravity = 32, Size = (0.07f, 0.16f),
            Lifetime = (0.3f, 0.5f), Stretch = 0.012f,
        },
    }.Hidden())
    { Reusable = true };

    /// <summary>The controller, on a node with all the effects under it, switched off until they are played.</summary>
    public static EffectController Build()
    {
        // The second value is both the name an effect is played by and the name its node is given
        // below, so renaming one here changes it for the callers too.
        Game.Effects[] effects =
        [
            new(OnScreen(Sparkles()), "Stage"), new(OnScreen(Confetti()), "Level"), new(OnScreen(Smiles()), "Smile"),
            new(Frost(5, 4).At(0, AbovePlate), "Freeze"), new(Acid().At(0, AbovePlate), "Acid", 0.35f), new(Poison().At(0, AbovePlate), "Poison", 0.45f),
            new(Splash.Build(), "Smash"),
        ];
        var controller = new EffectController { effects = effects };
        // The controller sits on the parent, which stays switched on while the effects under it
        // are off. Named replaces working names such as "On screen". Only the controller is
        // returned; the node is reached through it.
        new Node("Effects") { controller }.WithAll(effects.Select(effect => effect.efx.Named(effect.name).Hidden()));
        return controller;
    }

    /// <summary>A puff of cloud and stars around something new, at the café's scale. It plays as it appears.</summary>
    public static Node Unveiling() => new("Unveiling")
    {
        Scatter(Sprites.Puff, 12, (1.4f, 2.4f), (6, 10), (0.45f, 0.7f)), Scatter(Sprites.Star, 14, (0.5f, 1), (11, 18), (0.8f, 1.3f)),
        Scatter(Sprites.Twinkle, 20, (0.5f, 1.3f), (8, 20), (0.7f, 1.4f)),
    };

    /// <summary>
    /// One burst that does not loop, started by the node being switched on. The strong drag brakes
    /// the fast start, so the pieces fly out and then hang.
    /// </summary>
    static Particles Scatter(Picture sprite, int count, (float, float) size, (float, float) speed, (float, float) seconds) => new()
    {
        Sprite = sprite, PlaysWhenEnabled = true, Burst = count, Duration = 0.1f, Volume = new(0.6f), Spread = 120, Speed = speed, Drag = 4.5f, Spin = 120,
        Size = size, Lifetime = seconds,
    };

    /// <summary>Emitters under one that throws nothing itself, so that playing or stopping that one reaches them all.</summary>
    static Node Group(string name, params IPart[] emitters) => new Node(name) { new Particles() }.With(emitters);

    /// <summary>
    /// The lens component goes on the emitters' own node, inside the group, so the outer node can
    /// be named and switched without disturbing it. The emitters are local and so move along with
    /// the camera.
    /// </summary>
    static Node OnScreen(Node emitters) => Group("On screen", emitters.With(new BeforeTheLens()));

    static Node Sparkles() => new Node
    {
        new Particles
        {
            // 22 at once and then 30 a second for 0.4 seconds, 34 in all. A depth of 0 in the
            // volume starts them all in the picture's plane.
            Sprite = Sprites.Twinkle, IsLocal = true, Burst = 22, Rate = 30, Duration = 0.4f, Volume = new(2.5f, 2.5f, 0), Spread = 180, Speed = (9, 20),
            Drag = 3.5f, Size = (0.6f, 1.6f), Lifetime = (0.55f, 0.95f), StartColour = (White, new Gradient(Lemon, White, Sky)),
        },
        new Particles
        {
            Sprite = Sprites.Star, IsLocal = true, Burst = 12, Duration = 0.1f, Volume = new(1.5f, 1, 0), Spread = 125, Speed = (14, 26), Drag = 3,
            Gravity = 10, Spin = 240, Size = (0.7f, 1.4f), Lifetime = (0.7f, 1.1f),
        },
    };

    /// <summary>Two poppers, fired from the bottom corners.</summary>
    static Node Confetti() => new Node().WithAll(new[] { -1, 1 }.Select(side => new Node
    {
        Popper(Sprites.Paper, 46, (0.35f, 0.65f)), Popper(Sprites.Streamer, 9, (0.9f, 1.4f)), Popper(Glyphs.Disc, 12, (0.2f, 0.35f)),
    }.At(side * 5, -8).Turned(0, 0, side * 13)));

    /// <summary>
    /// Confetti fires 46 papers, 9 streamers and 12 discs from each of two corners, 134 pieces in
    /// all, so a count here weighs double. They shrink to nothing over the last 15% of their life
    /// rather than vanish at once.
    /// </summary>
    static Particles Popper(Picture sprite, int count, (float, float) size) => new()
    {
        Sprite = sprite, IsLocal = true, Burst = count, Duration = 0.1f, Spread = 24, Speed = (20, 58), Drag = 2.6f, Gravity = 13, Spin = 420, Size = size,
        Lifetime = (1.8f, 2.8f), StartColour = (Party, Party), SizeOverLife = new((0, 1), (0.85f, 1), (1, 0)),
    };

    /// <summary>They rise at the sides, to leave the customer's face clear.</summary>
    static Node Smiles() =>
        new Node().WithAll(new[] { -1, 1 }.Select(side => new Node { Rising(Sprites.Heart, 4), Rising(Sprites.Smile, 2) }.At(side * 4, -3)));

    /// <summary>
    /// With 1 at once and the rate held for 1.3 seconds, each side gets about six hearts and three
    /// or four smiles. The size overshoots to 1.15 and settles, for a springy entrance, and
    /// negative gravity keeps them rising.
    /// </summary>
    static Particles Rising(Picture sprite, float rate) => new()
    {
        Sprite = sprite, IsLocal = true, Burst = 1, Rate = rate, Duration = 1.3f, Volume = new(0.9f, 3, 0), Spread = 10, Speed = (2, 4), Gravity = -2,
        Size = (1, 1.8f), Lifetime = (1.1f, 1.6f), SizeOverLife = new((0, 0), (0.14f, 1.15f), (0.24f, 0.95f), (0.8f, 1), (1, 0)),
    };

    static Node Acid() => Group("Acid", Bubbles(0x9BF02E, 0.8f), Fumes(Sprites.Puff, Lime.Faded(0.75f), 0.6f, rate: 5, size: 1.8f));

    /// <summary>
    /// Unlike the bubbles and fumes, the skulls do not start with the node; they wait for the group
    /// to be played.
    /// </summary>
    static Node Poison() => Group("Poison", Bubbles(0xB45CF5, 0.8f), Fumes(Sprites.Puff, Grape.Faded(0.75f), 0.6f, rate: 5, size: 1.8f), new Particles
    {
        Sprite = Sprites.Skull, Loops = true, Rate = 1.2f, Spread = 15, Speed = (1.2f, 1.8f), Size = (0.8f, 1.1f), Lifetime = (1.3f, 1.7f),
    });
}
