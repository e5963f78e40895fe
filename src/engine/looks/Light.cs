namespace SweetCounter.Engine;

/// <summary>The sun, shining along its node's forward. The last enabled one counts; with none, the sun follows the camera's left shoulder.</summary>
public sealed class Light : Component
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Off, it is a lamp that shines from where its node stands.</summary>
    public bool IsDirectional { get; init; } = true;
}
