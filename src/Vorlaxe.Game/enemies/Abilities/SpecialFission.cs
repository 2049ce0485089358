namespace Vorlaxe.Game;

/// <summary>A lethal hit kills it; its death is then the split.</summary>
public sealed class SpecialFission(ZombiesBasic owner) : SpecialBasicHelp(owner)
{
    public override void OnStart()
    {
        m_ZombiesBasic.m_ZombieState = GameEnum.ZombieState.die;
        m_ZombiesBasic.m_Hp = 0;
        fsmCom.OnExit();
    }
}
