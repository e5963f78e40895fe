/*
 * Turns a distance field into a mesh with one vertex for each grid cell that the surface passes
 * through. Skin samples the field over the grid, then scans the cells once to place vertices and
 * join them into faces, and last tints them by openness. The samples decide only which cells and
 * faces exist; positions, normals and tints ask the field again. The form has to fit inside the
 * box, or its skin is left open where it leaves the grid.
 */
namespace SweetCounter.Content;

public static partial class Shapes
{
    /// <summary>
    /// Skins a distance field (see <see cref="Field"/>) inside a box and bakes its crevices dark. It costs about three triangles
    /// for each cell² of surface, so keep cells as coarse as the form allows. Textures are laid on from above.
    /// </summary>
    public static Mesh Clay(Vector3 min, Vector3 max, float cell, Func<Vector3, float> field) => new(() => new SurfaceNet(new(min, max), cell, field).Skin());

    sealed class SurfaceNet
    {
        /// <summary>
        /// SampleBlock's offset of 1.5 is half of Block − 1 and has to change with it.
        /// </summary>
        const int Block = 4;

        readonly Bounds box;
        readonly float cell;
        readonly Func<Vector3, float> field;
        readonly int nx, ny, nz;
        readonly float[] samples;

        /// <summary>
        /// The three extra samples carry the grid at least half a cell past the box on each side:
        /// size 1 with cell 0.25 gives 7, from −0.125 to 1.375.
        /// </summary>
        public SurfaceNet(Bounds box, float cell, Func<Vector3, float> field)
        {
            (this.box, this.cell, this.field) = (box, cell, field);
            (nx, ny, nz) = ((int)(box.Size.X / cell) + 3, (int)(box.Size.Y / cell) + 3, (int)(box.Size.Z / cell) + 3);
            samples = new float[nx * ny * nz];
        }

        public MeshData Skin()
        {
            for (int z = 0; z < nz; z += Block)
                for (int y = 0; y < ny; y += Block)
                    for (int x = 0; x < nx; x += Block) SampleBlock(x, y, z);

            List<Vector3> points = [], normals = [];
            List<int> indices = [];
            int[] stride = [1, nx, nx * ny], vertexOf = new int[samples.Length];
            for (int i = 0; i < samples.Length; i++)
            {
                int x = i % nx, y = i / nx % ny, z = i / (nx * ny);
                // The last layers have no far corners, so they are ruled out before IsCrossed
                // would read past them.
                if (x == nx - 1 || y == ny - 1 || z == nz - 1 || !IsCrossed(i)) continue;
                vertexOf[i] = points.Count;
                points.Add(Settle(Place(x + 0.5f, y + 0.5f, z + 0.5f)));
                normals.Add(Slope(points[^1]).Unit());
                // Four cells share an edge: this one and three with lower indices, whose vertices
                // the scan has already made.
                for (int axis = 0; axis < 3 && x > 0 && y > 0 && z > 0; axis++)
                {
                    if (samples[i] < 0 == samples[i + stride[axis]] < 0) continue;
                    int a = stride[(axis + 1) % 3], b = stride[(axis + 2) % 3];
                    // Swapping the sides reverses the winding, so faces look outwards whichever
                    // end of the edge is inside.
                    if (samples[i] >= 0) (a, b) = (b, a);
                    indices.AddRange([vertexOf[i], vertexOf[i - a], vertexOf[i - a - b], vertexOf[i], vertexOf[i - a - b], vertexOf[i - b]]);
                }
            }
            return new([.. points], [.. normals], [.. points.Select(p => ((p - box.Min) / box.Size).XZ())], [.. indices])
            {
                Tints = [.. points.Zip(normals, (p, normal) => Colour.White.Faded(Openness(p, normal)).Packed)],
            };
        }

        Vector3 Place(float x, float y, float z) => box.Min + new Vector3(x - 0.5f, y - 0.5f, z - 0.5f) * cell;

        /// <summary>A block that lies well clear of the surface takes the one sample from its middle.</summary>
        void SampleBlock(int left, int bottom, int front)
        {
            float middle = field(Place(left + 1.5f, bottom + 1.5f, front + 1.5f));
            // The farthest sample is 2.6 cells from the middle and the limit is 6, so the sign
            // holds unless the field changes more than about 2.3 times as fast as distance.
            bool clear = Abs(middle) > cell * Block * 1.5f;
            for (int z = front; z < Math.Min(front + Block, nz); z++)
                for (int y = bottom; y < Math.Min(bottom + Block, ny); y++)
                    for (int x = left; x < Math.Min(left + Block, nx); x++) samples[x + y * nx + z * nx * ny] = clear ? middle : field(Place(x, y, z));
        }

        bool IsCrossed(int i)
        {
            for (int corner = 1; corner < 8; corner++)
                if (samples[i + (corner & 1) + (corner >> 1 & 1) * nx + (corner >> 2) * nx * ny] < 0 != samples[i] < 0) return true;
            return false;
        }

        Vector3 Settle(Vector3 start)
        {
            var point = start;
            for (int pass = 0; pass < 2; pass++)
            {
                var slope = Slope(point);
                // Steps along the slope to where the field should be zero. The 0.05 limits the
                // step where the field is nearly flat, and the clamp holds both passes together
                // within a cell of the start on each axis.
                point = Vector3.Clamp(point - slope * field(point) / Max(slope.LengthSquared(), 0.05f), start - new Vector3(cell), start + new Vector3(cell));
            }
            return point;
        }

        Vector3 Slope(Vector3 p)
        {
            float h = cell * 0.4f;
            return new Vector3(
                field(p with { X = p.X + h }) - field(p with { X = p.X - h }),
                field(p with { Y = p.Y + h }) - field(p with { Y = p.Y - h }),
                field(p with { Z = p.Z + h }) - field(p with { Z = p.Z - h })) / (2 * h);
        }

        /// <summary>
        /// In the open, a true distance 2.5 cells out gives 1; with cell 0.1, a nearby wall that
        /// leaves 0.1 instead of 0.25 gives 0.4. Dividing by the slope makes up for fields that
        /// rise more slowly than distance.
        /// </summary>
        float Openness(Vector3 point, Vector3 normal) => field(point + normal * cell * 2.5f) / (cell * 2.5f * Math.Clamp(Slope(point).Length(), 0.3f, 1));
    }
}
