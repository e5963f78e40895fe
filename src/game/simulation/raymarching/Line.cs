/*
 * Holds two settable points as plain data, without any behaviour.
 */
namespace SweetCounter.Game;

public sealed class Line : Component
{
    public Vector3 p0 { get; set; }

    public Vector3 p1 { get; set; }
}
