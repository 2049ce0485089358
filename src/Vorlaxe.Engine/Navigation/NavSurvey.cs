/*
 * Turns colliders into a NavGrid in three passes that must keep their order. Measure finds the
 * height of the ground in each cell, Block closes the cells where an agent would touch an obstacle
 * standing on that height, and LargestRegion keeps the biggest connected piece. A height of
 * negative infinity means no ground.
 */
namespace Vorlaxe.Engine;

/// <summary>Works out a level's walkable ground from its colliders.</summary>
static class NavSurvey
{
    /// <summary>Anything lower is stepped over.</summary>
    const float KneeHeight = 4;

    /// <summary>
    /// An obstacle that stays higher than this above the ground is walked under.
    /// </summary>
    const float HeadHeight = 38;

    /// <summary>The room kept between an agent's middle and an obstacle.</summary>
    const float Clearance = 7;

    public static NavGrid Run(Vector2 corner, Vector2 size, IReadOnlyList<Collider> colliders)
    {
        var layout = new GridLayout(corner, size);
        var heights = new float[layout.Count];
        Array.Fill(heights, float.NegativeInfinity);
        foreach (var ground in colliders.Where(collider => collider.IsGround))
            Measure(ground, layout, heights);

        var open = Array.ConvertAll(heights, float.IsFinite);
        foreach (var obstacle in colliders.Where(IsObstacle))
            Block(obstacle, layout, heights, open);
        return new NavGrid(layout, heights, LargestRegion(layout, open));
    }

    /// <summary>
    /// A closed cell stays closed, so an agent's own collider counted here would leave a lasting
    /// hole where it stood.
    /// </summary>
    static bool IsObstacle(Collider collider) =>
        !collider.IsGround && collider.Object.GetInParents<NavAgent>() == null && collider.Get<Body>() == null;

    /// <summary>
    /// Casts one ray down through each cell's centre, from just above the collider. With top at 21
    /// and a drop of 9 the ground is at 12; where grounds overlap, the highest counts.
    /// </summary>
    static void Measure(Collider ground, GridLayout layout, float[] heights)
    {
        var top = ground.Bounds.Max.Y + 1;
        foreach (var cell in layout.CellsUnder(ground.Bounds))
        {
            var down = new Ray(layout.CentreOf(cell).AtHeight(top), -Vector3.UnitY);
            if (ground.Cast(down, float.PositiveInfinity, padding: 0, out var drop, out _))
                heights[cell] = MathF.Max(heights[cell], top - drop);
        }
    }

    static void Block(Collider obstacle, GridLayout layout, float[] heights, bool[] open)
    {
        // The pillar's radius adds Clearance at both ends, so (38 - 4) / 2 - 7 = 10 makes it reach
        // from 4 to 38 above the ground.
        const float HalfLine = (HeadHeight - KneeHeight) / 2 - Clearance;
        // Grown because a pillar centred beside the obstacle can still touch it.
        foreach (var cell in layout.CellsUnder(obstacle.Bounds.Grown(Clearance)))
        {
            var waist = layout.CentreOf(cell).AtHeight(heights[cell] + (HeadHeight + KneeHeight) / 2);
            if (open[cell] && obstacle.Touches(Solid.Pillar(waist, HalfLine, Clearance)))
                open[cell] = false;
        }
    }

    /// <summary>Drops the pockets that cannot be reached, such as the inside of a hollow building, so that there is always a way.</summary>
    static bool[] LargestRegion(GridLayout layout, bool[] open)
    {
        var seen = new bool[layout.Count];
        List<int> largest = [];
        for (var first = 0; first < open.Length; first++)
        {
            if (!open[first] || seen[first])
                continue;
            List<int> region = [first];
            seen[first] = true;
            // The list is its own queue: it grows while the loop runs, so the count has to be read
            // afresh each time.
            for (var i = 0; i < region.Count; i++)
            {
                // Only sides join cells, which agrees with NavGrid, whose diagonals need both
                // neighbouring sides open.
                foreach (var (x, z) in GridLayout.Sides)
                {
                    if (!layout.TryStep(region[i], x, z, out var next) || !open[next] || seen[next])
                        continue;
                    seen[next] = true;
                    region.Add(next);
                }
            }
            // Of equally large regions the first found stays. With no open cell the result is all
            // false, and the grid is empty.
            if (region.Count > largest.Count)
                largest = region;
        }

        var kept = new bool[layout.Count];
        foreach (var cell in largest)
            kept[cell] = true;
        return kept;
    }
}
