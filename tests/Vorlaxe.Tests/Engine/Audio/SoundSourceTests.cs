/*
 * Checks that a SoundSource turns its settings and place into the right gain in the world's mixer.
 * The source plays a constant signal, so a recorded sample divided by Level is the gain itself.
 * Recording moves the mixer on but runs no frame of the world; tests that move or destroy an
 * object therefore run a frame before they listen again.
 */
namespace Vorlaxe.Tests;

public sealed class SoundSourceTests : IDisposable
{
    const float Level = 0.25f;

    /// <summary>
    /// The objects below are created without naming a world, so this field has to be initialised
    /// before them.
    /// </summary>
    readonly World world = new();
    readonly Mixer mixer;
    readonly SoundListener listener = new SceneObject("Ears").Add<SoundListener>();
    readonly SoundSource source = new SceneObject("Source").Add(new SoundSource { Clip = TestSounds.Steady(Level) });

    public SoundSourceTests()
    {
        mixer = world.Get<Mixer>();
        mixer.IsHeard = true;
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Both curves are full up to 75 and stop changing at 2000. Inverse gives 75 / 300 = 0.25, and
    /// 75 / 2000 = 0.0375 for all that is farther; Linear is at half midway, at 1037.5. A sound
    /// without a position ignores distance.
    /// </summary>
    [Theory]
    [InlineData(true, RollOff.Inverse, 40, 1)]
    [InlineData(true, RollOff.Inverse, 300, 0.25f)]
    [InlineData(true, RollOff.Inverse, 5000, 0.0375f)]
    [InlineData(true, RollOff.Linear, 75, 1)]
    [InlineData(true, RollOff.Linear, 1037.5f, 0.5f)]
    [InlineData(true, RollOff.Linear, 5000, 0)]
    [InlineData(false, RollOff.Linear, 5000, 1)]
    public void Distance_fades_a_positioned_sound(bool positioned, RollOff rollOff, float distance, float gain)
    {
        source.Positioned = positioned;
        source.RollOff = rollOff;
        source.Transform.Position = new Vector3(0, 0, distance);
        source.Play();

        Assert.Equal(gain, mixer.Record(0.1f)[^1] / Level, 0.002f);
    }

    [Fact]
    public void A_sound_changes_sides_as_the_listener_turns()
    {
        source.Positioned = true;
        source.Transform.Position = new Vector3(100, 0, 0);
        source.Play();
        var facing = mixer.Record(0.1f);
        listener.Transform.Angles = new Vector3(0, 180, 0);
        world.RunFrame();
        var turned = mixer.Record(0.1f);

        // The source lies to the right, so the last right sample must be more than twice the left
        // one, and the other way round after the half turn.
        Assert.True(facing[^1] > 2 * facing[^2]);
        Assert.True(turned[^2] > 2 * turned[^1]);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void Playing_again_cuts_the_last_play_unless_plays_overlap(bool overlaps, int sounding)
    {
        source.Overlaps = overlaps;
        source.Play();
        mixer.Record(0.1f);
        source.Play();

        // The play that was cut has faded out by the end of the recording, which leaves 0.25;
        // overlapping plays add up to 0.5.
        Assert.Equal(sounding * Level, mixer.Record(0.1f)[^1], 0.002f);
    }

    [Fact]
    public void A_loop_ends_with_its_object()
    {
        source.Loop = true;
        source.Play();
        // The clip lasts one second, so a sound at 1.5 seconds shows that it loops.
        Assert.Equal(Level, mixer.Record(1.5f)[^1], 0.002f);

        source.Object.Destroy();
        world.RunFrame();
        Assert.Equal(0, mixer.Record(0.1f)[^1]);
    }

    [Fact]
    public void A_paused_application_is_silent_and_its_sounds_go_on_afterwards()
    {
        source.Play();
        mixer.Record(0.1f);
        world.Pause(this);
        // This short stretch leaves time for the fade into silence before the silence is measured.
        mixer.Record(0.05f);
        Assert.Equal(0, mixer.Record(2).Highest());

        world.Resume(this);
        // The pause was longer than the rest of the clip. It still sounds half a second later, so
        // its position must have stood still.
        Assert.Equal(Level, mixer.Record(0.5f)[^1], 0.002f);
    }

    [Fact]
    public void Without_speakers_a_play_takes_its_time_and_synthesises_nothing()
    {
        mixer.IsHeard = false;
        var heard = new SoundLog(world);
        source.Clip = new SoundClip("Unheard", 0.5f, () => [0]);
        source.Play();
        var frames = 0;
        // At 60 frames a second the clip of 0.5 seconds takes 30 frames; the limit of 100 ends the
        // loop should it never finish.
        for (; source.IsPlaying && frames < 100; frames++)
            world.RunFrame();

        Assert.InRange(frames, 30, 31);
        Assert.Equal(["Unheard"], heard.Names);
        Assert.False(source.Clip.IsReady);
    }
}
