namespace Vorlaxe.Content;

/// <summary>One gun: its parts, where the hands go and how it handles.</summary>
/// <remarks>Lengths are millimetres, in the space of <see cref="Gunsmith"/>.</remarks>
sealed record GunDesign
{
    /// <summary>All that does not move.</summary>
    public required Func<Shape> Body { get; init; }

    public required double Muzzle { get; init; }
    public required Sight Sight { get; init; }
    public required Feed Feed { get; init; }
    public required Grip Left { get; init; }
    public Grip Right { get; init; } = Grips.Firing(Handle.RifleGrip);
    public Mechanism? Action { get; init; }
    public Lid? Lid { get; init; }
    public Xyz Ejector { get; init; } = (18, 6, 110);

    /// <summary>Where the gun rests, from the eye.</summary>
    public Xyz Rest { get; init; } = (136, -108, 320);

    /// <summary>How hard it kicks; a rifle is 1.</summary>
    public double Kick { get; init; } = 1;

    /// <summary>Held out at arm's length, so that it flips at the wrist.</summary>
    public bool IsSidearm { get; init; }
}

/// <summary>The rear sight: its height above the bore, its place along it, and how far behind it the eye comes.</summary>
sealed record Sight(double Height, double Z, double Relief)
{
    public const double EyepieceRadius = 17.5;
    public const double Pinhole = 0.2;

    /// <summary>The tube of a telescope, if the gun has one.</summary>
    public Func<Shape>? Scope { get; init; }

    /// <summary>The colour of the telescope, and of the marks on its cross-hairs.</summary>
    public Ink Ink { get; init; } = Gunsmith.Blued;

    public Ink Light { get; init; } = Gunsmith.NightRed;

    /// <summary>How far the sight is to the right of the bore.</summary>
    public double X { get; init; }

    public Xyz At => (X, Height, Z);
}

/// <summary>
/// What a reload replaces: its shape when loaded, where it enters the gun, the way it comes out, and the left hand on it.
/// </summary>
sealed record Feed(Func<Shape> Shape, Xyz Well, Grip Grip)
{
    /// <summary>The move that takes it clear of the gun.</summary>
    public Xyz Draw { get; init; } = (0, -70, 0);

    /// <summary>Nothing is left to take out: a rocket, a clip of rounds.</summary>
    public bool IsSpent { get; init; }

    /// <summary>Where the well is brought for a reload, from the eye.</summary>
    public Xyz ShownAt { get; init; } = (105, -58, 540);

    public Xyz ShownAngles { get; init; } = (-13, -27, -26);

    /// <summary>A box magazine with its mouth at the well.</summary>
    public static Feed Box(Func<Shape> magazine, Xyz well, double depth = 60, double lean = 8) =>
        new(() => magazine().Move(well), well, Grips.Fist(new Handle(new Rigid(well + (0, -95, lean * 1.2), (-lean, 0, 0)), 24, depth)));
}

/// <summary>How the moving part of a gun is worked.</summary>
enum ActionKind
{
    /// <summary>Flies back with every shot.</summary>
    Slide,

    /// <summary>Is only pulled after a reload.</summary>
    Charger,
    Bolt,
    Pump,
    Rotor,
}

/// <summary>The part that cycles, the knob by which a hand works it, and how far back it goes.</summary>
sealed record Mechanism(ActionKind Kind, Func<Shape> Shape, Xyz Knob = default, double Travel = 60);

/// <summary>The cover over a belt, hinged at its front and lifted by its latch.</summary>
sealed record Lid(Func<Shape> Shape, Xyz Hinge, Xyz Latch);
