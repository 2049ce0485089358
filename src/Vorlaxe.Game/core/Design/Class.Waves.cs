namespace Vorlaxe.Game;

public static partial class Class
{
    /// <summary>The wave file: the enemies of every stage.</summary>
    [Serializable]
    public sealed class LevelData
    {
        public List<ListLevelData> listLevelDatas = [];

        /// <summary>The entry of a stage, or null when the file has none.</summary>
        public ListLevelData? Find(int stage) => listLevelDatas.Find(level => level.Level == stage);
    }

    /// <summary>One stage's waves, in play order.</summary>
    [Serializable]
    public sealed class ListLevelData
    {
        public int Level;
        public List<waveData> waveDatas = [];
    }

    /// <summary>One wave's enemy ids, in spawn order.</summary>
    [Serializable]
    public sealed class waveData
    {
        public int wave;
        public List<int> zombiesIdList = [];
    }
}
