/*
 * Lets a node be set up in one expression: each setter changes the node and hands the same object
 * back under its own type, so chains need no casts. The setters all come down to Also, which
 * applies the change. The Exists pair treats null and destroyed alike.
 */
using System.Diagnostics.CodeAnalysis;

namespace SweetCounter.Engine;

/// <summary>Chained setters, so that a tree can be written as one expression.</summary>
public static class Building
{
    /// <summary>
    /// Sets the local position rather than adding to it: At(1, 0).At(2, 0) ends at x 2. Turned and
    /// Scaled replace in the same way.
    /// </summary>
    public static T At<T>(this T node, Vector3 position) where T : Node => node.Also(n => n.LocalPosition = position);

    public static T At<T>(this T node, float x, float y, float z = 0) where T : Node => node.At(new(x, y, z));

    public static T Turned<T>(this T node, float x, float y, float z) where T : Node => node.Turned(Maths.Euler(x, y, z));

    public static T Turned<T>(this T node, Quaternion rotation) where T : Node => node.Also(n => n.LocalRotation = rotation);

    public static T Scaled<T>(this T node, float x, float y, float z) where T : Node => node.Also(n => n.LocalScale = new(x, y, z));

    public static T Scaled<T>(this T node, float scale) where T : Node => node.Scaled(scale, scale, scale);

    public static T Named<T>(this T node, string name) where T : Node => node.Also(n => n.Name = name);

    public static T Tagged<T>(this T node, string tag) where T : Node => node.Also(n => n.Tag = tag);

    public static T OnLayer<T>(this T node, int layer) where T : Node => node.Also(n => n.Layer = layer);

    public static T Hidden<T>(this T node) where T : Node => node.Also(n => n.Active = false);

    /// <summary>Adds children and components.</summary>
    public static T With<T>(this T node, params IPart[] parts) where T : Node => node.Also(n => n.Add(parts));

    public static T WithAll<T>(this T node, IEnumerable<IPart> parts) where T : Node => node.Also(n => n.Add(parts));

    /// <summary>Names a part in the middle of an expression, to wire it up later.</summary>
    public static T As<T>(this T part, out T name) where T : IPart => name = part;

    /// <summary>
    /// The change runs before the return, so a chain takes effect in the order it is written.
    /// </summary>
    public static T Also<T>(this T part, Action<T> change) where T : IPart
    {
        change(part);
        return part;
    }

    /// <summary>A destroyed node counts as none.</summary>
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    /// <summary>
    /// Looks at the component's own flag, so a disabled one still exists.
    /// </summary>
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
