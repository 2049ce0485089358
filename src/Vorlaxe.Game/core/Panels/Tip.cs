namespace Vorlaxe.Game;

/// <summary>The rule messages of the tips toast, in the order of their text rows.</summary>
public enum Tip
{
    MoneyShort,
    CardsShort,
    GoldShort,
    StrengthenMaxed,
    NoNetwork,
    NoSkillToCarry,
}
