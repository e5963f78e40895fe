/*
 * Tests what two camera effects, Master and FractalMaster, hand to their shaders. OnCamera puts an
 * effect on the camera, Fill writes its values into the dictionary, and the asserts read them back
 * by name. xUnit builds a new instance for each test, so the dictionary starts empty.
 */
using System.Runtime.InteropServices;

namespace SweetCounter.Tests;

public sealed class RayMarchingTests : ToolkitTest
{
    readonly Inputs inputs = [];

    [Fact]
    public void Top_shapes_are_listed_by_operation_each_with_its_children_in_records_of_52_bytes()
    {
        var master = OnCamera(new Master { raymarching = new("") });
        Assert.False(master.Fill(inputs));

        var cut = new Shape { shapeType = Shape.ShapeType.Torus, operation = Shape.Operation.Cut, blendStrength = 0.5f, colour = new(0.25f, 0.5f, 0.75f) };
        // Only the cut and the scaled child get records from this tree: the plain node has no
        // shape, and the grandchild lies a level too deep.
        World.Add(new Node { cut, new Node("no shape"), new Node { new Shape(), new Node("too deep") { new Shape() } }.Scaled(2) }.At(1, 2, 3).Scaled(0.5f, 1, 1));
        World.Add(new Node { new Shape() }.At(9, 0));
        World.Add(new Node { new Shape() }.Hidden());
        World.Add(new Node { new Node("orphan") { new Shape() } });
        Assert.True(master.Fill(inputs));

        byte[] buffer = (byte[])inputs["shapes"];
        Assert.Equal((3, 52, 3 * 52), (inputs["numShapes"], Master.ShapeData.GetSize(), buffer.Length));
        var (floats, ints) = (MemoryMarshal.Cast<byte, float>(buffer).ToArray(), MemoryMarshal.Cast<byte, int>(buffer).ToArray());
        // A record is 13 numbers, so the second starts at 13 and the third at 26. The shape at x =
        // 9 comes first although it was added later, because records are ordered by operation.
        Assert.Equal(9, floats[0]);
        Assert.Equal([1, 2, 3, 0.5f, 1, 1, 0.25f, 0.5f, 0.75f], floats[13..22]);
        // The blend strength arrives tripled, 0.5 as 1.5, and the child count of 2 includes the
        // node without a shape.
        Assert.Equal((2, 2, 1.5f, 2), (ints[22], ints[23], floats[24], ints[25]));
        // The child's scale is multiplied by its parent's: 2 × (0.5, 1, 1).
        Assert.Equal([1, 2, 2], floats[29..32]);
    }

    [Theory]
    [InlineData(true, 0, 1)]
    [InlineData(false, 7, 0)]
    public void The_light_is_a_direction_or_a_place(bool directional, float y, float z)
    {
        World.Add(new Node { new Shape() });
        OnCamera(new Master { raymarching = new("") }, directional).Fill(inputs);
        // The fourth component is 0 in both cases, so only positionLight tells the direction (0,
        // 0, 1) from the place (0, 7, 0).
        Assert.Equal((new Vector4(0, y, z, 0), !directional), (inputs["_Light"], inputs["positionLight"]));
    }

    /// <summary>
    /// One second adds 0.2 to 10. The same step from 0 stays below 1.01, which is then sent
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(10, 10.2f)]
    [InlineData(0, 1.01f)]
    public void The_fractal_grows_and_is_never_sent_a_power_of_one(float power, float sent)
    {
        var fractal = OnCamera(new FractalMaster { fractalShader = new(""), fractalPower = power });
        Play(1);
        fractal.Fill(inputs);
        Assert.Equal(sent, (float)inputs["power"], 0.001f);
    }

    PostEffect OnCamera(PostEffect effect, bool directional = true)
    {
        World.Add(new Node { new Light { IsDirectional = directional } }.At(0, 7));
        World.Camera!.Node.Add(effect);
        // Returns the effect that the camera reports, so the tests fill the one it has in use.
        return World.Camera.Effect!;
    }

    sealed class Inputs : Dictionary<string, object>, IShaderInputs
    {
        public void Set(string name, int value) => this[name] = value;

        public void Set(string name, bool value) => this[name] = value;

        public void Set(string name, float value) => this[name] = value;

        public void Set(string name, Vector4 value) => this[name] = value;

        public void Set(string name, Matrix4x4 value) => this[name] = value;

        /// <summary>
        /// A span cannot be stored in a dictionary, so its bytes are copied into an array.
        /// </summary>
        public void Set<T>(string name, ReadOnlySpan<T> records) where T : unmanaged => this[name] = MemoryMarshal.AsBytes(records).ToArray();
    }
}
