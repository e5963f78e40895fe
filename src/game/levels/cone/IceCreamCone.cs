namespace SweetCounter.Game;

/// <summary>On a baked cone.</summary>
public sealed partial class IceCreamCone : Component
{
    public IceCreamConeType coneType { get; set; }

    public ConeMoldType moldType { get; set; }
}
