namespace SweetCounter.Content;

/// <summary>
/// The look of one baked cone, standing with its mouth up and its front towards −z. Its origin is where a hand holds it.
/// The body takes the batter's colour and texture, and its relief and shading come with the mesh.
/// </summary>
/// <param name="Body">Takes the batter.</param>
/// <param name="Coat">A little outside the body, for the coating.</param>
/// <param name="Tip">The lowest point of the cone, and <paramref name="Rim"/> the top of its mouth.</param>
/// <param name="Mouth">The radius of the mouth, which the cream fills.</param>
/// <param name="Waist">How far the waffle reaches to the sides and to the back at the grip.</param>
/// <param name="Trim">What keeps colours of its own: eyes, a stalk.</param>
public sealed record ConeShape(Mesh Body, Mesh Coat, float Tip, float Rim, float Mouth, Vector2 Waist, Func<Node>? Trim = null)
{
    /// <summary>The height of the grip above the point of a rolled cone.</summary>
    public const float Grip = 1;

    /// <summary>How far the waffle reaches from the grip in a direction across the cone.</summary>
    public float Reach(Vector3 across) => 1 / Sqrt(across.X * across.X / (Waist.X * Waist.X) + across.Z * across.Z / (Waist.Y * Waist.Y) + 1e-6f);

    /// <summary>The model of the cone, lit as waffle. It is seen from inside through its mouth.</summary>
    public Model Model() => new Model(Body, new Material(Palette.Wafer, Finish.Satin) { TwoSided = true }).Named("Waffle").Also(model =>
    {
        if (Trim?.Invoke() is { } trim) model.Add(trim);
    });
}
