using SkiaSharp;
using static SweetCounter.Content.Brush;
using static SweetCounter.Content.Palette;

namespace SweetCounter.Content;

/// <summary>One ice cream of the scoop level: a ground, ribbons stirred through it, and bits.</summary>
public sealed class ScoopFlavour
{
    public static readonly ScoopFlavour Vanilla = new(0xFFF0C2, [0xEDA94E], [Caramel, 0xA8683F], bitSize: 4),
        Berry = new(0xFFA9C4, [0xFF6592], [0xE82B50], bitSize: 6),
        Fudge = new(0xB0703F, [0x74401F], [0x4A2618], bitSize: 7),
        MintChip = new(0xA5F0CF, [0x5FD3AE], [0x553024], bitSize: 6),
        Tropical = new(0xFFD84F, [0xFF962E], [0xFF6A3C], bitSize: 4.5f),
        Bilberry = new(0xC4A6FA, [0x8F62E3], [0x4B3BA8], bitSize: 6.5f),
        Carnival = new(White, [0xFF86B0, 0xFFD84F, 0x6CCBFF, 0x8BE59A, 0xB99BFF], Candy, bitSize: 5, ribbonWidth: 34);

    public static readonly ScoopFlavour[] All = [Vanilla, Berry, Fudge, MintChip, Tropical, Bilberry, Carnival];

    const int Ribbons = 5, Bits = 46;

    ScoopFlavour(Colour ground, Colour[] ribbons, Colour[] bits, float bitSize, float ribbonWidth = 11)
    {
        // Kept apart from the texture, since splashes take a piece's plain colour.
        Look = new(ground, Stirred(White, Unmixed(ribbons), ribbonWidth, Unmixed(bits)));
        Melted = Patterns.Swirls(ground.Lighter(0.1f), ground.Lighter(0.6f));
        Churned = Patterns.Swirls(ground.Lighter(0.6f), White, blur: 5);
        Ripple = Stirred(Colour.Clear, ribbons.Length > 1 ? ribbons : [Colour.Lerp(ground, ribbons[0], 0.3f)], 21, bits);
        Crumb = Smashables.Crumb(Colour.Lerp(ground, ribbons[0], 0.3f), Finish.Satin);

        Colour[] Unmixed(Colour[] colours) => Array.ConvertAll(colours, colour => Colour.From(Vector4.Min(colour.Vector / ground.Vector, Vector4.One)));

        Painting Stirred(Colour under, Colour[] sauces, float width, Colour[] pieces) => Patterns.Tile("Ice cream", under, (canvas, dice) =>
        {
            for (int i = 0; i < Ribbons; i++) Ribbon(canvas, dice, (float)i / Ribbons, sauces[i % sauces.Length], width);
            for (int i = 0; i < Bits; i++)
                canvas.At(dice.Value * Patterns.Size, dice.Value * Patterns.Size,
                    () => canvas.Trace("M-1-0.5L0.3-0.8L1 0.3L-0.4 0.7Z", Glyphs.Plump(0.4f, pieces[i % pieces.Length])), dice.Spread(180), bitSize * dice.Range(0.5f, 1.1f));
        });
    }

    /// <summary>In the tub and as a ball.</summary>
    public LiquidMaterial Look { get; }

    /// <summary>The rim of a smashed ball, which the liquid's colour tints.</summary>
    public Painting Melted { get; }

    /// <summary>The mass, pale enough not to turn muddy under any liquid's colour.</summary>
    public Painting Churned { get; }

    /// <summary>Ribbons and bits on a clear ground, which keep their own colours on top of the mass.</summary>
    public Painting Ripple { get; }

    public Template Crumb { get; }

    /// <summary>A wavy stroke that swells and thins out again.</summary>
    static void Ribbon(SKCanvas canvas, Dice dice, float place, Colour colour, float width)
    {
        const int Dabs = 90;
        var (left, phase) = (dice.Value * Patterns.Size, dice.Value * Tau);
        using var paint = Fill(colour);
        for (float t = 0; t < 1; t += 1f / Dabs)
            canvas.DrawCircle(left + (t - 0.5f) * 250, place * Patterns.Size + 15 * Sin(t * 9 + phase), width / 2 * Pow(Sin(t * PI), 0.7f) + 1, paint);
    }
}
