/*
 * Fills in the clip choices that the base class declares and supplies the states that play them.
 * The constructor makes the random draws once, so an enemy keeps its variants for as long as it
 * keeps this bank. AddAnimatorType then walks the States table and registers a state for each role
 * listed there. The enemy's m_Animator must be set before a bank is made, because some choices
 * depend on which clips the model has.
 */
using static Vorlaxe.Game.AnimatorType;
using Role = Vorlaxe.Game.AnimatorType;

namespace Vorlaxe.Game;

/// <summary>The bank of an ordinary enemy, which draws every variant at random.</summary>
public class AniBank : AniBankBasic
{
    static readonly Role[] Idles = [Idle_1, Idle_2, Idle_3, Idle_4, Idle_5];
    static readonly Role[] Walks = [Walk_1, Walk_2];
    static readonly Role[] Runs = [Run_1, Run_2, Run_3, Run_4, Run_5];
    static readonly Role[] Sleeps = [Sleep_1, Sleep_2, Sleep_3, Sleep_4, Sleep_5];
    static readonly Role[] Deaths = [Death_From_Stroke_1, Death_From_Stroke_2, Death_From_Stroke_3, Death_From_Stroke_4];
    static readonly Role[] HeadshotDeaths = [Baotousiwang_01, Baotousiwang_02];
    static readonly Role[] Roars = [Shout_1, Shout_2, Shout_3];
    static readonly Role[] Rages = [Fanu_1, Fanu_2];

    /// <summary>
    /// Holds factories, not states, because the table is static and shared by all banks while each
    /// machine needs states of its own. Names such as Role.Attack are qualified because the plain
    /// name would mean the inherited field.
    /// </summary>
    static readonly (Func<ZombiesBasic, FsmBase> Make, Role[] Roles)[] States =
    [
        (_ => new AniIdle(), [.. Idles, Fly]),
        (_ => new AniWalk(), Walks),
        (_ => new AniRun(), [.. Runs, Paxing]),
        (_ => new Anisleep5(), Sleeps),
        (_ => new AniShot(), [Daigongjizhuangtai]),
        (_ => new AniAttack(), [Role.Attack, Attack_M, Attack_L, Attack_R]),
        (_ => new AniCrawlAttack(), [Paxingda]),
        (_ => new LongAttack(), [Role.LongAttack]),
        (_ => new AniWeaponIdel(), [Role.weaponIdel]),
        (_ => new AniWeaponWalk(), [Role.weaponWalk]),
        (_ => new AniWeaponRun(), [Role.weaponRun]),
        (enemy => new AniWeaponAttack(enemy.CollideMove()), [Role.weaponAttack]),
        (_ => new AniGet_hit(), [Get_hit_1]),
        (_ => new AniGet_Hit_L(), [Get_Hit_L_1]),
        (_ => new AniGet_Hit_R(), [Get_Hit_R_1, Role.Run_Get_Hit_R_1, Role.Run_Get_Hit_L_1]),
        (_ => new AniDeath_From_Stroke(), [.. Deaths, Death_Shooting_1]),
        (_ => new AniJump(), [Jump_1, .. Roars, .. Rages, FenLie]),
        (_ => new AniJitui(),
        [
            Jitui_1, RunCollide_01, WalkCollide_01, Zibao_01, Cure_01, Dunxiazhanqi, Dunxiadaiji, Paxingsiwang, Yuanchenggongji_01,
            Tuduye, Role.Tiaochu, Zhaohuan, Zhaohuanxiaoguai, Dazhizhutudu, Penhuo, .. HeadshotDeaths,
        ]),
    ];

    public AniBank(ZombiesBasic enemy) : base(enemy) => LoadAniBaseData();

    public override void AddAnimatorType(FsmMananger machine)
    {
        foreach (var (make, roles) in States)
        {
            // The factory runs once per role, so two roles with the same kind of state still get
            // separate instances.
            foreach (var role in roles)
                machine.AddFsm(make(ZombiesBasic), role);
        }
    }

    /// <summary>
    /// Runs from the constructor after the base has stored the enemy, which the clip checks read.
    /// No draw depends on another, so their order is free.
    /// </summary>
    void LoadAniBaseData()
    {
        jitui = GetJituiAni();
        AddAniList();
        Shot = RandomShot();
        Dash = RandomDash();
        // Idle_3 comes up in 1/5 × 1/5 = 4% of draws, and the other four in 24% each.
        idel = RandomIdel();
        walk = RandomWalk();
        run = RandomRun();
        sleep = RandomSleep();
        Baotou = RandomBaotousiwang();
        Death_From_Stroke = RandomDeath_From_Stroke();
    }

    /// <summary>The third idle is the rare one: it has to be drawn twice running.</summary>
    static Role RandomIdel() => Draw(Idles) is var first and not Idle_3 ? first : Draw(Idles);

    static Role RandomWalk() => Draw(Walks);

    static Role RandomRun() => Draw(Runs);

    static Role RandomSleep() => Draw(Sleeps);

    static Role RandomShot() => Draw(Roars);

    static Role RandomBaotousiwang() => Draw(HeadshotDeaths);

    static Role RandomDeath_From_Stroke() => Draw(Deaths);

    /// <summary>
    /// The upper bound is exclusive, so five variants give indices 0 to 4.
    /// </summary>
    static Role Draw(Role[] variants) => variants[Rng.Int(0, variants.Length)];

    /// <summary>
    /// Draws first and checks afterwards: if the model lacks the drawn clip the result is None,
    /// with no second draw.
    /// </summary>
    Role RandomDash() => Draw(Rages) is var rage && IsOwnAni(rage) ? rage : None;

    Role GetJituiAni() => IsOwnAni(Jitui_1) ? Jitui_1 : None;

    void AddAniList() => IdelAni.AddRange(Idles.Where(IsOwnAni).Select(RoleClips.ClipName));

    /// <summary>
    /// Reads the clip player that ActiveGetComment looks up.
    /// </summary>
    bool IsOwnAni(Role role) => ZombiesBasic.m_Animator.Has(role);
}
