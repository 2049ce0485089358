using Silk.NET.OpenGL;

namespace Vorlaxe.Desktop;

public sealed partial class SceneRenderer
{
    /// <summary>No multiple of this is a power of two, for which a software renderer would compile its shaders anew.</summary>
    const int InlayStep = 120;

    readonly RenderTarget inlayTarget;

    /// <summary>Draws an effect or a model that sits between the layers of the interface.</summary>
    public void DrawInlay(Component component, UiEmbedding embedding)
    {
        var (worldToClip, alpha) = embedding;
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        if (component is MeshRenderer renderer)
        {
            DrawModel(renderer, worldToClip, alpha);
            return;
        }
        billboards.Begin(SceneView.OfInterface(worldToClip), alpha);
        billboards.Add(component);
        billboards.Flush();
        gl.DepthMask(true);
    }

    /// <summary>
    /// A model is all the meshes under one rectangle of the interface. When the first is met, they are drawn together
    /// into a multisampled picture, which is laid on the screen.
    /// </summary>
    void DrawModel(MeshRenderer renderer, Matrix4x4 worldToClip, float alpha)
    {
        if (!GatherModel(renderer))
            return;
        var bounds = draws[0].Bounds;
        foreach (var draw in draws)
            bounds = bounds.Union(draw.Bounds);

        Span<int> viewport = stackalloc int[4];
        gl.GetInteger(GetPName.Viewport, viewport);
        var screenCorner = new Vector2(viewport[0], viewport[1]);
        var screenSize = new Vector2(viewport[2], viewport[3]);
        var (corner, size) = PixelsCovering(bounds.Transformed(worldToClip), screenSize);
        if (size.X <= 0 || size.Y <= 0)
            return;
        var crop = Matrix4x4.CreateTranslation(new Vector3(Vector2.One - (2 * corner + size) / screenSize, 0))
            * Matrix4x4.CreateScale(new Vector3(screenSize / size, 1));

        var output = gl.BoundFramebuffer();
        var clipped = gl.IsEnabled(EnableCap.ScissorTest);
        gl.Disable(EnableCap.ScissorTest);
        inlayTarget.Bind((int)size.X, (int)size.Y, Samples);
        gl.BeginDepth();
        gl.Clear(ClearBufferMask.DepthBufferBit);
        ClearTo(default);
        meshes.Begin(SceneView.OfInterface(worldToClip * crop), null, withDetail: false);
        foreach (var draw in draws)
            meshes.Draw(draw);
        gl.EndDepth();

        inlayTarget.Finish(output);
        gl.Switch(EnableCap.ScissorTest, clipped);
        gl.Viewport((int)(screenCorner.X + corner.X), (int)(screenCorner.Y + corner.Y), (uint)size.X, (uint)size.Y);
        gl.Enable(EnableCap.Blend);
        screen.Draw(opacity: alpha);
        gl.Viewport(viewport[0], viewport[1], (uint)viewport[2], (uint)viewport[3]);
    }

    /// <summary>Lists the model's meshes, solids first. False unless this is the first of them.</summary>
    bool GatherModel(MeshRenderer renderer)
    {
        draws.Clear();
        MeshRenderer? first = null;
        Visit(renderer.Object.GetInParents<UiRect>()?.Transform ?? renderer.Transform, isRoot: true);
        return first == renderer && draws.Count > 0;

        void Visit(Transform node, bool isRoot)
        {
            if (!node.Object.Active || (!isRoot && node.Object.Get<UiRect>() is not null))
                return;
            if (node.Object.Get<MeshRenderer>() is { Enabled: true } part)
            {
                first ??= part;
                if (MeshDraw.Of(part) is { } draw)
                    draws.Insert(draw.IsOpaque ? 0 : draws.Count, draw);
            }
            for (var i = 0; i < node.Children.Count; i++)
                Visit(node.Children[i], isRoot: false);
        }
    }

    /// <summary>Rounded up in large steps, so that a turning model seldom needs a new picture.</summary>
    static (Vector2 Corner, Vector2 Size) PixelsCovering(Bounds clip, Vector2 screenSize)
    {
        var low = Vector2.Truncate(Vector2.Max((clip.Min.AsVector2() + Vector2.One) / 2, Vector2.Zero) * screenSize);
        var high = Vector2.Min((clip.Max.AsVector2() + Vector2.One) / 2, Vector2.One) * screenSize;
        return (low, Vector2.Round((high - low) / InlayStep, MidpointRounding.ToPositiveInfinity) * InlayStep);
    }
}
