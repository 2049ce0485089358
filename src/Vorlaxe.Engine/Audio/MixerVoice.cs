namespace Vorlaxe.Engine;

/// <summary>One play of a clip. The game's thread steers it through its properties while the mixer's thread reads it out.</summary>
public sealed class MixerVoice(SoundClip clip, bool loops)
{
    // A one-shot keeps its attack; a loop may begin at full level and needs a longer ramp.
    const float ShotRise = 1 / (0.0005f * Mixer.SampleRate);
    const float LoopRise = 1 / (0.04f * Mixer.SampleRate);
    const float StopFall = 1 / (0.015f * Mixer.SampleRate);
    const float GainGlide = 1 / (0.008f * Mixer.SampleRate);
    const float Inaudible = 1e-5f;
    const int LongestWait = Mixer.SampleRate / 4;

    volatile bool stopped;
    volatile bool finished;
    double position;
    float envelope;
    float left;
    float right;
    int framesWaited;

    public float LeftGain { get; set; } = 1;

    public float RightGain { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool IsFinished => finished;

    internal bool IsStopped => stopped;

    /// <summary>Who gives way when the mixer is full: the quiet and the nearly over, and loops last.</summary>
    internal float Importance => loops
        ? float.MaxValue
        : (LeftGain + RightGain) * (1 - (float)position / SoundClip.FramesIn(clip.Length));

    /// <summary>Fades out within a few milliseconds and ends.</summary>
    public void Stop() => stopped = true;

    internal void AddTo(Span<float> stereo)
    {
        if (!clip.IsReady)
        {
            // Music may come in late, but a late shot is worse than none.
            framesWaited += loops ? 0 : stereo.Length / 2;
            finished = stopped || framesWaited > LongestWait;
            return;
        }

        var samples = clip.Samples;
        var channels = clip.Channels;
        var frames = samples.Length / channels;
        var step = Math.Max(Pitch, 0.01) * SoundClip.SampleRate / Mixer.SampleRate;
        var slope = stopped ? -StopFall : loops ? LoopRise : ShotRise;
        var leftGoal = Math.Max(LeftGain, Inaudible);
        var rightGoal = Math.Max(RightGain, Inaudible);
        if (envelope == 0)
            (left, right) = (leftGoal, rightGoal);

        for (var i = 0; i < stereo.Length; i += 2)
        {
            envelope = Math.Min(envelope + slope, 1);
            if (envelope <= 0 || (position >= frames && !loops))
            {
                finished = true;
                return;
            }
            if (position >= frames)
                position %= frames;

            left += (leftGoal - left) * GainGlide;
            right += (rightGoal - right) * GainGlide;
            var first = Read(samples, channels, frames, 0);
            var second = channels == 1 ? first : Read(samples, channels, frames, 1);
            stereo[i] += first * left * envelope;
            stereo[i + 1] += second * right * envelope;
            position += step;
        }
    }

    /// <summary>Cubic interpolation: a straight line between samples dulls the highs and adds a fizz.</summary>
    float Read(ReadOnlySpan<short> samples, int channels, int frames, int channel)
    {
        var index = (int)position;
        var t = (float)(position - index);
        float a = samples[Wrap(index - 1, frames) * channels + channel];
        float b = samples[index * channels + channel];
        float c = samples[Wrap(index + 1, frames) * channels + channel];
        float d = samples[Wrap(index + 2, frames) * channels + channel];
        var value = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        return value / short.MaxValue;
    }

    int Wrap(int frame, int frames)
    {
        if ((uint)frame < (uint)frames)
            return frame;
        return loops ? (frame + frames) % frames : Math.Clamp(frame, 0, frames - 1);
    }
}
