namespace SweetCounter.Game;

/// <summary>A piece of fruit or candy in the mold. Once the syrup has risen over it, it shows through the syrup.</summary>
public sealed class PopsicleIngredient : Component
{
    public float alphaValue { get; init; } = 110;

    /// <summary>After the syrup's layers, which count down from just below this.</summary>
    public int renderQueue { get; init; } = 4000;

    public bool hasCollided { get; private set; }

    public void SetMaterial(float alpha, int queue)
    {
        foreach (var model in Node.FindAll<Model>(hiddenToo: true))
            foreach (var material in model.Materials) (material.Colour, material.Queue) = (material.Colour.Faded(alpha / 255), queue);
    }

    protected override void OnStart() => SetMaterial(255, Material.Translucent);

    protected override void OnRecycle()
    {
        hasCollided = false;
        SetMaterial(255, Material.Translucent);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.PopsicleLiquid) hasCollided = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.PopsicleLiquid && hasCollided && other.Node.Position.Y > Node.Position.Y) SetMaterial(alphaValue, renderQueue);
    }
}
