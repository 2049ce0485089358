using System.Collections.Concurrent;

namespace Vorlaxe.Engine;

/// <summary>Sums everything that is playing into one stereo stream. Any thread may add to it while one thread mixes.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;
    public const int MostVoices = 48;

    const float PauseStep = 1 / (0.02f * SampleRate);

    readonly ConcurrentQueue<MixerVoice> arrivals = new();
    readonly List<MixerVoice> playing = [];
    readonly Limiter limiter = new();
    volatile bool paused;
    float level = 1;

    /// <summary>Set by whoever takes the stream. While nobody does, nothing is played and no clip is synthesised.</summary>
    public bool IsHeard { get; set; }

    /// <summary>A paused mixer is silent, and every sound keeps its place.</summary>
    public bool Paused
    {
        get => paused;
        set => paused = value;
    }

    public void Add(MixerVoice voice) => arrivals.Enqueue(voice);

    /// <summary>Fills the buffer with the next frames, left and right interleaved.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        while (arrivals.TryDequeue(out var arrival))
            Admit(arrival);

        if (!paused || level > 0)
        {
            foreach (var voice in playing)
                voice.AddTo(stereo);
            playing.RemoveAll(static voice => voice.IsFinished);
        }

        limiter.Process(stereo);
        FadeForPause(stereo);
    }

    void Admit(MixerVoice arrival)
    {
        playing.Add(arrival);
        var sounding = 0;
        MixerVoice? least = null;
        foreach (var voice in playing)
        {
            if (voice.IsStopped)
                continue;
            sounding++;
            if (least == null || voice.Importance < least.Importance)
                least = voice;
        }

        if (sounding > MostVoices)
            least?.Stop();
    }

    void FadeForPause(Span<float> stereo)
    {
        var step = paused ? -PauseStep : PauseStep;
        for (var i = 0; i < stereo.Length; i += 2)
        {
            level = Math.Clamp(level + step, 0, 1);
            stereo[i] *= level;
            stereo[i + 1] *= level;
        }
    }
}
