/*
 * Checks ray casts, overlaps, moving bodies and triggers against shapes of known size. Put places
 * a collider on an object of its own and Run advances the world, in which a frame lasts a sixtieth
 * of a second and a physics step 0.02 seconds, so 12 frames hold 10 steps. A Listener on an object
 * records the contacts, entries and stays reported to it. Queries such as Cast need no frame to be
 * run first.
 */
namespace Vorlaxe.Tests;

public sealed class CollisionTests : IDisposable
{
    /// <summary>
    /// Rethrowing makes a fault inside a frame fail the test.
    /// </summary>
    readonly World world = new() { FaultHandler = fault => throw fault.Exception };

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Each distance is 100 less the doubled reach of the shape towards the origin: the box is 4
    /// long, so 100 - 2 * 2 = 96, or 98 when its side of 2 faces the ray. The capsule's height
    /// includes its caps, giving 100 - 10 = 90. The mesh lies at z = 1, so it is met at 102, and at
    /// 98 when turned round.
    /// </summary>
    [Theory]
    [InlineData("box", 0, 96)]
    [InlineData("box", 90, 98)]
    [InlineData("sphere", 0, 94)]
    [InlineData("capsule", 0, 90)]
    [InlineData("capsule", 90, 98)]
    [InlineData("mesh", 0, 102)]
    [InlineData("mesh", 180, 98)]
    public void Rays_and_overlaps_meet_a_turned_and_scaled_shape_at_its_surface(string shape, float yaw, float distance)
    {
        var collider = Put(Shape(shape), new(0, 0, 100));
        collider.Transform.LocalAngles = new(0, yaw, 0);
        collider.Transform.LocalScale = new(2);

        // The direction has length 5, yet the distance must come out in units of space, not in
        // multiples of it.
        Assert.True(Collisions.Cast(new Ray(Vector3.Zero, new(0, 0, 5)), out var hit));
        Assert.Equal(distance, hit.Distance, 0.01f);
        Assert.Equal(-1, hit.Normal.Z, 0.01f);
        Assert.False(Collisions.Cast(new Ray(Vector3.Zero, Vector3.UnitZ), out _, distance - 0.1f));
        // At height 12 the ray clears even the tallest shape, the mesh, which reaches 10 when
        // doubled.
        Assert.False(Collisions.Cast(new Ray(new(0, 12, 0), Vector3.UnitZ), out _));
        Assert.False(Collisions.Cast(new Ray(Vector3.Zero, -Vector3.UnitZ), out _));
        Assert.Single(Overlapping(Vector3.Zero, distance + 0.1f));
        Assert.Empty(Overlapping(Vector3.Zero, distance - 0.1f));

        // A ray without direction and a shape scaled to nothing must both give no hit instead of a
        // wrong number.
        Assert.False(Collisions.Cast(new Ray(Vector3.Zero, Vector3.Zero), out _));
        collider.Transform.LocalScale = Vector3.Zero;
        Assert.False(Collisions.Cast(new Ray(Vector3.Zero, Vector3.UnitZ), out _));
        Assert.Empty(Overlapping(Vector3.Zero, 500));
    }

    [Fact]
    public void A_ray_takes_the_nearest_solid_enabled_collider_in_its_mask()
    {
        Put(Shape("box"), new(0, 0, 90));
        // This box surrounds the start of the ray, and a ray does not hit what it starts in.
        Put(Shape("box"), Vector3.Zero);
        Put(new SphereCollider { IsTrigger = true }, new(0, 0, 10));
        Put(Shape("box"), new(0, 0, 20)).Enabled = false;
        Put(Shape("box"), new(0, 0, 30)).Object.Layer = 8;
        var nearest = Put(Shape("box"), new(0, 0, 40));
        Put(Shape("box"), new(0, 0, 50));

        // The mask leaves out layer 8 alone, so the box at 30 is passed over, as are the trigger
        // at 10 and the disabled box at 20.
        Assert.True(Collisions.Cast(new Ray(Vector3.Zero, Vector3.UnitZ), out var hit, mask: ~(1 << 8)));
        Assert.Same(nearest, hit.Collider);
    }

    [Theory]
    [InlineData("box")]
    [InlineData("capsule")]
    [InlineData("mesh")]
    public void A_fast_body_stops_at_a_thin_shape(string shape)
    {
        var wall = Put(Shape(shape), new(0, 0, 1000));
        var ball = Put(new SphereCollider { Radius = 1 }, Vector3.Zero).Object;
        var listener = ball.Add<Listener>();
        // At 30,000 a second the ball covers 600 units in one step, far more than the wall is
        // thick, so testing only the end of each step would miss it.
        ball.Add(new Body { Gravity = default, Velocity = new(0, 0, 30_000) });
        Run(10);
        Assert.Equal([wall], listener.Contacts);
        Assert.True(ball.Transform.Position.Z < 1001);
    }

    [Fact]
    public void A_dropped_body_comes_to_rest_on_the_ground()
    {
        // The top of the ground is at y = 0, so a ball of radius 2 rests at 2. Rolling at 30 for
        // 400 frames takes it at most 200 units, short of the edge at 250.
        Put(new BoxCollider { Size = new(500, 2, 500) }, new(0, -1, 0));
        var ball = Put(new SphereCollider { Radius = 2 }, new(0, 50, 0)).Object;
        ball.Add(new Body { Velocity = new(30, 0, 0) });
        Run(400);
        Assert.Equal(2, ball.Transform.Position.Y, 0.2f);
    }

    [Fact]
    public void Forces_add_up_and_act_for_one_step_unless_the_body_is_kinematic()
    {
        var body = new SceneObject("Body").Add(new Body { Gravity = default, Mass = 2 });
        body.Push(new(600, 0, 0));
        body.Push(new(400, 0, 0));
        Run(10);
        // A force of 1000 on a mass of 2 for one step of 0.02 gives 10. The later steps add
        // nothing, since the pushes are spent.
        Assert.Equal(10, body.Velocity.X, 0.001f);

        body.IsKinematic = true;
        var place = body.Transform.Position;
        Run(10);
        Assert.Equal(place, body.Transform.Position);
    }

    [Fact]
    public void A_trigger_reports_an_entry_once_and_a_stay_in_every_step()
    {
        var trigger = Put(new BoxCollider { Size = new(4, 4, 100), IsTrigger = true }, Vector3.Zero);
        // Turned by 45 degrees, the long box runs along the diagonal through (25, 0, 25). The
        // first place, (-25, 0, 25), lies within its upright bounds but outside the box itself, so
        // nothing may be reported there.
        trigger.Transform.LocalAngles = new(0, 45, 0);
        var listener = trigger.Object.Add<Listener>();
        var visitor = Put(Shape("capsule"), new(-25, 0, 25));
        Run(6);
        Assert.Equal((0, 0), (listener.Entries, listener.Stays));

        visitor.Transform.Position = new(25, 0, 25);
        Run(12);
        // The 12 frames hold 10 steps, and the step of the entry counts as a stay too.
        Assert.Equal((1, 10), (listener.Entries, listener.Stays));
    }

    [Fact]
    public void A_trigger_enabled_for_one_step_length_always_sees_a_step()
    {
        Put(Shape("sphere"), Vector3.Zero);
        var trigger = Put(new BoxCollider { IsTrigger = true, Enabled = false }, Vector3.Zero);
        var listener = trigger.Object.Add<Listener>();
        // Five frames last 83.3 ms, which is 3.3 ms more than four steps, so each flash starts at
        // another point between two steps. Each must count as a new entry, so switching off has to
        // make the trigger forget its visitor.
        for (var flash = 1; flash <= 12; flash++)
        {
            trigger.Enabled = true;
            listener.After(Time.StepLength, () => trigger.Enabled = false);
            Run(5);
            Assert.Equal(flash, listener.Entries);
        }
    }

    /// <summary>
    /// The distances expected of rays and overlaps are worked out from these sizes.
    /// </summary>
    static Collider Shape(string name) => name switch
    {
        "box" => new BoxCollider { Size = new(2, 2, 4) },
        "sphere" => new SphereCollider { Radius = 3 },
        "capsule" => new CapsuleCollider { Radius = 1, Height = 10, Axis = Axis.Z },
        _ => new MeshCollider { Mesh = Wall() },
    };

    /// <summary>Ten strips, enough for the mesh's tree to branch, with a seam through the middle.</summary>
    static CollisionMesh Wall()
    {
        var positions = Enumerable.Range(0, 22).Select(i => new Vector3(i / 2 - 5, i % 2 * 10 - 5, 1));
        // Each three neighbouring points form a triangle, 20 in all, and their winding alternates,
        // so a hit may not depend on which way a triangle faces. The rays at x = 0 run exactly
        // into an edge between two strips.
        var indices = Enumerable.Range(0, 20).SelectMany(i => new[] { i, i + 1, i + 2 });
        return new CollisionMesh([.. positions], [.. indices]);
    }

    static Collider Put(Collider collider, Vector3 place) => new SceneObject("Shape") { Transform = { Position = place } }.Add(collider);

    static List<Collider> Overlapping(Vector3 centre, float radius)
    {
        // Overlap fills a list that the caller owns, so each query here starts with an empty one.
        List<Collider> found = [];
        Collisions.Overlap(centre, radius, found);
        return found;
    }

    void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
            world.RunFrame();
    }

    sealed class Listener : Component, IContactListener
    {
        public readonly List<Collider> Contacts = [];
        public int Entries;
        public int Stays;

        public void OnContact(Collider other) => Contacts.Add(other);

        public void OnEntered(Collider other) => Entries++;

        public void OnInside(Collider other) => Stays++;
    }
}
