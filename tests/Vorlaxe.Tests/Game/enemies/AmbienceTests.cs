/*
 * Checks the battlefield scenery over simulated time: helicopter, train, big gun, radar, crows and
 * mist. A test builds a battlefield by its wave type, or a small scene of its own, runs the
 * simulation for a set time or until something changes, and compares positions, angles or volumes
 * with the expected timing. Waits within one test add up, so changing one shifts the checks after
 * it.
 */
namespace Vorlaxe.Tests;

public sealed class AmbienceTests
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_helicopter_hovers_a_second_then_flies_off_fading(bool muted, float volume)
    {
        using var run = new Simulation(new RunOptions { Profile = profile => profile.AudioMute = muted });
        run.EnterLobby();
        var helicopter = Open<HelicopterController>(run, waveType: 1);
        var start = helicopter.Transform.LocalPosition;

        run.RunSeconds(0.6f);
        Assert.Equal((start, volume), (helicopter.Transform.LocalPosition, helicopter.Audio.Volume));
        Assert.InRange(helicopter.Propeller.Transform.LocalAngles.Z, 285, 325);

        // With the 0.6 s above this makes 5.1 s in all, enough for the rest of the hover and the
        // whole flight.
        run.RunSeconds(4.5f);
        Assert.Equal((new Vector3(30000, start.Y, -13000), 0, false),
            (helicopter.Transform.LocalPosition, helicopter.Audio.Volume, helicopter.Object.Active));
    }

    [Fact]
    public void The_train_crosses_in_12_seconds_and_comes_again_after_50()
    {
        using var run = Simulation.Of(() => BattlefieldView.Build(2));
        var train = SceneObject.FindComponent<TrainController>()!;
        // The waits add up: at 6 s the train is half way through its 12 s, at 49 s it still stands
        // at the end, and at 53 s it is 3 s into the crossing begun at 50, so 3 / 12 = 0.25.
        foreach (var (wait, share) in new[] { (6, 0.5f), (43, 1), (4, 0.25f) })
        {
            run.RunSeconds(wait);
            var end = train.LastPos.Transform.LocalPosition;
            Assert.Equal(
                share, Vector3.Distance(train.InitPos, train.Transform.LocalPosition) / Vector3.Distance(train.InitPos, end), 0.01f);
        }
    }

    [Fact]
    public void The_big_gun_fires_every_4_to_7_seconds_within_its_arc_while_the_radar_turns()
    {
        using var run = Simulation.Of(() => BattlefieldView.Build(4));
        var gun = SceneObject.FindComponent<BigGunController>()!;
        var radar = SceneObject.FindComponent<Rotate>()!.Transform;
        for (var shot = 0; shot < 8; shot++)
        {
            // Every pass has to start just after a shot, the first one straight after the build,
            // so that the angles and time read here belong to that shot.
            var (laid, firedAt, bearing) = (gun.Transform.LocalAngles, Time.Now, radar.Angles.Y);
            Assert.True(gun.Particle.IsPlaying);
            Assert.InRange(laid.X, 360 - 116, 360 - 70);
            Assert.Equal((0, 0), (laid.Y, laid.Z));

            run.RunUntil(() => gun.Transform.LocalAngles != laid);
            Assert.InRange(Time.Now - firedAt, 3.95f, 7.05f);
            // The radar turns 100 degrees a second and its angle wraps: after 4 s it has turned
            // 400 degrees, which is 40 past the old bearing.
            Assert.Equal(0, Maths.AngleBetween(bearing + (Time.Now - firedAt) * 100, radar.Angles.Y), 0.5f);
        }
    }

    [Fact]
    public void Crows_keep_wheeling_over_the_chapel_and_the_mist_is_drawn_first()
    {
        using var run = Simulation.Of(() => BattlefieldView.Build(3));
        var crows = SceneObject.Find("Level")!.GetAllInChildren<CrowAI>();
        var travelled = 0f;
        for (var second = 0; second < 180; second++)
        {
            run.RunSeconds(1);
            // One speed sample a second, averaged over the crows, makes the sum roughly the
            // distance flown.
            travelled += crows.Average(crow => crow.velocity.Length());
            Assert.All(crows, crow => Assert.InRange(crow.Transform.LocalPosition.Length(), 0, 30));
            Assert.All(crows, crow => Assert.True(crow.Transform.Position.Y > 100));
        }
        Assert.True(travelled / 180 > 40, $"The crows idle at {travelled / 180} units a second.");
        Assert.All(crows, crow => Assert.True(crow.animatio!.IsAnyPlaying));
        Assert.Equal(-2, SceneObject.FindComponent<ParticalDepth>()!.Get<Emitter>()!.DrawOrder);
    }

    /// <summary>
    /// The target lies straight ahead on Z, which leaves X to show the neighbour's push. At 0 both
    /// stand on one point, with no direction between them, and a push is still required.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 0)]
    [InlineData(5, 15, 35)]
    [InlineData(0, 10, 30)]
    public void Only_a_crow_with_a_neighbour_is_pushed_sideways(float neighbourAt, float leastPush, float mostPush)
    {
        var crow = new CrowAI();
        using var run = Simulation.Of(() =>
        {
            crow.targetTranform = new SceneObject("Target") { Transform = { Position = new Vector3(0, 0, 100) } }.Transform;
            new SceneObject("Crow").Add(crow).Object.Add(new SphereCollider { Radius = 0.5f });
            new SceneObject("Neighbour")
            { Transform = { Position = new Vector3(neighbourAt, 0, 0) } }.Add(new SphereCollider { Radius = 0.5f });
        });
        Assert.InRange(crow.sumForce.X, leastPush, mostPush);
    }

    static T Open<T>(Simulation run, int waveType) where T : class
    {
        run.World.Scenes.Open(new Scene("Place", () => BattlefieldView.Build(waveType)));
        run.RunFrames(1);
        return SceneObject.FindComponent<T>()!;
    }
}
