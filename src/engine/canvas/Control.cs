namespace SweetCounter.Engine;

/// <summary>Makes its widget's box answer the pointer.</summary>
public abstract class Control : Component
{
    public Widget Widget => (Widget)Node;

    public bool Interactable { get; set; } = true;

    public bool IsPressed { get; private set; }

    /// <summary>Running and interactable, inside groups that all are.</summary>
    public bool Responds
    {
        get
        {
            for (var group = Node as Widget; group is not null; group = group.Parent as Widget)
                if (!group.Interactable) return false;
            return IsRunning && Interactable;
        }
    }

    internal virtual void Press(Vector2 pixel) => IsPressed = true;

    internal virtual void Drag(Vector2 pixel) { }

    internal virtual void Release(bool clicked) => IsPressed = false;
}
