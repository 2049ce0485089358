/*
 * Makes the six kinds of biped that carry a shield or a weapon. Each method pairs a physique and a
 * carry with a lambda that dresses a Figure, and hands them to EnemyKind.Biped. The lambda runs
 * only when the kind's mesh is first read, so listing the kinds sculpts nothing. Within a lambda,
 * shapes are painted before they are joined wherever their colours differ.
 */
using static Vorlaxe.Content.Gore;
using static Vorlaxe.Content.Headgear;

namespace Vorlaxe.Content;

/// <summary>Those who come with a shield or a weapon in hand.</summary>
static class ArmedDead
{
    /// <summary>
    /// Each read builds six new kinds, with their own lazy plans and meshes, so a caller that wants
    /// to share them must keep the array.
    /// </summary>
    public static EnemyKind[] All => [Doorman(), Wrecker(), Enforcer(), Headsman(), Butcher(), Convict()];

    static EnemyKind Doorman()
    {
        // Colours a facet by the compass direction of its normal, in bands of 1/1.6 radian, about
        // 36 degrees. A normal to the front gives 8, even, so blue; one at 45 degrees gives 9.26,
        // floored to 9, so white.
        static Ink Stripes(Facet face) => (int)Math.Floor(Math.Atan2(face.Normal.X, face.Normal.Z) * 1.6 + 8) % 2 == 0 ? 0x7CA0CC : 0xE0E0D8;
        // The garments pass a default colour and take their colours from the stripe pattern. The
        // cap's bands come from position instead of direction, so they slant across it, and its
        // bobble is a separate shape to stay plain.
        return EnemyKind.Biped(DBEnemy.Doorman, Physique.Gaunt with { Waist = (0.16, 0.14), Belly = 0.04, Hunch = 16 },
            Carry.Shield, 0xA4B090, figure => figure
            .Body().Head(new Skull(Amber) { Ears = 3, IsFresh = true, EyeSizes = (0.75, 1.25), Slack = 8 }).Hands().Shoes(0x8C3C3C, 0xD0C4A8)
            .OnHead(
                Shape.Horn(10.4, 8, (0, 15, 0), (0, 22, -1), (-5, 29, -4), (-14, 28, -6), (-18, 18, -6))
                    .Paint(f => (int)(f.Y / 4 - f.X / 5) % 2 == 0 ? 0x7CA0CC : 0xE0E0D8),
                Shape.Sphere(3, 5).Move(-18, 16, -6).Paint(0xE0E0D8))
            .Trousers(default, 4.2, 3.8, pattern: Stripes).Shirt(default, open: 36, pattern: Stripes).Sleeves(default, 4, 3.2, pattern: Stripes));
    }

    /// <summary>
    /// The jacket opens 80 degrees at the front. The chain hangs from two points at height 1.9, at
    /// 25 and 110 degrees, held slightly off the trunk so that it clears the clothes.
    /// </summary>
    static EnemyKind Wrecker() => EnemyKind.Biped(DBEnemy.Wrecker, Physique.Athletic, Carry.Shield, 0x8CA49C, figure => figure
        .Body().Muscles().Head(new Skull(Amber) { Jaw = 1.15, HasNose = false }).Hands().OnHead(Mohawk(0xE83060))
        .Trousers(0x38445C, torn: 0.2).Boots(0x221E1E).Belt(0x221E1E)
        .Shirt(0x2C2828, 2.4, open: 80, torn: 0, layer: 3).Pauldron(1, 0x2C2828, spikes: 3)
        .OnArm(1, arm => arm.Plate(4.3, 4.9, 0.02).Paint(0x2C2828))
        .OnTrunk(trunk => Chain(0.03, Curves.Sagging(trunk.At(1.9, 25, 0.04), trunk.At(1.9, 110, 0.06), 0.16, 6))));

    static EnemyKind Enforcer()
    {
        // The lambda below captures both inks, so cloth and armour each stay one colour over all
        // their pieces.
        Ink cloth = 0x2C3854, armour = Ink.Shiny(0x3C4454, 0.5);
        // The pale chest panel lies at 0.058, outside the breastplate's 0.05, or the armour would
        // hide it. The two lights stand at the same height, 60 degrees either side of the front,
        // scarlet at -60 and blue at 60.
        return EnemyKind.Biped(DBEnemy.Enforcer, Physique.Athletic with { Shoulders = 0.28, Hunch = 8 }, Carry.Shield, 0x98A498, figure => figure
            .Body().Head(new Skull(Scarlet) { Jaw = 1.1 }).Hands(0x20242C).OnHead(Helmet(Ink.Shiny(0xD8DCE0)), Visor(0x24384C, Scarlet))
            .Trousers(cloth, torn: 0).Boots(0x1C1E24).Shirt(cloth, torn: 0, layer: 1).Sleeves(cloth, 4.8, 4.8, 0)
            .Belt(0x1C1E24).Pauldron(-1, armour).Pauldron(1, armour)
            .OnArms(arm => arm.Plate(3.5, 4.7, 0.03).Paint(armour))
            .OnLegs(leg => leg.Plate(2.6, 4.6, 0.045, -60, 60).Add(leg.Plate(1, 2.2, 0.035, -90, 30)).Paint(armour))
            .OnTrunk(trunk => Shape.Group(
                trunk.Plate(4, 6.2, 0.05).Add(trunk.Plate(2.5, 3.1, 0.035), trunk.Plate(3.2, 3.9, 0.04)).Paint(armour),
                trunk.Plate(4.8, 5.3, 0.058, -36, 36).Paint(0xE8ECF0),
                trunk.Stand(Boil(0.04, Scarlet), 6.3, -60, 0.04), trunk.Stand(Boil(0.04, Ink.Glowing(0x4080FF)), 6.3, 60, 0.04))));
    }

    static EnemyKind Headsman()
    {
        // The with expression copies the stocky preset, so measures not listed here follow that
        // preset when it changes.
        Physique physique = Physique.Stocky with
        {
            Leg = 0.96, Trunk = 0.7, Arm = 0.8, Shoulders = 0.35, Chest = (0.32, 0.22), Waist = (0.24, 0.19),
            UpperArm = 0.1, Forearm = 0.1, Thigh = 0.13, Hands = 1.7, Feet = 1.4,
        };
        // The twelve fur tufts go from 30 to 327 degrees, leaving the throat bare. The strap's
        // points drop from 6.2 to 2.3 as they pass from -60 to 90 degrees, which carries it from
        // shoulder to opposite hip.
        return EnemyKind.Biped(DBEnemy.Headsman, physique, Carry.GreatAxe, 0x9CA4A0, figure => figure
            .Body().Muscles().Hands(0x2A2020, 0.9)
            .OnHead(IronMask(Ember), Horns(Ivory, 3.2, (8, 17, 0), (17, 17, 2), (20, 27, 6)))
            .OnTrunk(trunk => Shape.Group(
                Shape.Many(12, i => trunk.Spike(6.7, 30 + i * 27, 0.2, 0.08, (0, -0.7, 0))).Paint(0x44342C),
                trunk.Line(0.032, 0.03, (6.2, -60), (5, -25), (4, 15), (3, 55), (2.3, 90)).Paint(Leather)))
            .Trousers(0x2C2628, torn: 0).Boots(0x3A2A20).Skirt(0x7C1818, 0.6, -40, 40, 0.05).Belt(Leather, 0.045).Pauldron(-1, Iron, spikes: 3)
            .OnArms(arm => arm.Plate(3.8, 4.9, 0.02).Paint(Leather)));
    }

    static EnemyKind Butcher()
    {
        // Unlisted measures come from the stocky preset, which this copy leaves unchanged.
        Physique physique = Physique.Stocky with
        {
            Leg = 0.78, Trunk = 0.66, Shoulders = 0.3, Chest = (0.29, 0.22), Waist = (0.33, 0.3),
            Belly = 0.08, UpperArm = 0.09, Hips = 0.15, Hunch = 8, Head = 1.45,
        };
        // The nostrils' 5 and 15.5 repeat the snout's lift and the depth of its last ring, so move
        // them together. The apron is subdivided before it is painted, since each facet gets one
        // colour and large ones would blur the stains. The apron's lower part and the skirt share
        // the span of -58 to 58 degrees, so they read as one cloth.
        return EnemyKind.Biped(DBEnemy.Butcher, physique, Carry.Club, 0xC8A498, figure => figure
            .Body().Head(new Skull(Scarlet) { Jaw = 1.35, Tusks = 5, Ears = 6, HasNose = false }).Hands(0x3C5C4C, 0.9)
            .OnHead(
                Shape.Barrel(7, (4.6, 9), (3.8, 14), (4.4, 15.5)).Move(0, 5, 0).Paint(0xD8908C),
                Shape.Box(1.4, 2.6, 1).Move(1.6, 5, 15.5).Mirrored().Paint(Hollow),
                Shape.Profile(12, 3, (-11, 16), (10, 16), (11, 27), (0, 24.5), (-11, 27)).Turn(0, 0, -12, (0, 14, 0)).Paint(0xE8E4DC))
            .Trousers(0x44403C, torn: 0).Boots(0x3C5C4C).OnArms(arm => arm.Plate(3.9, 5, 0.018).Paint(0x3C5C4C))
            .Skirt(0xE0DCD0, 0.62, -58, 58, 0.04, 0.08)
            .OnTrunk(trunk => Shape.Group(
                trunk.Cover(2.2, 4.2, 0.03, 0, -58, 58).Add(trunk.Cover(4.2, 5.6, 0.03, 0, -36, 36)).Subdivide(0.12).Triangulate()
                    .Paint(f => f.Blotch(0.13, 4) > 0.22 ? 0x9C1818 : 0xD8D4C8),
                trunk.Line(0.016, 0.02, (5.6, 32), (6, 36), (7, 70), (7.1, 180)).Mirrored().Add(trunk.Plate(2.3, 2.6, 0.052)).Paint(Leather))));
    }

    /// <summary>
    /// The pale plate spans -68 to -36 degrees, to one side of the chest.
    /// </summary>
    static EnemyKind Convict() =>
        EnemyKind.Biped(DBEnemy.Convict, Physique.Athletic with { Hunch = 22, RightArm = 1.2 }, Carry.Club, 0x94A0A8, figure => figure
        .Body().Muscles().Head(new Skull(Amber) { Fangs = 1.3, Brow = 1 }).Hands().BareFeet().OnHead(Cage()).Shackles()
        .Trousers(0xF07818, 4.3, 3.6).Shirt(0xF07818, 1.9, open: 56).Sleeves(0xF07818, 1.9, 0.8)
        .OnTrunk(trunk => trunk.Plate(4.9, 5.4, 0.03, -68, -36).Paint(0xE8E4DC)).OnLegs(leg => leg.Plate(4.6, 4.9, 0.025).Paint(Iron)));
}
