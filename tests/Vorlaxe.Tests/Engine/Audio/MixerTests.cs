/*
 * Checks the mixer by playing known signals and measuring what comes out. Play adds a voice, and
 * Record mixes a stretch of time in blocks into an array in which left and right samples
 * alternate, so [^2] is the last left sample and [^1] the last right one. Nothing moves between
 * calls to Record, which makes each result exact in time.
 */
namespace Vorlaxe.Tests;

public sealed class MixerTests
{
    readonly Mixer mixer = new();

    [Fact]
    public void A_loop_starts_changes_volume_and_stops_without_a_click()
    {
        // The sound is shorter than the recording, so the loop's seam falls inside it several
        // times.
        var voice = Play(TestSounds.Steady(0.8f, seconds: 0.1f), loops: true);
        var started = mixer.Record(0.35f);
        voice.LeftGain = 0.25f;
        var lowered = mixer.Record(0.1f);
        voice.Stop();
        var stopped = mixer.Record(0.1f);

        Assert.Equal(0.8f, started[^2], 0.01f);
        Assert.Equal(0.2f, lowered[^2], 0.01f);
        Assert.Equal(0, stopped[^2]);
        Assert.True(voice.IsFinished);
        // The two leading zeros stand for the silence before, so that the very first step is
        // measured as well.
        Assert.InRange(((float[])[0, 0, .. started, .. lowered, .. stopped]).LargestStep(), 0, 0.005f);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1)]
    [InlineData(2)]
    public void Pitch_scales_frequency_and_length(float pitch)
    {
        // The tone lasts one second at 400 Hz. Pitch 2 gives 800 Hz for half a second, so about
        // 400 upward crossings remain at any pitch.
        Play(TestSounds.Tone(400, 0.5f)).Pitch = pitch;
        var left = mixer.Record(2.5f).Where((_, i) => i % 2 == 0).ToArray();

        Assert.Equal(1 / pitch, Array.FindLastIndex(left, sample => sample != 0) / (float)Mixer.SampleRate, 0.01f);
        Assert.InRange(left.Zip(left.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), 399, 401);
    }

    [Fact]
    public void An_overload_is_turned_down_rather_than_cut_off()
    {
        // Together the ten tones would peak at 9.
        for (var i = 0; i < 10; i++)
            Play(TestSounds.Tone(200, 0.9f));
        var stereo = mixer.Record(0.5f);

        Assert.InRange(stereo.Highest(), 0.85f, 0.95f);

        // A clipped wave would be square, with steep sides.
        var steepestOfSine = stereo.Highest() * MathF.Tau * 200 / Mixer.SampleRate;
        Assert.InRange(stereo[4800..].LargestStep(), 0, steepestOfSine * 1.2f);
    }

    [Fact]
    public void A_full_mixer_drops_its_quietest_sound_and_never_the_music()
    {
        var clip = TestSounds.Steady(0.01f);
        var music = Play(clip, loops: true);
        music.LeftGain = music.RightGain = 0;
        var faint = Play(clip);
        faint.LeftGain = 0.1f;
        // With the music and the faint voice this makes one more than MostVoices. The music is at
        // gain 0, quieter than the faint voice at 0.1, and still must stay.
        var others = Enumerable.Range(0, Mixer.MostVoices - 1).Select(_ => Play(clip)).ToList();
        mixer.Record(0.1f);

        Assert.True(faint.IsFinished);
        Assert.DoesNotContain(others.Append(music), voice => voice.IsFinished);
    }

    [Fact]
    public void Music_waits_for_its_samples_but_a_shot_gives_up()
    {
        var clip = new SoundClip("Late", 1, () => [.. Enumerable.Repeat(0.25f, SoundClip.SampleRate)]);
        Play(clip, loops: true);
        Play(clip);
        Assert.Equal(0, mixer.Record(0.5f).Highest());
        Assert.False(clip.IsReady);

        clip.Prepare();
        // Only the loop sounds now; a shot that had waited too would raise the sum to 0.5.
        Assert.Equal(0.25f, mixer.Record(0.2f).Highest(), 0.01f);
    }

    MixerVoice Play(SoundClip clip, bool loops = false)
    {
        var voice = new MixerVoice(clip, loops);
        mixer.Add(voice);
        return voice;
    }
}
