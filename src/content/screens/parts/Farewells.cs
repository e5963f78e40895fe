namespace SweetCounter.Content;

/// <summary>The layer on which a copy of a widget eases away after the widget itself was switched off, so that no rule has to wait for it.</summary>
public sealed class Farewells : Component
{
    const float Seconds = 0.2f;

    /// <returns>The copy; none when the layer itself is going away.</returns>
    public static Widget? SeeOff(Widget widget, Vector2 offset, float scale)
    {
        if (World.Single<Farewells>()?.Node is not { IsLive: true } layer || World.IsClosing) return null;
        var copy = CopyOf(widget);
        (copy.AnchorMin, copy.AnchorMax, copy.Size) = (Anchor.Centre, Anchor.Centre, widget.Rect.Size);
        layer.Add(copy);
        copy.Position = widget.Position;
        var (place, size, alpha) = (copy.LocalPosition, copy.LocalScale, copy.Alpha);
        copy.Animate(Seconds, t =>
        {
            copy.LocalPosition = place + new Vector3(offset * t, 0);
            (copy.LocalScale, copy.Alpha) = (size * float.Lerp(1, scale, t), alpha * (1 - t));
        }).Eased(Ease.InQuad).InRealTime().Then(copy.Destroy);
        return copy;
    }

    // The shop has a layer of its own, which serves while the level's screens are switched off.
    protected override void OnEnable() => World.SetSingle(this);

    static Widget CopyOf(Widget widget)
    {
        Widget copy = widget switch
        {
            Image image => new Image(image.Picture) { Colour = image.Colour, Fill = image.Fill, FillMethod = image.FillMethod, KeepsAspect = image.KeepsAspect },
            Text text => new Text(text.Value, text.FontSize, 0, 0) { Colour = text.Colour, Outline = text.Outline, Align = text.Align },
            _ => new Widget(),
        };
        (copy.AnchorMin, copy.AnchorMax, copy.Pivot, copy.Size) = (widget.AnchorMin, widget.AnchorMax, widget.Pivot, widget.Size);
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (widget.LocalPosition, widget.LocalRotation, widget.LocalScale);
        (copy.Alpha, copy.Masks) = (widget.Alpha, widget.Masks);
        // A child with an entrance of its own sees itself off.
        foreach (var child in widget)
            if (child is Widget { Active: true } shown && shown.Get<Entrance>() is null) copy.Add(CopyOf(shown));
        return copy;
    }
}
