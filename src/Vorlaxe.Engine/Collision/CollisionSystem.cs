namespace Vorlaxe.Engine;

/// <summary>
/// Keeps the enabled colliders and answers queries on them; each physics step it moves the bodies and checks the triggers.
/// </summary>
sealed class CollisionSystem : WorldSystem
{
    readonly List<ColliderGroup> groups = [new(figure: null)];
    readonly Dictionary<Poser, ColliderGroup> groupByFigure = [];
    readonly List<TriggerWatch> triggers = [];
    readonly List<TriggerWatch> dueTriggers = [];
    readonly List<Body> dueBodies = [];

    public List<Body> Bodies { get; } = [];

    /// <summary>The solid colliders that are no part of an animated figure.</summary>
    public IReadOnlyList<Collider> Loose => groups[0].Colliders;

    public void Add(Collider collider)
    {
        if (collider is ConvexCollider { IsTrigger: true } trigger)
        {
            triggers.Add(new TriggerWatch(trigger));
            return;
        }
        collider.Group = GroupOf(collider.Object.GetInParents<Poser>());
        collider.Group.Add(collider);
    }

    public void Remove(Collider collider)
    {
        if (collider.Group is not { } group)
        {
            triggers.RemoveAll(watch => watch.Trigger == collider);
            return;
        }
        collider.Group = null;
        group.Colliders.Remove(collider);
        if (group is { Figure: { } figure, Colliders.Count: 0 })
        {
            groupByFigure.Remove(figure);
            groups.Remove(group);
        }
    }

    /// <summary>The first thing that a ball of radius <paramref name="padding"/> meets along a ray.</summary>
    public bool Sweep(in Ray ray, float length, float padding, int mask, Collider? ignored, out RayHit hit)
    {
        hit = default;
        if (ray.Direction == Vector3.Zero || !(length >= 0))
            return false;

        var inverse = RayMaths.Inverse(ray.Direction);
        foreach (var group in groups)
        {
            if (!group.MayMeet(ray, length, padding))
                continue;
            group.Figure?.UpdatePose();
            foreach (var collider in group.Colliders)
            {
                if (collider == ignored || !collider.IsIn(mask)
                    || !RayMaths.Crosses(ray.Origin, inverse, length, collider.Bounds.Grown(padding)))
                    continue;
                // A ball that already grazes the shape is still stopped when its centre gets there.
                if (collider.Cast(ray, length, padding, out var distance, out var normal)
                    || (padding > 0 && collider.Cast(ray, length, 0, out distance, out normal)))
                {
                    hit = new RayHit(collider, ray.At(distance), normal, distance);
                    length = distance;
                }
            }
        }
        return hit.Collider != null;
    }

    public void Overlap(in Solid solid, int mask, List<Collider> results)
    {
        results.Clear();
        var bounds = solid.Bounds;
        foreach (var group in groups)
        {
            if (!group.MayMeet(solid))
                continue;
            group.Figure?.UpdatePose();
            foreach (var collider in group.Colliders)
            {
                if (collider.IsIn(mask) && collider.Bounds.Overlaps(bounds) && collider.Touches(solid))
                    results.Add(collider);
            }
        }
    }

    protected internal override void Step()
    {
        // Listeners switch bodies and triggers on and off, so both walks are over copies.
        dueBodies.Clear();
        dueBodies.AddRange(Bodies);
        foreach (var body in dueBodies)
            body.Move(this);

        dueTriggers.Clear();
        dueTriggers.AddRange(triggers);
        foreach (var watch in dueTriggers)
            watch.Check(this);
    }

    ColliderGroup GroupOf(Poser? figure)
    {
        if (figure == null)
            return groups[0];
        if (!groupByFigure.TryGetValue(figure, out var group))
            groups.Add(groupByFigure[figure] = group = new ColliderGroup(figure));
        return group;
    }
}
