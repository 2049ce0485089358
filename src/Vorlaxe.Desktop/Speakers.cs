using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Vorlaxe.Desktop;

/// <summary>Feeds the mixer's stream to the default sound device. Without a device it does nothing, and the game is silent.</summary>
public sealed unsafe class Speakers : IDisposable
{
    const int Channels = 2;
    const int BlockFrames = 256;
    const int BytesPerFrame = Channels * sizeof(float);

    // A thread of our own keeps this much queued beyond the device's buffer. A callback would need no reserve, but every
    // garbage collection would halt the device's thread in it and leave a gap.
    const int ReserveFrames = Mixer.SampleRate * 40 / 1000;

    // A full collection at a change of scene halts every thread for up to a tenth of a second, so twice that is queued first.
    const int BraceFrames = Mixer.SampleRate * 200 / 1000;
    static readonly TimeSpan LongestWaitForBrace = TimeSpan.FromMilliseconds(100);

    readonly Mixer mixer;
    readonly SDL_AudioStream* stream;
    readonly Thread? feeder;
    volatile bool closed;
    volatile int extraFrames;

    Speakers(Mixer mixer, SDL_AudioStream* stream)
    {
        this.mixer = mixer;
        this.stream = stream;
        if (stream == null)
            return;

        mixer.IsHeard = true;
        feeder = new Thread(Feed) { Name = nameof(Speakers), IsBackground = true, Priority = ThreadPriority.Highest };
        feeder.Start();
    }

    public static Speakers Open(Mixer mixer)
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "512");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return new Speakers(mixer, null);

        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = Mixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream == null)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return new Speakers(mixer, stream);
    }

    public void Dispose()
    {
        if (feeder == null || closed)
            return;

        closed = true;
        mixer.IsHeard = false;
        feeder.Join();
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>The sound that is waiting for the device.</summary>
    public TimeSpan Queued => stream == null ? TimeSpan.Zero : Seconds(SDL_GetAudioStreamQueued(stream) / BytesPerFrame);

    /// <summary>Runs something that halts every thread of the process, such as a full collection, once enough sound is queued
    /// to outlast it. Sounds that start meanwhile come a little late, which a change of scene hides.</summary>
    public void Outlast(Action halting)
    {
        if (feeder != null && !closed)
        {
            extraFrames = BraceFrames;
            var waited = Stopwatch.StartNew();
            while (Queued < Seconds(ReserveFrames + BraceFrames) && waited.Elapsed < LongestWaitForBrace && feeder.IsAlive)
                Thread.Sleep(1);
        }

        try
        {
            halting();
        }
        finally
        {
            extraFrames = 0;
        }
    }

    static TimeSpan Seconds(int frames) => TimeSpan.FromSeconds((double)frames / Mixer.SampleRate);

    void Feed()
    {
        SDL_SetCurrentThreadPriority(SDL_ThreadPriority.SDL_THREAD_PRIORITY_HIGH);
        var deviceFrames = DeviceFrames();
        var block = stackalloc float[BlockFrames * Channels];
        SDL_ResumeAudioStreamDevice(stream);
        while (!closed)
        {
            if (SDL_GetAudioStreamQueued(stream) >= (deviceFrames + ReserveFrames + extraFrames) * BytesPerFrame)
            {
                Thread.Sleep(2);
                continue;
            }

            mixer.Mix(new Span<float>(block, BlockFrames * Channels));
            if (!SDL_PutAudioStreamData(stream, (nint)block, BlockFrames * BytesPerFrame))
            {
                mixer.IsHeard = false;
                return;
            }
        }
    }

    int DeviceFrames()
    {
        SDL_AudioSpec format;
        var frames = 0;
        SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &format, &frames);
        return frames;
    }
}
