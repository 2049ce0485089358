/*
 * Turns a time t, from 0 to 1 over one attack, into a biped's whole stance. Most attacks hand Blow
 * a guard and three key stances, wound up, landed and spent; Blow sets their timing, blends them
 * with Flow and adds the footstep. Kick makes its own Flow, as its right foot does the striking.
 * Keys are copies of shared stances changed by "with", so a member left out keeps the value of
 * Coiled or Lunged, not that of the key before.
 */
using static Vorlaxe.Content.Postures;
using static Vorlaxe.Content.Stance;

namespace Vorlaxe.Content;

/// <summary>A biped's melee attacks. Each winds up slowly, lands at 0.45 and follows through.</summary>
static class Blows
{
    /// <summary>
    /// Base of the wind-ups: hips back and low, fingers open.
    /// </summary>
    static readonly Stance Coiled = Ready with { Hips = (0.03, -0.07, -0.12), ToesL = (-10, 10, 0), Jaw = 30, Curl = 0 };
    /// <summary>
    /// Base of the landed and spent keys: hips forward over a left foot planted 0.48 ahead.
    /// </summary>
    static readonly Stance Lunged =
        Ready with { Hips = (0, -0.2, 0.24), FootL = (0.06, 0, 0.48), ToesR = (35, 16, 0), Jaw = 42, Curl = 45 };
    /// <summary>
    /// The guard for weapon blows. Coiled and Lunged don't derive from it, so those blows set Blade
    /// in all three keys.
    /// </summary>
    static readonly Stance Armed = Ready.Holding(Carry.Club);

    /// <summary>
    /// The chest swings from 36 to -42 degrees and carries the hand across from x 0.72 to -0.55.
    /// The head turns the opposite way, from -40 to 36, to keep the face towards the front.
    /// </summary>
    public static Stance Swipe(double t) => Blow(t, Ready,
        Coiled with { Pelvis = (0, 18, 0), Chest = (-16, 36, 8), Head = (8, -40, 0), HandR = (0.72, 0.5, -0.3), HandL = (0.1, -0.3, 0.7) },
        Lunged with
        {
            Pelvis = (8, -10, 0),
            Chest = (10, -22, -4),
            Head = (-16, 24, 0),
            HandR = (0.05, -0.02, 0.98),
            HandL = (0.45, -0.6, -0.2),
        },
        Lunged with
        {
            Pelvis = (10, -18, 0),
            Chest = (20, -42, -8),
            Head = (-24, 36, 0),
            HandR = (-0.55, -0.55, 0.5),
            HandL = (0.4, -0.6, -0.45),
        });

    /// <summary>
    /// Works by pitch more than by turn: the hand drops from 0.9 to -0.85 as the chest goes from
    /// -26 to 28.
    /// </summary>
    public static Stance Rake(double t) => Blow(t, Ready,
        Coiled with { Pelvis = (-4, 10, 0), Chest = (-26, 18, 12), Head = (16, -20, 0), HandR = (0.25, 0.9, -0.15) },
        Lunged with
        {
            Pelvis = (10, -6, 0),
            Chest = (14, -16, -6),
            Head = (-20, 14, 0),
            HandR = (0, 0.08, 0.98),
            HandL = (0.4, -0.7, -0.1),
        },
        Lunged with
        {
            Pelvis = (16, -8, 0),
            Chest = (28, -22, -10),
            Head = (-30, 18, 0),
            HandR = (-0.1, -0.85, 0.35),
            HandL = (0.45, -0.55, -0.45),
        });

    /// <summary>
    /// Curl is set on the blended result, not in the keys, so the fist stays closed for the whole
    /// of t, over the 0 of Coiled and the 45 of Lunged.
    /// </summary>
    public static Stance Punch(double t) => Blow(t, Ready,
        Coiled with { Pelvis = (0, 22, 0), Chest = (-12, 38, 4), Head = (6, -46, 0), HandR = (0.4, -0.05, -0.35), HandL = (0, -0.25, 0.7) },
        Lunged with
        {
            Pelvis = (8, -16, 0),
            Chest = (8, -32, 0),
            Head = (-14, 38, 0),
            HandR = (-0.1, -0.15, 1),
            HandL = (0.35, -0.5, -0.15),
        },
        Lunged with
        {
            Pelvis = (10, -20, 0),
            Chest = (16, -38, 0),
            Head = (-20, 40, 0),
            HandR = (-0.2, -0.35, 0.88),
            HandL = (0.35, -0.5, -0.3)
        }) with
    { Curl = 85 };

    /// <summary>
    /// Both hands share one path and nothing twists. Curl is in the keys here, so the fists close
    /// and open with the blend from and to the guard.
    /// </summary>
    public static Stance Pound(double t) => Blow(t, Ready,
        Coiled.WithHands((0.05, 0.88, -0.05)) with { Pelvis = (-6, 0, 0), Chest = (-36, 0, 0), Head = (18, 0, 0), Curl = 80 },
        Lunged.WithHands((-0.12, -0.12, 0.95)) with { Pelvis = (12, 0, 0), Chest = (18, 0, 0), Head = (-24, 0, 0), Curl = 80 },
        Lunged.WithHands((-0.08, -0.7, 0.6)) with
        {
            Hips = (0, -0.28, 0.22),
            Pelvis = (18, 0, 0),
            Chest = (30, 0, 0),
            Head = (-30, 0, 0),
            Curl = 80,
        });

    /// <summary>
    /// The jaw stays wide until the bite lands, then shuts from 46 to 0 by 0.55 while the head
    /// wrenches from a roll of 20 to -18.
    /// </summary>
    public static Stance Bite(double t) => Blow(t, Ready,
        Coiled.WithHands((0.7, 0.15, 0.25)) with { Chest = (-24, 0, 0), Head = (-8, 0, 0), Jaw = 50 },
        Lunged.WithHands((0.1, -0.05, 0.85)) with { Pelvis = (16, 0, 0), Chest = (16, 0, 0), Head = (-32, 0, 20), Jaw = 46 },
        Lunged.WithHands((0.05, -0.3, 0.45)) with { Pelvis = (14, 0, 0), Chest = (18, 8, 0), Head = (-14, -26, -18), Jaw = 0, Curl = 75 });

    /// <summary>
    /// The left foot has to stand still, so this avoids Blow, which would lift it. The right foot
    /// is raised by 0.33, reaches 0.98 ahead at 0.45 and is back in guard by 0.85; the last two
    /// equal keys hold it there.
    /// </summary>
    public static Stance Kick(double t)
    {
        var wide = Ready.WithHands((0.6, -0.5, 0.1));
        return Flow(t,
            (0, Ready),
            (0.33, wide with { Hips = (-0.08, -0.04, 0.02), Chest = (-6, 0, 0), FootR = (0.06, 0.5, 0.15) }),
            (0.45, wide with
            {
                Hips = (-0.06, -0.08, 0.16),
                Pelvis = (-20, 0, 0),
                Head = (18, 0, 0),
                FootR = (0.02, 0.6, 0.98),
                ToesR = (-70, 0, 0),
                Jaw = 40,
            }),
            (0.68, wide with { Hips = (-0.05, -0.08, 0.08), FootR = (0.06, 0.25, 0.25) }),
            (0.85, Ready), (1, Ready));
    }

    /// <summary>
    /// The blade pitches from -75 to 72 degrees between 0.34 and 0.45, then on to 108 as the hand
    /// sinks.
    /// </summary>
    public static Stance Chop(double t) => Blow(t, Armed,
        Coiled with
        {
            Chest = (-30, 16, 8),
            Head = (18, -16, 0),
            HandR = (0.25, 0.8, -0.15),
            Blade = (-75, 0, 0),
            HandL = (0.3, -0.2, 0.7),
        },
        Lunged with
        {
            Pelvis = (10, -6, 0),
            Chest = (12, -14, 0),
            Head = (-18, 14, 0),
            HandR = (-0.05, -0.1, 0.92),
            Blade = (72, -4, 0),
            HandL = (0.45, -0.6, 0),
        },
        Lunged with
        {
            Pelvis = (14, -8, 0),
            Chest = (26, -18, 0),
            Head = (-28, 18, 0),
            HandR = (-0.1, -0.62, 0.65),
            Blade = (108, -8, 0),
            HandL = (0.5, -0.5, -0.4),
        });

    /// <summary>
    /// The blade's yaw runs from 140 through 5 to -75, along with the chest.
    /// </summary>
    public static Stance Slash(double t) => Blow(t, Armed,
        Coiled with { Pelvis = (0, 20, 0), Chest = (-12, 42, 6), Head = (6, -48, 0), HandR = (0.7, 0.3, -0.3), Blade = (50, 140, 0) },
        Lunged with { Pelvis = (6, -8, 0), Chest = (8, -16, 0), Head = (-12, 20, 0), HandR = (0.05, -0.15, 0.92), Blade = (80, 5, 0) },
        Lunged with
        {
            Pelvis = (8, -20, 0),
            Chest = (16, -44, -6),
            Head = (-18, 40, 0),
            HandR = (-0.6, -0.45, 0.5),
            Blade = (100, -75, 0),
            HandL = (0.4, -0.6, -0.4),
        });

    /// <summary>
    /// Runs the other way from Slash: the hand starts across the body at x -0.5 and ends at 0.75.
    /// </summary>
    public static Stance Backhand(double t) => Blow(t, Armed,
        Coiled with
        {
            Pelvis = (0, -16, 0),
            Chest = (-8, -42, -6),
            Head = (4, 46, 0),
            HandR = (-0.5, 0.3, 0.35),
            Blade = (40, -130, 0),
            HandL = (0.4, -0.7, -0.2),
        },
        Lunged with { Pelvis = (6, 4, 0), Chest = (8, 4, 0), Head = (-12, -8, 0), HandR = (0.1, -0.12, 0.94), Blade = (80, 0, 0) },
        Lunged with { Pelvis = (8, 16, 0), Chest = (12, 34, 6), Head = (-16, -36, 0), HandR = (0.75, -0.45, 0.3), Blade = (100, 80, 0) });

    /// <summary>
    /// Holding is repeated for each key because Coiled and Lunged come from plain Ready; HandR is
    /// set after it and so wins.
    /// </summary>
    public static Stance Jab(double t) => Blow(t, Ready.Holding(Carry.Nozzle),
        Coiled.Holding(Carry.Nozzle) with { Chest = (-8, 30, 0), Head = (0, -28, 0), HandR = (0.1, -0.45, 0.1) },
        Lunged.Holding(Carry.Nozzle) with { Chest = (10, -16, 0), HandR = (-0.15, -0.3, 0.9) },
        Lunged.Holding(Carry.Nozzle) with { Chest = (16, -18, 0), HandR = (-0.15, -0.4, 0.8) });

    /// <summary>
    /// The left hand drives this one, so the chest turns from -30 to 24, against the direction of
    /// the right-handed blows.
    /// </summary>
    public static Stance Bash(double t) => Blow(t, Ready.Holding(Carry.Shield),
        Coiled with { Chest = (-14, -30, 0), Head = (6, 28, 0), HandL = (0.25, -0.25, 0.35), Shield = (-14, -45, 6) },
        Lunged with
        {
            Pelvis = (8, 12, 0),
            Chest = (8, 22, 0),
            Head = (-8, -28, 0),
            HandL = (-0.15, -0.2, 0.9),
            Shield = (6, 4, 0),
            HandR = (0.4, -0.6, -0.3),
        },
        Lunged with
        {
            Pelvis = (10, 14, 0),
            Chest = (12, 24, 0),
            Head = (-12, -28, 0),
            HandL = (-0.15, -0.32, 0.78),
            Shield = (12, 8, 0),
            HandR = (0.4, -0.6, -0.4),
        });

    /// <summary>The leading foot steps in with the blow and back after it.</summary>
    static Stance Blow(double t, Stance guard, Stance woundUp, Stance landed, Stance spent)
    {
        // Equal neighbouring keys make the pauses: the wind-up holds from 0.27 to 0.34 and the
        // spent pose from 0.55 to 0.66. The strike itself takes just 0.11.
        var stance = Flow(t, (0, guard), (0.27, woundUp), (0.34, woundUp), (0.45, landed), (0.55, spent), (0.66, spent), (1, guard));
        // The pulses lift the left foot while the keys carry it forward, around 0.39, and back,
        // around 0.82, so that it steps instead of sliding. Shift a key time above and these must
        // follow.
        var step = Keys.Pulse(t, 0.32, 0.39, 0.46) * 0.1 + Keys.Pulse(t, 0.64, 0.82, 1) * 0.07;
        return stance with { FootL = stance.FootL + (0, step, 0) };
    }
}
