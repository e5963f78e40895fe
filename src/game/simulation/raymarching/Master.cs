/*
 * Gathers shapes into one flat list on each Fill and hands it to the compute shader with the
 * camera and the light. CreateScene rebuilds the list from the scene tree through Append, so
 * changes to shapes show in the next picture. The order of the records matters, because operations
 * follow their enum order.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace SweetCounter.Game;

/// <summary>Draws the scene's <see cref="Shape"/>s over the camera's picture.</summary>
public sealed class Master : RayMarcher
{
    readonly List<ShapeData> records = [];

    public required ComputeShader raymarching { get; init; }

    public override ComputeShader Shader => raymarching;

    public override bool Fill(IShaderInputs inputs)
    {
        CreateScene();
        if (records.Count == 0) return false;
        // The span looks straight into the list's storage, so nothing may be added to the list
        // while it is in use.
        inputs.Set<ShapeData>("shapes", CollectionsMarshal.AsSpan(records));
        inputs.Set("numShapes", records.Count);
        SetCamera(inputs);
        var light = Light;
        inputs.Set("_Light", new Vector4(light.IsDirectional ? light.Node.Forward : light.Node.Position, 0));
        inputs.Set("positionLight", !light.IsDirectional);
        return true;
    }

    /// <summary>Lists the top shapes by operation, each followed by its children.</summary>
    void CreateScene()
    {
        records.Clear();
        // The bounds rely on None being the first operation and Mask the last; one declared after
        // Mask would not be visited.
        for (var operation = Shape.Operation.None; operation <= Shape.Operation.Mask; operation++)
            foreach (var scene in World.Root)
                foreach (var node in scene)
                {
                    if (!node.IsLive || node.Get<Shape>() is not { } shape || shape.operation != operation) continue;
                    Append(shape, node.Children.Count);
                    foreach (var child in node)
                        if (child.Get<Shape>() is { } part) Append(part, 0);
                }
    }

    void Append(Shape shape, int children)
    {
        shape.numChildren = children;
        records.Add(new(shape.Position, shape.Scale, shape.colour.Vector.AsVector3(), shape.shapeType, shape.operation, shape.blendStrength * 3, children));
    }

    /// <summary>One element of the shader's buffer.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public readonly record struct ShapeData(
        Vector3 position, Vector3 scale, Vector3 colour, Shape.ShapeType shapeType, Shape.Operation operation, float blendStrength, int numChildren)
    {
        /// <summary>
        /// Three vectors of 12 bytes and four fields of 4 make 52 bytes.
        /// </summary>
        public static int GetSize() => Unsafe.SizeOf<ShapeData>();
    }
}
