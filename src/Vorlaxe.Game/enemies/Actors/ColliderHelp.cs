/*
 * Turns a bone's name into the tag of the body part it belongs to.
 */
namespace Vorlaxe.Game;

/// <summary>The rule by which enemy models tag their hit-boxes.</summary>
public static class ColliderHelp
{
    static readonly (string Tag, string[] Bones)[] Parts =
    [
        (Tag.Head, ["Bip001 Head"]),
        (Tag.ArmL, ["Bip001 L UpperArm", "Bip001 L Forearm", "Bip001 L Hand"]),
        (Tag.ArmR, ["Bip001 R UpperArm", "Bip001 R Forearm", "Bip001 R Hand"]),
        (Tag.LegL, ["Bip001 L Thigh", "Bip001 L Calf", "Bip001 L Foot"]),
        (Tag.LegR, ["Bip001 R Thigh", "Bip001 R Calf", "Bip001 R Foot"]),
    ];

    /// <summary>
    /// A bone matches if its name contains a listed one, so "Bip001 L Calf" gives LegL; without a
    /// match the default tuple's null Tag becomes Tag.middle.
    /// </summary>
    public static string TagFor(string boneName) => Parts.FirstOrDefault(part => part.Bones.Any(boneName.Contains)).Tag ?? Tag.middle;
}
