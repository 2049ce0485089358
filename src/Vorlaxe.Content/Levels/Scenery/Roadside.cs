/*
 * Models the structures beside and over the highway. Each Fixture pairs a function that builds the
 * visible Shape with Hull boxes, which are placed by the centre of their base, so a change to a
 * model's size or place needs the same change in its hulls. The Model methods shape parts about
 * the origin, turn, move, mirror and paint them, and join them with Group. Chained calls run left
 * to right, so a part turned before it is moved swings about its own origin.
 */
using static Vorlaxe.Content.Paints;
using static Vorlaxe.Content.Shape;

namespace Vorlaxe.Content;

/// <summary>The structures along the highway.</summary>
static class Roadside
{
    /// <summary>
    /// The level of the road surface. The deck's underside is 1.2 lower, at 5.8, and the piers
    /// reach 5.85, so raising this leaves a gap unless Pier grows too.
    /// </summary>
    const double DeckHeight = 7;

    static readonly Ink SignGreen = 0x2F6B4E;

    /// <summary>Crosses along x. The span over the road has come down at its right end.</summary>
    public static readonly Fixture Overpass = new(() => Group(
                Span(62).Move(-43, DeckHeight, 0), Span(62).Move(37.5, DeckHeight, 0),
                Span(14).Move(7, 0, 0).Turn(0, 4, -29).Move(-11.6, DeckHeight - 0.2, 0),
                Group(new[] { -57, -42, -27, -13, 12.5, 27, 42, 57 }.Select(x => Pier().Move(x, 0, 0))))
            .Paint(Concrete).Grimy(3)
            .Add(Many(12, i => Wire((6.8, DeckHeight - 0.3, i * 0.7 - 4), (Vary(i, 4.4, 5.8), DeckHeight - Vary(i, 0, 1.8, 1), i * 0.7 - 4),
                0.04)).Paint(Rust),
                Lettering.Write("TURN BACK", 0.85, 0xA83028).Turn(0, 0, 1.5).Move(-19, DeckHeight + 0.3, -4.68)),
        Hull.Earth(62, 2.2, 9, (-43, DeckHeight - 1.2, 0)), Hull.Earth(62, 2.2, 9, (37.5, DeckHeight - 1.2, 0)),
        Hull.Earth(1.4, 6, 6, (-13, 0, 0)), Hull.Earth(1.4, 6, 6, (12.5, 0, 0)))
    { Occlusion = 3 };

    public static readonly Fixture SignGantry = new(ModelSignGantry) { Occlusion = 0 };

    public static readonly Fixture Booth = new(ModelBooth, Hull.Wood(1.7, 2.4, 1.7));

    /// <summary>
    /// The canopy's hull starts at 4.55, its centre height of 5 less half its thickness of 0.9,
    /// which leaves the ground beneath it open.
    /// </summary>
    public static readonly Fixture FillingStation = new(ModelFillingStation, Hull.Earth(11, 3.8, 5, (0, 0, 6)), Hull.Iron(13, 0.9, 7,
        (0, 4.55, -2)), Hull.Iron(2.5, 1.7, 0.6, (3.6, 0, -2)), Hull.Iron(2.5, 1.7, 0.6, (-3.6, 0, -2)))
    { Occlusion = 2 };

    public static readonly Fixture Billboard = new(ModelBillboard, Hull.Wood(9, 4, 0.2, (0, 5, 0))) { Occlusion = 0 };

    /// <summary>
    /// Centred on x, with its road at y 0. The overpass moves its 14-long piece by 7 before turning
    /// it, so that piece hinges at its left end, and 14 × sin 29° ≈ 6.8 brings the other end down
    /// to the ground.
    /// </summary>
    static Shape Span(double length)
    {
        // The warp shifts only points within 0.1 of either end, and only along x, so the ends look
        // broken while the cross-section stays true.
        var deck = Profile(length, 0, (-4.6, 0.9), (-4.6, -0.3), (-3, -0.5), (-2.4, -1.2), (2.4, -1.2), (3, -0.5), (4.6, -0.3), (4.6, 0.9),
            (4.3, 0.9), (4.3, 0), (-4.3, 0), (-4.3, 0.9)).Subdivide(4.8)
                .Warp(point => point + (Math.Abs(point.X) > length / 2 - 0.1 ? Noise.At(point, 3) * 0.9 : 0, 0, 0));
        var handrail = Wire((-length / 2, 1.35, -4.45), (length / 2, 1.35, -4.45), 0.06);
        // Posts stand 2 apart, starting 1 in from the end: a length of 62 gives 31 of them, from
        // -30 to 30.
        var balusters = Wire((1 - length / 2, 0.9, -4.45), (1 - length / 2, 1.35, -4.45), 0.05).Repeat((int)(length / 2), (2, 0, 0));
        return Group(deck, handrail, balusters);
    }

    static Shape Pier() => Profile(1.4, 0.1, (-1.6, 0), (-1.4, 4), (-3.2, 5.2), (-3.2, 5.85), (3.2, 5.85), (3.2, 5.2), (1.4, 4), (1.6, 0));

    static Shape Pump() => Box(0.7, 1.5, 0.45, 0.05).Move(0, 0.75, 0).Paint(Warning).Add(Card(0.5, 0.4).Move(0, 1.15, -0.24).Paint(Chalk));

    static Shape ModelSignGantry()
    {
        var posts = Rod((10.4, 0, 0), (10.4, 8.4, 0), 0.2, 0.16).Mirrored().Paint(Steel);
        var truss = Lattice(20.8, 0.35, 0.35, 14, 0.05).Turn(0, 0, -90).Move(-10.4, 7.9, 0).Paint(Steel);
        var citySign = Fittings.Board(4, 1.9, SignGreen, Chalk, "CITY ^", "NORTH 24").Move(-5.4, 7.9, -0.45);
        // Shifted before the turn so that it pivots close to its top right corner, and so seems to
        // hang by it.
        var exitSign = Fittings.Board(3, 1.3, SignGreen, Chalk, "EXIT 9").Move(-1.4, -0.6, 0).Turn(0, 0, 14).Move(6.4, 8.8, -0.45);
        return Group(posts, truss, citySign, exitSign);
    }

    static Shape ModelBooth()
    {
        var plinth = Box(2.1, 0.15, 2.1).Move(0, 0.07, 0).Paint(Concrete);
        var walls = Box(1.7, 1, 1.7).Move(0, 0.65, 0).Subdivide(0.6).Paint(0xB5B0A0).Rusty(0.25, 0.5);
        // Stands on the walls, from 1.15 up to the roof at 2.25. Only upright faces, whose normal
        // has no y, become glowing panes.
        var windows = Box(1.68, 1.1, 1.68).Move(0, 1.7, 0).Paint(0xB5B0A0)
            .Inset(face => face.Normal.Y == 0, 0.82, 0.05, Ink.Glowing(0xC89850, 0.6)).Fade(0x3A3028, (0, 2.4, 0), (0, 0.6, 0), 0.7);
        var mullions = Box(0.05, 1, 0.05).Move(0, 1.7, -0.82).Around(4).Paint(Iron);
        var roof = Box(2.3, 0.16, 2.3, 0.04).Move(0, 2.33, 0).Paint(0x4A5A66);
        var band = Striped(1.7, 0.2, 0.02, Warning, Chalk).Move(0, 1.02, -0.86).Around(4);
        var hinge = Box(0.3, 1.05, 0.3, 0.03).Move(1.35, 0.52, -0.5).Paint(Hazard);
        // The 3.4-long boom is moved by 1.4 first, which leaves 0.3 behind the pivot; it is then
        // raised by 72 degrees and set on the hinge.
        var boom = Striped(3.4, 0.13, 0.06, Warning, Chalk, 8).Move(1.4, 0, 0).Turn(0, 0, 72).Move(1.35, 0.95, -0.7);
        return Group(plinth, walls, windows, mullions, roof, band, hinge, boom);
    }

    static Shape ModelFillingStation()
    {
        var canopy = Box(13, 0.9, 7).Move(0, 5, -2).Subdivide(3).Paint(Chalk).Rusty(0.25, 2);
        var canopyBand = Box(13.1, 0.32, 7.1).Move(0, 5, -2).Paint(Warning);
        // Mirrored twice: once about the island's own centre for its two pumps, then, after the
        // move to 3.6, about the forecourt's for the second island.
        var islands = Group(Box(0.35, 4.6, 0.35).Move(0, 2.3, 0).Paint(Chalk), Box(2.8, 0.2, 1.1).Move(0, 0.1, 0).Paint(Concrete),
            Pump().Move(0.85, 0.2, 0).Mirrored(), Box(1.6, 0.06, 0.5).Move(0, 4.52, -1.5).Paint(Lamp)).Move(3.6, 0, -2).Mirrored();
        var shop = Box(11, 3.6, 5).Move(0, 1.8, 6).Subdivide(2).Paint(0xA89C88).Grimy();
        var shopRoof = Box(11.4, 0.35, 5.4).Move(0, 3.7, 6).Paint(Warning);
        // Set 0.04 in front of the shop's wall at z 3.5. The paint is chosen face by face, so some
        // windows are lit and others dark.
        var windows = Card(2.1, 1.7).Move(-3.6, 1.7, 3.46).Repeat(4, (2.4, 0, 0))
            .Paint(face => face.Chance < 0.5 ? Ink.Glowing(0xB8A070, 0.6) : Glass);
        var pole = Rod((-8.5, 0, -5), (-8.5, 10, -5), 0.18).Paint(Iron);
        var sign =
            Fittings.Board(3.4, 1.9, Ink.Glowing(0xB8382A, 0.8), Ink.Glowing(0xFFE8C0), "GAS").Turn(0, 0, -4).Move(-8.5, 10.4, -5.25);
        return Group(canopy, canopyBand, islands, shop, shopRoof, windows, pole, sign);
    }

    static Shape ModelBillboard()
    {
        var poster = Fittings.Board(9, 4, 0x3F6C84, Chalk, "STAY CALM", "STAY INSIDE").Move(0, 7, 0);
        // Covers the poster's lower right corner, slightly in front of it so that the bare timber
        // shows.
        var tear = Polygon((2.4, 5.1, -0.09), (3.2, 6.3, -0.09), (3.5, 5.9, -0.09), (4.4, 7.4, -0.09), (4.4, 5.1, -0.09)).Paint(OldTimber);
        var posts = Box(0.3, 9, 0.3).Move(-3, 4.5, 0.2).Repeat(3, (3, 0, 0)).Paint(Iron);
        var catwalk = Box(9.2, 0.1, 0.9).Move(0, 4.85, -0.4).Paint(Iron);
        var braces = Wire((-3, 0.5, 0.2), (0, 4.6, 0.2), 0.06).Mirrored().Paint(Iron);
        return Group(poster, tear, posts, catwalk, braces);
    }
}
