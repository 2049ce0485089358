using Silk.NET.OpenGL;

namespace Vorlaxe.Desktop;

/// <summary>Draws the current run: its cameras, then its interface.</summary>
public sealed class FrameRenderer
{
    readonly GL gl;
    readonly UiRenderer canvases;
    readonly Chores chores = new();

    public FrameRenderer(GL gl)
    {
        this.gl = gl;
        Scene = new SceneRenderer(gl);
        canvases = new UiRenderer(gl) { DrawEmbedded = Scene.DrawInlay };
    }

    public SceneRenderer Scene { get; }

    /// <summary>
    /// Keeps a live run from stuttering: what its scenes show is made ready while they load, and a picture that is wanted
    /// at a new size is stretched until it has been painted. The host must call <see cref="DoChores"/> after each picture.
    /// </summary>
    public void Serve(SceneLoader scenes)
    {
        scenes.Rehearsal = Rehearse;
        scenes.Left += Scene.ForgetMeshes;
        scenes.Left += canvases.ForgetLargePictures;
        canvases.PaintsInBackground = true;
    }

    /// <summary>Draws into a framebuffer with colour and depth; 0 is the window's.</summary>
    public void Draw(int width, int height, uint framebuffer = 0)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        canvases.Collect();
        if (!canvases.CoversScreen)
            Scene.Draw(width, height);
        canvases.Draw(width, height);
    }

    public void DoChores() => chores.DoSome();

    Task Rehearse(SceneObject tree)
    {
        var images = tree.GetAllInChildren<UiImage>(includeInactive: true);
        List<Task> underWay = [chores.Add(() => canvases.PaintAhead(images))];
        if (tree.GetInChildren<Canvas>(includeInactive: true) is not null)
            underWay.Add(Drill(canvases.Drills.Concat(Scene.InlayDrills)));
        if (tree.GetInChildren<Camera>(includeInactive: true) is not null)
            underWay.Add(DrillCameras());

        foreach (var renderer in tree.GetAllInChildren<MeshRenderer>(includeInactive: true))
            _ = renderer.Mesh;
        return Task.WhenAll(underWay);
    }

    async Task DrillCameras()
    {
        await chores.Add(Scene.PaintAhead);
        await Drill(Scene.CameraDrills);

        // These were the last shaders, and the compiler's library of functions takes megabytes.
        await chores.Add(() =>
        {
            if (gl.IsExtensionPresent("GL_ARB_ES2_compatibility"))
                gl.ReleaseShaderCompiler();
        });
    }

    /// <summary>Drivers finish compiling a shader only when it first draws, and then only for that kind of target and blending.</summary>
    Task Drill(IEnumerable<Action> drills) => Task.WhenAll(drills.Select(chores.Add));
}
