namespace Vorlaxe.Desktop;

/// <summary>A mesh as it stands this frame.</summary>
readonly record struct MeshDraw(MeshRenderer Renderer, Mesh Mesh, Matrix4x4 World, Bounds Bounds)
{
    /// <summary>Null when there is nothing to see.</summary>
    public static MeshDraw? Of(MeshRenderer renderer)
    {
        if (renderer.Dissolve >= 1 || renderer.Mesh is not { TriangleCount: > 0 } mesh)
            return null;
        if (renderer is not SkinnedRenderer { Bones.Length: > 0 } skin || mesh.InverseBindPoses is null)
            return new MeshDraw(renderer, mesh, renderer.Transform.WorldMatrix, mesh.Bounds.Transformed(renderer.Transform.WorldMatrix));

        // However it is posed, no vertex strays further from a bone than the mesh is large.
        var world = mesh.InverseBindPoses[0] * skin.Bones[0].WorldMatrix;
        var box = new Bounds(skin.Bones[0].Position, skin.Bones[0].Position);
        foreach (var bone in skin.Bones)
            box = box.Union(new Bounds(bone.Position, bone.Position));
        var margin = new Vector3(mesh.Bounds.Transformed(world).Radius);
        return new MeshDraw(renderer, mesh, world, new Bounds(box.Min - margin, box.Max + margin));
    }

    public bool IsSkinned => Renderer is SkinnedRenderer { Bones.Length: > 0 } && Mesh.InverseBindPoses is not null;
    public bool IsOpaque => Renderer.Material.Blend == Blend.Opaque;
}
