namespace Vorlaxe.Game;

/// <summary>The profile keeps the stages of each mode apart. The lists are indexed by the stage less one.</summary>
public static class StageProgress
{
    /// <summary>The stage to play next: one past the last once all are cleared.</summary>
    public static int NextStage(this PlayerInfo profile, GameEnum.ModeType mode) =>
        mode == GameEnum.ModeType.Hero ? profile.wave_Hero : profile.wave;

    public static List<int> Stars(this PlayerInfo profile, GameEnum.ModeType mode) =>
        mode == GameEnum.ModeType.Hero ? profile.HeroSNumList : profile.MissionSNumList;

    /// <summary>A <see cref="ThreeStarRewardState"/> for each stage.</summary>
    public static List<int> ThreeStarRewards(this PlayerInfo profile, GameEnum.ModeType mode) =>
        mode == GameEnum.ModeType.Hero ? profile.HaveGet3SReward_hero : profile.HaveGet3SReward;
}
