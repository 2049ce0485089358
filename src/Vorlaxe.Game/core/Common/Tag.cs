/*
 * Holds the tag strings as constants; their spelling follows no single pattern ("L", "armL",
 * "LeftFoot"), so compare with these rather than with a retyped literal, since an ordinal
 * comparison misses a difference in case.
 */
namespace Vorlaxe.Game;

/// <summary>The tags of hit-boxes and surfaces.</summary>
public static class Tag
{
    public const string left = "L";
    public const string right = "R";
    public const string middle = "middle";
    public const string npc = "Npc";
    public const string Head = "Head";
    public const string ArmR = "armR";
    public const string ArmL = "armL";
    public const string LegR = "legR";
    public const string LegL = "legL";
    public const string LeftFoot = "LeftFoot";
    public const string Weapon = "Weapon";
    public const string Wooden = "Wooden";
    public const string Iron = "Iron";
    public const string Earth = "Earth";
}
