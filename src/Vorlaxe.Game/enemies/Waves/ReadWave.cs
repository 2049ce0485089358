using static Vorlaxe.Game.GameEnum;

namespace Vorlaxe.Game;

/// <summary>The wave spawner: it prepares every enemy of the level, releases them wave by wave and ticks those that are out.</summary>
public sealed partial class ReadWave : Component
{
    const float TickInterval = 0.03f;

    static readonly RunLocal<ReadWave?> running = new();

    // The bounds of the factor by which each enemy's pace differs from its kind's.
    public float coefficientMIn = 0.9f;
    public float coefficientMax = 1.1f;

    /// <summary>The enemies of each wave, by the wave's number from 0.</summary>
    public readonly Dictionary<int, List<ZombiesBasic>> EenemyDic = [];

    /// <summary>Every released enemy, until it returns to the pool.</summary>
    public readonly List<ZombiesBasic> UpdatezombiesBasics = [];

    /// <summary>Every enemy that has been born, until it returns to the pool.</summary>
    public readonly List<ZombiesBasic> camearvisibleList = [];

    /// <summary>The number of waves released so far.</summary>
    public int index;

    public WaveDataStage? WaveDataStage;

    float ResetWaitTime;
    float sinceTick;

    /// <summary>The spawner of the running level; none outside a level.</summary>
    public static ReadWave? _readWave => running.Value;

    public int GetEenemyCount => EenemyDic.Values.Sum(wave => wave.Count);

    /// <summary>The game time between the present enemy tick and the one before it.</summary>
    public float TickSeconds { get; private set; }

    List<ZombiesBasic>? CurrentWave => EenemyDic.GetValueOrDefault(index - 1);

    /// <summary>Hurts every enemy that has been born.</summary>
    public void AllDamage(float damge, bool isAwared)
    {
        foreach (var enemy in camearvisibleList.FindAll(enemy => enemy.IsAlive()))
            enemy.Dmage(damge, isAwared);
    }

    /// <summary>Hurts the current wave's enemies within <paramref name="dir"/> of a point; a negative damage heals them.</summary>
    public void SetAddHp(float dir, Vector3 pos, float damage)
    {
        foreach (var enemy in CurrentWave?.FindAll(IsReached) ?? [])
            enemy.Dmage(damage, false);

        bool IsReached(ZombiesBasic enemy) =>
            enemy.m_ZombieState != ZombieState.die && Vector3.Distance(enemy.Transform.Position, pos) <= dir;
    }

    /// <summary>Kills those of the current wave that have been born and still live.</summary>
    public void SetAllIdel()
    {
        foreach (var enemy in CurrentWave?.FindAll(enemy => camearvisibleList.Contains(enemy) && !enemy.IsDie) ?? [])
            enemy.SetDie();
    }

    /// <summary>Clears the way of the current wave, unless the count of waves has run past the last.</summary>
    public void UnLock()
    {
        if (index <= EenemyDic.Count)
            SetAllIdel();
    }

    public void AddCamearviewZombies(ZombiesBasic enemy)
    {
        if (!camearvisibleList.Contains(enemy))
            camearvisibleList.Add(enemy);
    }

    public void RemoCamearZombies(ZombiesBasic enemy) => camearvisibleList.Remove(enemy);

    public void RemoveBasic(ZombiesBasic enemy)
    {
        UpdatezombiesBasics.Remove(enemy);
        CurrentWave?.Remove(enemy);
    }

    protected override void OnCreate()
    {
        running.Value = this;
        m_Start();
    }

    protected override void OnStep()
    {
        sinceTick += Time.StepLength;
        ResetWaitTime += Time.StepLength * Time.Scale;
        if (ResetWaitTime < TickInterval)
            return;

        TickSeconds = sinceTick;
        sinceTick = ResetWaitTime = 0;
        for (var i = 0; i < UpdatezombiesBasics.Count; i++)
        {
            if (UpdatezombiesBasics[i].IsAlive())
                UpdatezombiesBasics[i].OnUpdate();
        }
    }

    protected override void OnDestroy()
    {
        UpdatezombiesBasics.Clear();
        camearvisibleList.Clear();
        if (running.Value == this)
            running.Value = null;
    }

    void m_Start()
    {
        LoadHatchData();
        WaveDataStage = ZombiesDataMananger.GetWaveData(Medium.SelectWave);
        InstanceEnemy();
        this.Listen<float, bool>(EventTypeEnum.ZomAllDamage, AllDamage);
    }
}
