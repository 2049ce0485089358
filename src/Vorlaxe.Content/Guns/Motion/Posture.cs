namespace Vorlaxe.Content;

/// <summary>A gun and the hands on it at one moment.</summary>
/// <remarks>The gun is placed from the eye, all else from the gun; lengths are millimetres.</remarks>
sealed class Posture
{
    /// <summary>Added to every gun's own places, to keep it out of the way of those who stand at the fort.</summary>
    public static readonly Xyz Aside = (66, -64, 95);

    static readonly Xyz RestAngles = (-0.5, -7, -1);
    static readonly Xyz SidearmAngles = (-1, -6, -3);

    public Posture(GunDesign design, bool aimed = false)
    {
        Left = design.Left;
        Right = design.Right;
        IsAimed = aimed;
        Gun = aimed
            ? new Rigid(new Xyz(0, 0, design.Sight.Relief) - design.Sight.At, Quaternion.Identity)
            : new Rigid(design.Rest + Aside, design.IsSidearm ? SidearmAngles : RestAngles);
    }

    public bool IsAimed { get; }
    public Rigid Gun { get; set; }
    public Grip Left { get; set; }
    public Grip Right { get; set; }
    public Rigid Feed { get; set; } = Rigid.None;
    public Rigid Action { get; set; } = Rigid.None;
    public Rigid Lid { get; set; } = Rigid.None;
    public bool ShowsFeed { get; set; } = true;

    /// <summary>Moves the gun along the eye's axes, and turns it about a point of its own.</summary>
    public Posture Nudge(Xyz move, Xyz angles, Xyz pivot = default)
    {
        var turned = Gun.Carry(Rigid.About(pivot, angles));
        Gun = turned with { At = turned.At + move };
        return this;
    }
}
