namespace SweetCounter.Tests;

/// <summary>A world seen from 10 units down −z, with both pointer services.</summary>
public abstract class ToolkitTest : EngineTest
{
    /// <summary>A unit cube with sharp edges: 24 vertices in 8 places.</summary>
    protected static readonly Mesh Cube = Reshaping.Merge(new (float X, float Y)[] { (0, 0), (0, 90), (0, 180), (0, 270), (90, 0), (-90, 0) }
        .Select(turn => Shapes.Card.Moved(0, 0, -0.5f).Turned(turn.X, turn.Y, 0).Warped(p => Vector3.Round(p * 2) / 2)));

    protected static readonly Vector2 Middle = Screen.Size / 2;

    protected ToolkitTest() : base(new() { Layers = Layers.ByName })
    {
        World.Add(new Node { new Camera() }.At(0, 0, -10));
        World.Add(new Node { new InputManagers() });
        World.Add(new Node { new InputManager() });
    }

    /// <summary>Right only for a closed mesh whose faces look outwards.</summary>
    protected static float Volume(MeshData mesh, Vector3 from = default) => (float)mesh.Indices.Chunk(3)
        .Sum(t => (double)Vector3.Dot(mesh.Points[t[0]] - from, Vector3.Cross(mesh.Points[t[1]] - from, mesh.Points[t[2]] - from))) / 6;

    protected Model Place(Mesh mesh, params IPart[] parts) => World.Add(new Model(mesh, Colour.White).With(parts));

    protected void Point(Vector2 pixel, bool down, int frames = 1)
    {
        World.Pointer.Report(pixel, down);
        Frames(frames);
    }
}
