namespace SweetCounter.Engine;

/// <summary>Points of a box, as fractions of its width and height.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1), Left = new(0, 0.5f), Centre = new(0.5f),
        Right = new(1, 0.5f), BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>
/// A box on a canvas, in screen pixels with y up. Its local position is that of its pivot, counted from its anchor in the parent's
/// box. Children are drawn over their parent, in order. Every widget is also a group: its alpha and its switches reach all under it.
/// </summary>
public class Widget(string name = "", float width = 0, float height = 0) : Node(name)
{
    Vector2 anchorMin = Anchor.Centre, anchorMax = Anchor.Centre, pivot = Anchor.Centre, size = new(width, height);

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>What is added to the span between the anchors: the plain size when they are one point.</summary>
    public Vector2 Size { get => size; set => Change(ref size, value); }

    public float Alpha { get; set; } = 1;

    /// <summary>Off, no control on or under this widget responds, though each still takes the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Stops the pointer from reaching what lies behind. A widget with a control on it always does.</summary>
    public bool Blocks { get; set; }

    /// <summary>Lets the pointer through this widget and all under it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Cuts off whatever under it sticks out of its box.</summary>
    public bool Masks { get; set; }

    /// <summary>The box in its own space, around the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var full = ParentRect.Size * (anchorMax - anchorMin) + size;
            return new(-full * pivot, full * (Vector2.One - pivot));
        }
    }

    public Rect ScreenRect => Rect.Through(Matrix);

    /// <summary>The outermost canvas above; none when the widget is on no canvas.</summary>
    public Canvas? RootCanvas => (Parent as Widget)?.RootCanvas ?? this as Canvas;

    private protected override Vector3 Origin => new(ParentRect.At(anchorMin + (anchorMax - anchorMin) * pivot), 0);

    Rect ParentRect => Parent is Widget parent ? parent.Rect : Screen.Rect;

    /// <summary>The box around this widget in another's space.</summary>
    public Rect RectIn(Widget other) => Matrix4x4.Invert(other.Matrix, out var inverse) ? Rect.Through(Matrix * inverse) : default;

    /// <summary>A widget shrunk to nothing covers nothing, not even the point where it lies.</summary>
    public bool Covers(Vector2 pixel) => ScreenRect.Contains(pixel) && Scale.X * Scale.Y != 0 && Rect.Contains(ToLocal(new(pixel, Position.Z)).XY());
}

/// <summary>Chained setters for widgets.</summary>
public static class Placing
{
    /// <summary>Puts the widget's pivot at an offset from a point of its parent.</summary>
    public static T Pinned<T>(this T widget, Vector2 anchor, float x = 0, float y = 0) where T : Widget =>
        widget.Also(w => w.AnchorMin = w.AnchorMax = anchor).At(x, y);

    public static T Sized<T>(this T widget, float width, float height) where T : Widget => widget.Also(w => w.Size = new(width, height));

    public static T Pivoted<T>(this T widget, Vector2 pivot) where T : Widget => widget.Also(w => w.Pivot = pivot);

    /// <summary>Makes the widget as large as its parent, less a margin on every side.</summary>
    public static T Stretched<T>(this T widget, float margin = 0) where T : Widget =>
        widget.Also(w => (w.AnchorMin, w.AnchorMax, w.Size) = (Vector2.Zero, Vector2.One, new(-2 * margin)));

    public static T Blocking<T>(this T widget) where T : Widget => widget.Also(w => w.Blocks = true);
}
