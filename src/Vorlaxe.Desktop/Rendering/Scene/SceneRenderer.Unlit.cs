using Silk.NET.OpenGL;

namespace Vorlaxe.Desktop;

public sealed partial class SceneRenderer
{
    ShaderProgram? unlit;

    /// <summary>
    /// The same solid meshes through the plainest of shaders and nothing else: the least that a frame can cost on this machine.
    /// </summary>
    public void DrawUnlit(int width, int height)
    {
        Gather();
        (unlit ??= new ShaderProgram(gl, "unlit.vert", "unlit.frag")).Use();
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BeginDepth();
        ClearTo(Color.Black);
        foreach (var camera in cameras)
        {
            var view = SceneView.Through(camera, (float)width / height, Atmosphere.Current);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            Sort(view, camera.LayerMask);
            foreach (var item in solids.Concat(figures))
            {
                unlit.Set("modelToClip", draws[item.Mesh].World * view.WorldToClip);
                store.Draw(draws[item.Mesh].Mesh, draws[item.Mesh].Mesh.TrianglesSeenFrom(view.Eye));
            }
        }
        gl.EndDepth();
    }
}
