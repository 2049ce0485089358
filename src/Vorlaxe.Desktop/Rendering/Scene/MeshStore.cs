using Silk.NET.OpenGL;

namespace Vorlaxe.Desktop;

/// <summary>Uploads meshes when they are first drawn, and lets go of those that have long gone unused.</summary>
sealed class MeshStore(GL gl) : IDisposable
{
    const int IdleFrames = 1800;

    readonly Dictionary<Mesh, GpuMesh> uploaded = [];
    int frame;

    public void Draw(Mesh mesh)
    {
        if (!uploaded.TryGetValue(mesh, out var copy))
            uploaded[mesh] = copy = new GpuMesh(gl, mesh);
        copy.LastDrawn = frame;
        copy.Draw();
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

    public void Dispose()
    {
        foreach (var copy in uploaded.Values)
            copy.Dispose();
    }
}
