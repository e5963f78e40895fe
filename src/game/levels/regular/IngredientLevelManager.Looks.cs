namespace SweetCounter.Game;

// The picked liquid's looks, carried from the pool to the mush, the pile, the spread and the cut pieces.
public sealed partial class IngredientLevelManager
{
    LiquidProperties liquid = new();
    Picture? scoopSmashedTexture, scoopPileTexture, scoopRipple;
    float liquidTime;

    public float liquidSpeedWhileSmashing { get; init; } = 2;

    LiquidMaterial[] pilingMaterialProperties => liquid.pilingMaterial;

    public void StartScoopingStage(ScoopProperties scoop)
    {
        (scoopSmashedTexture, scoopPileTexture, scoopRipple) = (scoop.smashingTexture, scoop.pilingTexture, scoop.ripple);
        OpeningStage.Get<ScoopController>()!.StartStage(scoop);
    }

    public void SetLiquidProperties(int liquidIndex)
    {
        liquid = LiquidManager.Instance.liquidProperties[liquidIndex];
        liquid.liquidMixMaterial.ApplyTo(liquidOnGround.Material);
        SetIngredientMixProperties(liquid);
        Bottle.SetLiquid(liquid);
    }

    public void SetIngredientMixProperties(LiquidProperties record)
    {
        // A banana is two pieces under one coat.
        var coats = ingredientType == IngredientType.Banana
            ? IngredientPieces.Where((_, i) => i % 2 == 0).Select(piece => piece.FindAbove<IngredientLiquidMix>())
            : IngredientPieces.Select(piece => piece.Find<IngredientLiquidMix>());
        foreach (var coat in coats) coat?.SetIngredientMixProperties(record);
    }

    public void SetLiquidSpeed(float speed) => liquidOnGround.Material["_Speed"] = speed;

    public void ChangeLiquidColour()
    {
        liquidTime += DeltaTime / 3;
        SetLiquidSpeed(liquidSpeedWhileSmashing);
        liquidOnGround.Material.Colour = Colour.Lerp(liquid.liquidStartColour, liquid.liquidEndColour, liquidTime);
    }

    public void SetPilingMaterial(Node mass) => Dress(mass.Find<Model>()!, pilingMaterialProperties, scoopPileTexture, scoopMaterial: 0);

    public void SetSmashedMaterial(Node mush) => Dress(mush.Find<Model>()!, liquid.smashingMaterial, scoopSmashedTexture, scoopMaterial: 1);

    public IEnumerator ReduceLiquid()
    {
        var scale = liquidOnGround.LocalScale;
        yield return Over(liquidReduceTime, t =>
        {
            liquidOnGround.LocalScale = scale * (1 - t);
            JellyPile.Material.Colour = Colour.Lerp(liquid.pilingStartColour, liquid.pilingEndColour, t);
        });
        liquidOnGround.Active = false;
    }

    /// <summary>Gives a model's first materials the liquid's looks, and on a scoop level one of them the scoop's texture and the last its ripple.</summary>
    internal void Dress(Model model, LiquidMaterial[] looks, Picture? scoopTexture, int scoopMaterial)
    {
        foreach (var (look, material) in looks.Zip(model.Materials)) look.ApplyTo(material);
        if (scoopTexture is not null) (model.Materials[scoopMaterial].Texture, model.Materials[^1].Texture) = (scoopTexture, scoopRipple);
    }
}
