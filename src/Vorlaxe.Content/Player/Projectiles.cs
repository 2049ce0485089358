/*
 * Fits out bullets, rockets and launcher grenades, along with the smoke and glow that follow them.
 * Each builder takes an object from its caller, adds the parts and returns that object, or the
 * emitter for SlowWake. PlayerPost passes in inactive objects scaled to 20 units per metre, which
 * is why sizes here are in metres. Rocket and LauncherGrenade share Powered for their mesh,
 * exhaust and light, and add their own behaviour last.
 */
namespace Vorlaxe.Content;

/// <summary>What the guns send downrange, in metres.</summary>
static class Projectiles
{
    /// <summary>The thin smoke that shows the path of something small.</summary>
    public static readonly ParticleStyle Wake = new()
    {
        Shape = SpriteShape.Smoke, Loop = true, Delay = 0.15f, RatePerUnit = 0.25f, Lifetime = (0.3f, 0.5f), Size = (0.1f, 0.15f),
        Growth = 2.5f, Angle = (0, 360), Gravity = -0.6f, Colors = [Color.White.WithAlpha(0.5f)], FadeIn = 0.08f, FadeOut = 0.8f,
    };

    static readonly ParticleStyle Exhaust = new()
    {
        Shape = SpriteShape.Fireball, Blend = Blend.Additive, Loop = true, Rate = 30, RatePerUnit = 0.3f, Lifetime = (0.08f, 0.14f),
        Size = (0.35f, 0.5f), Growth = 0.4f, Angle = (0, 360), Delay = 0.03f, Colors = [Color.White.WithAlpha(0.6f)],
    };

    /// <summary>
    /// Copies Wake, so it must stay below it: static fields are set in the order they are written.
    /// </summary>
    static readonly ParticleStyle ExhaustSmoke = Wake with
    {
        Delay = 0.05f,
        RatePerUnit = 0.16f,
        Lifetime = (0.6f, 1),
        Size = (0.25f, 0.4f),
        Growth = 4,
        Colors = [Color.Hex(0xC8C0B4, 0.45f)],
        FadeIn = 0.15f,
    };

    /// <summary>
    /// SlowWake divides the size by 0.3 to make up for the bullet's smaller child: 0.12 / 0.3 =
    /// 0.4.
    /// </summary>
    static readonly ParticleStyle AirRipple = new()
    {
        Shape = SpriteShape.Wave, Blend = Blend.Additive, Loop = true, Unscaled = true, Rate = 11, Lifetime = 0.6f, Size = 0.12f,
        Growth = 6, Colors = [Color.Hex(0xFFE8C0, 0.45f)], FadeOut = 0.9f,
    };

    /// <summary>
    /// SlowWake turns off scaling for this layer, so it multiplies the size by the units per metre
    /// itself: 0.3 × 20 = 6.
    /// </summary>
    static readonly ParticleStyle BulletGlow = new()
    {
        Shape = SpriteShape.Glow, Blend = Blend.Additive, Loop = true, Unscaled = true, Attached = true, Rate = 30, Lifetime = 0.1f,
        Size = 0.3f, Colors = [Color.Hex(0xFFD070)],
    };

    static readonly Lazy<Mesh> RocketMesh = new(() => LyingAlongX(Shape.Group(
        Shape.Barrel(8, (0, -0.4), (0.025, -0.4), (0.025, 0), (0.065, 0.12), (0.065, 0.2), (0.012, 0.4), (0, 0.42)).Paint(0x59633A),
        Shape.Profile(0.006, 0, (-0.42, 0.02), (-0.42, 0.11), (-0.26, 0.02)).Around(4, (0, 0, 1)).Paint(0x30343A))));

    /// <summary>
    /// The nose is painted while the mesh still points along z, since the test reads z; after the
    /// turn it would pick out the wrong faces.
    /// </summary>
    static readonly Lazy<Mesh> GrenadeMesh = new(() => LyingAlongX(
        Shape.Barrel(8, (0, -0.07), (0.04, -0.07), (0.04, 0.02), (0.028, 0.06), (0, 0.075))
            .Paint(0x59633A).Paint(Ink.Shiny(0xD8A838), face => face.Z > 0.02)));

    public static SceneObject Bullet(SceneObject bullet)
    {
        // The trail starts disabled and is handed to the Tracer.
        var trail = bullet.Add(new Trail { StartWidth = 1, EndWidth = 0.1f, EndColor = Color.Hex(0xFFE0A0, 0.25f), Enabled = false });
        bullet.Add(new Tracer { bulletTrail = trail });
        return bullet;
    }

    public static SceneObject Rocket(SceneObject rocket)
    {
        Powered(rocket, RocketMesh, tail: 0.45f).Add<RocketBomb>();
        return rocket;
    }

    public static SceneObject LauncherGrenade(SceneObject grenade)
    {
        // At 20 units per metre this is a ball one unit in radius, a little wider than the
        // grenade's body of 0.04 m.
        grenade.Add(new SphereCollider { Radius = 0.05f });

        // The player's pushes bring it down, harder than gravity would.
        grenade.Add(new Body { Gravity = Vector3.Zero, Bounce = 0 });
        Powered(grenade, GrenadeMesh, tail: 0.1f).Add<Grenade>();
        return grenade;
    }

    /// <summary>The glow and the rippling air round the kill camera's bullet.</summary>
    /// <remarks>It hangs under the bullet at 0.3 of the bullet's size, and the ripples grow with that.</remarks>
    public static Emitter SlowWake(SceneObject root) => root.Layered(AirRipple with { Size = AirRipple.Size.Max / 0.3f }, BulletGlow with
    {
        Scaling = ParticleScaling.None,
        Size = BulletGlow.Size.Max * PlayerPost.UnitsPerMetre,
    });

    /// <summary>
    /// The tail is how far behind the middle the exhaust sits, along positive x because the nose
    /// points the other way. The rocket's mesh ends 0.42 m back, so its 0.45 puts the flame just
    /// clear of the fins.
    /// </summary>
    static SceneObject Powered(SceneObject projectile, Lazy<Mesh> mesh, float tail)
    {
        projectile.Add(new MeshRenderer { Source = mesh });
        var exhaust = projectile.Transform.NewChild(GunNodes.Exhaust, new Vector3(tail, 0, 0));
        // Inactive layers are included because the projectile itself is inactive while it is being
        // built.
        foreach (var layer in exhaust.Layered(Exhaust, ExhaustSmoke).Object.GetAllInChildren<Emitter>(includeInactive: true))
            layer.PlayOnEnable = true;
        exhaust.Add(new PointLight { Range = 110, Intensity = 1.2f });
        return projectile;
    }

    /// <summary>
    /// Turns the mesh by the inverse of the launch angles, so that a projectile set to those angles
    /// shows its nose straight ahead. The angles and the mesh must therefore change together, and
    /// the exhaust's x offset with them.
    /// </summary>
    static Mesh LyingAlongX(Shape pointingForward) => pointingForward
        .Transform(Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.FromAngles(CharacterControllerr.LaunchAngles))))
        .ToMesh();
}
