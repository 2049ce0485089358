namespace Vorlaxe.Game;

/// <summary>An enemy kind. Each enemy works on its own copy, with Hp and Damage scaled by the difficulty.</summary>
[Serializable]
public sealed class ZombiesData : DesignRow
{
    const float NeverCrawls = 10;

    public AttackType AttackType;
    public GameEnum.Boos_Critters boos_Critters;
    public GameEnum.Flight_Walk flight_Walk;
    public ZombiesLevel Level;
    public DBEnemy DBEnemy;
    [Optional] public SpecialEnemy Special = SpecialEnemy.One;
    public int ID;
    public float Speed;

    /// <summary>Its reach: the distance at which it takes its attack slot.</summary>
    public float dir;

    public float Hp;

    /// <summary>Its weight when the wave generator sizes a wave.</summary>
    public float ATK;

    /// <summary>One hit on the fort.</summary>
    public float Damage;

    [Optional] public float InvincibleTime;
    [Optional] public float CureHp;

    /// <summary>The length of its ability, or the time between two uses.</summary>
    [Optional] public float CollingTime;

    /// <summary>It crawls on after a lethal hit when a draw from 0 to 10 is above this.</summary>
    [Optional] public float SpecialProbability = NeverCrawls;

    [Optional] public float CrawlSpeed;

    /// <summary>The id of the enemies it summons; 0 for none.</summary>
    [Optional] public int CommonID;

    [Optional] public int WeaponID;
    [Optional] public int SummonCount;
    [Optional] public AnimatorType weaponIdel = AnimatorType.None;
    [Optional] public AnimatorType weaponWalk = AnimatorType.None;
    [Optional] public AnimatorType weaponRun = AnimatorType.None;
    [Optional] public AnimatorType weaponAttack = AnimatorType.None;
    [Optional] public DBMusic birth = DBMusic.One;
    [Optional] public DBMusic flight = DBMusic.One;
    [Optional] public DBMusic explode = DBMusic.One;
    [Optional] public DBMusic RunAudio = DBMusic.One;
    [Optional] public DBMusic EffectsAudio = DBMusic.One;
    [Optional] public DBMusic walkAudio = DBMusic.One;
    public int Scale;

    /// <summary>Seconds between two attacks.</summary>
    public float AttackTime;

    [Optional] public AnimatorType LongAttackAni = AnimatorType.None;
    [Optional] public AnimatorType SummonAni = AnimatorType.None;

    /// <summary>Seconds into the melee clip at which the hit lands.</summary>
    public float AttackEventTime;

    public float RunSpeed;

    // Play speeds of the animation roles.
    [Optional] public float Get_Hit_RP = 1;
    [Optional] public float Get_hitP = 1;
    [Optional] public float Get_Hit_LP = 1;
    [Optional] public float JumpP = 1;
    [Optional] public float Death_ShootingP = 1;
    [Optional] public float Death_From_StrokeP = 1;
    [Optional] public float Attack1P = 1;
    [Optional] public float Attack2P = 1;
    [Optional] public float Attack3P = 1;
    [Optional] public float WalkP = 1;
    [Optional] public float RunP = 1;
    [Optional] public float ShoutP = 1;
    [Optional] public float IdleP = 1;

    [Optional] public DBMusic attack = DBMusic.One;
    [Optional] public DBMusic death = DBMusic.One;
    [Optional] public float AniProportion = 1;
    public int Money;
    [Optional] public DBMusic behit = DBMusic.One;
}
