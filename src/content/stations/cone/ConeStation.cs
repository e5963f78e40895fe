namespace SweetCounter.Content;

/// <summary>Where things stand at the cone station, in the world.</summary>
public static class ConeStation
{
    /// <summary>The top of an iron's plate.</summary>
    public const float Plate = Worktop.Surface + 1;

    /// <summary>Where the mouth of every cone is held, for its cream.</summary>
    public const float Rim = 2.6f;

    /// <summary>The coating's surface in the bowl, and how deep each end of a cone may go into it.</summary>
    public const float Coating = Worktop.Surface + 1.1f, TopDepth = 1.1f, BottomDepth = 1.3f;

    /// <summary>How high over the coating the mouth of an upturned cone waits.</summary>
    public const float DipClearance = 1.1f;

    /// <summary>Where the batter lands, and the cream machine's nozzle.</summary>
    public static readonly Vector3 Pour = new(0, 3.1f, -0.3f), Nozzle = new(0, Rim + 3.3f, 0);
}
