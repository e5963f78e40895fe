namespace SweetCounter.Content;

/// <summary>Everything that the rules load by name.</summary>
public static class Shipped
{
    public static Library Library { get; } = new()
    {
        Scenes =
        {
            ["Sampler"] = Sampler.Scene,
        },
        Templates =
        {
        },
        Layers = Layers.ByName,
    };
}
