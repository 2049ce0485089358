namespace Vorlaxe.Game;

/// <summary>Hooks what an enemy does to the world into the moments of its clips. It sits beside the model's clip player.</summary>
public sealed partial class AniEvent : Component
{
    const float ChargeSpeed = 1.5f;
    const float SelfDestructFactor = 3;

    /// <summary>Clips that cut in at once still take this long to pull the model out of its last pose.</summary>
    const float CutEasing = 0.1f;

    static readonly Color Frost = new(0.6f, 0.85f, 1, 0.55f);

    public ClipPlayer Animation = null!;
    public Emitter? ParticleSystem_squirtBlood;

    ZombiesBasic ZombiesBasic = null!;
    List<MeshRenderer> skinnedMeshRenderers = [];

    ZombiesData heroesData => ZombiesBasic.heroesData;

    /// <summary>Looks up the model's parts, once for each pooled object.</summary>
    public void m_OnDrawGizmos()
    {
        skinnedMeshRenderers = Object.GetAllInChildren<MeshRenderer>(includeInactive: true);
        GetCommonpt();
    }

    /// <summary>Sets the clips up for a new life, with that life's variants and damage.</summary>
    public void SetData(ZombiesBasic zombiesBasic)
    {
        ZombiesBasic = zombiesBasic;
        foreach (var state in Animation.States)
            EventAdd(state);
        ShaderReset();
    }

    public void ShaderReset() => ShowDissolved(0);

    public void ShowFrost(bool isFrozen)
    {
        foreach (var mesh in skinnedMeshRenderers)
            mesh.Overlay = isFrozen ? Frost : default;
    }

    void ShowDissolved(float share)
    {
        foreach (var mesh in skinnedMeshRenderers)
            mesh.Dissolve = share;
    }

    void EventAdd(ClipState state)
    {
        state.ClearAddedEvents();
        state.Wrap = state.Clip.Wrap;
        state.Speed = IsCharge(state.Name) ? ChargeSpeed : 1;

        var cues = CuesOf(state.Name, state.Length);
        foreach (var (handler, time) in cues)
            NewMethod(state, handler, time);

        // An armed enemy moves to whichever clips its row names, so any of them may have to get it going.
        var isArmed = heroesData.weaponRun.Or(heroesData.weaponWalk) != AnimatorType.None;
        if (isArmed && !cues.Any(cue => cue.Handler == SetNavEnable))
            NewMethod(state, SetNavEnable, state.Length / 4);
    }

    static void NewMethod(ClipState state, Action handler, float time) => state.AddEvent(new ClipEvent(time, _ => handler()));

    /// <summary>What happens during a clip, and when, by the first rule that fits its name.</summary>
    (Action Handler, float Time)[] CuesOf(string name, float length)
    {
        var bank = ZombiesBasic.aniBank;
        var half = length / 2;
        return name switch
        {
            _ when Is(bank.penHuo) => [(PenHuo, 0), (PenHuoStop, 0.8f * length)],
            nameof(AnimatorType.FenLie) => [(SummonGanSiRen, half)],
            nameof(AnimatorType.Daigongjizhuangtai) => [(PlayAudio, half)],
            nameof(AnimatorType.Dazhizhutudu) or nameof(AnimatorType.Tuduye) => [(LongAttackTuDuYe, half)],
            nameof(AnimatorType.Yuanchenggongji_01) => [(LongAttack, half)],
            nameof(AnimatorType.Zhaohuan) => [(LongAttackZhaohuan, half)],
            nameof(AnimatorType.Zhaohuanxiaoguai) => [(DaZhizhuZhaoZhaohuan, half)],
            _ when Is(bank.run) || Is(bank.walk) => [(SetNavEnable, length / 4)],
            _ when Contains(bank.CrawlDie) => [(SatrtMelt, length * 2 / 3)],
            _ when name.Contains("Baotousiwang") => [(SatrtMelt, 0.75f * length)],
            _ when name.Contains("Death_Shooting") || name.Contains("Death_From_Stroke") => [(SatrtMelt, length)],
            _ when (name.Contains("Attack") || Is(bank.CrawlAttack)) && heroesData.AttackType == AttackType.Near =>
                [(HitFort, heroesData.AttackEventTime), (PlayerMusic, 0)],
            _ when Contains(bank.ZiBao) && heroesData.Special == SpecialEnemy.Destruction => [(AiDongGuaZibao, 0.75f * length)],
            _ when IsCharge(name) => [(HitFort, half)],
            _ when Contains(bank.Cure) => [(BossCure, half)],
            _ when Is(bank.Crawl) => [(SetNavEnable, length / 3)],
            _ => [],
        };

        bool Is(AnimatorType role) => name == role.ClipName();

        bool Contains(AnimatorType role) => name.Contains(role.ClipName());
    }

    bool IsCharge(string name) =>
        name.Contains(ZombiesBasic.aniBank.RunCollide.ClipName()) || name.Contains(ZombiesBasic.aniBank.WalkCollide.ClipName());

    void GetCommonpt()
    {
        Animation = Require<ClipPlayer>();
        Animation.DefaultClip = null;
        Animation.CutEasing = CutEasing;
    }
}
