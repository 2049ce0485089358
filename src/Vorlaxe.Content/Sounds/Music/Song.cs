namespace Vorlaxe.Content;

/// <summary>A stereo loop of whole bars in four-four. What rings past the end sounds at the start, so there is no seam.</summary>
sealed class Song
{
    const float HallSeconds = 2.2f;
    const float HallGain = 0.45f;
    const int EchoSteps = 3;

    readonly Dictionary<(Musician, int Key, int Length), float[]> notes = [];
    readonly int steps;
    readonly float[] left;
    readonly float[] right;
    readonly float[] hall;

    Song(float seconds, int bars)
    {
        steps = bars * Notation.StepsPerBar;
        left = new float[SoundClip.FramesIn(seconds)];
        right = new float[left.Length];
        hall = new float[left.Length];
    }

    public static SoundClip Clip(DBMusic id, float beatsPerMinute, int bars, Action<Song> compose)
    {
        var seconds = bars * 4 * 60 / beatsPerMinute;
        return new SoundClip(id.ToString(), seconds, channels: 2, render: () =>
        {
            var song = new Song(seconds, bars);
            compose(song);
            return song.MixDown();
        });
    }

    /// <summary>Plays written notes from a bar on; bars count from 0.</summary>
    public void Play(Musician player, int bar, string melody, int transpose = 0)
    {
        foreach (var (name, step, length) in Notation.Read(melody))
            Sound(player, bar * Notation.StepsPerBar + step, Notation.Key(name) + transpose, length, 1);
    }

    /// <summary>Plays a one-bar figure of chord degrees (<c>"1:2 5 8 10"</c>) over each of the chords (<c>"Dm Bb F C"</c>).</summary>
    public void Accompany(Musician player, int bar, string chords, string figure)
    {
        var lowest = Notation.Key(player.Lowest);
        foreach (var chord in Notation.Words(chords))
        {
            var root = (Notation.Semitone(chord) - lowest % 12 + 12) % 12;
            foreach (var (degree, step, length) in Notation.Read(figure))
            {
                var offset = root + Interval(degree, minor: chord.EndsWith('m'));
                var accent = step % 4 == 0 ? 1 : 0.8f;
                Sound(player, bar * Notation.StepsPerBar + step, lowest + (player.Close ? offset % 12 : offset), length, accent);
            }
            bar++;
        }
    }

    /// <summary>Repeats a pattern of sixteenths for so many bars: <c>X</c> is a stroke, <c>x</c> a light one.</summary>
    public void Beat(Musician drummer, int bar, int bars, string pattern)
    {
        for (var step = 0; step < bars * Notation.StepsPerBar; step++)
        {
            var stroke = pattern[step % pattern.Length];
            if (stroke != '.')
                Sound(drummer, bar * Notation.StepsPerBar + step, 0, 1, stroke == 'X' ? 1 : 0.45f);
        }
    }

    /// <summary>One stroke at the start of each of the bars.</summary>
    public void Strike(Musician drummer, params ReadOnlySpan<int> bars)
    {
        foreach (var bar in bars)
            Sound(drummer, bar * Notation.StepsPerBar, 0, 1, 1);
    }

    static int Interval(string degree, bool minor) => degree switch
    {
        "1" => 0,
        "3" => minor ? 3 : 4,
        "5" => 7,
        "8" => 12,
        "10" => minor ? 15 : 16,
        "12" => 19,
        _ => throw new FormatException($"{degree} is no degree of a chord."),
    };

    void Sound(Musician player, int step, int key, int length, float force)
    {
        if (!notes.TryGetValue((player, key, length), out var note))
        {
            var seconds = (float)length * left.Length / steps / Signal.Rate;
            note = Loudness.Match(player.Instrument(Notation.Hertz(key) * player.Detune, seconds), player.Level).Samples;
            notes[(player, key, length)] = note;
        }

        Place(note, step, force, player.Pan, player.Hall);
        if (player.Echo > 0)
            Place(note, step + EchoSteps, force * player.Echo, player.Pan > 0 ? -0.7f : 0.7f, player.Hall);
    }

    void Place(float[] note, int step, float gain, float pan, float toHall)
    {
        var leftGain = gain * MathF.Sqrt(1 - pan);
        var rightGain = gain * MathF.Sqrt(1 + pan);
        var frame = (int)((long)step * left.Length / steps % left.Length);
        foreach (var sample in note)
        {
            left[frame] += sample * leftGain;
            right[frame] += sample * rightGain;
            hall[frame] += sample * gain * toHall;
            frame = frame + 1 < left.Length ? frame + 1 : 0;
        }
    }

    float[] MixDown()
    {
        // The hall hears the end of the piece first, so that it is already ringing when the loop begins.
        var leadIn = SoundClip.FramesIn(HallSeconds * 1.5f);
        var (hallLeft, hallRight) = Reverb.Of(new Signal([.. hall[^leadIn..], .. hall]), HallSeconds);
        for (var i = 0; i < left.Length; i++)
        {
            left[i] += hallLeft.Samples[leadIn + i] * HallGain;
            right[i] += hallRight.Samples[leadIn + i] * HallGain;
        }

        var gain = Loudness.ToGain(Loudness.Music - Loudness.Of(new Signal(left)));
        var stereo = new float[left.Length * 2];
        for (var i = 0; i < left.Length; i++)
        {
            stereo[2 * i] = left[i] * gain;
            stereo[2 * i + 1] = right[i] * gain;
        }
        return Mastering.RoundPeaks(stereo);
    }
}
