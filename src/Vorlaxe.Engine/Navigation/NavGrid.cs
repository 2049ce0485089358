/*
 * Answers where agents can stand, how high the ground is there and which way leads round
 * obstacles. The constructor keeps the arrays it is given and derives nearestOpen from them, so
 * neither may change afterwards; cached routes would go stale too. NextCorner tries the straight
 * line first, and only then follows a route, which RouteTo works out at the first request for that
 * goal cell. Both its points must lie in the one connected region, since a cell that RouteTo did
 * not reach looks the same as one reached by way 0.
 */
namespace Vorlaxe.Engine;

/// <summary>A level's walkable ground as one connected region of cells.</summary>
sealed class NavGrid
{
    const int None = -1;
    const int LookAheadCells = 16;

    readonly GridLayout layout;
    readonly float[] heights;
    readonly bool[] open;
    readonly int[] nearestOpen;

    // For each goal, the way to step from every cell. A level has few goals, and all its enemies share them.
    readonly Dictionary<int, byte[]> routes = [];

    public NavGrid(GridLayout layout, float[] heights, bool[] open)
    {
        this.layout = layout;
        this.heights = heights;
        this.open = open;
        nearestOpen = FindNearestOpen();
    }

    /// <summary>Whether there is no ground at all.</summary>
    public bool IsEmpty => nearestOpen[0] == None;

    /// <summary>
    /// CellAt pulls an outside point to the rim, so Holds has to rule it out first.
    /// </summary>
    public bool IsWalkable(Vector2 point) => layout.Holds(point) && open[layout.CellAt(point)];

    public Vector2 NearestWalkable(Vector2 point) =>
        IsEmpty || IsWalkable(point) ? point : layout.CentreOf(nearestOpen[layout.CellAt(point)]);

    /// <summary>
    /// Blends the heights of the four nearest cell centres. Taking off half a cell puts whole
    /// numbers on the centres: 12 units from the corner gives 1.2 - 0.5 = 0.7, so 30% of cell 0 and
    /// 70% of cell 1.
    /// </summary>
    public float HeightAt(Vector2 point, float otherwise)
    {
        var place = layout.ToCells(point) - new Vector2(0.5f);
        var (x, z) = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
        var near = float.Lerp(heights[layout.Cell(x, z)], heights[layout.Cell(x + 1, z)], place.X - x);
        var far = float.Lerp(heights[layout.Cell(x, z + 1)], heights[layout.Cell(x + 1, z + 1)], place.X - x);
        var height = float.Lerp(near, far, place.Y - z);
        // A cell without ground has an infinite height, which makes the blend infinite or NaN.
        if (float.IsFinite(height))
            return height;
        return IsEmpty ? otherwise : heights[nearestOpen[layout.CellAt(point)]];
    }

    /// <summary>The point to head straight for on the way between two walkable points.</summary>
    public Vector2 NextCorner(Vector2 from, Vector2 goal)
    {
        if (IsClear(from, goal))
            return goal;

        var goalCell = layout.CellAt(goal);
        if (!routes.TryGetValue(goalCell, out var route))
            routes[goalCell] = route = RouteTo(goalCell);
        var cell = layout.CellAt(from);
        var corner = layout.CentreOf(cell);
        for (var i = 0; i < LookAheadCells && cell != goalCell; i++)
        {
            // The route holds the step that led from the goal's side into this cell, so undoing it
            // goes one cell nearer.
            var (x, z) = GridLayout.Around[route[cell]];
            layout.TryStep(cell, -x, -z, out cell);
            // The first step is accepted untested, so that an agent hemmed in by corners still
            // gets somewhere to go.
            if (i > 0 && !IsClear(from, layout.CentreOf(cell)))
                break;
            corner = layout.CentreOf(cell);
        }
        return corner;
    }

    bool IsClear(Vector2 from, Vector2 to)
    {
        // Keeps samples less than a third of a cell apart: 25 units make 8 steps and 7 samples.
        // The two ends are not tested.
        var steps = (int)(Vector2.Distance(from, to) / (GridLayout.CellSize / 3)) + 1;
        for (var i = 1; i < steps; i++)
        {
            if (!open[layout.CellAt(Vector2.Lerp(from, to, (float)i / steps))])
                return false;
        }
        return true;
    }

    /// <summary>Spreads out from the goal, cheapest first, noting for each cell the step by which it was reached.</summary>
    byte[] RouteTo(int goal)
    {
        var route = new byte[layout.Count];
        var costs = new float[layout.Count];
        Array.Fill(costs, float.PositiveInfinity);
        var frontier = new PriorityQueue<int, float>();
        frontier.Enqueue(goal, costs[goal] = 0);
        while (frontier.TryDequeue(out var cell, out var cost))
        {
            // A cell is queued again whenever a cheaper way to it turns up, so dearer leftovers
            // are dropped here.
            if (cost > costs[cell])
                continue;
            for (byte way = 0; way < GridLayout.Around.Length; way++)
            {
                var (x, z) = GridLayout.Around[way];
                var reached = cost + MathF.Sqrt(x * x + z * z);
                // IsOpen comes first because next may lie outside the arrays. A diagonal also
                // needs both cells beside it open, or the route would cut across a blocked corner.
                if (!IsOpen(cell, x, z, out var next) || reached >= costs[next] || !IsOpen(cell, x, 0, out _) || !IsOpen(cell, 0, z, out _))
                    continue;
                route[next] = way;
                frontier.Enqueue(next, costs[next] = reached);
            }
        }
        return route;
    }

    bool IsOpen(int cell, int x, int z, out int next) => layout.TryStep(cell, x, z, out next) && open[next];

    /// <summary>
    /// Spreads from all open cells at once, so the first to arrive is the nearest in side steps.
    /// None also marks a cell as not yet visited. A single open cell fills the whole array, which
    /// is why IsEmpty can look at cell 0 alone.
    /// </summary>
    int[] FindNearestOpen()
    {
        var nearest = new int[layout.Count];
        var frontier = new Queue<int>();
        for (var cell = 0; cell < nearest.Length; cell++)
        {
            nearest[cell] = open[cell] ? cell : None;
            if (open[cell])
                frontier.Enqueue(cell);
        }
        while (frontier.TryDequeue(out var cell))
        {
            foreach (var (x, z) in GridLayout.Sides)
            {
                if (!layout.TryStep(cell, x, z, out var next) || nearest[next] != None)
                    continue;
                nearest[next] = nearest[cell];
                frontier.Enqueue(next);
            }
        }
        return nearest;
    }
}
