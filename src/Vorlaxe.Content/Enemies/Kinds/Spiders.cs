/*
 * Builds four spiders that share one body plan and differ in frame, inks and what grows on them. A
 * builder passes these to Kind, which lays an abdomen contour along the frame's tail, lets Body
 * draw the plain spider on the rig and then lets the builder's function add to it. Body and that
 * function receive the same contour, so bands, boils, eggs and spikes given by place and angle sit
 * on the abdomen whatever its size.
 */
using static Vorlaxe.Content.Gore;

namespace Vorlaxe.Content;

/// <summary>Everything on eight legs.</summary>
static class Spiders
{
    public static EnemyKind[] All => [Spider(), Venomfang(), Spiderling(), Broodmother()];

    static EnemyKind Spider()
    {
        Ink bands = 0xF09430;
        // Each band is a chevron pointing at the waist: the first runs from place 1.6 at 48
        // degrees on either side to 0.9 on top, and the next three lie one place further back. The
        // leg bristles lean along the upper leg's direction, which makes them stand off the lower
        // leg.
        return Kind(DBEnemy.Spider, BeastFrame.Spider(1, 1, 0.39, (0, 1.08, -1.05)), 0x5C4034, bands, Scarlet, (spider, abdomen) => spider
            .On(spider.Rig.Tail,
                Shape.Many(4, i => abdomen.Line(0.034, 0.004, (1.6 + i, -48), (1.2 + i, -22), (0.9 + i, 0), (1.2 + i, 22), (1.6 + i, 48)))
                    .Paint(bands),
                Shape.Many(22, i => abdomen.Spike(1.5 + Noise.Of(i) * 3.4, i * 12 - 126, 0.15, 0.02, (0, 0.3, -0.6))).Paint(0x2C201C))
            .OnLegs(leg => Shape.Many(4, i =>
                Shape.Spike(leg.Lower.Along(i * 0.2), leg.Lower.Along(i * 0.2 + 0.15) + leg.Upper.Direction * 0.14, 0.022, 3))
                .Paint(0x2C201C)))
            .Bleeding(0x88A828);
    }

    static EnemyKind Venomfang()
    {
        Ink chitin = 0x384848;
        // i / 2 is whole-number division, so the six boils form pairs at places 1.6, 2.7 and 3.8,
        // at 45 degrees to either side. The rocks, bulb and horn of the tail are set in plain
        // coordinates, not on the contour: five rocks, each 0.012 thinner, follow an arc of radius
        // 0.48 from 0 to 120 degrees. A change to the frame means placing them again.
        return Kind(DBEnemy.Venomfang, BeastFrame.Spider(1.15, 1.3, 0.29, (0, 1.25, -0.85)), chitin,
            Ink.Glowing(0x98D828, 0.6), Venom, (spider, abdomen) => spider
            .On(spider.Rig.Tail,
                Shape.Many(6, i => abdomen.Stand(Boil(0.14, Venom), 1.6 + i / 2 * 1.1, i % 2 * 90 - 45)),
                Shape.Many(5, i => Shape.Rock(0.15 - i * 0.012, 0.15 - i * 0.012, 0.15, i)
                    .Move(new Xyz(0, 0, -0.48).Turned(i * 30, 0, 0) + (0, 1.36, -0.4))).Paint(chitin),
                Shape.Ellipsoid(0.15, 0.15, 0.2, 6).Move(0, 1.66, -0.02).Paint(Venom),
                Shape.Horn(0.06, 4, (0, 1.64, 0.1), (0, 1.56, 0.28), (0, 1.36, 0.36)).Paint(Ivory)))
            .Bleeding(0x9CDC28, EnemyEffects.Drips(Venom));
    }

    static EnemyKind Spiderling() =>
        Kind(DBEnemy.Spiderling, BeastFrame.Spider(0.82, 0.8, 0.36, (0, 1.15, -0.65)), 0xD0BCC8, 0x9C58B0,
            Scarlet, (spider, abdomen) => spider
            .On(spider.Rig.Tail, Shape.Many(3, i => abdomen.Stand(Boil(0.13, Violet), 1.6 + i * 1.1, 0))))
            .Bleeding(0xB070D0);

    static EnemyKind Broodmother()
    {
        Ink chitin = 0x504060;
        // The factor i % 2 * 2 - 1 is -1 or 1, so the eggs alternate sides, from 48 degrees off
        // the top down to 136. That keeps the top clear for the glowing lines, which reach only 36
        // degrees. The head's five horns form a crown, 1.08 high in the middle and 0.96 at the
        // ends.
        return Kind(DBEnemy.Broodmother, BeastFrame.Spider(1.1, 1.05, 0.56, (0, 1.55, -1.2)),
            chitin, 0xD83860, Violet, (spider, abdomen) => spider
            .On(spider.Rig.Tail,
                Shape.Many(24, i => abdomen.Stand(
                    Egg(0.09 + Noise.Of(i) * 0.06), 1.5 + Noise.Of(i, 4) * 3, (48 + i / 2 * 8) * (i % 2 * 2 - 1), 0.03)),
                Shape.Many(
                    4, i => abdomen.Line(0.045 - i * 0.005, 0.01, (1.75 + i * 0.55, -36), (1.35 + i * 0.55, -16), (0.95 + i * 0.55, 0)))
                    .Mirrored().Paint(Ink.Glowing(0xF03868, 0.8)),
                Shape.Many(7, i => abdomen.Spike(4.2, i * 30 - 90, 0.5, 0.07, (0, 0.3, 0))).Paint(chitin)
                    .Fade(Ivory, (0, 1.3, 0), (0, 2, 0)))
            .OnHead(Shape.Many(5, i => Shape.Horn(0.045, 4,
                ((i - 2) * 0.07, 0.72, 0.46), ((i - 2) * 0.13, 0.9, 0.44), ((i - 2) * 0.15, 1.08 - Math.Abs(i - 2) * 0.06, 0.52)))
                .Paint(Ivory))
            .OnLegs(leg => Shape.Spike(leg.Lower.At, leg.Lower.At + leg.Upper.Direction * 0.3, 0.05).Paint(Ivory)))
            .Bleeding(0x9CDC28);

        static Shape Egg(double radius) =>
            Shape.Sphere(radius, 6).Paint(Ink.Glowing(0xA060B0, 0.4)).Fade(Ink.Glowing(0xFFE0F8, 0.9), (0, 0, 0), (0, radius, 0));
    }

    /// <summary>On the abdomen, places run from 0 at the waist to 6 at the spinnerets, and angle 0 is the top.</summary>
    static EnemyKind Kind(DBEnemy id, BeastFrame frame, Ink chitin, Ink bands, Ink eyes, Func<Creature, Contour, Creature> adorn)
    {
        double[] girths = [0.18, 0.72, 1, 1.05, 0.9, 0.52, 0.003];
        // Seven rings run along the line from the first spine point to the tail tip, with girths
        // as shares of TailRadius. Ring 3 lies halfway and is the widest, at 1.05; the last, at
        // 0.003, all but closes the end. Adding or removing a girth shifts the places that the
        // builders count on.
        var abdomen = new Contour(10, (0, 1, 0), [.. girths.Select((girth, i) =>
            new Ring(frame.Spine[0].Towards(frame.TailTip, Keys.At(i, (-1, -0.15), (3, 0.5), (7, 1.1))), girth * frame.TailRadius))]);
        return EnemyKind.Of(
            id, () => new Beast(frame), rig => adorn(Body(rig, abdomen, Ink.Shiny(chitin, 0.4), bands, eyes), abdomen).Shape);
    }

    /// <summary>
    /// The eyes and horns are mirrored before the middle of the head is added, so that piece is not
    /// doubled, and the whole is then enlarged about the head joint. The leg names an ink only at
    /// rings where the colour changes, which gives bands near the ends of the upper and lower leg.
    /// </summary>
    static Creature Body(Beast rig, Contour abdomen, Ink chitin, Ink bands, Ink eyes) => new Creature(rig)
        .On(rig.Heart, Shape.Ellipsoid(0.28, 0.2, 0.33).Move(0, 0.54, 0.1).Paint(chitin)
            .Inset(f => f.Normal.Y > 0.5, 0.7, -0.03, chitin.Mix(bands, 0.35)))
        .On(rig.Tail, abdomen.Surface().Paint(chitin).Stain(bands, 0.2, 0.2, 0.3))
        .OnHead(Shape.Group(
            Boil(0.056, eyes).Aim((0.062, 0.61, 0.63), (0.25, 0.1, 1)), Boil(0.038, eyes).Aim((0.148, 0.63, 0.56), (1, 0.3, 0.9)),
            Boil(0.032, eyes).Aim((0.07, 0.7, 0.57), (0.3, 1, 1)),
            Shape.Horn(0.032, 4, (0.14, 0.5, 0.52), (0.25, 0.55, 0.7), (0.22, 0.36, 0.84)).Paint(chitin))
            .Mirrored().Add(Shape.Ellipsoid(0.2, 0.17, 0.19).Move(0, 0.58, 0.47).Paint(chitin.Times(1.15))).Scale(1.25, rig.Head.At))
        .On(rig.Jaw, Shape.Group(
            Shape.Ellipsoid(0.075, 0.1, 0.075, 6).Move(0.085, 0.44, 0.69).Paint(bands),
            Shape.Horn(0.046, 4, (0.1, 0.4, 0.71), (0.115, 0.27, 0.75), (0.04, 0.16, 0.69)).Paint(Ivory)).Mirrored())
        .OnLegs(leg => Shape.Loft(5,
            new(leg.Upper.At, 0.05, Ink: chitin), new(leg.Upper.Along(0.55), 0.066), new(leg.Upper.Along(0.85), 0.046, Ink: bands),
            new(leg.Lower.At, 0.066), new(leg.Lower.Along(0.14), 0.05, Ink: chitin), new(leg.Lower.Along(0.85), 0.038, Ink: bands),
            new(leg.End.At, 0.048, Ink: chitin), new(leg.End.Tip, 0)));
}
