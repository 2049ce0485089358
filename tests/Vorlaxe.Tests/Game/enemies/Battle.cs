/*
 * Runs enemy waves without a player, either on a small built arena or on a real battlefield. The
 * constructors install the waves, open the scene and then call Watch, which records fort hits,
 * kills and clears from the event centre. A test next calls ReleaseWave, lets time pass through
 * Game, and reads the records or the game's own lists. Spawner and Slots read the game's static
 * instances, so they refer to whatever scene is open. Dispose ends the game.
 */
using static Vorlaxe.Game.GameEnum;

namespace Vorlaxe.Tests;

/// <summary>The real enemies of chosen waves with no player to fight them, and a record of what they broadcast.</summary>
sealed class Battle : IDisposable
{
    /// <summary>On a bare arena: eight spawn points in a row, three melee slots, one ranged slot.</summary>
    public Battle(DBEnemy[][] waves, int stage = 1, ModeType mode = ModeType.Mission, Action? prepare = null)
    {
        // The waves, stage and mode are set before the scene opens, because the spawner is created
        // with it. The prepare action also runs before that, so rows it changes are in place when
        // the enemies are made.
        Game.UseWaves(stage, waves);
        (MediumManager.Instance.SelectWave, MediumManager.Instance.now_Mode) = (stage, mode);
        prepare?.Invoke();
        Game.World.Scenes.Open(new Scene("Arena", BuildArena));
        Watch();
    }

    Battle(DBEnemy[][] waves, int waveType)
    {
        var stage = MyGame.m_waveDatas.First(row => row.WaveType == waveType).ID;
        Game.UseWaves(stage, waves);
        Game.EnterLevel(stage);
        ClearAwayThePlayer();
        Watch();
    }

    public TestGame Game { get; } = TestGame.InLobby();
    public CountingPanel Hud { get; } = new();
    public List<float> FortHits { get; } = [];
    public List<(bool IsHeadshot, int Money)> Kills { get; } = [];
    public int Clears { get; private set; }

    public static ReadWave Spawner => ReadWave._readWave!;
    public static HeroMananger Slots => HeroMananger._HeroMananger;
    /// <summary>
    /// FindAll makes a new list on each call, so callers can kill enemies while they go through it.
    /// </summary>
    public static List<ZombiesBasic> Living => Spawner.camearvisibleList.FindAll(enemy => enemy.m_Hp > 0);

    public static ZombiesData Row(DBEnemy kind) => ZombiesDataMananger.GetHerdData(kind)!;

    /// <summary>On one of the real battlefields.</summary>
    public static Battle OnTheField(DBEnemy[][] waves, int waveType = 1) => new(waves, waveType);

    /// <summary>One enemy on the arena, already under way.</summary>
    public static Battle Against(DBEnemy kind, out ZombiesBasic enemy, ZombieState gait = ZombieState.Walk, Action? prepare = null)
    {
        var battle = new Battle([[kind]], prepare: prepare);
        // The gait is set between building the wave and releasing it, so the enemy sets out with
        // it.
        Spawner.EenemyDic[0][0].MovezombieState = gait;
        enemy = battle.ReleaseWave()[0];
        battle.Game.RunSeconds(1.5f);
        return battle;
    }

    public static void Shoot(ZombiesBasic enemy, float damage, string tag = Tag.middle) =>
        enemy.Hit(tag, damage, enemy.Transform.Position, false, 0);

    public static bool IsPooled(ZombiesBasic enemy) => ZombiesResourcesPool.Get.zombiesObjDic[enemy.EnemyId].Contains(enemy);

    /// <summary>Releases the next wave and waits until all of it is born.</summary>
    public List<ZombiesBasic> ReleaseWave()
    {
        // Copied first, so that the result does not depend on what the release does to the
        // spawner's index or list. One that dies before it is seen also counts as born, or the
        // wait would run out.
        List<ZombiesBasic> wave = [.. Spawner.EenemyDic[Spawner.index]];
        Spawner.OutReleaseEnemy();
        Game.RunUntil(() => wave.TrueForAll(enemy => enemy.IsDie || Spawner.camearvisibleList.Contains(enemy)), 120);
        return wave;
    }

    /// <summary>Shoots until it has been paid for, through any crawl, revival or invincibility.</summary>
    public void ShootDead(ZombiesBasic enemy, string tag = Tag.middle) => Game.RunUntil(() =>
    {
        // The condition itself shoots, so a blow lands at every check until the enemy is dead.
        Shoot(enemy, float.MaxValue, tag);
        return enemy.IsDie;
    });

    public float SecondsUntil(Func<bool> condition)
    {
        var start = Time.Now;
        Game.RunUntil(condition);
        return Time.Now - start;
    }

    public float DistanceCovered(ZombiesBasic enemy, float seconds)
    {
        // Measures the straight line between start and end, so a detour counts for less than the
        // path walked.
        var start = enemy.Transform.Position;
        Game.RunSeconds(seconds);
        return Vector3.Distance(start, enemy.Transform.Position);
    }

    public void Dispose() => Game.Dispose();

    static void BuildArena()
    {
        // The root is scaled to 0.1, but Points sets world positions, so the distances below are
        // not shrunk.
        var root = new SceneObject("Arena") { Transform = { LocalScale = new(0.1f) } }.Transform;
        root.Object.Add(new HeroMananger
        {
            AttackPointDic = [.. Points(root, 3, 150).Select(point => new HeroMananger.AttackPoint(point))],
            longAttackPoint = [new(Points(root, 1, 300)[0])],
            longAttackTarget = [.. Points(root, 2, 60).Select(point => new HeroMananger.AttackPoint(point))],
            flightList = Points(root, 5, 400),
        });
        var spawner = new SceneObject("Spawner", root);
        // The spawn points are made before ReadWave is added, so that it finds its children there.
        Points(spawner.Transform, 8, 600);
        spawner.Add<ReadWave>();
    }

    /// <summary>
    /// Lays points 45 apart along Z at the given X. Integer division sets the middle: 3 points lie
    /// at -45, 0 and 45, but 8 run from -180 to 135.
    /// </summary>
    static Transform[] Points(Transform parent, int count, float distance) =>
    [
        .. Enumerable.Range(0, count).Select(i =>
            new SceneObject($"Point{i}", parent) { Transform = { Position = new(distance, 0, (i - count / 2) * 45) } }.Transform),
    ];

    void Watch()
    {
        EventCenter.AddListener<float>(EventTypeEnum.FortBeHit, FortHits.Add);
        EventCenter.AddListener<int, bool, int>(EventTypeEnum.ShotAwared, (_, isHeadshot, money) => Kills.Add((isHeadshot, money)));
        EventCenter.AddListener(EventTypeEnum.SendCharactorInfo, () => Clears++);
        UIManager.Instance.SetDefaultPopPanel(UIPanelType.UIGamemPanel, new SceneObject("Hud").Add(Hud));
    }

    void ClearAwayThePlayer()
    {
        foreach (var root in Game.World.Roots)
        {
            // A match anywhere below a root removes the whole root.
            if (root.GetInChildren<CharacterControllerr>() != null || root.GetInChildren<UIBase>() != null)
                root.Destroy();
        }
        UIManager.Instance.Object.Destroy();
        Game.RunFrames(1);
    }

    /// <summary>Stands in for the HUD, and counts the summons that it is told of.</summary>
    public sealed class CountingPanel : UIBase
    {
        public int Summons { get; private set; }

        public override void ResetData(int count) => Summons += count;
    }
}
