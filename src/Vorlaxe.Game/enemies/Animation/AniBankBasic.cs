/*
 * Maps an enemy's actions to animation roles, so that other code can ask for, say, sleep without
 * knowing which variant this enemy drew. The writable fields are mostly left for a subclass to
 * fill, while the readonly ones are fixed when the bank is made. A subclass also supplies the
 * states behind the roles through AddAnimatorType.
 */
using static Vorlaxe.Game.AnimatorType;

namespace Vorlaxe.Game;

/// <summary>Which clip an enemy uses for each thing it does. The variants are drawn anew for every life.</summary>
public abstract class AniBankBasic(ZombiesBasic enemy)
{
    // Drawn at birth.
    public AnimatorType idel;
    public AnimatorType walk;
    public AnimatorType run;
    /// <summary>
    /// Must not change during a stun: the enemy's Sleep tick compares the running role with this
    /// field to decide whether to update the state machine.
    /// </summary>
    public AnimatorType sleep;
    public AnimatorType Death_From_Stroke;
    public AnimatorType Baotou;
    public AnimatorType Shot;

    // None when the model lacks the clip.
    public AnimatorType jitui;
    /// <summary>
    /// AniBank sets this only if the model has the clip it drew, so a user of the field has to
    /// allow for None.
    /// </summary>
    public AnimatorType Dash;

    public AnimatorType DaiGongji = Daigongjizhuangtai;

    /// <summary>
    /// Qualified because the plain name would refer to this field and not to the enum member; the
    /// same holds for the others written this way.
    /// </summary>
    public readonly AnimatorType Attack = AnimatorType.Attack;
    public readonly AnimatorType RunCollide = RunCollide_01;
    public readonly AnimatorType WalkCollide = WalkCollide_01;
    public readonly AnimatorType attackhitM = Get_hit_1;
    public readonly AnimatorType attackhitL = Get_Hit_L_1;
    public readonly AnimatorType attackhitR = Get_Hit_R_1;
    public readonly AnimatorType Run_Get_Hit_L_1 = AnimatorType.Run_Get_Hit_L_1;
    public readonly AnimatorType Run_Get_Hit_R_1 = AnimatorType.Run_Get_Hit_R_1;
    public readonly AnimatorType Death_Shooting = Death_Shooting_1;
    public readonly AnimatorType ZiBao = Zibao_01;
    /// <summary>
    /// Copied from the enemy's row once, so heroesData must be filled in before the bank is made,
    /// and a later change to the row does not reach it.
    /// </summary>
    public readonly AnimatorType Fission = enemy.heroesData.SummonAni;
    public readonly AnimatorType Daijidunxia = AnimatorType.Daijidunxia;
    public readonly AnimatorType AwaitResurgence = Dunxiadaiji;
    public readonly AnimatorType Resurgence = Dunxiazhanqi;
    public readonly AnimatorType Daijipaxia = AnimatorType.Daijipaxia;
    public readonly AnimatorType Crawl = Paxing;
    public readonly AnimatorType CrawlIdel = Paxingdaiji;
    public readonly AnimatorType CrawlAttack = Paxingda;
    public readonly AnimatorType CrawlDie = Paxingsiwang;
    public readonly AnimatorType Cure = Cure_01;
    public readonly AnimatorType penHuo = Penhuo;
    public readonly AnimatorType LongAttackTuDuYe = Tuduye;
    public readonly AnimatorType Tiaochu = AnimatorType.Tiaochu;
    public readonly AnimatorType jump = Jump_1;
    public readonly AnimatorType flight = Fly;
    public readonly AnimatorType weaponIdel = AnimatorType.weaponIdel;
    public readonly AnimatorType weaponWalk = AnimatorType.weaponWalk;
    public readonly AnimatorType weaponRun = AnimatorType.weaponRun;
    public readonly AnimatorType weaponAttack = AnimatorType.weaponAttack;

    /// <summary>The idle clips that the model has.</summary>
    public readonly List<string> IdelAni = [];

    protected ZombiesBasic ZombiesBasic { get; } = enemy;

    /// <summary>Gives a state machine a state for every role.</summary>
    public abstract void AddAnimatorType(FsmMananger machine);
}
