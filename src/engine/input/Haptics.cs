namespace SweetCounter.Engine;

public enum Haptic { Selection, Success, Light, Medium, Heavy }

/// <summary>Taps for the player's hand, as requests that a host may ignore.</summary>
public sealed class Haptics
{
    public event Action<Haptic>? Requested;

    public bool Enabled { get; set; } = true;

    public void Tap(Haptic kind)
    {
        if (Enabled) Requested?.Invoke(kind);
    }
}
