namespace SweetCounter.Game;

public sealed record IceCreamConeProperties : ItemProperties
{
    public IceCreamConeType coneType { get; init; }
    public ConeMoldType moldType { get; init; }
    public Template? coneMold { get; init; }

    /// <summary>The baked cone that the mold gives.</summary>
    public Template? cone { get; init; }
    public Picture? dipNormalMap { get; init; }
    public bool isRv => isRV;
}

/// <summary>A batter.</summary>
public sealed record IceCreamLiquidProperties : ItemProperties
{
    public IceCreamLiquidType liquidType { get; init; }

    /// <summary>The drops, the batter in the mold and the baked cone.</summary>
    public LiquidMaterial liquidOnGroundMaterial { get; init; }
}

/// <summary>A cream.</summary>
public sealed record IceCreamFillingProperties : ItemProperties
{
    public IceCreamFillingType fillingType { get; init; }

    /// <summary>The blobs take these in turn.</summary>
    public Colour[] fillingColours { get; init; } = [];
}

public sealed record IceCreamDipProperties : ItemProperties
{
    public IceCreamDipType liquidType { get; init; }
    public LiquidMaterial dipMaterial { get; init; }
    public bool isRv => isRV;
}
