using static Vorlaxe.Game.GameEnum;

namespace Vorlaxe.Game;

/// <summary>A walker that has been hit stops to roar, and runs from then on.</summary>
public sealed class SpecialDash(ZombiesBasic owner) : SpecialBasicHelp(owner)
{
    public override void OnStart()
    {
        m_ZombiesBasic.MovezombieState = ZombieState.Run;
        var roar = Row.boos_Critters == Boos_Critters.Critters ? AniBank.Shot : AniBank.Dash;
        fsmCom.CutAniPlay(roar);
        fsmCom.OnExit();
        m_ZombiesBasic.PlayOwnSound(DBMusic.rage_a);
        zombiesSpecialStaet = ZombiesSpecialStaet.Active;
        m_ZombiesBasic.After(Animation.LengthOf(roar), () => zombiesSpecialStaet = ZombiesSpecialStaet.Exit);
    }
}
