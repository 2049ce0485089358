namespace Vorlaxe.Engine;

/// <summary>What both animators share: a mix of clips that advances every frame, and a pose that is only worked out on demand.</summary>
public abstract class Poser : Component, IPoseSource
{
    [NotCopied] Playback? playback;

    /// <summary>The clips that this animator can play. Set them before it is first used.</summary>
    public IReadOnlyList<Clip> Clips { get; set; } = [];

    private protected Playback Playback => playback ??= new Playback(Transform);

    public void UpdatePose() => playback?.UpdatePose();

    /// <summary>Holds the pose that a clip has at a given time. A missing clip changes nothing.</summary>
    public void Show(string clipName, float seconds)
    {
        if (FindClip(clipName) is { } clip)
            Playback.Hold(new ClipState(clip) { Time = Math.Clamp(seconds, 0, clip.Length) });
    }

    internal abstract void Advance(float seconds);

    private protected Clip? FindClip(string name) => Clips.FirstOrDefault(clip => clip.Name == name);

    protected override void OnEnable()
    {
        World.Current.Get<ActiveSet<IPoseSource>>().Add(this);
        World.Current.Get<AnimationSystem>().Posers.Add(this);
    }

    protected override void OnDisable()
    {
        World.Current.Get<ActiveSet<IPoseSource>>().Remove(this);
        World.Current.Get<AnimationSystem>().Posers.Remove(this);
        playback?.Clear();
    }
}
