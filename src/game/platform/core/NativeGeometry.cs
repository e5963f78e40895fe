namespace Zq;

/// <summary>Where a widget lies on its canvas, in the widget's own units, with y counted down from the top as the native side does.</summary>
readonly record struct NativeGeometry(float Width, float Height, float X, float Y, float WinWidth, float WinHeight)
{
    /// <summary>Screen pixels to a unit.</summary>
    public Vector2 Scale => Screen.Size / new Vector2(WinWidth, WinHeight);

    public (int Width, int Height, int X, int Y) Pixels => ((int)(Scale.X * Width), (int)(Scale.Y * Height), (int)(Scale.X * X), (int)(Scale.Y * Y));

    /// <summary>Measures a widget with all under it, to its pivot or to its top left corner; none when it is on no canvas.</summary>
    public static NativeGeometry? Of(Widget widget, bool toPivot)
    {
        if (widget.FindAbove<Canvas>()?.RootCanvas is not { } canvas) return null;
        var window = canvas.RectIn(widget);
        var box = widget.FindAll<Widget>().Skip(1).Select(inner => inner.RectIn(widget))
            .Aggregate(widget.Rect, (all, next) => new(Vector2.Min(all.Min, next.Min), Vector2.Max(all.Max, next.Max)));
        var point = toPivot ? Vector2.Zero : box.At(Anchor.TopLeft);
        NativeGeometry g = new(box.Size.X, box.Size.Y, point.X - window.Min.X, window.Max.Y - point.Y, window.Size.X, window.Size.Y);
        Extend.Log.Plain($"ConvertNativeParam: width:{g.Width} height:{g.Height} x:{g.X} y:{g.Y} winWidth:{g.WinWidth} winHeight:{g.WinHeight}");
        return g;
    }
}
