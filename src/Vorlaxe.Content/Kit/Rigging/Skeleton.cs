namespace Vorlaxe.Content;

/// <summary>The bones of a model at rest, parents before children.</summary>
public sealed class Skeleton
{
    readonly List<Bone> bones = [];

    public IReadOnlyList<Bone> Bones => bones;

    public Bone this[string name] =>
        bones.Find(bone => bone.Name == name) ?? throw new KeyNotFoundException($"No bone is named \"{name}\".");

    /// <summary>
    /// Adds a bone with its joint at a place in the model's space. One that will have no child needs a tip to be skinned smoothly.
    /// </summary>
    public Bone Add(string name, Bone? parent, Xyz at, Xyz? tip = null)
    {
        var bone = new Bone(bones.Count, name, parent, at, tip);
        parent?.Adopt(bone);
        bones.Add(bone);
        return bone;
    }

    /// <summary>Makes one scene object for each bone, at rest under the model, in the order that a skinned renderer wants.</summary>
    public Transform[] Build(Transform model)
    {
        var joints = new Transform[bones.Count];
        foreach (var bone in bones)
        {
            joints[bone.Index] = new SceneObject(bone.Name, bone.Parent is null ? model : joints[bone.Parent.Index]).Transform;
            joints[bone.Index].LocalPosition = bone.Offset;
        }
        return joints;
    }

    internal Matrix4x4[] InverseBindPoses() => [.. bones.Select(bone => Matrix4x4.CreateTranslation(-bone.At))];
}
