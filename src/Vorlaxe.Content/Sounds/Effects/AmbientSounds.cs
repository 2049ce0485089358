using static Vorlaxe.Content.Foley;
using static Vorlaxe.Content.Synth;

namespace Vorlaxe.Content;

/// <summary>The sounds of the battlefields' scenery, and of the plane that flies the air strike.</summary>
public static class AmbientSounds
{
    static readonly Throat Crow = new(Pitch: 410, Size: 0.66f, Rasp: 0.9f, Breath: 0.3f);

    /// <summary>A loop.</summary>
    public static SoundClip Helicopter { get; } = Mastering.Looping(nameof(Helicopter), 2, Loudness.Reward, seconds => Together(
        Hiss(seconds).LowPass(750, 1.4f).Throb(12, 0.92f, 5).Peak(1),
        Strokes(seconds, 12, Thud(0.07f, 85)).Peak(0.6f),
        Sawtooth(seconds, 96).LowPass(600).Peak(0.12f),
        Hiss(seconds, 1).BandPass(3900, 14).Peak(0.1f)));

    /// <summary>A whole pass, horn and all.</summary>
    public static SoundClip Train { get; } = Mastering.OneShot(nameof(Train), 12, Loudness.Voice, () => Together(
        Together(
            Rumble(12, [160, 420, 480, 150]),
            Strokes(11.5f, 1.6f, Bogies()).Peak(0.8f),
            Hiss(12).BandPass([2900, 2900, 2500, 2400], 9).Flutter(3, 0.8f).Peak(0.12f)).Shape([0, 0.45f, 1, 1, 0.7f, 0.25f, 0]),
        TrainHorn(0.5f).At(1.4f),
        TrainHorn(1.5f).At(2.1f)).Space(1.4f, 0.35f));

    public static SoundClip BigGun { get; } = Mastering.OneShot(nameof(BigGun), 2.8f, Loudness.Beast, () =>
        Detonation(2.2f, 52).LowPass(1900).Echo(0.38f, 0.35f));

    /// <summary>A loop with a few calls in it.</summary>
    public static SoundClip Crows { get; } = Mastering.Looping(nameof(Crows), 14, Loudness.Scenery, seconds => Silence(seconds)
        .Add(Caws(Crow, 3), at: 0.8f)
        .Add(Caws(Crow with { Pitch = 480 }, 2), at: 5.3f, gain: 0.5f)
        .Add(Caws(Crow with { Pitch = 360 }, 1), at: 6.6f, gain: 0.8f)
        .Add(Caws(Crow with { Pitch = 440 }, 4), at: 10.1f, gain: 0.4f)
        .Space(1.3f, 0.4f));

    /// <summary>A loop.</summary>
    public static SoundClip Wind { get; } = Mastering.Looping(nameof(Wind), 10, Loudness.Tick, seconds => Together(
        Hiss(seconds).BandPass([260, 480, 330, 620, 380, 260], 1.4f).Flutter(0.9f, 0.6f).Peak(1),
        Hiss(seconds, 1).BandPass([700, 1050, 820, 1250, 700], 12).Flutter(0.6f, 0.9f).Peak(0.3f)));

    /// <summary>A loop.</summary>
    public static SoundClip Fire { get; } = Mastering.Looping("Campfire", 4, Loudness.Scenery, Blaze);

    /// <summary>A jet passing overhead.</summary>
    public static SoundClip Plane { get; } = Mastering.OneShot(nameof(Plane), 4, Loudness.Shot, () => Together(
        Hiss(4).LowPass([900, 5000, 1800, 700, 300]).Flutter(40, 0.35f).Peak(1),
        Hiss(4, 1).BandPass([4200, 3900, 2100, 1700, 1600], 18).Peak(0.45f),
        Rumble(4, 220).Gain(0.8f)).Shape([0, 0.3f, 1, 0.8f, 0.45f, 0.2f, 0]));

    internal static IEnumerable<SoundClip> All => [Helicopter, Train, BigGun, Crows, Wind, Fire, Plane];

    /// <summary>Two pairs of wheels crossing a rail joint.</summary>
    static Signal Bogies()
    {
        var wheel = Together(Knock(140), Clang(0.12f, 380).Gain(0.4f));
        return Silence(0.6f).Add(wheel).Add(wheel, 0.09f, 0.7f).Add(wheel, 0.27f, 0.9f).Add(wheel, 0.36f, 0.6f);
    }

    static Signal TrainHorn(float seconds) => Together(Sawtooth(seconds, 311), Sawtooth(seconds, 370), Sawtooth(seconds, 466))
        .LowPass(1500, 1.2f).FadeIn(0.06f).FadeOut(0.2f).Peak(0.6f);

    static Signal Caws(Throat crow, int count) => Strokes(count * 0.42f, 1 / 0.42f, crow.Snarl(0.27f, Vowel.Aa, Vowel.Ah, Vowel.Uh));
}
