namespace Vorlaxe.Game;

/// <summary>Finds the rows of enemies and stages.</summary>
public static class ZombiesDataMananger
{
    const int DefaultWaveType = 1;

    public static ZombiesData? GetHerdData(int id) =>
        Lookup.First(MyGame.m_heroesDatas, row => row.ID, id, " 僵尸数据获取错误,表格暂未有次id~~~~~~~~~~~~~~~ ");

    public static ZombiesData? GetHerdData(DBEnemy id) =>
        Lookup.First(MyGame.m_heroesDatas, row => row.DBEnemy, id, "僵尸数据获取错误,表格暂未有次id~~~~~~~~~~~~~~~ ");

    public static WaveDataStage? GetWaveData(int index) => Lookup.First(MyGame.m_waveDatas, row => row.ID, index);

    /// <summary>The number of a stage's level scene.</summary>
    public static int GetWaveTYpe(int index) => GetWaveData(index)?.WaveType ?? DefaultWaveType;

    /// <summary>Gives every stage its in-game wave strength; done once, at start-up.</summary>
    public static void WaveDataStageInstance()
    {
        foreach (var stage in MyGame.m_waveDatas)
            stage.Wave = stage.WaveB;
    }
}
