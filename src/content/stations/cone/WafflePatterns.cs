using SkiaSharp;
using static SweetCounter.Content.Brush;

namespace SweetCounter.Content;

/// <summary>The three reliefs that a flat iron bakes into its sheet, and the plate that bakes each.</summary>
public static class WafflePatterns
{
    /// <summary>The rolled cone: the radius of its mouth, the length of its side and its height.</summary>
    public const float Radius = 1.15f, Slant = 3;

    public static readonly float Height = Sqrt(Slant * Slant - Radius * Radius);

    /// <summary>A relief over the sheet, from 0 in a hollow to 1 on a ridge, by the distance across and along the sheet.</summary>
    public sealed record Relief(string Name, Func<float, float, float> Height, Action<SKCanvas> Plate)
    {
        const int Columns = 96, Rows = 30;

        public Painting PlatePicture => LazyInitializer.EnsureInitialized(ref field, () => Patterns.Tile(Name, 0x8C96A8, (canvas, _) => Plate(canvas)));

        /// <summary>The sheet, shaded darker in its hollows, curled as far as <paramref name="rolled"/>.</summary>
        public Mesh Sheet(float rolled)
        {
            var sheet = Shapes.Sheet(Columns, Rows, (u, v) => ConeShapes.Sheet(u, v, rolled, Height));
            return new Mesh(() => sheet.Data with { Tints = Array.ConvertAll(sheet.Data.Uvs, uv => Colour.White.Darker(0.3f * (1 - HeightAt(uv))).Packed) });
        }

        public float HeightAt(Vector2 uv)
        {
            float span = Tau * Radius / Slant, slant = Slant * (0.03f + 0.97f * uv.Y);
            return Height((uv.X - 0.5f) * span * slant, slant);
        }
    }

    /// <summary>Ridges crossing on the slant, as on the usual cone.</summary>
    public static readonly Relief Diamonds = new("Diamonds", (across, along) => MathF.Max(Line((across + along) / 0.42f), Line((across - along) / 0.42f)), canvas =>
    {
        for (int i = -2; i < 6; i++)
            foreach (int slope in (int[])[-1, 1])
                canvas.DrawLine(i * 64, slope > 0 ? 0 : 256, i * 64 + 256, slope > 0 ? 256 : 0, Pen(0xC9D1DE, 10));
    });

    /// <summary>Rings one above the other, each rounded like a rope.</summary>
    public static readonly Relief Rings = new("Rings", (across, along) => Line(along / 0.3f + 0.06f * Sin(across * 6)), canvas =>
    {
        for (int i = 0; i < 4; i++) canvas.DrawLine(0, i * 64 + 32, 256, i * 64 + 32, Pen(0xC9D1DE, 12));
    });

    /// <summary>Round bumps in staggered rows.</summary>
    public static readonly Relief Honeycomb = new("Honeycomb", (across, along) =>
    {
        float row = MathF.Floor(along / 0.34f);
        var cell = new Vector2(across / 0.34f + row * 0.5f, along / 0.34f);
        return Maths.SmoothStep(0.42f, 0.18f, Vector2.Distance(cell - Floor(cell), new(0.5f)));
    }, canvas =>
    {
        for (int i = 0; i < 16; i++) canvas.DrawCircle((i % 4 + i / 4 % 2 * 0.5f) * 64 + 32, i / 4 * 64 + 32, 20, Fill(0xC9D1DE));
    });

    /// <summary>The relief of a rolled cone.</summary>
    public static Relief Of(IceCreamConeType type) => type switch { IceCreamConeType.Pattern2 => Rings, IceCreamConeType.Pattern3 => Honeycomb, _ => Diamonds };

    static Vector2 Floor(Vector2 v) => new(MathF.Floor(v.X), MathF.Floor(v.Y));

    /// <summary>1 on every whole number and 0 half-way between, with a soft shoulder.</summary>
    static float Line(float x) => Maths.SmoothStep(0.55f, 1, Abs(x - MathF.Round(x)) * -2 + 1);
}
