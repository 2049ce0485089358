/*
 * Checks the sound clips as data: ids and clips must match up, and loudness, loop joins and silent
 * ends must be right. The tests sweep sets of clips and measure the first channel, which Left
 * extracts as floats and LoudnessOf turns into a loudness. Loops names the clips that must repeat
 * without a seam, and whatever it leaves out is held to the rule for one-shots. The last test
 * plays clips together through a Mixer.
 */
namespace Vorlaxe.Tests;

public sealed class SoundBankTests
{
    static readonly DBMusic[] Music = [DBMusic.SelectBgm, DBMusic.BGM1, DBMusic.BGM2];

    /// <summary>
    /// A looping clip that is missing here is judged as a one-shot by the silence test, so a new
    /// loop has to be added.
    /// </summary>
    static IEnumerable<SoundClip> Loops =>
    [
        .. Music.Select(Clip),
        Clip(DBMusic.bianfufeixing_a), Clip(DBMusic.xiaochongziFligth_a), Clip(DBMusic.fuhuo_a),
        Clip(DBMusic.run_a), Clip(DBMusic.bossRun_a), Clip(DBMusic.jifenjurenRun_a),
        GunSounds.Shot(WeaponType.Flame), GunSounds.Spin,
        AmbientSounds.Helicopter, AmbientSounds.Crows, AmbientSounds.Wind, AmbientSounds.Fire,
    ];

    static IEnumerable<WeaponType> Guns => Enum.GetValues<WeaponType>();

    [Fact]
    public void Every_id_but_the_no_sound_marker_has_a_clip_and_no_two_sounds_are_alike()
    {
        Assert.Equal(Enum.GetValues<DBMusic>().Where(id => id != DBMusic.One), SoundBank.Clips.Keys.Order());
        Assert.Distinct(SoundBank.All.Select(clip => clip.Name));
        // The slice throws for a clip of fewer than 1500 samples. The length is appended so that
        // clips with the same opening still differ if one lasts longer.
        Assert.Distinct(SoundBank.All.Select(clip => string.Join(',', clip.Samples[..1500].ToArray()) + clip.Length));
    }

    [Fact]
    public void Clips_are_as_long_as_they_say_audible_and_below_full_scale() => Assert.All(SoundBank.All, clip =>
    {
        Assert.Equal(SoundClip.FramesIn(clip.Length) * clip.Channels, clip.Samples.Length);
        Assert.InRange(Left(clip).Highest(), 0.05f, 0.96f);
        Assert.InRange(LoudnessOf(clip), Loudness.Tick - 5, Loudness.Blast + 0.5f);
    });

    [Fact]
    public void Sounds_of_one_kind_are_matched_and_the_kinds_keep_their_order()
    {
        // Counts on the 28 voice ids having consecutive enum values from m100001_a on.
        float[] voices = [.. Enumerable.Range(0, 28).Select(i => LoudnessOf(Clip(DBMusic.m100001_a + i)))];
        float[] shots = [.. Guns.Select(gun => LoudnessOf(GunSounds.Shot(gun)))];
        float[] music = [.. Music.Select(id => LoudnessOf(Clip(id)))];

        Assert.InRange(voices.Max() - voices.Min(), 0, 1);
        Assert.InRange(music.Max() - music.Min(), 0, 1);
        Assert.InRange(shots.Max() - shots.Min(), 0, 6);
        Assert.True(LoudnessOf(Clip(DBMusic.Click)) < voices.Min());
        Assert.True(voices.Max() < shots.Min());
        Assert.True(shots.Max() < LoudnessOf(Clip(DBMusic.Grenade_Explosion)));
    }

    [Fact]
    public void One_shots_begin_and_end_in_silence() => Assert.All(SoundBank.All.Except(Loops), clip =>
    {
        var samples = Left(clip);
        Assert.Equal(0, samples[0]);
        Assert.InRange(samples[^32..].Highest(), 0, 0.003f);
    });

    [Fact]
    public void Loops_have_no_seam() => Assert.All(Loops, clip =>
    {
        // A break would bend the wave more sharply at the join than anywhere near it.
        const int Near = 400;
        var samples = Left(clip);
        float[] around = [.. samples[^Near..], .. samples[..Near]];
        float Bend(int i) => Math.Abs(around[i - 1] - 2 * around[i] + around[i + 1]);
        // The join lies between indexes 399 and 400 of the 800 samples, so the bends at both are
        // left out. The range runs from 1 to 798 because Bend also reads both neighbours.
        var elsewhere = Enumerable.Range(1, 2 * Near - 2).Where(i => i is not (Near - 1 or Near)).Max(Bend);
        Assert.InRange(Math.Max(Bend(Near - 1), Bend(Near)), 0, elsewhere + 0.0001f);
    });

    [Fact]
    public void The_music_is_long_and_never_drops_out_not_even_at_its_ends() => Assert.All(Music.Select(Clip), clip =>
    {
        Assert.InRange(clip.Length, 45, 90);
        // Reversing first lines the quarter-second parts up with the clip's end, so the end is
        // always checked in a full part. The shorter remainder falls at the clip's start and is
        // skipped.
        Assert.All(Left(clip).Reverse().Chunk(SoundClip.SampleRate / 4).SkipLast(1), part => Assert.InRange(part.Highest(), 0.05f, 1));
    });

    [Fact]
    public void Ten_shots_at_once_over_the_music_do_not_clip() => Assert.All(Guns, gun =>
    {
        var mixer = new Mixer();
        mixer.Add(new MixerVoice(TestSounds.Prepared(Clip(DBMusic.BGM1)), loops: true));
        for (var i = 0; i < 10; i++)
            mixer.Add(new MixerVoice(TestSounds.Prepared(GunSounds.Shot(gun)), loops: false));

        Assert.InRange(mixer.Record(0.4f).Highest(), 0.5f, 0.95f);
    });

    static SoundClip Clip(DBMusic id) => SoundBank.Clips[id];

    static float[] Left(SoundClip clip) =>
        [.. clip.Samples.ToArray().Where((_, i) => i % clip.Channels == 0).Select(sample => sample / 32767f)];

    static float LoudnessOf(SoundClip clip) => Loudness.Of(new Signal(Left(clip)));
}
