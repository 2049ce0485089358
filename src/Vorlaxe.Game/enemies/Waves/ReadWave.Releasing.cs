using static Vorlaxe.Game.GameEnum;

namespace Vorlaxe.Game;

public sealed partial class ReadWave
{
    const float SecondsBeforeWave = 2;
    const float SecondsBetweenChecks = 1;
    const float SecondsBetweenBirths = 1;

    bool HasWavesLeft => index < EenemyDic.Count;

    /// <summary>Starts releasing the waves, each once the one before it is dead.</summary>
    public void ZombiesActive() => Restart(InsatnceWave(), nameof(InsatnceWave));

    /// <summary>Releases the next wave at once, if there is one.</summary>
    public void OutReleaseEnemy()
    {
        if (!HasWavesLeft)
            return;
        ReleaseEnemyObj();
        index++;
    }

    /// <summary>Releases the next wave one enemy at a time, and sends even the ranged ones to melee slots.</summary>
    public IEnumerable<Wait> WaitActie()
    {
        if (!HasWavesLeft)
            yield break;
        foreach (var enemy in EenemyDic[index++].ToArray())
        {
            Release(enemy, delay: 0, HeroMananger._HeroMananger.LoadActionPoint());
            yield return Wait.Seconds(SecondsBetweenBirths);
        }
    }

    /// <summary>Announces the level cleared if the last wave is out and dead. Stragglers of earlier waves do not count.</summary>
    public void ResetGameState()
    {
        if (HasWavesLeft || CurrentWave?.Exists(enemy => !enemy.IsDie) == true)
            return;
        Log.Info("游戏结束");
        EventCenter.Broadcast(EventTypeEnum.SendCharactorInfo);
    }

    /// <summary>Prepares summoned enemies as part of the current wave, and adds them to the HUD's total.</summary>
    public void IntanceCommonObj(int ID, int count, Transform? startpos)
    {
        if (CurrentWave is not { } wave)
            return;
        var summoned = Prepare(Enumerable.Repeat(ID, count));
        if (startpos != null)
            summoned.ForEach(enemy => enemy.Transform.Position = startpos.Position);
        wave.AddRange(summoned);
        UIManager.Instance.GetUI(UIPanelType.UIGamemPanel)?.ResetData(summoned.Count);
    }

    /// <summary>Releases summoned enemies at a point: one a second, or with <paramref name="IsUsePos"/> all at once.</summary>
    public void ActiveCommonObj(int id, int count, Transform BornPoint, bool IsUsePos)
    {
        var waiting = CurrentWave?.FindAll(enemy => enemy.EnemyId == id && !enemy.Object.Active && enemy.m_ZombieState != ZombieState.die)
            ?? [];
        for (var i = 0; i < Math.Min(count, waiting.Count); i++)
        {
            var enemy = waiting[i];
            enemy.BornAtpoint = BornPoint;
            enemy.Transform.Position = BornPoint.Position;
            if (IsUsePos)
                enemy.SetNewMethod(true);
            Release(enemy, delay: IsUsePos ? 0 : i);
        }
    }

    IEnumerable<Wait> InsatnceWave()
    {
        do
        {
            if (IsAllDie())
            {
                yield return Wait.Seconds(SecondsBeforeWave);
                OutReleaseEnemy();
            }
            yield return Wait.Seconds(SecondsBetweenChecks);
        }
        while (HasWavesLeft);

        // With nobody in the last wave there is no death to notice that the level is over.
        if (CurrentWave is null or [])
            ResetGameState();
    }

    bool IsAllDie() => CurrentWave?.TrueForAll(enemy => enemy.m_Hp <= 0) ?? true;

    void ReleaseEnemyObj()
    {
        if (index > 0 && index == EenemyDic.Count - 1)
        {
            DamaHpManager._instance?.LastHintMove();
        }

        var wave = EenemyDic[index];
        for (var i = 0; i < wave.Count; i++)
            Release(wave[i], delay: i);
    }

    void Release(ZombiesBasic enemy, int delay)
    {
        var slots = HeroMananger._HeroMananger;
        Release(enemy, delay, enemy.heroesData.AttackType == AttackType.Long ? slots.LoadLongActionPoint() : slots.LoadActionPoint());
    }

    void Release(ZombiesBasic enemy, int delay, Transform slot)
    {
        enemy.W_WaitTime = delay;
        enemy.point = slot;
        enemy.Object.Active = true;
        UpdatezombiesBasics.Add(enemy);
    }
}
