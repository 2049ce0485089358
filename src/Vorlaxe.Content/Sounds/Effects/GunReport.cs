using static Vorlaxe.Content.Foley;
using static Vorlaxe.Content.Synth;

namespace Vorlaxe.Content;

/// <summary>
/// The shot of a family of guns: a crack, a body with the barrel's bark and weight, the action, and a tail over the field.
/// </summary>
/// <param name="Crack">How strong the first, sharp edge is beside the body.</param>
/// <param name="Body">Seconds of the blast itself.</param>
/// <param name="Bark">The frequency at which the barrel speaks.</param>
/// <param name="Weight">The frequency of the punch.</param>
/// <param name="Action">How loudly the mechanism cycles.</param>
/// <param name="Tail">Seconds until the field is quiet again.</param>
sealed record GunReport(float Crack, float Body, float Bark, float Weight, float Action, float Tail, float Level = Loudness.Shot)
{
    public static readonly GunReport Pistol = new(Crack: 0.9f, Body: 0.14f, Bark: 1250, Weight: 135, Action: 0.3f, Tail: 0.65f);
    public static readonly GunReport Submachine =
        new(Crack: 0.7f, Body: 0.09f, Bark: 1600, Weight: 155, Action: 0.35f, Tail: 0.4f, Loudness.Shot - 2.5f);
    public static readonly GunReport Carbine = new(Crack: 1.1f, Body: 0.14f, Bark: 1000, Weight: 112, Action: 0.22f, Tail: 0.7f);
    public static readonly GunReport BattleRifle =
        new(Crack: 0.8f, Body: 0.19f, Bark: 660, Weight: 92, Action: 0.35f, Tail: 0.8f, Loudness.Shot + 0.5f);
    public static readonly GunReport MachineGun = new(Crack: 0.75f, Body: 0.18f, Bark: 520, Weight: 78, Action: 0.45f, Tail: 0.75f);
    public static readonly GunReport Rotary = new(Crack: 0.6f, Body: 0.1f, Bark: 760, Weight: 88, Action: 0.15f, Tail: 0.5f);
    public static readonly GunReport Shotgun =
        new(Crack: 0.7f, Body: 0.36f, Bark: 430, Weight: 68, Action: 0, Tail: 1.2f, Loudness.HeavyShot);
    public static readonly GunReport Sniper = new(Crack: 1.4f, Body: 0.32f, Bark: 780, Weight: 64, Action: 0, Tail: 2, Loudness.HeavyShot);

    /// <param name="tune">Above 1 for a lighter gun of the family, below 1 for a heavier one.</param>
    public Signal Fire(float tune)
    {
        var seed = (int)(Bark * tune);
        var bark = Bark * tune;
        var blast = Together(
            Hiss(Body / tune, seed).LowPass([11000, bark * 3, bark * 1.3f, bark * 0.6f]).Fall(36).Peak(1),
            Hiss(Body * 0.8f, seed + 1).BandPass([bark * 1.3f, bark * 0.7f], 2.5f).Fall(34).Peak(0.8f),
            Thud(Body * 1.1f, Weight * tune).Gain(0.6f)).Drive(2.6f);
        var roll = Hiss(Tail, seed + 2).LowPass([bark * 3.5f, bark * 1.5f, bark * 0.7f]).HighPass(90)
            .Flutter(24, 0.55f).FadeIn(0.03f).Fall(24);
        return Together(
            Hiss(0.022f, seed + 3).HighPass(2200).Fall(30).Peak(Crack),
            blast.Echo(0.13f * Tail, 0.16f),
            Clack(1900 * tune).Gain(Action).At(0.045f),
            roll.Peak(0.26f));
    }
}
