/*
 * Checks the design data against itself, against the game's enums and against the registered
 * assets. The tables and the wave file are read into fields for each test; DesignCheck.Verify must
 * accept them untouched and refuse them after any one entry of Breakages has spoiled them. The
 * asset test goes through the keys in those tables and looks each up in a lobby game. The rest are
 * rules of balance, such as when new kinds appear and what a reward can hold.
 */
namespace Vorlaxe.Tests;

/// <summary>Holds the shipped tables, wave file and registered assets against what the game asks of them.</summary>
public class DesignContentTests
{
    /// <summary>
    /// Each key is the start of the message expected once its action has spoiled the data. Table
    /// rows are counted from 1, so RemoveAt(4) is reported as row 5, while waves are counted from
    /// 0, so waveDatas[1] is wave 1. A stage missing from the wave file is reported at its row in
    /// the Stages table.
    /// </summary>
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

    /// <summary>
    /// xUnit makes a new instance for each test case, so these are read again each time and a
    /// breakage, which changes them in place, does not reach the next case.
    /// </summary>
    readonly GameDB tables = DesignAssets.ReadTables();
    readonly Class.LevelData waves = WaveFile.Parse(ResourceFiles.ReadText(DesignAssets.WaveFilePath));

    public static TheoryData<string> BreakageMessages => [.. Breakages.Keys];

    [Fact]
    public void Every_key_that_the_game_asks_for_has_its_row()
    {
        DesignCheck.Verify(tables, waves);
        // Enemy rows may stand in any order, as they are sorted here; the event rows on the next
        // line must already follow the enum's order.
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
    public void Every_asset_that_the_game_asks_for_is_registered()
    {
        // Left out of the template check below.
        UIPanelType[] partOfAScene =
            [UIPanelType.UILoginPanel, UIPanelType.UILoadingPanel, UIPanelType.UIBalancePanel, UIPanelType.UIGamemPanel,
                UIPanelType.UIFightPowerPanel];
        using var game = TestGame.InLobby();

        AssertAllFound(Enum.GetValues<UIPanelType>().Except(partOfAScene), ResourceMananger.GetUIPanelTemplate);
        AssertAllFound(Enum.GetValues<GameEnum.ParticleType>(), ResourceMananger.GetParticle);
        // Gun ids start at 1 but the lookups take an index from 0, so gun 1 is asked for as 0.
        AssertAllFound(tables.gunData.Select(gun => gun.ID - 1), ResourceMananger.GetWeaponSprite);
        AssertAllFound(tables.gunData.Select(gun => gun.ID - 1), ResourceMananger.Get3DWeapon);
        AssertAllFound(tables.ZombiesData.Select(enemy => enemy.ID), ResourceMananger.GetEnemyObj);
        AssertAllFound(tables.waveDataStage.Select(stage => stage.ID), ResourceMananger.GetLevelObj);
        AssertAllFound(tables.equipDatas.Select(item => $"Equip/{item.IconName}"), Assets.Load<Sprite>);
        AssertAllFound(tables.equipskillDatas.Select(skill => $"EquipSkill/{skill.IconName}"), Assets.Load<Sprite>);

        // A key fails when its lookup returns null.
        static void AssertAllFound<TKey>(IEnumerable<TKey> keys, Func<TKey, object?> find) =>
            Assert.DoesNotContain(keys, key => find(key) is null);
    }

    /// <summary>
    /// Both sides are text from the formatter's side of the data, so the layout of the file itself
    /// is not compared, only what was parsed from it.
    /// </summary>
    [Fact]
    public void The_wave_file_is_what_the_generator_makes_of_the_tables() => Assert.True(
        WavesCommand.Generate() == WaveFile.Format(waves), "The enemy or stage table has changed: run scripts/tool waves.");

    [Fact]
    public void Every_kind_is_met_and_new_ones_keep_coming_deep_into_the_campaign()
    {
        // DistinctBy keeps the first meeting of each id, so the list runs in order of first
        // appearance as long as the file lists its levels in ascending order. Its last entry is
        // then the newest kind.
        var firstMet = waves.listLevelDatas
            .SelectMany(level => level.waveDatas.SelectMany(wave => wave.zombiesIdList), (level, id) => (level.Level, Id: id))
            .DistinctBy(meeting => meeting.Id)
            .ToList();
        // A kind that another one summons need not appear in any wave.
        var summoned = tables.ZombiesData.Select(row => row.CommonID);

        Assert.Empty(tables.ZombiesData.Select(row => row.ID).Except(firstMet.Select(meeting => meeting.Id)).Except(summoned));
        Assert.True(firstMet[^1].Level > 300);
    }

    /// <summary>
    /// A map page holds nine stages: stages 1 to 9 divide to page index 0, and stage 10 starts
    /// index 1.
    /// </summary>
    [Fact]
    public void A_stage_is_fought_on_the_battlefield_of_its_map_page() => Assert.All(tables.waveDataStage, stage =>
        Assert.Equal(tables.stageSpriteDatas[(stage.ID - 1) / 9].SpriteNum, stage.WaveType));

    [Fact]
    public void Every_reward_draw_has_something_to_give()
    {
        // Grouped by stars, the keys must be exactly 1 to 4, so no grade is empty and none lies
        // outside. Guns of four stars also need a price above zero.
        var guns = tables.gunData.ToLookup(gun => gun.Star);
        Assert.Equal([1, 2, 3, 4], guns.Select(star => star.Key).Order());
        Assert.All(guns[4], gun => Assert.True(gun.Price > 0));

        // Bullet time has no effect, so it must never be dealt.
        Assert.Equal([SkillType.BulletTime], tables.skillDatas.Where(skill => skill.Star != 1).Select(skill => skill.SkillType));
    }
}
