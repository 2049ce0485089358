/*
 * Gives the stance of a beast at a moment t, from 0 to 1 over the clip, for what it does on the
 * spot. The functions keep no state: the idle ones write a stance straight from waves, while the
 * others let Flow blend a list of keyed stances. KeelOver, Overturn and Slump supply only the
 * final pose and leave the timing to Fall; Blasted and OverTheWall alter a movement passed to
 * them. Body and the forepaws are measured in heights of the body's centre, except that a Body.Y
 * of -1 means lying on the ground, and turns are in degrees.
 */
using static Vorlaxe.Content.BeastStance;
using static Vorlaxe.Content.Keys;

namespace Vorlaxe.Content;

/// <summary>What beasts do when they are not on their way. Blows land at 0.45; spit and young leave half-way through.</summary>
static class BeastMoves
{
    static readonly BeastStance Crouched = Rest with
    {
        Body = (0, -0.35, -0.22),
        Angles = (7, 0, 0),
        Head = (-10, 0, 0),
        Tail = (22, 0, 0),
        Jaw = 22,
    };

    static readonly BeastStance Reared = Rest with
    {
        Body = (0, 0.4, -0.2),
        Angles = (-30, 0, 0),
        Head = (26, 0, 0),
        ForeL = (0.1, 0.95, 0.1),
        ForeR = (0.1, 1.1, 0.05),
        Jaw = 44,
        Tail = (28, 0, 0),
    };

    static readonly BeastStance Stricken = Rest with
    {
        Body = (0, 0.05, -0.15),
        Angles = (-14, 0, 6),
        Head = (-36, 12, 0),
        Jaw = 46,
        ForeR = (0, 0.4, 0),
        Tail = (25, 0, 0),
    };

    /// <summary>
    /// The clip loops, so each Wave takes a whole multiple of t and ends where it began. Even
    /// variants also lift the right forepaw.
    /// </summary>
    public static BeastStance Prowl(double t, int variant) => new()
    {
        Body = (Wave(t) * 0.03, -0.08 - variant * 0.03 + Wave(3 * t) * 0.02, 0), Arch = (0, Wave(t) * 5, 0),
        Head = (variant * 5 - 10 + Wave(3 * t - 0.1) * 3, Wave(t + variant * 0.2) * 20, Wave(t) * 6),
        Tail = (8, Wave(2 * t) * 16, 0), Jaw = 18 + Wave((2 + variant) * t) * 10, Swell = 1 + Wave(3 * t) * 0.02,
        ForeR = (0, variant % 2 == 0 ? Pulse(t, 0.3, 0.45, 0.6) * 0.3 : 0, 0),
    };

    public static BeastStance Dazed(double t, int variant) => new()
    {
        Body = (Wave(t) * 0.08, -0.25 - variant * 0.07, 0), Angles = (6, 0, -Wave(t - 0.1) * 7),
        Head = (28, Wave(t - 0.2) * 24, Wave(2 * t) * 16), Tail = (-18, 0, 0), Jaw = 24,
    };

    public static BeastStance Howl(double t, int variant)
    {
        // Variant 2 rears up; the others throw the head back by 60 / variant degrees, so 60 for 1
        // and 20 for 3. The variant must not be zero.
        var peak = variant == 2 ? Reared : Rest with
        {
            Body = (0, 0, 0.06),
            Angles = (-8, 0, 0),
            Head = (-60 / variant, 0, 0),
            Jaw = 48,
            Tail = (30, 0, 0),
        };
        var stance = Flow(t, (0, Rest), (0.2, Crouched), (0.42, peak), (0.78, peak), (1, Rest));
        return stance with { Head = stance.Head + (0, 0, Wave(t * 8) * 7 * Pulse(t, 0.3, 0.55, 0.9)) };
    }

    /// <summary>
    /// The jaws are widest at 0.41 and shut by 0.46, so they close around the blow at 0.45; the
    /// head then swings from 30 to -26 degrees with them all but shut.
    /// </summary>
    public static BeastStance Bite(double t) => Flow(t,
        (0, Rest), (0.3, Crouched with { Head = (-26, 10, 0), Jaw = 40 }),
        (0.41, Rest with { Body = (0, -0.05, 0.26), Angles = (-6, 0, 0), Head = (-10, 0, 24), Jaw = 54, ForeL = (0, 0.25, 0.3) }),
        (0.46, Rest with { Body = (0, -0.14, 0.34), Head = (6, 0, 30), Jaw = 0, ForeL = (0, 0, 0.45) }),
        (0.6, Rest with { Body = (0, -0.25, 0.14), Head = (12, 30, -14), Jaw = 0, ForeL = (0, 0, 0.45) }),
        (0.72, Rest with { Body = (0, -0.25, 0), Head = (12, -26, 14), Jaw = 2, ForeL = (0, 0.1, 0.3) }), (1, Rest));

    public static BeastStance Claw(double t) => Flow(t,
        (0, Rest), (0.32, Rest with
        {
            Body = (-0.1, 0.06, -0.16),
            Angles = (-12, 10, 14),
            Head = (12, -14, -10),
            ForeR = (0.4, 1.3, 0),
            Jaw = 36,
        }),
        (0.45, Rest with { Body = (0, -0.1, 0.26), Angles = (-2, -10, -4), ForeR = (-0.15, 0.55, 0.95), Jaw = 46 }),
        (0.58, Rest with { Body = (0, -0.28, 0.22), Angles = (6, -14, -8), Head = (-10, 12, 0), ForeR = (-0.3, 0, 0.6) }),
        (0.8, Rest with { ForeR = (-0.1, 0.15, 0.25) }), (1, Rest));

    public static BeastStance Pounce(double t) => Flow(t,
        (0, Rest), (0.14, Crouched), (0.34, Reared),
        (0.45, Rest with
        {
            Body = (0, -0.2, 0.3),
            Angles = (6, 0, 0),
            Head = (-14, 0, 0),
            ForeL = (0, 0, 0.6),
            ForeR = (0, 0.05, 0.65),
            Jaw = 48,
        }),
        (0.58, Rest with { Body = (0, -0.42, 0.26), Angles = (12, 0, 0), ForeL = (0, 0, 0.6), ForeR = (0, 0, 0.65) }),
        (0.8, Rest with { ForeL = (0, 0.15, 0.25), ForeR = (0, 0.08, 0.35) }), (1, Rest));

    /// <summary>The blow dealt from the hind legs, with the forepaws up on the fort, which would otherwise hide a dog.</summary>
    public static Func<double, BeastStance> OverTheWall(Func<double, BeastStance> blow) => t =>
    {
        var stance = blow(t);
        // Climbs to 1 by 0.25, holds through the blow and is back at 0 at the end, so the clip
        // starts and ends in the blow's own stance.
        var up = Ramp(t, 0, 0.25) - Ramp(t, 0.72, 1);
        // On a hound this raises the paws by 1.35 * 0.7 = 0.95 m, while a Body.Y of 0.62 puts the
        // centre at 0.7 + 0.62 * 0.49 = 1.0 m.
        Xyz onTheWall = (0, 1.35, 0.3);
        return stance with
        {
            Body = stance.Body.Towards((stance.Body.X, 0.62, stance.Body.Z * 0.8), up),
            Angles = stance.Angles.Towards((stance.Angles.X * 0.3 - 44, stance.Angles.Y, stance.Angles.Z), up),
            Head = stance.Head + (34 * up, 0, 0),
            ForeL = stance.ForeL.Towards(onTheWall + stance.ForeL * 0.3, up),
            ForeR = stance.ForeR.Towards(onTheWall + stance.ForeR * 0.3, up),
        };
    };

    public static BeastStance Spit(double t) => Flow(t,
        (0, Rest), (0.38, Reared with { Head = (-10, 0, 0), Swell = 1.22, Jaw = 4 }),
        (0.5, Reared with { Body = (0, 0.2, 0.25), Angles = (-14, 0, 0), Head = (6, 0, 0), Jaw = 60, Swell = 0.88 }),
        (0.72, Rest with { Body = (0, -0.3, 0.05), Jaw = 30 }), (1, Rest));

    public static BeastStance Spawn(double t)
    {
        var straining = Crouched with { Angles = (16, 0, Wave(t * 12) * 2), Tail = (70, 0, 0), Swell = 1.3, Jaw = 50 };
        return Flow(
            t, (0, Rest), (0.42, straining), (0.52, straining with { Tail = (-25, 0, 0), Angles = (-6, 0, 0), Swell = 0.85 }), (1, Rest));
    }

    /// <summary>
    /// The turn runs on to -360, which looks the same as 0; ending on 0 would make the beast spin
    /// back. Limp is needed in the air, or Strike would keep the feet on the ground.
    /// </summary>
    public static BeastStance Leap(double t) => Flow(t,
        (0, Crouched), (0.35, Rest with { Body = (0, 4.5, 0), Angles = (-180, 0, 0), Limp = 1, Tuck = 0.4 }),
        (0.68, Rest with { Body = (0, 0.8, 0), Angles = (-360, 0, 0), Limp = 1 }),
        (0.78, Crouched with { Angles = (-360, 0, 0) }), (1, Rest with { Angles = (-360, 0, 0) }));

    /// <summary>
    /// The first key lies before the clip, so at t = 0 the beast is already 0.15 / 0.35 = 43% of
    /// the time into its recoil and the hit shows at once. With side 0 the sideways parts drop out,
    /// except for the head's roll of 14.
    /// </summary>
    public static BeastStance Flinch(double t, int side) => Flow(t,
        (-0.15, Rest),
        (0.2, Rest with
        {
            Body = (-side * 0.08, -0.22, -0.22),
            Angles = (-6, side * 10, side * 8),
            Head = (-22, side * 30, 14),
            Jaw = 42,
            Tail = (20, side * 20, 0),
        }),
        (1, Rest));

    public static BeastStance KeelOver(double t) => Fall(t, Rest with
    {
        Body = (-0.55, -1, -0.1),
        Angles = (0, 24, 86),
        Arch = (14, 0, 0),
        Head = (10, -24, 0),
        Tail = (-10, 14, 0),
        Limp = 1,
        Jaw = 30,
        ForeR = (-0.35, 0, 0.2),
    });

    /// <summary>Flips onto its back, where its legs kick and then curl.</summary>
    public static BeastStance Overturn(double t)
    {
        var stance = Fall(t, Rest with
        {
            Body = (-0.6, -1, -0.3),
            Angles = (18, 20, 178),
            Head = (20, 0, 0),
            Tail = (-50, 0, 0),
            Limp = 1,
            Jaw = 40,
        });
        var kick = Shudder(t, 0.45, 1, 3);
        // The pulse lifts the body while it rolls over and is spent by 0.5, when Fall brings it
        // down.
        return stance with
        {
            Body = stance.Body + (0, Pulse(t, 0.1, 0.3, 0.5) * 1.4, 0),
            Tuck = Ramp(t, 0.25, 0.8) * 0.85 + kick * 0.25,
            ForeL = (0, kick * 0.4, 0),
        };
    }

    /// <summary>
    /// Unlike the other two falls this one asks for no Limp, so the feet stay on the ground while
    /// the body drops between them.
    /// </summary>
    public static BeastStance Slump(double t) => Fall(t, Rest with
    {
        Body = (0.05, -1, 0.15),
        Angles = (4, 10, -8),
        Head = (14, 28, 34),
        Tail = (-24, 16, 0),
        Jaw = 26,
        ForeL = (0.3, 0, 0.45),
        ForeR = (0.4, 0, 0.1),
    });

    public static BeastStance Blasted(double t, Func<double, BeastStance> fall)
    {
        var stance = fall(t);
        // The arc 12 * flight * (1 - flight) peaks at 3 when t is 0.25 and is 0 again at 0.5, the
        // moment when Fall lands; the drift of 1.4 backwards remains. Limp rises within the first
        // 0.08 so that the feet leave the ground with the body.
        var flight = Math.Min(1, t / 0.5);
        return stance with
        {
            Body = stance.Body + (0, 12 * flight * (1 - flight), -flight * 1.4),
            Limp = Math.Max(stance.Limp, Ramp(t, 0, 0.08)),
        };
    }

    /// <summary>
    /// Lands at 0.5 with the head thrown back, bounces by 0.14 with the angles overshot by a tenth
    /// (86 becomes 94.6), and settles at 0.74; the repeated last key holds that pose to the end.
    /// </summary>
    static BeastStance Fall(double t, BeastStance down) => Flow(t,
        (-0.05, Rest), (0.14, Stricken), (0.5, down with { Head = (-24, 0, 0) }),
        (0.58, down with { Body = down.Body + (0, 0.14, 0), Angles = down.Angles * 1.1, Head = down.Head * 0.4 }), (0.74, down), (1, down));
}
