namespace Vorlaxe.Game;

// Credit for kills, the level's results, and the drops of hero mode.
public sealed partial class CharacterControllerr
{
    public SceneObject HeroWeaponPool = null!;

    /// <summary>The level's enemies, summoned ones included.</summary>
    public int TotalZombieCount;

    /// <summary>The level's kills.</summary>
    public int shotDieCout;

    HeroWeaponManager heroweaponManager = null!;
    int shotAwared;
    int headCount;
    int AweredMoney;
    List<int>? GetHaveWeaponList;
    List<int>? GetHaveSkillList;

    int EnemiesLeft => TotalZombieCount - shotDieCout;

    public void ReEnemyCount(int count) => TotalZombieCount += count;

    /// <summary>Drops a box of ammunition for an owned gun or a charge of an owned skill, if there is one to draw.</summary>
    public void DropItem(Vector3 DropPos)
    {
        var Dropweapon = Rng.Value > 0.5f;
        var choices = Dropweapon ? GetHaveWeaponList ??= DroppableGuns() : GetHaveSkillList ??= DroppableSkills();
        if (choices.Count > 0)
            heroweaponManager.CreateBox(DropPos, Dropweapon, Transform.Position, choices[Rng.Int(0, choices.Count)]);
    }

    /// <summary>The first owned gun is the pistol, which needs no ammunition.</summary>
    List<int> DroppableGuns() =>
        [.. Enumerable.Range(1, playerInfo.playerWeaponList.Count).Where(playerInfo.CanCarry).Skip(1)];

    List<int> DroppableSkills() =>
    [
        .. Enumerable.Range(1, playerInfo.SkillLevelList.Count)
            .Where(id => (SkillType)id is not (SkillType.DoubleMoney or SkillType.BulletInfinite) && playerInfo.OwnsSkill(id)),
    ];

    void SetShotWared(int count, bool isHead, int money)
    {
        shotAwared += count;
        shotDieCout++;
        if (isHead)
            headCount++;

        AweredMoney += IAmMoneyDouble ? 2 * money : money;
        if (IAmMoneyDouble)
            Medium.DoubleMoney += 2 * money;

        var kills = ++playerInfo.GunsKillNumList[MainWeaponId - 1];
        var milestone = KillRanks.numTarget.IndexOf(kills);
        if (milestone >= 0)
            EventCenter.Broadcast(EventTypeEnum.ShowKilledShow, kills, KillRanks.Military(milestone));
    }

    void SendCharactorInfo()
    {
        Medium.FinalHp = GetHpRatio();
        Medium.shotAwared = shotAwared;
        Medium.headCount = headCount;
        Medium.shotDieCount = shotDieCout;
        Medium.ZombieMoney = AweredMoney;
    }
}
