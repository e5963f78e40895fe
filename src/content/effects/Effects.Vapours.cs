/*
 * Builds looping vapours: smells, steam, frost and bubbles. Each method returns a new node whose
 * emitters start when it is switched on; where there are several, Group gathers them under one
 * silent emitter. Fumes makes the rolling clouds for Stink and Steam, and the curves below shape
 * size and opacity over a particle's life. The played effects reuse Frost, Bubbles and Fumes with
 * other sizes and colours, so a change here shows there too.
 */
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

// What any station may hang on its food. Each runs for as long as its node is switched on, and is sized in world units.
public static partial class Effects
{
    /// <summary>
    /// Curves over a particle's life, from 0 to 1. Breathe starts and ends at 0, so particles
    /// neither pop up nor cut out. Burst and Vanish belong together: the size leaps from 1 to 1.5
    /// in the last 7% while the opacity falls away over the last 10%, which reads as a pop.
    /// </summary>
    static readonly Curve Swell = new((0, 0.45f), (1, 1.25f)), Breathe = new((0, 0), (0.25f, 1), (0.55f, 0.8f), (1, 0)),
        Burst = new((0, 0.1f), (0.4f, 0.85f), (0.93f, 1), (1, 1.5f)), Vanish = new((0.9f, 1), (1, 0));

    /// <summary>Green whiffs and a few flies.</summary>
    public static Node Stink(float radius = 0.8f) => Group("Stink", Fumes(Sprites.Puff, Lime.Faded(0.5f), radius, rate: 2, size: 1.4f),
        new Particles
        {
            Sprite = Sprites.Whiff, Loops = true, PlaysWhenEnabled = true, Rate = 3, Volume = new(radius, 0, radius), Spread = 8, Speed = (1, 1.5f),
            Size = (1.4f, 2), Lifetime = (1.2f, 1.7f), StartColour = ((Colour)0x7FB52E, (Colour)0xA3C93A), SizeOverLife = Swell, AlphaOverLife = Breathe,
        },
        new Node("Flies")
        {
            new Particles
            {
                // With a rate of 2.5 and lives of about a second, two or three flies are in the
                // air at once. They have no start colour, as the sprite brings its own.
                Sprite = Sprites.Fly, Loops = true, PlaysWhenEnabled = true, Rate = 2.5f, Volume = new(radius, 0.4f, radius), Spread = 110, Speed = (1, 2),
                Gravity = -1.5f, Size = (0.45f, 0.6f), Lifetime = (0.8f, 1.2f),
            },
        }.At(0, 1));

    /// <summary>
    /// About nine clouds of mist are alive at a time, from a rate of 7 and lives around 1.35
    /// seconds; the whiffs rise among them.
    /// </summary>
    public static Node Steam(float radius = 1) => Group("Steam", Fumes(Sprites.Mist, White.Faded(0.7f), radius, rate: 7, size: 2.2f), new Particles
    {
        Sprite = Sprites.Whiff, Loops = true, PlaysWhenEnabled = true, Rate = 2.5f, Volume = new(radius, 0, radius), Speed = (1.4f, 2), Size = (1, 1.5f),
        Lifetime = (1, 1.4f), StartColour = (White.Faded(0.8f), White.Faded(0.6f)), SizeOverLife = Swell, AlphaOverLife = Breathe,
    });

    /// <summary>Cold mist, snowflakes and glints over a patch that reaches so far to each side.</summary>
    public static Node Frost(float reachX = 2, float reachZ = 2)
    {
        var patch = new Vector3(reachX, 0, reachZ);
        // Counts grow with the patch's mean reach rather than its area, which keeps large patches
        // affordable. A reach of 2 by 2 gives 2, and 5 by 4 gives about 4.5, so the snowflakes
        // come at 8 and about 18 a second.
        float plenty = Sqrt(reachX * reachZ);
        return Group("Frost",
            new Node("Mist")
            {
                new Particles
                {
                    // The burst puts some mist there at once instead of letting it build up. The
                    // cast drops the fraction, so 4.5 gives 4, and a patch whose reaches multiply
                    // to less than 1 starts with none. The clouds are up to 4.4 wide, so they
                    // start from a slightly smaller patch.
                    Sprite = Sprites.Mist, Loops = true, PlaysWhenEnabled = true, Burst = (int)plenty, Rate = 2.2f * plenty, Volume = patch * 0.85f,
                    Spread = 85, Speed = (0.3f, 0.9f), Spin = 18,
                    Size = (3, 4.4f), Lifetime = (1.1f, 1.6f), StartColour = (White.Faded(0.6f), Sky.Faded(0.5f)), SizeOverLife = Swell,
                    AlphaOverLife = Breathe,
                },
            }.At(0, 1),
            new Particles
            {
                Sprite = Sprites.Snowflake, Loops = true, PlaysWhenEnabled = true, Burst = (int)plenty * 2, Rate = 4 * plenty, Volume = patch,
                Spread = 35, Speed = (1.5f, 3), Drag = 1, Spin = 90, Size = (0.5f, 1.15f), Lifetime = (1, 1.6f),
            },
            new Particles
            {
                Sprite = Sprites.Twinkle, Loops = true, PlaysWhenEnabled = true, Rate = 4 * plenty, Volume = patch, Speed = (0.4f, 0.8f),
                Size = (0.3f, 0.7f), Lifetime = (0.3f, 0.6f),
            });
    }

    /// <summary>Bubbles that swell, drift up and pop.</summary>
    public static Node Bubbles(Colour? colour = null, float radius = 1) => new("Bubbles")
    {
        new Particles
        {
            // Without a colour, the bubbles are Sky. Each is tinted between the colour and a
            // lighter one, over a mostly white sprite.
            Sprite = Sprites.Bubble, Loops = true, PlaysWhenEnabled = true, Rate = 12, Volume = new(radius, 0, radius), Spread = 25, Speed = (0.3f, 1.2f),
            Gravity = -0.8f, Size = (0.35f, 0.95f), Lifetime = (0.7f, 1.4f), StartColour = (colour ?? Sky, (colour ?? Sky).Lighter(0.4f)),
            SizeOverLife = Burst, AlphaOverLife = Vanish,
        },
    };

    /// <summary>
    /// The given size is the largest; the smallest is 0.7 of it, so 2.2 gives clouds from 1.54 up,
    /// before Swell is applied. This is a bare emitter, which the caller places in a node.
    /// </summary>
    static Particles Fumes(Picture sprite, Colour colour, float radius, float rate, float size) => new()
    {
        Sprite = sprite, Loops = true, PlaysWhenEnabled = true, Rate = rate, Volume = new(radius, 0, radius), Spread = 18, Speed = (1.1f, 1.9f), Spin = 35,
        Size = (size * 0.7f, size), Lifetime = (1.1f, 1.6f), StartColour = (colour, colour.Lighter(0.3f)), SizeOverLife = Swell, AlphaOverLife = Breathe,
    };
}
