/*
 * Builds the mesh once from the lattice and then keeps its vertices on the outer masses. The
 * constructor numbers those masses, recording massOf from vertex to mass and vertexOf from mass to
 * vertex, and AddFace uses vertexOf to write the triangles. Follow copies positions through
 * massOf, so it must run after the lattice has moved, as SoftBody does each frame.
 */
namespace SweetCounter.Game;

/// <summary>The surface mesh of a lattice: one vertex for each outer mass.</summary>
sealed class LatticeSkin
{
    readonly Lattice lattice;
    readonly int[] massOf, vertexOf, indices;
    int written;

    public LatticeSkin(Lattice lattice)
    {
        this.lattice = lattice;
        var (x, y, z, flat) = (lattice.DimX, lattice.DimY, lattice.DimZ, lattice.oneSided);
        // Both arrays are roomier than the surface needs; what is left over draws nothing.
        massOf = new int[flat ? x * y * z : 2 * (x * y + z * (x + y)) - x - y - z];
        // A 7 by 7 by 7 box fills all 12 * (36 + 72) = 1296 entries; a 7 by 7 by 1 sheet fills 216
        // of 432. The rest stay 0 and form triangles without area.
        indices = new int[12 * ((x - 1) * (y - 1) + (z - 1) * (x - 1 + y - 1))];
        vertexOf = new int[lattice.Positions.Length];
        var uvs = new Vector2[massOf.Length];
        int vertices = 0;
        // The indexes on the left are evaluated before the increment, so all three arrays use the
        // same vertex number.
        foreach (var (mass, cell) in lattice.Cells.Index())
            if (UvOf(cell.X, cell.Y, cell.Z) is { } uv) (uvs[vertices], massOf[vertices], vertexOf[mass]) = (uv, mass, vertices++);

        // In a sheet two opposite faces are the same masses, so only one of them is drawn.
        if (!flat) AddFace(x, y, (a, b) => lattice.Index(a, b, 0), flipped: false);
        AddFace(x, y, (a, b) => lattice.Index(a, b, z - 1), flipped: true);
        if (!flat) AddFace(x, z, (a, b) => lattice.Index(a, 0, b), flipped: true);
        AddFace(x, z, (a, b) => lattice.Index(a, y - 1, b), flipped: false);
        if (!flat) AddFace(y, z, (a, b) => lattice.Index(0, a, b), flipped: false);
        AddFace(y, z, (a, b) => lattice.Index(x - 1, a, b), flipped: true);

        var data = new MeshData(Array.ConvertAll(massOf, mass => lattice.Positions[mass]), new Vector3[massOf.Length], uvs, indices);
        data.RecalculateNormals();
        Mesh = new(new(() => data));
    }

    public LiveMesh Mesh { get; }

    public void Follow()
    {
        var points = Mesh.Points;
        for (int i = 0; i < points.Length; i++) points[i] = lattice.Positions[massOf[i]];
        Mesh.Changed();
    }

    /// <summary>None for a mass inside.</summary>
    Vector2? UvOf(int x, int y, int z)
    {
        // Divides by the count, not by the count less one, so 7 masses run from 0 to 6/7. A mass
        // on an edge has one vertex, and the z faces are tested first.
        var share = new Vector3(x, y, z) / new Vector3(lattice.DimX, lattice.DimY, lattice.DimZ);
        return z == 0 || z == lattice.DimZ - 1 ? share.XY()
            : x == 0 || x == lattice.DimX - 1 ? new(share.Y, share.Z)
            : y == 0 || y == lattice.DimY - 1 ? share.XZ() : null;
    }

    void AddFace(int across, int up, Func<int, int, int> massAt, bool flipped)
    {
        for (int b = 0; b < up - 1; b++)
            for (int a = 0; a < across - 1; a++)
            {
                int corner = massAt(a, b), right = massAt(a + 1, b), above = massAt(a, b + 1), far = massAt(a + 1, b + 1);
                // Opposite faces need opposite winding to both face outwards. On the last z layer,
                // corner to right runs along x and corner to above along y, so the flipped order
                // turns about +z.
                int[] quad = flipped ? [corner, right, above, right, far, above] : [corner, above, right, right, above, far];
                foreach (int mass in quad) indices[written++] = vertexOf[mass];
            }
    }
}
