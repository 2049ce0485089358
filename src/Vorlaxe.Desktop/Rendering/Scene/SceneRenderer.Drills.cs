using Silk.NET.OpenGL;

namespace Vorlaxe.Desktop;

// A drill draws nothing that shows, with one shader and in the very state in which a frame will use it.
public sealed partial class SceneRenderer
{
    static readonly SceneView Nowhere = SceneView.OfInterface(default);

    /// <summary>For the effects and models that sit in the interface.</summary>
    public IEnumerable<Action> InlayDrills => [DrillBillboards, DrillModel];

    /// <summary>For everything that is seen through a camera.</summary>
    public IEnumerable<Action> CameraDrills =>
    [
        .. MeshPainter.UsualFeatures.Select(features => InScene(() => meshes.Drill(features))),
        InScene(() => Sky.Draw(Nowhere, 0)),
        InScene(DrillBillboards),
        .. ScreenPainter.Effects.Kinds.Select(effects => (Action)(() => DrillScreen(effects))),
    ];

    /// <summary>Ends when the textures that the camera drills need have been painted.</summary>
    public Task PaintAhead() => Task.WhenAll(textures.Clouds.PaintAhead(), textures.Grain.PaintAhead());

    Action InScene(Action drill) => () =>
    {
        var output = gl.BoundFramebuffer();
        gl.BeginDepth();
        shadows.Prepare();
        BindTarget(output, World.Current.Device.ScreenSize, default);
        meshes.Begin(Nowhere, shadows, Detailed);
        drill();
        gl.EndDepth();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, output);
    };

    void DrillBillboards()
    {
        billboards.Begin(Nowhere);
        billboards.Drill();
        gl.DepthMask(true);
    }

    void DrillModel()
    {
        var output = gl.BoundFramebuffer();
        inlayTarget.Bind(InlayStep, InlayStep, Samples);
        gl.BeginDepth();
        meshes.Begin(Nowhere, null, withDetail: false);
        meshes.Drill(default);
        gl.EndDepth();
        inlayTarget.Finish(output);
        gl.Enable(EnableCap.Blend);
        screen.Draw(opacity: 0);
    }

    void DrillScreen(ScreenPainter.Effects effects)
    {
        var output = gl.BoundFramebuffer();
        if (BindTarget(output, World.Current.Device.ScreenSize, effects) is { } size)
            Show(output, Vector2.One, size, effects);
    }
}
