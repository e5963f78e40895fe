namespace SweetCounter.Engine;

/// <summary>What the game ships with, by name.</summary>
public sealed class Library
{
    /// <summary>The scenes in build order.</summary>
    public OrderedDictionary<string, Template> Scenes { get; init; } = [];

    public Dictionary<string, Template> Templates { get; init; } = [];

    /// <summary>Pictures that saved records name.</summary>
    public Dictionary<string, Picture> Pictures { get; init; } = [];

    /// <summary>The names of the collision layers.</summary>
    public Dictionary<string, int> Layers { get; init; } = [];

    public Template Template(string path) => Templates.GetValueOrDefault(path) ?? throw new KeyNotFoundException($"There is no template \"{path}\".");
}
