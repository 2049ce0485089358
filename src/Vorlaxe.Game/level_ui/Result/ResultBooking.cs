/*
 * Turns one result into lasting changes through Book, which must run once for each result because
 * money and experience are added. A win first records stars, progress and a box; difficulty, money
 * and experience follow for wins and losses alike. Progress and Difficulty are references into the
 * profile, so assigning to them changes the field of the mode that was played.
 */
namespace Vorlaxe.Game;

/// <summary>Writes a level's result into the profile, and leaves the lobby its cues on the blackboard.</summary>
sealed class ResultBooking(LevelResult result, PlayerInfo profile, MediumManager medium)
{
    const int StagesToAGift = 5;

    // Mission mode's difficulty follows the player's success only after this stage.
    const int LastSteadyStage = 30;

    bool IsHero => result.Mode == GameEnum.ModeType.Hero;

    ref int Progress => ref IsHero ? ref profile.wave_Hero : ref profile.wave;

    ref float Difficulty => ref IsHero ? ref profile.WaveDifficult : ref profile.WaveDifficult_Normal;

    public void Book()
    {
        if (result.YouWin)
            BookWin();
        else
            medium.FailedTips = true;

        AdaptDifficulty();
        profile.AddMoney(result.TotalMoney(profile));
        GainExperience();
    }

    void BookWin()
    {
        if (result.Stage <= Progress)
            RecordStars();
        // Only a win on the furthest stage moves progress on. Replaying an earlier one can still
        // improve its stars.
        if (result.Stage == Progress)
            Advance();

        // One roll gives box level 1 in 80% of wins, level 2 in 15% and level 3 in 5%.
        var boxLevel = Rng.Value switch
        {
            < 0.8f => 1,
            < 0.95f => 2,
            _ => 3,
        };
        UIGetBoxPanel.Keep(profile, medium, boxLevel);
    }

    void RecordStars()
    {
        var stars = profile.Stars(result.Mode);
        var rewards = profile.ThreeStarRewards(result.Mode);
        var index = result.Stage - 1;
        stars[index] = Math.Max(stars[index], result.Stars);
        // Only an untouched reward is opened, so another three-star win does not bring back one
        // that is waiting or taken.
        if (result.Stars == LevelResult.MostStars && rewards[index] == (int)ThreeStarRewardState.None)
            rewards[index] = (int)ThreeStarRewardState.MoneyWaiting;
    }

    void Advance()
    {
        // Holds the stage just won, from before the increase; the tests below count with it.
        var cleared = Progress++;
        if (!IsHero)
            medium.logLevel(cleared);

        // The new player's prize concerns mission stage 1 alone; the regular stage reward applies
        // in both modes.
        medium.needShowStageReward = cleared % UISuperGiftBox.StagesPerReward == 0 || !IsHero && cleared == 1
            && profile.needShowNewPlayerPrize;
        if (!profile.needToShowMark && cleared % StagesToAGift == 0 && profile.Show5Gift == 0)
            profile.Show5Gift = 1;
    }

    void AdaptDifficulty()
    {
        // Progress has already moved here, so the first win of mission stage 30 makes wave 31 and
        // adapts the difficulty at once.
        if (!IsHero && profile.wave <= LastSteadyStage || DiffDataManager.GetDiffInfo(1) is not { } diffData)
            return;

        Difficulty = result.YouWin
            ? MathF.Min(Difficulty + diffData.Add, diffData.ALimit)
            : MathF.Max(Difficulty - diffData.Reduce, diffData.RLimit);
    }

    /// <summary>At most one level for each result; what is left over counts towards the next.</summary>
    void GainExperience()
    {
        var nextLevel = Math.Min(profile.Level + 1, PlayerInfo.TopLevel);
        // If the next level needs 100, then 90 plus a gain of 60 gives one level and leaves 50.
        profile.Exp += result.Experience;
        if (ExpDataManager.GetExpInfo(nextLevel) is not { } expData || profile.Exp < expData.Exp)
            return;

        profile.Level = nextLevel;
        profile.Exp -= expData.Exp;
    }
}
