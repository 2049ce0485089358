/*
 * Checks how the fort takes damage, how kills are counted for the gun in hand and which drops
 * reach the player. Each test opens its own level through the base class, subscribes to events
 * before acting, and then runs game time so that the effects can arrive. Strike deals a share of
 * fort damage and lets it play out before the next check.
 */
using System.Runtime.InteropServices;

namespace Vorlaxe.Tests;

public sealed class FortTests : PlayerTest
{
    [Fact]
    public void The_fort_leans_falls_to_an_enemy_and_is_revived()
    {
        Open(WeaponType.Pistol, [DBEnemy.Shambler], profile => profile.playerProp.Defence = 0.5f);
        // Defence raises the fort's hit points by its fraction, so 0.5 gives 1.5 times the level's
        // value.
        Assert.Equal(ZombiesDataMananger.GetWaveData(1)!.LevelHp * 1.5f, Player.MaxFortHp);
        // The upright directions must be taken before the first strike, because Leans pairs them
        // with the pieces by index and measures the distance from them.
        var upright = Player.BeHitObj.Select(piece => piece.Transform.Up).ToList();
        var ratios = Record<float>(EventTypeEnum.ShowFortHp);
        var offers = 0;
        Player.Listen(EventTypeEnum.OpenHpSKill, () => offers++);

        Strike(0.05f);
        Assert.All(Leans(), lean => Assert.Equal(0, lean, 0.001f));
        Strike(0.9f);
        Assert.All(Leans(), lean => Assert.InRange(lean, 0.02f, 0.11f));

        var enemy = Range.Release(ahead: 200);
        Game.RunUntil(() => Player.Death, 120);
        // A kill after the fort has fallen must not bring FinalHp back above zero.
        enemy.Dmage(Tough, false);
        Assert.True(Medium.FinalHp <= 0);
        Player.SingleFire();
        Assert.Equal(Player.totalBullet, Player.nowbullet);
        Game.RunSeconds(2);
        var grey = Player.FpsCamera.Require<GreyScaleEffect>();
        Assert.Equal(1, grey.Amount);

        Player.Revive();
        Game.RunSeconds(1);
        Assert.Equal((1, 0), (ratios[^1], grey.Amount));
        Assert.All(Leans(), lean => Assert.Equal(0, lean, 0.001f));
        Range.FireOnce();
        // This is the second heavy strike, yet the offer must have come only once in the level,
        // revival included.
        Strike(0.9f);
        Assert.Equal(1, offers);

        IEnumerable<float> Leans() => Player.BeHitObj.Zip(upright, (piece, up) => Vector3.Distance(piece.Transform.Up, up));
    }

    /// <summary>
    /// The tenth kill announces index 9 and the thirtieth index 8, while the fortieth announces
    /// nothing and leaves shown null.
    /// </summary>
    [Theory]
    [InlineData(9, 9)]
    [InlineData(29, 8)]
    [InlineData(39, null)]
    public void Kill_milestones_are_counted_for_the_gun_in_hand(int before, int? rank)
    {
        Open(WeaponType.Rifle, [DBEnemy.Shambler], profile => profile.GunsKillNumList[1] = before);
        int? shown = null;
        Player.Listen<int, int>(EventTypeEnum.ShowKilledShow, (_, index) => shown = index);
        Range.Place(ahead: 150).Dmage(Tough, false);
        Game.RunUntil(() => Player.shotDieCout == 1, 5);
        Assert.Equal((before + 1, rank), (Game.Profile.GunsKillNumList[1], shown));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Drops_hold_only_what_the_player_can_use(bool ownsAnything)
    {
        Open(WeaponType.Pistol, [DBEnemy.Shambler], mode: GameEnum.ModeType.Hero);
        var profile = Game.Profile;
        // Clearing the span zeroes the entries but keeps the list lengths, so the index writes
        // below still work.
        foreach (var list in (List<int>[])[profile.playerWeaponList, profile.WeaponCardNumList, profile.SkillCardNumList,
            profile.SkillLevelList])
            CollectionsMarshal.AsSpan(list).Clear();
        // These two are owned in both cases and must not turn up among the drops.
        profile.playerWeaponList[0] = profile.SkillCardNumList[(int)SkillType.DoubleMoney - 1] = 1;
        // Ids are one above the list index, so index 4 is collected as weapon 5 and index 6 as
        // skill 7.
        if (ownsAnything)
            profile.playerWeaponList[4] = profile.SkillCardNumList[6] = 1;

        HashSet<(int, bool)> collected = [];
        Player.Listen<int, bool>(EventTypeEnum.HeroGetInfoMove, (id, weapon) => collected.Add((id, weapon)));
        for (var i = 0; i < 20; i++)
            Player.DropItem(Range.Ground(200));
        Game.RunSeconds(1.4f);
        Assert.Empty(collected);
        Game.RunSeconds(0.2f);
        Assert.Equal(ownsAnything ? [(5, true), (7, false)] : [], collected.Order());
    }

    void Strike(float share)
    {
        Game.DamageFort(share);
        Game.RunSeconds(0.3f);
    }
}
