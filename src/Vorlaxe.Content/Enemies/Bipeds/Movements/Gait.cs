using static Vorlaxe.Content.Keys;

namespace Vorlaxe.Content;

/// <summary>A biped's way of walking or running. Lengths are leg lengths, angles degrees.</summary>
/// <param name="Stride">The ground covered by two steps.</param>
/// <param name="Duty">The share of the cycle for which each foot is down.</param>
/// <param name="Lift">How high a foot swings.</param>
/// <param name="Lean">How far the body tips forward.</param>
/// <param name="Hand">Where the hand of a side is, at the phase of its own side's foot.</param>
sealed record Gait(double Stride, double Duty, double Lift, double Lean, Func<int, double, Xyz> Hand)
{
    /// <summary>The most ground that can pass under a planted foot.</summary>
    const double LongestStance = 0.9;

    public static readonly Gait Shamble = new(1.35, 0.62, 0.09, 4, Reaching) { Sway = 7, Tilt = 12 };
    public static readonly Gait Drag = new(1.2, 0.62, 0.11, 8, OneReaching) { Limp = 1, Sway = 6, Tilt = -16 };
    public static readonly Gait Stomp = new(1.5, 0.6, 0.17, 2, Swinging) { Sway = 7, Twist = 12, Spread = 0.1 };
    public static readonly Gait Plod = Stomp with { Limp = 0.6, Lean = 8, Tilt = -8 };
    public static readonly Gait March = new(1.4, 0.6, 0.11, 3, Swinging) { Twist = 4, Spread = 0.06 };

    public static readonly Gait Charge = new(2.3, 0.36, 0.26, 16, Reaching);
    public static readonly Gait Sprint = new(2.5, 0.34, 0.32, 20, Pumping) { Twist = 13 };
    public static readonly Gait Headlong = new(2.4, 0.36, 0.26, 36, Trailing) { Crouch = 0.16 };
    public static readonly Gait Lope = new(2.0, 0.42, 0.24, 16, OneReaching) { Limp = 0.7, Sway = 7, Tilt = 18 };
    public static readonly Gait Frenzy = new(2.2, 0.38, 0.28, 8, Flailing) { Sway = 8, Twist = 11 };
    public static readonly Gait Rampage = new(2.3, 0.4, 0.28, 14, Pumping) { Sway = 6, Twist = 14, Spread = 0.1 };

    public double Sway { get; init; } = 3;
    public double Twist { get; init; } = 8;
    public double Crouch { get; init; }
    public double Spread { get; init; } = 0.02;

    /// <summary>How lame the right leg is, from 0 to 1.</summary>
    public double Limp { get; init; }

    /// <summary>How far the head lolls.</summary>
    public double Tilt { get; init; }

    bool IsRun => Duty < 0.5;

    /// <summary>The seconds that a cycle takes at a speed in leg lengths a second.</summary>
    public double Period(double speed) => Math.Clamp(Stride / speed, IsRun ? 0.42 : 0.62, IsRun ? 1.1 : 1.9);

    public Stance At(double t, double speed)
    {
        var stride = speed * Period(speed);
        var duty = Math.Min(Duty, LongestStance / stride);
        var span = stride * duty;
        var left = Footfall.At(t, duty);
        var right = Footfall.At(t + 0.5, duty);
        var bob = -Wave(2 * (t - (IsRun ? duty / 2 : 0.06)) + 0.25);
        var twist = Wave(t + 0.25) * Twist;
        var sway = Wave(t) * Sway;
        var lurch = Limp * Math.Max(0, -Wave(t - 0.03));
        double heel = IsRun ? 60 : 38;
        return new Stance
        {
            Hips = (-sway * 0.007, (IsRun ? -0.14 : -0.08) - Crouch + bob * (IsRun ? 0.05 : 0.03) - lurch * 0.07, 0),
            Pelvis = (Lean * 0.6, twist + Limp * 10, -sway * 0.5),
            Chest = (Lean * 0.4 - bob * 2.5 + lurch * 12, -twist * 1.9 - Limp * 10, sway * 1.4 - lurch * 10),
            Head = (-Lean * 0.9 + Wave(2 * t - 0.1) * 5 - lurch * 5, twist * 0.7, Tilt - Wave(t - 0.15) * Sway),
            FootL = (Spread, left.Lift * Lift, left.Along * span - 0.07),
            FootR = (Spread + Limp * 0.06, right.Lift * Lift * (1 - Limp * 0.9), right.Along * span - 0.07 - Limp * 0.06),
            ToesL = (left.Roll * heel, 8, 0),
            ToesR = (double.Lerp(right.Roll * heel, 35, Limp), 8 + Limp * 35, 0),
            HandL = Hand(-1, t),
            HandR = Hand(1, t + 0.5),
            Jaw = (IsRun ? 26 : 16) + Wave(t + 0.1) * 10,
            Curl = 20 + Wave(t) * 14,
            Swell = 1 + Wave(2 * t - 0.2) * 0.03,
        };
    }

    static Xyz Reaching(int side, double t) =>
        (0.08 + Wave(t) * 0.05, -0.2 + side * 0.1 + Wave(2 * t - 0.15) * 0.05 + Wave(t) * 0.06, 0.88);

    static Xyz Swinging(int side, double t) => (0.24, -0.84 + Math.Max(0, -Wave(t + 0.2)) * 0.1, 0.1 - Wave(t + 0.2) * 0.36);

    static Xyz OneReaching(int side, double t) => side < 0 ? Reaching(1, t) : (0.16 + Wave(t) * 0.1, -0.96, 0.08 - Wave(t + 0.1) * 0.22);

    static Xyz Pumping(int side, double t) => (0.26 + Wave(t + 0.25) * 0.1, -0.5 - Wave(t + 0.25) * 0.14, 0.16 - Wave(t + 0.25) * 0.5);

    static Xyz Trailing(int side, double t) => (0.42, -0.55 + Wave(2 * t) * 0.08, -0.6 - Wave(t + 0.25) * 0.16);

    static Xyz Flailing(int side, double t) => (0.42 + Wave(t + 0.5) * 0.14, 0.1 + Wave(t) * 0.5, 0.55 - Wave(t + 0.25) * 0.2);
}
