/*
 * Models a rigged crow and releases a flock of them around a roost. The skeleton, its bones and
 * the flapping clip are shared by the whole flock, while each crow gets its own bone nodes,
 * starting place and lure. The lures hang from one rotating pivot, so a single Rotate moves them
 * all. The bones call Rig.Add as they initialise, so Rig must stay above them.
 */
using static Vorlaxe.Content.Shape;

namespace Vorlaxe.Content;

/// <summary>The crows that wheel over the graveyard.</summary>
static class Crows
{
    const string Flap = "Flap";
    const double LureRadius = 22;

    static readonly Skeleton Rig = new();
    static readonly Bone Body = Rig.Add("Body", null, (0, 0, 0), tip: (0, 0, 0.3));
    static readonly Bone[] Wings = [Rig.Add("WingL", Body, (-0.05, 0, 0), tip: (-0.6, 0, 0)),
        Rig.Add("WingR", Body, (0.05, 0, 0), tip: (0.6, 0, 0))];

    /// <summary>
    /// The wings turn by opposite angles because they point opposite ways along x, so both tips
    /// rise and fall together.
    /// </summary>
    static readonly Clip[] Clips = [Rig.Animate(Flap, 0.45, Wrap.Loop,
        (pose, t) => pose.Turn(Wings[0], 0, 0, -42 * Keys.Wave(t)).Turn(Wings[1], 0, 0, 42 * Keys.Wave(t)))];

    static readonly Lazy<Mesh> Model = new(() => Group(
            Loft(5, new Ring((0, 0, -0.5), 0.13, 0.01), new Ring((0, 0, -0.22), 0.05), new Ring((0, 0, 0.05), 0.1),
                new Ring((0, 0.03, 0.22), 0.055), new Ring((0, 0.02, 0.4), 0)).Bind(Body),
            Pair(side => Plan(0.02, 0, (0.03, 0.14), (0.35, 0.2), (0.72, 0.04), (0.58, -0.02), (0.64, -0.1), (0.46, -0.1), (0.44, -0.18),
                (0.03, -0.14)).OnSide(side).Bind(Wings[(side + 1) / 2])))
        .Paint(0x16161C).ToMesh(Rig));

    /// <summary>Each crow chases a lure that circles the roost, which keeps it wheeling.</summary>
    public static void Flock(this Site site, Xyz roost, int count) => site.Life.Add(root =>
    {
        var pivot = Field.Node("Lures", root, roost);
        pivot.Add<Rotate>();
        for (var i = 0; i < count; i++)
        {
            // Steps of 137.5 degrees, the golden angle, spread any number of crows without lining
            // them up: 0, 137.5, 275, then 412.5, which is 52.5.
            var perch = Field.Node("Perch", root, roost + Field.At(i * 137.5, Paints.Vary(i, 1, 5), Paints.Vary(i, -2, 2, 1)));
            var crow = Field.Part("Crow", perch);
            crow.Add(new SphereCollider { Radius = 0.15f });
            // The lure uses the same bearing as the perch but hangs from the pivot, so it moves
            // off while the perch stays. The starting velocity points outward along that bearing.
            crow.Add(new CrowAI
            {
                targetTranform = Field.Part("Lure", pivot, Field.At(i * 137.5, LureRadius, Paints.Vary(i, -2, 2, 2))).Transform,
                speed = (float)Paints.Vary(i, 190, 260, 3), velocity = Field.Towards(i * 137.5, 0) * 30,
                separationDistance = 14, separationWeight = 300, alignmentDistance = 26, alignmentWeight = 20, conhesionWeight = 0.5f,
            });
            var model = Field.Part("Model", crow);
            model.Add(new SkinnedRenderer { Source = Model, Bones = Rig.Build(model.Transform) });
            model.Add(new ClipPlayer { Clips = Clips, DefaultClip = Flap, PlaysOnEnable = false });
        }
    });
}
