/*
 * Throws a DesignDataException at the first broken rule, and simply returns if the tables and the
 * wave file agree. Verify runs three groups in turn: keys in their expected order, values and
 * references within and between tables, then the wave file against the stages and enemies. Two
 * helpers scan the tables: CountsUp for keys that must match their position, Each for a condition
 * on every row. The data is only read, not corrected.
 */
namespace Vorlaxe.Game;

/// <summary>What the game takes for granted in its tables: a row for every key it asks for, and no reference to a missing row.</summary>
public static class DesignCheck
{
    const int MapPages = 55;
    const int Prizes = 13;
    const int Battlefields = 5;

    /// <exception cref="DesignDataException">The first thing found wrong.</exception>
    public static void Verify(GameDB tables, Class.LevelData waves)
    {
        VerifyKeys(tables);
        VerifyReferences(tables);
        VerifyWaves(tables, waves);
    }

    static void VerifyKeys(GameDB tables)
    {
        // The enums set the expected counts, so a new gun or skill needs its table rows too.
        var guns = Enum.GetValues<WeaponType>().Length;
        var skills = Enum.GetValues<SkillType>().Length;
        CountsUp("Guns", tables.gunData, "ID", row => row.ID, guns);
        // ID and WeaponType must both equal the row's position, so either one, less 1, is the
        // index of the gun's row.
        CountsUp("Guns", tables.gunData, "WeaponType", row => (int)row.WeaponType, guns);
        CountsUp("GunDamage", tables.damageData, "WeaponType", row => (int)row.WeaponType, guns);
        CountsUp("Skills", tables.skillDatas, "ID", row => row.ID, skills);
        CountsUp("Skills", tables.skillDatas, "SkillType", row => (int)row.SkillType, skills);
        CountsUp("Stages", tables.waveDataStage, "ID", row => row.ID, PlayerInfo.StageCount);
        CountsUp("MapPages", tables.stageSpriteDatas, "ID", row => row.ID, MapPages);
        CountsUp("PlayerLevels", tables.expDatas, "ID", row => row.ID, PlayerInfo.TopLevel);
        CountsUp("Prizes", tables.prizeDatas, "ID", row => row.ID, Prizes);
        CountsUp("SignIn", tables.signInDatas, "ID", row => row.ID, PlayerInfo.SignInDays);
        CountsUp("Player", tables.playerData, "ID", row => row.ID, 1);
        CountsUp("Difficulty", tables.diffDatas, "ID", row => row.ID, 1);
    }

    static void VerifyReferences(GameDB tables)
    {
        Each("Guns", tables.gunData, "Star", row => row.Star is >= 1 and <= GunData.TopStar, $"it must be 1 to {GunData.TopStar}");
        Each("Guns", tables.gunData, "Clipsize", row => row.Clipsize > 0, "a clip needs a round");
        Each("Stages", tables.waveDataStage, "WaveType", row => row.WaveType is >= 1 and <= Battlefields, "there is no such scene");
        Each("MapPages", tables.stageSpriteDatas, "SpriteNum", row => row.SpriteNum is >= 1 and <= Battlefields,
            "there is no such picture");
        Each("Enemies", tables.ZombiesData, "DBEnemy", row => (int)row.DBEnemy == row.ID, "its value must be the row's ID");
        // 0 stands for no summoned enemy; any other value must be the ID of a row in this same
        // table.
        Each("Enemies", tables.ZombiesData, "CommonID",
            row => row.CommonID == 0 || tables.ZombiesData.Exists(summoned => summoned.ID == row.CommonID), "there is no such enemy");
        Each("Equipment", tables.equipDatas, "SkillID",
            row => row.SkillID < 1 || tables.equipskillDatas.Exists(skill => skill.ID == row.SkillID), "there is no such skill");
        // Only events whose token is not a placement token need a row in AndroidEvents.
        Each("Events", tables.eventDatas, "EventName",
            row => MyGame.IsPlacementToken(row.ToKen) || tables.androidEvntDatas.Exists(android => android.EventName == row.EventName),
            "it has no row in AndroidEvents");
    }

    static void VerifyWaves(GameDB tables, Class.LevelData waves)
    {
        // A stage whose entry holds no waves counts as missing, just like one without an entry.
        var playable = waves.listLevelDatas.Where(level => level.waveDatas.Count > 0).Select(level => level.Level).ToHashSet();
        Each("Stages", tables.waveDataStage, "ID", row => playable.Contains(row.ID), "the wave file has no waves for it");

        var enemies = tables.ZombiesData.Select(row => row.ID).ToHashSet();
        foreach (var level in waves.listLevelDatas)
        {
            foreach (var wave in level.waveDatas)
            {
                // FindIndex gives -1 when every id is known, and the pattern then fails; otherwise
                // unknown is the position of the first stray id.
                if (wave.zombiesIdList.FindIndex(id => !enemies.Contains(id)) is >= 0 and var unknown)
                    throw new DesignDataException(
                        $"The wave file, stage {level.Level}, wave {wave.wave}: "
                        + $"the table Enemies has no ID {wave.zombiesIdList[unknown]}.");
            }
        }
    }

    /// <summary>The table starts with the keys 1 to <paramref name="count"/>, in order.</summary>
    static void CountsUp<T>(string table, List<T> rows, string field, Func<T, int> keyOf, int count)
    {
        for (var key = 1; key <= count; key++)
        {
            // The row count is tested first, so a short table is reported and not read past its
            // end. With IDs 1, 3, 2 the check stops at key 2. Rows beyond count are not looked at.
            if (key > rows.Count || keyOf(rows[key - 1]) != key)
                throw new DesignDataException(table, key, field, $"the row for {key} belongs here");
        }
    }

    static void Each<T>(string table, List<T> rows, string field, Predicate<T> isSound, string problem)
    {
        // The index starts at 0 and the reported row at 1, as in CsvTable. An empty table passes.
        if (rows.FindIndex(row => !isSound(row)) is >= 0 and var index)
            throw new DesignDataException(table, index + 1, field, problem);
    }
}
