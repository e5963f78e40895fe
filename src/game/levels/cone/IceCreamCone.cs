namespace SweetCounter.Game;

/// <summary>
/// A baked cone. It knows its two poses, the two cream paths that its mouth takes, and the two coats that dipping lays on
/// its ends, each of which only ever grows.
/// </summary>
public sealed class IceCreamCone : Component
{
    public IceCreamConeType coneType { get; set; }

    public ConeMoldType moldType { get; set; }

    /// <summary>The path of every cream but one; its children, in order, are the points.</summary>
    public required Node cream { get; init; }

    /// <summary>The poop cream's own path.</summary>
    public required Node poopCream { get; init; }

    public required Node stinkEffects { get; init; }

    public required Vector3 fillPosition { get; init; }

    public required Vector3 fillRotation { get; init; }

    public required Vector3 dipPosition { get; init; }

    public required Vector3 dipRotation { get; init; }

    /// <summary>The coat of the mouth end, dipped in the dip pose; its material measures "_Height" in the cone's own space.</summary>
    public required Model dipTop { get; init; }

    /// <summary>The coat of the pointed end, dipped in the fill pose.</summary>
    public required Model dipBottom { get; init; }

    public required Particles dripEffectTop { get; init; }

    public required Particles dripEffectBottom { get; init; }

    /// <summary>The cone's height in the world at which each coat begins to cover, and the lowest it may go, where the coat is whole.</summary>
    public required float topDipStartHeight { get; init; }

    public required float topDipLowerHeight { get; init; }

    public required float bottomDipStartHeight { get; init; }

    public required float bottomDipLowerHeight { get; init; }

    /// <summary>"_Height" of each coat when bare (x) and when whole (y).</summary>
    public required Vector2 topDipValues { get; init; }

    public required Vector2 bottomDipValues { get; init; }

    public float currentTopDipValue { get; private set; }

    public float currentBottomDipValue { get; private set; }

    public bool isRotated { get; private set; }

    public static void ApplyDip(Model coat, float value) => coat.Material["_Height"] = value;

    public float GetLowerHeight(bool isTop) => isTop ? topDipLowerHeight : bottomDipLowerHeight;

    public float GetStartHeight(bool isTop) => isTop ? topDipStartHeight : bottomDipStartHeight;

    /// <summary>Covers as far as the cone has gone down, and no less than before.</summary>
    public void SetDip(bool isTop)
    {
        var values = isTop ? topDipValues : bottomDipValues;
        float reach = Maths.Clamp01(Maths.InverseLerp(GetStartHeight(isTop), GetLowerHeight(isTop), Node.Position.Y));
        float value = float.Lerp(values.X, values.Y, reach);
        if (!CheckValue(value, isTop)) return;
        if (isTop) currentTopDipValue = value;
        else currentBottomDipValue = value;
        ApplyDip(isTop ? dipTop : dipBottom, value);
    }

    /// <summary>Whether a coverage lies further towards whole than the coat has got.</summary>
    public bool CheckValue(float value, bool isTop)
    {
        var (values, current) = isTop ? (topDipValues, currentTopDipValue) : (bottomDipValues, currentBottomDipValue);
        return values.X > values.Y ? value < current : values.X < values.Y && value > current;
    }

    public void PlayDipEffects(bool isTop) => (isTop ? dripEffectTop : dripEffectBottom).Play();

    public void StopDipEffects()
    {
        dripEffectTop.Stop(clear: true);
        dripEffectBottom.Stop(clear: true);
    }

    public void SetDipColour(IceCreamDipProperties dip)
    {
        dipTop.Active = dipBottom.Active = true;
        dipTop.Material.Colour = dipBottom.Material.Colour = dip.dipMaterial.colour;
        foreach (var effect in Node.FindAll<Particles>()) effect.StartColour = (dip.dipMaterial.colour, dip.dipMaterial.colour.Lighter(0.15f));
    }

    /// <summary>The coats take the relief of the design that they cover.</summary>
    public void SetDipTexture(IceCreamConeProperties design) => dipTop.Material.Texture = dipBottom.Material.Texture = design.dipNormalMap;

    public void EnableStinkEffects() => stinkEffects.Active = true;

    public void Rotate()
    {
        Node.TurnTo(Node.Euler + new Vector3(0, 180, 0), 0.2f);
        isRotated = !isRotated;
    }

    protected override void OnStart()
    {
        ApplyDip(dipTop, currentTopDipValue = topDipValues.X);
        ApplyDip(dipBottom, currentBottomDipValue = bottomDipValues.X);
    }
}
