namespace Vorlaxe.Engine;

/// <summary>Moves the agents once a frame, and keeps them apart by looking only at each one's neighbours.</summary>
sealed class Crowd : WorldSystem
{
    const float BucketSize = 48;
    const int BucketsAcross = 32;
    const int End = -1;

    /// <summary>Agents start to give way at this many times the distance at which they would touch.</summary>
    const float Foresight = 1.7f;

    readonly int[] firstInBucket = new int[BucketsAcross * BucketsAcross];
    readonly List<Member> members = [];

    readonly record struct Member(Component Owner, Vector2 Place, float Radius, bool IsStanding, int Next);

    public ActiveSet<NavAgent> Agents { get; } = new();
    public ActiveSet<NavObstacle> Obstacles { get; } = new();
    public NavSurface? Surface { get; set; }

    protected internal override void Animate()
    {
        if (Agents.Count == 0 || Time.Delta <= 0)
            return;

        members.Clear();
        Array.Fill(firstInBucket, End);
        for (var i = 0; i < Agents.Count; i++)
            Enlist(Agents[i], Agents[i].Radius, Agents[i].IsStanding);
        for (var i = 0; i < Obstacles.Count; i++)
            Enlist(Obstacles[i], Obstacles[i].Radius, isStanding: true);

        var grid = Surface?.Grid is { IsEmpty: false } surveyed ? surveyed : null;
        for (var i = 0; i < Agents.Count; i++)
            Agents[i].Move(this, grid, Time.Delta);
    }

    /// <summary>Bends an agent's velocity round its neighbours, and away from those it overlaps.</summary>
    public Vector2 Avoiding(NavAgent agent, Vector2 place, Vector2 wanted, out bool isAmongStanding)
    {
        isAmongStanding = false;
        var change = Vector2.Zero;
        var (x, z) = BucketOf(place);
        for (var around = 0; around < 9; around++)
        {
            for (var i = firstInBucket[Index(x + around % 3 - 1, z + around / 3 - 1)]; i != End; i = members[i].Next)
            {
                var other = members[i];
                var touch = agent.Radius + other.Radius;
                if (other.Owner == agent || Vector2.Distance(other.Place, place) >= touch * Foresight)
                    continue;
                isAmongStanding |= other.IsStanding;
                if (!other.IsStanding || !agent.IsShouldering)
                    change += GiveWay(agent, other.Place - place, touch, wanted, i);
            }
        }
        var bent = wanted + change;
        var speed = bent.Length();
        return speed > agent.Speed ? bent * (agent.Speed / speed) : bent;
    }

    static Vector2 GiveWay(NavAgent agent, Vector2 toOther, float touch, Vector2 wanted, int otherIndex)
    {
        // Two on the very same spot have no direction between them; each takes a different one.
        var distance = toOther.Length();
        var towards = distance > 0 ? toOther / distance : new Vector2(MathF.Cos(otherIndex), MathF.Sin(otherIndex));
        var aside = new Vector2(towards.Y, -towards.X);
        if (Vector2.Dot(aside, wanted) < 0)
            aside = -aside;

        var notice = touch * Foresight;
        var urgency = MathF.Min(1, (notice - distance) / (notice - touch));
        var closing = MathF.Max(0, Vector2.Dot(wanted, towards)) * urgency;
        var overlap = MathF.Max(0, 1 - distance / touch);
        return (aside - towards) * closing - towards * (overlap * 3 * agent.Speed);
    }

    void Enlist(Component owner, float radius, bool isStanding)
    {
        var place = owner.Transform.Position.Flat();
        var (x, z) = BucketOf(place);
        ref var first = ref firstInBucket[Index(x, z)];
        members.Add(new Member(owner, place, radius, isStanding, first));
        first = members.Count - 1;
    }

    static (int X, int Z) BucketOf(Vector2 place) => ((int)MathF.Floor(place.X / BucketSize), (int)MathF.Floor(place.Y / BucketSize));

    // The buckets repeat across the plane; agents that share one from afar are told apart by their distance.
    static int Index(int x, int z) => (z & (BucketsAcross - 1)) * BucketsAcross + (x & (BucketsAcross - 1));
}
