namespace Vorlaxe.Content;

/// <summary>
/// The surface of a trunk or limb, on which clothes, armour and wounds are laid. A place on it is a ring's number (1.5 lies between
/// the second and third) and an angle in degrees round from the front.
/// </summary>
/// <param name="sides">The number of faces round it.</param>
/// <param name="front">The direction of angle 0.</param>
/// <param name="rings">Its cross-sections.</param>
public sealed class Contour(int sides, Xyz front, params Ring[] rings)
{
    public int Last => rings.Length - 1;

    public Xyz At(double place, double angle, double lift = 0)
    {
        var ring = Math.Clamp((int)Math.Floor(place), 0, Last - 1);
        return OnRing(ring, angle, lift).Towards(OnRing(ring + 1, angle, lift), place - ring);
    }

    public Xyz Outward(double place, double angle) => (At(place, angle, 0.01) - At(place, angle)).Unit;

    /// <summary>The bare surface between two places.</summary>
    public Shape Surface(double from = 0, double? to = null) => Cover(from, to ?? Last, 0);

    /// <summary>
    /// A layer over the surface, all round or between two angles, whose far edge is torn by up to <paramref name="rag"/> rings.
    /// </summary>
    public Shape Cover(double from, double to, double lift, double rag = 0, double fromAngle = -180, double toAngle = 180)
    {
        var places = Places(from, to);
        var columns = Columns(toAngle - fromAngle);
        var cover = Shape.Sheet(columns, places.Length - 1, (u, v) =>
            At(places[(int)Math.Round(v * (places.Length - 1))], double.Lerp(fromAngle, toAngle, u), lift));
        if (rag > 0)
            cover.Add(Shape.Many(columns, Tatter));
        return to > from ? cover.InsideOut() : cover;

        Shape Tatter(int column)
        {
            double luck = Noise.Of(column, (int)(to * 100));
            var tip = to + rag * (0.25 + luck) * Math.Sign(to - from);
            return Shape.Polygon(At(to, Angle(0), lift), At(tip, Angle(0.2 + luck * 0.6), lift * 1.3), At(to, Angle(1), lift));

            double Angle(double share) => double.Lerp(fromAngle, toAngle, (column + share) / columns);
        }
    }

    /// <summary>A solid raised patch: armour, a pocket, a belt.</summary>
    public Shape Plate(double from, double to, double lift, double fromAngle = -180, double toAngle = 180)
    {
        double[] places = [from, .. Places(from, to), to];
        var columns = Columns(toAngle - fromAngle);
        var edge = toAngle - fromAngle < 360 ? 1 : 0;
        var plate = Shape.Sheet(columns + 2 * edge, places.Length - 1, (u, v) =>
        {
            var across = (Math.Round(u * (columns + 2 * edge)) - edge) / columns;
            var isRim = v is 0 or 1 || across is < 0 or > 1;
            var angle = double.Lerp(fromAngle, toAngle, Math.Clamp(across, 0, 1));
            return At(places[(int)Math.Round(v * (places.Length - 1))], angle, isRim ? -0.005 : lift);
        });
        return to > from ? plate.InsideOut() : plate;
    }

    /// <summary>A cord over the surface: a rib, a strap, a vein.</summary>
    public Shape Line(double radius, double lift, params (double Place, double Angle)[] path) =>
        Shape.Tube(radius, 3, [.. path.Select(point => At(point.Place, point.Angle, lift))]);

    /// <summary>Stands a shape on the surface, its y axis pointing outwards.</summary>
    public Shape Stand(Shape shape, double place, double angle, double lift = 0) =>
        shape.Aim(At(place, angle, lift), Outward(place, angle));

    /// <summary>A spike that grows out of the surface and leans the given way.</summary>
    public Shape Spike(double place, double angle, double length, double radius, Xyz lean = default) =>
        Shape.Spike(At(place, angle, -radius / 2), At(place, angle) + (Outward(place, angle) + lean).Unit * length, radius);

    int Columns(double degrees) => Math.Max(1, (int)Math.Ceiling(sides * degrees / 360 - 0.01));

    static double[] Places(double from, double to)
    {
        var low = Math.Min(from, to);
        var high = Math.Max(from, to);
        var between = Enumerable.Range(0, (int)high + 1).Select(ring => (double)ring)
            .Where(ring => ring > low + 0.05 && ring < high - 0.05);
        return [from, .. from < to ? between : between.Reverse(), to];
    }

    Xyz OnRing(int index, double angle, double lift)
    {
        var ring = rings[index];
        var before = rings[Math.Max(0, index - 1)];
        var after = rings[Math.Min(Last, index + 1)];
        var along = (after.At - before.At).Unit;
        var forward = Xyz.Without(front, along).Unit;
        Xyz sideways = Vector3.Cross(along, forward);
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(angle));
        var swell = double.Lerp(1, 1 / Math.Max(Math.Abs(sin), Math.Abs(cos)), ring.Square);
        Xyz Spoke(Ring of) => (sideways * (of.Width * sin) + forward * ((of.Depth ?? of.Width) * cos)) * swell;

        var slope = after.At + Spoke(after) - before.At - Spoke(before);
        return ring.At + Spoke(ring) + Xyz.Without(sideways * sin + forward * cos, slope).Unit * lift;
    }
}
