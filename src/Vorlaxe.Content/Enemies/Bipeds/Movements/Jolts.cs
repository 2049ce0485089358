/*
 * Shows a biped reacting to a hit that doesn't kill it. Doubled, Spun and Stumble each describe
 * one struck attitude and leave the timing to Jolt; KnockedBack has keys of its own because it
 * must take steps. Everything ends at Ready, from which other movements start.
 */
using static Vorlaxe.Content.Postures;
using static Vorlaxe.Content.Stance;

namespace Vorlaxe.Content;

/// <summary>A biped's flinches. They cut in without a blend, so each starts already struck.</summary>
static class Jolts
{
    public static Stance Doubled(double t) => Jolt(t, Ready.WithHands((0.3, -0.35, 0.7)) with
    {
        Hips = (0, -0.12, -0.14),
        Pelvis = (-4, 0, 0),
        Chest = (-20, 0, 0),
        Head = (-22, 0, 8),
        Jaw = 40,
        Curl = -10,
    });

    /// <summary>The right shoulder is thrown back.</summary>
    public static Stance Spun(double t) => Jolt(t, Ready with
    {
        Hips = (0.02, -0.1, -0.08),
        Pelvis = (0, 14, 0),
        Chest = (-14, 36, 6),
        Head = (-8, -12, -20),
        HandR = (0.65, -0.4, -0.4),
        HandL = (0, -0.45, 0.7),
        Jaw = 38,
    });

    public static Stance Stumble(double t) => Jolt(t, Ready with
    {
        Hips = (0.04, -0.24, 0.06),
        Pelvis = (14, 16, 0),
        Chest = (8, 34, -12),
        Head = (-26, -20, -14),
        HandR = (0.7, -0.1, -0.5),
        HandL = (0.3, -0.4, 0.7),
        Jaw = 38,
    });

    public static Stance KnockedBack(double t)
    {
        var reeling = Ready.WithHands((0.5, -0.1, 0.6)) with { Chest = (-30, 10, 0), Head = (-18, 0, 12), Jaw = 42, Curl = -10 };
        // The right foot lifts on its way back, stands at -0.48 in both middle keys while the body
        // recovers over it, then lifts again to return. Change those two positions together, or
        // the foot slides.
        return Flow(t,
            (-0.1, Ready),
            (0.14, reeling with { Hips = (0, -0.06, -0.16), FootR = (0.08, 0.1, -0.3), ToesL = (-20, 10, 0) }),
            (0.4, Ready with
            {
                Hips = (0.03, -0.2, -0.26),
                Chest = (8, 8, 0),
                Head = (14, 0, 0),
                FootR = (0.08, 0, -0.48),
                HandL = (0.5, -0.5, 0.4),
            }),
            (0.55, Ready with { Hips = (0.02, -0.18, -0.2), Chest = (14, 0, 0), FootR = (0.08, 0, -0.48) }),
            (0.8, Ready with { FootR = (0.07, 0.08, -0.26) }),
            (1, Ready));
    }

    /// <summary>
    /// With Ready at -0.15 and struck at 0.18, t = 0 is already 0.15 / 0.33, about 45%, of the time
    /// towards the blow. At 0.7 the chest is at 10, past Ready's 4, so the recovery swings a little
    /// too far before it settles.
    /// </summary>
    static Stance Jolt(double t, Stance struck) =>
        Flow(t, (-0.15, Ready), (0.18, struck), (0.7, Ready with { Chest = (10, 0, 0) }), (1, Ready));
}
