namespace Vorlaxe.Game;

/// <summary>Names and paths that code, content and stored files agree on.</summary>
public static class Constant
{
    public const string DataName = "/Data";
    public const string AD = "AD";
    public const string RightHand = "BSP_rig/BSP_rig_RightShoulder/BSP_rig_RightArm/BSP_rig_RightForeArm/BSP_rig_RightHand";
    public const string NewRightHand =
        "Bip001/Bip001 Pelvis/Bip001 Spine/Bip001 Neck/Bip001 R Clavicle/Bip001 R UpperArm/Bip001 R Forearm/Bip001 R Hand";

    /// <summary>The folder of the profile file.</summary>
    public static string SavePaht => World.Current.Device.DataFolder;

    /// <summary>The key of the profile file's cipher.</summary>
    public static string DussecretKey => BuildSettings.Current.CipherKey;
}
