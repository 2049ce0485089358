namespace Vorlaxe.Game;

/// <summary>The 11 skills. The value is the skill's id, and every per-skill list is indexed by id - 1.</summary>
public enum SkillType
{
    Invincible = 1,
    Blood = 2,
    BulletTime = 3,
    DoubleMoney = 4,
    BulletInfinite = 5,
    DoubleFire = 6,
    Grenade = 7,
    AirSupport = 8,
    FlashBomb = 9,
    FireBomb = 10,
    SmokeBomb = 11,
}
