using static Vorlaxe.Content.Foley;
using static Vorlaxe.Content.Instruments;
using static Vorlaxe.Content.Notation;
using static Vorlaxe.Content.Synth;

namespace Vorlaxe.Content;

/// <summary>Bullets landing, things blowing up, the fort giving way and the skills taking hold.</summary>
static class BattleSounds
{
    public static SoundTable Hits => new()
    {
        {
            DBMusic.hit_rock, 0.4f, Loudness.Voice,
            () => Together(Snap(0.06f, 2100), Thud(0.08f, 170).Gain(0.6f), Rubble(0.35f, 3000).Gain(0.4f)).Drive(2)
        },
        { DBMusic.hit_wood, 0.3f, Loudness.Voice, () => Together(Knock(270), Snap(0.04f, 1500).Gain(0.7f), Rubble(0.2f, 1800).Gain(0.3f)) },
        { DBMusic.hit_metal, 0.5f, Loudness.Voice, () => Together(Clang(0.3f, 1130), Ricochet().Gain(0.3f)) },
        { DBMusic.blood, 0.25f, Loudness.Voice - 1, () => Together(Splat(0.18f, 900), Snap(0.02f, 1800).Gain(0.6f)).Drive(1.6f) },
        { DBMusic.pengxue_a, 0.55f, Loudness.Voice - 1, () => Together(Splat(0.42f, 1300), Whoosh(0.3f, [4200, 2200]).Gain(0.3f)) },
        { DBMusic.headshot, 0.5f, Loudness.Voice, () => Together(Splat(0.16f, 1200), Struck(0.42f, 2093, 1, 1.5f, 2.76f).Peak(0.6f)) },
        { DBMusic.baotou, 0.5f, Loudness.Reward, () => Together(Knock(420), Splat(0.38f, 1000).At(0.015f)).Drive(2) },
        { DBMusic.boomhead, 0.8f, Loudness.Beast, () => Together(Thud(0.25f, 80), Rubble(0.12f, 2400), Splat(0.65f, 750)).Drive(2.2f) },
        {
            DBMusic.FortBeHit, 0.6f, Loudness.Reward,
            () => Together(Thud(0.3f, 82), Knock(165), Clang(0.3f, 310).Gain(0.35f), Rubble(0.42f, 1300).Gain(0.4f)).Drive(2)
        },
        { DBMusic.WallFall, 1.7f, Loudness.Shot, Collapse },
        { DBMusic.LastShot, 1.6f, Loudness.Beast, SlowMotion },
    };

    public static SoundTable Bursts => new()
    {
        {
            DBMusic.Grenade_Explosion, 2.2f, Loudness.Blast,
            () => Together(Detonation(2.1f, 62), Rubble(1.5f, 2200).Gain(0.18f).At(0.25f)).Echo(0.19f, 0.25f)
        },
        {
            DBMusic.Bottle_Boom, 2, Loudness.Blast,
            () => Together(Detonation(1.8f, 72), Shards(0.9f).Gain(0.45f), Clang(0.7f, 190).Gain(0.35f))
        },
        { DBMusic.dabao_a, 2.6f, Loudness.Blast, () => Together(Detonation(2.6f, 46).LowPass(2600), Rubble(2, 1100).Gain(0.3f).At(0.1f)) },
        { DBMusic.zhuangjibaozha_a, 1.4f, Loudness.Shot, () => Together(Detonation(1.1f, 84), Blaze(1.2f).Fall(24).Gain(0.5f)) },
        { DBMusic.zhibao_a, 1.7f, Loudness.HeavyShot, () => Together(Detonation(1.3f, 68), Splat(1.1f, 700).Gain(0.8f)) },
        {
            DBMusic.shitoubaozha_a, 1.3f, Loudness.Beast,
            () => Together(Thud(0.35f, 70), Snap(0.14f, 1100), Rubble(1.1f, 1500).Gain(0.8f)).Drive(2.2f)
        },
        {
            DBMusic.chonzzizhuangji_a, 0.9f, Loudness.Reward,
            () => Together(Splat(0.45f, 1100), Hiss(0.75f).HighPass(4200).Flutter(70, 0.7f).Fall(20).Peak(0.25f))
        },
        { DBMusic.FlashBomb, 2.2f, Loudness.HeavyShot, StunBang },
        { DBMusic.FlameBomb, 3.2f, Loudness.Shot, () => Together(Shards(0.6f).Gain(0.6f), Ignition(3.1f).At(0.04f)) },
        { DBMusic.Flame, 2.6f, Loudness.Shot, () => Together(Ignition(2.6f), Detonation(1.2f, 55).Gain(0.5f)) },
        {
            DBMusic.Fire, 3.2f, Loudness.Voice,
            () => Together(Blaze(3.2f), Hiss(3.2f).BandPass([2200, 5200], 4).Peak(0.25f)).Shape([0.6f, 0.7f, 1]).FadeIn(0.08f)
        },
        { DBMusic.Cold, 2.2f, Loudness.Beast, Freeze },
        { DBMusic.LiuDan, 0.6f, Loudness.Shot, Launcher },
    };

    public static SoundTable Skills => new()
    {
        {
            DBMusic.Treat, 1.6f, Loudness.Voice,
            () => Together(Jingle(Chime, 0.09f, "F5 A5 C6 E6 G6:3"), Jingle(Choir, 0.1f, "F4+A4+C5:6").Gain(0.7f)).Space(1.1f, 0.45f)
        },
        { DBMusic.invincible, 1.8f, Loudness.Reward, Shield },
        { DBMusic.Double, 1.2f, Loudness.Reward, PowerUp },
    };

    static Signal Ricochet() => Together(Sine(0.4f, [4300, 2700, 2100]).Peak(0.5f), Hiss(0.4f).BandPass([4300, 2700, 2100], 14).Peak(1))
        .Throb([90, 40], 0.5f).FadeIn(0.03f).Fall(22).Peak(1);

    static Signal Collapse() => Together(
        Rubble(0.2f, 2600).Gain(0.8f),
        Strokes(0.4f, [70, 28], Knock(330)).Shape([0.3f, 1, 0.4f]).Peak(0.4f),
        Footfall(60).At(0.2f),
        Sprinkle(1.1f, [16, 5], size => Knock(130 + 260 * size)).Fall(14).Peak(0.7f).At(0.22f),
        Rumble(1.5f, [700, 160]).FadeIn(0.2f).Fall(20).Peak(0.7f),
        Rubble(1.3f, 1400).Gain(0.5f).At(0.3f)).Drive(1.6f);

    static Signal SlowMotion() => Together(
        Sine(1.3f, [190, 70, 45, 36]).Fall(20).Drive(2.5f),
        Hiss(1.3f).BandPass([5000, 900, 350, 160], 3).Throb([26, 5], 0.6f).FadeIn(0.04f).Fall(14).Peak(0.9f)).Space(1, 0.4f);

    static Signal StunBang() => Together(
        Hiss(0.3f).LowPass([14000, 2000]).Fall().Drive(5),
        Detonation(1.3f, 100),
        Together(Sine(2.1f, 3520), Sine(2.1f, 3527)).FadeIn(0.2f).Fall(14).Peak(0.13f));

    static Signal Ignition(float seconds) => Together(
        Hiss(0.9f).LowPass([200, 2800, 1100, 500, 250], 1.4f).Flutter(30, 0.4f).Shape([0.2f, 1, 0.6f, 0.25f, 0]).Peak(1),
        Thud(0.5f, 58).Gain(0.6f),
        Blaze(seconds).FadeIn(0.3f).Shape([1, 0.8f, 0.6f, 0]).Peak(0.65f));

    static Signal Freeze() => Together(
        Thud(0.3f, 100).Gain(0.7f),
        Hiss(1.9f).BandPass([7500, 3200, 1800], 1.4f).FadeIn(0.03f).Fall(22).Peak(0.7f),
        Shards(1.5f).Gain(0.7f),
        Embers(1.6f).HighPass(2500).Fall(12).Peak(0.6f).At(0.2f)).Space(1.1f, 0.35f);

    /// <summary>The hollow pop of a wide, short barrel.</summary>
    static Signal Launcher() => Together(
        Sine(0.16f, [150, 330, 260]).Fall(28).Peak(1),
        Hiss(0.2f).BandPass([520, 300], 5).Fall().Peak(0.9f),
        Thud(0.2f, 85),
        Clack(1100).Gain(0.4f)).Drive(1.8f).Space(0.5f, 0.25f);

    static Signal Shield() => Together(
        Together(Sawtooth(1.5f, [49, 98, 98, 98]), Sawtooth(1.5f, [74, 148, 147, 147]))
            .LowPass([200, 3200, 1200, 400], 4).Throb(11, 0.4f).Shape([0.2f, 1, 0.6f, 0]).Peak(1),
        Jingle(Chime, 0.1f, "-:4 G5+D6+G6:5").Gain(0.7f)).Space(1, 0.4f);

    static Signal PowerUp() => Together(
        Thud(0.25f, 90).Gain(0.7f),
        Whoosh(0.5f, [400, 5500]).Gain(0.4f),
        Jingle(Blip, 0.055f, "E4 B4 E5 B4 E5 B5+E5:6"),
        Jingle(PowerChord, 0.055f, "-:5 E3:8").FadeOut(0.35f).Gain(0.45f)).Space(0.8f, 0.3f);
}
