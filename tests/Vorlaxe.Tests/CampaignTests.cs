/*
 * Plays stages with a scripted player and checks who wins, how long a stage lasts and how low the
 * fort falls. CampaignPlayer runs a span of stages and returns a tally of wins and problems.
 * PlayFresh wraps it for a new profile and also collects a LevelReport through Commentary, so lost
 * attempts can be seen too. The stage sixty test goes round the campaign and enters its level
 * directly.
 */
using static Vorlaxe.Game.GameEnum.ModeType;

namespace Vorlaxe.Tests;

/// <summary>The balance of the tables, as the scripted player finds it.</summary>
public sealed class CampaignTests
{
    const float ThreeStars = 0.6f;

    /// <summary>As few stages as meet every battlefield and every kind of enemy between them, in both modes.</summary>
    public static TheoryData<int, GameEnum.ModeType> Sample()
    {
        var stages = DesignAssets.ReadTables().waveDataStage;
        // The stage row is found by position, so row N of the table must hold stage N. Enemy ids
        // and the battlefield's WaveType go into one set of numbers.
        var sights = WaveFile.Parse(ResourceFiles.ReadText(DesignAssets.WaveFilePath)).listLevelDatas.ToDictionary(
            level => level.Level,
            level => level.waveDatas.SelectMany(wave => wave.zombiesIdList).Append(stages[level.Level - 1].WaveType).ToHashSet());

        var sample = new TheoryData<int, GameEnum.ModeType>();
        // A greedy cover: each pass takes the stage that shows the most unseen numbers. The set
        // starts as the union of the sights, so each pass removes at least one and the loop ends.
        for (var unseen = sights.Values.SelectMany(seen => seen).ToHashSet(); unseen.Count > 0;)
        {
            var (stage, seen) = sights.MaxBy(each => each.Value.Count(unseen.Contains));
            unseen.ExceptWith(seen);
            sample.Add(stage, Mission);
            sample.Add(stage, Hero);
        }
        return sample;
    }

    [Theory]
    [MemberData(nameof(Sample))]
    public void A_stage_is_won_with_a_profile_that_suits_it(int stage, GameEnum.ModeType mode)
    {
        var tally = new CampaignPlayer(mode, new RunOptions { Seed = stage }).Play(stage, stage, fresh: false);

        Assert.Empty(tally.Problems);
        Assert.Equal(1, tally.Won);
    }

    [Fact]
    public void A_new_player_wins_thirty_stages_on_what_they_pay_and_the_fort_is_not_always_safe()
    {
        var levels = PlayFresh(Mission, 30, Knack.Practised);

        // PlayFresh has already pinned the wins at 30, so 33 reports mean three lost attempts.
        Assert.InRange(levels.Count, 30, 33);
        Assert.All(levels.Take(5), level => Assert.True(level.LowestFort >= ThreeStars, $"{level}"));
        Assert.All(levels.Where(level => level.IsWon), level => Assert.InRange(level.Seconds, 60, 240));
        Assert.Contains(levels, level => level.LowestFort < 0.85f);
    }

    /// <summary>
    /// Three reports for three wins leave no room for a lost attempt.
    /// </summary>
    [Theory]
    [InlineData(Mission)]
    [InlineData(Hero)]
    public void A_beginner_wins_the_first_three_stages_at_once(GameEnum.ModeType mode) =>
        Assert.Equal(3, PlayFresh(mode, 3, Knack.Beginner).Count);

    [Fact]
    public void The_starting_guns_lose_stage_sixty()
    {
        using var game = TestGame.InLobby(profile => profile.wave = 60);
        game.EnterLevel(60);

        Assert.False(LevelReport.Play(game, seed: 1).IsWon);
    }

    static List<LevelReport> PlayFresh(GameEnum.ModeType mode, int stages, Knack knack)
    {
        List<LevelReport> levels = [];
        var tally = new CampaignPlayer(mode, new RunOptions()) { Knack = knack, Commentary = levels.Add }.Play(1, stages, fresh: true);

        Assert.Empty(tally.Problems);
        Assert.Equal(stages, tally.Won);
        return levels;
    }
}
