namespace SweetCounter.Engine;

/// <summary>How a surface takes the light: its highlight, its mirror streaks and the glow from within.</summary>
public readonly record struct Finish(float Gloss, float Metal = 0, float Glow = 0)
{
    public static readonly Finish Matte = new(0.05f), Satin = new(0.25f), Wet = new(0.85f, Glow: 0.15f), Jelly = new(1, Glow: 0.7f), Chrome = new(0.6f, 1);
}

/// <summary>What a material does beyond taking the light, and the named properties that steer it.</summary>
[Flags]
public enum Shading
{
    Plain = 0,

    /// <summary>Its own colour whatever the light: skies, lamps, painted backdrops.</summary>
    Unlit = 1,

    /// <summary>Only what lies below "_Height" is drawn, and the cut looks like a level, solid top.</summary>
    Filled = 2,

    /// <summary>A coat below "_Height" with a wavy edge, which covers in patches as "_Interpolation" goes from 0 to 1.</summary>
    Dissolving = 4,

    /// <summary>The texture swirls and the surface ripples at "_Speed".</summary>
    Flowing = 8,

    /// <summary>Frost creeps over it as "_Frost" goes from 0 to 1.</summary>
    Frosted = 16,

    /// <summary>
    /// Drawn only within "_Distance" × "_Interpolation" of "_Origin", measured towards "_Target", or with "_FromLine" of the line
    /// through both. "_Reverse" draws the rest instead. It goes with no other shading.
    /// </summary>
    Lined = 32,
}

/// <summary>The look of one part of one model. Each model owns its materials, so they may be changed freely.</summary>
public sealed class Material(Colour colour, Finish? finish = null, Picture? texture = null)
{
    public const int Opaque = 2000, Translucent = 3000;

    Dictionary<string, float>? numbers;
    Dictionary<string, Vector3>? points;
    int? queue;

    /// <summary>"_Color". With alpha below 1 the surface is see-through.</summary>
    public Colour Colour { get; set; } = colour;

    /// <summary>"_MainTex", multiplied with the colour.</summary>
    public Picture? Texture { get; set; } = texture;

    public Vector2 Tiling { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    public Finish Finish { get; set; } = finish ?? Finish.Matte;

    public Shading Shading { get; set; }

    /// <summary>The direction that "_Height" is measured in.</summary>
    public Vector3 HeightAxis { get; set; } = Vector3.UnitY;

    /// <summary>Measures "_Height" in the model's own space, so that it turns with the model, and not in the world's.</summary>
    public bool HeightIsLocal { get; set; }

    /// <summary>Seen from behind too, as a thin sheet should be.</summary>
    public bool TwoSided { get; set; }

    /// <summary>Lower queues are drawn first. From <see cref="Translucent"/> on, a queue is blended from back to front.</summary>
    public int Queue { get => queue ?? (Colour.A < 1 ? Translucent : Opaque); set => queue = value; }

    /// <summary>A named number; 0 until set.</summary>
    public float this[string property]
    {
        get => numbers?.GetValueOrDefault(property) ?? 0;
        set => (numbers ??= [])[property] = value;
    }

    /// <summary>A named point; the origin until set.</summary>
    public Vector3 GetPoint(string property) => points?.GetValueOrDefault(property) ?? default;

    public void SetPoint(string property, Vector3 point) => (points ??= [])[property] = point;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.numbers = numbers is null ? null : new(numbers);
        copy.points = points is null ? null : new(points);
        return copy;
    }
}
