namespace Vorlaxe.Game;

/// <summary>The inactive enemy objects of every kind, kept from level to level.</summary>
public sealed class ZombiesResourcesPool : Component
{
    const int FilledPerKind = 5;
    const int KeptPerKind = 6;

    static readonly RunLocal<ZombiesResourcesPool?> _instance = new();

    public readonly Dictionary<int, List<ZombiesBasic>> zombiesObjDic = [];

    public static ZombiesResourcesPool Get => _instance.Value ??= new SceneObject(nameof(ZombiesResourcesPool)).Add<ZombiesResourcesPool>();

    /// <summary>Makes a few of each kind that the player's next stage needs.</summary>
    public void Buffer()
    {
        var waves = Medium.Get.Find(Profile.wave + 1)?.waveDatas ?? [];
        foreach (var id in waves.SelectMany(wave => wave.zombiesIdList).Distinct())
        {
            for (var i = 0; i < FilledPerKind; i++)
                BufferObj(id);
        }
    }

    /// <summary>Takes out the enemy that has waited longest, or a new one. An id without a template gives none.</summary>
    public ZombiesBasic? GetZombiesObj(int id)
    {
        var waiting = WaitingOf(id);
        if (waiting.Count == 0)
            BufferObj(id);
        if (waiting is not [var first, ..])
            return null;
        waiting.RemoveAt(0);
        return first;
    }

    public void AddZombiesObj(int id, ZombiesBasic enemy)
    {
        var waiting = WaitingOf(id);
        if (waiting.Contains(enemy))
            return;
        waiting.Add(enemy);
        enemy.Object.Active = false;
        enemy.Object.Name = enemy.Object.Name.Split('(')[0];
        enemy.Transform.SetParent(Transform, keepWorld: false);
        enemy.Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>Trims the pool before a scene change.</summary>
    public void ObjClear()
    {
        foreach (var waiting in zombiesObjDic.Values)
        {
            waiting.RemoveAll(enemy => !enemy.IsAlive());
            for (var i = waiting.Count - 1; i >= KeptPerKind; i--)
            {
                waiting[i].Object.Destroy();
                waiting.RemoveAt(i);
            }
        }
    }

    protected override void OnCreate() => Object.KeepAcrossScenes();

    void BufferObj(int id)
    {
        if (ResourceMananger.GetEnemyObj(id)?.Copy(Transform).Require<ZombiesBasic>() is not { } enemy)
            return;
        enemy.Transform.LocalScale = Vector3.Zero;
        enemy.EnemyId = id;
        enemy.ActiveGetComment();
        AddZombiesObj(id, enemy);
    }

    List<ZombiesBasic> WaitingOf(int id) => zombiesObjDic.TryGetValue(id, out var waiting) ? waiting : zombiesObjDic[id] = [];
}
