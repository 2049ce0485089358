using static Vorlaxe.Content.Gunsmith;

namespace Vorlaxe.Content;

/// <summary>The bones of one gun and its moving parts. At rest the gun's space is the model's.</summary>
sealed class GunRig
{
    /// <summary>Faces that are turned only this little from the eye are kept, for the sway and the blends between motions.</summary>
    const double GlancingMargin = 0.04;

    readonly GunDesign design;
    readonly Bone feed;
    readonly Bone lid;
    readonly Bone scope;
    readonly Bone eyepiece;
    readonly Bone iris;
    readonly Bone turrets;

    /// <param name="skeleton">Takes the bones.</param>
    /// <param name="design">The gun.</param>
    /// <param name="path">The path of the gun's node under the model.</param>
    /// <param name="suffix">Tells the parts of a second gun from those of the first.</param>
    public GunRig(Skeleton skeleton, GunDesign design, string path, string suffix = "")
    {
        this.design = design;
        Frame = skeleton.AddPath(path + suffix, default);
        feed = skeleton.Add("Feed" + suffix, Frame, default);
        Action = skeleton.Add(design.Action?.Kind == ActionKind.Rotor ? "Bone006" : "Action" + suffix, Frame, default);
        lid = skeleton.Add("Lid" + suffix, Frame, default);
        scope = skeleton.Add("Scope" + suffix, Frame, (design.Sight.At - (0, Sight.EyepieceRadius + 2, 0)) * Metres);
        eyepiece = skeleton.Add("Eyepiece" + suffix, Frame, design.Sight.At * Metres);
        iris = skeleton.Add("Iris" + suffix, eyepiece, design.Sight.At * Metres);
        turrets = skeleton.Add("Turrets" + suffix, eyepiece, (design.Sight.At + (0, 0, 14)) * Metres);
    }

    public Bone Frame { get; }
    public Bone Action { get; }

    /// <summary>The whole gun in metres, shaded and bound to its bones.</summary>
    /// <param name="eyes">For a gun in hand, the places in its own space that it is seen from; its body keeps only what faces one.</param>
    public Shape Assemble(Xyz[]? eyes = null)
    {
        var sight = design.Sight;
        List<(Bone Bone, Func<Shape>? Make)> parts =
            [(Frame, design.Body), (Action, design.Action?.Shape), (lid, design.Lid?.Shape), (feed, design.Feed.Shape)];
        if (sight.Scope is not null)
            parts.AddRange((scope, HollowScope), (eyepiece, () => Eyepiece(sight)), (turrets, eyes is null ? null : () => Turrets(sight)));

        Bone[] moving = [Action, lid, feed];

        // Each part is shaded alone, so that one which comes out does not bring the dark of its well along.
        var gun = Shape.Group(parts.Where(part => part.Make is not null).Select(part => part.Make!().Bake(reach: 16, strength: 0.42)
            .Cut(face => !moving.Contains(part.Bone) && IsNeverSeen(face)).Scale(Metres).Bind(part.Bone)));
        return sight.Scope is null ? gun : gun.Add(Glass(sight).Scale(Metres).Bind(eyepiece, iris, point => IsPinhole(point) ? 1 : 0));

        bool IsNeverSeen(Facet face) => eyes?.All(eye => Vector3.Dot(face.Normal, (eye - face.At).Unit) < -GlancingMargin) == true;

        bool IsPinhole(Xyz point) => point.DistanceTo(iris.At) < Metres;

        // The caps of the tube's sections would show through the opening iris.
        Shape HollowScope() =>
            sight.Scope!().Cut(face => face.Normal.Z < -0.9 && double.Hypot(face.X - sight.X, face.Y - sight.Height) < 1);
    }

    /// <summary>Poses the gun, or its mirror image for side -1, and answers where it has gone.</summary>
    public Rigid Take(Pose pose, Posture posture, int side = 1)
    {
        var gun = posture.Gun;
        if (posture.IsAimed && design.Sight.Scope is not null)
        {
            // Glass would show neither the tube nor the barrel, so the one folds away and the other dips below the eyepiece.
            var dip = double.RadiansToDegrees(Math.Atan(Sight.EyepieceRadius / design.Sight.Relief));
            gun = gun.Carry(Rigid.About(design.Sight.At, (dip, 0, 0)));
            pose.Scale(scope, 0).Turn(eyepiece, -dip).Scale(iris, Sight.EyepieceRadius / Sight.Pinhole * 1.03);
        }
        else
        {
            pose.Scale(turrets, 0);
        }

        Put(Frame, gun);
        Put(feed, posture.Feed);
        Put(Action, posture.Action);
        Put(lid, posture.Lid);
        pose.Scale(feed, posture.ShowsFeed ? 1 : 0);
        if (!posture.ShowsFeed)
            pose.Shift(feed, design.Feed.Well.Turned(posture.Feed.Rotation) * Metres);
        return gun;

        void Put(Bone bone, Rigid place)
        {
            var sided = side > 0 ? place : place.Mirrored;
            pose.Shift(bone, sided.At * Metres).Turn(bone, sided.Rotation);
        }
    }
}
