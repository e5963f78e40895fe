namespace SweetCounter.Game;

/// <summary>A box of point masses in flat arrays, each tied to its neighbours up to two steps away.</summary>
public sealed class Lattice
{
    /// <summary>One of each pair of opposite neighbours, so that every spring is made once.</summary>
    static readonly (int X, int Y, int Z)[] allAxis =
    [
        (0, 1, -2), (0, 1, 2), (0, 2, -2), (0, 2, 2), (0, 2, -1), (0, 2, 1), (1, 0, -2), (1, 0, 2), (2, 0, -2), (2, 0, 2), (2, 0, -1), (2, 0, 1),
        (-2, -2, -2), (-2, 2, -2), (2, -2, -2), (2, 2, -2), (-1, -1, -1), (-1, 1, -1), (1, -1, -1), (1, 1, -1),
        (-1, 0, -1), (1, 0, -1), (0, -1, -1), (0, 1, -1), (-2, -2, 0), (2, -2, 0), (1, -2, 0), (-1, -2, 0), (-2, -1, 0), (-2, 1, 0),
        (0, -2, 0), (-2, 0, 0), (-1, -1, 0), (1, -1, 0), (0, 0, -1), (0, -1, 0), (-1, 0, 0),
    ];

    readonly (int From, int To, float Length)[] springs;

    /// <summary>At most one dimension comes out as 1, so the least is a sheet.</summary>
    public Lattice(int resolutionX, int resolutionY, int resolutionZ, Vector3 size)
    {
        DimX = Math.Max(resolutionX, 1);
        DimY = Math.Max(resolutionY, DimX == 1 ? 2 : 1);
        DimZ = Math.Max(resolutionZ, DimX == 1 || DimY == 1 ? 2 : 1);
        var gaps = new Vector3(DimX - 1, DimY - 1, DimZ - 1);
        var spacing = size / Vector3.Max(gaps, Vector3.One);
        Positions = [.. Cells.Select(cell => (new Vector3(cell.X, cell.Y, cell.Z) - gaps / 2) * spacing)];
        (Velocities, Forces) = (new Vector3[Positions.Length], new Vector3[Positions.Length]);
        springs =
        [
            .. from cell in Cells
               from axis in allAxis
               let partner = Find(cell.X + axis.X, cell.Y + axis.Y, cell.Z + axis.Z)
               where partner is not null
               select (Index(cell.X, cell.Y, cell.Z), partner.Value, (new Vector3(axis.X, axis.Y, axis.Z) * spacing).Length()),
        ];
    }

    public int DimX { get; }

    public int DimY { get; }

    public int DimZ { get; }

    public bool oneSided => DimX == 1 || DimY == 1 || DimZ == 1;

    public Vector3[] Positions { get; }

    public Vector3[] Velocities { get; }

    public Vector3[] Forces { get; }

    /// <summary>The masses' places in the lattice, in the order of the arrays.</summary>
    public IEnumerable<(int X, int Y, int Z)> Cells => Enumerable.Range(0, DimX * DimY * DimZ).Select(i => (i % DimX, i / DimX % DimY, i / (DimX * DimY)));

    public int Index(int x, int y, int z) => x + DimX * (y + DimY * z);

    public int? Find(int x, int y, int z) => (uint)x < DimX && (uint)y < DimY && (uint)z < DimZ ? Index(x, y, z) : null;

    /// <summary>A spring pulls with its stretch times its present length, so long ones are the stiffer.</summary>
    public void AddSpringForces(float k, bool twoWay)
    {
        var (positions, forces) = (Positions, Forces);
        foreach (var (from, to, length) in springs)
        {
            var span = positions[to] - positions[from];
            float stretch = span.Length() - length;
            if (!twoWay && stretch <= 0) continue;
            var pull = span * (stretch * k);
            forces[from] += pull;
            forces[to] -= pull;
        }
    }
}
