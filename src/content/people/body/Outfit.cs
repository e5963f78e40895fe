namespace SweetCounter.Content;

/// <summary>What somebody wears: painted cloth, and what is sewn on to it.</summary>
sealed record Outfit(Painting Cloth, Colour Sleeves, Mesh Trim)
{
    /// <summary>With cuffs, the sleeves are long.</summary>
    public Colour? Cuffs { get; init; }

    /// <summary>Without trousers, the legs are bare.</summary>
    public Colour? Trousers { get; init; }

    public required Colour Shoes { get; init; }
}
