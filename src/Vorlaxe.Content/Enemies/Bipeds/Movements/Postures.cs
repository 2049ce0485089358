/*
 * Holds the attitudes that the other movements start from, pass through and end in, with extension
 * methods that add motion or a carried object to them. Each attitude is a changed copy of Rest or
 * of another one, so altering one alters what is derived from it. Static fields are set in the
 * order written: Prone reads FaceDown and must stay below it. A positive Pelvis.X pitches the body
 * forward, a negative one back, and Hips.Y of -1 is on the ground.
 */
using static Vorlaxe.Content.Stance;

namespace Vorlaxe.Content;

/// <summary>The attitudes that many movements of a biped pass through.</summary>
static class Postures
{
    /// <summary>
    /// The meeting point of the movements: many begin and end here, so a change shows in all of
    /// them. The hands differ on purpose, so that the stance isn't symmetrical.
    /// </summary>
    public static readonly Stance Ready = Rest with
    {
        Hips = (0, -0.08, 0),
        Chest = (4, 0, 0),
        HandL = (0.3, -0.3, 0.68),
        HandR = (0.34, -0.42, 0.58),
        Jaw = 18,
        Curl = 25,
    };

    public static readonly Stance Gathered = Rest.WithHands((0.1, -0.55, 0.35)) with
    {
        Hips = (0, -0.2, -0.06),
        Pelvis = (12, 0, 0),
        Chest = (24, 0, 0),
        Head = (12, 0, 0),
        Jaw = 2,
        Curl = 80,
    };

    public static readonly Stance Crouched = Rest.WithHands((0.25, -0.9, 0.25)) with
    {
        Hips = (0, -0.6, -0.12),
        Pelvis = (24, 0, 0),
        Chest = (30, 0, 0),
        Head = (-10, 0, 0),
        ToesR = (40, 16, 0),
    };

    public static readonly Stance Kneeling = Rest.WithFeet((0.05, 0, -0.5), 85).WithHands((0.2, -0.95, 0.05)) with
    {
        Hips = (0, -0.56, 0),
        Chest = (-4, 0, 5),
        Head = (-14, 0, 14),
        Jaw = 30,
        Upright = 0.7,
    };

    /// <summary>
    /// Deaths.Landing takes the side it lies on from the sign of Pelvis.X, which must stay positive
    /// here, and rolls the head towards Head.Y.
    /// </summary>
    public static readonly Stance FaceDown = Rest with
    {
        Hips = (0, -1, 0.38),
        Pelvis = (89, 0, 0),
        Chest = (-2, 6, 4),
        Head = (-14, 62, 0),
        Jaw = 22,
        Upright = 0,
        HandL = (0.5, -1, 0.55),
        HandR = (0.45, -1, -0.75),
        FootL = (0.12, 0, -0.7),
        FootR = (0.2, 0, -0.56),
        ToesL = (120, 20, 0),
        ToesR = (110, 50, 0),
    };

    /// <summary>
    /// Pelvis.X must stay negative, since Deaths.Landing reads its sign to send the bounce the
    /// other way.
    /// </summary>
    public static readonly Stance FaceUp = Rest with
    {
        Hips = (0, -1, -0.72),
        Pelvis = (-88, 0, 0),
        Chest = (0, 0, -5),
        Head = (-8, -38, 0),
        Jaw = 32,
        Upright = 0,
        HandL = (0.85, -1, 0.3),
        HandR = (0.7, -1, -0.55),
        FootL = (0.14, 0, 0.17),
        FootR = (0.1, 0, -0.04),
        ToesL = (-62, 35, 0),
        ToesR = (-30, 45, 0),
    };

    /// <summary>Propped on its arms with dead legs behind it.</summary>
    public static readonly Stance Prone = FaceDown.WithHands((0.3, -1.2, 0.45)) with
    {
        Hips = (0, -1, -0.3),
        Pelvis = (74, 0, 0),
        Chest = (-34, 0, 0),
        Head = (-38, 0, 0),
        FootL = (0.06, 0, -1.38),
        FootR = (0.14, 0, -1.3),
    };

    /// <summary>Adds breathing to an attitude: a whole number of breaths to each turn of <paramref name="t"/>.</summary>
    public static Stance Breathing(this Stance stance, double t, int breaths = 2, double depth = 1)
    {
        var breath = Keys.Wave(t * breaths) * depth;
        // The lag of 0.15 is taken after multiplying, so it is a share of one breath however many
        // there are. Head, hands and jaw follow the chest by that much.
        var late = Keys.Wave(t * breaths - 0.15) * depth;
        return stance with
        {
            Hips = stance.Hips + (0, breath * 0.008, 0),
            Chest = stance.Chest - (breath * 3, 0, 0),
            Head = stance.Head + (late * 3, 0, 0),
            HandL = stance.HandL + (late * 0.02, late * 0.02, 0),
            HandR = stance.HandR + (late * 0.02, late * 0.02, 0),
            Jaw = stance.Jaw + late * 6,
            Curl = stance.Curl + late * 8,
            Swell = stance.Swell + breath * 0.04,
        };
    }

    /// <summary>Adds a fast shaking of the given strength; <paramref name="shakes"/> to each turn of <paramref name="t"/>.</summary>
    public static Stance Trembling(this Stance stance, double t, double strength, int shakes = 9)
    {
        var shake = Keys.Wave(t * shakes) * strength;
        // Two shakes fewer and a shifted start keep this wave out of step with the first, 7
        // against the usual 9, so the parts jitter instead of rocking together. Both counts are
        // whole, so a cycle still closes.
        var other = Keys.Wave(t * (shakes - 2) + 0.3) * strength;
        return stance with
        {
            Chest = stance.Chest + (other * 2, shake * 2, other * 2),
            Head = stance.Head + (other * 3, shake * 8, shake * 4),
            HandL = stance.HandL + (0, shake * 0.04, other * 0.04),
            HandR = stance.HandR + (0, other * 0.04, shake * 0.04),
        };
    }

    /// <summary>The attitude with its hands given over to what is carried; they keep a little of their own motion.</summary>
    public static Stance Holding(this Stance stance, Carry carry)
    {
        // Only the departure from Rest is kept, at about a tenth, so the hands stay where the
        // object needs them and still stir with the movement.
        var right = (stance.HandR - Rest.HandR) * 0.12;
        var left = (stance.HandL - Rest.HandL) * 0.1;
        // The carried object tips with the chest. For Ready, whose chest is (4, 0, 0), this is (2,
        // 0, 0), and a staff's Blade becomes (1, 0, 0) + (6, 0, -5) = (7, 0, -5).
        Xyz wobble = (stance.Chest.X * 0.5, stance.Chest.Y * 0.4, stance.Chest.Z * 0.5);
        // Each case replaces only what its object occupies: a club leaves the left hand to the
        // movement, while the great axe places the right hand and sets BothHands. Anything not
        // listed gives the stance back as it came.
        return carry switch
        {
            Carry.Club => stance with { HandR = right * 2 + (0.42, -0.62, 0.3), Blade = wobble + (38, 35, -12) },
            Carry.Staff => stance with { HandR = right + (0.4, -0.42, 0.5), Blade = wobble * 0.5 + (6, 0, -5) },
            Carry.Nozzle =>
                stance with { HandR = right + (-0.05, -0.6, 0.5), Blade = wobble + (92, -12, 0), HandL = left + (-0.3, -0.5, 0.75) },
            Carry.Rock => stance with { HandR = right * 2 + (0.32, -0.8, 0.2), Curl = 35 },
            Carry.Shield => stance with
            {
                HandL = left + (-0.2, -0.55, 0.55),
                HandR = right * 2 + (0.3, -0.7, 0.1),
                Shield = wobble * 0.4 + (-4, -8, 0),
            },
            Carry.GreatAxe => stance with { HandR = right + (-0.12, -0.5, 0.52), Blade = wobble + (42, 65, -8), BothHands = 1 },
            _ => stance,
        };
    }
}
