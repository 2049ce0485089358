namespace Vorlaxe.Tools;

/// <summary>How one level went for a scripted player.</summary>
/// <param name="LowestFort">The least share of its health that the fort had at any moment.</param>
/// <param name="Seconds">From the level's first picture to the result screen.</param>
public sealed record LevelReport(int Stage, float Fort, float LowestFort, float Seconds, string Loadout)
{
    public bool IsWon => Fort > 0;

    /// <summary>Plays the level that is loading or has just opened.</summary>
    /// <exception cref="TimeoutException">The level does not end.</exception>
    public static LevelReport Play(Simulation run, int seed, Knack? knack = null)
    {
        run.RunUntil(() => Scenes.CurrentName != SceneNames.Loading);
        var medium = MediumManager.Instance;
        var start = Time.RealNow;
        var loadout = Describe(run.Profile);
        var fighter = new Fighter(run, seed, knack);
        if (!fighter.PlayLevel())
            throw new TimeoutException($"Stage {medium.SelectWave} does not end.");

        var fort = Math.Max(0, medium.FinalHp);
        return new LevelReport(medium.SelectWave, fort, Math.Clamp(fighter.LowestFort, 0, fort), Time.RealNow - start, loadout);
    }

    public override string ToString() =>
        $"stage {Stage,3}  {(IsWon ? "won " : "lost")}  "
        + FormattableString.Invariant($"fort {Fort * 100,3:f0}% (least {LowestFort * 100,3:f0}%)  {Seconds,3:f0} s  {Loadout}");

    static string Describe(PlayerInfo profile)
    {
        var isHero = MediumManager.Instance.now_Mode == GameEnum.ModeType.Hero;
        var gun = GunDataManager.GetGunInfo(isHero ? profile.HeroEquipGunID : profile.mainWeapon)!;
        return FormattableString.Invariant($"difficulty {(isHero ? profile.WaveDifficult : profile.WaveDifficult_Normal):f2}")
            + $"  {gun.WeaponType} {new string('*', gun.Star)} level {profile.GunLevel(gun.ID)} +{profile.AddWeaponPowerLevel[gun.ID - 1]}"
            + $"  skills {profile.SkillLevelList.Sum()}  attributes {profile.LevelUpBuyTime}"
            + $"  money {profile.money}  gold {profile.ReviveCoins}";
    }
}
