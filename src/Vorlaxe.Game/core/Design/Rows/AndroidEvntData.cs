namespace Vorlaxe.Game;

/// <summary>The token that replaces an attribution event's own at start-up, unless it is blank.</summary>
[Serializable]
public sealed class AndroidEvntData : DesignRow
{
    [Optional] public string ToKen = "";
    public AttributionEventType EventName;
}
