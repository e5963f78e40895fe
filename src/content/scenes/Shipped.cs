namespace SweetCounter.Content;

/// <summary>Everything that the rules load by name.</summary>
public static class Shipped
{
    public static Library Library { get; } = new()
    {
        Scenes =
        {
            ["Boot"] = BootScene.Scene,
            [MainManager.LevelScene] = LevelScene.Scene,
            [MainManager.ShopScene] = ShopScene.Scene,
            ["Sampler"] = Sampler.Scene,
        },
        Templates =
        {
        },
        Pictures = People.Portraits.ToDictionary(portrait => portrait.Name),
        Layers = Layers.ByName,
    };
}
