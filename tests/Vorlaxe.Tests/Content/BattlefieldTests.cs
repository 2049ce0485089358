/*
 * Measures the battlefields from the player's eye and the walkers' feet, and checks the scenery
 * and the fort's pieces. The first test enters one stage of a wave type, then copies in the layout
 * of each other stage of that type and passes every mark to ProblemWith, which returns null or a
 * reason. Reasons are gathered and asserted once at the end, so one run names them all. The other
 * tests each build a simulation of their own.
 */
namespace Vorlaxe.Tests;

public sealed class BattlefieldTests
{
    /// <summary>The height of a crawler's back, which must show over the fort and everything else.</summary>
    const float LowestBody = 9;

    public static TheoryData<int> WaveTypes => [1, 2, 3, 4, 5];

    /// <summary>
    /// Field.Eye is in field coordinates, while the marks and the ray casts are in world space.
    /// </summary>
    static Vector3 Eye => Field.ToWorld(Field.Eye);

    [Theory]
    [MemberData(nameof(WaveTypes))]
    public void Every_mark_can_be_aimed_at_and_hit_in_every_stage(int waveType)
    {
        using var game = new Simulation();
        var stages = MyGame.m_waveDatas.Where(row => row.WaveType == waveType).Select(row => row.ID).ToList();
        game.EnterLevel(stages[0]);
        Assert.Equal(SceneNames.Level(waveType), Scenes.CurrentName);

        var slots = HeroMananger._HeroMananger;
        var spawns = ReadWave._readWave!.Transform.Children;
        Assert.True(spawns.Count >= 8 && slots.flightList.Length >= 5);
        // The announced point must come before the last three spawn points; finding it only among
        // those three fails.
        Assert.Contains(spawns.SkipLast(3), spawn => spawn.Object.Name == CreateParticleManager.AnnouncedPoint);

        var root = SceneObject.FindComponent<LoadLevel>()!.Transform;
        // The same mark can fail alike in several stages; the set keeps one copy of each message.
        var problems = new SortedSet<string>();
        var arrangements = new HashSet<Vector3>();
        foreach (var stage in stages)
        {
            // Switches off a layout already under the root before the next is copied in, so that
            // obstacles of two stages do not stand together and spoil the sight lines.
            root.Object.GetInChildren<NavSurface>()!.Object.Active = false;
            var layout = ResourceMananger.GetLevelObj(stage)!.Copy(root);
            var bottles = layout.GetAllInChildren<FireBottle>();
            Assert.InRange(bottles.Count, 2, 4);
            // Only the first bottle's position stands for an arrangement, so two stages with that
            // bottle in the same place make the count at the end fall short.
            arrangements.Add(bottles[0].Transform.Position);

            // Marks on which a body stands are raised to the crawler's back; targets and flight
            // points are tested where they are. The last two numbers are the nearest and farthest
            // distance allowed from the eye.
            Check(spawns, LowestBody, 550, 950);
            Check(slots.AttackPointDic.Select(slot => slot.Transform), LowestBody, 110, 180);
            Check(slots.longAttackPoint.Select(slot => slot.Transform), LowestBody, 300, 450);
            Check(slots.longAttackTarget.Select(target => target.Transform), 0, 100, 180);
            Check(slots.flightList, 0, 200, 500);
        }
        Assert.True(problems.Count == 0, string.Join('\n', problems));
        Assert.Equal(stages.Count, arrangements.Count);

        void Check(IEnumerable<Transform> marks, float lift, float nearest, float farthest)
        {
            foreach (var (index, mark) in marks.Index())
            {
                if (ProblemWith(mark.Position + Vector3.UnitY * lift, nearest, farthest) is { } problem)
                    problems.Add($"{mark.Object.Name} {index} {problem}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(WaveTypes))]
    public void A_walker_gets_from_every_spawn_point_to_the_fort(int waveType)
    {
        using var game = new Simulation();
        game.EnterLevel(MyGame.m_waveDatas.First(row => row.WaveType == waveType).ID);
        var slots = HeroMananger._HeroMananger;
        var surface = SceneObject.FindComponent<NavSurface>()!;
        var goals = slots.AttackPointDic.Concat(slots.longAttackPoint).Select(slot => slot.Transform).ToList();

        // Walkable ground is one connected region, so standing on it is being able to get anywhere.
        Assert.All(ReadWave._readWave!.Transform.Children.Concat(goals),
            mark => Assert.InRange(Vector3.Distance(surface.NearestWalkable(mark.Position), mark.Position), 0, 8));
    }

    [Theory]
    [MemberData(nameof(WaveTypes))]
    public void Scenery_is_sound_and_has_all_three_surfaces(int waveType)
    {
        using var run = Simulation.Of(() => BattlefieldView.Build(waveType));
        var scenery = SceneObject.Find("Scenery")!;

        Assert.Equal([Tag.Earth, Tag.Iron, Tag.Wooden],
            scenery.GetAllInChildren<Collider>().Select(solid => solid.Object.Tag).Distinct().Order());
        // A squared length is finite only if no component is NaN or infinite, so one test covers
        // all three.
        Assert.All(scenery.GetAllInChildren<MeshRenderer>(), renderer =>
            Assert.True(renderer.Mesh!.Positions.All(vector => float.IsFinite(vector.LengthSquared()))));
    }

    [Fact]
    public void The_fort_breaks_as_it_is_beaten_and_is_whole_again_after_a_revive()
    {
        using var game = new Simulation();
        var player = new FiringRange(game, GameEnum.ModeType.Mission, DBEnemy.Shambler).Player;
        var whole = Models();

        // Nine blows of 0.101 add up to 0.909, which stays short of 1.
        for (var blow = 0; blow < 9; blow++)
        {
            game.DamageFort(0.101f);
            game.RunSeconds(0.3f);
        }
        // Lazy objects compare by reference, so this asks that no piece still shows any of the
        // models it began with, while the later Equal wants the same ones back in the same order.
        Assert.Empty(Models().Intersect(whole));

        player.Revive();
        game.RunSeconds(1);
        Assert.Equal(whole, Models());

        Lazy<Mesh>?[] Models() => [.. player.BeHitObj.Select(piece => piece.GetInChildren<MeshRenderer>()!.Source)];
    }

    static string? ProblemWith(Vector3 target, float nearest, float farthest)
    {
        var sight = target - Eye;
        // Undoing the field's heading 0 leaves the sight relative to straight ahead, so Y is the
        // turn sideways and X the tilt. The limits of 60 and 40 degrees hold in both directions.
        var angles = (Quaternion.Conjugate(Field.Heading(0)) * Rotations.Facing(sight)).ToAngles();
        if (MathF.Abs(Maths.AngleBetween(0, angles.Y)) > 60 || MathF.Abs(Maths.AngleBetween(0, angles.X)) > 40)
            return "is out of the player's reach";
        if (sight.Length() < nearest || sight.Length() > farthest)
            return $"is {sight.Length():0} away";
        // The cast stops at the mark, so that only something standing in front of it counts as
        // hiding it.
        if (!Collisions.Cast(new Ray(Eye, sight), out var hit, sight.Length()))
            return null;
        // The hit is turned back into field coordinates for the message.
        Matrix4x4.Invert(Field.Matrix, out var toField);
        return $"is hidden by {hit.Transform.Parent?.Object.Name}/{hit.Transform.Object.Name} "
            + $"at {Vector3.Transform(hit.Point, toField):0.0}";
    }
}
