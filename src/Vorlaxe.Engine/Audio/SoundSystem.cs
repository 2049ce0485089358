namespace Vorlaxe.Engine;

/// <summary>Follows the sources that are playing and tells the mixer, once a frame, how each should sound.</summary>
public sealed class SoundSystem : WorldSystem
{
    readonly List<Play> plays = [];
    readonly Mixer mixer = World.Current.Get<Mixer>();

    public SoundSystem()
    {
        mixer.Paused = World.Current.IsPaused;
        World.Current.PauseChanged += paused => mixer.Paused = paused;
    }

    /// <summary>Raised whenever a source starts its clip.</summary>
    public event Action<SoundSource>? Started;

    internal List<SoundListener> Listeners { get; } = [];

    Transform? Listener => Listeners.Count > 0 ? Listeners[^1].Transform : null;

    protected internal override void Late()
    {
        var listener = Listener;
        for (var i = plays.Count - 1; i >= 0; i--)
        {
            var play = plays[i];
            if (Time.RealNow >= play.EndsAt)
                plays.RemoveAt(i);
            else if (play.Voice != null)
                play.Source.Steer(play.Voice, listener);
        }
    }

    internal void Start(SoundSource source, SoundClip clip)
    {
        Release(source);
        MixerVoice? voice = null;
        if (mixer.IsHeard)
        {
            clip.PrepareInBackground();
            voice = new MixerVoice(clip, source.Loop);
            source.Steer(voice, Listener);
            mixer.Add(voice);
        }

        // The game's own clock says when a play is over, so a run is the same with speakers and without.
        var endsAt = source.Loop ? double.PositiveInfinity : Time.RealNow + clip.Length / Math.Max(source.Pitch, 0.01f);
        plays.Add(new Play(source, voice, endsAt));
        Started?.Invoke(source);
    }

    internal void Stop(SoundSource source) => Release(source)?.Stop();

    internal bool IsPlaying(SoundSource source) => IndexOf(source) >= 0;

    /// <summary>Lets go of the source's play, which then rings out as it is.</summary>
    MixerVoice? Release(SoundSource source)
    {
        var index = IndexOf(source);
        if (index < 0)
            return null;
        var voice = plays[index].Voice;
        plays.RemoveAt(index);
        return voice;
    }

    int IndexOf(SoundSource source)
    {
        for (var i = 0; i < plays.Count; i++)
        {
            if (plays[i].Source == source)
                return i;
        }
        return -1;
    }

    readonly record struct Play(SoundSource Source, MixerVoice? Voice, double EndsAt);
}
