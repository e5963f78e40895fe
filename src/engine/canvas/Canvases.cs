namespace SweetCounter.Engine;

/// <summary>A widget as it is seen, with the alpha and the mask that it inherits.</summary>
public readonly record struct Shown(Widget Widget, float Alpha, Rect Clip, bool TakesPointer);

/// <summary>The live canvases: what is drawn in which order, and which control the pointer works.</summary>
public sealed class Canvases
{
    /// <summary>Pixels that a press may wander before a scroll view takes it for a drag.</summary>
    public const float DragThreshold = 24;

    readonly World world;
    readonly List<Shown> hitList = [];
    Control? held;
    ScrollView? scroller;
    Vector2 pressedAt;

    internal Canvases(World world) => this.world = world;

    /// <summary>The control on which the latest press began.</summary>
    public Control? Selected { get; private set; }

    /// <summary>The modal canvas that came last, if any is live.</summary>
    public Canvas? Modal => Live.FindLast(static canvas => canvas.ModalBack is not null);

    internal List<Canvas> Live { get; } = [];

    /// <summary>Lists every live widget from back to front.</summary>
    public void List(List<Shown> into)
    {
        into.Clear();
        SortByOrder();
        foreach (var canvas in Live)
        {
            var inherited = new Shown(canvas, 1, Screen.Rect, TakesPointer: true);
            for (var above = canvas.Parent as Widget; above is not null; above = above.Parent as Widget) inherited = Inherit(inherited, above);
            List(canvas, inherited, into);
        }
    }

    /// <summary>The frontmost widget that takes the pointer at a pixel.</summary>
    public Widget? HitTest(Vector2 pixel)
    {
        List(hitList);
        Widget? hit = null;
        foreach (var (widget, _, clip, takesPointer) in hitList)
            if (takesPointer && (widget.Blocks || widget.Get<Control>() is { IsRunning: true }) && clip.Contains(pixel) && widget.Covers(pixel)) hit = widget;
        hitList.Clear();
        return hit;
    }

    internal void HandleInput()
    {
        var (pointer, modal) = (world.Pointer, Modal);
        if (pointer.Wheel != 0 && HitTest(pointer.Position)?.FindAbove<ScrollView>() is { Responds: true } wheeled) wheeled.Turn(pointer.Wheel);
        if (pointer.Phase == TouchPhase.Began) Press(pointer.Position);
        else if (pointer.IsDown) Drag(pointer.Position);
        else if (pointer.Phase == TouchPhase.Ended) Release(pointer.Position);
        if (modal is null) return;
        if (world.Keyboard.BackPressed) world.Log.Guard(modal.ModalBack!, modal);
        (pointer.IsWithheld, world.Keyboard.BackPressed) = (true, false);
    }

    static Shown Inherit(Shown from, Widget widget) =>
        new(widget, from.Alpha * widget.Alpha, widget.Masks ? from.Clip.Within(widget.ScreenRect) : from.Clip, from.TakesPointer && !widget.IgnoresPointer);

    static void List(Widget widget, Shown inherited, List<Shown> into)
    {
        var shown = Inherit(inherited, widget);
        into.Add(shown);
        foreach (var child in widget)
            if (child is Widget { Active: true } inner and not Canvas) List(inner, shown, into);
    }

    /// <summary>An insertion sort, because equal orders must stay as they were enabled.</summary>
    void SortByOrder()
    {
        for (int i = 1; i < Live.Count; i++)
            for (int j = i; j > 0 && Live[j - 1].Order > Live[j].Order; j--) (Live[j - 1], Live[j]) = (Live[j], Live[j - 1]);
    }

    void Press(Vector2 pixel)
    {
        var hit = HitTest(pixel);
        Selected = held = hit?.FindAbove<Control>() is { Responds: true } control ? control : null;
        scroller = hit?.FindAbove<ScrollView>() is { Responds: true } view ? view : null;
        pressedAt = pixel;
        scroller?.Halt();
        held?.Press(pixel);
    }

    void Drag(Vector2 pixel)
    {
        if (scroller is not null && held != scroller && held is not Slider && Vector2.Distance(pixel, pressedAt) > DragThreshold)
        {
            held?.Release(clicked: false);
            (held = scroller).Press(pressedAt);
        }
        if (held is { Responds: true }) held.Drag(pixel);
    }

    void Release(Vector2 pixel)
    {
        Drag(pixel);
        var control = held;
        (held, scroller) = (null, null);
        control?.Release(clicked: control.Responds && HitTest(pixel)?.FindAbove<Control>() == control);
    }
}
