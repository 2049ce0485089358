namespace Vorlaxe.Game;

/// <summary>What a reveal shows.</summary>
public enum RevealKind
{
    Gold,
    Money,
    Card,
}
