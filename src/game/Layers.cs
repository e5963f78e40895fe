namespace SweetCounter.Game;

/// <summary>The collision layers. The rules switch some of them off against themselves, by number.</summary>
public static class Layers
{
    public const int Default = 0, Ingredient = 8, Crumb = 9, Mass = 10, CutPiece = 11, SmashedPiece = 12, Topping = 13, Tool = 14, Touch = 15,
        Actors = 24, PlayArea = 25, Ignore = 26, Guard = 16, Edge = 17;

    public static Dictionary<string, int> ByName => typeof(Layers).GetFields().ToDictionary(layer => layer.Name, layer => (int)layer.GetValue(null)!);
}
