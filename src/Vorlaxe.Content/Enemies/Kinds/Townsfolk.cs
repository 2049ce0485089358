using static Vorlaxe.Content.Gore;
using static Vorlaxe.Content.Headgear;

namespace Vorlaxe.Content;

/// <summary>The ordinary dead, in the clothes that they died in.</summary>
static class Townsfolk
{
    public static EnemyKind[] All => [Shambler(), Drifter(), Roadworker(), Widow(), Trooper()];

    static EnemyKind Shambler() => EnemyKind.Biped(DBEnemy.Shambler, Physique.Gaunt, Carry.Nothing, 0x93AE7C, figure => figure
        .Body().Head(new Skull(Amber)).Hands().OnHead(Tufts(0x3A2C24)).Ribs(-75, -8)
        .Trousers(0x54463C, 4.5, 3.2).Belt(0x2A221C, 0.018).Shoe(-1, 0x2E2420, 0x1A1614).BareFoot(1)
        .OnTrunk(trunk => Shape.Group(
                trunk.Cover(7.1, 1.9, 0.022, 0.8, -8, 280).Torn(0.1), trunk.Cover(7.1, 5.3, 0.022, 0.5, -80, -8), trunk.Cover(7.7, 6.75, 0.035, 0, 22, 338).TwoSided())
            .Paint(0xDCDCD0).Stain(Blood, 0.16, 0.25, 0.85).Stain(Dirt, 0.2, 0.3, 0.3, 3))
        .Sleeves(0xDCDCD0, 1.5, 3.5)
        .OnTrunk(trunk => Shape.Loft(4,
            new(trunk.At(6.9, 0, 0.035), 0.034, 0.02), new(trunk.At(6.2, 0, 0.04), 0.02, 0.012), new(trunk.At(5, 4, 0.04), 0.04, 0.01),
            new(trunk.At(3.5, 14, 0.07), 0.055, 0.01), new(trunk.At(3.1, 16, 0.08), 0)).Paint(0xC42828)));

    static EnemyKind Drifter() => EnemyKind.Biped(DBEnemy.Drifter, Physique.Gaunt with { Leg = 0.87, Hunch = 28, Feet = 1.25 }, Carry.Nothing, 0xA8AC94, figure => figure
        .Body(hasLeftHand: false).Head(new Skull(Amber) { HasNose = false, Ears = 0 }).Hand(1).OnHead(Hood(0xA83C38))
        .Trousers(0x46648C, 4.7, 4.3, torn: 0.2).Shoes(0x30343C, 0xE0DCD0).Shirt(0xA83C38, 1.5, torn: 0.12, layer: 3).Sleeves(0xA83C38, 2.3, 4.4)
        .OnTrunk(trunk => Shape.Group(
            trunk.Plate(2.3, 3.2, 0.05, -40, 40).Paint(0x8C302E),
            trunk.Line(0.008, 0.045, (6.8, 20), (6, 14), (5, 12)).Paint(0xE0DCD0).Mirrored(),
            trunk.Line(0.022, 0.036, (3.8, 75), (5, 42), (6, 48), (6.5, 90), (6, 140)).Paint(0x3A3C2C).Mirrored()))
        .OnBack(
            Shape.Box(0.32, 0.42, 0.2, 0.04).Move(0, -0.05, -0.12).Paint(0x5C6038), Shape.Box(0.22, 0.17, 0.08, 0.02).Move(0, -0.13, -0.25).Paint(0x4A4C2E),
            Shape.Rod((-0.27, 0.24, -0.14), (0.27, 0.24, -0.14), 0.085, sides: 8).Paint(0x3C7890)));

    static EnemyKind Roadworker() => EnemyKind.Biped(DBEnemy.Roadworker, Physique.Stocky, Carry.Nothing, 0x8CA08C, figure => figure
        .Body().Head(new Skull(Amber) { Jaw = 1.2, Brow = 0.8 }).Hands().OnHead(HardHat(0xF4C41C))
        .Trousers(0x3C4C68).Boots(0x7A5630).Belt(Leather).Shirt(0x8C8C88, 3.4, layer: 1).Sleeves(0x8C8C88, 1.7, 1.9)
        .Shirt(0xFF6A14, 2.7, open: 44, torn: 0.04, layer: 3)
        .OnTrunk(trunk => Shape.Group(
            trunk.Cover(3.5, 3.9, 0.038, 0, 22, 338).Add(trunk.Cover(4.2, 6.5, 0.04, 0, 34, 50).Mirrored(), trunk.Cover(4.2, 6.5, 0.04, 0, 140, 154).Mirrored())
                .Paint(Ink.Glowing(0xE8F0C8, 0.45)),
            trunk.Plate(0.8, 1.9, 0.08, 60, 100).Paint(Leather),
            Shape.Rod(trunk.At(4.8, -30, 0.26), trunk.At(5.8, 200, 0.42), 0.015, sides: 4).Paint(Rust))));

    static EnemyKind Widow()
    {
        Physique physique = Physique.Gaunt with
        {
            Leg = 0.98, Trunk = 0.5, Arm = 0.78, Shoulders = 0.17, Chest = (0.15, 0.125), Waist = (0.1, 0.085), UpperArm = 0.04, Forearm = 0.04,
            Thigh = 0.075, Neck = 0.04, NeckReach = (0, 0.14, 0.05), Head = 1.15, Hands = 1.15, Feet = 0.95, Hunch = 14,
        };
        return EnemyKind.Biped(DBEnemy.Widow, physique, Carry.Nothing, 0xC4CCD0, figure => figure
            .Body().Head(new Skull(Scarlet) { Jaw = 0.95, Fangs = 1.4, Ears = 0 }).Hands(claws: 1.9).BareFeet().OnHead(Hair(0x1E1A24, 36))
            .OnTrunk(trunk => trunk.Cover(2, 5.4, 0.016, 0.5).Add(trunk.Line(0.014, 0.012, (5.3, 36), (6, 45), (6.5, 90), (6, 140), (5.3, 150))).Paint(0x74408C))
            .Skirt(0x74408C, 0.92, flare: 0.17, rag: 0.3).Belt(0x2A1C30, 0.03)
            .OnTrunk(trunk => Shape.Many(7, i => trunk.Stand(Boil(0.014, Ivory), 6.7 - Keys.Pulse(i, -1, 3, 7) * 0.7, i * 16 - 48, 0.005))));
    }

    static EnemyKind Trooper() => EnemyKind.Biped(DBEnemy.Trooper, Physique.Athletic, Carry.Nothing, 0x9CA488, figure => figure
        .Body().Head(new Skull(Scarlet) { HasNose = false, Jaw = 1.1 }).Hands(0x34342C)
        .OnHead(Helmet(0x56603C), Goggles(Ink.Glowing(0x80E060, 0.6), 0x24261E).Scale(0.8).Move(0, 10.5, 2.5))
        .Trousers(default, pattern: Camouflage).Boots(0x2C2822).Shirt(default, torn: 0, layer: 1, pattern: Camouflage).Sleeves(default, 4.4, 2.4, pattern: Camouflage)
        .Belt(0x3A3A2A).Pauldron(-1, 0x4A5234).OnLegs(leg => leg.Plate(2.6, 3.4, 0.04, -55, 55).Paint(0x2C2E26))
        .OnTrunk(trunk => Shape.Group(
            trunk.Plate(2.8, 5.8, 0.04).Paint(0x8C7C54),
            Shape.Many(3, i => trunk.Plate(2.9, 4.1, 0.1, i * 30 - 42, i * 30 - 18)).Paint(0x6C6040),
            trunk.Stand(Shape.Ellipsoid(0.035, 0.035, 0.05, 5).Paint(0x3C4C2C), 5, 35, 0.07)))
        .OnBack(
            Shape.Box(0.34, 0.42, 0.18, 0.025).Move(0, -0.03, -0.12).Paint(0x4A5234),
            Shape.Rod((0.12, 0.15, -0.14), (0.2, 0.95, -0.3), 0.012, 0.006, 3).Paint(0x202020), Shape.Sphere(0.025, 4).Move(0.2, 0.95, -0.3).Paint(Scarlet)));

    static Ink Camouflage(Facet face) => face.Blotch(0.07) switch { > 0.2f => 0x8C8C5C, < -0.25f => 0x38422C, _ => 0x5C6C40 };
}
