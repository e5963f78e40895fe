namespace SweetCounter.Content;

/// <summary>Lays the spatula's line along a swipe, lets it scrape for one frame when the finger lifts, and sends the new pieces apart.</summary>
sealed class Carver : Component
{
    const float KnifeHeight = 3.2f, ShortestSwipe = 0.6f, Parting = 2.8f, Opening = 1.7f;

    // A piece collides as the points of it that lie farthest in these directions.
    static readonly Vector3[] Probes = [.. Shapes.Sphere(12).Points.Distinct()];

    bool swiping;

    public required SpatulaController Spatula { get; init; }

    public required Node Knife { get; init; }

    public required Node Guide { get; init; }

    Vector3 From => Spatula.StartTrans.Position;

    Vector3 To => Spatula.EndTrans.Position;

    protected override void OnStart() => World.Physics.Gravity = new(0, -30, 0);

    protected override void OnLateFrame()
    {
        if (Spatula.Scrape)
            foreach (var piece in Spatula.ObjectContainer)
                if (piece is Model { Mesh: LiveMesh } fresh) LetGo(fresh);

        var finger = World.FingerAt(Node.Position.Y + KnifeHeight);
        if (World.Pointer.Phase == TouchPhase.Began) (swiping, Spatula.StartTrans.Position) = (World.IsHeld(), finger);
        if (swiping) Spatula.EndTrans.Position = finger;
        float length = Vector3.Distance(From, To);
        Spatula.Scrape = swiping && !World.Pointer.IsDown && length > ShortestSwipe;
        swiping &= World.Pointer.IsDown;
        ShowLine(length);
    }

    void ShowLine(float length)
    {
        float size = float.Lerp(swiping ? 1 : 0, Knife.Active ? Knife.LocalScale.X : 0, Exp(-20 * DeltaTime));
        Knife.Active = Guide.Active = size > 0.02f;
        (Knife.Position, Knife.Rotation, Knife.LocalScale) = (To, Maths.Facing(To - From) * Maths.Euler(0, -90, 0) * Maths.Euler(50, 0, 0), new(size));
        (Guide.Position, Guide.Rotation, Guide.LocalScale) = (From, Maths.Facing(To - From), new(size, size, Max(length, 0.01f)));
    }

    /// <summary>A cut leaves a piece with the whole's collider and centre, so it is given its own.</summary>
    void LetGo(Model piece)
    {
        var cut = piece.Mesh;
        Vector3[] outermost = [.. Probes.Select(way => cut.Points.MaxBy(point => Vector3.Dot(point, way)))];
        var centre = outermost.Aggregate(Vector3.Add) / outermost.Length;
        var shape = cut.Data with { Points = Array.ConvertAll(cut.Points, point => point - centre) };
        Vector3[] hull = [.. outermost.Distinct().Select(point => point - centre)];
        (piece.Position, piece.Mesh) = (piece.ToWorld(centre), new(() => shape));
        piece.Get<MeshCollider>()!.Mesh = new(() => new(hull, [], [], []));

        var (body, normal) = (piece.Get<Body>()!, Vector3.Cross(From, To));
        body.IsKinematic = false;
        var away = (normal with { Y = 0 }).Unit() * Sign(Vector3.Dot(normal, piece.Position));
        // The halves open like a book, to show the cut.
        (body.Velocity, body.AngularVelocity) = ((away + Vector3.UnitY) * Parting, Vector3.Cross(away, Vector3.UnitZ) * Opening);
    }
}
