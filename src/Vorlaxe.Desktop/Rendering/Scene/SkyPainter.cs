/*
 * Draws a dome of directions around the eye, coloured from the view's light and a drifting cloud
 * texture. The dome is built once and handed to the mesh store at each Draw. Draw leaves blending,
 * face culling and depth writes off, so whatever is drawn next must turn on those it needs.
 */
using Silk.NET.OpenGL;

namespace Vorlaxe.Desktop;

/// <summary>Fills whatever the scenery leaves open with the dusk sky: afterglow, the sun and drifting clouds.</summary>
sealed class SkyPainter(GL gl, MeshStore store, PaintedTexture clouds) : IDisposable
{
    const float DriftPerSecond = 0.0012f;

    readonly ShaderProgram shader = new(gl, "sky.vert", "sky.frag");
    readonly Mesh dome = Dome(segments: 64, rings: 30);

    public void Draw(in SceneView view, float cloudCover)
    {
        shader.Use();
        view.Light.SetAir(shader);
        shader.Set("directionToClip", view.WorldToClip);
        shader.Set("zenith", view.Light.Zenith);
        shader.Set("cloudShade", Vector3.Lerp(view.Light.Zenith, view.Light.Haze, 0.25f) * 0.72f);
        shader.Set("cloudEdge", float.Lerp(0.72f, 0.3f, cloudCover));
        // Wraps to 0 each time Time.Now grows by 1 / 0.0012, about 833, so the number stays small
        // and precise.
        shader.Set("drift", Time.Now * DriftPerSecond % 1);
        clouds.Bind();
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        // Without clamping, the near and far planes could cut away parts of the dome, whose points
        // lie just one unit from its centre.
        gl.Enable(EnableCap.DepthClamp);
        store.Draw(dome);
        gl.Disable(EnableCap.DepthClamp);
    }

    public void Dispose() => shader.Dispose();

    /// <summary>A unit sphere whose rings crowd towards the horizon, where the colour changes fastest.</summary>
    static Mesh Dome(int segments, int rings)
    {
        const int RingsBelow = 2;
        var points = new List<Vector3>();
        var indices = new List<int>();
        for (var ring = -RingsBelow; ring <= rings; ring++)
        {
            // The powers bunch the rings around share 0, the horizon: ring 1 of 30 stands only
            // 0.28 degrees up, while ring -1 lies at -11.25 degrees and ring -2 straight down.
            var share = ring < 0 ? -MathF.Pow((float)-ring / RingsBelow, 3) : MathF.Pow((float)ring / rings, 1.7f);
            var (height, radius) = MathF.SinCos(share * MathF.PI / 2);
            for (var segment = 0; segment < segments; segment++)
            {
                var (sin, cos) = MathF.SinCos(segment * MathF.Tau / segments);
                var here = points.Count;
                // The neighbour wraps within its ring, so segment 63 of 64 joins segment 0.
                var next = points.Count - segment + (segment + 1) % segments;
                points.Add(new Vector3(sin * radius, height, cos * radius));
                if (ring < rings)
                    indices.AddRange([here, next, here + segments, next, next + segments, here + segments]);
            }
        }
        return new Mesh([.. points], new Surface[points.Count], [.. indices]);
    }
}
