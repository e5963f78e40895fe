namespace SweetCounter.Game;

/// <summary>Knocks the pressed triangle out of its mesh, and shows that mesh on its own model.</summary>
public sealed class RemoveMeshTriangles : Component
{
    public static List<int> removeTriangle(int triangle, List<int> tris)
    {
        tris.RemoveRange(triangle * 3, 3);
        return tris;
    }

    protected override void OnFrame()
    {
        if (World.Pointer.Phase != TouchPhase.Began || World.UnderPointer() is not { } hit) return;
        World.Log.Info("Hit something");
        // A triangle's number only means something in the mesh that was cast against.
        if (hit is not { Triangle: { } triangle, Node: Model model, Collider: MeshCollider collider } || collider.Mesh != model.Mesh) return;
        var mesh = model.OwnMesh();
        mesh.Replace(mesh.Data with
        {
            Indices = [.. removeTriangle(triangle, [.. mesh.Indices])],
            PartStarts = Array.ConvertAll(mesh.Data.PartStarts, start => start > triangle * 3 ? start - 3 : start),
        });
        collider.Mesh = ((Model)Node).Mesh = mesh;
    }
}
