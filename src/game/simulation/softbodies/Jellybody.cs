namespace SweetCounter.Game;

/// <summary>Hangs a model on physics bodies, one for each place that has vertices, joined by springs to each other and to its own body.</summary>
public sealed class Jellybody : Component
{
    readonly HashSet<(int From, int To)> _springs = [];
    LiveMesh _originalMesh = null!;
    Body[] _jellyVertices = [];
    int[] groupOf = [];

    public required float _spring { get; init; }

    public required float _damper { get; init; }

    /// <summary>A node with a body and a collider.</summary>
    public required Template _jellyVertex { get; init; }

    /// <summary>Off, every body is joined to every other, which only a handful can afford.</summary>
    public bool _springsOnTriangles { get; init; }

    /// <summary>The pair is ordered: the other way round is another spring.</summary>
    public void CreateSpringOnVertices(int a, int b)
    {
        if (!_springs.Add((a, b))) return;
        World.Log.Info($"{a}");
        _jellyVertices[a].Node.Add(new SpringJoint { Connected = _jellyVertices[b], Spring = _spring, Damper = _damper });
    }

    public void CreateSpringOnMeshVertices(int a, int b) => CreateSpringOnVertices(groupOf[a], groupOf[b]);

    public void CreateSpringOnTriangle(int[] triangle)
    {
        CreateSpringOnMeshVertices(triangle[0], triangle[1]);
        CreateSpringOnMeshVertices(triangle[0], triangle[2]);
        CreateSpringOnMeshVertices(triangle[1], triangle[2]);
    }

    public void CreateSpringWithCore(int a) => _jellyVertices[a].Node.Add(new SpringJoint { Connected = Node.Get<Body>(), Spring = 1, Damper = 1 });

    public void UpdateJellybody()
    {
        var points = _originalMesh.Points;
        for (int i = 0; i < points.Length; i++) points[i] = _jellyVertices[groupOf[i]].Node.LocalPosition;
        _originalMesh.Changed();
    }

    protected override void OnStart()
    {
        _originalMesh = ((Model)Node).OwnMesh();
        Vector3[] places = [.. _originalMesh.Points.Distinct()];
        groupOf = Array.ConvertAll(_originalMesh.Points, point => Array.IndexOf(places, point));
        _jellyVertices = Array.ConvertAll(places, place => World.Pool.Spawn(_jellyVertex, Node, prepare: node => node.LocalPosition = place).Get<Body>()!);
        if (_springsOnTriangles)
            foreach (int[] triangle in _originalMesh.Indices.Chunk(3)) CreateSpringOnTriangle(triangle);
        else
            foreach (var (a, b) in Pairs.Ordered(places.Length)) CreateSpringOnVertices(a, b);
        for (int a = 0; a < places.Length; a++) CreateSpringWithCore(a);
    }

    protected override void OnStep() => UpdateJellybody();
}
