/*
 * Works in the camera's own axes: it turns the subject's points, or the crop box's corners, into
 * them, backs the eye away and widens the angle to the outermost point.
 */
namespace SweetCounter.Desktop;

/// <summary>Stands a camera so that a subject just fills a square picture.</summary>
static class Framing
{
    public static View Of(Node subject, Photograph photograph)
    {
        // The bits of the number choose the sides: corner 5 is x max, y min, z max.
        Vector3[] points = photograph.Crop is { } crop
            ? [.. Enumerable.Range(0, 8).Select(corner => crop.Min + crop.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2))]
            : [.. subject.FindAll<Model>().Where(model => model.Visible).SelectMany(model => model.Mesh.Points.Select(model.ToWorld))];
        var rotation = Maths.Facing(-photograph.From);
        var seen = Array.ConvertAll(points, point => Quaternion.Conjugate(rotation).Turn(point));
        var bounds = Bounds.Of(seen);
        // Two and a half diagonals keep every point in front of the eye; the minimum covers a
        // subject without size.
        float distance = MathF.Max(bounds.Size.Length(), 0.01f) * 2.5f;
        var eye = bounds.Centre - Vector3.UnitZ * distance;
        // The steepest ray decides the angle, to which 5 percent is added below as a margin.
        float slope = seen.Select(point => point - eye).Select(ray => MathF.Max(MathF.Abs(ray.X), MathF.Abs(ray.Y)) / ray.Z).DefaultIfEmpty(1).Max();
        return new(rotation.Turn(eye), rotation, 2 * MathF.Atan(slope * 1.05f) / Maths.Radian, 1, distance) { Near = distance / 4 };
    }
}
