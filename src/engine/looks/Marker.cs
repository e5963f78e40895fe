namespace SweetCounter.Engine;

/// <summary>A ring thrown straight down on whatever lies below, to show where something will land.</summary>
public sealed class Marker(float radius, Colour colour) : Component
{
    public float Radius { get; set; } = radius;

    public Colour Colour { get; set; } = colour;
}
