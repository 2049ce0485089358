/*
 * Builds four bombs as inactive objects under a hand. BuildAll calls Bomb for the parts that they
 * share, a mesh, a small collider, a body and a behaviour, and then Wake for a coloured emitter on
 * a child object. The SmokeBomb also gets a child with a wide trigger sphere. The meshes are lazy
 * fields, put together from simple shapes and shared by whatever uses the same field.
 */
namespace Vorlaxe.Content;

/// <summary>The four bombs, in metres, and larger than life so that they can be followed through the air.</summary>
static class Throwables
{
    /// <summary>
    /// Radius of the trigger sphere on the SmokeBomb's Range child, a hundred times that of the
    /// 0.05 collider on the bomb itself.
    /// </summary>
    const float SlowingRadius = 5;

    /// <summary>With the player's pushes this lands a level throw about 18 metres out.</summary>
    static readonly Vector3 Gravity = new(0, -170, 0);

    static readonly Ink Steel = Ink.Shiny(0x8A9096);

    /// <summary>
    /// The body's profile ends at a height of 0.046 and the fuse's cap starts at 0.04, so the two
    /// overlap and leave no gap.
    /// </summary>
    static readonly Lazy<Mesh> Fragmentation = Finish(() => Shape.Group(
        Shape.Lathe(8, (0, -0.05), (0.026, -0.044), (0.04, -0.02), (0.042, 0.005), (0.034, 0.03), (0.016, 0.046))
            .Paint(0x39421F).Inset(_ => true, 0.72, -0.004, 0x66763A),
        Fuse(0.044)));

    static readonly Lazy<Mesh> Flashbang = Finish(() => Shape.Group(
        Shape.Cylinder(0.028, 0.11, 8, 0.004).Paint(0x30343A),
        Shape.Cylinder(0.033, 0.016, 6).Move(0, -0.05, 0).Repeat(2, (0, 0.1, 0)).Paint(Steel),
        Shape.Box(0.009, 0.009, 0.004).Move(0, -0.024, 0.027).Repeat(3, (0, 0.024, 0)).Around(8, (0, 1, 0)).Paint(Ink.Glowing(0xFFF2C0)),
        Fuse(0.056)));

    /// <summary>
    /// The second Paint recolours just the faces between -0.03 and 0.005, the heights at which the
    /// profile is widest, so it makes a band round the belly. It has to follow the first Paint,
    /// which covers the whole bottle.
    /// </summary>
    static readonly Lazy<Mesh> Firebottle = Finish(() => Shape.Group(
        Shape.Lathe(10, (0, -0.07), (0.033, -0.07), (0.035, -0.03), (0.035, 0.005), (0.033, 0.03), (0.013, 0.06), (0.013, 0.1), (0, 0.1))
            .Paint(Ink.Shiny(0x9A4E14)).Paint(0xE0D2B0, face => face.Y is > -0.03f and < 0.005f),
        Shape.Horn(0.014, 5, (0, 0.095, 0), (0.004, 0.125, 0), (0.025, 0.135, 0.005), (0.04, 0.1, 0.01)).Paint(0xD8CDB8),
        Shape.Spike((0.012, 0.125, 0), (0.006, 0.185, 0), 0.018).Paint(Ink.Glowing(0xFFA030))));

    static readonly Lazy<Mesh> Coolant = Finish(() => Shape.Group(
        Shape.Cylinder(0.03, 0.08, 10).Paint(Ink.Glowing(0x58C8F8)),
        Shape.Cylinder(0.036, 0.026, 10, 0.006).Move(0, -0.045, 0).Repeat(2, (0, 0.09, 0)).Paint(Ink.Shiny(0xD8E4EC)),
        Shape.Box(0.012, 0.08, 0.006).Move(0, 0, 0.032).Around(5, (0, 1, 0)).Paint(0x24384C),
        Fuse(0.056)));

    /// <summary>Puts one of each into a hand, hidden, for the player to copy.</summary>
    public static void BuildAll(Transform hand)
    {
        Wake(Bomb(hand, SkillType.Grenade, Fragmentation, new Grenade()), Color.Hex(0xB8B0A0));
        Wake(Bomb(hand, SkillType.FlashBomb, Flashbang, new FlashBomb()), Color.White);
        Wake(Bomb(hand, SkillType.FireBomb, Firebottle, new FireBomb()), Color.Hex(0xFF9030));

        var cold = Bomb(hand, SkillType.SmokeBomb, Coolant, new SmokeBomb());
        // The range is an object of its own because its collider is a trigger with its own mask
        // and its own Active flag. It starts inactive, separately from the bomb.
        var area = new SceneObject("Range", cold.Transform) { Active = false };
        area.Add(new SphereCollider { Radius = SlowingRadius, IsTrigger = true, TriggerMask = Layers.FootMask });
        area.Add<SmokeBomb.GetBeTriggerObj>();
        Wake(cold, Color.Hex(0x90DCFF));
    }

    static SceneObject Bomb(Transform hand, SkillType skill, Lazy<Mesh> mesh, Throwable behaviour)
    {
        var bomb = new SceneObject(GunNodes.HandItem(skill), hand) { Active = false, Layer = PlayerPost.HandLayer };
        // The Lazy itself is handed over, not its value, so nothing is modelled at this point.
        bomb.Add(new MeshRenderer { Source = mesh });
        bomb.Add(new SphereCollider { Radius = 0.05f });
        // The body starts kinematic, so that physics does not pull the bomb out of the hand.
        // Gravity is set here per body, because the bombs fall under their own value.
        bomb.Add(new Body { IsKinematic = true, Gravity = Gravity, Bounce = 0 });
        bomb.Add(behaviour);
        return bomb;
    }

    static void Wake(SceneObject bomb, Color color) =>
        new SceneObject("Wake", bomb.Transform).Add(new Emitter { Style = Projectiles.Wake, StartColor = color });

    /// <summary>
    /// Takes the height of the bomb's top and hangs a bent lever from the cap. For the Flashbang,
    /// with 0.056, the lever ends at x 0.048 and y -0.004, clear of the end rings, whose radius is
    /// 0.033.
    /// </summary>
    static Shape Fuse(double top) => Shape.Group(
        Shape.Cylinder(0.013, 0.024, 6).Move(0, top + 0.008, 0),
        Shape.Beam((0, top + 0.022, 0), (0.03, top + 0.012, 0), 0.004, 0.014),
        Shape.Beam((0.03, top + 0.012, 0), (0.048, top - 0.06, 0), 0.004, 0.012)).Paint(Steel);

    /// <summary>
    /// The model function runs when the value is first read, and the Lazy keeps the mesh for later
    /// reads.
    /// </summary>
    static Lazy<Mesh> Finish(Func<Shape> model) => new(() => model().Jitter().Bake(0.03).ToMesh());
}
