using Silk.NET.OpenGL;

namespace Vorlaxe.Desktop;

/// <summary>Uploads meshes when they are first drawn, and lets go of those that have long gone unused.</summary>
sealed class MeshStore(GL gl) : IDisposable
{
    const int IdleFrames = 1800;

    /// <summary>
    /// A software renderer fills pixels only when flushed. Flushing this often has it fill some while it transforms more.
    /// </summary>
    const int FlushTriangles = 20_000;

    readonly Dictionary<Mesh, GpuMesh> uploaded = [];
    int frame;
    int unflushed;

    public void Draw(Mesh mesh) => Draw(mesh, mesh.TriangleCount);

    public void Draw(Mesh mesh, int triangles)
    {
        if (!uploaded.TryGetValue(mesh, out var copy))
            uploaded[mesh] = copy = new GpuMesh(gl, mesh);
        copy.LastDrawn = frame;
        copy.Draw(triangles);

        unflushed += triangles;
        if (unflushed >= FlushTriangles)
            Flush();
    }

    public void Flush()
    {
        gl.Flush();
        unflushed = 0;
    }

    public void EndFrame()
    {
        if (++frame % IdleFrames != 0)
            return;
        foreach (var (mesh, copy) in uploaded)
        {
            if (frame - copy.LastDrawn < IdleFrames)
                continue;
            copy.Dispose();
            uploaded.Remove(mesh);
        }
    }

    public void Clear()
    {
        foreach (var copy in uploaded.Values)
            copy.Dispose();
        uploaded.Clear();
    }

    public void Dispose() => Clear();
}
