namespace Vorlaxe.Content;

/// <summary>The places that a fight turns on: where enemies appear, stand, aim and fly. All must be in plain sight of the post.</summary>
/// <param name="Spawns">Bearings and distances. The last three come into use with the tenth stage.</param>
sealed record Marks(params (double Bearing, double Distance, bool Announced)[] Spawns)
{
    /// <summary>The height above a ground mark that must show: that of a crawler.</summary>
    const double LowestBody = 0.45;

    /// <summary>Handed out in turn, so that neighbours are not sent side by side; unevenly spaced, so that they make a mob.</summary>
    public static readonly Xyz[] MeleeSlots =
        [(-0.35, 0, 5.85), (-2.5, 0, 5.55), (1.75, 0, 5.75), (-1.35, 0, 6.1), (2.9, 0, 5.55), (0.6, 0, 6.15), (-3.55, 0, 5.4)];

    public static readonly Xyz[] RangedSlots =
        [Field.At(-9, 18), Field.At(11, 19), Field.At(-21, 16.5), Field.At(1, 21), Field.At(22, 16.5)];

    public static readonly Xyz[] RangedTargets = [(-3, 0.9, 4.6), (-1, 1, 5), (1, 1, 5), (3, 0.9, 4.6)];

    /// <summary>A flyer strikes at the fourth point, which is therefore the nearest and straight ahead.</summary>
    public static readonly Xyz[] FlightPath =
        [Field.At(12, 22, 3.6), Field.At(-6, 21, 4.4), Field.At(-16, 17, 3.8), Field.At(0, 12.5, 2.8), Field.At(18, 15, 3.4),
            Field.At(22, 19, 4)];

    public IEnumerable<Xyz> SpawnPlaces => Spawns.Select(spawn => Field.At(spawn.Bearing, spawn.Distance));

    /// <summary>
    /// Whether an upright cylinder keeps its distance from every ground mark, and stays out of the lines of fire to them.
    /// </summary>
    public bool LeaveRoom(Xyz place, double radius, double height, double clearance) =>
        SpawnPlaces.Concat(RangedSlots)
            .All(mark => mark.DistanceTo(place) > radius + clearance && !Hides(mark + (0, LowestBody, 0), place, radius, height))
        && FlightPath.All(mark => !Hides(mark, place, radius + clearance, height));

    static bool Hides(Xyz mark, Xyz place, double radius, double height)
    {
        var ground = mark.Vector.WithY(0);
        var along = Vector3.Dot(place, ground.Direction());
        var enters = (along - radius) / ground.Length();
        var leaves = (along + radius) / ground.Length();
        var lowest = Math.Min(Field.Eye.Towards(mark, enters).Y, Field.Eye.Towards(mark, Math.Min(1, leaves)).Y);
        return along > 0 && enters < 1 && Xyz.Without(place, ground).Length < radius + 0.3 && lowest < height + 0.1;
    }
}
