/*
 * Unchanging data for the popsicle level's four pickers, held in arrays by their catalogues.
 */
namespace SweetCounter.Game;

public sealed record MoldProperties : ItemProperties
{
    /// <summary>
    /// Must agree with the record's place in its array, since GetIcon goes by position and does not
    /// look here.
    /// </summary>
    public PopsicleMoldType moldType { get; init; }
    public Template? moldPrefab { get; init; }
}

public sealed record PopsicleIngredientProperties : ItemProperties
{
    public PopsicleIngredientType ingredientType { get; init; }
    public Template? ingredientPrefab { get; init; }

    /// <summary>Each piece takes one at random, when there are any.</summary>
    public Colour[] colours { get; init; } = [];

    /// <summary>Pieces to a pick.</summary>
    public int count { get; init; }
}

public sealed record PopsicleLiquidProperties : ItemProperties
{
    public PopsicleLiquidType liquidType { get; init; }
    public LiquidMaterial popsicleLiquidMaterial { get; init; }
}

/// <summary>
/// Builds on ShakenProperties so that a shaker can read amount, colours and rotation without
/// knowing the level.
/// </summary>
public sealed record PopsicleToppingProperties : ShakenProperties
{
    public PopsicleToppingType toppingType { get; init; }
}
