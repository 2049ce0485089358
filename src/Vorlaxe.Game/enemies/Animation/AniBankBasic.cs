using static Vorlaxe.Game.AnimatorType;

namespace Vorlaxe.Game;

/// <summary>Which clip an enemy uses for each thing it does. The variants are drawn anew for every life.</summary>
public abstract class AniBankBasic(ZombiesBasic enemy)
{
    // Drawn at birth.
    public AnimatorType idel, walk, run, sleep, Death_From_Stroke, Baotou, Shot;

    // None when the model lacks the clip.
    public AnimatorType jitui, Dash;

    public AnimatorType DaiGongji = Daigongjizhuangtai;

    public readonly AnimatorType Attack = AnimatorType.Attack, RunCollide = RunCollide_01, WalkCollide = WalkCollide_01;
    public readonly AnimatorType attackhitM = Get_hit_1, attackhitL = Get_Hit_L_1, attackhitR = Get_Hit_R_1;
    public readonly AnimatorType Run_Get_Hit_L_1 = AnimatorType.Run_Get_Hit_L_1, Run_Get_Hit_R_1 = AnimatorType.Run_Get_Hit_R_1;
    public readonly AnimatorType Death_Shooting = Death_Shooting_1, ZiBao = Zibao_01, Fission = enemy.heroesData.SummonAni;
    public readonly AnimatorType Daijidunxia = AnimatorType.Daijidunxia, AwaitResurgence = Dunxiadaiji, Resurgence = Dunxiazhanqi;
    public readonly AnimatorType Daijipaxia = AnimatorType.Daijipaxia, Crawl = Paxing, CrawlIdel = Paxingdaiji;
    public readonly AnimatorType CrawlAttack = Paxingda, CrawlDie = Paxingsiwang;
    public readonly AnimatorType Cure = Cure_01, penHuo = Penhuo, LongAttackTuDuYe = Tuduye;
    public readonly AnimatorType Tiaochu = AnimatorType.Tiaochu, jump = Jump_1, flight = Fly;
    public readonly AnimatorType weaponIdel = AnimatorType.weaponIdel, weaponWalk = AnimatorType.weaponWalk;
    public readonly AnimatorType weaponRun = AnimatorType.weaponRun, weaponAttack = AnimatorType.weaponAttack;

    /// <summary>The idle clips that the model has.</summary>
    public readonly List<string> IdelAni = [];

    protected ZombiesBasic ZombiesBasic { get; } = enemy;

    /// <summary>Gives a state machine a state for every role.</summary>
    public abstract void AddAnimatorType(FsmMananger machine);
}
