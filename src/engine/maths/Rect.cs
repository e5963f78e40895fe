namespace SweetCounter.Engine;

/// <summary>A flat box along the axes, with y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    /// <summary>The point at the given fractions of width and height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Touches(Rect other) => Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    public Rect Within(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Through(in Matrix4x4 m)
    {
        var bounds = new Bounds(new(Min, 0), new(Max, 0)).Through(m);
        return new(bounds.Min.XY(), bounds.Max.XY());
    }
}
