/*
 * Builds the sounds of gains, cards and the end of a game from short written tunes laid over Foley
 * noises. Jingle plays a line of notes in steps of a given length, and the layers of a recipe meet
 * only because their steps and delays agree, so a change of tempo must be carried through them.
 * Shining finishes many of the recipes with a twinkle and a room. The rows take no length and are
 * one-shots, whose seconds must leave space for the room to fade.
 */
using static Vorlaxe.Content.Foley;
using static Vorlaxe.Content.Instruments;
using static Vorlaxe.Content.Notation;
using static Vorlaxe.Content.Synth;

namespace Vorlaxe.Content;

/// <summary>Coins, cards, boxes and fanfares. All are in C, so they agree; the rarer the prize, the longer the tune.</summary>
static class RewardSounds
{
    public static SoundTable Table => new()
    {
        { DBMusic.Buy, 0.9f, Loudness.Voice, () =>
            Together(Clack(1200), Jingle(Chime, 0.07f, "- G6 C7:3"), Coins(0.5f).Gain(0.4f).At(0.1f)) },
        { DBMusic.DropMoney, 1.2f, Loudness.Voice - 2, () => Together(Coins(1.1f), Thud(0.12f, 160).Gain(0.3f)).Space(0.5f, 0.2f) },
        {
            DBMusic.CoinsBomb, 0.8f, Loudness.Detail,
            () => Together(Thud(0.1f, 220).Gain(0.6f), Coins(0.7f), Jingle(Mallet, 0.05f, "C6 G6").Gain(0.5f))
        },
        {
            DBMusic.GiftReiceve, 0.8f, Loudness.Voice,
            () => Together(Jingle(Chime, 0.05f, "E6 G6 C7"), Thud(0.1f, 260).Gain(0.5f)).Space(0.6f, 0.25f)
        },
        {
            DBMusic.GetBox, 1.5f, Loudness.Reward,
            () => Shining(1.1f, Jingle(Chime, 0.07f, "G5 C6 E6+G6:5"), Jingle(Horn, 0.07f, "- - C4+G4+E5:5").Gain(0.6f))
        },
        { DBMusic.LevelUp, 1.7f, Loudness.Reward, LevelUp },
        { DBMusic.Strong, 1.6f, Loudness.Reward, Forge },
        { DBMusic.StarFall, 1.1f, Loudness.Reward, StarFall },
        { DBMusic.BoxOpen, 1.8f, Loudness.Reward, BoxOpen },
        { DBMusic.OpenCard, 0.7f, Loudness.Voice - 1, () => Together(CardFlip(), Jingle(Chime, 0.06f, "- C6 G6")).Space(0.5f, 0.2f) },
        {
            DBMusic.level2card, 1.4f, Loudness.Reward - 1,
            () => Shining(0.9f, CardFlip(), Jingle(Chime, 0.06f, "- C6 E6 G6 C7:4"), Jingle(Strings, 0.1f, "C4+G4+E5:4").Gain(0.5f))
        },
        { DBMusic.level3card, 2.3f, Loudness.Beast, RareCard },
        { DBMusic.GameOver, 4.2f, Loudness.Beast, Victory },
        { DBMusic.lose, 4.2f, Loudness.Reward, Defeat },
    };

    /// <summary>
    /// The seconds are those of the twinkle and not of the clip; BoxOpen asks for 1.4 s in a row of
    /// 1.8 s. It starts at 0.15 s to leave the first noise clear, and the room comes last so that
    /// the layers share it.
    /// </summary>
    static Signal Shining(float seconds, params Signal[] layers) =>
        Together([.. layers, Twinkle(seconds).Gain(0.3f).At(0.15f)]).Space(1.2f, 0.35f);

    /// <summary>
    /// Three card sounds open with this, so a change is heard in all of them.
    /// </summary>
    static Signal CardFlip() => Together(Whoosh(0.1f, [1200, 4500]).Gain(0.5f), Snap(0.03f, 2400).Gain(0.6f).At(0.055f));

    /// <summary>
    /// The five rising notes of the chime take 0.3 s, and the horn's rest and pickup, 3 + 2 steps,
    /// take the same, so both final chords land together.
    /// </summary>
    static Signal LevelUp() => Shining(
        1.2f,
        Whoosh(0.45f, [500, 6000]).Gain(0.25f),
        Jingle(Chime, 0.06f, "C5 E5 G5 C6 E6 G6+C7:6"),
        Jingle(Horn, 0.06f, "-:3 G4:2 E4+G4+C5:8").Gain(0.8f));

    /// <summary>
    /// Two hammer blows: the second, with its thud at 0.2 s, coincides with the horn, which rests
    /// for 2 steps of 0.1 s.
    /// </summary>
    static Signal Forge() => Shining(
        1.1f,
        Clang(0.4f, 784).Gain(0.7f),
        Clang(0.9f, 1047).At(0.2f),
        Thud(0.3f, 90).Gain(0.7f).At(0.2f),
        Jingle(Horn, 0.1f, "-:2 C4+G4+C5:5").Gain(0.6f));

    /// <summary>A star stamped on the medal, a box landing in its slot, a monster dropping out of the sky.</summary>
    static Signal StarFall() => Together(
        Thud(0.3f, 95).At(0.03f),
        Hiss(0.6f).BandPass([6000, 900], 3).FadeIn(0.02f).Fall(22).Peak(0.45f),
        Jingle(Chime, 0.03f, "- C6+G6:6").Gain(0.8f)).Space(0.9f, 0.3f);

    /// <summary>
    /// The lid and latch sound first, while the chime rests for 2 steps. Eight notes then run up to
    /// the long G6, which comes after 10 steps of 0.045 s, at 0.45 s.
    /// </summary>
    static Signal BoxOpen() => Shining(
        1.4f,
        Clack(800),
        Knock(150).At(0.06f),
        Thud(0.4f, 70).Gain(0.8f).At(0.06f),
        Whoosh(0.6f, [300, 5000]).Gain(0.4f),
        Jingle(Chime, 0.045f, "-:2 C5:1 D5 E5 G5 A5 C6 D6 E6 G6:6").Gain(0.8f),
        Jingle(Choir, 0.1f, "- C4+G4+C5+E5:7").Gain(0.6f));

    /// <summary>
    /// The horn's full chord comes after 4 steps, at 0.32 s. The chime rests exactly as long before
    /// its own run, and the cymbal comes just ahead at 0.3 s to swell into it.
    /// </summary>
    static Signal RareCard() => Shining(
        1.8f,
        CardFlip(),
        Drums.WarDrum().Peak(0.8f).At(0.06f),
        Drums.Cymbal().Peak(0.3f).At(0.3f),
        Jingle(Horn, 0.08f, "- G4 C5 E5 C4+E4+C5+G5:11"),
        Jingle(Chime, 0.08f, "-:4 C6:1 E6 G6 C7 E7:5").Gain(0.6f));

    static Signal Victory()
    {
        // One beat for the horns, drums and cymbal. The tune is 27 steps, 2.97 s, and the rest of
        // the 4.2 s in the row is for the room; a slower beat needs a longer row.
        const float Step = 0.11f;
        // A length stands until the next one is given, so the melody counts 1+1+1+3+2+1+1+2+1+1 =
        // 14 steps before its last note. The chords, 3+3+4+4, and the drum agree, and the cymbal
        // and twinkle enter there, at 1.54 s. The war drum ignores its notes, which only mark the
        // time.
        return Together(
            Jingle(Horn, Step, "G4:1 G4 G4 C5:3 Eb5:2 Eb5:1 Eb5 F5:2 F5:1 D5 G5:13"),
            Jingle(Horn, Step, "-:3 E4+G4:3 Ab3+Eb4+C5:4 Bb3+F4+D4:4 C3+G3+E4+C5:13").Gain(0.9f),
            Jingle((_, _) => Drums.WarDrum(), Step, "-:3 C2 C2:4 C2 C2").Gain(0.7f),
            Strokes(3 * Step, 18, Drums.Snare()).Peak(0.3f),
            Drums.Cymbal().Peak(0.3f).At(14 * Step),
            Twinkle(1.8f).Gain(0.2f).At(14 * Step)).Space(1.6f, 0.4f);
    }

    /// <summary>
    /// The horn, the strings and the bell all reach C at step 9, 1.8 s in: 2+2+2+3 for the melody,
    /// 4+5 for the chords and a rest of 9 for the bell. Keep these sums equal when changing a line.
    /// </summary>
    static Signal Defeat() => Together(
        Jingle(Horn, 0.2f, "G4:2 F4 Eb4 D4:3 C4:7").LowPass(1700),
        Jingle(Strings, 0.2f, "C3+Eb3+G3:4 B2+F3+Ab3:5 C2+G2+Eb3:7").Gain(0.7f),
        Drums.WarDrum().Peak(0.8f),
        Jingle(ChurchBell, 0.2f, "-:9 C4:2").Gain(0.7f)).Space(1.8f, 0.45f);
}
