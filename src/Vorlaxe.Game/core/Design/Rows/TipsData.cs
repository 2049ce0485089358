/*
 * Holds a tip's text, which TipsDataManager finds by its ID.
 */
namespace Vorlaxe.Game;

/// <summary>A gameplay tip.</summary>
[Serializable]
public sealed class TipsData : DesignRow
{
    public int ID;
    public string Content = "";
}
