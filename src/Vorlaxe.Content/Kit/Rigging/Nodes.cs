namespace Vorlaxe.Content;

/// <summary>The plain objects that a model's fittings and effects hang from.</summary>
static class Nodes
{
    /// <summary>A new, empty child at a place in its parent's space.</summary>
    public static SceneObject NewChild(this Transform parent, string name, Xyz at) =>
        new(name, parent) { Transform = { LocalPosition = at } };
}
