/*
 * Walks agents over a flat slab of ground in a bare World and checks where they get to. The
 * constructor lays the ground and the surface, a test adds boxes and agents, and Run advances the
 * frames, with an optional check after each one. The fault handler rethrows, so a fault in the
 * world is not passed over.
 */
namespace Vorlaxe.Tests;

public sealed class NavAgentTests : IDisposable
{
    const float GroundHeight = 5;

    readonly World world = new() { FaultHandler = fault => throw fault.Exception };

    public NavAgentTests()
    {
        // The box is 10 high and centred on the origin, so its top lies at GroundHeight; it
        // reaches 400 out along x and z.
        Box(Vector3.Zero, new(800, GroundHeight * 2, 800)).IsGround = true;
        new SceneObject("Surface").Add(new NavSurface { Size = new(1000, 1000) });
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void It_gets_up_and_walks_on_the_ground_facing_its_way()
    {
        var agent = Agent(new(0, 80, 0), new(300, 0, 0));
        // It starts on its back, 75 above the ground. Two seconds at speed 60 make the expected
        // 120.
        agent.Transform.Rotation = Rotations.Facing(Vector3.UnitY, Vector3.UnitZ);
        Run(2);
        Assert.Equal(GroundHeight, agent.Transform.Position.Y, 0.01f);
        Assert.Equal(120, agent.Transform.Position.X, 5f);
        Assert.Equal(1, agent.Transform.Up.Y, 0.001f);
        Assert.Equal(1, agent.Transform.Forward.X, 0.001f);
    }

    [Fact]
    public void Speed_0_holds_it_and_keeps_its_destination()
    {
        var agent = Agent(new(0, GroundHeight, 0), new(100, 0, 0));
        agent.StoppingDistance = 20;
        agent.Speed = 0;
        Run(1);
        Assert.Equal(0, agent.Transform.Position.X);
        agent.Speed = 60;
        // Three seconds would carry it 180, so it is StoppingDistance that ends the walk, at 100 -
        // 20 = 80.
        Run(3);
        Assert.Equal(80, agent.Transform.Position.X, 1f);
    }

    [Fact]
    public void It_leaves_a_dead_end_to_get_round_a_wall_but_passes_under_a_bridge_and_over_a_kerb()
    {
        // The walls form a pocket open only towards negative z, so the agent must first walk away
        // from its goal. The bridge, with its underside at 75, and the kerb, 2 above the ground,
        // are wider than the ground and cannot be walked round.
        Collider[] walls =
            [Box(new(0, 20, 0), new(200, 40, 4)), Box(new(-100, 20, -50), new(4, 40, 100)), Box(new(100, 20, -50), new(4, 40, 100))];
        Box(new(0, 80, 60), new(900, 10, 30));
        Box(new(0, GroundHeight, 120), new(900, 4, 10));
        var agent = Agent(new(0, 0, -40), new(0, 0, 200));
        List<Collider> touched = [];
        Run(10, () =>
        {
            Collisions.Overlap(agent.Transform.Position.WithY(20), 1, touched);
            Assert.Empty(touched.Intersect(walls));
        });
        Assert.True(Vector3.Distance(agent.Transform.Position, new(0, GroundHeight, 200)) < 1);
    }

    [Theory]
    [InlineData(5000, 395)]
    [InlineData(210, 245)]
    [InlineData(float.NaN, 300)]
    public void A_destination_off_the_ground_is_approached_as_far_as_it_goes(float x, float reachedX)
    {
        // The box covers x from 130 to 230. A goal at 5000 ends 5 short of the ground's edge at
        // 400, a goal at 210 ends 15 off the near face, and NaN leaves the agent where it stands.
        Box(new(180, 20, 0), new(100, 40, 300));
        var agent = Agent(new(300, 0, 0), new(x, 0, 0));
        Run(4);
        Assert.Equal(reachedX, agent.Transform.Position.X, 1f);
    }

    [Fact]
    public void Agents_that_start_on_one_spot_do_not_stack_and_get_round_an_obstacle()
    {
        new SceneObject("Sentry").Add(new NavObstacle());
        var agents = Enumerable.Range(0, 12).Select(_ => Agent(new(0, 0, -300), new(0, 0, 250))).ToList();
        Run(14, () => Assert.All(agents, agent => Assert.True(agent.Transform.Position.WithY(0).Length() > 10)));

        var places = agents.ConvertAll(agent => agent.Transform.Position);
        Assert.All(places, place => Assert.True(Vector3.Distance(place, new(0, 0, 250)) < 50));
        // Each place matches itself at distance 0, so a single match means that no other agent is
        // within 10.
        Assert.All(places, place => Assert.Single(places, other => Vector3.Distance(place, other) < 10));
    }

    [Fact]
    public void It_shoulders_through_a_ring_of_standing_agents_rather_than_circle_it_for_ever()
    {
        // Twelve agents 30 degrees apart at radius 28 leave about 14.5 between neighbouring
        // centres.
        for (var i = 0; i < 12; i++)
            Agent(Rotations.FromAngles(0, i * 30, 0).Rotate(new(0, 0, 28)), Vector3.Zero).Speed = 0;
        var agent = Agent(new(150, 0, 0), Vector3.Zero);
        Run(8);
        Assert.True(agent.Transform.Position.WithY(0).Length() < 5);
    }

    static Collider Box(Vector3 centre, Vector3 size) => new SceneObject("Box").Add(new BoxCollider { Centre = centre, Size = size });

    static NavAgent Agent(Vector3 from, Vector3 to)
    {
        var agent = new SceneObject("Agent") { Transform = { Position = from } }.Add(new NavAgent { Speed = 60 });
        agent.WalkTo(to);
        return agent;
    }

    void Run(float seconds, Action? eachFrame = null)
    {
        for (var i = 0; i < seconds * Time.FramesPerSecond; i++)
        {
            world.RunFrame();
            eachFrame?.Invoke();
        }
    }
}
