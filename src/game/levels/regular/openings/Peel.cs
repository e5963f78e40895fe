namespace SweetCounter.Game;

/// <summary>Receives the events of peeling clips.</summary>
public static class Peel
{
    public static void PlayHaptics() => Stages.Buzz(Haptic.Medium);
}
