/*
 * Builds two flying enemies on the same Flyer rig, with shared wing beats and wing joints. Each
 * shape is a group of parts bound one by one to the heart, head, jaw and tail bones, with the
 * wings handed to rig.Winged. Most helpers draw one side or one item about a simple origin, and
 * the caller scales, turns and moves it before mirroring. Eye, Pincers, Legs and Wing serve both
 * insects, varied by size and ink.
 */
using static Vorlaxe.Content.Gore;
using static Vorlaxe.Content.Shape;

namespace Vorlaxe.Content;

/// <summary>The two insects: a horned beetle that is a flying bomb, and a wasp with a mantis's arms.</summary>
static class Insects
{
    const int WingBeats = 9;

    /// <summary>
    /// The rig flexes on these joints and the drawn wings are moved to the first of them, so a
    /// changed root carries both along.
    /// </summary>
    static readonly Xyz[] WingJoints = [(0.08, 0.16, 0.02), (0.45, 0.24, -0.04), (0.85, 0.3, -0.12)];
    static readonly Ink Char = 0x3A2C2A;
    static readonly Ink Shell = Ink.Shiny(0xA82C14, 0.5);
    static readonly Ink Chitin = 0x30303C;
    static readonly Ink Warning = Ink.Glowing(0xF0C818, 0.3);

    public static EnemyKind Cinderfly => EnemyKind.Of(DBEnemy.Cinderfly, () => new Flyer(WingBeats, WingJoints, (0, -0.25, -0.85)), rig =>
        Group(
            Group(Ellipsoid(0.25, 0.2, 0.26, 7).Paint(Char), WingCase().Mirrored(), Legs(3, Char, Ember)).Bind(rig.Heart),
            BeetleHead().Bind(rig.Head),
            Pincers(0.3).Bind(rig.Jaw),
            Furnace().Move(rig.Tail.At).Bind(rig.Tail),
            rig.Winged(Wing(0xE89048, Char).Scale(1.05).Turn(-40, 22, -8).Move(WingJoints[0]))))
        .Bleeding(0xFF9020, EnemyEffects.Fumes(Ember));

    /// <summary>
    /// Both wings of a side form one group at the same joint, so the larger and the smaller beat
    /// together.
    /// </summary>
    public static EnemyKind Stinger => EnemyKind.Of(DBEnemy.Stinger, () => new Flyer(WingBeats, WingJoints, (0, -0.5, -0.65)), rig =>
        Group(
            Group(WaspThorax(), Scythe().Mirrored(), Legs(2, Chitin, Warning).Move(0, 0, -0.1)).Bind(rig.Heart),
            WaspHead().Bind(rig.Head),
            Pincers(0.2).Bind(rig.Jaw),
            Sting(rig.Tail.At).Bind(rig.Tail),
            rig.Winged(Group(Wing(0x98E0C8, Chitin).Scale(1.15).Turn(-48, 4, 24), Wing(0x98E0C8, Chitin).Scale(0.8).Turn(-48, 22, -10))
                .Move(WingJoints[0]))))
        .Bleeding(0x9CDC28, EnemyEffects.Drips(Venom));

    static Shape BeetleHead() => Group(
        Ellipsoid(0.19, 0.14, 0.15, 7).Move(0, 0.05, 0.3).Paint(Char),
        Horn(0.075, 5, Curves.Through(2, (0, 0.1, 0.36), (0, 0.22, 0.54), (0, 0.44, 0.58), (0, 0.62, 0.46)))
            .Add(Spike((0, 0.4, 0.58), (0.15, 0.58, 0.56), 0.035, 4).Mirrored()).Paint(Shell).Fade(Amber, (0, 0.3, 0), (0, 0.62, 0)),
        Eye(Amber, Char).Move(0.11, 0.08, 0.4).Mirrored(),
        Teeth(5, 0.022, (0, -0.08, 0.01), (-0.1, -0.01, 0.4), (0, -0.02, 0.45), (0.1, -0.01, 0.4)));

    /// <summary>Held up and open in flight, with the fire showing through its cracks.</summary>
    static Shape WingCase() => Ellipsoid(0.2, 0.06, 0.4, 7).Paint(Shell)
        .Inset(f => f.Normal.Y < -0.3 && f.Chance > 0.45, 0.55, 0.005, Ember)
        .Add(Many(4, i => Spike((0.16, 0, i * 0.15 - 0.28), (0.32, 0.02, i * 0.15 - 0.36), 0.04, 3)).Paint(Ivory))
        .Move(0, 0, -0.34).Scale(0.85).Turn(42, -24, -34).Move(0.12, 0.14, 0.1);

    /// <summary>A swollen belly of fire under a crust of plates.</summary>
    static Shape Furnace() => Barrel(8, Curves.Arc(0, -0.38, 0.4, -90, 90, 5)).Roughen(0.07, 0.2).Paint(Ember)
        .Fade(Amber, (0, 0.2, 0), (0, -0.3, 0)).Inset(f => f.Y > -0.22, 0.8, -0.03, Char.Mix(Shell, 0.25)).Turn(-30, 0, 0);

    /// <summary>
    /// Nine spikes from -120 to 120 in steps of 30 make a ruff that is open for 120 degrees
    /// underneath.
    /// </summary>
    static Shape WaspThorax() => Ellipsoid(0.19, 0.21, 0.25, 7).Paint(Ink.Shiny(Chitin))
        .Add(Many(9, i => Spike((0, 0.03, 0.1), new Xyz(0, 0.33, 0).Turned(0, 0, i * 30 - 120) + (0, 0.03, 0.1), 0.07, 3)).Paint(Warning));

    static Shape WaspHead() => Group(
        Loft(6, new((0, -0.08, 0.4), 0.05, 0.05), new((0, 0.08, 0.33), 0.16, 0.12), new((0, 0.21, 0.3), 0.11, 0.08)).Paint(Warning),
        Eye(Scarlet, Chitin).Scale(1.25).Move(0.1, 0.1, 0.41).Mirrored(),
        Horn(0.02, 3, (0.03, 0.19, 0.35), (0.09, 0.42, 0.42), (0.26, 0.5, 0.6)).Paint(Chitin).Mirrored());

    static Shape Scythe() => Group(
        Tube(0.04, 4, (0.12, -0.06, 0.14), (0.34, -0.18, 0.26), (0.42, 0.08, 0.46)).Paint(Chitin),
        Horn(0.06, 3, (0.42, 0.1, 0.44), (0.46, -0.04, 0.66), (0.34, -0.4, 0.72)).Paint(Ivory).Fade(Blood, (0, -0.1, 0), (0, -0.4, 0)));

    /// <summary>The abdomen curls under the body, so that the sting points at the fort.</summary>
    static Shape Sting(Xyz waist) => Group(
        CurvedLoft(7, 2, new(waist, 0.05), new((0, -0.14, -0.42), 0.2), new((0, -0.44, -0.56), 0.23), new((0, -0.72, -0.42), 0.16),
            new((0, -0.8, -0.2), 0.07)).Paint(f => (int)((f.Y + f.Z) * -6.5) % 2 == 0 ? Warning : Chitin),
        Sphere(0.11, 6).Move(0, -0.8, -0.16).Paint(Venom),
        Horn(0.05, 4, (0, -0.8, -0.1), (0, -0.8, 0.16), (0, -0.66, 0.44)).Paint(Ivory));

    /// <summary>A right eye under a scowling brow.</summary>
    static Shape Eye(Ink light, Ink brow) => Group(
        Ellipsoid(0.075, 0.048, 0.05, 6).Paint(light), Beam((-0.08, 0.04, 0.03), (0.09, 0.05, -0.01), 0.04, 0.035).Paint(brow))
        .Turn(0, 24, 26);

    /// <summary>
    /// Reach and spread both follow length: 0.3 puts the tip at z 0.66 and the widest point at x
    /// 0.21.
    /// </summary>
    static Shape Pincers(double length) => Group(
        Horn(0.045, 4, (0.07, -0.02, 0.36), (0.09 + length * 0.4, -0.07, 0.36 + length * 0.55), (0.03, -0.1, 0.36 + length)),
        Spike((0.07 + length * 0.4, -0.07, 0.36 + length * 0.5), (0.05, -0.08, 0.36 + length * 0.55), 0.025, 3)).Paint(Ivory).Mirrored();

    /// <summary>
    /// Hips are 0.1 apart but feet 0.22, so the legs fan out towards the rear. The fade ends at
    /// -0.64, the height of the claw tips.
    /// </summary>
    static Shape Legs(int pairs, Ink ink, Ink claws) => Many(pairs, i => Horn(0.036, 3,
            (0.12, -0.1, 0.1 - i * 0.1), (0.38, -0.14, 0.26 - i * 0.22), (0.4, -0.42, 0.3 - i * 0.26), (0.28, -0.64, 0.2 - i * 0.22)))
        .Paint(ink.Times(1.3)).Fade(claws, (0, -0.4, 0), (0, -0.64, 0)).Mirrored();

    /// <summary>A ragged right wing, flat, from the origin along x.</summary>
    static Shape Wing(Ink membrane, Ink veins) =>
        Plan(0.008, 0, (0, 0.02), (0.4, 0.14), (0.76, 0.12), (0.92, 0), (0.74, -0.05), (0.72, -0.17), (0.54, -0.1), (0.36, -0.18))
            .Cut(f => Math.Abs(f.Normal.Y) < 0.5).Paint(Ink.Glowing(membrane, 0.4)).Fade(veins, (0.3, 0, 0), (0, 0, 0), 0.7)
            .Add(Many(3, i => Rod((0, 0.004, 0), (0.8 - i * 0.05, 0.004, 0.11 - i * 0.13), 0.018, 0.006, 3)).Paint(veins));
}
