using static Vorlaxe.Game.GameEnum;

namespace Vorlaxe.Tools;

/// <summary>Draws the enemies of every stage's waves from the tiers that its row names, to match its wave strength.</summary>
public sealed class WaveGenerator(IReadOnlyList<ZombiesData> enemies, RandomSource random)
{
    readonly ILookup<(Boos_Critters, ZombiesLevel), ZombiesData> zombiesdata = ZpmbiesDatacClassify(enemies);

    /// <exception cref="DesignDataException">A stage names a tier that has no ordinary enemy.</exception>
    public Class.LevelData LoadData(IEnumerable<WaveDataStage> stages) => new() { listLevelDatas = [.. stages.Select(AnalysisWaveData)] };

    /// <summary>The enemies by class and tier, in table order. Those that are only summoned are in no tier.</summary>
    static ILookup<(Boos_Critters, ZombiesLevel), ZombiesData> ZpmbiesDatacClassify(IEnumerable<ZombiesData> rows) =>
        rows.Where(row => row.Level != ZombiesLevel.One).ToLookup(row => (row.boos_Critters, row.Level));

    Class.ListLevelData AnalysisWaveData(WaveDataStage stage)
    {
        var level = new Class.ListLevelData { Level = stage.ID };
        for (var index = 0; index < stage.WaveCount; index++)
        {
            var bossIdList = GetZombiesData(stage.BossLevel, stage.bossCount, Boos_Critters.Boss);
            var crittersList = GetZombiesData(stage.Level, (int)GetZOmbiesSumAtk(stage), Boos_Critters.Critters);
            var isEndWave = index == stage.WaveCount - 1;
            var zombiesId = RnadomZombiesData(stage, crittersList, isEndWave ? bossIdList : []);
            level.waveDatas.Add(new Class.waveData { wave = index, zombiesIdList = zombiesId });
        }
        return level;
    }

    /// <summary>Draws enemies of a class from the tiers of the letters. When there is room, every letter is used once first.</summary>
    List<ZombiesData> GetZombiesData(string letters, int count, Boos_Critters kind)
    {
        var tiers = letters.Select(TierOf).ToList();
        List<ZombiesLevel> slots = count < tiers.Count ? [] : [.. tiers];
        while (tiers.Count > 0 && slots.Count < count)
            slots.Add(random.Pick(tiers));

        var drawn = new List<ZombiesData>();
        foreach (var tier in slots)
        {
            if (zombiesdata[(kind, tier)].ToList() is { Count: > 0 } candidates)
                drawn.Add(random.Pick(candidates));
        }
        return drawn;
    }

    /// <summary>How many ordinary enemies make up the wave strength, judged by the first enemy of each tier.</summary>
    float GetZOmbiesSumAtk(WaveDataStage stage)
    {
        var sum = 0f;
        foreach (var letter in stage.Level)
        {
            sum += zombiesdata[(Boos_Critters.Critters, TierOf(letter))].FirstOrDefault()?.ATK
                ?? throw new DesignDataException("Stages", stage.ID, "Level", $"tier {letter} has no ordinary enemy");
        }
        if (sum <= 0)
            throw new DesignDataException("Stages", stage.ID, "Level", "its tiers have no attack strength to size a wave by");
        return stage.Wave / (sum / stage.Level.Length);
    }

    /// <summary>Nudges the draw towards the wave strength, by one of its weakest enemies, and puts the bosses last.</summary>
    static List<int> RnadomZombiesData(WaveDataStage stage, List<ZombiesData> crittersList, List<ZombiesData> bossIdList)
    {
        var sum = crittersList.Sum(row => row.ATK);
        if (crittersList.Count > 0 && sum != stage.Wave)
        {
            var weakest = crittersList.Aggregate((soFar, row) => row.ATK <= soFar.ATK ? row : soFar);
            if (sum > stage.Wave)
                crittersList.Remove(weakest);
            else
                crittersList.Add(weakest);
        }
        return [.. crittersList.Concat(bossIdList).Select(row => row.ID)];
    }

    /// <summary>A character that names no tier gives a value that no enemy has.</summary>
    static ZombiesLevel TierOf(char letter) => letter is >= 'A' and <= 'F' ? ZombiesLevel.A + (letter - 'A') : 0;
}
