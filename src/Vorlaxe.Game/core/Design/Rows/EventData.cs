namespace Vorlaxe.Game;

/// <summary>An attribution event with its service token and description.</summary>
[Serializable]
public sealed class EventData : DesignRow
{
    public string ToKen = "";
    public AttributionEventType EventName;
    public string Des = "";
}
