namespace Vorlaxe.Game;

/// <summary>How a level went and what it pays.</summary>
/// <param name="Stage">The stage that was played.</param>
/// <param name="Mode">The mode in which it was played.</param>
/// <param name="YouWin">Whether the fort stood.</param>
/// <param name="Stars">0 to 3, by what is left of the fort.</param>
/// <param name="KillMoney">Paid by the enemies.</param>
/// <param name="BonusMoney">For head shots, and from the double-money skill.</param>
/// <param name="MedalMoney">Paid by the stage for the stars.</param>
public sealed record LevelResult(int Stage, GameEnum.ModeType Mode, bool YouWin, int Stars, int KillMoney, int BonusMoney, int MedalMoney)
{
    public const int MostStars = 3;

    const int HeadShotMoney = 3;

    public int Experience => MedalMoney + KillMoney;

    /// <summary>From the counters that the level left on the blackboard.</summary>
    public static LevelResult Read(MediumManager medium)
    {
        var stage = ZombiesDataMananger.GetWaveData(medium.SelectWave);
        var (stars, medalMoney) = medium.FinalHp switch
        {
            > 0 and < 0.3f => (1, stage?.Bronze),
            >= 0.3f and < 0.6f => (2, stage?.Silver),
            >= 0.6f and <= 1 => (MostStars, stage?.Gold),
            _ => (0, 0),
        };
        var bonus = medium.DoubleMoney + HeadShotMoney * medium.headCount;
        return new LevelResult(medium.SelectWave, medium.now_Mode, medium.FinalHp > 0, stars, medium.ZombieMoney, bonus, medalMoney ?? 0);
    }

    /// <summary>The whole pay. Only a win is raised by the money attribute.</summary>
    public int TotalMoney(PlayerInfo profile)
    {
        var earned = MedalMoney + KillMoney + BonusMoney;
        return YouWin ? (int)((profile.playerProp.Money + 1) * earned) : earned;
    }
}
