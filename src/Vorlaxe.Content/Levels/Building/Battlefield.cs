namespace Vorlaxe.Content;

/// <summary>One of the five places that are fought over. Each says what it looks like; this class makes scenery of that.</summary>
public abstract class Battlefield
{
    const double Horizon = 420;
    const double GroundDepth = 0.05;

    static readonly Material Earth = Material.Plain with { Grain = 0.62f };

    readonly Lazy<Site> site;

    /// <summary>Null while the place is not modelled.</summary>
    Model? model;

    private protected Battlefield() => site = new Lazy<Site>(DrawUp);

    /// <summary>In the order of their wave types, from 1.</summary>
    public static IReadOnlyList<Battlefield> All { get; } = [new Highway(), new RailYard(), new Graveyard(), new DesertOutpost(),
        new CitySquare()];

    public abstract string Name { get; }

    internal Site Site => site.Value;

    internal abstract Marks Marks { get; }

    internal abstract Barricade Barricade { get; }

    /// <summary>What may lie about the lanes; each stage has its own choice of it.</summary>
    internal abstract Fixture[] Clutter { get; }

    public abstract Atmosphere NewAtmosphere();

    /// <summary>Jobs that model the fort in all its states. The other places give up their meshes to make room.</summary>
    public IEnumerable<Action> Preload()
    {
        foreach (var other in All.Where(field => field != this))
            other.model = null;
        return Barricade.Models.Select(fixture => (Action)(() => _ = fixture.Mesh.Value));
    }

    /// <summary>Builds all that is seen and hit, apart from the fort's seven pieces, under the level's root.</summary>
    public void BuildScenery(Transform root)
    {
        var scenery = new SceneObject("Scenery");
        scenery.Add(NewAtmosphere());
        var (fixtures, pavings, ground) = LazyInitializer.EnsureInitialized(ref model, NewModel);

        // The ground goes last, to be shaded only where nothing covers it.
        AddWedges(scenery, fixtures, () => new MeshRenderer { Material = Fixture.Weathered, Static = true });
        AddWedges(scenery, pavings, () => new MeshRenderer { Material = Earth, DrawOrder = 1 });
        AddWedges(scenery, ground, () => new MeshRenderer { Material = Earth, DrawOrder = 2 });

        var floor = Field.Node("Ground", scenery.Transform, default);
        floor.Tag = Tag.Earth;
        floor.Add(new BoxCollider { Centre = new Vector3(0, -2, 0), Size = new Xyz(Horizon, 4, Horizon), IsGround = true });
        foreach (var placed in Site.Placements.Where(placed => placed.Fixture.Hulls.Length > 0))
        {
            var node = placed.Node("Solid", scenery.Transform);
            foreach (var hull in placed.Fixture.Hulls)
                hull.AddTo(node);
        }
        Site.Life.ForEach(recipe => recipe(root));
    }

    private protected abstract void Compose(Site site);

    private protected abstract Ink GroundAt(Xyz place);

    static void AddWedges(SceneObject scenery, Lazy<Mesh[]> meshes, Func<MeshRenderer> newRenderer)
    {
        foreach (var index in Enumerable.Range(0, Wedges.Count))
            new SceneObject("Wedge", scenery.Transform).Add(newRenderer()).Source = new Lazy<Mesh>(() => meshes.Value[index]);
    }

    Model NewModel() => new(
        new Lazy<Mesh[]>(MergeFixtures),
        new Lazy<Mesh[]>(() => MergeFlat(Site.Pavings.Select(paving => paving()))),
        new Lazy<Mesh[]>(() => MergeFlat([Ground()])));

    Site DrawUp()
    {
        var plan = new Site(Marks, seed: Name.Length);
        Compound.Compose(plan, Barricade);
        Compose(plan);
        return plan;
    }

    /// <summary>A disc whose rings widen with distance, so that its cells look about the same size from the post.</summary>
    Shape Ground() => Shape.Sheet(128, 58,
        (u, v) => Field.At(u * 360, v == 0 ? 0 : Math.Pow(Horizon / 2.2, Math.Pow(v, 1.35)) * 2.2, -GroundDepth))
        .Shade((point, _) => GroundAt(point))
        .Smooth();

    Mesh[] MergeFixtures()
    {
        var meshes = Site.Placements.Select(placed => placed.Fixture).Distinct().ToDictionary(each => each, each => each.NewMesh());
        var wedges = new Wedges();
        foreach (var placed in Site.Placements)
        {
            var shade = 0.9f + 0.16f * Noise.Scatter(placed.At);
            wedges.Add(meshes[placed.Fixture], placed.Matrix, (_, color) => color.Shade(shade));
        }
        return wedges.ToMeshes();
    }

    /// <summary>Merges what lies flat, darkened round the foot of whatever stands on it.</summary>
    Mesh[] MergeFlat(IEnumerable<Shape> shapes)
    {
        const float Reach = 1.5f;
        var solids = Site.Placements.Where(placed => placed.Fixture.Hulls.Length > 0)
            .Select(placed => (Placed: placed, Radius: (float)placed.Fixture.Extent.Radius * placed.Scale + Reach)).ToArray();
        var wedges = new Wedges();
        foreach (var shape in shapes)
            wedges.Add(shape.ToMesh(), Matrix4x4.Identity,
                (place, color) => color.Shade(0.58f + 0.42f * Maths.Progress(0, Reach, Gap(place))));
        return wedges.ToMeshes();

        float Gap(Xyz place)
        {
            var gap = Reach;
            foreach (var (placed, radius) in solids)
            {
                if (placed.At.DistanceTo(place) < radius)
                    gap = MathF.Min(gap, placed.DistanceTo(place));
            }
            return gap;
        }
    }

    /// <summary>The merged scenery, layer by layer, each cut into wedges.</summary>
    sealed record Model(Lazy<Mesh[]> Fixtures, Lazy<Mesh[]> Pavings, Lazy<Mesh[]> Ground);
}
