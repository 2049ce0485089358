/*
 * Lets automatic players loose on the game and expects an empty list of problems. One theory feeds
 * in random input; another wins a stage under one culture and resumes from the same folder under
 * the next, so that what the first run wrote is read under other rules for numbers and dates.
 */
using System.Globalization;

namespace Vorlaxe.Tests;

/// <summary>The whole game under random input, and under each culture.</summary>
public sealed class RandomPlayTests
{
    static readonly string[] Cultures = ["en-US", "de-DE", "zh-CN", "fr-FR", "ko-KR", "pt-BR", "ja-JP", "ru-RU", "zh-TW", "es-ES"];

    /// <summary>
    /// Shifts the list by one and pairs it with itself, en-US with de-DE and so on to es-ES with
    /// en-US, so each culture comes first once and second once.
    /// </summary>
    public static TheoryData<string, string> EachCultureAndTheNext => new(Cultures.Zip([.. Cultures[1..], Cultures[0]]));

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Ten_minutes_of_random_input_break_nothing(int seed) =>
        Assert.Empty(new RandomPlayer(new RunOptions { Seed = seed }).Play(minutes: 10).Problems);

    [Theory]
    [MemberData(nameof(EachCultureAndTheNext))]
    public void A_profile_begun_under_one_culture_plays_on_under_another(string first, string second)
    {
        var folder = Directory.CreateTempSubdirectory("vorlaxe-");
        try
        {
            var options = new RunOptions { DataFolder = folder.FullName, Language = CultureInfo.GetCultureInfo(first) };
            var begun = new CampaignPlayer(GameEnum.ModeType.Mission, options).Play(1, 1, fresh: true);

            options = options with
            {
                Language = CultureInfo.GetCultureInfo(second),
                StartTime = options.StartTime.AddDays(2),
            };
            var resumed = new CampaignPlayer(GameEnum.ModeType.Mission, options).Play(1, 2, fresh: true);

            Assert.Empty(begun.Problems.Concat(resumed.Problems));
            Assert.Equal((1, 1, 1), (begun.Won, resumed.Played, resumed.Won));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_date_whose_day_and_month_another_culture_swaps_does_not_lock_a_reward_for_months()
    {
        using var game = TestGame.InLobby(new RunOptions
        {
            Language = CultureInfo.GetCultureInfo("de-DE"),
            StartTime = new DateTime(2026, 3, 11, 9, 0, 0),
        });
        // 11 March is written month first as 3/11, which read day first is 3 November, almost
        // eight months ahead. The text has no fractions of a second, hence the tolerance.
        var written = game.Clock.Now.ToString(CultureInfo.GetCultureInfo("en-US"));

        Assert.InRange(StoredTime.Since(ref written), TimeSpan.Zero, TimeSpan.FromSeconds(1));
    }
}
