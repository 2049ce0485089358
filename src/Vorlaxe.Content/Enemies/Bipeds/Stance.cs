namespace Vorlaxe.Content;

/// <summary>
/// A biped's attitude, in measures that fit any physique: hips and feet in leg lengths from where they rest, hands in arm lengths from
/// their shoulders. For hands and feet, +x is outwards on both sides. Angles are pitch, yaw and roll.
/// </summary>
public sealed record Stance
{
    public static readonly Stance Rest = new();

    /// <summary>A height of -1 lays the hips on the ground.</summary>
    public Xyz Hips { get; init; } = (0, -0.04, 0);

    public Xyz Pelvis { get; init; }
    public Xyz Chest { get; init; }
    public Xyz Head { get; init; }
    public Xyz HandL { get; init; } = (0.16, -0.92, 0.16);
    public Xyz HandR { get; init; } = (0.16, -0.92, 0.12);
    public Xyz FootL { get; init; } = (0.06, 0, 0.1);
    public Xyz FootR { get; init; } = (0.06, 0, -0.12);

    /// <summary>The left foot's angles; its toes stay on the ground as it pitches.</summary>
    public Xyz ToesL { get; init; } = (0, 10, 0);

    public Xyz ToesR { get; init; } = (0, 16, 0);

    /// <summary>The angles of what the right hand holds; at zero it points straight up, edge forward.</summary>
    public Xyz Blade { get; init; } = (112, 10, 0);

    /// <summary>The angles of what the left arm bears; at zero it faces forward.</summary>
    public Xyz Shield { get; init; } = (0, -55, 0);

    /// <summary>Degrees open.</summary>
    public double Jaw { get; init; } = 12;

    /// <summary>Degrees by which the fingers close.</summary>
    public double Curl { get; init; } = 15;

    /// <summary>1 on its feet, 0 lying down, where it no longer stoops.</summary>
    public double Upright { get; init; } = 1;

    /// <summary>The scale of the belly and of whatever swells with it.</summary>
    public double Swell { get; init; } = 1;

    /// <summary>The scale of the head.</summary>
    public double Skull { get; init; } = 1;

    /// <summary>The scale of what the right hand holds.</summary>
    public double Held { get; init; } = 1;

    /// <summary>1 puts the left hand on the haft below the right.</summary>
    public double BothHands { get; init; }

    public Stance WithHands(Xyz both) => this with { HandL = both, HandR = both };

    public Stance WithFeet(Xyz both, double pitch = 0) => this with
    {
        FootL = both,
        FootR = both,
        ToesL = (pitch, 12, 0),
        ToesR = (pitch, 12, 0),
    };

    /// <summary>The same attitude with left and right exchanged.</summary>
    public Stance Mirrored() => this with
    {
        Hips = Hips.OnSide(-1),
        Pelvis = Flip(Pelvis),
        Chest = Flip(Chest),
        Head = Flip(Head),
        HandL = HandR,
        HandR = HandL,
        FootL = FootR,
        FootR = FootL,
        ToesL = ToesR,
        ToesR = ToesL,
    };

    /// <summary>The attitude at a moment of a movement that flows through the keys.</summary>
    public static Stance Flow(double moment, params (double Moment, Stance Stance)[] keys)
    {
        var flow = new Keyframes<Stance>(moment, keys);
        return new Stance
        {
            Hips = flow.Path(s => s.Hips), Pelvis = flow.Path(s => s.Pelvis), Chest = flow.Path(s => s.Chest),
            Head = flow.Path(s => s.Head), HandL = flow.Path(s => s.HandL), HandR = flow.Path(s => s.HandR),
            FootL = flow.Path(s => s.FootL), FootR = flow.Path(s => s.FootR), ToesL = flow.Path(s => s.ToesL),
            ToesR = flow.Path(s => s.ToesR), Blade = flow.Path(s => s.Blade), Shield = flow.Path(s => s.Shield),
            Jaw = flow.Value(s => s.Jaw), Curl = flow.Value(s => s.Curl), Upright = flow.Value(s => s.Upright),
            Swell = flow.Value(s => s.Swell), Skull = flow.Value(s => s.Skull), Held = flow.Value(s => s.Held),
            BothHands = flow.Value(s => s.BothHands),
        };
    }

    internal static Xyz Flip(Xyz angles) => (angles.X, -angles.Y, -angles.Z);
}
