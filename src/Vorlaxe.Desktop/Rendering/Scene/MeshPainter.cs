/*
 * Draws meshes with variants of one shader, compiled when a combination of features is first used
 * and then kept. Begin sets the view, shadows and detail for a pass and forgets its lights,
 * AddLight fills the list again, and Draw picks a variant, sets the uniforms and GL state of one
 * mesh and hands it to the MeshStore. Use sets what a whole pass shares just once per variant and
 * pass. Drill goes through Use as well, so a variant can be compiled and run before a real mesh
 * needs it.
 */
using Silk.NET.OpenGL;

namespace Vorlaxe.Desktop;

/// <summary>Draws lit meshes, each with the leanest shader that does what it needs.</summary>
sealed class MeshPainter(GL gl, MeshStore store, PaintedTexture grain) : IDisposable
{
    /// <summary>What a shader does beyond lighting a rigid, solid mesh.</summary>
    [Flags]
    public enum Features
    {
        /// <summary>
        /// Compile hands these names to the shader in capitals, so renaming one changes what the
        /// shader is given. The values must stay separate bits.
        /// </summary>
        Skinned = 1,
        Shadowed = 2,
        Grained = 4,
        Blended = 8,
        Dissolving = 16,
    }

    const int MaxLights = 4;
    const int GrainUnit = 2;
    const float DissolveSpots = 14;

    public static readonly Features[] UsualFeatures =
    [
        0, Features.Blended, Features.Skinned, Features.Shadowed, Features.Shadowed | Features.Grained,
        Features.Shadowed | Features.Skinned, Features.Shadowed | Features.Dissolving,
        Features.Shadowed | Features.Skinned | Features.Dissolving,
    ];

    /// <summary>
    /// All three corners lie at the origin, so it covers no pixel but still makes a full draw call.
    /// </summary>
    static readonly Mesh Speck = new(new Vector3[3], new Surface[3], [0, 1, 2]);

    readonly Dictionary<Features, ShaderProgram> shaders = [];
    /// <summary>
    /// The variants that have had their shared uniforms set since the last Begin.
    /// </summary>
    readonly HashSet<Features> prepared = [];
    readonly List<(Vector3 Position, float Range, Vector3 Color)> lights = [];
    /// <summary>
    /// Three rows for each bone, reused from draw to draw to spare an allocation.
    /// </summary>
    readonly Vector4[] boneRows = new Vector4[Mesh.MaxBones * 3];
    SceneView view;
    SunShadows? shadows;
    bool detailed;

    public void Begin(in SceneView next, SunShadows? sunShadows, bool withDetail)
    {
        view = next;
        shadows = sunShadows;
        detailed = withDetail;
        // A program keeps its uniforms between uses, so without this a variant would go on with
        // the view and sun of the pass before.
        prepared.Clear();
        lights.Clear();
    }

    /// <summary>Lights the meshes drawn until the next <see cref="Begin"/>; the first lights added win where there are too many.</summary>
    public void AddLight(PointLight light)
    {
        // A range of zero would make SetLights divide by zero.
        if (light.Brightness is > 0 and var brightness && light.Range > 0)
            lights.Add((light.Transform.Position, light.Range, SceneLight.Squared(light.Color) * (brightness * 2)));
    }

    public void Draw(in MeshDraw draw)
    {
        var (renderer, material) = (draw.Renderer, draw.Renderer.Material);
        var features = FeaturesOf(draw);
        var shader = Use(features);
        shader.Set("tint", (material.Color * renderer.Tint).Rgba);
        shader.Set("overlay", renderer.Overlay.Rgba);
        shader.Set("rim", new Vector4(SceneLight.Squared(material.RimColor), material.Rim));
        shader.Set("leastGlow", material.Glow);
        shader.Set("additive", material.Blend == Blend.Additive ? 1f : 0f);
        shader.Set("grain", material.Grain);
        shader.Set("dissolve", new Vector4(renderer.DissolveColor.Rgb, renderer.Dissolve));
        // Scaling by the radius gives small and large meshes a pattern of like proportions: a
        // radius of 2 gives 7. The floor avoids dividing by zero for a mesh without extent.
        shader.Set("dissolveScale", DissolveSpots / MathF.Max(1e-4f, draw.Mesh.Bounds.Radius));
        shader.Set("model", draw.World);
        // IsSkinned has already checked the type and the bind poses, which the cast and the
        // null-forgiving operator rely on.
        if (draw.IsSkinned)
            SetBones(shader, ((SkinnedRenderer)renderer).Bones, draw.Mesh.InverseBindPoses!);
        SetLights(shader, draw.Bounds);

        gl.Switch(EnableCap.Blend, (features & Features.Blended) != 0);
        gl.Switch(EnableCap.CullFace, !material.TwoSided);
        // Blended meshes leave the depth buffer alone, so they don't hide what is drawn after
        // them.
        gl.DepthMask(draw.IsOpaque);
        // A mirroring matrix, such as a scale of (-1, 1, 1) with determinant -1, reverses the
        // winding, and culling would then remove the wrong side.
        gl.FrontFace(draw.World.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        store.Draw(draw.Mesh, draw.Mesh.TrianglesSeenFrom(view.Eye));
    }

    /// <summary>Draws a triangle of no size.</summary>
    public void Drill(Features features)
    {
        // The features come from the caller and not from FeaturesOf, so if they include Shadowed,
        // Begin must have been given shadows.
        Use(features);
        gl.Switch(EnableCap.Blend, features.HasFlag(Features.Blended));
        gl.DepthMask(!features.HasFlag(Features.Blended));
        store.Draw(Speck);
    }

    public void Dispose()
    {
        foreach (var shader in shaders.Values)
            shader.Dispose();
    }

    Features FeaturesOf(in MeshDraw draw) =>
        (draw.IsSkinned ? Features.Skinned : 0)
        | (shadows is not null && draw.IsOpaque && draw.Renderer.Material.Shadowed ? Features.Shadowed : 0)
        | (detailed && draw.Renderer.Material.Grain > 0 ? Features.Grained : 0)
        | (!draw.IsOpaque ? Features.Blended : 0)
        | (draw.Renderer.Dissolve > 0 ? Features.Dissolving : 0);

    ShaderProgram Use(Features features)
    {
        if (!shaders.TryGetValue(features, out var shader))
            shaders[features] = shader = Compile(features);
        shader.Use();
        // Add returns false when this pass has already prepared the variant.
        if (!prepared.Add(features))
            return shader;

        shader.Set("worldToClip", view.WorldToClip);
        shader.Set("eye", view.Eye);
        view.Light.SetLights(shader);
        if ((features & Features.Shadowed) != 0)
            shadows!.Bind(shader);
        if ((features & Features.Grained) != 0)
            BindGrain(shader);
        return shader;
    }

    /// <summary>
    /// Shadowed with Grained gives SHADOWED and GRAINED; no features give an empty list.
    /// </summary>
    ShaderProgram Compile(Features features) => new(gl, "mesh.vert", "mesh.frag",
        [.. Enum.GetValues<Features>().Where(one => features.HasFlag(one)).Select(one => one.ToString().ToUpperInvariant())]);

    void BindGrain(ShaderProgram shader)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + GrainUnit);
        grain.Bind();
        // Other code binds textures to whichever unit is active, as RenderTarget.Finish does, so
        // unit 0 has to be active again.
        gl.ActiveTexture(TextureUnit.Texture0);
        shader.Set("grainMap", GrainUnit);
    }

    void SetBones(ShaderProgram shader, Transform[] bones, Matrix4x4[] inverseBindPoses)
    {
        var count = Math.Min(Mesh.MaxBones, Math.Min(bones.Length, inverseBindPoses.Length));
        for (var i = 0; i < count; i++)
        {
            // The product takes a vertex from the mesh's space through the bone's into the world.
            // Transposing moves the translation into the W of the first three rows; the fourth is
            // (0, 0, 0, 1) for an affine matrix and need not be sent.
            var columns = Matrix4x4.Transpose(inverseBindPoses[i] * bones[i].WorldMatrix);
            boneRows[i * 3] = columns.X;
            boneRows[i * 3 + 1] = columns.Y;
            boneRows[i * 3 + 2] = columns.Z;
        }
        shader.Set("bones", boneRows.AsSpan(0, count * 3));
    }

    void SetLights(ShaderProgram shader, Bounds bounds)
    {
        Span<Vector4> places = stackalloc Vector4[MaxLights];
        Span<Vector4> colors = stackalloc Vector4[MaxLights];
        var count = 0;
        foreach (var (position, range, color) in lights)
        {
            // Clamping gives the point of the box nearest to the light, or the light's own place
            // if it is inside. For a box from -1 to 1, a light at (4, 0, 0) is 3 away, so a range
            // of 3 just fails to reach it.
            if (count == MaxLights || Vector3.Distance(position, Vector3.Clamp(position, bounds.Min, bounds.Max)) >= range)
                continue;
            // The squared distance times W comes to 1 at the edge of the range; a range of 5 gives
            // 0.04.
            places[count] = new Vector4(position, 1 / (range * range));
            colors[count++] = new Vector4(color, 0);
        }
        // The arrays are sent whole, so that no light of the mesh before stays in a slot.
        shader.Set("lightPlaces", places);
        shader.Set("lightColors", colors);
    }
}
