/*
 * Shapes the attitudes of a biped's abilities: spitting, throwing, casting, bursting, reviving,
 * climbing out and somersaulting. Most methods blend timed keys with Flow, then lay on top what
 * keys can't express, such as trembling, a rock that leaves the hand at once or feet that follow
 * the hips. Crumple, Knit and Rise share Huddled, where the first ends and the last begins, so
 * they can be played one after another.
 */
using static Vorlaxe.Content.Keys;
using static Vorlaxe.Content.Postures;
using static Vorlaxe.Content.Stance;

namespace Vorlaxe.Content;

/// <summary>The movements that go with a biped's abilities. Missiles leave, and spells take hold, half-way through.</summary>
static class Feats
{
    static readonly Stance Huddled = Crouched.WithHands((-0.1, -0.2, 0.35)) with
    {
        Hips = (0, -0.72, -0.14),
        Chest = (40, 0, 0),
        Head = (30, 0, 0),
        Curl = 70,
    };
    static readonly Stance Exultant =
        Ready.WithHands((0.75, 0.35, 0)) with { Chest = (-34, 0, 0), Head = (-18, 0, 0), Jaw = 48, Curl = -10 };

    public static Stance Spit(double t) => Flow(t,
        (0, Ready),
        (0.36, Ready.WithHands((0.55, -0.45, 0.2)) with
        {
            Hips = (0, -0.04, -0.12),
            Chest = (-44, 0, 0),
            Head = (-14, 0, 0),
            Jaw = 2,
            Swell = 1.5,
        }),
        (0.5, Ready.WithHands((0.5, -0.4, -0.6)) with
        {
            Hips = (0, -0.16, 0.12),
            Pelvis = (14, 0, 0),
            Chest = (12, 0, 0),
            Head = (-36, 0, 0),
            Jaw = 58,
            Swell = 0.9,
        }),
        (0.68, Ready.WithHands((0.4, -0.7, -0.3)) with
        {
            Hips = (0, -0.18, 0.1),
            Pelvis = (14, 0, 0),
            Chest = (22, 0, 0),
            Head = (-18, 0, 0),
            Jaw = 44,
            Swell = 0.8,
        }),
        (1, Ready));

    public static Stance Hurl(double t)
    {
        var guard = Ready.Holding(Carry.Rock);
        // Shared by the keys at 0.5 and 0.62, so that the front foot stays planted at 0.45 while
        // the arm follows through.
        var stepped = Ready with
        {
            Hips = (0, -0.16, 0.2),
            FootL = (0.06, 0, 0.45),
            ToesR = (35, 16, 0),
            Jaw = 42,
        };
        // Held is set on the blended result, not in the keys, because the rock must go in an
        // instant at 0.5 and not fade between two keys. It returns from 0.8 to 0.88, around the
        // crouch at 0.82 in which the right hand reaches the ground.
        return Flow(t,
            (0, guard),
            (0.3, Ready with
            {
                Hips = (0.04, -0.1, -0.14),
                Pelvis = (-4, 22, 0),
                Chest = (-30, 34, 10),
                Head = (18, -46, 0),
                HandR = (0.45, 0.4, -0.6),
                HandL = (0.1, 0.15, 0.9),
            }),
            (0.41, Ready with
            {
                Pelvis = (-4, 14, 0),
                Chest = (-32, 28, 12),
                Head = (18, -36, 0),
                HandR = (0.4, 0.55, -0.55),
                FootL = (0.06, 0.12, 0.32),
                HandL = (0.3, 0, 0.8),
            }),
            (0.5, stepped with { Chest = (-2, -18, 8), Head = (0, 16, 0), HandR = (0.1, 0.7, 0.65), HandL = (0.45, -0.6, 0) }),
            (0.62, stepped with
            {
                Pelvis = (16, -12, 0),
                Chest = (24, -30, 0),
                Head = (-30, 30, 0),
                HandR = (-0.25, -0.6, 0.65),
                HandL = (0.4, -0.5, -0.5),
            }),
            (0.82, Crouched with { Hips = (0, -0.42, 0), FootL = (0.06, 0.04, 0.2), HandR = (0.2, -1, 0.2) }),
            (1, guard)) with
        { Held = t < 0.5 ? 1 : Ramp(t, 0.8, 0.88) };
    }

    public static Stance Invoke(double t)
    {
        var guard = Ready.Holding(Carry.Staff);
        // Exultant knows nothing of the staff, so the right hand and Blade are given here; without
        // them the staff would lose its place between the two guards.
        var raised = Exultant with { HandR = (0.25, 0.7, 0.5), Blade = (18, 0, 0), Swell = 1.3 };
        return Flow(t,
            (0, guard),
            (0.28, Gathered with { HandR = (0.1, -0.3, 0.45), Blade = (-20, 0, 10) }),
            (0.5, raised), (0.75, raised with { Chest = (-26, 0, 0) }), (1, guard)).Trembling(t, Pulse(t, 0.4, 0.6, 0.85));
    }

    public static Stance Spray(double t)
    {
        var braced = Ready.WithHands((0.65, -0.45, -0.35)) with
        {
            Hips = (0, -0.2, 0.04),
            Chest = (6, 0, 0),
            Head = (-6, 0, 0),
            Jaw = 52,
            Curl = 70,
        };
        var stance = Flow(t, (0, Ready), (0.12, braced), (0.8, braced), (1, Ready));
        // Sweeps the chest from side to side over the braced attitude. The sweep and the trembling
        // share a Ramp over 0.8 to 1, the stretch in which Flow goes back to Ready, so both have
        // died away at the end.
        return (stance with { Chest = stance.Chest + (0, Wave(t * 1.5) * 22 * Ramp(t, 1, 0.8), 0) })
            .Trembling(t, 0.4 * Ramp(t, 1, 0.8), 22);
    }

    /// <summary>Swells until the blast at 0.75.</summary>
    public static Stance Burst(double t) =>
        Flow(t, (0, Ready), (0.25, Gathered with { Swell = 1.1 }), (0.55, Exultant with { Swell = 1.3 }),
            (0.75, Exultant with { Swell = 1.75, Skull = 1.3 }))
            .Trembling(t, 2 * t, 11);

    /// <summary>
    /// The last key is at 0.5, with Swell at its peak of 1.7, and there is no way back to Ready.
    /// </summary>
    public static Stance TearApart(double t) =>
        Flow(t, (0, Ready), (0.18, Huddled with { Hips = (0, -0.3, 0), Swell = 1.2 }),
            (0.36, Exultant with { Swell = 1.3 }), (0.5, Exultant with { Swell = 1.7 }))
            .Trembling(t, 2.5, 16);

    /// <summary>
    /// The hips sink to -0.78 and come back up to Huddled's -0.72, which gives the heap some weight
    /// as it settles.
    /// </summary>
    public static Stance Crumple(double t) =>
        Flow(t, (0, Ready), (0.25, Exultant with { HandL = Rest.HandL, HandR = Rest.HandR }),
            (0.75, Huddled with { Hips = (0, -0.78, -0.14) }), (1, Huddled));

    public static Stance Knit(double t) => (Huddled with { Swell = 1.3 + Wave(2 * t) * 0.25 }).Trembling(t, 0.8);

    public static Stance Rise(double t) => Flow(t, (0, Huddled), (0.45, Exultant), (0.7, Exultant), (1, Ready));

    /// <summary>Comes up out of the ground hands first, heaves itself onto the rim and stands.</summary>
    public static Stance ClimbOut(double t)
    {
        var buried = Rest.WithHands((0.2, 0.95, 0.1)) with { Head = (-30, 0, 0), Jaw = 40, Curl = 0 };
        var stance = Flow(t,
            (0, buried with { Hips = (0, -3, 0) }),
            (0.18, buried with { Hips = (0, -1.9, 0) }),
            (0.42, buried.WithHands((0.5, -0.4, 0.4)) with { Hips = (0, -1.6, -0.1), Chest = (20, 0, 0) }),
            (0.68, Crouched with { Hips = (0, -0.8, -0.15) }),
            (1, Ready));
        // Feet are placed apart from the hips, so without this they would stay at ground level
        // while the body is buried. Hips at -3 put them at -3.52, hips at -1.6 at -1.28; from -0.8
        // upwards the sum is cut off at 0 and they stand on the ground.
        Xyz below = (0, Math.Min(0, (stance.Hips.Y + 0.8) * 1.6), 0);
        return (stance with { FootL = stance.FootL + below, FootR = stance.FootR + below }).Trembling(t, Ramp(t, 0.7, 0.3));
    }

    public static Stance Somersault(double t)
    {
        // Half a wave over the first 0.75, highest at t = 0.375 with 2; Min holds it at its end
        // afterwards, and Max keeps it from dipping below the ground.
        var height = Math.Max(0, Wave(Math.Min(t / 0.75, 1) / 2)) * 2;
        var flip = -360 * Ramp(t, 0.02, 0.7);
        var tuck = Pulse(t, 0, 0.3, 0.75);
        var stance = Flow(t, (0, Exultant), (0.3, Gathered), (0.75, Crouched), (1, Ready));
        var hips = stance.Hips + (0, height, 0);
        // Hips count from standing height, so adding 1 gives their height above the ground. The
        // leg hangs from there, shortened from 0.9 to 0.5 by a full tuck, and turns with the body.
        // Upright with the hips at -0.08, the feet are at -0.08 + 1 - 0.9 = 0.02.
        var feet = hips + (0, 1, 0) + new Xyz(0.06, -0.9 + tuck * 0.4, tuck * 0.2).Turned(flip, 0, 0);
        // The changes apply only in the air. The flip has reached a full -360 by 0.7, so dropping
        // it at 0.75 doesn't show.
        return t >= 0.75 ? stance : stance.WithFeet((feet.X, Math.Max(0, feet.Y), feet.Z)) with
        {
            Hips = hips,
            Pelvis = stance.Pelvis + (flip, 0, 0)
        };
    }
}
