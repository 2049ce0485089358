using Silk.NET.OpenGL;

namespace Vorlaxe.Desktop;

/// <summary>Draws the world through its cameras.</summary>
public sealed partial class SceneRenderer : IDisposable
{
    const int Samples = 4;

    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    readonly GL gl;
    readonly MeshStore store;
    readonly SceneTextures textures;
    readonly MeshPainter meshes;
    readonly BillboardPainter billboards;
    readonly SunShadows shadows;
    readonly ScreenPainter screen;
    readonly RenderTarget target;
    readonly List<Camera> cameras = [];
    SkyPainter? sky;

    public SceneRenderer(GL gl)
    {
        this.gl = gl;
        store = new MeshStore(gl);
        textures = new SceneTextures(gl);
        _ = textures.Sprites.PaintAhead();
        meshes = new MeshPainter(gl, store, textures.Grain);
        billboards = new BillboardPainter(gl, textures.Sprites);
        shadows = new SunShadows(gl, store);
        screen = new ScreenPainter(gl);
        target = new RenderTarget(gl);
        inlayTarget = new RenderTarget(gl);
        Multisampled = !SoftwareRenderers.Any(gl.GetStringS(StringName.Renderer).Contains);
    }

    /// <summary>Multisampling doubles the cost of a frame without a graphics card. Edges are then smoothed by a filter instead.</summary>
    public bool Multisampled { get; set; }

    /// <summary>The mesh triangles sent to be drawn in the last frame.</summary>
    public int Triangles { get; private set; }

    /// <summary>The lowest quality level goes without smooth edges and surface grain.</summary>
    static bool Detailed => World.Current.Device.QualityLevel > 0;

    SkyPainter Sky => sky ??= new SkyPainter(gl, store, textures.Clouds);

    /// <summary>Fills the bound framebuffer, which must have a depth buffer.</summary>
    public void Draw(int width, int height)
    {
        var output = gl.BoundFramebuffer();
        store.EndFrame();
        gl.Disable(EnableCap.ScissorTest);
        gl.BeginDepth();
        Gather();

        var effects = default(ScreenPainter.Effects);
        foreach (var camera in cameras)
            effects = effects.With(camera);
        var shadowed = cameras.Count > 0 && shadows.Update(draws, Atmosphere.Current.SunDirection);
        var screenSize = new Vector2(width, height);
        var offScreenSize = BindTarget(output, screenSize, effects, isEmpty: cameras.Count == 0);
        if (cameras.Count == 0 || cameras[0].Clear == CameraClear.Depth)
            ClearTo(Color.Black);
        foreach (var camera in cameras)
            DrawThrough(camera, (float)width / Math.Max(1, height), shadowed);
        gl.EndDepth();
        if (offScreenSize is { } size)
            Show(output, screenSize, size, effects);
    }

    /// <summary>For a change of scene, after which few of them are seen again.</summary>
    public void ForgetMeshes() => store.Clear();

    public void Dispose()
    {
        foreach (var part in new IDisposable?[] { store, textures, meshes, billboards, shadows, screen, target, inlayTarget, sky, unlit })
            part?.Dispose();
    }

    /// <summary>Binds what the cameras draw into. Gives its size, unless they can draw straight into the output.</summary>
    Vector2? BindTarget(uint output, Vector2 screenSize, ScreenPainter.Effects effects, bool isEmpty = false)
    {
        var scale = Math.Clamp(World.Current.Device.RenderScale, 0.1f, 1);
        if (isEmpty || (!Detailed && scale == 1 && effects == default))
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, output);
            gl.Viewport(0, 0, (uint)screenSize.X, (uint)screenSize.Y);
            return null;
        }

        var size = Vector2.Truncate(screenSize * scale);
        target.Bind((int)size.X, (int)size.Y, Detailed && Multisampled ? Samples : 0);
        return size;
    }

    void Show(uint output, Vector2 screenSize, Vector2 drawnSize, ScreenPainter.Effects effects)
    {
        target.Finish(output);
        gl.Viewport(0, 0, (uint)screenSize.X, (uint)screenSize.Y);
        gl.Disable(EnableCap.Blend);
        screen.Draw(effects, jaggedSize: Detailed && !Multisampled ? drawnSize : null);
    }

    void DrawThrough(Camera camera, float aspect, bool shadowed)
    {
        var air = Atmosphere.Current;
        var view = SceneView.Through(camera, aspect, air);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        if (camera.Clear == CameraClear.Color)
            ClearTo(camera.Background);

        meshes.Begin(view, shadowed && camera.Clear != CameraClear.Depth ? shadows : null, Detailed);
        foreach (var light in lights)
            meshes.AddLight(light);
        Sort(view, camera.LayerMask);
        foreach (var item in solids)
            meshes.Draw(draws[item.Mesh]);

        // The sky comes after the solids, to be shaded only where it shows.
        if (camera.Clear == CameraClear.Sky)
            Sky.Draw(view, air.CloudCover);

        // Figures are many vertices on few pixels: a software renderer transforms them while its other threads fill all the rest.
        store.Flush();
        foreach (var item in figures)
            meshes.Draw(draws[item.Mesh]);

        billboards.Begin(view);
        foreach (var item in seeThrough)
        {
            if (item.Effect is not null)
            {
                billboards.Add(item.Effect);
                continue;
            }
            billboards.Flush();
            meshes.Draw(draws[item.Mesh]);
        }
        billboards.Flush();
    }

    void ClearTo(Color color)
    {
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
