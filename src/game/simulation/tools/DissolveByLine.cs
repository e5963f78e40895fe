/*
 * Copies the positions of two nodes and four settings into the listed materials each frame, so a
 * change to a settable property shows from the next frame on.
 */
namespace SweetCounter.Game;

/// <summary>Tells materials each frame where the line lies that they dissolve by.</summary>
public sealed class DissolveByLine : Component
{
    public Node? origin { get; set; }

    public Node? target { get; set; }

    public float distance { get; set; } = 1;

    /// <summary>
    /// Reaches the materials as 1 or 0, as fromLine does.
    /// </summary>
    public bool reverse { get; set; }

    public bool fromLine { get; set; }

    public float interpolate { get; set; } = 1;

    public required Material[] materials { get; init; }

    /// <summary>
    /// This and the names below are the keys that the values are written under, so they have to
    /// match the properties the materials use.
    /// </summary>
    public string originName { get; init; } = "_Origin";

    public string targetName { get; init; } = "_Target";

    public string distanceName { get; init; } = "_Distance";

    public string reverseName { get; init; } = "_Reverse";

    public string fromLineName { get; init; } = "_FromLine";

    public string interpolateName { get; init; } = "_Interpolation";

    protected override void OnFrame()
    {
        // Without both ends there is no line, and the materials keep the values last written to
        // them.
        if (!origin.Exists() || !target.Exists()) return;
        foreach (var material in materials)
        {
            material.SetPoint(originName, origin.Position);
            material.SetPoint(targetName, target.Position);
            (material[distanceName], material[interpolateName]) = (distance, interpolate);
            (material[reverseName], material[fromLineName]) = (reverse ? 1 : 0, fromLine ? 1 : 0);
        }
    }
}
