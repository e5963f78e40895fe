namespace SweetCounter.Content;

/// <summary>One of the cast: what sets them apart from the figure that all share.</summary>
sealed record Person(string Name, bool IsMale, Colour Skin, Mesh Hair, Colour HairColour, Outfit Outfit)
{
    /// <summary>1 is an ordinary build.</summary>
    public float Girth { get; init; } = 1;

    public Vector3 HeadShape { get; init; } = Vector3.One;

    public required Features Features { get; init; }

    /// <summary>Whatever else is worn on the head.</summary>
    public Mesh? Headwear { get; init; }

    public Mesh? Crown { get; init; }

    public bool TakesRevenge { get; init; }

    /// <summary>Their own review, where one of the usual ones would not do.</summary>
    public string Review { get; init; } = "";

    public Repertoire Repertoire { get; init; } = Repertoire.Ordinary;
}
