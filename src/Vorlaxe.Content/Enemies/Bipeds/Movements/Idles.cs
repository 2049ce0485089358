/*
 * Supplies what a standing biped does, as functions from progress t to a Stance. Standing and
 * Stunned lay Swaying, Breathing and Trembling over a fixed attitude, mostly with whole numbers of
 * waves so that they can repeat without a jump. Roars differ only in the peak that they hand to
 * Roar, which starts and ends at Ready.
 */
using static Vorlaxe.Content.Keys;
using static Vorlaxe.Content.Postures;
using static Vorlaxe.Content.Stance;

namespace Vorlaxe.Content;

/// <summary>What a biped does while it stands: waiting, reeling and roaring.</summary>
static class Idles
{
    /// <summary>
    /// Swaying comes before Breathing and Trembling in these chains; each adds to the stance it is
    /// given, so they stack and none undoes another.
    /// </summary>
    public static readonly Func<double, Stance>[] Standing =
    [
        t => Swaying(Ready, t, 0.5).Breathing(t),
        t => Swaying(Rest with { Chest = (10, 0, 8), Head = (-4, 0, 22) }, t, 1).Breathing(t),
        t => (Ready with { Head = (0, At(t, (0, 0), (0.15, 40), (0.4, 40), (0.5, -35), (0.8, -35), (1, 0)), 0) }).Breathing(t),
        t => (Ready with { Chest = (14, 0, 0), Head = (-14, 0, 0), Curl = 50 }).Breathing(t, 4, 1.5),
        t => Swaying(Ready with { HandL = (0.1, -0.2, 0.8) }, t, 0.6).Breathing(t).Trembling(t, Pulse(t, 0.4, 0.5, 0.7) * 2, 20),
    ];

    public static readonly Func<double, Stance>[] Stunned =
    [
        t => Swaying(Rest with { Chest = (14, 0, 0), Head = (34, 0, 0), Jaw = 28 }, t, 1.6),
        t => Swaying(Rest.WithHands((-0.12, 0.2, 0.42)) with { Chest = (12, 0, 0), Head = (22, 0, 0), Curl = 45 }, t, 1.2),
        t => Swaying(Rest with { Chest = (-20, 0, 0), Head = (-28, 0, 0), Jaw = 36 }, t, 1.4),
        t => Swaying(Gathered.WithHands((0.05, -0.9, 0.05)), t, 0.7).Trembling(t, 1.2, 6),
        t => Swaying(Rest with { HandL = (-0.25, 0.25, 0.42), HandR = (0.3, Wave(t) * 0.3, 0.8), Head = (16, 30, 0) }, t, 1.2),
    ];

    public static readonly Func<double, Stance>[] Roars =
    [
        t => Roar(t, Ready.WithHands((0.8, -0.2, -0.15)) with { Hips = (0, -0.12, 0.06), Chest = (-26, 0, 0), Head = (-8, 0, 0) }),
        t => Roar(t, Ready.WithHands((0.55, 0.6, 0.15)) with { Chest = (-32, 0, 0), Head = (-22, 0, 0) }),
        t => Roar(t, Ready.WithHands((0.55, -0.45, -0.55)) with { Hips = (0, -0.16, 0.1), Chest = (22, 0, 0), Head = (-32, 0, 0) }),
    ];

    /// <summary>Clawing at the air behind those who have a place at the fort.</summary>
    public static Stance Impatient(double t) => Swaying(Ready, t, 1).Breathing(t, 3, 1.4) with
    {
        HandL = (0.2, -0.2 + Wave(2 * t) * 0.35, 0.68 + Wave(2 * t - 0.25) * 0.18),
        HandR = (0.2, -0.2 - Wave(2 * t) * 0.35, 0.68 - Wave(2 * t - 0.25) * 0.18),
        Jaw = 14 + Pulse(t, 0.4, 0.55, 0.8) * 28,
    };

    static Stance Roar(double t, Stance peak)
    {
        // Set over whatever the caller gave, so the entries in Roars need to describe only the
        // body and arms.
        peak = peak with { Jaw = 48, Curl = -10, Swell = 1.1 };
        // Gathered, with its jaw nearly shut, is the breath drawn before the roar. The peak
        // appears twice to hold it from 0.4 to 0.8, and the trembling is timed to that hold.
        return Flow(t, (0, Ready), (0.2, Gathered), (0.4, peak), (0.8, peak), (1, Ready)).Trembling(t, Pulse(t, 0.3, 0.55, 0.95) * 1.3);
    }

    static Stance Swaying(Stance stance, double t, double amount)
    {
        // A quarter of a turn lies between side and ahead, so the hips travel round a small oval
        // instead of along a line. The chest's roll comes later, as its weight drags behind.
        var side = Wave(t) * amount;
        var ahead = Wave(t + 0.25) * amount;
        var late = Wave(t - 0.12) * amount;
        // The feet are left alone and stay planted. The chest rolls against the pelvis, which
        // balances the lean; an amount of 0 gives the stance back unchanged.
        return stance with
        {
            Hips = stance.Hips + (side * 0.04, -0.015 * amount, ahead * 0.02),
            Pelvis = stance.Pelvis + (0, ahead * 4, side * 3),
            Chest = stance.Chest + (ahead * 4, -ahead * 3, -late * 8),
            Head = stance.Head + (ahead * 5, late * 6, -Wave(t - 0.2) * 9 * amount),
        };
    }
}
