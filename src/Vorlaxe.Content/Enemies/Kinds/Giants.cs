/*
 * Makes five large bipeds, each from a physique, a carry and a lambda that dresses a Figure.
 * EnemyKind.Biped keeps the lambda until the mesh is first read, so the shapes are computed then
 * and not when the list is made. Pieces are placed on trunk, arms and legs by a height or distance
 * along the part and an angle from its front, and things held are attached to the right hand's
 * grip. Two kinds wear dark or glowing layers under separate plates, whose gaps are part of the
 * look. Three end with Bleeding, which changes and returns the kind just made.
 */
using static Vorlaxe.Content.Gore;
using static Vorlaxe.Content.Headgear;

namespace Vorlaxe.Content;

/// <summary>Brutes, and the bosses that walk on two legs. The enemy table scales them up.</summary>
static class Giants
{
    /// <summary>
    /// The base that the Colossus tints for its skin, hands, shoes and slabs, so a change here
    /// recolours them together.
    /// </summary>
    static readonly Ink Granite = 0x747C88;

    /// <summary>
    /// Each read makes five new kinds with nothing sculpted yet; keep the array to share their
    /// meshes.
    /// </summary>
    public static EnemyKind[] All => [Mauler(), Ogre(), Gravecaller(), Colossus(), Infernal()];

    /// <summary>
    /// The crest's five horns lean by -64, -32, 0, 32 and 64 degrees, and their tips drop by 3 for
    /// each step from the middle: 18, 21, 24, 21, 18. The forearm horn starts near the wrist and
    /// rises off the arm as it runs back to the elbow. Blood is stained on after the ivory paint,
    /// which would otherwise cover it.
    /// </summary>
    static EnemyKind Mauler() => EnemyKind.Biped(
        DBEnemy.Mauler, Physique.Brute with { Hunch = 34, Waist = (0.22, 0.18), Belly = 0, Hands = 2.2 }, Carry.Fists, 0x6C5C80, figure => figure
        .Body().Muscles().Head(new Skull(Scarlet) { Jaw = 1.35, Fangs = 1.6, HasNose = false, Ears = 0, Brow = 1.5 })
        .Hands(claws: 1.5).BareFeet().Backbone(0.38)
        .Trousers(0x343844, 2.3, 2.7).OnHead(
            Shape.Many(5, i => Shape.Horn(3.6, 4, (0, 2, 3), (0, 12, 0), (0, 24 - Math.Abs(i - 2) * 3, -10))
                .Turn(0, 0, (i - 2) * 32).Move(0, 14, 4)).Paint(Ivory))
        .OnArms(arm => Shape.Group(
            arm.Plate(0, 1.4, 0.04), arm.Plate(3.5, 4.8, 0.035, -170, -20), arm.Spike(0.7, -90, 0.36, 0.08, (0, 0.7, 0)),
            Shape.Horn(0.085, 4, arm.At(4.5, -110), arm.At(3.6, -120, 0.22), arm.At(2.4, -130, 0.42))).Paint(Ivory).Stain(Blood, 0.2, 0.2)));

    /// <summary>
    /// The chest plates start at 3 degrees and are mirrored, which leaves a cleft of 6. The five
    /// stitches follow the scar, each 0.36 higher and 10 degrees further round than the last. The
    /// club's nails are turned about the origin first and then lifted by 0.85, so that they radiate
    /// from the middle of its block; lifting first would swing them about the hand.
    /// </summary>
    static EnemyKind Ogre() => EnemyKind.Biped(
        DBEnemy.Ogre, Physique.Brute with { Waist = (0.37, 0.32), Belly = 0.1, Hips = 0.2, Head = 1.65 }, Carry.Club, 0x84A06C, figure => figure
        .Body().Head(new Skull(Scarlet) { Jaw = 1.55, Tusks = 9, Brow = 2, Ears = 4 }).Hands(claws: 0.85).BareFeet().Backbone(0.26).Shackles()
        .Trousers(0x4C4C64, 2.2, 2.6, torn: 0.15).Skirt(0x8C3428, 0.5, -32, 32, 0.04).Belt(Leather, 0.05)
        .OnTrunk(trunk => Shape.Group(
            trunk.Plate(4.7, 5.7, 0.04, 3, 58).Mirrored().Paint(figure.Skin.Times(1.08)),
            trunk.Line(0.016, 0.004, (2.6, 22), (3, 8), (4, -12), (4.5, -30)).Paint(Blood),
            Shape.Many(5, i => trunk.Line(0.009, 0.016, (2.6 + i * 0.36, 6 - i * 10), (2.9 + i * 0.36, 22 - i * 10))).Paint(Hollow),
            Chain(0.075, Curves.Through(3, trunk.At(6.2, -55, 0.06), trunk.At(5.3, -22, 0.1),
                trunk.At(4.3, 25, 0.08), trunk.At(3.4, 60, 0.05), trunk.At(2.4, 100, 0.05))),
            Shape.Many(3, i => Shape.Rod(trunk.At(6, 130 + i * 45),
                trunk.At(6, 130 + i * 45, 0.2) + (0.2 - i * 0.15, 0.5, 0), 0.018, sides: 4)).Paint(Rust)))
        .OnArm(-1, arm => arm.Stand(Tyre(), 0.6, -90, -0.04))
        .OnArm(1, arm => arm.Stand(RoadSign(), 0.85, -50, 0.06))
        .On(figure.Rig.Grip(1),
            Shape.Rod((0, -0.25, 0), (0, 0.8, 0), 0.05).Paint(Iron),
            Shape.Box(0.32, 0.5, 0.32, 0.05).Roughen(0.04, 0.2).Move(0, 0.85, 0).Paint(0x9C968C).Spot(Blood, (0, 1.05, 0.16), 0.3),
            Shape.Many(6, i => Shape.Rod((0, 0.85, 0), new Xyz(0, 0, 0.34).Turned(i * 14 - 50, i * 110, 0) + (0, 0.85, 0), 0.014,
                sides: 3)).Paint(Rust)));

    static EnemyKind Gravecaller()
    {
        // Copies the gaunt preset, so only the measures named here differ from it.
        Physique physique = Physique.Gaunt with
        {
            Leg = 1.02, Trunk = 0.6, Arm = 0.82, Shoulders = 0.25, Chest = (0.22, 0.15), Hands = 1.5,
            Hunch = 16, Gown = 0.44, Burden = 0.18, Cladding = 0.06,
        };
        Ink robe = 0x40285C, trim = Ink.Shiny(0xC09C40);
        // Shared by the head, which adds fangs, and by the small skulls on the shoulders, so an
        // edit here changes both.
        var trophy = new Skull(Violet) { HasNose = false, Ears = 0, Maw = Hollow };
        // The shirt's opening of 66 degrees puts its edges at 33 either side, where the trim runs,
        // so change the two together. The nine collar spikes span 70 to 290 degrees, centred on
        // the back, with lengths from 0.4 there to 0.32 at the ends, and Math.Sign leans each half
        // outwards. The shoulder skulls are modelled in head units, so they are scaled by 0.008
        // before they are moved onto the arm. The staff's three horns bow out to 0.16, clear of
        // the orb's 0.11.
        return EnemyKind.Biped(DBEnemy.Gravecaller, physique, Carry.Staff, 0xD0CCB8, figure => figure
            .Body().Head(trophy with { Fangs = 1.4 }).Hands(claws: 1.7).BareFeet().OnHead(Hood(0x2A1C3C), Antlers()).Ribs(4, 34).Ribs(-34, -4)
            .Shirt(robe, 2, open: 66, torn: 0).Skirt(robe, 1.08, flare: 0.26, rag: 0.16)
            .Skirt(0x8C2440, 0.95, -16, 16, 0.36, 0.1).Belt(trim, 0.04)
            .OnArms(arm => arm.Cover(0, 3.2, 0.02).Add(arm.Cover(3, 4.2, 0.06, 0.6).TwoSided(0.3)).Paint(robe))
            .OnTrunk(trunk => Shape.Group(
                Shape.Many(9, i => trunk.Spike(6.4, 70 + i * 27.5, 0.4 - Math.Abs(i - 4) * 0.02, 0.06,
                    (Math.Sign(4 - i) * 0.5, 0.3, -0.2))).Paint(0x22182E),
                trunk.Line(0.018, 0.03, (2.2, 33), (4, 33), (5, 33), (6, 33), (7, 40)).Mirrored().Paint(trim)))
            .OnArms(arm => trophy.Cranium(Ivory).Scale(0.008).Turn(0, 30, -20).Move(arm.At(0.7, -90, -0.02)))
            .On(figure.Rig.Grip(1),
                Shape.Tube(0.024, 5, (0, -1, 0), (0.02, -0.3, 0), (-0.02, 0.3, 0.01), (0, 0.8, 0)).Paint(0x3A2C28),
                Shape.Horn(0.03, 4, (0, 0.76, 0), (0.14, 0.88, 0), (0.16, 1.06, 0), (0.05, 1.24, 0)).Around(3).Paint(Ivory),
                Shape.Sphere(0.11, 7).Move(0, 1, 0).Paint(Violet).Fade(Ink.Glowing(0xFFE8FF), (0, 0.95, 0), (0, 1.15, 0)).Jitter(0.2)))
            .Bleeding(0xA060E0, EnemyEffects.Motes(Violet));
    }

    static EnemyKind Colossus()
    {
        // Stands a rock on the part and paints it afterwards, because the moss depends on which
        // way a facet faces once in place: a normal above 0.7 is within about 46 degrees of
        // straight up. The seed sets both the rock's form and one shade for the whole slab, so
        // callers give each group its own range of seeds.
        static Shape Slab(Contour part, double place, double angle, double size, int seed) => part
            .Stand(Shape.Rock(size, size * 0.55, size, seed, 5), place, angle)
            .Paint(f => f.Normal.Y > 0.7 ? 0x6C8C48 : Granite.Times(0.7 + 0.5 * Noise.Of(seed)));
        // Dark surfaces go on first in place of the usual body, with the slabs over them. The
        // upper rings run from 36 to 324 and from 40 to 320 degrees, leaving the glowing chest
        // open, while the lowest ring closes all round. Each headstone is tilted about the same
        // point it stands on; if the two differed, it would swing off the back.
        return EnemyKind.Biped(DBEnemy.Colossus,
            Physique.Brute with { Hunch = 16, Cladding = 0.11, Burden = 0.36, Thigh = 0.18, Hips = 0.2, Head = 1.7 },
            Carry.Rock, Granite.Times(1.3), figure => figure
            .OnTrunk(trunk => trunk.Surface().Paint(0x24242C).Spot(Ink.Glowing(0x30A8E8, 0.9), trunk.At(4, 0), 0.42))
            .OnArms(arm => arm.Surface().Paint(0x38343A).Spot(Frost, arm.At(3, 0), 0.22))
            .OnLegs(leg => leg.Surface().Paint(0x38343A))
            .Head(new Skull(Frost) { Jaw = 1.6, Brow = 3, Ears = 0, HasNose = false, IsFresh = true, Maw = Frost.Times(0.7) })
            .Hands(Granite, 0.8).Shoes(Granite, 0x58544E)
            .OnTrunk(trunk => Shape.Group(
                Shape.Many(7, i => Slab(trunk, 5.2, 36 + i * 48, 0.25, i)), Shape.Many(6, i => Slab(trunk, 3.6, 40 + i * 56, 0.17, i + 10)),
                Shape.Many(6, i => Slab(trunk, 1.8, i * 60, 0.18, i + 20)), Shape.Many(3, i => Slab(trunk, 6.5, 120 + i * 60, 0.27, i + 30)),
                trunk.Stand(Shape.Lathe(6, (0.11, 0), (0, 0.16)).Paint(Ink.Glowing(0xD8F8FF)), 4.1, 0),
                Shape.Many(3, i => trunk.Stand(Headstone(), 6.3, 135 + i * 45).Turn(20, 0, 0, trunk.At(6.3, 135 + i * 45)))))
            .OnArms(arm => Shape.Group(
                Slab(arm, 0.6, -90, 0.29, 40), Shape.Many(3, i => Slab(arm, 2, i * 120 - 90, 0.15, 41 + i)),
                Shape.Many(4, i => Slab(arm, 4.2, i * 90, 0.2, 45 + i))))
            .OnLegs(leg => Shape.Many(3, i => Slab(leg, 1.6, i * 100 - 180, 0.17, 50 + i))
                .Add(Shape.Many(3, i => Slab(leg, 4, i * 120, 0.16, 55 + i))))
            .On(figure.Rig.Grip(1), Missiles.Boulder().Move(-0.08, -0.06, 0)))
            .Bleeding(0xA0A09C);
    }

    static EnemyKind Infernal()
    {
        // Copies the brute preset, so measures not named here stay as they are there.
        Physique physique = Physique.Brute with
        {
            Leg = 0.9, Waist = (0.23, 0.19), Belly = 0, Forearm = 0.13, Hands = 2.2, Head = 1.55, Hunch = 18, NeckReach = (0, 0.1, 0.18),
        };
        Ink basalt = 0x342A2C;
        // Ember covers lie under the basalt so that fire shows in the gaps: the chest rows are
        // 0.52 high at steps of 0.75, and the four forearm plates span 74 degrees of every 90,
        // leaving cracks of 16. The tail starts 0.05 inside the back, which hides its root. Each
        // fade follows its paint, or the paint would cover it.
        return EnemyKind.Biped(DBEnemy.Infernal, physique, Carry.Fists, 0x8C2C20, figure => figure
            .Body().Head(new Skull(Amber) { Jaw = 1.3, Fangs = 1.7, Tusks = 4, Brow = 2, Ears = 6, HasNose = false, Maw = Ember })
            .Hands(basalt, 1.5).Shoes(basalt, Ember).Backbone(0.4, basalt)
            .OnHead(Horns(0xD8C0A0, 4.4, (6, 16, 3), (17, 19, 1), (24, 29, 5), (18, 43, 10)),
                Shape.Ellipsoid(4.4, 3.6, 5, 6).Move(0, -0.5, 5).Paint(Amber))
            .OnTrunk(trunk => Shape.Group(
                trunk.Cover(2.2, 5.9, 0.008, 0, -62, 62).Paint(Ember).Spot(Amber, trunk.At(4.4, 0), 0.3),
                Shape.Group(trunk.Plate(4.7, 5.9, 0.06, 6, 66),
                    Shape.Many(3, i => trunk.Plate(2.4 + i * 0.75, 2.92 + i * 0.75, 0.04, 7, 66))).Mirrored().Paint(basalt),
                Shape.Horn(0.09, 5, Curves.Through(2, trunk.At(1.4, 180, -0.05), (0, 0.62, -0.6), (0.2, 0.45, -1), (0.4, 0.7, -1.3)))
                    .Paint(figure.Skin).Fade(Ember, (0, 0, -0.8), (0, 0, -1.3))))
            .OnArms(arm => Shape.Group(
                arm.Cover(3.3, 5, 0.006).Paint(Ember),
                Shape.Many(4, i => arm.Plate(3.4, 4.9, 0.035, i * 90 + 8, i * 90 + 82)).Paint(basalt), arm.Plate(0, 1.5, 0.04).Paint(basalt),
                Shape.Many(3, i => arm.Spike(0.7, -140 + i * 50, 0.42, 0.075, (0, 0.8, 0)))
                    .Paint(basalt).Fade(Ember, arm.At(0, 0), arm.At(0, 0) + (0, 0.35, 0))))
            .OnLegs(leg => leg.Plate(2.7, 5, 0.03).Add(leg.Spike(3, 0, 0.2, 0.06, (0, 0.7, 0))).Paint(basalt))
            .Skirt(0x241C1E, 0.55, rag: 0.4, flare: 0.08).Belt(Iron, 0.045))
            .Bleeding(0xFF7418, EnemyEffects.Fumes(Ember));
    }

    /// <summary>
    /// The lathe outline ends on its first point, which closes the ring, and the hub's radius of
    /// 0.13 overlaps the hole's 0.12 so that no gap shows.
    /// </summary>
    static Shape Tyre() => Shape.Lathe(12, (0.12, 0.1), (0.13, -0.03), (0.25, -0.04), (0.28, 0.04), (0.25, 0.12), (0.12, 0.1)).Paint(0x2A2A2E)
        .Add(Shape.Spike((0.19, 0.08, 0), (0.26, 0.32, 0), 0.035).Around(5).Paint(Steel), Shape.Cylinder(0.13, 0.14).Paint(Iron));

    /// <summary>
    /// Each layer is thicker than the one before, 0.02, 0.03 and 0.04, so the red disc and the bar
    /// stand out of the white instead of sharing its surface.
    /// </summary>
    static Shape RoadSign() => Shape.Group(
        Shape.Cylinder(0.25, 0.02, 8).Paint(0xE8E4DC), Shape.Cylinder(0.22, 0.03, 8).Paint(0xC82820), Shape.Box(0.3, 0.04, 0.08).Paint(0xE8E4DC));

    /// <summary>
    /// The outline runs along the foot at height 0 and then over an arc centred at 0.38, giving a
    /// top at 0.5. The foot at the origin lets the stone stand on a surface, and the cross is 0.08
    /// deep against 0.07 so that it shows on the slab.
    /// </summary>
    static Shape Headstone() => Shape.Extrude(0.07, 0.015, [(-0.12, 0), (0.12, 0), .. Curves.Arc(0, 0.38, 0.12, 0, 180, 4)]).Paint(0xB8B8B4)
        .Add(Shape.Box(0.03, 0.2, 0.08).Move(0, 0.32, 0).Add(Shape.Box(0.13, 0.03, 0.08).Move(0, 0.36, 0)).Paint(Frost));
}
