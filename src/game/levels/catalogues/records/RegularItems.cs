namespace SweetCounter.Game;

public sealed record IngredientProperties : ItemProperties
{
    public IngredientType ingredientType { get; init; }

    /// <summary>The name of the level's template under "Levels/".</summary>
    public string ingredientPrefab { get; init; } = "";

    /// <summary>Only a daily gift brings it, so the picker leaves it out while it is locked.</summary>
    public bool dailyUnlock { get; init; }
}

public sealed record LiquidProperties : ItemProperties
{
    public LiquidType liquidType { get; init; }
    public Picture? bottleTexture { get; init; }

    /// <summary>The pool, and the pieces that stand in it.</summary>
    public LiquidMaterial liquidOnGroundMaterial { get; init; }

    /// <summary>The stream's drops take their colour from between the two gradients.</summary>
    public Gradient liquidMinGradient { get; init; } = Colour.White;
    public Gradient liquidMaxGradient { get; init; } = Colour.White;
    public LiquidMaterial liquidMixMaterial { get; init; }

    /// <summary>Smashing blends the pool from the start colour to the end colour.</summary>
    public Colour liquidStartColour { get; init; }
    public Colour liquidEndColour { get; init; }

    /// <summary>The pile, the spread and the rolls.</summary>
    public LiquidMaterial[] pilingMaterial { get; init; } = [];
    public Colour pilingStartColour { get; init; }
    public Colour pilingEndColour { get; init; }
    public LiquidMaterial[] smashingMaterial { get; init; } = [];
}

public sealed record CutTypeProperties : ItemProperties
{
    public CutType cutType { get; init; }
}

/// <summary>What a shaker needs to know of a topping, whichever level it belongs to.</summary>
public abstract record ShakenProperties : ItemProperties
{
    public Template? toppingPrefab { get; init; }

    /// <summary>Pieces to a shake.</summary>
    public int toppingAmount { get; init; }

    /// <summary>Each piece takes one at random, when there are any.</summary>
    public Colour[] colours { get; init; } = [];
    public bool randomRotation { get; init; }
    public Axis rotateAxis { get; init; }
    public Picture? containerTexture { get; init; }
}

/// <summary>A topping of the regular and the cone level.</summary>
public sealed record ToppingProperties : ShakenProperties
{
    public ToppingType toppingType { get; init; }

    /// <summary>Seconds between pieces when a cup pours them.</summary>
    public float spawnDelay { get; init; }

    /// <summary>A revenge topping that is offered only while one of the revenge switches is on.</summary>
    public bool isNewRevenge { get; init; }
}

public sealed record ScoopProperties : ItemProperties
{
    public ScoopType scoopType { get; init; }
    public LiquidMaterial scoopMaterial { get; init; }
    public Picture? smashingTexture { get; init; }
    public Picture? pilingTexture { get; init; }

    /// <summary>Coats the mush and the mass, and unlike their textures is not tinted by the liquid.</summary>
    public Picture? ripple { get; init; }
}
