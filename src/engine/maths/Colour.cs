namespace SweetCounter.Engine;

/// <summary>A screen colour with straight alpha. A number such as 0xFF7FA5 converts to one.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(1, 1, 1, 0);

    public Vector4 Vector => new(R, G, B, A);

    /// <summary>Four bytes with red lowest, as vertices store them.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public static implicit operator Colour(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static implicit operator SkiaSharp.SKColor(Colour c) => new((byte)Byte(c.R), (byte)Byte(c.G), (byte)Byte(c.B), (byte)Byte(c.A));

    public static Colour operator *(Colour a, Colour b) => From(a.Vector * b.Vector);

    public static Colour From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Colour Unpack(uint packed) => From(new Vector4(packed & 255, packed >> 8 & 255, packed >> 16 & 255, packed >> 24) / 255);

    public static Colour Lerp(Colour from, Colour to, float t) => From(Vector4.Lerp(from.Vector, to.Vector, Maths.Clamp01(t)));

    public Colour Faded(float alpha) => this with { A = alpha };

    public Colour Lighter(float amount) => Lerp(this, White.Faded(A), amount);

    /// <summary>Darkens towards the colour's own hue, never towards grey.</summary>
    public Colour Darker(float amount) => Lerp(this, new(R * R * R * 0.62f, G * G * G * 0.52f, B * B * B * 0.58f, A), amount);

    static uint Byte(float value) => (uint)(Maths.Clamp01(value) * 255 + 0.5f);
}
