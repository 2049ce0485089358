namespace Vorlaxe.Engine;

/// <summary>Something drawn in the scene whose turn can be chosen.</summary>
public interface ISorted
{
    /// <summary>Higher orders are drawn later, whatever their distance.</summary>
    int DrawOrder { get; set; }
}
