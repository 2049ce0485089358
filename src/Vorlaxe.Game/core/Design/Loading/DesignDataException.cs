namespace Vorlaxe.Game;

/// <summary>Design data that the game cannot run on. The message says where to look.</summary>
public sealed class DesignDataException(string message) : Exception(message)
{
    /// <summary>A fault in one cell. Rows are counted from 1, below the header.</summary>
    public DesignDataException(string table, int row, string field, string problem)
        : this($"Table {table}, row {row}, field {field}: {problem}.") { }
}
