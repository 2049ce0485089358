/*
 * Checks the enemy lists that WaveGenerator draws from a small table with ATK figures that are
 * easy to add up. Generate runs one stage through a fresh generator with a fixed seed and returns
 * the enemy numbers wave by wave.
 */
using static Vorlaxe.Game.GameEnum;

namespace Vorlaxe.Tests;

public class WaveGeneratorTests
{
    const int Weak = 1;
    const int Strong = 2;
    const int Chief = 3;

    /// <summary>
    /// Number 9 has the lowest ATK but stands in tier One, so it must not turn up where the weakest
    /// enemy of tiers A and B is wanted.
    /// </summary>
    static readonly ZombiesData[] Enemies =
    [
        new() { ID = 9, Level = ZombiesLevel.One, boos_Critters = Boos_Critters.Critters, ATK = 1 },
        new() { ID = Weak, Level = ZombiesLevel.A, boos_Critters = Boos_Critters.Critters, ATK = 30 },
        new() { ID = Strong, Level = ZombiesLevel.B, boos_Critters = Boos_Critters.Critters, ATK = 50 },
        new() { ID = Chief, Level = ZombiesLevel.E, boos_Critters = Boos_Critters.Boss, ATK = 500 },
    ];

    /// <summary>
    /// Three Weak make 90; for 100 that is short, so a fourth joins. For 119, Weak and Strong make
    /// 80 and one more Weak 110, still short, but no second one is added.
    /// </summary>
    [Theory]
    [InlineData("A", 90, new[] { Weak, Weak, Weak })]
    [InlineData("A", 100, new[] { Weak, Weak, Weak, Weak })]
    [InlineData("BA", 80, new[] { Strong, Weak })]
    [InlineData("AB", 119, new[] { Weak, Strong, Weak })]
    public void A_wave_is_sized_to_its_strength_and_topped_up_once(string letters, int strength, int[] expected) =>
        Assert.Equal(expected, Generate(new() { Level = letters, Wave = strength, WaveCount = 1 }).Single());

    [Fact]
    public void A_draw_that_is_too_strong_loses_its_first_weakest_enemy()
    {
        // Forty waves let both outcomes appear: 140, where a Weak was added to 110, and 100, where
        // one was taken from 130.
        var waves = Generate(new() { Level = "AB", Wave = 120, WaveCount = 40 });
        Assert.Equal(
            [$"{Weak} {Strong} {Weak} {Weak}", $"{Strong} {Strong}"],
            waves.Select(wave => string.Join(' ', wave)).Distinct().Order());
    }

    [Fact]
    public void Bosses_end_the_last_wave_only_and_a_tier_without_one_adds_nothing()
    {
        // E has a boss and F none, so EFE yields two Chiefs, after the ordinary enemy of the
        // second wave.
        var waves = Generate(new() { Level = "A", Wave = 30, WaveCount = 2, BossLevel = "EFE", bossCount = 3 });
        Assert.Equal([[Weak], [Weak, Chief, Chief]], waves);
    }

    [Theory]
    [InlineData("AE")]
    [InlineData("?")]
    public void A_tier_without_ordinary_enemies_stops_the_generator(string letters)
    {
        var error = Assert.Throws<DesignDataException>(() => Generate(new() { ID = 7, Level = letters, Wave = 90, WaveCount = 1 }));
        Assert.StartsWith("Table Stages, row 7, field Level:", error.Message);
    }

    [Fact]
    public void The_file_is_one_line_with_the_fields_in_order()
    {
        // Stage 5 sets no WaveCount and is written with an empty list instead of being left out.
        var levels = new WaveGenerator(Enemies, new RandomSource(1))
            .LoadData([new() { ID = 4, Level = "A", Wave = 60, WaveCount = 1 }, new() { ID = 5, Level = "A" }]);
        Assert.Equal(
            """{"listLevelDatas":[{"Level":4,"waveDatas":[{"wave":0,"zombiesIdList":[1,1]}]},{"Level":5,"waveDatas":[]}]}""" + "\n",
            WaveFile.Format(levels));
    }

    static List<List<int>> Generate(WaveDataStage stage) =>
        new WaveGenerator(Enemies, new RandomSource(1))
            .LoadData([stage]).listLevelDatas[0].waveDatas.ConvertAll(wave => wave.zombiesIdList);
}
