/*
 * Mirrors a mesh in one vertex array and five buffers, which Bind fills again only when the mesh's
 * version differs from the one last uploaded. Bind leaves the vertex array bound, ready for the
 * caller to add instance attributes and draw.
 */
using Silk.NET.OpenGL;

namespace SweetCounter.Desktop;

/// <summary>A mesh's buffers, brought up to date whenever it has changed.</summary>
sealed class GpuMesh(GL gl, Mesh mesh) : IDisposable
{
    readonly uint array = gl.GenVertexArray();
    readonly uint[] buffers = [gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer()];
    int version = -1;

    public void Bind()
    {
        gl.BindVertexArray(array);
        var data = mesh.Data;
        // A disabled attribute's constant value belongs to the context, not to the vertex array,
        // so white is set on every bind, even when the buffers are current.
        if (data.Tints is null) gl.VertexAttrib4(3, 1f, 1f, 1f, 1f);
        if (version == mesh.Version) return;
        version = mesh.Version;
        Fill(0, data.Points, 3);
        Fill(1, data.Normals, 3);
        Fill(2, data.Uvs, 2);
        if (data.Tints is null) gl.DisableVertexAttribArray(3);
        else Fill(3, data.Tints, 0);
        // The vertex array remembers this binding, so it must be bound by now.
        gl.BindBuffer(GLEnum.ElementArrayBuffer, buffers[4]);
        gl.BufferData<int>(GLEnum.ElementArrayBuffer, data.Indices, GLEnum.StaticDraw);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers(buffers);
    }

    void Fill<T>(uint attribute, T[] values, int floats) where T : unmanaged
    {
        gl.BindBuffer(GLEnum.ArrayBuffer, buffers[attribute]);
        gl.BufferData<T>(GLEnum.ArrayBuffer, values, mesh is LiveMesh ? GLEnum.DynamicDraw : GLEnum.StaticDraw);
        gl.Attribute(attribute, floats, 0, 0);
    }
}
