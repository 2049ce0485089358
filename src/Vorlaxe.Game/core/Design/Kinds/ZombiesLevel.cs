namespace Vorlaxe.Game;

/// <summary>An enemy's tier. Stages draw from A to F; tier One is only ever summoned.</summary>
public enum ZombiesLevel
{
    A = 1,
    B = 2,
    C = 3,
    D = 4,
    E = 5,
    F = 6,
    One = 7,
}
