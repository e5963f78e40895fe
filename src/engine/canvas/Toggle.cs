namespace SweetCounter.Engine;

/// <summary>A button that flips between on and off.</summary>
public sealed class Toggle : Button
{
    bool on;

    public Toggle(bool on = false)
    {
        this.on = on;
        Clicked.Listen(() => IsOn = !IsOn);
    }

    /// <summary>Shown while the toggle is on.</summary>
    public Node? Mark { get; init; }

    public Signal<bool> Changed { get; } = new();

    public bool IsOn
    {
        get => on;
        set
        {
            if (on == value) return;
            SetQuietly(value);
            Changed.Raise(value);
        }
    }

    public void SetQuietly(bool value)
    {
        on = value;
        Mark?.Active = value;
    }

    protected override void OnCreate() => SetQuietly(on);
}
