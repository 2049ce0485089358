namespace Vorlaxe.Tools;

/// <summary>A scripted player's opinion of guns.</summary>
public static class GunSense
{
    /// <summary>Given the choice it would rather have a gun that reaches everything and forgives a miss.</summary>
    const float Awkward = 0.9f;

    /// <summary>What the profile's own copy of a gun is worth, in damage a second.</summary>
    public static float Worth(GunData gun, PlayerInfo profile) =>
        Worth(gun, profile.GunLevel(gun.ID), profile.AddWeaponPowerLevel[gun.ID - 1]);

    /// <summary>
    /// A gun is taken to be as good as the middle one of its star, since the damage figures of unlike guns do not compare.
    /// </summary>
    public static float Worth(GunData gun, int level, int strength)
    {
        var peers = CardPools.Guns(gun.Star).ConvertAll(peer => peer.SecondHurt).Order().ToList();
        var levelled = (float)(gun.SecondHurt + GunData.DamagePerSecondPerLevel * level) / gun.SecondHurt;
        var strengthened = GunData.StrengthenedBy(strength);
        var isAwkward = gun.WeaponType is WeaponType.Flame or WeaponType.RPG7 || gun.WeaponType.IsSingleShot();
        return peers[(peers.Count - 1) / 2] * levelled * strengthened * (isAwkward ? Awkward : 1);
    }
}
