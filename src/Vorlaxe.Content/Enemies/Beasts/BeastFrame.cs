namespace Vorlaxe.Content;

/// <summary>The three builds of beast, which differ in how they step and fall.</summary>
public enum BeastBuild
{
    Hound,
    Spider,
    Shelled,
}

/// <summary>The joints of something that walks on four legs or more, in metres.</summary>
/// <param name="Build">How it moves.</param>
/// <param name="Spine">The root of the tail, the middle of the body, the root of the neck, the base of the skull and the tip of the
/// snout.</param>
/// <param name="Jaw">The hinge of the jaw.</param>
/// <param name="TailTip">Where the tail, or a spider's abdomen, ends.</param>
/// <param name="Legs">Hip, knee, ankle and toe of each right leg, from the front.</param>
public sealed record BeastFrame(BeastBuild Build, Xyz[] Spine, Xyz Jaw, Xyz TailTip, Xyz[][] Legs)
{
    public static readonly BeastFrame Hound = new(
        BeastBuild.Hound, [(0, 0.76, -0.52), (0, 0.7, 0), (0, 0.76, 0.42), (0, 0.88, 0.62), (0, 0.86, 1.02)], (0, 0.83, 0.68), (0, 0.7, -1),
        [
            [(0.19, 0.67, 0.32), (0.27, 0.4, 0.21), (0.25, 0.13, 0.33), (0.25, 0, 0.43)],
            [(0.12, 0.68, -0.42), (0.17, 0.44, -0.27), (0.17, 0.22, -0.5), (0.17, 0, -0.42)],
        ])
    { Girth = 0.21, Back = 0.24, HeadRadius = 0.19, LegRadius = 0.07, Step = 0.5, Radius = 0.5 };

    public static readonly BeastFrame Shelled = new(
        BeastBuild.Shelled, [(0, 0.5, -0.68), (0, 0.58, 0), (0, 0.58, 0.55), (0, 0.72, 0.88), (0, 0.72, 1.32)],
        (0, 0.65, 0.94), (0, 0.36, -1.45),
        [
            [(0.4, 0.52, 0.4), (0.7, 0.44, 0.4), (0.66, 0.12, 0.52), (0.7, 0, 0.72)],
            [(0.38, 0.52, -0.42), (0.66, 0.44, -0.3), (0.62, 0.12, -0.46), (0.66, 0, -0.26)],
        ])
    { Girth = 0.26, Back = 0.66, HeadRadius = 0.21, LegRadius = 0.14, Shell = 0.6, Step = 0.46, Radius = 0.85 };

    public Xyz Centre => Spine[1];

    /// <summary>From the middle of the body down to the belly.</summary>
    public double Girth { get; init; }

    /// <summary>From the middle of the body up to what it would lie on, turned over.</summary>
    public double Back { get; init; }

    public double HeadRadius { get; init; }
    public double LegRadius { get; init; }

    /// <summary>0 for a tail too thin to hit.</summary>
    public double TailRadius { get; init; }

    /// <summary>The radius of its shell, if it has one.</summary>
    public double Shell { get; init; }

    /// <summary>The most ground that can pass under a planted foot.</summary>
    public double Step { get; init; }

    public double Radius { get; init; }

    /// <summary>A spider whose knees stand at a height, and whose abdomen has a radius and ends at a place.</summary>
    public static BeastFrame Spider(double legReach, double knees, double abdomen, Xyz tailTip)
    {
        Xyz[] spine = [(0, 0.58, -0.16), (0, 0.52, 0.1), (0, 0.54, 0.3), (0, 0.56, 0.38), (0, 0.56, 0.72)];
        return new BeastFrame(
            BeastBuild.Spider, spine, (0, 0.5, 0.66), tailTip, [Leg(38, 1.05), Leg(72, 0.95), Leg(106, 0.92), Leg(136, 1.05)])
        {
            Girth = 0.22, Back = abdomen * 0.9, HeadRadius = 0.26, LegRadius = 0.06,
            TailRadius = abdomen, Step = 0.52 * legReach, Radius = 0.8 * legReach,
        };

        Xyz[] Leg(double yaw, double share) =>
            [Out(yaw, 0.2, 0.52), Out(yaw, 0.58 * share * legReach, knees),
                Out(yaw, 0.96 * share * legReach, 0.36), Out(yaw, 1.02 * share * legReach, 0)];

        static Xyz Out(double yaw, double distance, double height) => new Xyz(0, height, distance).Turned(0, yaw, 0) + (0, 0, 0.1);
    }
}
