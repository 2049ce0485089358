/*
 * Serves weapons from a fixed table: Of finds the one shared instance for an id. The table holds
 * the model functions uncalled, so a shape is built when Mesh.Value is first read, and later reads
 * for that id reuse the mesh. Models and boxes are set separately in the same fist-centred space,
 * so a changed outline or final Move needs its box checked too.
 */
using static Vorlaxe.Content.Gore;

namespace Vorlaxe.Content;

/// <summary>
/// A weapon that an armed enemy carries, modelled about the fist: blades point up with their edge forward, shields face forward.
/// </summary>
public sealed class HandWeapon(int side, Func<Shape> model, Xyz boxCentre, Xyz boxSize, Ink debris)
{
    static readonly Ink Timber = 0x7C5838;
    static readonly Ink Painted = 0x4C8480;

    static readonly Dictionary<int, HandWeapon> ById = new()
    {
        [500001] = new(-1, Door, (0.1, -0.2, 0.14), (0.66, 1.2, 0.08), 0x6C9C88),
        [500002] = new(-1, CarDoor, (0.1, -0.18, 0.15), (0.84, 0.72, 0.1), 0xE8B420),
        [500003] = new(-1, RiotShield, (0.1, -0.12, 0.15), (0.68, 1.2, 0.1), 0x8C9CB0),
        [500004] = new(1, GreatAxe, (0, 0.72, 0.05), (0.16, 0.6, 0.8), 0xB4BCC4),
        [500005] = new(1, Cleaver, (0, 0.36, 0.08), (0.05, 0.44, 0.24), 0xB4BCC4),
        [500006] = new(1, SpikedClub, (0, 0.55, 0), (0.16, 0.5, 0.16), 0xB8946A),
    };

    /// <summary>The hand that holds it: -1 left, 1 right.</summary>
    public int Side => side;

    /// <summary>
    /// Lazy lets one thread run the chain while others wait; an exception from it is kept and
    /// thrown again at later reads.
    /// </summary>
    public Lazy<Mesh> Mesh { get; } = new(() => model().Jitter().Bake(0.15, 0.5).ToMesh());
    /// <summary>
    /// The box covers the working part, not the whole model: the axe's spans heights 0.42 to 1.02,
    /// without the lower shaft.
    /// </summary>
    public Xyz BoxCentre => boxCentre;
    public Xyz BoxSize => boxSize;
    public Ink Debris => debris;

    /// <summary>
    /// Throws KeyNotFoundException for an id outside the table.
    /// </summary>
    public static HandWeapon Of(int id) => ById[id];

    /// <summary>
    /// The remainders of i vary the planks: i * 3 % 4 gives 0, 3, 2, 1, so their tints are 0.85,
    /// 1.15, 1.05 and 0.95. Stain precedes the grouping and touches the planks alone.
    /// </summary>
    static Shape Door() => Shape.Group(
            Shape.Many(4, i => Shape.Extrude(
                0.05, 0.008, (-0.08, -0.6 + i % 2 * 0.07), (0.08, -0.62), (0.08, 0.54 + i % 3 * 0.04), (0, 0.5 + i * 0.03), (-0.08, 0.58))
                .Move((i - 1.5) * 0.165, 0, 0).Paint(Painted.Times(0.85 + 0.1 * (i * 3 % 4)))).Subdivide(0.5).Stain(Timber, 0.2, 0.4, 0.9),
            Shape.Box(0.66, 0.1, 0.04).Move(0, -0.36, 0.04).Repeat(2, (0, 0.7, 0))
                .Add(Shape.Beam((-0.26, -0.32, 0.04), (0.26, 0.3, 0.04), 0.09, 0.035)).Paint(Timber),
            Shape.Sphere(0.04, 6).Move(0.25, -0.02, 0.07).Paint(Ink.Shiny(0xD8A840)))
        .Spot(Blood, (-0.2, 0.2, 0), 0.25).Move(0.1, -0.2, 0.14);

    /// <summary>
    /// In the two chequered rows of eight, i / 8 is the row. Adding it to i puts light square 8
    /// beneath dark square 0; without it the colours would form upright stripes.
    /// </summary>
    static Shape CarDoor() => Shape.Group(
            Shape.Extrude(0.09, 0.025, (-0.42, -0.3), (0.3, -0.36), (0.42, -0.16), (0.42, 0.26), (-0.42, 0.26))
                .Push((0.3, -0.3, 0), 0.3, (0, 0, -0.04))
                .Paint(Ink.Shiny(0xE8B420, 0.5)).Stain(Rust, 0.2, 0.25),
            Shape.Many(16, i => Shape.Box(0.1, 0.07, 0.01).Move((i % 8 - 3.5) * 0.1, 0.04 - i / 8 * 0.07, 0.055)
                .Paint((i + i / 8) % 2 == 0 ? 0x202020 : 0xE8E8E0)),
            Shape.Tube(0.026, 4, (-0.39, 0.24, 0), (-0.36, 0.66, -0.04), (0.08, 0.66, -0.04), (0.39, 0.24, 0)).Paint(0x24262A),
            Shape.Extrude(0.01, 0, (-0.37, 0.26), (0.05, 0.26), (-0.1, 0.35), (-0.2, 0.31), (-0.35, 0.52)).Paint(Ink.Shiny(0x9CC8D8, 1)),
            Shape.Box(0.14, 0.035, 0.04).Move(-0.27, 0.17, 0.06).Paint(Steel),
            Shape.Box(0.13, 0.09, 0.06, 0.015).Move(0.42, 0.32, 0.06).Paint(0x24262A))
        .Move(0.1, -0.13, 0.15);

    /// <summary>
    /// Panels move out 0.5, turn by -26, 0 or 26 degrees, then move back 0.48, which bends them
    /// round an arc. Turned before the first Move, they would spin in place.
    /// </summary>
    static Shape RiotShield() => Shape.Group(
            Shape.Many(3, i => Shape.Extrude(
                0.04, 0.01, Curves.Chamfered(i == 1 ? 0.005 : 0.04, (-0.12, -0.6), (0.12, -0.6), (0.12, 0.6), (-0.12, 0.6)))
                .Paint(Ink.Shiny(0x38465C))
                .Add(Shape.Box(0.235, 0.14, 0.05).Paint(0xE8ECF0),
                    Shape.Box(0.235, 0.05, 0.05).Move(0, -0.42, 0).Paint(Ink.Glowing(0xF0C020, 0.4)))
                .Move(0, 0, 0.5).Turn(0, (i - 1) * 26, 0).Move(0, 0, -0.48)),
            Shape.Box(0.2, 0.12, 0.055, 0.01).Move(0, 0.4, 0.02).Paint(Ink.Glowing(0x8CD0F0, 0.5)),
            Shape.Extrude(0.06, 0.01, (-0.07, 0.06), (0, 0.09), (0.07, 0.06), (0.06, -0.03), (0, -0.09), (-0.06, -0.03))
                .Move(0, -0.22, 0.02).Paint(Ink.Shiny(0xD8A840)))
        .Move(0.1, -0.12, 0.15);

    static Shape GreatAxe() => Shape.Group(
        Shape.Rod((0, -0.45, 0), (0, 0.98, 0), 0.03).Paint(Leather), Shape.Spike((0, 0.9, 0), (0, 1.2, 0), 0.045).Paint(Steel),
        Shape.Box(0.085, 0.26, 0.11, 0.015).Move(0, 0.72, 0).Paint(Iron),
        Shape.Profile(0.05, 0.02, (0.04, 0.63), (0.2, 0.58), (0.27, 0.36), (0.42, 0.52),
            (0.47, 0.72), (0.42, 0.93), (0.27, 1.08), (0.2, 0.86), (0.04, 0.81))
            .Paint(Iron).Fade(Steel, (0, 0, 0.15), (0, 0, 0.4)).Spot(Blood, (0, 0.55, 0.42), 0.25),
        Shape.Profile(0.05, 0.02, (-0.04, 0.64), (-0.2, 0.62), (-0.33, 0.5), (-0.3, 0.78), (-0.04, 0.81)).Paint(Steel));

    static Shape Cleaver() => Shape.Group(
        Shape.Rod((0, -0.1, 0), (0, 0.18, 0), 0.028).Paint(Leather),
        Shape.Profile(0.03, 0.012, (-0.035, 0.14), (0.19, 0.15), (0.23, 0.4), (0.21, 0.45), (0.24, 0.48), (0.23, 0.64), (-0.035, 0.61))
            .Paint(Steel).Fade(Blood, (0, 0.4, 0.05), (0, 0.4, 0.24), 0.8),
        Shape.Rod((-0.018, 0.54, 0.03), (0.018, 0.54, 0.03), 0.022).Paint(Hollow));

    /// <summary>
    /// Each spike is turned 137 degrees on from the last and set 0.027 higher, so they wind up from
    /// 0.44 to 0.791 without forming columns. They start 0.04 from the axis, inside the wood.
    /// </summary>
    static Shape SpikedClub() => Shape.Group(
        Shape.Lathe(7, (0.04, -0.13), (0.026, -0.09), (0.032, 0.18), (0.07, 0.5), (0.085, 0.78), (0.05, 0.85))
            .Paint(Timber).Spot(Blood, (0, 0.8, 0.05), 0.25),
        Shape.Many(14, i => Shape.Spike((0, 0, 0.04), (0, 0.02, 0.18), 0.02, 3).Turn(0, i * 137, 0).Move(0, 0.44 + i * 0.027, 0))
            .Paint(Steel));
}
