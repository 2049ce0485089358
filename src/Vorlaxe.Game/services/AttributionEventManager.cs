namespace Vorlaxe.Game;

/// <summary>Reports player actions to the attribution service. It uses no scene state, so it works on after its scene has gone.</summary>
public sealed class AttributionEventManager : Component
{
    static readonly RunLocal<AttributionEventManager> sender = new();

    public static AttributionEventManager _instance => sender.Value;

    public static void Send(AttributionEventType id, params (string Key, string? Value)[] parameters) =>
        _instance.AttributionEvent(id, parameters);

    /// <summary>The event's design row. A missing one is reported, and costs the event rather than the player's reward.</summary>
    public static EventData? RowOf(AttributionEventType id)
    {
        var row = MyGame.eventDatas.Find(row => row.EventName == id);
        if (row is null)
            World.Current.Report(new DesignDataException($"Table Events has no row for {id}."), nameof(AttributionEventManager));
        return row;
    }

    public void AttributionEvent(AttributionEventType id, params (string Key, string? Value)[] parameters)
    {
        if (RowOf(id) is not { } row)
            return;
        foreach (var (key, value) in parameters)
            Log.Info($"{key}   {value}");
        World.Current.Require<IAttributionService>().Track(row.ToKen, parameters);
    }

    public void EventNoPram(AttributionEventType id)
    {
        Log.Info($"{id}");
        AttributionEvent(id);
    }

    protected override void OnCreate() => sender.Value = this;
}
