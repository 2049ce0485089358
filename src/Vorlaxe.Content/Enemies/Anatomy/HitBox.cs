namespace Vorlaxe.Content;

/// <summary>A capsule that follows a bone, between two points of the model at rest, with the tag of the part it stands for.</summary>
public sealed record HitBox(string Tag, Bone Bone, Xyz From, Xyz To, double Radius)
{
    public static HitBox Along(Bone bone, double radius) => new(ColliderHelp.TagFor(bone.Name), bone, bone.At, bone.Tip, radius);
}
