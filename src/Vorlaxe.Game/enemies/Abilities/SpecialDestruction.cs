/*
 * Kills its owner within the one OnStart call, by setting the die state and zero hit points, and
 * is already at Exit when that returns, with nothing left to update.
 */
using static Vorlaxe.Game.GameEnum;

namespace Vorlaxe.Game;

/// <summary>The moment in which a self-destructing enemy goes off.</summary>
public sealed class SpecialDestruction(ZombiesBasic owner) : SpecialBasicHelp(owner)
{
    public override void OnStart()
    {
        m_ZombiesBasic.m_ZombieState = ZombieState.die;
        m_ZombiesBasic.m_Hp = 0;
        m_ZombiesBasic.SetNewMethod(false);
        m_ZombiesBasic.ParticleSystem_destruction?.Play();
        m_ZombiesBasic.PlayOwnSound(DBMusic.Grenade_Explosion);
        zombiesSpecialStaet = ZombiesSpecialStaet.Exit;
    }
}
