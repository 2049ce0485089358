/*
 * Models a helicopter and hangs it over the field. The outer node carries the sound and the
 * controller, the body below it holds the banked pose, and the rotor sits on a mast node so that
 * it can spin apart from the airframe.
 */
using static Vorlaxe.Content.Paints;
using static Vorlaxe.Content.Shape;

namespace Vorlaxe.Content;

/// <summary>The helicopter over the highway.</summary>
static class Helicopter
{
    static readonly Fixture Airframe = new(ModelAirframe) { Grounded = false };

    /// <summary>It turns about its z axis.</summary>
    static readonly Fixture Rotor = new(() => Box(5.6, 0.3, 0.04).Move(3, 0, 0).Around(4, (0, 0, 1)).Add(Sphere(0.25, 6)).Paint(Soot))
    { Grounded = false, Occlusion = 0 };

    public static void Build(Transform root)
    {
        var helicopter = Field.Node("Helicopter", root, (-2, 11.6, 33));
        var body = Airframe.Dress(Field.Part("Body", helicopter, angles: (9, -38, 6)));
        // The mast node is turned by -90 degrees so that the rotor's z axis points up out of the
        // body. The rotor itself starts with no turn of its own, and its controller can spin it
        // about z without undoing that tilt. The height of 2 matches the top of the modelled mast.
        var rotor = Rotor.Dress(Field.Part("Rotor", Field.Part("Mast", body, (0, 2, 0), (-90, 0, 0))));
        // Sits just above the tail fin, whose top edge is at 2.2 between z -7.2 and -7.7.
        Glows.AddHalo(Field.Part("Beacon", body, (0, 2.3, -7.5)), 1.4, 0xFF3020);
        helicopter.Add(new SoundSource { Clip = AmbientSounds.Helicopter, Loop = true, PlayOnEnable = true });
        helicopter.Add(new HelicopterController { Propeller = rotor });
    }

    static Shape ModelAirframe()
    {
        // The hull is painted whole before the insets, which then pick faces by position: upper
        // faces near the nose become glass, and side faces around the middle become dark door
        // openings. Moving a ring can push a face out of its range and lose the window or door.
        var fuselage = Loft(10, new Ring((0, -0.3, 3.3), 0.25, 0.2), new Ring((0, -0.2, 2.8), 0.75, 0.55, 0.2),
            new Ring((0, 0, 1.8), 1.05, 0.95, 0.4), new Ring((0, 0, 0.9), 1.1, 1, 0.5), new Ring((0, 0, -1), 1.1, 1, 0.5),
            new Ring((0, 0.3, -2.4), 0.5, 0.55, 0.2), new Ring((0, 0.6, -7), 0.16, 0.2)).Paint(Olive)
                .Inset(face => face.Z > 1 && face.Z < 2.7 && face.Y > 0, 0.85, 0.02, Glass)
                .Inset(face => Math.Abs(face.Z) < 0.5 && Math.Abs(face.Normal.X) > 0.9, 0.8, 0.15, Soot);
        var engine = Box(1.1, 0.6, 2.8, 0.2).Move(0, 1.15, -0.4).Paint(Olive.Times(0.9));
        var exhausts = Rod((0.3, 1.2, -1.7), (0.4, 1.3, -2.3), 0.2).Mirrored().Paint(Soot);
        var mast = Rod((0, 1.3, 0), (0, 2, 0), 0.1).Paint(Iron);
        var fin = Profile(0.12, 0.03, (-6.3, 0.6), (-7.2, 2.2), (-7.7, 2.2), (-7.2, 0.1)).Paint(Olive);
        var tailplane = Box(2.2, 0.06, 0.5).Move(0, 0.55, -5.4).Paint(Olive);
        var tailRotor = Box(0.03, 1.7, 0.14).Around(2, (1, 0, 0)).Turn(35, 0, 0).Move(0.14, 1.8, -7.35).Paint(Soot);
        // One skid is modelled with a strut at z -0.9, repeated 2 further on at 1.1, then the pair
        // is mirrored.
        var skids = Group(Tube(0.06, 5, (1.15, -1.45, -1.6), (1.15, -1.45, 1.9), (1.15, -1.2, 2.4)),
            Rod((0.8, -0.8, -0.9), (1.15, -1.45, -0.9), 0.05).Repeat(2, (0, 0, 2))).Mirrored().Paint(Iron);
        return Group(fuselage, engine, exhausts, mast, fin, tailplane, tailRotor, skids).Jitter(0.05);
    }
}
