/*
 * Builds tweens that carry a node's pose or scale, or a widget's alpha, to a given target. The
 * methods with a target hand From a reader and an applier, and From wraps both in a factory that
 * reads the start value and returns the action of t. World moves along one axis go through
 * MoveAlong first, while Animate has no start value to read and passes the caller's action on.
 */
namespace SweetCounter.Engine;

/// <summary>The usual tweens. Each starts from wherever the node is when its delay is over.</summary>
public static class Tweening
{
    public static Tween Animate(this Node node, float seconds, Action<float> apply) => new(node, seconds, () => apply);

    public static Tween MoveTo(this Node node, Vector3 target, float seconds) =>
        node.From(() => node.Position, seconds, (from, t) => node.Position = Vector3.Lerp(from, target, t));

    public static Tween MoveLocalTo(this Node node, Vector3 target, float seconds) =>
        node.From(() => node.LocalPosition, seconds, (from, t) => node.LocalPosition = Vector3.Lerp(from, target, t));

    public static Tween MoveXTo(this Node node, float x, float seconds) => node.MoveAlong(0, x, seconds);

    public static Tween MoveYTo(this Node node, float y, float seconds) => node.MoveAlong(1, y, seconds);

    public static Tween MoveZTo(this Node node, float z, float seconds) => node.MoveAlong(2, z, seconds);

    public static Tween MoveLocalYTo(this Node node, float y, float seconds) =>
        node.From(() => node.LocalPosition.Y, seconds, (from, t) => node.LocalPosition = node.LocalPosition with { Y = float.Lerp(from, y, t) });

    /// <summary>
    /// Slerp takes the shorter arc, so a target 270 degrees round is reached by 90 the other way.
    /// </summary>
    public static Tween TurnTo(this Node node, Vector3 euler, float seconds) =>
        node.From(() => node.Rotation, seconds, (from, t) => node.Rotation = Quaternion.Slerp(from, Maths.Euler(euler), t));

    public static Tween TurnLocalTo(this Node node, Vector3 euler, float seconds) =>
        node.From(() => node.LocalRotation, seconds, (from, t) => node.LocalRotation = Quaternion.Slerp(from, Maths.Euler(euler), t));

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        node.From(() => node.LocalScale, seconds, (from, t) => node.LocalScale = Vector3.Lerp(from, scale, t));

    public static Tween FadeTo(this Widget widget, float alpha, float seconds) =>
        widget.From(() => widget.Alpha, seconds, (from, t) => widget.Alpha = float.Lerp(from, alpha, t));

    /// <summary>
    /// Reads the position afresh at each t and replaces one element, so tweens along different axes
    /// can run on one node together.
    /// </summary>
    static Tween MoveAlong(this Node node, int axis, float target, float seconds) =>
        node.From(() => node.Position[axis], seconds, (from, t) => node.Position = node.Position.WithElement(axis, float.Lerp(from, target, t)));

    static Tween From<T>(this Node node, Func<T> read, float seconds, Action<T, float> apply) => new(node, seconds, () =>
    {
        // Read once per run of the factory and captured, so that t blends from a fixed start: from
        // 2 to 10, t = 0.25 gives 4.
        var from = read();
        return t => apply(from, t);
    });
}
