namespace Vorlaxe.Tools;

/// <summary>A scripted player's opinion of guns.</summary>
static class GunSense
{
    const float StrengthenStep = 0.05f;
    const int DamagePerLevel = 5;

    /// <summary>The damage a second that it can expect of a gun, as the profile has upgraded it.</summary>
    public static float Worth(GunData gun, PlayerInfo profile) =>
        (gun.SecondHurt + DamagePerLevel * profile.GunLevel(gun.ID)) * (1 + StrengthenStep * profile.AddWeaponPowerLevel[gun.ID - 1]) * Handiness(gun);

    // Pellets scatter, a flame does not reach the throwers, and a slow heavy shot is mostly wasted on a small enemy.
    static float Handiness(GunData gun) => gun.WeaponType == WeaponType.Flame ? 0.2f : gun.WeaponType.IsShotgun() || gun.ShotSpeed >= 1 ? 0.45f : 1;
}
