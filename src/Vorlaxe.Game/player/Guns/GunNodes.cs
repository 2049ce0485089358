namespace Vorlaxe.Game;

/// <summary>The names by which the game finds its way round a gun's model.</summary>
public static class GunNodes
{
    public const string BspGun = "BSP_rig/BSP_rig_Gun";
    public const string BspHand = Constant.RightHand;

    public const string BipHand = Constant.NewRightHand;

    public const string Muzzle = "FIRESPOT";
    public const string FlashHolder = "Point001";
    public const string Flash = "MuzzleFlashEffect";
    public const string Shells = "ThrowShellParticle";
    public const string Smoke = "枪口冒烟";
    public const string Light = "Light";
    public const string FlameJet = "Flame着火";
    public const string FlameVolume = "Cube";
    public const string Grenade = "Grenade";

    /// <summary>The smoke behind a rocket or a launcher grenade.</summary>
    public const string Exhaust = "rockettrail";

    public static string Hand(WeaponType type) => type.IsBspRig() ? BspHand : BipHand;

    /// <summary>The throwables, which the pistol's right hand carries for all guns.</summary>
    public static string HandItem(SkillType skill) => skill switch
    {
        SkillType.FlashBomb => "闪光弹",
        SkillType.FireBomb => "燃烧弹",
        SkillType.SmokeBomb => "冷气弹",
        _ => Grenade,
    };
}
