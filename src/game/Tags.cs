namespace SweetCounter.Game;

/// <summary>The tags that contacts are told apart by.</summary>
public static class Tags
{
    public const string Ground = "Ground", Spatula = "Spatula", Cup = "Cup", CutPiece = "CutPiece", JellyPiece = "JellyPiece", Popsicle = "Popsicle",
        PopsicleLiquid = "Popsicle Liquid";
}
