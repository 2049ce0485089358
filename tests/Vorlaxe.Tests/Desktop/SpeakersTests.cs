/*
 * Opens the speakers on SDL's disk driver, which writes the sound to a file instead of playing it,
 * so that the mix can be read back and measured. Each test sets the driver hint before
 * Speakers.Open, and Dispose clears it again. A driver name that does not exist plays the part of
 * a machine without sound.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vorlaxe.Tests;

/// <summary>
/// xUnit runs the classes of one collection one after another, which matters here because SDL hints
/// belong to the whole process.
/// </summary>
[Collection("Display")]
public sealed class SpeakersTests : IDisposable
{
    readonly string recording = Path.GetTempFileName();
    readonly Mixer mixer = new();

    public void Dispose()
    {
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        File.Delete(recording);
    }

    [Fact]
    public void The_mix_reaches_the_device_without_any_frame_being_run()
    {
        UseDriver("disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording);
        var voice = new MixerVoice(TestSounds.Steady(0.5f, seconds: 0.4f), loops: false);
        mixer.Add(voice);
        using (Speakers.Open(mixer))
        {
            Assert.True(mixer.IsHeard);
            Assert.True(SpinWait.SpinUntil(() => voice.IsFinished, TimeSpan.FromSeconds(30)));
        }

        var samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray();
        Assert.Equal(0.5f, samples.Highest(), 0.01f);
    }

    [Fact]
    public void A_halt_of_every_thread_finds_a_fifth_of_a_second_queued_and_the_reserve_shrinks_back_after_it()
    {
        UseDriver("disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording);
        using var speakers = Speakers.Open(mixer);
        var queued = TimeSpan.Zero;

        // The queue is read inside the action, while the reserve is still in place; once Outlast
        // has returned it drains to below 100 ms.
        speakers.Outlast(() => queued = speakers.Queued);

        Assert.InRange(queued.TotalMilliseconds, 200, 400);
        Assert.True(SpinWait.SpinUntil(() => speakers.Queued < TimeSpan.FromMilliseconds(100), TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public void Without_a_device_the_game_is_simply_silent()
    {
        UseDriver("none such");
        using var speakers = Speakers.Open(mixer);
        var collected = false;

        speakers.Outlast(() => collected = true);

        Assert.False(mixer.IsHeard);
        Assert.True(collected);
    }

    static void UseDriver(string name) => SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, name, SDL_HintPriority.SDL_HINT_OVERRIDE);
}
