namespace Vorlaxe.Game;

/// <summary>A row of a design table: public fields of numbers, enumerations and texts, one for each column.</summary>
[Serializable]
public abstract class DesignRow
{
    /// <summary>Rows hold nothing mutable by reference, so a member-wise copy shares nothing that could change.</summary>
    internal DesignRow Duplicate() => (DesignRow)MemberwiseClone();
}
