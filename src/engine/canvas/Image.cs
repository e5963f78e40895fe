namespace SweetCounter.Engine;

public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>A picture, or a plain box of colour without one. A picture with a border is sliced, so that its corners keep their shape.</summary>
public sealed class Image(Picture? picture = null) : Widget(picture?.Name ?? "Image", picture?.Width ?? 0, picture?.Height ?? 0)
{
    public Picture? Picture { get; set; } = picture;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The share that is drawn: from the left, from the bottom, or clockwise from the top.</summary>
    public float Fill { get; set; } = 1;

    public FillMethod FillMethod { get; init; }

    /// <summary>Fits the picture inside the box in place of stretching it.</summary>
    public bool KeepsAspect { get; init; }

    public Image Tinted(Colour colour) => this.Also(image => image.Colour = colour);
}
