/*
 * Models a howitzer in two pieces and sets it up on a site. Emplace puts the fixed carriage
 * straight into the site, and registers a callback that builds the moving part as nodes: cradle,
 * barrel, then muzzle. The barrel carries the emitter and the controller, and the muzzle carries
 * the layered blast. Both models are built along z, so the barrel's z axis is the line of fire.
 */
using static Vorlaxe.Content.Shape;

namespace Vorlaxe.Content;

/// <summary>The outpost's howitzer, which shells something far beyond the mesas.</summary>
static class BigGun
{
    const double BarrelLength = 5.4;

    /// <summary>The controller lays the barrel about straight up; its cradle is tipped forward by this much.</summary>
    const double CradlePitch = 55;

    static readonly Ink Drab = Ink.Shiny(0x6C6E4C, 0.2);

    static readonly Fixture Carriage = new(ModelCarriage, Hull.Iron(2.8, 2.1, 1.6));

    static readonly Fixture Piece = new(ModelPiece) { Grounded = false };

    /// <summary>
    /// The layers differ mainly in how long they last: the flash is gone after 0.14 s, the fireball
    /// by 0.32 s, and the smoke hangs for up to 2.6 s. Directions are along z, which is the
    /// barrel's axis at the muzzle.
    /// </summary>
    static readonly ParticleStyle[] Blast =
    [
        new() { Shape = SpriteShape.Flash, Blend = Blend.Additive, Burst = 2, Lifetime = 0.14f, Size = (3.4f, 4.6f), Angle = (0, 360),
            Colors = [Color.Hex(0xFFB850)] },
        new()
        {
            Shape = SpriteShape.Fireball, Blend = Blend.Additive, Burst = 7, Direction = Vector3.UnitZ, Cone = 12, Speed = (4, 24),
            Drag = 7, Lifetime = (0.2f, 0.32f), Size = (1.2f, 1.8f), Angle = (0, 360), Colors = [Color.Hex(0xFFC060), Color.Hex(0xE04810)],
        },
        new()
        {
            Shape = SpriteShape.Smoke, Burst = 9, Direction = Vector3.UnitZ, Cone = 30, Speed = (2, 13), Drag = 3, Gravity = -0.9f,
            FadeIn = 0.06f,
            Lifetime = (1.6f, 2.6f), Size = (1.1f, 1.7f), Growth = 2.2f, Angle = (0, 360), Colors = [Color.Hex(0xB8A898, 0.6f)],
        },
    ];

    public static void Emplace(this Site site, double x, double z, double yaw)
    {
        site.Put(Carriage, x, z, yaw);
        site.Life.Add(root =>
        {
            // The cradle takes the tilt so that the barrel's own angles can stay near upright.
            // Tipped 55 degrees from vertical, the gun points 90 - 55 = 35 degrees above the
            // ground.
            var cradle = Field.Part("Cradle", Field.Node("BigGun", root, (x, 0, z), yaw), (0, 1.75, 0), (CradlePitch, 0, 0));
            var barrel = Piece.Dress(Field.Part("Barrel", cradle, angles: (-90, 0, 0)));
            Field.Part("Muzzle", barrel, (0, 0, BarrelLength + 0.4)).Layered(Blast);
            barrel.Add<Emitter>();
            barrel.Add<BigGunController>();
        });
    }

    static Shape ModelCarriage()
    {
        var trails = Beam((0.4, 0.7, 0), (1.5, 0.15, -3.4), 0.28, 0.32).Mirrored();
        var spades = Box(0.7, 0.5, 0.1).Move(1.5, 0.2, -3.45).Mirrored();
        var turntable = Cylinder(0.7, 0.5, 8).Move(0, 0.85, 0);
        var cheeks = Profile(0.14, 0.02, (-0.7, 1), (0.6, 1), (0.25, 2), (-0.25, 2)).Move(0.42, 0, 0).Mirrored();
        var shields =
            Extrude(0.06, 0, (0.36, 0.8), (1.4, 0.8), (1.4, 1.7), (1, 2.3), (0.36, 2.3)).Turn(-12, 12, 0).Move(0, 0, 1).Mirrored();
        // Paint comes before the wheels are added, so they keep their own colours, while the rust
        // goes over everything.
        return Group(trails, spades, turntable, cheeks, shields).Paint(Drab).Add(Vehicles.Wheels(1.25, 0.66, 0.2)).Rusty(0.2);
    }

    static Shape ModelPiece()
    {
        // Points are radius and distance along z. The tube narrows to 0.12 at 4.8, swells to 0.22
        // for the muzzle from 4.85 to 5.4, then turns inward and back to 5.1, which hollows out
        // the bore.
        var tube = Barrel(8, (0.26, -1), (0.26, 0.9), (0.17, 1.1), (0.12, BarrelLength - 0.6), (0.22, BarrelLength - 0.55),
            (0.22, BarrelLength), (0.1, BarrelLength), (0.1, BarrelLength - 0.3));
        var breech = Box(0.55, 0.55, 0.7, 0.06).Move(0, 0, -1.1);
        var buffers = Rod((0.16, 0.33, -0.5), (0.16, 0.33, 1.7), 0.1).Mirrored();
        return Group(tube, breech, buffers).Paint(Drab);
    }
}
