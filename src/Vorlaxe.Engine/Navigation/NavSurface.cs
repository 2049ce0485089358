namespace Vorlaxe.Engine;

/// <summary>The part of a level that agents walk in. Its walkable ground is worked out once, from the level's colliders.</summary>
public sealed class NavSurface : Component
{
    [NotCopied] NavGrid? grid;

    public Vector3 Centre { get; set; }

    /// <summary>The extent along the world's x and z.</summary>
    public Vector2 Size { get; set; } = new(1800, 1800);

    internal NavGrid Grid => grid ??= Survey();

    /// <summary>The nearest place to a point where an agent can stand.</summary>
    public Vector3 NearestWalkable(Vector3 point)
    {
        var place = Grid.NearestWalkable(point.Flat());
        return new Vector3(place.X, Grid.HeightAt(place, point.Y), place.Y);
    }

    protected override void OnEnable() => World.Current.Get<Crowd>().Surface = this;

    // Surveyed while the level loads rather than when the first enemy sets off.
    protected override void OnStart() => _ = Grid;

    protected override void OnDisable()
    {
        var crowd = World.Current.Get<Crowd>();
        if (crowd.Surface == this)
            crowd.Surface = null;
    }

    NavGrid Survey() => NavSurvey.Run(Centre.Flat() - Size / 2, Size, World.Current.Get<CollisionSystem>().Loose);
}
