namespace Vorlaxe.Game;

public sealed partial class AniEvent
{
    /// <summary>The reach of a heal and of a self-destruct.</summary>
    public const float AreaRadius = 60;

    const float HealShare = 0.6f;
    const float CorpseSeconds = 2;
    const float SinkPerFrame = 0.2f;

    // A flame burns one second for every FlameRate of the row's damage, in bites of FlameBite seconds' worth.
    const float FlameRate = 10;
    const double FlameBite = 0.2;

    /// <summary>The bites of the flames it has sprayed that may still be running.</summary>
    [NotCopied]
    readonly List<Tween> flameBites = [];

    static void PlayerDamge(float damage) => EventCenter.Broadcast(EventTypeEnum.FortBeHit, damage);

    void HitFort() => PlayerDamge(heroesData.Damage);

    void PlayerMusic() => ZombiesBasic.PlayOwnSound(heroesData.attack);

    void PlayAudio() => ZombiesBasic.PlayOwnSound(DBMusic.zoulu_a);

    void SetNavEnable() => ZombiesBasic.SetNavSpeed();

    void RayTrrigle(float damage) => ZombiesBasic.Spawner.SetAddHp(AreaRadius, Transform.Position, damage);

    void BossCure()
    {
        if (Medium.IsSlowCamera)
            return;
        var heal = -HealShare * heroesData.Hp;
        ZombiesBasic.ParticleSystem_Cure?.Play();
        RayTrrigle(heal);
        ZombiesBasic.Dmage(heal, false);
    }

    void LongAttack() => ZombiesBasic.LoadAttackEffects(HitFort, IsRock: true);

    void LongAttackTuDuYe() => ZombiesBasic.LoadAttackEffects(HitFort, IsRock: false);

    void LongAttackZhaohuan() => ZombiesBasic.LoadAttackEffectsZhaohuan(landing => Summon(landing, allAtOnce: false));

    void SummonGanSiRen() => ZombiesBasic.SummonFission(() => Summon(ZombiesBasic.Transform, allAtOnce: true));

    void DaZhizhuZhaoZhaohuan() => Summon(ZombiesBasic.Transform, allAtOnce: false);

    void Summon(Transform place, bool allAtOnce)
    {
        // Its death may have cleared the level already.
        if (ZombiesBasic.IsDie)
            return;
        ZombiesBasic.Spawner.IntanceCommonObj(heroesData.CommonID, heroesData.SummonCount, null);
        ZombiesBasic.Spawner.ActiveCommonObj(heroesData.CommonID, heroesData.SummonCount, place, allAtOnce);
    }

    /// <summary>Puts its flame out at once, bites and all: it is dying, stunned or slowed.</summary>
    public void PutOutFlame()
    {
        ZombiesBasic.PenHuo(false);
        foreach (var bites in flameBites)
            bites.Cancel();
        flameBites.Clear();
    }

    void PenHuo()
    {
        ZombiesBasic.PenHuo(true);
        ZombiesBasic.PlayOwnSound(DBMusic.penhuo_a);
        var burnt = 0f;
        flameBites.RemoveAll(static bites => !bites.IsActive);
        flameBites.Add(new Tween(ZombiesBasic, heroesData.Damage / FlameRate, _ =>
        {
            burnt += Time.StepLength;
            if (burnt < FlameBite)
                return;
            burnt = 0;
            PlayerDamge((float)FlameBite * FlameRate);
        }));
    }

    // The jet may die down before the heat it has thrown has done its work: the bites run on.
    void PenHuoStop() => ZombiesBasic.PenHuo(false);

    void AiDongGuaZibao()
    {
        var damgae = SelfDestructFactor * heroesData.Damage;
        ZombiesBasic.specialZombiesBasic.TriggleEvent(SpecialEnemy.Destruction);
        ZombiesBasic.SetshadowTexture(false, 0);
        RayTrrigle(damgae);
        if (ZombiesBasic.ZiBaoAttack)
            PlayerDamge(damgae);
        ZombiesBasic.After(CorpseSeconds, ZombiesBasic.ModeRecycleDataRecycle);
    }

    void SatrtMelt() => ZombiesBasic.After(CorpseSeconds, () =>
    {
        ParticleSystem_squirtBlood?.Stop();
        ZombiesBasic.SetshadowTexture(false, ZombiesBasic.SinkSeconds);
        new Tween(ZombiesBasic, ZombiesBasic.SinkSeconds, Sink).Eased(Ease.Linear).Then(ZombiesBasic.ModeRecycleDataRecycle);
    });

    void Sink(float share)
    {
        ZombiesBasic.Transform.Position -= Vector3.UnitY * SinkPerFrame;
        ShowDissolved(share);
    }
}
