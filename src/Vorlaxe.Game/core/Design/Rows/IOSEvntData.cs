namespace Vorlaxe.Game;

/// <summary>The iOS token of an attribution event.</summary>
[Serializable]
public sealed class IOSEvntData : DesignRow
{
    [Optional] public string ToKen = "";
    public AttributionEventType EventName;
}
