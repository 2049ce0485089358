/*
 * Poses each enemy kind in an otherwise empty simulation and measures the result. Every test
 * creates a Stand, which copies the kind's template to the origin; Locate then shows a clip at a
 * given share and reports where a point of a bone has gone. The walking, death and blow tests
 * compare such points with the table row or the resting body. The two shooting tests cast rays at
 * the hit boxes instead, one at the model as copied and one at posed heads.
 */
namespace Vorlaxe.Tests;

/// <summary>
/// What the rules cannot notice but a player would: sliding feet, hovering corpses, and shots that pass through what is drawn.
/// </summary>
public class BestiaryTests
{
    public static TheoryData<DBEnemy> Kinds => [.. Bestiary.Kinds.Select(kind => kind.Id)];

    public static TheoryData<DBEnemy> Walkers => [.. Bestiary.Kinds.Where(kind => kind.Plan is not Flyer).Select(kind => kind.Id)];

    [Theory]
    [MemberData(nameof(Walkers))]
    public void A_planted_foot_keeps_its_place_at_the_rows_speed(DBEnemy id)
    {
        using var stand = new Stand(id);
        var foot = stand.Kind.Plan.Skeleton[EnemyNodes.Foot];
        // The looping condition binds to the Run_ clips only; Walk_1 and Walk_2 are taken whatever
        // their wrap.
        foreach (var clip in stand.Kind.Clips.Where(clip =>
            clip.Name is "Walk_1" or "Walk_2" || clip.Name.StartsWith("Run_") && clip.Wrap == Wrap.Loop))
        {
            const int Steps = 60;
            // The row's speed is in game units, the stand in metres, hence the division.
            var speed = (clip.Name.StartsWith("Run") ? stand.Kind.Row.RunSpeed : stand.Kind.Row.Speed) / BodyPlan.UnitsPerMetre(
                stand.Kind.Row);
            // Samples run from 0 to 59/60 and leave out 1, where a loop is back at its start.
            Xyz[] toes = [.. Enumerable.Range(0, Steps).Select(i => stand.Locate(clip, i / (float)Steps, foot, foot.Tip))];
            // Keeps neighbouring samples with the toe under 1 cm in both. In a clip of 1 s a step
            // back of 0.02 m takes 1/60 s, so it counts as 1.2 m/s. Sorting prepares for the
            // median, which a few steps of landing or lifting hardly sway.
            double[] groundSpeeds = [.. toes.Zip(toes.Skip(1))
                .Where(step => Math.Max(step.First.Y, step.Second.Y) < 0.01)
                .Select(step => (step.First.Z - step.Second.Z) * Steps / (double)clip.Length).Order()];

            // More than six pairs are needed; this also guards the median below against an empty
            // array.
            Assert.True(groundSpeeds.Length > Steps / 10, $"{clip.Name}: the foot is hardly ever down");
            var typical = groundSpeeds[groundSpeeds.Length / 2];
            Assert.True(Math.Abs(typical / speed - 1) < 0.1, $"{clip.Name}: the foot goes back at {typical:F2} under a body at {speed:F2}");
        }
    }

    [Theory]
    [MemberData(nameof(Walkers))]
    public void Every_death_ends_lying_still(DBEnemy id)
    {
        using var stand = new Stand(id);
        var heart = stand.Kind.Plan.Heart;
        // A beast may lie as high as its back plus 5 cm, the others at a third of the heart's
        // resting height: a heart at 1.2 must end below 0.4.
        var highest = stand.Kind.Plan is Beast beast ? beast.Frame.Back + 0.05 : heart.At.Y / 3;
        foreach (var clip in stand.Kind.Clips.Where(clip => clip.Name.StartsWith("Death_") || clip.Name.Contains("siwang")))
        {
            var end = stand.Locate(clip, 1, heart, heart.At);
            Assert.True(end.Y > 0 && end.Y < highest, $"{clip.Name} leaves the body at a height of {end.Y:F2}");
            // The heart may move less than 2 cm over the last tenth of the clip.
            Assert.True(end.DistanceTo(stand.Locate(clip, 0.9f, heart, heart.At)) < 0.02, $"{clip.Name} ends in motion");
        }
    }

    [Theory]
    [InlineData(DBEnemy.Shambler, "Attack_R_1")]
    [InlineData(DBEnemy.Ogre, "Attack_M_1")]
    [InlineData(DBEnemy.Headsman, "AttackCddft_M_1")]
    [InlineData(DBEnemy.Hound, "Attack_R_1")]
    public void A_blow_is_at_full_stretch_when_its_damage_lands(DBEnemy id, string name)
    {
        using var stand = new Stand(id);
        var hand = stand.Kind.Plan.Skeleton["Bip001 R Hand"];
        var clip = stand.Kind.Clips.Single(clip => clip.Name == name);

        // Finds the share at which the hand is farthest forward along Z, in steps of a hundredth
        // of the clip. Times the length it gives seconds, to compare with AttackEventTime.
        var farthest = Enumerable.Range(0, 100).Select(i => i / 100f).MaxBy(share => stand.Locate(clip, share, hand, hand.At).Z);
        Assert.Equal(stand.Kind.Row.AttackEventTime, farthest * clip.Length, 0.08);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Shots_at_what_is_drawn_meet_a_hit_box(DBEnemy id)
    {
        using var stand = new Stand(id);
        var mesh = stand.Kind.Looks[0].Value;
        var sight = Vector3.Normalize(new Vector3(0, -0.2f, -1));
        double shown = 0;
        double covered = 0;
        foreach (var corners in mesh.Indices.Select(index => mesh.Positions[index]).Chunk(3))
        {
            // The cross product facing the viewer is twice the triangle's visible area, and
            // triangles turned away count 0. The factor of two cancels in the ratio below.
            double area = Math.Max(0, -Vector3.Dot(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]), sight));
            var centre = (corners[0] + corners[1] + corners[2]) / 3;
            shown += area;
            // The ray starts 10 units before the triangle and is not cut off at it, so a box
            // anywhere along the line covers it.
            covered += Collisions.Cast(new Ray(centre - sight * 10, sight), out _, mask: Layers.ShotMask) ? area : 0;
        }
        Assert.InRange(covered / shown, 0.75, 1);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_head_of_one_that_comes_at_the_fort_is_open_to_a_head_shot(DBEnemy id)
    {
        using var stand = new Stand(id);
        var head = stand.Kind.Plan.Head;
        var approach = stand.Kind.Clips.Last(clip => clip.Name is "Walk_1" or "Fly" || clip.Name.StartsWith("weaponWalk"));
        Xyz eye = (0, 2.7, 12);

        // Aims half-way along the head in ten poses. The first thing struck must be tagged Head,
        // so an arm or weapon may get in the way twice at most.
        var headShots = Enumerable.Range(0, 10).Count(i =>
            Collisions.Cast(
                new Ray(eye, stand.Locate(approach, i / 10f, head, head.Along(0.5)) - eye), out var hit, mask: Layers.ShotMask)
            && hit.Collider.Object.Tag == Tag.Head);
        Assert.InRange(headShots, 8, 10);
    }

    /// <summary>One enemy at the origin, a metre to the unit, to be posed and measured.</summary>
    sealed class Stand : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so the simulation exists when the
        /// enemy is copied.
        /// </summary>
        readonly Simulation run = Simulation.Of(() => { });
        readonly SceneObject enemy;

        public Stand(DBEnemy id)
        {
            Kind = Bestiary.Of(id);
            enemy = EnemyTemplate.For(Kind).Copy(null);
        }

        public EnemyKind Kind { get; }

        /// <summary>Where a point of the model at rest has gone, part of the way through a clip.</summary>
        public Xyz Locate(Clip clip, float share, Bone bone, Xyz restPoint)
        {
            // UpdatePose must follow Show and precede the reading, or the bone is still where the
            // last pose left it. The point is taken as an offset from the bone at rest: bone at
            // height 1 and point at 1.2 give 0.2, which the posed bone carries along.
            var player = enemy.GetInChildren<ClipPlayer>()!;
            player.Show(clip.Name, share * clip.Length);
            player.UpdatePose();
            return enemy.Transform.FindDeep(bone.Name)!.ToWorld(restPoint - bone.At);
        }

        public void Dispose() => run.Dispose();
    }
}
