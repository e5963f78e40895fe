/*
 * Keeps one offset, in pixels from the left or top end, and places the content by it. Drag sets
 * the offset from the pointer and estimates a velocity; the wheel only adds velocity. OnLateFrame
 * then spends that velocity and pulls the offset back between 0 and Room, but not while the view
 * is pressed.
 */
namespace SweetCounter.Engine;

/// <summary>Slides a child along one axis by drag, inertia and wheel, masked to its own box. It springs back from beyond either end.</summary>
public sealed class ScrollView(Widget content, bool vertical = false) : Control
{
    const float Friction = 3.5f, PixelsPerNotch = 230;

    float offset, velocity, grabbedAt;

    /// <summary>Pinned to the left edge, or the top one, by the view.</summary>
    public Widget Content => content;

    /// <summary>0 at the left or top end, 1 at the other.</summary>
    public float NormalizedPosition
    {
        get => Room > 0 ? offset / Room : 0;
        set
        {
            // Room depends on the content's length, so a row is measured afresh first.
            content.Get<Row>()?.Arrange();
            velocity = 0;
            MoveTo(value * Room);
        }
    }

    public bool IsMoving => velocity != 0 || offset != Math.Clamp(offset, 0, Room);

    float Room => MathF.Max((content.Rect.Size - Widget.Rect.Size)[vertical ? 1 : 0], 0);

    protected override void OnCreate()
    {
        Widget.Masks = true;
        content.AnchorMin = content.AnchorMax = content.Pivot = vertical ? Anchor.Top : Anchor.Left;
        MoveTo(offset);
    }

    protected internal override void OnLateFrame()
    {
        if (IsPressed || !IsMoving) return;
        float delta = World.Clock.RealDelta, next = offset + velocity * delta, beyond = next - Math.Clamp(next, 0, Room);
        // Speed dies much faster beyond an end, and below 20 pixels a second it becomes 0 so that
        // movement ends.
        velocity *= MathF.Exp(-(beyond == 0 ? Friction : 30) * delta);
        if (MathF.Abs(velocity) < 20) velocity = 0;
        // At 60 frames a second, 40 pixels beyond shrink to about 32 in one frame; under 1 snaps
        // to the end.
        MoveTo(MathF.Abs(beyond) < 1 ? Math.Clamp(next, 0, Room) : next - beyond * (1 - MathF.Exp(-14 * delta)));
    }

    internal void Halt() => velocity = 0;

    /// <summary>
    /// Friction cancels out over the glide, so a notch travels about 230 pixels.
    /// </summary>
    internal void Turn(float notches) => velocity -= notches * PixelsPerNotch * Friction;

    internal override void Press(Vector2 pixel)
    {
        base.Press(pixel);
        grabbedAt = Along(pixel) - offset;
    }

    internal override void Drag(Vector2 pixel)
    {
        // Beyond an end the content follows at 0.35 of the pull: 100 pixels too far show as 35.
        float wanted = Along(pixel) - grabbedAt, within = Math.Clamp(wanted, 0, Room), next = within + (wanted - within) * 0.35f;
        velocity = float.Lerp(velocity, (next - offset) / MathF.Max(World.Clock.RealDelta, 1e-3f), 0.5f);
        MoveTo(next);
    }

    /// <summary>
    /// Horizontal is negated so that dragging left raises the offset, matching MoveTo.
    /// </summary>
    float Along(Vector2 pixel) => vertical ? Widget.ToLocal(new(pixel, 0)).Y : -Widget.ToLocal(new(pixel, 0)).X;

    void MoveTo(float place)
    {
        offset = place;
        content.LocalPosition = vertical ? content.LocalPosition with { Y = offset } : content.LocalPosition with { X = -offset };
    }
}
