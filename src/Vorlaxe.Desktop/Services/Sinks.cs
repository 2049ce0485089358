namespace Vorlaxe.Desktop;

/// <summary>Keeps the latest things that it was told, so that a long run does not grow.</summary>
public abstract class Sink<T>
{
    const int Capacity = 256;

    readonly Queue<T> latest = [];

    /// <summary>Oldest first.</summary>
    public IReadOnlyCollection<T> Received => latest;

    public void Clear() => latest.Clear();

    protected void Keep(T item)
    {
        if (latest.Count == Capacity)
            latest.Dequeue();
        latest.Enqueue(item);
    }
}

/// <summary>An event as a service received it: an attribution token or a name, with its parameters.</summary>
public sealed record ServiceEvent(string Name, IReadOnlyList<(string Key, string? Value)> Parameters, float? Amount = null);

/// <summary>Takes the attribution events.</summary>
public sealed class AttributionSink : Sink<ServiceEvent>, IAttributionService
{
    public void Track(string token, IReadOnlyList<(string Key, string? Value)> parameters) => Keep(new ServiceEvent(token, parameters));
}

/// <summary>Takes the social network's events. Revenue is kept under the name of its currency.</summary>
public sealed class SocialSink : Sink<ServiceEvent>, ISocialService
{
    public bool IsStarted { get; private set; }

    public int Activations { get; private set; }

    public void Start(Action whenStarted)
    {
        IsStarted = true;
        whenStarted();
    }

    public void RecordActivation() => Activations++;

    public void Record(string eventName, (string Key, string Value) parameter) => Keep(new ServiceEvent(eventName, [parameter]));

    public void RecordRevenue(float amount, string currency, (string Key, string Value) parameter) =>
        Keep(new ServiceEvent(currency, [parameter], amount));
}

/// <summary>Takes the length of each vibration, in milliseconds.</summary>
public sealed class VibratorSink : Sink<long>, IVibrator
{
    public void Vibrate(ReadOnlySpan<long> pattern, int repeatFrom) => Keep(pattern[1]);
}

/// <summary>A desktop game is not opened through a link, unless a test gives it one.</summary>
public sealed class DeepLinkSource : IDeepLinkSource
{
    public string? Link { get; set; }

    public void Request(Action<string?> receive)
    {
        if (Link is { } link)
            World.Current.Post(() => receive(link));
    }
}
