/*
 * Holds the owner's M_hit at Invincible, with the effects on, until OnExit runs after CollingTime
 * or when another ability is triggered.
 */
using static Vorlaxe.Game.GameEnum;

namespace Vorlaxe.Game;

/// <summary>After the first hit, shots do nothing for a while.</summary>
public sealed class SpecialInvincible(ZombiesBasic owner) : SpecialBasicHelp(owner)
{
    public override void OnStart()
    {
        // Set at once, since TriggleEvent starts only abilities still at One.
        zombiesSpecialStaet = ZombiesSpecialStaet.Exit;
        m_ZombiesBasic.M_hit = ZombieState.Invincible;
        m_ZombiesBasic.currentState = ZombieState.One;
        m_ZombiesBasic.PlayEffects(true);
        m_ZombiesBasic.After(Row.CollingTime, OnExit);
    }

    public override void OnExit()
    {
        base.OnExit();
        m_ZombiesBasic.PlayEffects(false);
    }
}
