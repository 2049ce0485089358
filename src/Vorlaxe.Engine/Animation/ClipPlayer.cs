namespace Vorlaxe.Engine;

/// <summary>Plays a model's clips by name. Asking for a clip that it does not have does nothing.</summary>
public sealed class ClipPlayer : Poser
{
    public const float DefaultFade = 0.3f;

    [NotCopied] ClipState[]? states;
    [NotCopied] Dictionary<string, ClipState>? stateByName;
    [NotCopied] ClipState? queued;
    float queuedFade;

    public string? DefaultClip { get; set; }
    public bool PlaysOnEnable { get; set; }

    /// <summary>Seconds over which <see cref="Play(string)"/> eases out of the pose it cuts from.</summary>
    /// <remarks>The clips it cuts still stop at once.</remarks>
    public float CutEasing { get; set; }

    public IReadOnlyList<ClipState> States => states ??= [.. Clips.Select(clip => new ClipState(clip))];

    public bool IsAnyPlaying => Playback.IsAnyPlaying;

    public ClipState? Find(string name)
    {
        stateByName ??= States.DistinctBy(state => state.Name).ToDictionary(state => state.Name);
        return stateByName.GetValueOrDefault(name);
    }

    public bool Has(string name) => Find(name) != null;

    public bool IsPlaying(string name) => Find(name) is { IsPlaying: true };

    public void Play()
    {
        if (DefaultClip != null)
            Play(DefaultClip);
    }

    /// <summary>Starts a clip and stops every other. A clip that is playing is not rewound.</summary>
    public void Play(string name)
    {
        if (Find(name) is not { } state)
            return;
        Playback.StopAllBut(state);
        Start(state, CutEasing);
    }

    /// <summary>Fades a clip in while the others play on and fade out. A clip that is playing is not rewound.</summary>
    public void BlendTo(string name, float seconds = DefaultFade)
    {
        if (Find(name) is { } state)
            Start(state, seconds);
    }

    /// <summary>Fades to a clip once the present one has run out. There is room for one, and starting any clip empties it.</summary>
    public void Queue(string name, float seconds = DefaultFade)
    {
        if (Find(name) is not { } state)
            return;
        queued = state;
        queuedFade = seconds;
        StartQueued();
    }

    /// <summary>Stops every clip and keeps the pose.</summary>
    public void Stop()
    {
        queued = null;
        Playback.StopAllBut(null);
    }

    internal override void Advance(float seconds)
    {
        Playback.Advance(seconds);
        StartQueued();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        queued = null;
    }

    void Start(ClipState state, float fade)
    {
        queued = null;
        Playback.FadeTo(state, fade);
    }

    void StartQueued()
    {
        if (queued != null && Playback.Front is not { IsPlaying: true })
            Start(queued, queuedFade);
    }
}
