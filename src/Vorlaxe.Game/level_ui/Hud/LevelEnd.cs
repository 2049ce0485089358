namespace Vorlaxe.Game;

/// <summary>Why a level goes to the result screen.</summary>
public enum LevelEnd
{
    AllKilled = 1,
    PlayerDied = 2,
    GaveUp = 3,
    AirSupport = 4,
}
