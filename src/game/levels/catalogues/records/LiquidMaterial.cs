namespace SweetCounter.Game;

/// <summary>A colour and a texture that are put on a material together.</summary>
public readonly record struct LiquidMaterial(Colour colour, Picture? texture = null)
{
    public void ApplyTo(Material material) => (material.Colour, material.Texture) = (colour, texture);
}
