namespace SweetCounter.Game;

/// <summary>The places in the level scene's list of cameras.</summary>
public static class Shot
{
    public const int Cafe = 0, Toppings = 5, Scraping = 6, Pouring = 8, Spreading = 9, Cutting = 10, Opening = 11, Popsicle = 12,
        PopsicleToppings = 14, EndScreen = 15, ConeFilling = 16, ConeToppings = 17, Cone = 18, Revenge = 19, Scoop = 20, BossRevenge = 21,
        NerdRevenge = 22, Count = 23;
}
