namespace Vorlaxe.Content;

/// <summary>A beast's attitude. Lengths are multiples of the height of its body; angles are pitch, yaw and roll.</summary>
sealed record BeastStance
{
    public static readonly BeastStance Rest = new();

    /// <summary>A height of -1 lays it on the ground.</summary>
    public Xyz Body { get; init; } = (0, -0.06, 0);

    public Xyz Angles { get; init; }

    /// <summary>How the front half is bent against the back.</summary>
    public Xyz Arch { get; init; }

    public Xyz Head { get; init; }
    public Xyz Tail { get; init; }

    /// <summary>How far the left forefoot is from its place; +x is outwards.</summary>
    public Xyz ForeL { get; init; }

    public Xyz ForeR { get; init; }
    public double Jaw { get; init; } = 10;

    /// <summary>0 keeps the feet on the ground; 1 carries them with the body.</summary>
    public double Limp { get; init; }

    /// <summary>How far carried feet are drawn in towards the belly.</summary>
    public double Tuck { get; init; }

    /// <summary>The scale of the tail.</summary>
    public double Swell { get; init; } = 1;

    public double Skull { get; init; } = 1;

    public BeastStance Mirrored() => this with
    {
        Body = Body.OnSide(-1),
        Angles = Stance.Flip(Angles),
        Arch = Stance.Flip(Arch),
        Head = Stance.Flip(Head),
        Tail = Stance.Flip(Tail),
        ForeL = ForeR,
        ForeR = ForeL,
    };

    /// <summary>The attitude at a moment of a movement that flows through the keys.</summary>
    public static BeastStance Flow(double moment, params (double Moment, BeastStance Stance)[] keys)
    {
        var flow = new Keyframes<BeastStance>(moment, keys);
        return new BeastStance
        {
            Body = flow.Path(s => s.Body), Angles = flow.Path(s => s.Angles), Arch = flow.Path(s => s.Arch), Head = flow.Path(s => s.Head),
            Tail = flow.Path(s => s.Tail), ForeL = flow.Path(s => s.ForeL), ForeR = flow.Path(s => s.ForeR), Jaw = flow.Value(s => s.Jaw),
            Limp = flow.Value(s => s.Limp), Tuck = flow.Value(s => s.Tuck), Swell = flow.Value(s => s.Swell),
            Skull = flow.Value(s => s.Skull),
        };
    }
}
