using static Vorlaxe.Game.GameEnum;

namespace Vorlaxe.Game;

public partial class Zombies
{
    /// <summary>The crawl chance is a draw from 0 up to this, against the row's threshold.</summary>
    const int HighestDraw = 10;

    protected bool IsDying => m_Hp <= 0 || m_ZombieState == ZombieState.die;

    /// <summary>Whether a hit would interrupt what it is doing.</summary>
    bool CanFlinch =>
        (currentState == ZombieState.Run && MovezombieState == ZombieState.Run)
        || (m_ZombieState == ZombieState.Walk && MovezombieState == ZombieState.Walk)
        || (currentState == ZombieState.Attack && !IsCrawling);

    public override void Hit(string HItLocation, float HitHp, Vector3 tran, bool isawared, float dir)
    {
        // A shot lands a moment after it was fired, by when its target may be back in the pool or not yet reborn.
        if (IsDying || !IsBorn || !body.ActiveInScene)
            return;
        if (m_ZombieState != ZombieState.Crawl)
            m_NavMeshAgent.Speed = 0;
        NewMethod(HItLocation, HitHp, tran, isawared, dir);
        HitPlay(HitHp, false, tran);
    }

    public override void Hit(float damage, bool isawared)
    {
        var isHeal = damage < 0;
        if (!IsBorn || m_Hp < 0 || (isHeal && m_Hp == 0))
            return;
        if (isHeal)
            EventCenter.Broadcast(EventTypeEnum.CureHpShow, damage, HealthBarPlace);

        if (m_Hp > damage)
        {
            m_Hp = MathF.Min(m_Hp - damage, heroesData.Hp);
            PlayOwnSound(heroesData.behit);
            return;
        }
        if (isawared)
            PlayDoubleAwaredEffects();
        // An earlier shot to the head did not kill it.
        if (m_Hp > 0)
            hitTag = "";
        m_Hp = 0;
        m_ZombieState = ZombieState.blowUp;
    }

    /// <summary>The damage rules for a hit on a hit-box.</summary>
    protected virtual void NewMethod(string HItTag, float HitHp, Vector3 point, bool isAwared, float dir)
    {
        if (ResurgenceHp > 0)
        {
            DrainSecondLife(HitHp);
            return;
        }
        if (M_hit == ZombieState.Invincible)
            return;

        hitTag = HItTag;
        if (m_Hp > HitHp)
            Wound(HitHp, CanFlinch);
        else if (!CheatDeath())
            Kill(isAwared);
    }

    protected void Wound(float damage, bool flinches)
    {
        if (flinches)
            M_hit = ZombieState.Hit;
        m_Hp -= damage;
        PlayOwnSound(heroesData.behit);
    }

    protected void Kill(bool paysDouble)
    {
        m_Hp = 0;
        m_ZombieState = ZombieState.die;
        if (!paysDouble)
            return;
        PlayDoubleAwaredEffects();
        PlaySound(DBMusic.CoinsBomb);
    }

    /// <summary>Shows a damage number and blood where a hit landed.</summary>
    protected void HitPlay(float damage, bool isKill, Vector3 place)
    {
        ShowDmageText(damage, isKill, place);
        ParticleSystem.Transform.Position = place;
        ParticleSystem.Play();
    }

    /// <summary>Whether it dies a head shot was settled by the shot that first felled it, not by the one that finishes it off.</summary>
    void DrainSecondLife(float damage)
    {
        ResurgenceHp -= damage;
        PlayOwnSound(heroesData.behit);
        if (ResurgenceHp > 0)
            return;
        ResurgenceHp = 0;
        currentState = ZombieState.One;
        Kill(paysDouble: false);
    }

    /// <summary>Lets a lethal hit start a revival, a crawl or a split instead of a plain death, each once in a life.</summary>
    bool CheatDeath()
    {
        var ability = heroesData.Special;
        if (SpecialEnemyList.Contains(ability))
            return false;
        switch (ability)
        {
            case SpecialEnemy.Resurgence when !HasStarted(ability):
                m_Hp = 1;
                break;
            case SpecialEnemy.One when WinsCrawlChance():
                ability = SpecialEnemy.Crawl;
                m_ZombieState = ZombieState.Crawl;
                m_Hp = 1;
                break;
            case SpecialEnemy.Fission:
                break;
            default:
                return false;
        }
        SpecialEnemyList.Push(ability);
        return true;
    }

    bool WinsCrawlChance()
    {
        var crawl = specialZombiesBasic.GetZombiesSpecialStaet(SpecialEnemy.Crawl);
        var isMeleeCritter = heroesData is { boos_Critters: Boos_Critters.Critters, AttackType: AttackType.Near };
        if (!isMeleeCritter || m_ZombieState == ZombieState.Attack || crawl.probability)
            return false;
        crawl.probability = true;
        return heroesData.SpecialProbability < Rng.Int(0, HighestDraw + 1);
    }
}
