namespace SweetCounter.Game;

/// <summary>Coats a piece with the liquid while it is poured on. The coat is the last material of each model.</summary>
public sealed class IngredientLiquidMix : Component
{
    public required Model[] meshRenderers { get; init; }

    public required float dissolveHeight { get; init; }

    public float maxDissolveInterpolation { get; init; } = 1;

    public float dissolveSpeed { get; init; } = 1;

    public void SetIngredientMixProperties(LiquidProperties record)
    {
        foreach (var model in meshRenderers) record.liquidOnGroundMaterial.ApplyTo(model.Materials[^1]);
    }

    public void MixIngredientMaterial()
    {
        foreach (var model in meshRenderers)
            model.Materials[^1]["_Interpolation"] = Maths.Clamp(model.Materials[^1]["_Interpolation"] + DeltaTime * dissolveSpeed, 0, maxDissolveInterpolation);
    }

    protected override void OnStart()
    {
        foreach (var model in meshRenderers) (model.Materials[^1]["_Height"], model.Materials[^1]["_Interpolation"]) = (dissolveHeight, 0);
    }
}
