namespace Vorlaxe.Content;

/// <summary>The proportions of something that walks on two legs. Lengths and radii are metres; head, hands and feet are scales.</summary>
public sealed record Physique
{
    public static readonly Physique Gaunt = new();

    public static readonly Physique Stocky = new()
    {
        Leg = 0.84, Trunk = 0.58, Arm = 0.66, Shoulders = 0.27, Hips = 0.12, Chest = (0.25, 0.18), Waist = (0.24, 0.2), Belly = 0.05,
        UpperArm = 0.078, Forearm = 0.074, Thigh = 0.115, Neck = 0.085, Hands = 1.45, Feet = 1.25, Hunch = 14, Jowls = 1.2,
        NeckReach = (0, 0.08, 0.07),
    };

    public static readonly Physique Athletic = new()
    {
        Leg = 0.94, Trunk = 0.58, Arm = 0.68, Shoulders = 0.26, Hips = 0.11, Chest = (0.23, 0.155), Waist = (0.17, 0.125),
        UpperArm = 0.07, Forearm = 0.066, Thigh = 0.105, Neck = 0.072, Hands = 1.35, Feet = 1.2, Hunch = 12,
    };

    public static readonly Physique Brute = new()
    {
        Leg = 0.74, Trunk = 0.8, Arm = 1.02, Shoulders = 0.46, Hips = 0.17, Chest = (0.43, 0.3), Waist = (0.28, 0.23), Belly = 0.04,
        Hump = 0.16, UpperArm = 0.135, Forearm = 0.165, Thigh = 0.16, Neck = 0.14, NeckReach = (0, 0.02, 0.22), Head = 1.45, Jowls = 1.25,
        Hands = 2.7, Feet = 1.7, Hunch = 24, Burden = 0.28, Cladding = 0.05,
    };

    /// <summary>The height of the hip joints.</summary>
    public double Leg { get; init; } = 0.92;

    /// <summary>From the hips up to the shoulders.</summary>
    public double Trunk { get; init; } = 0.55;

    /// <summary>From shoulder to wrist.</summary>
    public double Arm { get; init; } = 0.7;

    /// <summary>From the spine out to a shoulder joint.</summary>
    public double Shoulders { get; init; } = 0.215;

    public double Hips { get; init; } = 0.095;
    public (double Width, double Depth) Chest { get; init; } = (0.19, 0.135);
    public (double Width, double Depth) Waist { get; init; } = (0.135, 0.1);

    /// <summary>How far the belly's centre lies ahead of the spine.</summary>
    public double Belly { get; init; }

    /// <summary>How far the back rises behind the neck.</summary>
    public double Hump { get; init; } = 0.01;

    public double UpperArm { get; init; } = 0.052;
    public double Forearm { get; init; } = 0.052;

    /// <summary>How much thicker the right arm is than the left.</summary>
    public double RightArm { get; init; } = 1;

    public double Thigh { get; init; } = 0.088;

    /// <summary>The radius of a long gown, which is hit as a leg; 0 for none.</summary>
    public double Gown { get; init; }

    /// <summary>The radius of what rises from its back and can be hit; 0 for nothing.</summary>
    public double Burden { get; init; }

    /// <summary>How far armour or cloth stands off its limbs, for their hit-boxes.</summary>
    public double Cladding { get; init; } = 0.025;

    public double Neck { get; init; } = 0.052;

    /// <summary>From the root of the neck to the base of the skull.</summary>
    public Xyz NeckReach { get; init; } = (0, 0.09, 0.07);

    public double Head { get; init; } = 1.36;

    /// <summary>How much wider than usual the head is.</summary>
    public double Jowls { get; init; } = 1.05;

    public double Hands { get; init; } = 1.3;
    public double Feet { get; init; } = 1.1;

    /// <summary>Degrees by which it stoops whenever it is on its feet.</summary>
    public double Hunch { get; init; } = 22;

    /// <summary>Degrees by which it lists to the left, with its head cocked the other way.</summary>
    public double Crook { get; init; }

    /// <summary>The girth of the arm on a side, as a multiple of the stated one.</summary>
    public double Brawn(int side) => side > 0 ? RightArm : 1;
}
