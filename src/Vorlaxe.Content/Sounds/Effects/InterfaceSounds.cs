/*
 * Makes the short sounds of menus and counters and the two alarms. The recipes in Table take no
 * length, so the rows become one-shots, and the seconds of a row must cover its recipe with any
 * echo or room after it. Click is used alone and as the start of the select sound, and Squelch
 * opens both alarms. The other helpers serve one row each.
 */
using static Vorlaxe.Content.Foley;
using static Vorlaxe.Content.Instruments;
using static Vorlaxe.Content.Notation;
using static Vorlaxe.Content.Synth;

namespace Vorlaxe.Content;

/// <summary>Buttons, counters and announcements.</summary>
static class InterfaceSounds
{
    /// <summary>
    /// The second alarm asks for 1.65 horns a second over 1.8 s, which is three of 0.4 s with
    /// pauses of about 0.2 s. Its siren counterpart ends at 0.12 + 2.7 = 2.82 s, and the rest of
    /// its 3.2 s is for the echo.
    /// </summary>
    public static SoundTable Table => new()
    {
        { DBMusic.Click, 0.12f, Loudness.Interface, Click },
        { DBMusic.Select, 0.35f, Loudness.Interface, () => Together(Click().Peak(0.6f), Jingle(Mallet, 0.06f, "G5 C6:3")) },
        { DBMusic.ClickFail, 0.35f, Loudness.Interface, () => Jingle(Blip, 0.1f, "Eb3 A2").LowPass(1100) },
        { DBMusic.isCD, 0.2f, Loudness.Interface, () => Together(Knock(240), Knock(200).At(0.075f)).LowPass(1600) },
        { DBMusic.Equip, 0.35f, Loudness.Detail, () => Together(Rustle(0.14f).Gain(0.3f), Clack(1500).Gain(0.6f), Clack(950).At(0.1f)) },
        { DBMusic.Write, 1.1f, Loudness.Interface - 3, Teleprinter },
        { DBMusic.RotateDown, 0.3f, Loudness.Interface, () => Together(Jingle(Mallet, 0.14f, "C6+G6"), Knock(520).Gain(0.6f)) },
        { DBMusic.Fresh, 0.7f, Loudness.Detail, () => Together(Whoosh(0.3f, [700, 4500]), Jingle(Mallet, 0.06f, "- - C6 E6 A6:4")) },
        { DBMusic.RotatePrize, 2.4f, Loudness.Interface, Wheel },

        // These two are played on every frame of a count, so they are faint and high enough to purr.
        { DBMusic.Number, 0.05f, Loudness.Tick - 4, () => Struck(0.04f, 2100, 1, 2) },
        { DBMusic.Ding, 0.15f, Loudness.Tick + 3, () => Struck(0.15f, 1568, 1, 2, 3.01f).FadeIn(0.001f) },

        { DBMusic.Alarm, 3.2f, Loudness.Voice, () => Together(Squelch(), Siren().At(0.12f)).Echo(0.21f, 0.3f) },
        { DBMusic.Alarm2, 2.6f, Loudness.Voice, () => Together(Squelch(), Strokes(1.8f, 1.65f, Klaxon()).Peak(1).At(0.12f))
            .Space(1, 0.4f) },
    };

    static Signal Click() => Together(Snap(0.012f, 3200).Gain(0.5f), Struck(0.07f, 880, 1, 2.4f).Peak(0.8f), Thud(0.06f, 210).Gain(0.6f));

    /// <summary>
    /// The bell waits until 0.82 s, just after the 0.8 s of typing, so no key covers it.
    /// </summary>
    static Signal Teleprinter() => Together(
        Sprinkle(0.8f, 17, key => Clack(1900 + 900 * key)),
        Jingle(Mallet, 0.1f, "E6").Gain(0.3f).At(0.82f));

    /// <summary>The pawl on the pegs: the wheel runs at full speed for 1.2 s and takes as long again to stop.</summary>
    static Signal Wheel() => Together(
        Strokes(2.25f, [23, 23, 23, 23, 16, 10, 4], Knock(760)).Peak(1),
        Whoosh(1.5f, [400, 1300, 500]).Gain(0.2f));

    /// <summary>
    /// The radio opening before an alarm. Drive comes before Shape, so the dip and the rise survive
    /// the distortion.
    /// </summary>
    static Signal Squelch() => Hiss(0.13f).BandPass(2100, 1.5f).Drive(4).Shape([1, 0.5f, 0.7f, 0]).Peak(0.35f);

    static Signal Siren()
    {
        // Nine points over 2.7 s are about 0.34 s apart: two slow rises to 640 and a final drop.
        // The second voice multiplies the same course by 1.2, so it stays a minor third above
        // throughout, 768 over 640.
        Course wail = [230, 480, 620, 640, 500, 620, 640, 520, 380];
        return Together(Sawtooth(2.7f, wail), Sawtooth(2.7f, wail * 1.2f).Gain(0.7f))
            .BandPass(950, 0.9f).LowPass(2600).Shape([0, 0.8f, 1, 1, 0.9f, 0.6f, 0]).Peak(1);
    }

    /// <summary>
    /// Both voices reach pitch after 0.1 s and sag over the last 0.1 s, like a horn gaining and
    /// losing power. 330 over 233 is close to a tritone, which gives the harsh sound. LowPass
    /// follows Drive to cut the edge that the distortion adds.
    /// </summary>
    static Signal Klaxon() => Together(Sawtooth(0.4f, [190, 233, 233, 233, 226]), SquareWave(0.4f, [265, 330, 330, 330, 320]).Gain(0.5f))
        .BandPass(1000, 1.2f).Drive(2.5f).LowPass(3200).FadeIn(0.02f).FadeOut(0.06f);
}
