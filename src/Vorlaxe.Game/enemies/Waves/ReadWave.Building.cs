/*
 * Builds the enemies of the selected stage before any wave is released. InstanceEnemy turns the id
 * lists from WavesOf into lists of ready enemies and stores them in EenemyDic under numbers from
 * 0, the order in which index later walks them. LoadHatchData has to run first, because each enemy
 * draws its spawn point from hatchTran while it is being prepared.
 */
using static Vorlaxe.Game.GameEnum;

namespace Vorlaxe.Game;

public sealed partial class ReadWave
{
    // The last few spawn points stay shut until the player has reached this stage.
    const int LateSpawnPoints = 3;
    const int AllSpawnPointsStage = 10;

    static readonly Vector3 ParkingPlace = new(-99999, -9999, -9999);

    /// <summary>The spawn points.</summary>
    public List<Transform> hatchTran = [];

    /// <summary>The enemy ids of each wave of a stage, in a mode.</summary>
    public static List<List<int>> WavesOf(int stage, ModeType mode)
    {
        // ToList copies each id list, so the bosses added for hero mode do not end up in the
        // stage's own data.
        var waves = Medium.Get.Find(stage)?.waveDatas.ConvertAll(wave => wave.zombiesIdList.ToList()) ?? [];
        if (mode == ModeType.Hero)
            BringBossesForward(waves);
        return waves;
    }

    void LoadHatchData() => hatchTran = [.. Transform.Children];

    void InstanceEnemy()
    {
        foreach (var ids in WavesOf(Medium.SelectWave, Medium.now_Mode))
            EenemyDic[EenemyDic.Count] = Prepare(ids);
        Log.Info($"{GetEenemyCount}    怪物数量");
    }

    /// <summary>Each earlier wave gets a foretaste of the last wave's bosses, one fewer than the wave after it.</summary>
    static void BringBossesForward(List<List<int>> waves)
    {
        if (waves is not [.., var last])
            return;
        var bosses = last.FindAll(id => ZombiesDataMananger.GetHerdData(id)?.boos_Critters == Boos_Critters.Boss);
        // With four waves and three bosses in the last, wave 2 gets two of them, wave 1 gets one
        // and wave 0 none.
        for (int wave = waves.Count - 2, count = bosses.Count - 1; wave >= 0 && count > 0; wave--, count--)
            waves[wave].AddRange(bosses.Take(count));
    }

    /// <summary>
    /// OfType drops the nulls of failed ids, so a wave can be shorter than its id list, or even
    /// empty, and still keep its number.
    /// </summary>
    List<ZombiesBasic> Prepare(IEnumerable<int> ids) => [.. ids.Select(InatanceEnemyObj).OfType<ZombiesBasic>()];

    ZombiesBasic? InatanceEnemyObj(int M_ID)
    {
        if (ZombiesDataMananger.GetHerdData(M_ID) is not { } kind || ZombiesResourcesPool.Get.GetZombiesObj(M_ID) is not { } enemy)
        {
            Log.Info($"{M_ID}     资源不存在");
            return null;
        }

        var difficulty = Medium.now_Mode == ModeType.Hero ? Profile.WaveDifficult : Profile.WaveDifficult_Normal;
        // The factors go onto a copy; otherwise each further enemy of the kind would multiply
        // values that were already scaled.
        var row = Clone.DeepCopy(kind);
        row.Damage *= difficulty;
        row.Hp *= difficulty;
        Log.Info($"{difficulty}难度");
        Log.Info($"{row.Damage}   {row.Hp}");

        enemy.Transform.SetParent(Transform.Parent, keepWorld: false);
        enemy.Transform.LocalScale = new Vector3(row.Scale);
        enemy.Transform.Position = ParkingPlace;
        enemy.BornAtpoint = DrawSpawnPoint();
        enemy.MovezombieState = M_ID == (int)DBEnemy.Burrower || Rng.Int(0, 2) == 1 ? ZombieState.Run : ZombieState.Walk;
        enemy.Prepare(row);
        return enemy;
    }

    Transform DrawSpawnPoint()
    {
        var allAreOpen = Math.Max(Profile.wave, Medium.SelectWave) >= AllSpawnPointsStage;
        // Before stage 10, eight points leave the first five open; with three or fewer, Max still
        // leaves one.
        var open = allAreOpen ? hatchTran.Count : Math.Max(1, hatchTran.Count - LateSpawnPoints);
        return hatchTran[Rng.Int(0, open)];
    }
}
