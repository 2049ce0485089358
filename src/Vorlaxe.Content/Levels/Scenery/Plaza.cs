/*
 * Models the furniture of a square as shared fixtures, and lays its paving as a plain shape for
 * the caller's own centre and outline. Longer models have a method of their own that is handed to
 * the fixture. Steps are ordered with care: paint chosen by height or normal goes over the base
 * coat, and parts added later keep their own colours.
 */
using static Vorlaxe.Content.Paints;
using static Vorlaxe.Content.Shape;

namespace Vorlaxe.Content;

/// <summary>What stands about the city square.</summary>
static class Plaza
{
    /// <summary>
    /// The water is the upward face between 0.3 and 0.4, painted after the grime so that it stays
    /// clear. The pushed-in rim and the loose chunks lie at the same spot and should move together.
    /// Two crossed boxes stand in for the round basin, with one for the stem and one for the upper
    /// bowl.
    /// </summary>
    public static readonly Fixture Fountain = new(() => Group(
                Lathe(12, (3, 0), (3, 0.12), (2.75, 0.12), (2.7, 0.5), (2.85, 0.55), (2.85, 0.66), (2.45, 0.66), (2.45, 0.35))
                    .Push((1.6, 0.7, -2.2), 1.2, (0, -0.4, 0)),
                Lathe(10, (0.75, 0.3), (0.4, 0.8), (0.3, 1.5), (1.35, 1.95), (1.4, 2.1), (1.2, 2.05), (0.35, 2), (0.25, 2.6), (0.55, 2.85),
                    (0.5, 2.95)))
            .Paint(0xA8A498).Grimy(0.8).Paint(Ink.Shiny(0x35504C, 1), face => face.Normal.Y > 0.99 && face.Y is > 0.3f and < 0.4f)
            .Add(Graves.WingedFigure().Scale(1.1).Move(0, 2.95, 0).Paint(Ink.Shiny(0x5A8A7A, 0.4)).Jitter(0.07),
                Junk.Chunks(6, 0.8, 0.16, 0xA8A498, 3).Move(2, 0, -2.7)),
        Hull.Earth(5.2, 0.62, 3.2), Hull.Earth(3.2, 0.62, 5.2), Hull.Earth(0.6, 4.6, 0.6), Hull.Earth(2.2, 0.4, 2.2, (0, 1.7, 0)));

    public static readonly Fixture Bench = new(() => Group(
            Box(1.7, 0.04, 0.13).Move(0, 0.45, -0.16).Repeat(3, (0, 0, 0.16))
                .Add(Box(1.7, 0.12, 0.04).Move(0, 0.62, 0.26).Repeat(2, (0, 0.17, 0.03))).Paint(0x4E6650).Jitter(0.12),
            Profile(0.06, 0, (-0.25, 0), (-0.22, 0.43), (0.27, 0.43), (0.33, 0.88), (0.37, 0.88), (0.33, 0), (0.24, 0.33), (-0.15, 0.33))
                .Move(0.72, 0, 0).Mirrored().Paint(Iron)),
        Hull.Wood(1.7, 0.8, 0.5))
    { Occlusion = 0.3 };

    public static readonly Fixture Dumpster = new(ModelDumpster, Hull.Iron(1.8, 1.15, 1));

    /// <summary>A round pillar for posters.</summary>
    public static readonly Fixture PosterColumn = new(() =>
    {
        Ink[] posters = [0xC4BC9E, 0xB08878, 0xC4BC9E, 0xB8A468];
        // The warp wraps flat posters round the pillar: 95 degrees a unit nearly keeps their width
        // at radius 0.61, and a more negative z lands further out, so print stays above paper. A
        // poster covers about 51 degrees but they stand 36 apart, so neighbours alternate between
        // two heights.
        return Lathe(12, (0.66, 0), (0.66, 0.4), (0.58, 0.45), (0.58, 2.5), (0.78, 2.6), (0.7, 2.75), (0.25, 3.15), (0, 3.6))
            .Paint(0x3C5046).Paint(0x7C7668, face => face.Y is > 0.5f and < 2.5f)
            .Add(Many(10, i => Poster(posters[i % posters.Length], i % 3 == 0 ? "RUN" : "LOST").Turn(0, 0, Vary(i, -7, 7))
                .Move(0, 1.1 + i % 2 * 0.85, 0)
                .Warp(point => Field.At(i * 36 - point.X * 95, 0.61 - point.Z, point.Y)))).Grimy(0.5);
    }, Hull.Wood(1, 2.8, 1));

    /// <summary>The housing of the underground's extractor fan.</summary>
    public static readonly Fixture Vent = new(ModelVent, Hull.Earth(1.7, 1, 1.7));

    /// <summary>
    /// Eight blades of 38 degrees leave 7 between them. The hub's colour changes by quadrant, which
    /// makes its turning visible.
    /// </summary>
    public static readonly Fixture VentFan = new(() => Group(
        Sheet(2, 2, (u, v) => Field.At(v * 38, 0.35 + u * 0.33 - v * 0.1, v * 0.5)).TwoSided().Around(8).Paint(Steel.Times(1.25))
            .Rusty(0.25, 0.3),
        Lathe(8, (0.62, 0.5), (0.3, 0.66), (0, 0.72)).Paint(face => face.X * face.Z > 0 ? Steel : Hazard)))
    { Grounded = false, Occlusion = 0 };

    public static readonly Fixture TrafficLight = new(ModelTrafficLight, Hull.Iron(0.16, 4.8, 0.16)) { Occlusion = 0 };

    /// <summary>Slabs in rings about a centre, each its own shade, with some missing.</summary>
    public static Shape Flagstones(Xyz centre, double radius, Func<Xyz, bool> where) => Many((int)(radius / 0.95), ring =>
    {
        // Leaves a joint of 0.06 between one ring and the next.
        var (inner, outer) = (ring * 0.95 + 0.03, ring * 0.95 + 0.92);
        var count = 6 + ring * 5;
        // In degrees, so it shrinks with the radius: both sides together make about 0.06 at the
        // outer edge, matching the joint between rings.
        var gap = 1.8 / outer;
        return Many(count, i =>
        {
            // The shift of 0.4 slab a ring keeps the joints from lining up.
            var from = (i + ring * 0.4) * 360 / count + gap;
            var to = (i + 1 + ring * 0.4) * 360 / count - gap;
            // A number of its own for each slab, as long as no ring holds more than 300; it keys
            // the shade.
            var slab = ring * 300 + i;
            // This is the slab's first inner corner, not its centre, and it alone decides whether
            // the slab is laid.
            var middle = centre + Field.At(from, inner);
            // An empty shape leaves a hole, outside the wanted area or where the noise runs high.
            if (!where(middle) || Noise.Layered(middle / 2.5, 2, 3) > 0.42)
                return new Shape();
            Ink stone = ring % 6 == 5 ? 0x6A5C56 : 0x706E6A;
            return Polygon(Field.At(from, inner), Field.At(from, outer), Field.At(to, outer), Field.At(to, inner))
                .Move(centre + (0, Paving.RoadLevel, 0)).Paint(stone.Times(Vary(slab, 0.88, 1.06)));
        });
    }).Stain(Soot, 4, 0.3, 0.4);

    /// <summary>
    /// The paper is subdivided so that it can bend round the pillar. Print and picture sit slightly
    /// in front of it.
    /// </summary>
    static Shape Poster(Ink paper, string headline) => Group(
        Card(0.54, 0.72).Subdivide(0.3).Paint(paper), Lettering.Write(headline, 0.12, Soot).Move(0, 0.23, -0.02),
        Card(0.26, 0.3).Move(0, -0.08, -0.025).Paint(0x4A4640));

    static Shape ModelDumpster()
    {
        var bin = Profile(1.8, 0.04, (-0.45, 0.15), (-0.55, 1.05), (0.55, 1.2), (0.5, 0.15)).Subdivide(0.7)
            .Paint(0x44664E).Rusty(0.35, 0.5);
        // Puts the lid's rear edge on the turning axis, tilts it open by 20 degrees, then carries
        // that edge to the bin's back rim.
        var lid = Box(1.8, 0.05, 1.1).Move(0, 0, -0.55).Turn(20, 0, 0).Move(0, 1.22, 0.55).Paint(Rubber);
        var sacks = Many(3, i => Rock(0.3, 0.26, 0.3, i).Move(1.2 + i * 0.2, 0.2, i * 0.35 - 0.5)).Paint(Ink.Shiny(Rubber));
        return Group(bin, lid, sacks);
    }

    static Shape ModelVent()
    {
        var housing = Box(1.7, 0.8, 1.7, 0.04).Move(0, 0.4, 0).Subdivide(0.6).Paint(Concrete).Grimy(0.6);
        var louvres = Box(1.1, 0.05, 0.06).Move(0, 0.25, -0.86).Repeat(4, (0, 0.11, 0)).Around(4).Paint(Soot);
        // The glow goes on the throat's floor at 0.85; the height test spares the rim at 1.02,
        // which also faces up.
        var throat = Lathe(12, (0.76, 0.8), (0.76, 1.02), (0.7, 1.02), (0.7, 0.85)).Paint(Steel)
            .Paint(Ink.Glowing(0xC86A28, 0.8), face => face.Normal.Y > 0.9 && face.Y < 0.9);
        return Group(housing, louvres, throat);
    }

    static Shape ModelTrafficLight()
    {
        var pole = Rod((0, 0, 0), (0, 4.8, 0), 0.08).Add(Rod((0, 4.6, 0), (2.6, 4.9, 0), 0.05)).Paint(Iron);
        var head = Box(0.38, 1.05, 0.3, 0.04).Move(2.4, 4.3, 0).Paint(Hazard.Times(0.7));
        // The top lamp is the lit one.
        var lamps = Many(3, i => Sphere(0.12, 6).Move(2.4, 4.62 - i * 0.32, -0.12).Paint(i == 0 ? Ink.Glowing(0xFF3828) : Glass));
        return Group(pole, head, lamps);
    }
}
