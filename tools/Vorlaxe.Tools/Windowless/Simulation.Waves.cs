namespace Vorlaxe.Tools;

public partial class Simulation
{
    /// <summary>Puts these waves of enemy ids in place of the whole wave file, as those of one stage.</summary>
    public void UseWaves(int stage, params IEnumerable<IEnumerable<DBEnemy>> waves)
    {
        var level = new Class.ListLevelData
        {
            Level = stage,
            waveDatas =
                [.. waves.Select((kinds, i) => new Class.waveData { wave = i, zombiesIdList = [.. kinds.Select(kind => (int)kind)] })],
        };
        MediumManager.Instance.LevelData = new Class.LevelData { listLevelDatas = [level] };
    }

    /// <summary>Enters a stage and, once the player is at the post, brings all these enemies out at the same moment.</summary>
    public void EnterSiege(int stage, IEnumerable<DBEnemy> kinds)
    {
        if (Scenes.CurrentName == SceneNames.Login)
            EnterLobby();
        // Within a wave they would come a second apart.
        UseWaves(stage, kinds.Select(kind => new[] { kind }));
        EnterLevel(stage);
        var spawner = ReadWave._readWave!;
        spawner.hatchTran.ForEach(point => point.Object.Name = "Unannounced");
        StartFight();
        while (spawner.index < spawner.EenemyDic.Count)
            spawner.OutReleaseEnemy();
        RunFrames(2);
    }
}
