namespace SweetCounter.Engine;

/// <summary>Clicked when a press begins and ends on it without turning into a scroll.</summary>
public class Button : Control
{
    public Button(Action? onClick = null)
    {
        if (onClick is not null) Clicked.Listen(onClick);
    }

    public Signal Clicked { get; } = new();

    /// <summary>Each tap is a click, unless a kind of button asks for more.</summary>
    protected virtual void OnTap() => Clicked.Raise();

    internal override void Release(bool clicked)
    {
        base.Release(clicked);
        if (clicked) OnTap();
    }
}
