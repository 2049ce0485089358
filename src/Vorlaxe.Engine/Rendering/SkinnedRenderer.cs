namespace Vorlaxe.Engine;

/// <summary>Draws a mesh bent by bones. Only the bones place it, not its own transform.</summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    /// <summary>In the order of the mesh's bind poses.</summary>
    public Transform[] Bones = [];
}
