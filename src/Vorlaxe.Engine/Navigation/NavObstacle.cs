namespace Vorlaxe.Engine;

/// <summary>Something that stands on the walkable ground for a while, and that agents step round as they do each other.</summary>
public sealed class NavObstacle : Component
{
    /// <summary>In world units.</summary>
    public float Radius { get; set; } = 7;

    protected override void OnEnable() => World.Current.Get<Crowd>().Obstacles.Add(this);

    protected override void OnDisable() => World.Current.Get<Crowd>().Obstacles.Remove(this);
}
