/*
 * Gathers scenes, templates, pictures and layers in one static Library, keyed by the names used to
 * look them up. It is filled once, when the class is first used, so a key changed here must change
 * wherever it is asked for.
 */
namespace SweetCounter.Content;

/// <summary>Everything that the rules load by name.</summary>
public static class Shipped
{
    /// <summary>The scene that opens unless another is asked for.</summary>
    public const string FirstScene = "Boot";

    /// <summary>
    /// ToDictionary throws on a repeated key, so no two ingredients may share a Type and no two
    /// portraits a Name; a clash would make the whole class fail to initialise.
    /// </summary>
    public static Library Library { get; } = new()
    {
        Scenes =
        {
            // The loading page hands over to whatever stands second.
            ["LoadingPage"] = LoadingPageScene.Scene,
            [FirstScene] = BootScene.Scene,
            [MainManager.LevelScene] = LevelScene.Scene,
            [MainManager.ShopScene] = ShopScene.Scene,
            ["RedEnvelope"] = RedEnvelopeScene.Scene,
            ["Sampler"] = Sampler.Scene,
            ["SoftBodies"] = SoftBodiesScene.Scene,
            ["Jiggle"] = JiggleScene.Scene,
            ["RayMarch"] = RayMarchScene.Scene,
            ["Fractal"] = FractalScene.Scene,
            ["Slicer"] = SlicerScene.Scene,
        },
        Templates = new(Ingredient.All.ToDictionary(ingredient => "Levels/" + ingredient.Type, RegularLevel.Of))
        {
            ["Levels/PopsicleLevel"] = PopsicleLevel.Template,
            [ConeLevel.Path] = ConeLevel.Template,
            [HongbaoStarter.HongbaoUIs.TemplatePath] = EnvelopeWindows.Root,
            [HongbaoStarter.HongbaoFloatTips.TemplatePath] = EnvelopeWindows.Toast,
        },
        Pictures = People.Portraits.ToDictionary(portrait => portrait.Name),
        Layers = Layers.ByName,
    };
}
