namespace Vorlaxe.Game;

/// <summary>A gun. The table holds the 27 guns in id order.</summary>
[Serializable]
public sealed class GunData : DesignRow
{
    /// <summary>The rarity of the super weapons.</summary>
    public const int TopStar = 4;

    public const int DamagePerSecondPerLevel = 5;

    const float DamagePerStrengthening = 0.05f;

    public string Name = "";
    public int ID;
    public float Damage;

    /// <summary>The fire-rate rating of the weapon panel, 0 to 10.</summary>
    public float Firefate;

    /// <summary>The reload rating of the weapon panel, 0 to 10.</summary>
    public float Reload;

    public int Clipsize;
    public string Instructions = "";

    /// <summary>The gold price in the super-weapon shop.</summary>
    public int Price;

    public WeaponType WeaponType;

    /// <summary>Rounds added to the clip by each level.</summary>
    public int BulletAdd;

    /// <summary>Damage per second at level 0, over a whole clip and its reload.</summary>
    public int SecondHurt;

    public float ShotSpeed;
    public float ReloadTime;

    /// <summary>Rarity, 1 to 4.</summary>
    public int Star;

    /// <summary>The base of the gun's ladder of level-up prices.</summary>
    public int TotalPrice;

    /// <summary>The factor on a gun's damage after so many strengthenings.</summary>
    public static float StrengthenedBy(int steps) => steps * DamagePerStrengthening + 1;

    /// <summary>The clip size at a level, before the player's ammunition attribute.</summary>
    public int ClipAt(int level) => ClipAt(Clipsize, BulletAdd, level);

    /// <summary>The clip size at a level of a gun with that clip at level 0, which each level grows by that many rounds.</summary>
    public static int ClipAt(int clipsize, int bulletAdd, int level) => clipsize + bulletAdd * level;

    /// <summary>The clip size in a fight. A clip that levels do not grow is not grown by the attribute either.</summary>
    public int ClipWith(int level, float bulletAttribute) => BulletAdd == 0 ? Clipsize : (int)((bulletAttribute + 1) * ClipAt(level));

    /// <summary>One bullet's share of the damage of a whole clip and its reload, by this row's fire interval and reload time.</summary>
    public float BulletDamageAt(int level) => BulletDamage(ShotSpeed, ReloadTime, ClipAt(level), SecondHurt, level);

    /// <summary>One bullet's share of the damage of a whole clip and its reload, before the player's bonuses.</summary>
    public static float BulletDamage(float shotSpeed, float reloadTime, int clip, int secondHurt, int level) =>
        (shotSpeed * clip + reloadTime) * (secondHurt + DamagePerSecondPerLevel * level) / clip;
}
