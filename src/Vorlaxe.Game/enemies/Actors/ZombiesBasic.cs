using static Vorlaxe.Game.GameEnum;

namespace Vorlaxe.Game;

/// <summary>What every enemy shares: its row, its states and its life from the pool and back. The spawner's tick drives it.</summary>
/// <remarks>
/// Its timers are routines on this component, and its tweens are cancelled when it is deactivated, so none outlasts a life.
/// </remarks>
public abstract partial class ZombiesBasic : Component
{
    /// <summary>Its own copy of its kind's row, scaled by the difficulty.</summary>
    public ZombiesData heroesData = new();

    public int EnemyId;
    public float m_Hp;

    /// <summary>A second store of hit points, which takes the shots while it revives or crawls.</summary>
    public float ResurgenceHp;

    /// <summary>Where the last damaging hit landed.</summary>
    public string hitTag = "";

    /// <summary>It flinches to the side that was hit, like a boss, instead of being knocked back.</summary>
    public bool IsSpecialZombies;

    /// <summary>The state that it is in, or has been asked to enter.</summary>
    public ZombieState m_ZombieState = ZombieState.One;

    /// <summary>The state whose clip has been started; <c>One</c> forces a fresh start.</summary>
    public ZombieState currentState = ZombieState.One;

    /// <summary>How it gets about: <c>Walk</c>, <c>Run</c> or <c>Crawl</c>.</summary>
    public ZombieState MovezombieState = ZombieState.Walk;

    /// <summary><c>Hit</c> while a reaction is due or running, <c>Invincible</c> while shots do nothing, else <c>One</c>.</summary>
    public ZombieState M_hit = ZombieState.One;

    /// <summary>Its tick does nothing: before its entrance is over, and after its death.</summary>
    public bool m_Stop = true;

    /// <summary>It stands at its slot and attacks.</summary>
    public bool IsLock;

    /// <summary>Its death has been paid for.</summary>
    public bool IsDie;

    /// <summary>Its attack slot; none while it waits for one.</summary>
    public Transform? point;

    /// <summary>The abilities that are due to run, the next on top.</summary>
    public readonly Stack<SpecialEnemy> SpecialEnemyList = [];

    // Made anew for every life.
    public FsmCom FsmCom = null!;
    public AniBank aniBank = null!;
    public SpecialZombiesBasicMananger specialZombiesBasic = null!;
    public HitState HitState = null!;

    public float GetHpMaxHp => m_Hp / heroesData.Hp;
    public float GetResurgenceHpMaxHp => ResurgenceHp / heroesData.Hp;

    /// <summary>The spawner of the level that it is in.</summary>
    internal static ReadWave Spawner => ReadWave._readWave!;

    protected static HeroMananger Slots => HeroMananger._HeroMananger;

    protected bool IsCrawling => MovezombieState == ZombieState.Crawl;

    /// <summary>One tick of the spawner.</summary>
    public abstract void OnUpdate();

    /// <summary>A shot or a blast on one hit-box.</summary>
    /// <param name="HItLocation">The hit-box's tag.</param>
    /// <param name="HitHp">The damage.</param>
    /// <param name="tran">The point that was hit.</param>
    /// <param name="isawared">Whether a kill pays double.</param>
    /// <param name="dir">The distance that the shot came.</param>
    public abstract void Hit(string HItLocation, float HitHp, Vector3 tran, bool isawared, float dir);

    /// <summary>Damage to the whole enemy, which nothing wards off; a negative damage heals.</summary>
    public abstract void Hit(float damage, bool isawared);

    public abstract float GetHp();

    public abstract bool GetIsLock();

    /// <summary>Kills it at once.</summary>
    public abstract void SetDie();

    public void FlameHit(float damage, bool isawared, string tag, Vector3 pos) => Hit(tag, damage, pos, isawared, 0);

    public void Dmage(float damge, bool isAwared) => Hit(damge, isAwared);

    /// <summary>Whether a shot of this damage is sure to kill it.</summary>
    /// <remarks>A kind that may crawl on, split or revive gives no such promise.</remarks>
    public bool GetIsDie(float damage)
    {
        var hp = heroesData.Special switch
        {
            SpecialEnemy.One or SpecialEnemy.Fission => 0,
            SpecialEnemy.Resurgence => HasStarted(SpecialEnemy.Resurgence) ? ResurgenceHp : 0,
            _ => m_Hp,
        };
        return hp > 0 && hp <= damage;
    }

    public void ShowDmageText(float damage, bool isdie, Vector3 point) =>
        EventCenter.Broadcast(EventTypeEnum.ShowZombiesHitDamage, damage, isdie, point);

    /// <summary>Shows its health bar to a player aiming from <paramref name="dir"/> away, or hides the bar.</summary>
    public void ShowHp(float dir, bool isUseFalse) =>
        EventCenter.Broadcast(EventTypeEnum.ShowZombiesHp, isUseFalse ? this : null, HealthBarPlace, dir);

    /// <summary>Sends it to a slot that has come free.</summary>
    public void GetPoint(Transform tran)
    {
        if (m_Hp <= 0)
            return;
        m_ZombieState = ZombieState.Idel;
        point = tran;
    }

    internal bool HasStarted(SpecialEnemy ability) =>
        specialZombiesBasic.GetZombiesSpecialStaet(ability).GetZombiesSpecialStaet() != ZombiesSpecialStaet.One;
}
