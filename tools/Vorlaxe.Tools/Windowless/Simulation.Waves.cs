namespace Vorlaxe.Tools;

public partial class Simulation
{
    /// <summary>Puts these waves of enemy ids in place of the whole wave file, as those of one stage.</summary>
    public void UseWaves(int stage, params IEnumerable<IEnumerable<DBEnemy>> waves)
    {
        var level = new Class.ListLevelData
        {
            Level = stage,
            waveDatas = [.. waves.Select((kinds, i) => new Class.waveData { wave = i, zombiesIdList = [.. kinds.Select(kind => (int)kind)] })],
        };
        MediumManager.Instance.LevelData = new Class.LevelData { listLevelDatas = [level] };
    }
}
