namespace SweetCounter.Game;

/// <summary>A distance-field primitive that <see cref="Master"/> draws, if it is at the top of its scene or the child of one that is.</summary>
public sealed class Shape : Component
{
    public enum ShapeType { Sphere, Cube, Torus }

    /// <summary>How a shape is combined with what came before it.</summary>
    public enum Operation { None, Blend, Cut, Mask }

    public ShapeType shapeType { get; set; }

    public Operation operation { get; set; }

    public Colour colour { get; set; } = Colour.White;

    public float blendStrength { get; set; }

    /// <summary>All of a top shape's children, with or without a shape, as last counted.</summary>
    public int numChildren { get; internal set; }

    public Vector3 Position => Node.Position;

    public Vector3 Scale => Node.LocalScale * (Node.Parent?.Get<Shape>()?.Scale ?? Vector3.One);
}
