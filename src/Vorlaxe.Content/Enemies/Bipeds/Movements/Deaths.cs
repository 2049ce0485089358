/*
 * Plays a biped's deaths as functions of progress t. Each of the five falls lists its own keys up
 * to the ground and hands them to Landing with the moment of impact and the attitude to end in;
 * Landing adds the shared bounce and settling. The first key lies just before 0, so at t = 0 the
 * body has already left Ready. Headless wraps any of these deaths, changing only the shaking and
 * the skull.
 */
using static Vorlaxe.Content.Keys;
using static Vorlaxe.Content.Postures;
using static Vorlaxe.Content.Stance;

namespace Vorlaxe.Content;

/// <summary>The ways in which a biped goes down. Each gathers speed to the ground, bounces once and settles.</summary>
static class Deaths
{
    /// <summary>
    /// The recoil from the fatal hit, chest and head thrown back. Backwards and ToItsKnees pass
    /// through it as it stands, Spinning with its hands flung elsewhere.
    /// </summary>
    static readonly Stance Struck = Ready.WithHands((0.5, -0.2, 0.55)) with
    {
        Hips = (0, -0.05, -0.1),
        Chest = (-30, 8, 0),
        Head = (-26, 0, 10),
        Jaw = 46,
        Curl = -10,
    };

    public static Stance Backwards(double t) => Landing(t, 0.58, FaceUp,
        (-0.05, Ready),
        (0.1, Struck),
        (0.28, Struck with
        {
            Hips = (0, -0.16, -0.34),
            Pelvis = (-14, 0, 0),
            Head = (6, 0, -12),
            FootR = (0.1, 0, -0.3),
            ToesL = (-30, 15, 0),
            HandL = (0.6, 0.1, 0.6),
        }),
        (0.47, FaceUp.WithHands((0.55, 0.45, 0.5)) with
        {
            Hips = (0, -0.72, -0.64),
            Pelvis = (-52, 0, 0),
            Chest = (6, 0, 0),
            Head = (24, 0, 0),
            Upright = 0.4,
        }));

    /// <summary>
    /// Falls in two stages: it drops to its knees by 0.33, straightens a little until 0.48, then
    /// topples. That makes its impact the latest, and Landing's last bounce key falls at 0.72 +
    /// 0.18 = 0.9, still before 1.
    /// </summary>
    public static Stance ToItsKnees(double t) => Landing(t, 0.72, FaceDown,
        (-0.04, Ready),
        (0.08, Struck),
        (0.2, Rest with
        {
            Hips = (0, -0.16, 0),
            Chest = (-8, -6, 0),
            Head = (-16, 0, -10),
            Jaw = 36,
            FootL = (0.06, 0, -0.1),
            FootR = (0.06, 0, -0.25),
            ToesR = (35, 12, 0),
        }),
        (0.33, Kneeling with { Chest = (14, 0, 0), Head = (22, 0, 0) }),
        (0.48, Kneeling),
        (0.63, Kneeling.WithHands((0.35, -0.85, -0.1)) with
        {
            Hips = (0, -0.66, 0.2),
            Pelvis = (44, 0, 0),
            Head = (-26, 16, 0),
            Upright = 0.35,
        }));

    public static Stance Spinning(double t)
    {
        var flung = Struck with { HandR = (0.85, 0.1, -0.3), HandL = (-0.3, -0.2, 0.7) };
        // The turn of the pelvis grows from key to key, 25, 80, 108 and then 115 here, so the body
        // spins one way throughout and comes to rest without unwinding.
        var down = FaceDown with
        {
            Hips = (0.62, -1, -0.3),
            Pelvis = (89, 115, 0),
            HandL = (-0.8, -1, 0.35),
            HandR = (-0.45, -1, -0.7),
            FootL = (0.2, 0, 0.1),
            FootR = (-0.42, 0, -0.1),
            ToesL = (110, -115, 0),
            ToesR = (110, 130, 0),
        };
        return Landing(t, 0.62, down,
            (-0.05, Ready),
            (0.12, flung with { Pelvis = (0, 25, 0), Chest = (-20, 40, 0) }),
            (0.32, flung with
            {
                Hips = (0.14, -0.2, -0.14),
                Pelvis = (8, 80, 0),
                Chest = (-6, 30, 0),
                ToesL = (30, -60, 0),
                ToesR = (10, 80, 0),
                HandR = (0.1, -0.3, -0.8),
                HandL = (-0.7, -0.4, 0.3),
            }),
            (0.51, down with
            {
                Hips = (0.46, -0.62, -0.26),
                Pelvis = (50, 108, 0),
                Head = (-24, 20, 0),
                Upright = 0.4,
                HandL = (-0.3, -0.6, 0.6),
                HandR = (0, -0.6, -0.6),
            }));
    }

    public static Stance Tripped(double t)
    {
        // The trip carries the body on, so the hips lie at 0.7 instead of FaceDown's 0.38, and the
        // feet are brought forward with them to keep the legs' length believable.
        var down = FaceDown.Mirrored() with { Hips = (0, -1, 0.7), FootL = (0.2, 0, -0.25), FootR = (0.1, 0, -0.38) };
        var pitching = Ready.WithHands((0.4, -0.4, 0.7)) with
        {
            Hips = (0, -0.48, 0.45),
            Pelvis = (52, 0, 0),
            Head = (-26, 0, 0),
            Upright = 0.4,
            FootR = (0.1, 0.25, -0.4),
            ToesL = (60, 10, 0),
            ToesR = (90, 10, 0),
        };
        return Landing(t, 0.52, down, (-0.05, Ready), (0.14, Gathered with { Head = (26, 0, 0), Jaw = 40 }), (0.38, pitching));
    }

    public static Stance Blasted(double t)
    {
        var flying = FaceUp.WithHands((0.7, 0.3, 0.5)) with { Chest = (22, 0, 0), Head = (20, 0, 0), Jaw = 48 };
        // FaceUp moved back as a whole: the hips go from -0.72 to -1.8 and each foot by about the
        // same 1.1. Move them together, or the legs stretch. The pelvis tips past flat, to -106,
        // before it lands at -88.
        return Landing(t, 0.5, FaceUp with { Hips = (0, -1, -1.8), FootL = (0.25, 0, -0.95), FootR = (0.15, 0, -1.1) },
            (-0.04, Ready),
            (0.12, flying with
            {
                Hips = (0, 0.3, -0.55),
                Pelvis = (-38, 0, 8),
                FootL = (0.15, 0.55, 0),
                FootR = (0.2, 0.4, -0.2),
                Upright = 0.5,
            }),
            (0.27, flying with { Hips = (0, 0.42, -1.1), Pelvis = (-80, 0, 12), FootL = (0.25, 1.35, -0.3), FootR = (0.2, 1, -0.4) }),
            (0.42, flying with { Hips = (0, -0.35, -1.55), Pelvis = (-106, 0, 4), FootL = (0.25, 1.1, -0.9), FootR = (0.2, 1.15, -1.05) }));
    }

    /// <summary>Another death, with the head gone in its first instant and the body slow to notice.</summary>
    public static Stance Headless(double t, Func<double, Stance> death) =>
        death(t).Trembling(t, Pulse(t, 0, 0.15, 0.6) * 1.5, 14) with { Skull = At(t, (0, 1.15), (0.03, 0)) };

    /// <summary>
    /// Completes a fall with the four keys of its landing. The keys in fall must be in order and
    /// end before impact, and impact must stay below 0.82 so that the key at impact + 0.18 comes
    /// before the one at 1.
    /// </summary>
    static Stance Landing(double t, double impact, Stance down, params (double Moment, Stance Stance)[] fall)
    {
        // 1 when it lies on its front (pelvis 89) and -1 on its back (-88), so chest and head
        // rebound away from the ground either way: a chest at -2 goes to -11, one at 0 goes to 9.
        double towardsGround = Math.Sign(down.Pelvis.X);
        var bounce = down with
        {
            Hips = down.Hips + (0, 0.06, 0),
            Chest = down.Chest - (9 * towardsGround, 0, 0),
            Head = (-18 * towardsGround, down.Head.Y / 3, 0),
            FootL = down.FootL + (0, 0.24, 0),
            FootR = down.FootR + (0, 0.14, 0),
            HandL = (down.HandL.X, 0.1, down.HandL.Z),
            HandR = (down.HandR.X, 0.2, down.HandR.Z),
        };
        // Built from bounce to keep its raised hands: at impact the hips and right foot are down,
        // while the arms are still in the air and arrive later.
        var hit = bounce with
        {
            Hips = down.Hips,
            Chest = down.Chest,
            Head = (0, down.Head.Y / 4, 0),
            FootL = down.FootL + (0, 0.08, 0),
            FootR = down.FootR,
        };
        // The head rolls over last: a turn of 62 is 15.5 at impact, about 21 in the bounce, 43 at
        // impact + 0.18 and 62 only at 1.
        return Flow(t, [.. fall, (impact, hit), (impact + 0.07, bounce), (impact + 0.18, down with { Head = down.Head * 0.7 }), (1, down)]);
    }
}
