/*
 * Dresses five kinds of walking dead. Four are crowds: EnemyKind.Crowd takes a physique, a table
 * of outfits and a function that draws one outfit on a rig. That function starts with Dead, which
 * sets skin, face and headgear, and then adds clothes in the outfit's Top, Legs and Accent inks,
 * so a new row in a table gives a new look without new drawing code. The trooper has no table and
 * takes its cloth colours from a pattern.
 */
using static Vorlaxe.Content.Gore;
using static Vorlaxe.Content.Headgear;

namespace Vorlaxe.Content;

/// <summary>The ordinary dead, in the clothes that they died in.</summary>
static class Townsfolk
{
    /// <summary>
    /// Must stay above the outfit tables: static fields are initialised from top to bottom, and the
    /// tables copy this skull with their own changes.
    /// </summary>
    static readonly Skull Fresh = new(Amber) { IsFresh = true };

    static readonly Outfit[] Clerks =
    [
        new(0x93AE7C, Fresh with { EyeSizes = (1.25, 0.8), Slack = 9 }, () => Tufts(0x3A2C24), 0xDCDCD0, 0x54463C, 0xC42828),
        new(0xA4B498, Fresh with { EyeSizes = (0, 1.2), Slack = -12 }, Brain, 0x80B0DC, 0x3C4048, 0xF0C030),
        new(0x88A890, Fresh with { HasNose = false }, () => Tufts(0xB8A468), 0xE8D088, 0x485C48, 0x3050A0),
        new(0xB0B088, Fresh with { EyeSizes = (1.3, 1.3), Slack = 14 }, () => Hair(0xC8C8C0, 9, 7), 0xE088A0, 0x303038, 0x282830),
    ];

    /// <summary>
    /// The hooded rows repeat the hood's ink as Top, so that hood and shirt read as one garment.
    /// Hair under the cap is scaled to 0.92 to fit inside it. Accent colours the roll on the pack.
    /// </summary>
    static readonly Outfit[] Travellers =
    [
        new(0xA8B494, Fresh with { HasNose = false, Ears = 0 }, () => Hood(0xB03C38), 0xB03C38, 0x46648C, 0x3C7890),
        new(0x94AC88, Fresh with { EyeSizes = (1.2, 0), Slack = 12 }, () =>
            PeakedCap(0xD84030).Add(Hair(0x5C3C24, 11, 7).Scale(0.92)), 0x30907C, 0x54545C, 0xD89030),
        new(0xA0B0A4, Fresh with { EyeSizes = (0.8, 1.2), Ears = 0 }, () => Hood(0xD8B038), 0xD8B038, 0x384868, 0xA03838),
        new(0x90A8A0, Fresh with { Slack = -10, Fangs = 1.3 }, () => Mohawk(0xF04890), 0x3868D0, 0x2C2C30, 0xD8D8C8),
    ];

    /// <summary>
    /// Here Top is the open vest and Accent the shirt and sleeves beneath it.
    /// </summary>
    static readonly Outfit[] Crew =
    [
        new(0x8CA88C, Fresh with { Jaw = 1.2, Brow = 0.8 }, () => HardHat(0xF4C41C), 0xFF6A14, 0x3C4C68, 0x8C8C88),
        new(0xA0A880, Fresh with { Jaw = 1.25, EyeSizes = (1.2, 0.7), Slack = -8 }, () => HardHat(0xE8E8E0), 0xB8D828, 0x5C4C3C, 0x4C6088),
        new(0xA8A898, Fresh with { Jaw = 1.1, EyeSizes = (0, 1.3), Slack = 10 }, () => Brain().Add(Beard(0x8C4820)), 0xF0C818, 0x34383C,
            0xA82828),
        new(0x80A078, Fresh with { Jaw = 1.3, HasNose = false }, () => PeakedCap(0x2C58B0), 0xE03028, 0x68604C, 0xD8D4C4),
        new(0x98B0A8, Fresh with { Brow = 1, Slack = -13 }, () => Beanie(0xC83028).Add(Beard(0xC8C4B8)), 0x28B0C8, 0x484030, 0x38383C),
    ];

    /// <summary>
    /// Top and Legs are the same ink in a row because bodice and skirt make one gown; Accent is its
    /// belt. These skulls do not start from Fresh, so IsFresh is not set on them.
    /// </summary>
    static readonly Outfit[] Mourners =
    [
        new(0xC4CCD0, new(Scarlet) { Fangs = 1.4, Ears = 0 }, () => Hair(0x1E1A24, 36), 0x74408C, 0x74408C, 0x2A1C30),
        new(0xA8BCB4, new(Scarlet) { Fangs = 1.4, Ears = 0, HasNose = false }, () => Hair(0x9C4020, 30), 0xE0DCD0, 0xE0DCD0, 0x8C1C28),
    ];

    public static EnemyKind[] All => [Shambler(), Drifter(), Roadworker(), Widow(), Trooper()];

    /// <summary>
    /// The shirt is pieced together to bare the ribs. One cover goes from -8 round to 280 degrees
    /// and down to place 2.1; the other fills the remaining -80 to -8 but stops at 5.4, and the
    /// ribs at -75 to -8 show below it. The Accent strip starts at angle 0 under the collar and
    /// drifts to 16 degrees as it hangs, standing further off the trunk so that it clears the
    /// shirt.
    /// </summary>
    static EnemyKind Shambler() =>
        EnemyKind.Crowd(DBEnemy.Shambler, Physique.Gaunt with { Crook = 9 }, Clerks, (rig, wears) => Dead(rig, wears)
            .Hands().Ribs(-75, -8).Trousers(wears.Legs, 4.4, 3.2, torn: 0.16).Belt(0x2A221C, 0.018).Shoe(-1, 0x2E2420, 0x1A1614).BareFoot(1)
            .Sleeves(wears.Top, 1.4, 3.4)
            .OnTrunk(trunk => Shape.Group(
                    trunk.Cover(7.1, 2.1, 0.024, 0.9, -8, 280).Torn(0.1),
                    trunk.Cover(7.1, 5.4, 0.024, 0.5, -80, -8),
                    trunk.Cover(7.7, 6.75, 0.035, 0, 22, 338).TwoSided())
                .Paint(wears.Top).Stain(Blood, 0.16, 0.25, 0.85).Stain(Dirt, 0.2, 0.3, 0.3, 3).Spot(Blood, trunk.At(6.3, 20), 0.15))
            .OnTrunk(trunk => Shape.Loft(4,
                new(trunk.At(6.9, 0, 0.035), 0.034, 0.02), new(trunk.At(6.2, 0, 0.04), 0.02, 0.012), new(trunk.At(5, 4, 0.04), 0.04, 0.01),
                new(trunk.At(3.5, 14, 0.07), 0.055, 0.01), new(trunk.At(3.1, 16, 0.08), 0)).Paint(wears.Accent)));

    /// <summary>
    /// The missing left hand takes two settings that must agree: Dead is told to leave it out, and
    /// Hand(1) is called in place of Hands, which shows that side 1 is the right.
    /// </summary>
    static EnemyKind Drifter()
    {
        var physique = Physique.Gaunt with { Leg = 0.87, Hunch = 32, Feet = 1.25, Crook = -10 };
        return EnemyKind.Crowd(DBEnemy.Drifter, physique, Travellers, (rig, wears) => Dead(rig, wears, hasLeftHand: false)
            .Hand(1).Trousers(wears.Legs, 4.5, 4.2, torn: 0.2).Shoes(0x30343C, 0xE0DCD0)
            .Shirt(wears.Top, 1.8, torn: 0.16, layer: 3).Sleeves(wears.Top, 2.2, 4.3)
            .OnTrunk(trunk => Shape.Group(
                trunk.Plate(2.3, 3.2, 0.05, -40, 40).Paint(wears.Top.Times(0.8)),
                trunk.Line(0.008, 0.045, (6.8, 20), (6, 14), (5, 12)).Paint(0xE0DCD0).Mirrored(),
                trunk.Line(0.022, 0.036, (3.8, 75), (5, 42), (6, 48), (6.5, 90), (6, 140)).Paint(0x3A3C2C).Mirrored()))
            .OnBack(
                Shape.Box(0.32, 0.42, 0.2, 0.04).Move(0, -0.05, -0.12).Paint(0x5C6038),
                Shape.Box(0.22, 0.17, 0.08).Move(0, -0.13, -0.25).Paint(0x4A4C2E),
                Shape.Rod((-0.27, 0.24, -0.14), (0.27, 0.24, -0.14), 0.085, sides: 8).Paint(wears.Accent)));
    }

    /// <summary>
    /// The shirt lies on layer 1 and the vest on layer 3, so the vest covers it. The vest is open
    /// by 44 degrees, and its glowing waist band runs from 22 to 338 to leave that same gap; change
    /// the two together. The rod starts 0.26 off the trunk at -30 degrees and ends 0.42 off it at
    /// 200, so it seems to pass right through the body.
    /// </summary>
    static EnemyKind Roadworker() =>
        EnemyKind.Crowd(DBEnemy.Roadworker, Physique.Stocky with { Crook = 5 }, Crew, (rig, wears) => Dead(rig, wears)
        .Hands().Trousers(wears.Legs).Boots(0x7A5630).Belt(Leather).Shirt(wears.Accent, 3.7, layer: 1).Sleeves(wears.Accent, 1.7, 1.9)
        .Shirt(wears.Top, 2.9, open: 44, torn: 0.08, layer: 3)
        .OnTrunk(trunk => Shape.Group(
            Shape.Group(trunk.Cover(4.2, 6.5, 0.04, 0, 34, 50), trunk.Cover(4.2, 6.5, 0.04, 0, 140, 154)).Mirrored()
                .Add(trunk.Cover(3.5, 3.9, 0.038, 0, 22, 338)).Paint(Ink.Glowing(0xE8F0C8, 0.45)),
            trunk.Plate(0.8, 1.9, 0.08, 60, 100).Paint(Leather),
            Shape.Rod(trunk.At(4.8, -30, 0.26), trunk.At(5.8, 200, 0.42), 0.015, sides: 4).Paint(Rust))));

    static EnemyKind Widow()
    {
        var physique = Physique.Gaunt with
        {
            Leg = 0.98,
            Trunk = 0.5,
            Arm = 0.78,
            Shoulders = 0.17,
            Chest = (0.15, 0.125),
            Waist = (0.1, 0.085),
            UpperArm = 0.04,
            Forearm = 0.04,
            Thigh = 0.075,
            Neck = 0.04,
            NeckReach = (0, 0.13, 0.06),
            Head = 1.25,
            Jowls = 1,
            Hands = 1.15,
            Feet = 0.95,
            Hunch = 16,
            Crook = -8,
            Gown = 0.29,
        };
        // No trousers are drawn, since the skirt covers the legs. The seven beads span -48 to 48
        // degrees, and the pulse lowers those near i = 3, at angle 0, the most, so the string sags
        // in front.
        return EnemyKind.Crowd(DBEnemy.Widow, physique, Mourners, (rig, wears) => Dead(rig, wears)
            .Hands(claws: 1.9).BareFeet().Skirt(wears.Legs, 0.92, flare: 0.17, rag: 0.3).Belt(wears.Accent, 0.03)
            .OnTrunk(trunk => Shape.Group(
                trunk.Cover(2, 5.3, 0.016, 0.5).Add(trunk.Line(0.014, 0.012, (5.3, 36), (6, 45), (6.5, 90), (6, 140), (5.3, 150)))
                    .Paint(wears.Top).Spot(Blood, trunk.At(4, -30), 0.16),
                Shape.Many(7, i => trunk.Stand(Boil(0.014, Ivory), 6.7 - Keys.Pulse(i, -1, 3, 7) * 0.7, i * 16 - 48, 0.005)))));
    }

    /// <summary>
    /// The garments get a default ink because Camouflage supplies the colour of each face. The
    /// three pouches are 24 degrees wide with gaps of 6, from -42 to 42, and stand out further than
    /// the plate behind them.
    /// </summary>
    static EnemyKind Trooper() => EnemyKind.Biped(DBEnemy.Trooper, Physique.Athletic, Carry.Nothing, 0x9CA488, figure => figure
        .Body().Head(new Skull(Scarlet) { HasNose = false, Jaw = 1.1 }).Hands(0x34342C)
        .OnHead(Helmet(0x56603C), Goggles(Ink.Glowing(0x80E060, 0.6), 0x24261E).Scale(0.8).Move(0, 10.5, 2.5))
        .Trousers(default, pattern: Camouflage).Boots(0x2C2822).Shirt(default, torn: 0, layer: 1, pattern: Camouflage)
        .Sleeves(default, 4.4, 2.4, pattern: Camouflage)
        .Belt(0x3A3A2A).Pauldron(-1, 0x4A5234).OnLegs(leg => leg.Plate(2.6, 3.4, 0.04, -55, 55).Paint(0x2C2E26))
        .OnTrunk(trunk => Shape.Group(
            trunk.Plate(2.8, 5.8, 0.04).Paint(0x8C7C54),
            Shape.Many(3, i => trunk.Plate(2.9, 4.1, 0.1, i * 30 - 42, i * 30 - 18)).Paint(0x6C6040),
            trunk.Stand(Shape.Ellipsoid(0.035, 0.035, 0.05, 5).Paint(0x3C4C2C), 5, 35, 0.07)))
        .OnBack(
            Shape.Box(0.34, 0.42, 0.18, 0.025).Move(0, -0.03, -0.12).Paint(0x4A5234),
            Shape.Rod((0.12, 0.15, -0.14), (0.2, 0.95, -0.3), 0.012, 0.006, 3).Paint(0x202020),
            Shape.Sphere(0.025, 4).Move(0.2, 0.95, -0.3).Paint(Scarlet)));

    /// <summary>
    /// Values from -0.25 to 0.2, both ends included, fall through to the middle green.
    /// </summary>
    static Ink Camouflage(Facet face) => face.Blotch(0.07) switch { > 0.2f => 0x8C8C5C, < -0.25f => 0x38422C, _ => 0x5C6C40 };

    static Figure Dead(Biped rig, Outfit wears, bool hasLeftHand = true) =>
        new Figure(rig, wears.Skin).Body(hasLeftHand).Head(wears.Face).OnHead(wears.Headgear());

    /// <summary>
    /// Headgear is a function, so the tables hold no shapes; Dead calls it for the figure that it
    /// is drawing.
    /// </summary>
    sealed record Outfit(Ink Skin, Skull Face, Func<Shape> Headgear, Ink Top, Ink Legs, Ink Accent);
}
