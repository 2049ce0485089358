namespace Vorlaxe.Content;

/// <summary>What a biped has in its hands, which decides how it holds its arms and how it strikes.</summary>
public enum Carry
{
    Nothing,

    /// <summary>Nothing, with arms too heavy to be held out.</summary>
    Fists,
    Club,
    Staff,
    Nozzle,
    Rock,

    /// <summary>On the left arm, until it is shot to pieces.</summary>
    Shield,

    /// <summary>In both hands, until it is shot to pieces.</summary>
    GreatAxe,
}
