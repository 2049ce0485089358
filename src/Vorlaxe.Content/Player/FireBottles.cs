/*
 * Builds a pair of gas bottles as a single target: one mesh, one shadow, one collider and one
 * FireBottle that carries the damage. Place puts the object together at a point in the world,
 * while the mesh is made on first use and shared by every pair.
 */
namespace Vorlaxe.Content;

/// <summary>The red gas bottles that stand about a battlefield, waiting to be shot.</summary>
public static class FireBottles
{
    const float Damage = 300;

    static readonly Lazy<Mesh> Bottles = new(() => Shape.Group(
            Bottle(1.25).Move(-0.2, 0, 0),
            Bottle(0.85).Turn(0, 70, -5).Move(0.27, 0, 0.1))
        .Jitter().Bake(new Lighting(Reach: 0.3) { Floor = 0, GrimeHeight = 0.2 }).ToMesh());

    /// <summary>Stands a pair on the ground at a point in the world.</summary>
    public static SceneObject Place(Transform? parent, Vector3 groundPosition)
    {
        var bottle = new SceneObject("FireBottle") { Tag = CharacterControllerr.FireBottleTag };
        bottle.Transform.SetLocal(groundPosition, Rotations.FromAngles(0, PlayerPost.Bearing, 0));
        bottle.Transform.LocalScale = new Vector3(PlayerPost.UnitsPerMetre * 0.85f);
        // The pose is set before the parent is attached, and keepWorld holds it there, so
        // groundPosition stays a world position whatever the parent's own place, turn or scale.
        bottle.Transform.SetParent(parent, keepWorld: true);
        bottle.Add(new MeshRenderer { Source = Bottles, Material = Material.Plain with { Glow = 0.08f } });
        bottle.Add(new BlobShadow { Size = new Vector2(1.9f, 1.5f), Alpha = 0.7f });
        // One box spans both bottles, up to the shoulder of the taller one; the valves stand out
        // above it.
        bottle.Add(new BoxCollider { Centre = new Vector3(0.03f, 0.62f, 0.05f), Size = new Vector3(0.95f, 1.25f, 0.55f) });
        bottle.Add(new FireBottle { Damage = Damage });
        return bottle;
    }

    /// <summary>
    /// The profile has rings at 0.45 and 0.62 of the height so that the yellow band has clean
    /// edges, and the triangles sit midway at 0.535. Heights must stay above about 0.42, or the
    /// upper ring would pass the shoulder at height - 0.16.
    /// </summary>
    static Shape Bottle(double height) => Shape.Group(
        Shape.Lathe(10, (0.17, 0), (0.22, 0.06), (0.22, height * 0.45), (0.22, height * 0.62),
                (0.22, height - 0.16), (0.15, height - 0.04), (0, height))
            .Paint(Ink.Shiny(0xD8301C)).Paint(0xF0C030, face => face.Y > height * 0.45 && face.Y < height * 0.62),
        Shape.Extrude(0.02, 0, (-0.07, -0.06), (0.07, -0.06), (0, 0.07)).Move(0, height * 0.535, 0.215)
            .Around(4, (0, 1, 0)).Paint(0x1C1A18),
        Shape.Cylinder(0.035, 0.12, 6).Move(0, height + 0.03, 0).Paint(Ink.Shiny(0xC8A048)),
        Shape.Torus(0.07, 0.014).Move(0, height + 0.1, 0).Paint(0x30343A));
}
