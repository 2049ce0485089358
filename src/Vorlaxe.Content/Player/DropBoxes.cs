/*
 * Builds the pool of supply crates for the player. Build makes one inactive crate with a green and
 * a blue halo, then hands it to the HeroWeaponManager on the pool, together with a glowing
 * material in each colour. The halos are found by the names that the manager defines, so they must
 * be created under those constants. The mesh is pale and the particle styles set no colours, which
 * leaves the material and the tint to tell the two kinds of crate apart.
 */
namespace Vorlaxe.Content;

/// <summary>The supply crates that enemies drop in hero mode.</summary>
static class DropBoxes
{
    /// <summary>
    /// Lifts the middle of the crate, which leaves its lowest edge about 0.36 m above the box's
    /// origin.
    /// </summary>
    const float Hover = 0.7f;

    /// <summary>The spawner shows its boxes at a local scale of 3.</summary>
    const float PoolScale = PlayerPost.UnitsPerMetre / 3;

    static readonly Color SkillGreen = Palette.Green;
    static readonly Color AmmoBlue = Color.Hex(0x3C9CFF);

    /// <summary>
    /// One ring starts every 0.35 s and lives for 0.7 s, so two overlap at a time. Static fields
    /// are set in the order they are written, so this must stay above Shaft, which copies it.
    /// </summary>
    static readonly ParticleStyle Halo = new()
    {
        Shape = SpriteShape.Wave, Blend = Blend.Additive, Facing = SpriteFacing.Ground, Loop = true, Attached = true, Burst = 1,
        Duration = 0.35f, Lifetime = 0.7f, Size = 0.8f, Growth = 3.2f, FadeOut = 0.8f,
    };

    static readonly ParticleStyle Shaft = Halo with
    {
        Shape = SpriteShape.Beam,
        Facing = SpriteFacing.Upright,
        Size = 1.2f,
        Aspect = 4,
        Growth = 1,
        FadeIn = 0.2f,
    };

    static readonly ParticleStyle Glints = new()
    {
        Shape = SpriteShape.Star, Blend = Blend.Additive, Loop = true, Rate = 18, Radius = 0.6f, Speed = (1, 2.2f),
        Lifetime = (0.4f, 0.8f), Size = (0.2f, 0.4f),
    };

    /// <summary>Pale, so that the material gives it its colour.</summary>
    static readonly Lazy<Mesh> Crate = new(() => Shape.Group(
            Shape.Box(0.8, 0.62, 0.8, 0.03).Paint(0xB8B8B8),
            Shape.Box(0.12, 0.68, 0.12, 0.02).Move(0.37, 0, 0.37).Around(4, (0, 1, 0)).Paint(0x484848),
            Shape.Box(0.86, 0.08, 0.86, 0.02).Move(0, -0.3, 0).Repeat(2, (0, 0.6, 0)).Paint(0x606060),
            Shape.Extrude(0.03, 0, (-0.2, -0.08), (0, 0.1), (0.2, -0.08), (0.2, -0.18), (0, 0), (-0.2, -0.18))
                .Repeat(2, (0, 0.13, 0)).Move(0, -0.02, 0.41).Around(4, (0, 1, 0)).Paint(Ink.Glowing(0xFFFFFF)))
        .Jitter(0.12).Move(0, Hover, 0).ToMesh());

    public static SceneObject Build()
    {
        var box = new SceneObject("DropBox") { Active = false };
        new SceneObject("Crate", box.Transform).Add(new MeshRenderer { Source = Crate });
        AddHalo(box, HeroWeaponManager.SkillHalo, SkillGreen);
        AddHalo(box, HeroWeaponManager.WeaponHalo, AmmoBlue);

        // The pool's scale of 20 / 3 times the box's own 3 gives 20 units to the metre.
        var pool = new SceneObject("HeroWeaponPool") { Active = false, Transform = { LocalScale = new Vector3(PoolScale) } };
        pool.Add(new HeroWeaponManager { BoxItem = box, Green_Mat = Painted(SkillGreen), Blue_Mat = Painted(AmmoBlue) });
        return pool;
    }

    static Material Painted(Color color) => Material.Figure with { Color = color, Glow = 0.9f };

    static void AddHalo(SceneObject box, string name, Color color)
    {
        var halo = box.Transform.NewChild(name, new Vector3(0, 0.08f, 0));
        halo.Layered(Halo, Shaft, Glints).Tint(color);
    }
}
