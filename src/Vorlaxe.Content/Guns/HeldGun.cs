namespace Vorlaxe.Content;

/// <summary>What all copies of one gun in hand share: the skeleton, the meshes and the clips, each made when first needed.</summary>
sealed class HeldGun
{
    /// <summary>The left of two guns runs this much of a motion behind the right.</summary>
    const double TwinLag = 0.07;

    const int ViewpointsPerMotion = 8;

    static readonly Xyz KeyLight = (-0.66, 0.72, -0.2);

    static readonly AssetCache<WeaponType, HeldGun> Guns = new(type => new HeldGun(type));

    /// <summary>The arms come first in every skeleton, so one mesh serves all guns that name the hand alike.</summary>
    static readonly AssetCache<string, Lazy<Mesh>> ArmMeshes = new(handPath => new Lazy<Mesh>(() =>
    {
        var skeleton = new Skeleton();
        var (right, left) = AddArms(skeleton, handPath);
        return Shape.Group(ArmShapes.Of(right), ArmShapes.Of(left)).ToMesh(skeleton);
    }));

    readonly WeaponType type;
    readonly Handling handling;
    readonly Arm right;
    readonly Arm left;

    HeldGun(WeaponType type)
    {
        this.type = type;
        Design = GunDesigns.Of(type);
        handling = new Handling(type, Design);
        (right, left) = AddArms(Skeleton, GunNodes.Hand(type));
        ArmBones = Skeleton.Bones.Count;

        var path = type switch
        {
            WeaponType.M134 => "Bone005",
            WeaponType.MG34 => "Bone004",
            _ => type.IsBspRig() ? GunNodes.BspGun : "Bone001",
        };
        string[] suffixes = type == WeaponType.M10 ? ["", "(mirrored)"] : [""];
        Rigs = [.. suffixes.Select(suffix => new GunRig(Skeleton, Design, path, suffix))];
        Meshes = [.. Rigs.Select(
            (rig, i) => new Lazy<Mesh>(() => rig.Assemble(Viewpoints()).KeyLit(KeyLight).OnSide(i == 0 ? 1 : -1).ToMesh(Skeleton)))];
        Clips = new(motion => Skeleton.Animate(
            motion.ToString(), GunMotions.Seconds(type, motion), GunMotions.Loops(motion) ? Wrap.Loop : Wrap.Once,
            (pose, t) => Act(pose, motion, t)));
    }

    public GunDesign Design { get; }
    public Skeleton Skeleton { get; } = new();

    /// <summary>How many of the skeleton's first bones the arms follow.</summary>
    public int ArmBones { get; }

    public Lazy<Mesh> Arms => ArmMeshes[GunNodes.Hand(type)];

    /// <summary>One gun, or the right and the left of a pair.</summary>
    public IReadOnlyList<GunRig> Rigs { get; }

    public IReadOnlyList<Lazy<Mesh>> Meshes { get; }
    public AssetCache<GunMotion, Clip> Clips { get; }

    public static HeldGun Of(WeaponType type) => Guns[type];

    /// <summary>Makes now what would otherwise be made when the gun is first drawn.</summary>
    public void Prepare()
    {
        foreach (var mesh in Meshes.Append(Arms))
            _ = mesh.Value;
        foreach (var motion in GunMotions.Of(type))
            _ = Clips[motion].Tracks;
    }

    static (Arm Right, Arm Left) AddArms(Skeleton skeleton, string handPath) =>
        (new Arm(skeleton, 1, handPath), new Arm(skeleton, -1, "LeftHand"));

    /// <summary>Where the eye comes to be, in the gun's space, in the course of all motions that show the gun.</summary>
    Xyz[] Viewpoints() =>
    [
        .. from motion in GunMotions.Of(type)
           where motion != GunMotion.Throw
           from step in Enumerable.Range(0, ViewpointsPerMotion)
           select handling.At(motion, (double)step / ViewpointsPerMotion).Gun.Inverse.At,
    ];

    void Act(Pose pose, GunMotion motion, double t)
    {
        var posture = handling.At(motion, t);
        var gun = Rigs[0].Take(pose, posture);
        right.Take(pose, posture.Right.On(gun));
        if (Rigs.Count == 1)
        {
            left.Take(pose, posture.Left.On(gun));
            return;
        }

        var twin = handling.At(motion, t - TwinLag * Math.Sin(t * Math.PI));
        left.Take(pose, Design.Right.On(Rigs[1].Take(pose, twin, side: -1)).Mirrored);
    }
}
