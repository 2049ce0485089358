/*
 * Mixes the cries and moving noises of non-human enemies out of a few shared Throat voices and the
 * noises of Foley. Rows of Table go through Cry, Swiping and Falling of ZombieVoices, so they are
 * one-shots with room after the voice. Rows of Movement go straight to SoundTable, where a recipe
 * that takes a length makes a loop and one without makes a one-shot. The helpers below the tables
 * each build one layered Signal, and both tables are built anew whenever they are read.
 */
using static Vorlaxe.Content.Foley;
using static Vorlaxe.Content.Synth;
using static Vorlaxe.Content.Vowel;
using static Vorlaxe.Content.ZombieVoices;

namespace Vorlaxe.Content;

/// <summary>The voices of bosses, hounds, spiders, shelled beasts, bats and insects, and the noises that enemies make moving.</summary>
static class BeastVoices
{
    /// <summary>
    /// The rows start from this voice and change it by "with", which works on a copy, so a change
    /// for one cry leaves the others alone. A change made here reaches the attacks, both voices of
    /// BossDeath and the snarl under the fire in Movement.
    /// </summary>
    static readonly Throat Boss = new(Pitch: 66, Size: 1.6f, Rasp: 1, Breath: 0.45f);
    static readonly Throat Hound = new(Pitch: 240, Size: 0.95f, Rasp: 0.8f, Breath: 0.45f);
    /// <summary>
    /// The row with Pitch 210 and Size 0.8 makes a much larger animal of the same rasp and breath;
    /// the other spider rows use the voice as it stands.
    /// </summary>
    static readonly Throat Spider = new(Pitch: 620, Size: 0.5f, Rasp: 1, Breath: 1);
    static readonly Throat Shelled = new(Pitch: 40, Size: 1.75f, Rasp: 0.45f, Breath: 0.2f, Gurgle: 0.3f);
    static readonly Throat Bat = new(Pitch: 1350, Size: 0.42f, Rasp: 0.3f, Breath: 0.2f);

    /// <summary>
    /// A row whose recipe ignores its length has its layers timed by fixed numbers, so changing the
    /// seconds there moves only the end of the clip. The 1.3 s row, for one, keeps its 0.9 s roar
    /// and a footfall at 0.7 s whatever length is given.
    /// </summary>
    public static SoundTable Table => new()
    {
        Cry(DBMusic.Boss_shiziAttack_1, 2, seconds => Boss.Roar(seconds, Oo, Ah, Ah, Oh, Oo).Echo(0.22f, 0.3f), Loudness.Shot),
        Cry(DBMusic.bossAttack_a, 1.2f, seconds => Swiping((Boss with { Pitch = 80 }).Roar(seconds, Er, Aa, Ah)), Loudness.Beast),
        Cry(DBMusic.BossAtttack_a, 1.3f, _ => Together(Boss.Roar(0.9f, Uh, Ah, Oh), Footfall(52).At(0.7f)), Loudness.Beast),
        Cry(DBMusic.boosDie_a, 2.6f, BossDeath, Loudness.Shot),

        Cry(DBMusic.gouAttack_a, 0.75f, _ => Barks()),
        Cry(DBMusic.GouDie_a, 0.8f,
            seconds => Falling((Hound with { Pitch = 560, Rasp = 0.2f, Breath = 0.15f }).Perish(seconds, Ee, Aa, Oo))),

        Cry(DBMusic.zhizhuBrith_a, 0.8f, seconds =>
            Together(Chitter(seconds, [18, 42, 25], 2900), Splat(0.3f, 1500).Gain(0.4f)), Loudness.Detail),
        Cry(DBMusic.dazhizhuBirth_a, 1.5f, seconds =>
            Scuttling((Spider with { Pitch = 210, Size = 0.8f }).Roar(seconds, Er, Ee, Aa)), Loudness.Reward),
        Cry(DBMusic.zhizhuattack_a, 0.5f, seconds => Scuttling(Spider.Snarl(seconds, Er, Eh, Ah)), Loudness.Voice - 2),
        Cry(DBMusic.zhizhuHit_a, 0.25f, seconds => Together(Knock(690), Spider.Yelp(seconds, Eh, Er).Gain(0.7f)), Loudness.Detail),
        Cry(DBMusic.zhizhudie_a, 0.9f, seconds => Together(Scuttling(Spider.Perish(seconds, Aa, Er, Oo)), Splat(0.4f, 1100))),

        Cry(DBMusic.wuguochushen_a, 1.6f, seconds =>
            Together(Shelled.Moan(seconds, Oo, Oh, Ah, Oo), Rubble(1.3f, 800).Gain(0.5f)), Loudness.Reward),
        Cry(DBMusic.wuguiattack_a, 0.9f, _ => Together(Shelled.Snarl(0.7f, Oh, Ah, Er), Knock(210).At(0.62f)), Loudness.Reward),
        Cry(DBMusic.wuguiDie_a, 1.7f, seconds =>
            Falling(Together(Shelled.Perish(seconds, Ah, Oh, Oo), Rubble(0.6f, 1700).Gain(0.6f))), Loudness.Reward),

        Cry(DBMusic.bianfuAttack_a, 0.5f, _ => Strokes(0.4f, [7, 11], Bat.Yelp(0.1f, Eh, Ah)), Loudness.Detail),
        Cry(DBMusic.bainfuHit_a, 0.2f, seconds => Together(Bat.Yelp(seconds, Aa, Uh), Splat(0.12f, 1300)), Loudness.Detail),
        Cry(DBMusic.fligthDie_a, 0.8f, seconds =>
            Together(Bat.Perish(seconds, Aa, Ah, Oh), Strokes(0.6f, [14, 6], Flap()).Peak(0.7f)), Loudness.Voice - 2),

        Cry(DBMusic.wenziDie_a, 0.8f, seconds =>
            Together(Wings(seconds, [520, 600, 330, 110]).Flutter(22, 0.8f).Fall(12), Splat(0.2f, 1700).Gain(0.6f))),
        Cry(DBMusic.chongzhiDie_a, 0.6f, seconds =>
            Together(Rubble(0.12f, 3200), Splat(0.45f, 1400), Chitter(seconds, [45, 9], 2400).Gain(0.6f))),
    };

    /// <summary>
    /// The step and wing loops hold a whole number of strokes: 10/3 a second for 1.2 s is 4, 2.5
    /// for 1.6 s is 4, 2 for 2 s is 4, and 6 for 1.5 s is 9. Change length and rate together, or
    /// the rhythm limps where the loop starts again.
    /// </summary>
    public static SoundTable Movement => new()
    {
        { DBMusic.bianfufeixing_a, 1.5f, Loudness.Detail, seconds => Strokes(seconds, 6, Flap()) },
        { DBMusic.xiaochongziFligth_a, 2, Loudness.Interface, seconds => Wings(seconds, 210).Flutter(5, 0.4f) },
        { DBMusic.fuhuo_a, 2, Loudness.Voice, Reviving },
        { DBMusic.run_a, 1.2f, Loudness.Detail, seconds => Strokes(seconds, 10 / 3f, Footfall(125)) },
        { DBMusic.bossRun_a, 1.6f, Loudness.Reward, seconds => Strokes(seconds, 2.5f, Footfall(52)) },
        { DBMusic.jifenjurenRun_a, 2, Loudness.Voice, seconds => Strokes(seconds, 2, Footfall(64)) },
        { DBMusic.zoulu_a, 0.5f, Loudness.Voice, () => Together(Footfall(76), Scrape(0.25f, [1100, 700]).Gain(0.15f).At(0.08f)) },
        { DBMusic.huoqiuRun_a, 1.3f, Loudness.Voice, () =>
            Together(Whoosh(1, [300, 1300, 450]), Blaze(1).Shape([0, 1, 0.5f, 0]).Gain(0.7f)) },
        {
            DBMusic.penhuo_a, 2.4f, Loudness.Beast,
            () => Together(GunSounds.Jet(1.9f), Boss.Snarl(0.8f, Oh, Ah).Gain(0.5f)).Shape([0.2f, 1, 1, 0.9f, 0.7f, 0])
        },
    };

    /// <summary>
    /// Two voices, 92 and 49 in pitch, die together, the lower ending 0.1 s sooner. The blast comes
    /// at 0.7 of the length, 1.82 s into 2.6 s, and its 1 s runs past the cry into the room that
    /// Cry leaves at the end.
    /// </summary>
    static Signal BossDeath(float seconds) => Together(
        (Boss with { Pitch = 92 }).Perish(seconds, Aa, Ah, Oh, Oo),
        (Boss with { Pitch = 49, Gurgle = 0.7f }).Perish(seconds - 0.1f, Ah, Oh, Oo).Gain(0.8f),
        Detonation(1, 48).LowPass(700).Gain(0.7f).At(seconds * 0.7f));

    /// <summary>
    /// A low growl leads into two barks. It lasts 0.3 s and the first bark starts at 0.26 s, so
    /// they overlap without a gap; the second ends at 0.71 s, just inside the 0.75 s of its row.
    /// </summary>
    static Signal Barks() => Together(
        (Hound with { Pitch = 85, Rasp = 1 }).Snarl(0.3f, Er, Er).Gain(0.5f),
        Hound.Yelp(0.17f, Oh, Ah, Oo).At(0.26f),
        Hound.Yelp(0.21f, Uh, Aa, Oo).At(0.5f));

    /// <summary>
    /// The chitter takes its length from the finished voice, so the legs stop when the voice does,
    /// slowing from 38 to 22 ticks a second.
    /// </summary>
    static Signal Scuttling(Signal voice) => Together(voice, Chitter(voice.Seconds, [38, 22], 2500).Gain(0.7f));

    /// <summary>
    /// One wingbeat of 0.13 s. At the 6 strokes a second of the flying loop the beats are 0.17 s
    /// apart and stay separate; at the 14 of a death they run into each other.
    /// </summary>
    static Signal Flap() => Together(Whoosh(0.13f, [900, 380, 240]), Snap(0.03f, 1100).Gain(0.3f).At(0.05f));

    /// <summary>
    /// Two sawtooths 2% apart beat against each other: at 210 Hz the second is at 214.2, about 4
    /// beats a second. The closing Peak makes the level independent of how they add up, so callers
    /// can set their own balance.
    /// </summary>
    static Signal Wings(float seconds, Course hertz) => Together(
        Sawtooth(seconds, hertz, Drift(seconds, 7).Gain(0.05f)),
        Sawtooth(seconds, hertz * 1.02f, Drift(seconds, 11).Gain(0.03f)).Gain(0.6f)).BandPass(1300, 0.8f).Throb(31, 0.35f).Peak(1);

    /// <summary>A heart starting again under an uneasy chord.</summary>
    static Signal Reviving(float seconds) => Together(
        Strokes(seconds, 1, Together(Thud(0.2f, 70), Thud(0.22f, 60).Gain(0.7f).At(0.2f)).At(0.3f)).Peak(1),
        Together(Sawtooth(seconds, 110), Sawtooth(seconds, 155.5f, startPhase: 0.3f), Sawtooth(seconds, 233, startPhase: 0.6f))
            .BandPass(620, 3).Throb(4, 0.5f).Peak(0.4f),
        Bubbles(seconds, 380).Gain(0.15f));
}
