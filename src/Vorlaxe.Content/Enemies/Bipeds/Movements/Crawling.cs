/*
 * Moves a biped along the ground on its arms. Collapse takes it from Ready to Prone, the attitude
 * that Haul, Claw and Expire build on, so these can follow it. Each method works out a Stance from
 * its progress t alone and keeps no state. Haul is a cycle that gets its hands from Hand, while
 * the others give timed keys to Flow.
 */
using static Vorlaxe.Content.Keys;
using static Vorlaxe.Content.Postures;
using static Vorlaxe.Content.Stance;

namespace Vorlaxe.Content;

/// <summary>A biped that has lost the use of its legs.</summary>
static class Crawling
{
    /// <summary>The ground covered by a pull of each arm, in arm lengths.</summary>
    public const double Stride = 1.15;

    /// <summary>
    /// Above one half, so with the arms half a cycle apart both hands are down together for 0.1 of
    /// the cycle at each change.
    /// </summary>
    const double Duty = 0.6;

    public static Stance Collapse(double t) => Flow(t,
        (0, Ready),
        (0.3, Kneeling with
        {
            Hips = (0, -0.56, -0.2),
            FootL = (0.05, 0, -0.7),
            FootR = (0.05, 0, -0.7),
            HandL = (0.3, -0.5, 0.7),
            HandR = (0.3, -0.5, 0.7),
        }),
        (0.6, Prone with { Pelvis = (88, 0, 0), Chest = (-4, 0, 0), Head = (-10, 0, 0) }),
        (1, Prone));

    public static Stance Haul(double t) => Prone with
    {
        Pelvis = Prone.Pelvis + (0, Wave(t) * 6, 0),
        Chest = Prone.Chest + (Wave(2 * t) * 5, Wave(t + 0.1) * 10, -Wave(t + 0.25) * 14),
        Head = Prone.Head + (0, -Wave(t + 0.1) * 10, Wave(t + 0.25) * 12),
        HandL = Hand(t),
        HandR = Hand(t + 0.5),
        Jaw = 22 + Wave(t) * 12,
        FootL = Prone.FootL + (Wave(t) * 0.05, 0, 0),
        FootR = Prone.FootR + (-Wave(t) * 0.05, 0, Wave(t) * 0.1),
    };

    /// <summary>
    /// Only the right hand strikes; the left keeps its place in Prone and props the body.
    /// </summary>
    public static Stance Claw(double t) => Flow(t,
        (0, Prone),
        (0.32, Prone with { Pelvis = (58, 0, 0), Chest = (-42, 20, 0), Head = (-14, -16, 0), HandR = (0.5, 0.75, 0), Jaw = 40, Curl = 0 }),
        (0.45, Prone with { Hips = (0, -1, -0.15), Chest = (-36, -14, 0), HandR = (0, 0, 1), Jaw = 46 }),
        (0.58, Prone with { Hips = (0, -1, -0.15), Chest = (-20, -14, 0), HandR = (-0.1, -0.8, 0.7), Curl = 60 }),
        (1, Prone));

    public static Stance Expire(double t)
    {
        var flat = Prone with
        {
            Pelvis = (89, 0, 0),
            Chest = (-2, 0, 0),
            Head = (-12, 60, 0),
            HandL = (0.6, -1, 0.2),
            HandR = (0.2, -1, 0.95),
        };
        return Flow(t,
            (0, Prone),
            (0.2, Prone with { Chest = (-52, 0, 0), Head = (-40, 0, 14), HandR = (0.2, 0.5, 0.8), Jaw = 48 }),
            (0.48, flat with { HandR = (0.2, 0.2, 0.95) }),
            (0.56, flat with { Chest = (-9, 0, 0) }),
            (0.66, flat));
    }

    static Xyz Hand(double phase)
    {
        var pull = Footfall.At(phase, Duty);
        // The body covers Stride in a cycle but a hand is down for only Duty of it, so the pull
        // spans 1.15 * 0.6 = 0.69; another span would make the planted hand slide. A Lift of 1
        // raises the hand from -0.75 to -0.15.
        return (0.3 + pull.Lift * 0.15, -0.75 + pull.Lift * 0.6, 0.36 + pull.Along * Stride * Duty);
    }
}
