/*
 * Makes the shots of the guns and the clicks and scrapes of handling them as finished clips. Shots
 * maps a gun to its clip, built by Report from a GunReport family and a tune, with an optional
 * finish laid over the shot; the launcher and the flamethrower have recipes of their own. The
 * handling clips go through Handling, which adds the same short room to each. Clips are made once,
 * when the class is first used, and All gathers them. Jet is also used by BeastVoices.
 */
using static Vorlaxe.Content.Foley;
using static Vorlaxe.Content.Synth;

namespace Vorlaxe.Content;

/// <summary>The shot of every gun, and the noises of handling one. They have no ids: a gun's clips play them.</summary>
public static class GunSounds
{
    /// <summary>
    /// The last number tunes a gun within its family and scales the bark: Pistol at 0.94 speaks at
    /// 1175 Hz, M9 at 1.12 at 1400 Hz. It also picks the noise seeds in Fire, so guns of one family
    /// differ in grain as well as pitch. A gun listed twice makes ToDictionary throw while the
    /// class initialises, and a gun left out makes Shot throw.
    /// </summary>
    static readonly Dictionary<WeaponType, SoundClip> Shots = new[]
    {
        Report(WeaponType.Pistol, GunReport.Pistol, 0.94f),
        Report(WeaponType.M9, GunReport.Pistol, 1.12f),
        Report(WeaponType.Submachine, GunReport.Submachine, 0.92f),
        Report(WeaponType.M10, GunReport.Submachine, 1.14f),
        Report(WeaponType.Rifle, GunReport.Carbine, 1),
        Report(WeaponType.FNF2000, GunReport.Carbine, 1.2f),
        Report(WeaponType.AUG, GunReport.Carbine, 1.1f),
        Report(WeaponType.AR15, GunReport.Carbine, 0.95f),
        Report(WeaponType.G36, GunReport.Carbine, 1.05f),
        Report(WeaponType.G362, GunReport.Carbine, 0.88f),
        Report(WeaponType.AK47, GunReport.BattleRifle, 0.96f),
        Report(WeaponType.SCAR, GunReport.BattleRifle, 1.1f),
        Report(WeaponType.XM8, GunReport.BattleRifle, 1.22f),
        Report(WeaponType.Machinegun, GunReport.MachineGun, 0.95f),
        Report(WeaponType.MG34, GunReport.MachineGun, 1.15f),
        Report(WeaponType.Shotgun, GunReport.Shotgun, 1),
        Report(WeaponType.M3S90, GunReport.Shotgun, 1.14f),
        Report(WeaponType.M870, GunReport.Shotgun, 0.9f),
        Report(WeaponType.Sniper, GunReport.Sniper, 0.95f),
        Report(WeaponType.Kar98K, GunReport.Sniper, 1.18f),
        Report(WeaponType.M134, GunReport.Rotary, 1, SecondBarrel),
        Report(WeaponType.M3S90PRO, GunReport.Shotgun, 1.05f, Charged),
        Report(WeaponType.M4A1PRO, GunReport.Carbine, 0.92f, Charged),
        Report(WeaponType.AK47PRO, GunReport.BattleRifle, 0.9f, Charged),
        Report(WeaponType.AWMPRO, GunReport.Sniper, 0.85f, Charged),
        (Gun: WeaponType.RPG7, Clip: Mastering.OneShot(ShotName(WeaponType.RPG7), 1.6f, Loudness.HeavyShot, Rocket)),
        (Gun: WeaponType.Flame, Clip: Mastering.Looping(ShotName(WeaponType.Flame), 2, Loudness.Beast, Jet)),
    }.ToDictionary(shot => shot.Gun, shot => shot.Clip);

    /// <summary>
    /// The catch clicks first and the scrape then falls in pitch as the magazine slides away;
    /// MagazineIn turns this round with a rising scrape before its clacks.
    /// </summary>
    public static SoundClip MagazineOut { get; } = Handling(nameof(MagazineOut), 0.35f, () =>
        Together(Clack(2100).Gain(0.8f), Scrape(0.16f, [1900, 1100]).Gain(0.45f).At(0.03f), Rustle(0.2f).Gain(0.15f).At(0.12f)));

    public static SoundClip MagazineIn { get; } = Handling(nameof(MagazineIn), 0.3f, () =>
        Together(Scrape(0.08f, [1100, 1900]).Gain(0.35f), Clack(880).At(0.07f),
            Thud(0.08f, 150).Gain(0.5f).At(0.07f), Clack(2300).Gain(0.5f).At(0.1f)));

    /// <summary>
    /// The closing clack falls at 0.14 + 0.05 = 0.19 s, which leaves it time to ring out within
    /// 0.35 s.
    /// </summary>
    public static SoundClip Rack { get; } = Handling(nameof(Rack), 0.35f, () => BackAndForth(1500, 0.14f));

    public static SoundClip Pump { get; } = Handling(nameof(Pump), 0.4f, () => BackAndForth(820, 0.16f), Loudness.Voice);

    /// <summary>
    /// The delays add up: BackAndForth starts at 0.08 s, so its return stroke begins at 0.28 s and
    /// its last clack falls at 0.33 s, clear of the final one at 0.46 s.
    /// </summary>
    public static SoundClip Bolt { get; } = Handling(nameof(Bolt), 0.65f, () =>
        Together(Clack(1800).Gain(0.5f), BackAndForth(1150, 0.2f).At(0.08f), Clack(1400).Gain(0.7f).At(0.46f)));

    public static SoundClip ShellIn { get; } = Handling(nameof(ShellIn), 0.22f, () =>
        Together(Scrape(0.06f, [1500, 2400]).Gain(0.35f), Knock(460).Gain(0.7f).At(0.05f), Clack(1700).At(0.065f)));

    /// <summary>
    /// The links run from 0.12 to 0.62 s, and the cover shuts at 0.68 s, after the last of them.
    /// Peak acts on the whole run, so links that happen to fall together don't make it louder.
    /// </summary>
    public static SoundClip Belt { get; } = Handling(nameof(Belt), 0.9f, () =>
        Together(Clack(1000), Sprinkle(0.5f, 36, link => Clack(2200 + 1500 * link)).Peak(0.45f).At(0.12f), Clack(680).At(0.68f)));

    public static SoundClip RocketIn { get; } = Handling(nameof(RocketIn), 0.65f, () =>
        Together(Scrape(0.34f, [520, 980]).Gain(0.5f), Clang(0.25f, 290).Gain(0.6f).At(0.32f), Clack(900).At(0.33f)));

    /// <summary>
    /// The turns of the thread fill 0.12 to 0.36 s, about four clicks at 16 a second, and the gas
    /// starts just as they end.
    /// </summary>
    public static SoundClip Canister { get; } = Handling(nameof(Canister), 0.8f, () =>
        Together(Clang(0.3f, 460), Strokes(0.24f, 16, Clack(2000)).Peak(0.4f).At(0.12f), Whoosh(0.4f, [6500, 4500]).Gain(0.35f).At(0.36f)));

    public static SoundClip Draw { get; } = Handling(nameof(Draw), 0.4f, () =>
        Together(Rustle(0.26f).Gain(0.5f), Clack(1600).Gain(0.5f).At(0.15f), Clack(1050).At(0.23f)), Loudness.Interface);

    public static SoundClip Aim { get; } = Handling(nameof(Aim), 0.22f, () =>
        Together(Rustle(0.15f), Clack(2400).Gain(0.6f).At(0.1f)), Loudness.Tick);

    public static SoundClip Throw { get; } = Handling(nameof(Throw), 0.5f, () =>
        Together(Coin(2900).Gain(0.4f), Clack(2200).Gain(0.5f), Whoosh(0.36f, [350, 1500, 500]).At(0.1f)));

    /// <summary>
    /// The speed ends at 200, the constant speed of Spin, so the loop can follow without a jump in
    /// pitch. Change the two together.
    /// </summary>
    public static SoundClip SpinUp { get; } = Handling(nameof(SpinUp), 0.7f, () => Motor(0.7f, [30, 110, 170, 200]).FadeIn(0.15f));

    /// <summary>A loop: the barrels of the rotary gun at full speed.</summary>
    public static SoundClip Spin { get; } = Mastering.Looping(nameof(Spin), 1, Loudness.Interface, seconds => Motor(seconds, 200));

    /// <summary>
    /// Shots are picked up from the dictionary, but a new handling clip must be added to this list
    /// by hand.
    /// </summary>
    internal static IEnumerable<SoundClip> All =>
        [.. Shots.Values, MagazineOut, MagazineIn, Rack, Pump, Bolt, ShellIn, Belt, RocketIn, Canister, Draw, Aim, Throw, SpinUp, Spin];

    /// <summary>One shot; for the flamethrower, a loop of its jet.</summary>
    public static SoundClip Shot(WeaponType gun) => Shots[gun];

    /// <summary>
    /// Works as a loop or as a layer of a longer recipe, since its layers last exactly the length
    /// asked for. The seeds 5 and 6 keep the two hisses from being the same noise as each other or
    /// as those inside Blaze.
    /// </summary>
    internal static Signal Jet(float seconds) => Together(
        Blaze(seconds),
        Hiss(seconds, 5).LowPass(900, 1.3f).Flutter(34, 0.5f).Peak(0.9f),
        Hiss(seconds, 6).BandPass(4200, 0.8f).Peak(0.2f)).Drive(1.8f);

    static string ShotName(WeaponType gun) => $"Shot_{gun}";

    /// <summary>
    /// The clip lasts as long as the family's Tail, whatever the tune. When finish is null its
    /// argument is not evaluated, so Fire runs once, on the right of the operator; otherwise finish
    /// gets the fired shot and must return a Signal.
    /// </summary>
    static (WeaponType Gun, SoundClip Clip) Report(WeaponType gun, GunReport family, float tune, Func<Signal, Signal>? finish = null) =>
        (gun, Mastering.OneShot(ShotName(gun), family.Tail, family.Level, () => finish?.Invoke(family.Fire(tune)) ?? family.Fire(tune)));

    /// <summary>
    /// Recipes are written dry and get their room here. The name comes from the property, so
    /// renaming a property renames its clip.
    /// </summary>
    static SoundClip Handling(string name, float seconds, Func<Signal> recipe, float loudness = Loudness.Detail) =>
        Mastering.OneShot(name, seconds, loudness, () => recipe().Space(0.2f, 0.15f));

    /// <summary>Two reports for each round, which turns a rattle into the tearing sound of a rotary gun.</summary>
    static Signal SecondBarrel(Signal shot) => shot.Add(GunReport.Rotary.Fire(1.1f), at: 0.04f, gain: 0.85f);

    /// <summary>The golden guns fire with a falling electric ring.</summary>
    static Signal Charged(Signal shot) => shot
        .Add(Sawtooth(0.2f, [3400, 900, 420, 260]).LowPass(5000).Fall(26), gain: 0.3f)
        .Add(Struck(0.4f, 1760, 1, 1.5f, 2.01f).Peak(0.1f));

    /// <summary>
    /// The five points of the band are 0.375 s apart: it opens from 900 to 2600 Hz as the rocket
    /// leaves and then sinks to 400 as it flies off. The short fade lets the launch blast be heard
    /// first.
    /// </summary>
    static Signal Rocket() => Together(
        Detonation(0.7f, 80),
        Hiss(1.5f).BandPass([900, 2600, 1300, 700, 400], 1.3f).Flutter(60, 0.5f).FadeIn(0.05f).Fall(24).Peak(0.9f));

    /// <summary>
    /// A rising scrape and a clack for the pull, then after the gap a falling scrape and a lower
    /// clack for the return. At 1500 Hz the clacks lie at 1875 and 1275. A gap below 0.07 s would
    /// start the return before the first scrape has ended.
    /// </summary>
    static Signal BackAndForth(float hertz, float gap) => Together(
        Scrape(0.07f, [hertz, hertz * 1.8f]).Gain(0.4f),
        Clack(hertz * 1.25f).Gain(0.75f).At(0.05f),
        Scrape(0.06f, [hertz * 1.8f, hertz]).Gain(0.35f).At(gap),
        Clack(hertz * 0.85f).At(gap + 0.05f));

    /// <summary>
    /// The whine, its filter and the throb are multiples of one speed, so they rise together when
    /// it is a course. At 200 the band is at 1000 Hz, the sine at 2200 Hz and the throb at 32 a
    /// second, whole numbers that fit the 1 s loop of Spin.
    /// </summary>
    static Signal Motor(float seconds, Course hertz) => Together(
        Sawtooth(seconds, hertz).BandPass(hertz * 5, 2).Peak(0.6f),
        Sine(seconds, hertz * 11).Gain(0.1f),
        Hiss(seconds).BandPass(2200, 2).Throb(hertz * 0.16f, 0.9f, 4).Peak(1));
}
