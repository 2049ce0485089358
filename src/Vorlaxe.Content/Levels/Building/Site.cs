namespace Vorlaxe.Content;

/// <summary>The plan of a battlefield: what stands where. Drawing one up builds no meshes.</summary>
sealed class Site(Marks marks, int seed)
{
    /// <summary>Nothing is scattered this near the post, where the fort and its attackers are.</summary>
    const double FortRadius = 10.5;

    const double MarkClearance = 1.4;
    const int TriesForEach = 30;

    public RandomSource Random { get; } = new(seed);

    /// <summary>The site that this one adds to, whose fixtures it keeps clear of.</summary>
    public Site? Beneath { get; init; }

    public List<Placement> Placements { get; } = [];

    /// <summary>Flat shapes on the ground, such as roads and their paint.</summary>
    public List<Func<Shape>> Pavings { get; } = [];

    /// <summary>Recipes for what moves, burns or shines, given the level's root.</summary>
    public List<Action<Transform>> Life { get; } = [];

    public void Put(Fixture fixture, double x, double z, double yaw = 0, double scale = 1) => Put(fixture, (x, 0, z), (0, yaw, 0), scale);

    public void Put(Fixture fixture, Xyz at, Xyz angles = default, double scale = 1) =>
        Placements.Add(new Placement(fixture, at, Xyz.Rotation(angles.X, angles.Y, angles.Z), (float)scale));

    /// <summary>Sets fixtures end to end along a line, their x axes along it, each up to some degrees askew.</summary>
    public void Row(Fixture[] fixtures, (double X, double Z) from, (double X, double Z) to, double spacing, double askew = 0)
    {
        var (start, end) = (new Xyz(from.X, 0, from.Z), new Xyz(to.X, 0, to.Z));
        var count = Math.Max(1, (int)Math.Round(start.DistanceTo(end) / spacing));
        var yaw = double.RadiansToDegrees(Math.Atan2(from.Z - to.Z, to.X - from.X));
        for (var i = 0; i < count; i++)
            Put(Random.Pick(fixtures), start.Towards(end, (i + 0.5) / count), (0, yaw + Random.Float(-1, 1) * askew, 0));
    }

    /// <summary>Strews fixtures over a fan in front of the post, wherever they are in nobody's way.</summary>
    public void Scatter(Fixture[] fixtures, int count, Fan fan, double leastScale = 0.8, double mostScale = 1.25, double turn = 180)
    {
        for (var tries = count * TriesForEach; tries > 0 && count > 0; tries--)
        {
            var (fixture, place) = (Random.Pick(fixtures), fan.Draw(Random));
            var scale = Random.Float((float)leastScale, (float)mostScale);
            var (radius, height) = fixture.Extent;
            if (fan.Where?.Invoke(place) == false || !HasRoom(place, radius * scale, height * scale))
                continue;
            Put(fixture, place, (0, Random.Float(-1, 1) * turn, 0), scale);
            count--;
        }
    }

    public void Pave(Func<Shape> paving) => Pavings.Add(paving);

    /// <summary>Whether something may stand at a place without touching a fixture, crowding a mark or hiding one from the post.</summary>
    public bool HasRoom(Xyz place, double radius, double height) =>
        IsVacant(place, radius) && (height == 0
            || (place.Length > FortRadius + radius && marks.LeaveRoom(place, radius, height, MarkClearance)));

    bool IsVacant(Xyz place, double radius) =>
        Beneath?.IsVacant(place, radius) != false && Placements.TrueForAll(placed => placed.DistanceTo(place + (0, 0.2, 0)) > radius);
}

/// <summary>The part of the field between two bearings and two distances from the post, and an optional further test.</summary>
sealed record Fan(double Left, double Right, double Near, double Far, Func<Xyz, bool>? Where = null)
{
    /// <summary>All that the player can turn to see.</summary>
    public static Fan Around(double near, double far, Func<Xyz, bool>? where = null) => new(-108, 108, near, far, where);

    public Xyz Draw(RandomSource random) => Field.At(double.Lerp(Left, Right, random.Value), double.Lerp(Near, Far, random.Value));
}
