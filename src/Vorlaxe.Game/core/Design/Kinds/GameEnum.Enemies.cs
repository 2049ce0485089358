namespace Vorlaxe.Game;

public static partial class GameEnum
{
    /// <summary>Whether an enemy is a boss or one of the crowd.</summary>
    public enum Boos_Critters
    {
        Boss,
        Critters,
    }

    /// <summary>Whether an enemy flies or walks.</summary>
    public enum Flight_Walk
    {
        Flight,
        Walk,
    }
}
