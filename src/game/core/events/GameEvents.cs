namespace SweetCounter.Game;

/// <summary>A base for whatever answers to events by name.</summary>
public class GameEvents
{
    public virtual void ExecuteEvent(string eventname) { }
}
