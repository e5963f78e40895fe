namespace SweetCounter.Game;

/// <summary>Lets an alert's clip hide the alert at its end.</summary>
public sealed class AlertAnim : Component
{
    public void DisableObject() => Node.Active = false;
}
