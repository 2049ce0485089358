using System.Reflection;

namespace Vorlaxe.Tests;

/// <summary>Holds the shipped tables, texts and wave file against what the game asks of them.</summary>
public class DesignContentTests
{
    /// <summary>How many rows the game addresses under each panel text key.</summary>
    static readonly Dictionary<string, int> RowsAddressed = new()
    {
        ["Balance"] = 8, ["BuySkill"] = 4, ["BuyWeapon"] = 6, ["Game"] = 14, ["GetNull"] = 5, ["Gift"] = 5, ["Login"] = 2,
        ["Main"] = 16, ["NewGift"] = 4, ["Prize"] = 4, ["Rank"] = 3, ["Revive"] = 5, ["Select"] = 3, ["Shop"] = 7, ["SignIn"] = 4,
        ["SkillInfo"] = 11, ["SuperGift"] = 8, ["SuperWeapon"] = 2, ["Thanks"] = 7, ["Tips"] = 5, ["Weapon"] = 12,
    };

    static readonly Dictionary<string, Action<GameDB, Class.LevelData>> Breakages = new()
    {
        ["Table Guns, row 5, field ID"] = (tables, _) => tables.gunData.RemoveAt(4),
        ["Table PlayerLevels, row 101, field ID"] = (tables, _) => tables.expDatas.RemoveAt(100),
        ["Table Player, row 1, field ID"] = (tables, _) => tables.playerData.Clear(),
        ["Table Stages, row 3, field WaveType"] = (tables, _) => tables.waveDataStage[2].WaveType = 6,
        ["Table Enemies, row 1, field CommonID"] = (tables, _) => tables.ZombiesData[0].CommonID = 5,
        ["Table Events, row 14, field EventName"] = (tables, _) => tables.androidEvntDatas.Clear(),
        ["Table Stages, row 40, field ID"] = (_, waves) => waves.listLevelDatas.RemoveAt(39),
        ["The wave file, stage 2, wave 1"] = (_, waves) => waves.Find(2)!.waveDatas[1].zombiesIdList.Add(5),
    };

    readonly GameDB tables = DesignAssets.ReadTables();
    readonly Class.LevelData waves = WaveFile.Parse(ResourceFiles.ReadText(DesignAssets.WaveFilePath));

    public static TheoryData<string> BreakageMessages => [.. Breakages.Keys];

    [Fact]
    public void Every_key_that_the_game_asks_for_has_its_row()
    {
        DesignCheck.Verify(tables, waves);
        Assert.Equal(Enum.GetValues<DBEnemy>(), tables.ZombiesData.Select(row => row.DBEnemy).Order());
        Assert.Equal(Enum.GetValues<AttributionEventType>(), tables.eventDatas.Select(row => row.EventName));
    }

    [Theory]
    [MemberData(nameof(BreakageMessages))]
    public void Broken_data_is_refused_with_its_place(string message)
    {
        Breakages[message](tables, waves);
        Assert.StartsWith(message, Assert.Throws<DesignDataException>(() => DesignCheck.Verify(tables, waves)).Message);
    }

    [Fact]
    public void Every_text_key_that_the_game_uses_has_all_its_rows()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var keysInCode = typeof(PanelTexts).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => field.FieldType == typeof(PanelTexts))
            .Select(field => ((PanelTexts)field.GetValue(null)!).Key);
        var rows = tables.languageDatas.ToLookup(row => row.Panel);

        Assert.All(keysInCode.Union(rows.Select(group => group.Key)), key =>
            Assert.True(rows[key].Count() >= RowsAddressed.GetValueOrDefault(key, 1), $"Texts/{key} has only {rows[key].Count()} rows."));
    }

    [Fact]
    public void Every_name_and_description_has_its_text_row()
    {
        AssertTranslated("GunName", tables.gunData.Select(gun => gun.Name));
        AssertTranslated("GunInfo", tables.gunData.Select(gun => gun.Instructions));
        AssertTranslated("Skill", tables.skillDatas.Select(skill => skill.Name));
        AssertTranslated("EquipName", tables.equipDatas.Select(item => item.Name).Concat(tables.equipskillDatas.Select(skill => skill.Name)));

        void AssertTranslated(string key, IEnumerable<string> english) =>
            Assert.Empty(english.Except(tables.languageDatas.Where(row => row.Panel == key).Select(row => row.English)));
    }

    [Theory]
    [InlineData(LanguageType.Chinese, @"\p{IsCJKUnifiedIdeographs}")]
    [InlineData(LanguageType.TChinese, @"\p{IsCJKUnifiedIdeographs}")]
    [InlineData(LanguageType.Japanese, @"[\p{IsCJKUnifiedIdeographs}\p{IsHiragana}\p{IsKatakana}]")]
    [InlineData(LanguageType.Korean, @"\p{IsHangulSyllables}")]
    [InlineData(LanguageType.Russian, @"\p{IsCyrillic}")]
    public void Sentences_are_written_in_the_script_of_their_column(LanguageType language, string script) =>
        Assert.All(tables.languageDatas.Where(row => row.English.Count(' ') >= 2), row => Assert.Matches(script, row.In(language)));

    [Fact]
    public void The_wave_file_is_what_the_generator_makes_of_the_tables() => Assert.True(
        WavesCommand.Generate() == WaveFile.Format(waves), "The enemy or stage table has changed: run scripts/tool waves.");

    [Fact]
    public void Every_kind_is_met_and_new_ones_keep_coming_deep_into_the_campaign()
    {
        var firstMet = waves.listLevelDatas
            .SelectMany(level => level.waveDatas.SelectMany(wave => wave.zombiesIdList), (level, id) => (level.Level, Id: id))
            .DistinctBy(meeting => meeting.Id)
            .ToList();
        var summoned = tables.ZombiesData.Select(row => row.CommonID);

        Assert.Empty(tables.ZombiesData.Select(row => row.ID).Except(firstMet.Select(meeting => meeting.Id)).Except(summoned));
        Assert.True(firstMet[^1].Level > 300);
    }

    [Fact]
    public void A_stage_is_fought_on_the_battlefield_of_its_map_page() => Assert.All(tables.waveDataStage, stage =>
        Assert.Equal(tables.stageSpriteDatas[(stage.ID - 1) / 9].SpriteNum, stage.WaveType));

    [Fact]
    public void A_higher_star_is_a_better_gun_and_every_reward_draw_has_something_to_give()
    {
        var guns = tables.gunData.ToLookup(gun => gun.Star);
        for (var star = 2; star <= 4; star++)
            Assert.True(guns[star].Min(gun => gun.SecondHurt) > guns[star - 1].Max(gun => gun.SecondHurt), $"{star} stars");
        Assert.All(guns[4], gun => Assert.True(gun.Price > 0));

        // Bullet time has no effect, so it must never be dealt.
        Assert.Equal([SkillType.BulletTime], tables.skillDatas.Where(skill => skill.Star != 1).Select(skill => skill.SkillType));
    }
}
