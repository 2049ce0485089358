/*
 * Builds ten biped enemies, one method each, and All gathers them into a new array at each read. A
 * method adjusts a stock body plan, then passes it to EnemyKind.Biped with a carry style, a skin
 * and a function that dresses the figure. On a contour, places climb the trunk from hips to neck
 * and run down the limbs, angle 0 is the front of the trunk and 180 its back, and a last number
 * lifts a point off the surface or, if negative, sinks it. Parts given to OnHead use the skull's
 * larger units.
 */
using static Vorlaxe.Content.Gore;
using static Vorlaxe.Content.Headgear;

namespace Vorlaxe.Content;

/// <summary>Humanoids that the plague has changed. Each wears its ability where the player can see it.</summary>
static class Mutants
{
    /// <summary>
    /// Shared by Gnasher and by the half of Splitter that shows another creature inside, so the two
    /// keep matching.
    /// </summary>
    static readonly Ink ImpSkin = 0xB05C6C;

    public static EnemyKind[] All =>
        [Bloater(), Spitter(), Hurler(), Mender(), Revenant(), Shardback(), Torcher(), Splitter(), Burrower(), Gnasher()];

    static EnemyKind Bloater()
    {
        Physique physique = Physique.Stocky with
        {
            Leg = 0.7, Trunk = 0.72, Shoulders = 0.3, Hips = 0.17, Chest = (0.3, 0.25),
            Waist = (0.42, 0.33), Belly = 0.08, Head = 1.2, Hunch = 4, Crook = 5,
        };
        // The belly is a contour of its own, hung on the Belly bone and measured from there. Its
        // lowest ring has a radius of 0.001 so that the surface closes almost to a point.
        var gut = new Contour(10, (0, 0, 1),
            new((0, -0.44, 0.12), 0.001), new((0, -0.38, 0.12), 0.32), new((0, -0.16, 0.12), 0.48), new((0, 0.08, 0.09), 0.46),
            new((0, 0.28, 0.04), 0.35), new((0, 0.42, 0), 0.18));
        (double Place, double Angle, double Size)[] blisters =
        [
            (2.4, 8, 0.2), (3.5, -26, 0.13), (1.8, -36, 0.15), (3.6, 30, 0.1), (2.7, 52, 0.15),
            (1.4, 42, 0.09), (2.8, -62, 0.12), (1.2, -2, 0.08),
            (4.3, 2, 0.07), (2, 100, 0.15), (2, -105, 0.16), (2.8, 150, 0.18), (2.4, -160, 0.14),
        ];
        return EnemyKind.Biped(DBEnemy.Bloater, physique, Carry.Fists, 0x9C9C6C, figure => figure
            .Body().Head(new Skull(Ember) { Jaw = 1.4, IsFresh = true, EyeSizes = (1.4, 1.1) }).Hands(claws: 0.8).BareFeet()
            .Trousers(0x4C5448, 2.2, 2.6).Shirt(0xC8C4B0, 5.4, layer: 1).Sleeves(0xC8C4B0, 1.5, 1.3)
            .On(figure.Rig.Belly,
                gut.Surface().Roughen(0.025, 0.2).Triangulate().Paint(figure.Skin).Spot(0x8C3424, (0, -0.1, 0.55), 0.62, 0.9),
                Shape.Group(blisters.Select(blister => gut.Stand(Blister(blister.Size), blister.Place, blister.Angle, -0.01))))
            .OnTrunk(trunk => Shape.Many(3, i => trunk.Stand(Blister(0.15 - i * 0.025), 6.3, 75 + i * 85))))
            .Bleeding(0xE88C20, EnemyEffects.Fumes(Ember));

        // The profile begins below zero and wider than the blister, which sinks the rim into the
        // skin. For a radius of 0.2 the rim is 0.22 wide at -0.06 and the top is at 0.17. The fade
        // uses the same proportions, so each size glows alike.
        static Shape Blister(double radius) =>
            Shape.Lathe(7, (radius * 1.1, -radius * 0.3), (radius, radius * 0.2), (radius * 0.6, radius * 0.7), (0, radius * 0.85))
                .Paint(Ink.Glowing(0xD83808, 0.8)).Fade(Ink.Glowing(0xFFE060), (0, radius * 0.1, 0), (0, radius * 0.85, 0));
    }

    static EnemyKind Spitter()
    {
        Physique physique = Physique.Gaunt with
        {
            Leg = 0.98, Arm = 0.8, Waist = (0.105, 0.08), NeckReach = (0, 0.2, 0.2), Hunch = 40, Burden = 0.3,
            Jowls = 1.25, UpperArm = 0.044, Forearm = 0.044, Thigh = 0.072,
        };
        // The two calls to Ribs leave 16 degrees free down the front. The five sacs on the back
        // are counted from the middle one: it has a radius of 0.2 and the outermost 0.14, and they
        // sit lower and lean further sideways the further out they are.
        return EnemyKind.Biped(DBEnemy.Spitter, physique, Carry.Nothing, 0x5C7468, figure => figure
            .Body().Head(new Skull(Venom) { Jaw = 1.35, Fangs = 1.5, HasNose = false, Ears = 0, Maw = Venom.Times(0.7) })
            .Hands(claws: 1.4).BareFeet().Ribs(8, 80).Ribs(-80, -8).Trousers(0x78B0A8, 2.6, 3.6, torn: 0.2)
            .On(figure.Rig.Neck, Sac(0.15).Turn(115, 0, 0).Move(0, 0.02, 0.12))
            .On(figure.Rig.Jaw, Shape.Horn(0.02, 3, (0.05, -0.05, 0.17), (0.05, -0.15, 0.22), (0.06, -0.34, 0.24)).Paint(Venom))
            .On(figure.Rig.Belly, Shape.Many(5, i =>
                Sac(0.2 - Math.Abs(i - 2) * 0.03).Aim(((i - 2) * 0.1, 0.36 - Math.Abs(i - 2) * 0.05, -0.14), ((i - 2) * 0.6, 1, -0.55)))))
            .Bleeding(0x9CDC28, EnemyEffects.Drips(Venom));

        // The profile starts at -0.04 so that the neck of the sac is buried where it is attached.
        // It grows along y, which lets callers point it with Turn or Aim.
        static Shape Sac(double radius) =>
            Shape.Lathe(7, (radius * 0.5, -0.04), (radius, radius * 0.8), (radius * 0.8, radius * 1.6), (0, radius * 2))
            .Paint(0x3C6428).Fade(Ink.Glowing(0xD0FF48), (0, 0, 0), (0, radius * 1.7, 0)).Jitter(0.14);
    }

    static EnemyKind Hurler()
    {
        // RightArm enlarges one arm only. Dress puts the bare flesh, the bone spikes and the
        // boulder on side 1 to agree with it, so a change of throwing arm has to touch all of
        // these.
        Physique physique = Physique.Stocky with
        {
            Trunk = 0.66, Arm = 0.84, Shoulders = 0.33, Chest = (0.3, 0.2), Waist = (0.2, 0.16), RightArm = 1.9,
            Hands = 1.25, Hump = 0.09, Head = 1.25, Crook = -9, NeckReach = (0, 0.08, 0.1),
        };
        // The bib and its single strap use the same ink as the trousers, so the three read as one
        // garment. The spikes cycle through -60, -105 and -150 by i % 3 while they shorten from
        // 0.3 to 0.18 down the arm.
        return EnemyKind.Biped(DBEnemy.Hurler, physique, Carry.Rock, 0x989C84, figure => figure
            .Body().Muscles().Head(new Skull(Amber) { Jaw = 1.3, Brow = 1.5, Tusks = 4 })
            .Hands(claws: 0.9).Trousers(0x40608C, 4, 3.4).Boots(Leather)
            .OnTrunk(trunk => trunk.Cover(2, 4.5, 0.035, 0.3, -42, 36)
                .Add(trunk.Line(0.026, 0.03, (4.4, -32), (5, -36), (6, -44), (6.6, -90), (6, -140), (2, -170))).Paint(0x40608C))
            .OnArm(1, arm => Shape.Group(
                arm.Cover(0, 2.4, 0.012, 0.5).Paint(Flesh).Torn(0.2),
                Shape.Many(5, i => arm.Spike(0.7 + i * 0.22, -60 - i % 3 * 45, 0.3 - i * 0.03, 0.055, (0, 0.7, 0)))
                    .Add(arm.Spike(3.1, 180, 0.22, 0.05)).Paint(Ivory)))
            .On(figure.Rig.Grip(1), Missiles.Boulder().Move(-0.08, -0.06, 0)));
    }

    static EnemyKind Mender()
    {
        Ink coat = 0x2C443C;
        // No Head is called here: a dark sphere, the mask and the hat make up the whole head. On
        // the chest the cross's horizontal bar is lifted to 0.031 against 0.03 for the upright,
        // which keeps the two faces from lying in the same plane. The lantern's glass is picked by
        // height before the lantern is moved, so the limits -0.1 and 0.05 are in its own frame.
        // Moved up by 0.6, its top comes to 0.77, beside the staff's hook at 0.76.
        return EnemyKind.Biped(DBEnemy.Mender, Physique.Gaunt with { Leg = 0.98, Gown = 0.27 }, Carry.Staff, 0x98A894, figure => figure
            .Body().Hands(Leather).OnHead(Shape.Sphere(10.5).Move(0, 9, 0).Paint(0x22282A), BeakMask(Balm), BrimmedHat(0x22282A, 0x3C9C60))
            .Trousers(0x22282A, torn: 0).Boots(Leather).Shirt(coat, 2, torn: 0)
            .Sleeves(coat, 4.4, 4.4).Skirt(coat, 0.85, 14, 346).Belt(Leather, 0.035)
            .OnTrunk(trunk => Shape.Group(
                trunk.Cover(7.6, 5.3, 0.075, 0.6).Paint(0x3C6450).TwoSided(),
                trunk.Plate(3.2, 4.9, 0.03, -7, 7).Add(trunk.Plate(3.85, 4.3, 0.031, -24, 24)).Paint(Balm),
                Shape.Many(3, i => Shape.Lathe(5, (0.03, -0.12), (0.035, -0.05), (0.012, 0)).Move(trunk.At(1.9, -35 - i * 24, 0.08)))
                    .Paint(Balm)))
            .On(figure.Rig.Grip(1),
                Shape.Tube(0.018, 4, (0, -0.9, 0), (0, 0.7, 0), (0.05, 0.88, 0.02), (0.17, 0.9, 0.04), (0.22, 0.76, 0.05)).Paint(Leather),
                Shape.Lathe(6, (0.05, -0.14), (0.095, -0.11), (0.085, 0.07), (0.11, 0.08), (0, 0.17))
                    .Paint(f => f.Y is > -0.1f and < 0.05f ? Balm : Iron).Jitter(0.2).Move(0.22, 0.6, 0.05)))
            .Bleeding(0x38B060, EnemyEffects.Motes(Balm));
    }

    static EnemyKind Revenant()
    {
        Physique physique = Physique.Gaunt with
        {
            Leg = 0.96, UpperArm = 0.032, Forearm = 0.032, Thigh = 0.05, Neck = 0.032, Hips = 0.11,
            Waist = (0.12, 0.09), Hunch = 14, Gown = 0.25,
        };
        Ink shroud = 0x34446C;
        // There is no Body call, since a full trunk would hide the gaps between the bones. Limbs
        // are thin surfaces with a ball at place 3 for elbow and knee. The trunk is drawn bone by
        // bone: spine, five pairs of ribs, breastbone, collarbones and pelvis. Lower ribs end
        // further from the middle, at 8 degrees for the first and 28 for the fifth. Shroud and
        // skirt both run from 50 to 310, which keeps the front open on the ribs and the cold lump
        // inside.
        return EnemyKind.Biped(DBEnemy.Revenant, physique, Carry.Nothing, 0xDCD4B8, figure => figure
            .Head(new Skull(Frost) { HasNose = false, Ears = 0, IsFresh = true, Maw = 0x202838 }).Hands(claws: 1.5).BareFeet()
            .OnHead(Shape.Lathe(7, (9.2, 15), (9.8, 18)).Scale(1, 1, 1.15).Add(Shape.Spike((0, 17, 9.4), (0, 29, 12), 2.2, 3).Around(7))
                .Turn(0, 0, 8).Paint(Ink.Shiny(0xB08C3C)))
            .OnArms(arm => arm.Surface().Add(arm.Stand(Shape.Sphere(0.042, 5), 3, 180, -0.02)).Paint(figure.Skin))
            .OnLegs(leg => leg.Surface().Add(leg.Stand(Shape.Sphere(0.052, 5), 3, 0, -0.025)).Paint(figure.Skin))
            .OnTrunk(trunk => Shape.Group(
                Shape.Tube(0.032, 5, trunk.At(1, 180, -0.05), trunk.At(3, 180, -0.05), trunk.At(5, 180, -0.03),
                    trunk.At(7, 180, -0.04), figure.Rig.Head.At + (0, 0.03, 0)),
                Shape.Many(5, i => trunk.Line(0.017, 0, (5.9 - i * 0.5, 175), (5.8 - i * 0.5, 125), (5.7 - i * 0.5, 80),
                    (5.5 - i * 0.5, 40), (5.6 - i * 0.55, 8 + i * 5))).Mirrored(),
                trunk.Line(0.02, 0, (6.1, 0), (5, 0), (4.4, 0)), trunk.Line(0.02, 0, (6.1, 0), (6.2, 45), (6, 90)).Mirrored(),
                trunk.Cover(0, 2, -0.01, 0.4).TwoSided()).Paint(figure.Skin))
            .OnTrunk(trunk => trunk.Cover(7.4, 6, 0.03, 0.5, 50, 310).Add(trunk.Cover(6, 1.4, 0.05, 1, 115, 245)).Paint(shroud).TwoSided())
            .Skirt(shroud, 0.7, 50, 310, rag: 0.5)
            .On(figure.Rig.Belly, Shape.Rock(0.085, 0.11, 0.075).Move(0, 0.15, 0).Paint(Frost)))
            .Bleeding(0xB8D8E8, EnemyEffects.Motes(Frost));
    }

    static EnemyKind Shardback()
    {
        // The shard is built and faded along y and only then aimed, so the glow follows its length
        // whichever way it points. A length of 0.6 is widest, 0.102, at a height of 0.408. The
        // lean is added to the surface's outward direction, so a larger lean overrules the slope
        // of the body.
        static Shape Shard(Contour part, double place, double angle, double length, Xyz lean) =>
            Shape.Lathe(5, (length * 0.11, -0.03), (length * 0.17, length * 0.68), (0, length))
                .Paint(Ink.Glowing(0x6C34B8, 0.4)).Fade(Ink.Glowing(0xE8A8FF), (0, 0, 0), (0, length, 0))
                .Aim(part.At(place, angle), part.Outward(place, angle) + lean);
        // Nine back shards form three rows of three: i / 3, a whole-number division, picks the row
        // and i % 3 the column. Shard 4 stands at place 5.4 and angle 180, with a length of 0.5
        // less its noise. On the arms, i < 2 puts two shards above the elbow and the other two at
        // 3.8 and 4.1.
        return EnemyKind.Biped(DBEnemy.Shardback,
            Physique.Athletic with { Hunch = 28, Burden = 0.3, Hump = 0.06, Forearm = 0.085, Hands = 1.6 },
            Carry.Fists, 0x78788C, figure => figure
            .Body().Muscles().Head(new Skull(Violet) { HasNose = false, Brow = 1.2, Ears = 0 })
            .Hands(Ink.Glowing(0x7C50B0, 0.3)).BareFeet().Trousers(0x38343C, 2.8, 3.5)
            .OnHead(Shape.Many(3, i => Shape.Spike((i * 3 - 1, 17, 2), (i * 8 - 3, 32 - i * 4, 3), 3)).Paint(Violet))
            .OnTrunk(trunk => Shape.Many(9, i =>
                Shard(trunk, 6.3 - i / 3 * 0.9, 130 + i % 3 * 50, 0.62 - i / 3 * 0.12 - Noise.Of(i) * 0.12, ((1 - i % 3) * 0.3, 0.8, 0)))
                .Add(Shape.Many(3, i => Shard(trunk, 4.6 + i * 0.3, i * 14 - 6, 0.14, (i - 1, 0.3, 0)))))
            .OnArms(arm => Shape.Many(4, i => Shard(arm, i < 2 ? 0.8 + i * 0.4 : 3.2 + i * 0.3, -80 - i % 2 * 40, 0.3 - i * 0.03, (0, 0.8, 0))))
            .OnLegs(leg => Shard(leg, 3.1, -20, 0.17, (0, 0.8, 0))))
            .Bleeding(0xB070F0);
    }

    static EnemyKind Torcher()
    {
        Ink suit = 0xC8982C, band = Ink.Glowing(0xE0E8D0, 0.4);
        // Sphere, mask and hard hat stand in place of a Head call. The tanks have rings in their
        // profile at 0.08 and 0.16, exactly where the amber band is chosen, so its edges fall
        // between faces; move the rings and the limits together. Each tank is 0.125 in radius and
        // set 0.135 from the middle, so the mirrored pair stays 0.02 apart. On the nozzle, the
        // limit of 0.585 picks only the last slope, from 0.58 to 0.6, to glow.
        return EnemyKind.Biped(DBEnemy.Torcher, Physique.Stocky with { Leg = 0.9, Waist = (0.21, 0.17), Belly = 0.02 },
            Carry.Nozzle, 0x504038, figure => figure
            .Body().Hands(0x2A2622).OnHead(Shape.Sphere(10.6).Move(0, 9, -1).Paint(0x2A2622), GasMask(0x2A2622, Ember),
                HardHat(0xC02820).Push((0, 13, -13), 12, (0, -4, -8)).Move(0, 1.5, 0))
            .Trousers(suit, torn: 0).Boots(0x201E1C).Shirt(suit, 1.5, torn: 0.05).Sleeves(suit, 4.6, 4.6, 0.2).Belt(0x201E1C, 0.04)
            .OnArms(arm => arm.Plate(3.9, 4.3, 0.022).Paint(band)).OnLegs(leg => leg.Plate(3.5, 3.85, 0.024).Paint(band))
            .OnTrunk(trunk => trunk.Plate(4, 4.45, 0.03).Paint(band)
                .Add(trunk.Line(0.026, 0.035, (2.2, 30), (4, 32), (5, 34), (6, 44), (6.5, 90), (6, 140)).Mirrored().Paint(0x201E1C)))
            .OnBack(
                Shape.Lathe(8, (0.06, -0.36), (0.125, -0.3), (0.125, 0.08), (0.125, 0.16), (0.125, 0.34), (0.04, 0.43), (0.04, 0.5))
                    .Move(0.135, 0, -0.14).Mirrored()
                    .Paint(f => f.Y > 0.44 ? Steel : f.Y is > 0.08f and < 0.16f ? Amber : Ink.Shiny(0xC02820)),
                Shape.Tube(0.028, 4, (0.14, -0.34, -0.14), (0.3, -0.52, -0.05), (0.38, -0.48, 0.2), (0.26, -0.3, 0.42)).Paint(0x201E1C))
            .On(figure.Rig.Grip(1),
                Shape.Lathe(7, (0.04, -0.16), (0.04, 0.36), (0.065, 0.38), (0.075, 0.58), (0.05, 0.6)).Paint(Iron).Paint(Ember, f => f.Y > 0.585),
                Shape.Box(0.08, 0.2, 0.12, 0.015).Move(0, 0.14, 0.04).Paint(Ink.Shiny(0xC02820)),
                Shape.Spike((0, 0.58, 0), (0, 0.76, 0), 0.035).Paint(Frost)))
            .Bleeding(0x9C1616, EnemyEffects.Fumes(Ember));
    }

    static EnemyKind Splitter()
    {
        Physique physique = Physique.Stocky with
        {
            Leg = 0.76, Trunk = 0.7, Shoulders = 0.42, Hips = 0.17, Chest = (0.4, 0.24), Waist = (0.33, 0.25),
            Head = 1.15, Burden = 0.24, NeckReach = (0, 0.08, 0.1),
        };
        Ink seam = Scarlet, imp = ImpSkin;
        // This skull is only for the two small heads on the shoulders. The body's own head is
        // another one, with amber eyes.
        var skull = new Skull(Scarlet) { Ears = 7, Fangs = 1.5, HasNose = false };
        // One half of the body wears the second skin, and three tests must agree on which: arm 1,
        // trunk angles 0 to 180, and belly faces with X above 0. The seam wavers round angle 0,
        // where the halves meet, and the stitches cross it from -16 to 16. The shoulder heads are
        // scaled by 0.0115 from skull units to body units, with the jaw turned 25 degrees open
        // before skull and jaw are placed as one. The belly's two rows of teeth point towards each
        // other across the dark hollow.
        return EnemyKind.Biped(DBEnemy.Splitter, physique, Carry.Fists, 0x94A088, figure => figure
            .Body().Head(new Skull(Amber) { Jaw = 1.2 }).Hands().BareFeet().Trousers(0x4C4038, 2.8, 3.4)
            .OnArm(1, arm => arm.Cover(0, 5, 0.006).Paint(imp))
            .OnTrunk(trunk => Shape.Group(
                trunk.Cover(2.1, 7, 0.008, 0, 0, 180).Paint(imp),
                trunk.Line(0.026, 0.004, (4, -5), (5, 4), (6, -4), (7, 0)).Paint(seam),
                Shape.Many(3, i => trunk.Line(0.011, 0.036, (4.7 + i * 0.6, -16), (4.8 + i * 0.6, 0), (4.7 + i * 0.65, 16))).Paint(Hollow),
                Shape.Pair(side => Shape.Group(skull.Cranium(imp), skull.Mandible(imp).Turn(25, 0, 0))
                    .Scale(0.0115).Turn(0, 16 * side, -24 * side).Move(trunk.At(6.3, 75 * side)))))
            .On(figure.Rig.Belly, Shape.Group(
                Shape.Ellipsoid(0.33, 0.27, 0.3, 10).Paint(f => f.X > 0 ? imp : figure.Skin),
                Shape.Ellipsoid(0.27, 0.11, 0.16).Move(0, 0, 0.16).Paint(Hollow).Spot(seam, (0, -0.04, 0.32), 0.2),
                Teeth(7, 0.032, (0, -0.1, 0.04), (-0.24, 0.06, 0.21), (0, 0.11, 0.3), (0.24, 0.06, 0.21)),
                Teeth(6, 0.03, (0, 0.09, 0.04), (-0.22, -0.07, 0.22), (0, -0.12, 0.29), (0.22, -0.07, 0.22))).Move(0, -0.03, 0.07)))
            .Bleeding(0xD83C5C);
    }

    static EnemyKind Burrower()
    {
        Physique physique = Physique.Gaunt with
        {
            Leg = 0.7, Trunk = 0.5, Arm = 0.78, Hunch = 44, Hump = 0.06, Forearm = 0.066,
            Hands = 1.8, Feet = 1.3, NeckReach = (0, 0.1, 0.08),
        };
        Ink shroud = 0xC8C0A4;
        // The head has two wrappings that slant opposite ways, by 12 and -14 degrees, both about a
        // point at height 16 so that they cross and do not slide off the skull. Dirt is strongest
        // at the ends of the limbs: it fades in along the forearm wraps from 3.5 to 5 and covers
        // the shins from 5 up to 3.9.
        return EnemyKind.Biped(DBEnemy.Burrower, physique, Carry.Nothing, 0x7C88A4, figure => figure
            .Body().Head(new Skull(Violet) { Ears = 9, Fangs = 1.6, HasNose = false, EyeSizes = (1.2, 1.2) }).Hands(claws: 1.6).BareFeet()
            .Backbone(0.24).Ribs(10, 75).Skirt(shroud, 0.4, rag: 0.5, flare: 0.04)
            .OnHead(Shape.Many(2, i => Shape.Lathe(8, (9.4 - i, 14.5 + i * 3), (8.8 - i * 1.8, 17 + i * 3))
                .Scale(1, 1, 1.3).Turn(0, 0, 12 - i * 26, (0, 16, 0))).Paint(shroud))
            .OnTrunk(trunk => Shape.Many(2, i =>
                trunk.Line(0.03, 0.005, (6.3 - i, -75), (5.2 - i, -35), (4.2 - i, 5), (3.4 - i * 0.8, 60))).Paint(shroud))
            .OnArms(arm => arm.Cover(3.3, 4.3, 0.012, 0.5).Paint(shroud).Fade(Dirt, arm.At(3.5, 0), arm.At(5, 0)))
            .OnLegs(leg => leg.Cover(5, 3.9, 0.01, 0.8).Paint(Dirt)));
    }

    static EnemyKind Gnasher()
    {
        // Leg, trunk and arm are cut to about half while the head is enlarged to 1.7, so the
        // creature is small but its bite is easy to see.
        Physique physique = Physique.Gaunt with
        {
            Leg = 0.52, Trunk = 0.38, Arm = 0.52, Shoulders = 0.17, Chest = (0.15, 0.12), Waist = (0.15, 0.14), Belly = 0.03,
            Thigh = 0.07, Head = 1.7, Jowls = 1.25, Hunch = 34, Hands = 1.1, NeckReach = (0, 0.1, 0.04),
        };
        // The tail's root is sunk 0.03 into the trunk so that no gap shows, and its last point is
        // pushed sideways and up, which bends the stub off the middle line.
        return EnemyKind.Biped(DBEnemy.Gnasher, physique, Carry.Nothing, ImpSkin, figure => figure
            .Body().Head(new Skull(Scarlet) { Ears = 7, Fangs = 1.7, Jaw = 1.2, HasNose = false }).Hands(claws: 1.5).BareFeet().Backbone(0.16)
            .OnHead(Horns(Ivory, 2.6, (5, 17, 4), (9, 24, 4), (7, 31, 0))).Ribs(6, 70).Ribs(-70, -6).Skirt(0x44302C, 0.26, rag: 0.5, flare: 0.03)
            .OnArms(arm => arm.Spike(3.1, 180, 0.14, 0.03).Paint(Ivory))
            .OnTrunk(trunk => Shape.Horn(0.045, 4, trunk.At(1.2, 180, -0.03), trunk.At(1, 180, 0.2),
                trunk.At(1, 180, 0.4) + (0.1, 0.15, 0)).Paint(Flesh)))
            .Bleeding(0xD83C5C);
    }
}
