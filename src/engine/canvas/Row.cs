namespace SweetCounter.Engine;

/// <summary>Lines up its widget's active children, left to right or downwards, and makes the widget just long enough for them.</summary>
public sealed class Row(float gap = 0, float padding = 0, bool vertical = false) : Component
{
    public void Arrange()
    {
        int axis = vertical ? 1 : 0;
        float along = padding;
        foreach (var child in Node)
        {
            if (child is not Widget { Active: true } widget) continue;
            float length = widget.Rect.Size[axis], pivot = widget.Pivot[axis];
            widget.AnchorMin = widget.AnchorMax = vertical ? Anchor.Top : Anchor.Left;
            widget.LocalPosition = widget.LocalPosition.WithElement(axis, vertical ? -along - length * (1 - pivot) : along + length * pivot);
            along += length + gap;
        }
        var own = (Widget)Node;
        own.Size = own.Size.WithElement(axis, MathF.Max(along - gap, padding) + padding);
    }

    protected override void OnEnable() => Arrange();

    protected internal override void OnLateFrame() => Arrange();
}
