using static Vorlaxe.Content.Keys;

namespace Vorlaxe.Content;

/// <summary>The body plan of bats and insects, about the middle of the body.</summary>
public sealed class Flyer : BodyPlan
{
    /// <summary>A dead flyer is pooled after one pass of its clip, which must outlast the burst of its death.</summary>
    const double FlightSeconds = 1.2;

    readonly int beats;

    /// <param name="beats">Wing beats to each pass of the clip.</param>
    /// <param name="wing">The shoulder, wrist and tip of the right wing.</param>
    /// <param name="tailTip">Where the body ends.</param>
    public Flyer(int beats, Xyz[] wing, Xyz tailTip)
    {
        this.beats = beats;
        Heart = Skeleton.Add("Bip001 Spine1", null, (0, 0, 0));
        Head = Skeleton.Add("Bip001 Head", Heart, (0, 0.08, 0.2), (0, 0.08, 0.5));
        Jaw = Skeleton.Add("Jaw", Head, (0, 0.02, 0.28));
        Tail = Skeleton.Add("Tail", Heart, (0, -0.04, -0.16), tailTip);
        Skeleton.Add(EnemyNodes.Foot, Heart, (0, 0, 0));
        Wings = [AddWing(-1), AddWing(1)];

        Height = 0.5;
        Radius = 0.4;
        Muzzle = (Head, Head.Tip, (0, 0, 1));
        HitBoxes.Add(new HitBox(Tag.Head, Head, Head.Along(0.3), Head.Along(0.5), 0.19));
        HitBoxes.Add(new HitBox(Tag.middle, Heart, (0, -0.03, -0.12), Tail.Along(0.6), 0.34));

        Bone[] AddWing(int side)
        {
            var inner = Skeleton.Add($"Bip001 {SideLetter(side)} UpperArm", Heart, wing[0].OnSide(side));
            var outer = Skeleton.Add($"Bip001 {SideLetter(side)} Forearm", inner, wing[1].OnSide(side), wing[2].OnSide(side));
            HitBoxes.AddRange(HitBox.Along(inner, 0.18), HitBox.Along(outer, 0.18));
            return [inner, outer];
        }
    }

    public Bone Jaw { get; }
    public Bone Tail { get; }

    /// <summary>The inner and outer bone of the left wing, and of the right.</summary>
    public Bone[][] Wings { get; }

    bool Buzzes => beats > 4;

    public override IEnumerable<Clip> ClipsFor(ZombiesData row) => [Skeleton.Animate("Fly", FlightSeconds, Wrap.Loop, Fly)];

    /// <summary>A pair of wings, from the model of the right one.</summary>
    public Shape Winged(Shape right) => Shape.Group(right.Copy().OnSide(-1).Skin(Wings[0]), right.Skin(Wings[1]));

    void Fly(Pose pose, double t)
    {
        var beat = t * beats;
        var heave = Buzzes ? Wave(t) : -Wave(beat - 0.1);
        pose.Shift(Heart, (0, heave * 0.08, 0)).Turn(Heart, heave * 5 - (Buzzes ? 10 : 32), 0, Wave(t) * 5)
            .Turn(Head, (Buzzes ? 14 : 36) - heave * 5, Wave(t) * 10).Turn(Jaw, 22 + Wave(2 * t) * 14).Turn(Tail, Wave(t - 0.2) * 10 - 8);
        foreach (var (side, wing) in new[] { (-1, Wings[0]), (1, Wings[1]) })
        {
            pose.Turn(wing[0], 0, 0, side * (12 + Wave(beat) * (Buzzes ? 28 : 42)));
            if (!Buzzes)
                pose.Turn(wing[1], 0, side * Math.Max(0, Wave(beat + 0.25)) * 22, side * (Wave(beat - 0.18) * 36 - 14));
        }
    }
}
