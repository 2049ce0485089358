/*
 * Computes each sprite shape as a formula of one point, with no state kept between points, so
 * points can be painted in any order. Paint picks the formula, and the larger shapes have methods
 * of their own. Solid shapes are built from outlines that are negative inside and positive
 * outside: Min joins two of them, Max keeps their overlap, and Edge turns the result into cover.
 * Soft shapes use Ramp directly, and ragged ones add Noise or Spikes. Cover may come out above 1,
 * so the caller has to clamp it.
 */
using static System.MathF;

namespace Vorlaxe.Desktop;

/// <summary>Paints the sprite shapes, point by point, on a square from -1 to 1 with y up.</summary>
static class SpritePainter
{
    /// <summary>How much of a point is covered, how bright it is, and how white it burns when drawn as light.</summary>
    public readonly record struct Dab(float Cover, float Light = 1, float Heat = 0);

    /// <summary>
    /// Half the width of a soft outline. In a cell of 192 texels, 0.025 is 2.4 texels, so an edge
    /// fades over about 5.
    /// </summary>
    const float Crisp = 0.025f;

    public static Dab Paint(SpriteShape shape, Vector2 p)
    {
        var (radius, angle) = (p.Length(), Atan2(p.Y, p.X));
        // Held at 0 because the corners lie up to 1.41 from the centre, and a fractional power of
        // a negative number is not a number.
        var inside = Max(0, 1 - radius);
        // Two guards are easy to lose here. Spark's width is kept from 0.01 down, since it shrinks
        // to nothing at the ends and is divided by. Drop adds Crisp to its outline so that, above
        // and below the drop where the width is 0, the middle line gets no cover instead of a
        // faint streak.
        return shape switch
        {
            SpriteShape.Glow => new(Pow(inside, 2.2f) * 1.25f, Heat: Pow(inside, 5) * 0.8f),
            SpriteShape.Blob => new(Ramp(radius, 0.98f, 0.15f)),
            SpriteShape.Dot => new(Ramp(radius, 0.9f, 0.6f), Heat: Ramp(radius, 0.55f, 0.1f) * 0.6f),
            SpriteShape.Smoke => Smoke(p, radius),
            SpriteShape.Flame => Flame(p),
            SpriteShape.Fireball => Fireball(p, radius),
            SpriteShape.Spark => Hot(Ramp(Abs(p.X) / Max(0.01f, (1 - p.Y * p.Y) * (0.7f + 0.25f * p.Y)), 1, 0) * Ramp(p.Y, -1, 0.2f)),
            SpriteShape.Star => Hot(Ramp(Sqrt(Abs(p.X)) + Sqrt(Abs(p.Y)), 1, 0.55f) + Pow(inside, 3) * 0.8f),
            SpriteShape.Flash => Hot(Ramp(radius / (0.36f + 0.6f * Spikes(angle, 9, 2.4f)), 1, 0.35f) + Pow(inside, 2) * 0.5f),
            SpriteShape.Rays => Rays(angle, inside),
            SpriteShape.Ring => Hot(Ramp(Abs(radius - 0.82f), 0.06f, 0.02f) * 0.8f + Ramp(Abs(radius - 0.82f), 0.16f, 0) * 0.3f),
            SpriteShape.Wave => new(Pow(Min(1, radius / 0.9f), 5) * Ramp(radius, 0.97f, 0.89f), Heat: Ramp(radius, 0.8f, 0.92f) * 0.35f),
            SpriteShape.Splat => Splat(p, radius, angle),
            SpriteShape.Drop =>
                new(Edge(Abs(p.X) - 0.55f * Sqrt(Max(0, 0.85f - p.Y * p.Y)) * (1 + 0.8f * p.Y) + Crisp), 0.85f - 0.3f * p.X),
            SpriteShape.Chip => Chip(p, angle),
            SpriteShape.Splinter => new(Edge(Abs(p.X - 0.08f * p.Y) - 0.26f * (0.92f - Abs(p.Y - 0.3f * p.X))),
                p.X > 0.08f * p.Y ? 0.65f : 1),
            SpriteShape.Coin => Coin(p, radius, angle),
            SpriteShape.Banknote => Banknote(p),
            SpriteShape.Cross => new(Edge(Min(Box(p, 0.22f, 0.7f), Box(p, 0.7f, 0.22f))) + inside * 0.45f, Heat: inside * 0.5f),
            SpriteShape.Snowflake => Snowflake(radius, angle),
            SpriteShape.Hole => Hole(p, radius, angle),
            SpriteShape.Casing => Casing(p),
            SpriteShape.Square => new(Edge(Box(p, 0.85f, 0.85f))),
            SpriteShape.Beam => new(Ramp(Abs(p.X), 0.95f, 0) * Ramp(p.Y, 0.97f, -0.9f) * Ramp(p.Y, -0.98f, -0.85f),
                Heat: Ramp(Abs(p.X), 0.4f, 0) * 0.3f),
            SpriteShape.Ribbon => Hot(Ramp(Abs(p.X), 0.95f, 0.1f) * Ramp(Abs(p.Y), 0.95f, 0.7f)),
            _ => default,
        };
    }

    static Dab Smoke(Vector2 p, float radius)
    {
        var billow = Noise(p, 5, 4);
        // Comparing the noise with that a little up and to the left brightens the slopes that face
        // that way, as if lit from there.
        var lit = billow - Noise(p + new Vector2(-0.04f, 0.07f), 5, 3);
        // The second ramp fades everything out by radius 0.98, so that no billow is cut off by the
        // cell's border.
        return new Dab(Ramp(radius - (billow - 0.5f) * 0.85f, 0.82f, 0.36f) * Ramp(radius, 0.98f, 0.8f), 0.8f + 0.14f * p.Y + lit * 0.8f);
    }

    static Dab Flame(Vector2 p)
    {
        var height = (p.Y + 0.94f) / 1.88f;
        // Outside this range the root or the power below would be of a negative number, and at the
        // ends the width divided by would be 0.
        if (height is <= 0 or >= 1)
            return default;
        var lick = (Noise(p * new Vector2(1, 0.45f), 7, 3) - 0.5f) * (0.25f + 1.1f * height) + 0.14f * Sin(height * 7) * height;
        // This is 1 on the flame's axis, 0 at its outline and negative beyond. At half height the
        // half-width is 1.75 * 0.71 * 0.45, about 0.56.
        var body = 1 - Abs(p.X + lick) / (1.75f * Sqrt(height) * Pow(1 - height, 1.15f));
        return new Dab(Ramp(body, 0, 0.4f), Heat: Ramp(body - height, 0.1f, 0.75f) * 0.55f);
    }

    static Dab Fireball(Vector2 p, float radius)
    {
        var boil = Noise(p + new Vector2(0.7f), 7, 3);
        var body = 0.78f - radius + (boil - 0.5f) * 0.7f;
        return new Dab(Ramp(body, 0, 0.2f) * Ramp(radius, 0.98f, 0.85f), 0.4f + boil * 0.7f + body * 0.5f,
            Ramp(body * boil, 0.12f, 0.5f) * 0.6f);
    }

    /// <summary>
    /// The first cosine makes twelve rays, 30 degrees apart; the second, at half the rate, makes
    /// them alternate between full and half strength.
    /// </summary>
    static Dab Rays(float angle, float inside) =>
        new((Ramp(Cos(angle * 12), -0.2f, 0.6f) * (0.75f + 0.25f * Cos(angle * 6)) + inside * inside) * inside * 1.2f);

    static Dab Splat(Vector2 p, float radius, float angle)
    {
        var pool = radius - 0.36f - 0.42f * Spikes(angle, 11, 3) - (Noise(p, 6, 2) - 0.5f) * 0.4f;
        // Droplets appear where fine noise exceeds 0.68, and grow rarer beyond radius 0.8, towards
        // the border.
        var specks = 0.68f - Noise(p, 18, 1) + Max(0, radius - 0.8f);
        return new Dab(Edge(Min(pool, specks)), 0.7f + 0.5f * Noise(p, 4, 2) - 0.2f * (1 - radius));
    }

    static Dab Chip(Vector2 p, float angle)
    {
        const int Sides = 6;
        var outside = -1f;
        for (var side = 0; side < Sides; side++)
        {
            // Each side's direction strays by at most 30 of its 60 degrees, so neighbours stay 30
            // to 90 degrees apart and the six sides always close into a polygon.
            var (sin, cos) = SinCos((side + TilingNoise.Hash(side, 3) * 0.5f) * Tau / Sides);
            outside = Max(outside, p.X * cos + p.Y * sin - 0.48f - 0.26f * TilingNoise.Hash(side, 8));
        }
        return new Dab(Edge(outside), angle > 0.5f ? 1 : angle > -1.7f ? 0.55f : 0.76f);
    }

    static Dab Coin(Vector2 p, float radius, float angle)
    {
        var slant = p.Y - p.X;
        // The star's edge swings between 0.26 in the notches and 0.5 at the five tips, one of
        // which points straight up. Adding 0.75 keeps the remainder's operand positive.
        var starEdge = 0.26f + 0.24f * Abs((angle / Tau + 0.75f) * 5 % 1 * 2 - 1);
        var light = radius > 0.84f ? 0.55f : radius > 0.68f ? 0.88f + 0.14f * slant : radius < starEdge ? 1 : 0.7f - 0.1f * slant;
        return new Dab(Edge(radius - 0.9f), light);
    }

    static Dab Banknote(Vector2 p)
    {
        var portrait = new Vector2(2 * p.X, p.Y).Length();
        // Abs folds the note in half, so one test paints a seal on either side.
        var seal = new Vector2(2 * (Abs(p.X) - 0.52f), p.Y).Length();
        var isPale = Box(p, 0.76f, 0.66f) > 0 || portrait is > 0.26f and < 0.5f || seal < 0.18f;
        return new Dab(Edge(Box(p, 0.88f, 0.88f)), isPale ? 1 : 0.55f);
    }

    static Dab Snowflake(float radius, float angle)
    {
        // Folds the circle into half of a 60-degree sector, so one half-arm serves for all twelve.
        // Tau is added because a remainder keeps the sign of a negative angle. An arm runs along
        // each sector's middle.
        var (across, along) = SinCos(Abs((angle + Tau) % (Tau / 6) - Tau / 12));
        (across, along) = (across * radius, along * radius);
        // Two barbs leave the arm at 0.35 and 0.6, slanting outwards at 45 degrees until they are
        // 0.2 from its axis.
        var barbs = Max(Min(Abs(along - across - 0.35f), Abs(along - across - 0.6f)) - 0.05f, across - 0.2f);
        return new Dab(Edge(Min(Max(across - 0.05f, along - 0.9f), barbs)), Heat: 0.3f);
    }

    static Dab Hole(Vector2 p, float radius, float angle)
    {
        var crater = 0.42f + 0.4f * Spikes(angle, 8, 4);
        var scorch = Ramp(radius, 0.95f, 0.2f) * Noise(p, 8, 2);
        // Within the crater the light falls with height, so the lower lip is the bright one; the
        // soot around it takes the darker 0.15.
        return new Dab(Max(Edge(radius - crater) * 0.9f, scorch), radius < 0.24f ? 0.04f : radius < crater ? 0.55f - 0.7f * p.Y : 0.15f);
    }

    static Dab Casing(Vector2 p)
    {
        var halfWidth = p.Y > 0.5f ? 0.17f : p.Y is > -0.76f and < -0.68f ? 0.2f : 0.26f;
        return new Dab(Edge(Box(p, halfWidth, 0.88f)), 1 - 1.5f * Abs(p.X + 0.08f));
    }

    /// <summary>
    /// Heat keeps rising until cover reaches 1.15, so cover above 1 still whitens the middle after
    /// it can add no more opacity.
    /// </summary>
    static Dab Hot(float cover) => new(cover, Heat: Ramp(cover, 0.55f, 1.15f) * 0.85f);

    /// <summary>From 0 between the spikes to at most 1 at their tips, which differ in length.</summary>
    static float Spikes(float angle, int count, float sharpness)
    {
        var turn = (angle / Tau + 0.5f) * count;
        // The whole part of turn numbers the spike and seeds its length, from 0.4 to 1. At an
        // angle of exactly pi, turn equals count, and the remainder brings it back to spike 0.
        return Pow(1 - Abs(turn % 1 * 2 - 1), sharpness) * (0.4f + 0.6f * TilingNoise.Hash((int)turn % count, count));
    }

    /// <summary>
    /// Halving maps the square's side of 2 to the noise's unit tile, so cells counts bumps across
    /// the whole sprite.
    /// </summary>
    static float Noise(Vector2 p, int cells, int layers) => TilingNoise.Fractal(p / 2, cells, layers);

    /// <summary>
    /// The larger overshoot decides: for half-sizes 0.22 and 0.7, the point (0.5, 0) gives
    /// Max(0.28, -0.7), which is 0.28 outside.
    /// </summary>
    static float Box(Vector2 p, float halfWidth, float halfHeight) => Max(Abs(p.X) - halfWidth, Abs(p.Y) - halfHeight);

    static float Edge(float outside) => Ramp(outside, Crisp, -Crisp);

    /// <summary>
    /// The value at which nothing shows may be the larger of the two, as in Edge, which makes the
    /// ramp fall instead of rise.
    /// </summary>
    static float Ramp(float value, float none, float full) => Maths.SmoothProgress(none, full, value);
}
