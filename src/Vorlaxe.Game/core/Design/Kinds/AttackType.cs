namespace Vorlaxe.Game;

/// <summary>Whether an enemy attacks from a melee slot or from a ranged one.</summary>
public enum AttackType
{
    Near,
    Long,
}
