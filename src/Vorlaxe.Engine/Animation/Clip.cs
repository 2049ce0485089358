namespace Vorlaxe.Engine;

/// <summary>What playback does at the end of a clip.</summary>
public enum Wrap
{
    Once,
    Loop,
}

/// <summary>Something that happens each time playback passes <paramref name="Time"/>; it is handed the animator's object.</summary>
/// <param name="Name">What it calls, for those that add an event only where there is none of its kind.</param>
public sealed record ClipEvent(float Time, Action<SceneObject> Happen, string? Name = null);

/// <summary>A named, immutable motion. Its tracks are only built when something first needs a pose from it.</summary>
public sealed class Clip
{
    const float ShortestLength = 0.001f;

    readonly Lazy<IReadOnlyList<ClipTrack>> tracks;

    public Clip(string name, float length, Wrap wrap, Func<IReadOnlyList<ClipTrack>> buildTracks)
    {
        Name = name;
        Length = MathF.Max(length, ShortestLength);
        Wrap = wrap;
        tracks = new(buildTracks);
    }

    public string Name { get; }
    public float Length { get; }
    public Wrap Wrap { get; }
    public IReadOnlyList<ClipEvent> Events { get; init; } = [];
    public IReadOnlyList<ClipTrack> Tracks => tracks.Value;

    /// <summary>The same motion under another name.</summary>
    public Clip Renamed(string name) => new(name, Length, Wrap, () => Tracks) { Events = Events };
}
