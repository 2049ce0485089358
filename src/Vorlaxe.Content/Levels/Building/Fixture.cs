namespace Vorlaxe.Content;

/// <summary>A box that stops bullets and walkers, and what it is made of.</summary>
readonly record struct Hull(string Surface, Xyz Centre, Xyz Size)
{
    public static Hull Earth(double width, double height, double depth, Xyz foot = default) => Of(Tag.Earth, (width, height, depth), foot);

    public static Hull Iron(double width, double height, double depth, Xyz foot = default) => Of(Tag.Iron, (width, height, depth), foot);

    public static Hull Wood(double width, double height, double depth, Xyz foot = default) => Of(Tag.Wooden, (width, height, depth), foot);

    /// <summary>Gives an object that stands where the fixture does a child with this box.</summary>
    public void AddTo(SceneObject owner) =>
        new SceneObject(Surface, owner.Transform) { Tag = Surface }.Add(new BoxCollider { Centre = Centre, Size = Size });

    static Hull Of(string surface, Xyz size, Xyz foot) => new(surface, foot + (0, size.Y / 2, 0), size);
}

/// <summary>A piece of scenery, in metres about its foot.</summary>
/// <remarks>Its hulls are known at once; it is modelled only when it is first drawn.</remarks>
sealed class Fixture
{
    public static readonly Material Weathered = Material.Plain with { Grain = 0.4f };

    readonly Func<Shape> model;

    public Fixture(Func<Shape> model, params Hull[] hulls)
    {
        Hulls = hulls;
        this.model = model;
        Mesh = new Lazy<Mesh>(NewMesh);
    }

    public Hull[] Hulls { get; }

    public Lazy<Mesh> Mesh { get; }

    /// <summary>How far its creases darken, in metres; 0 for things too flat or too far to need it.</summary>
    public double Occlusion { get; init; } = 0.7;

    /// <summary>Whether it stands on the ground, and is darker and dirtier for it.</summary>
    public bool Grounded { get; init; } = true;

    /// <summary>The radius and height of the upright cylinder that holds its hulls.</summary>
    public (double Radius, double Height) Extent => Hulls.Length == 0
        ? (0.3, 0)
        : (Hulls.Max(hull => double.Hypot(Math.Abs(hull.Centre.X) + hull.Size.X / 2, Math.Abs(hull.Centre.Z) + hull.Size.Z / 2)),
            Hulls.Max(hull => hull.Centre.Y + hull.Size.Y / 2));

    /// <summary>Makes an object this fixture, for those that move or that are not part of the merged scenery.</summary>
    public SceneObject Dress(SceneObject node, bool still = false)
    {
        node.Add(new MeshRenderer { Source = Mesh, Static = still, Material = still ? Weathered : Material.Plain });
        foreach (var hull in Hulls)
            hull.AddTo(node);
        return node;
    }

    /// <summary>A mesh that the fixture does not keep, for merging into the scenery.</summary>
    public Mesh NewMesh()
    {
        var shape = model();
        if (Grounded)
            shape.Cut(face => face.Normal.Y < -0.9 && face.Y < 0.05);
        if (Occlusion > 0)
            shape.Bake(new Lighting(Occlusion)
            { Strength = 0.55, Rays = 8, Floor = Grounded ? 0 : null, GrimeHeight = Grounded ? Occlusion / 2 : 0 });
        return shape.Shade((_, ink) => Muted(ink)).ToMesh();
    }

    /// <summary>Scenery gives up some of its colour, so that enemies, bottles and shots stand out against it.</summary>
    static Ink Muted(Ink ink) =>
        ink with { Rgb = Vector3.Lerp(Vector3.Lerp(ink.Rgb, new Vector3(Vector3.Sum(ink.Rgb) / 3), 0.2f) * 0.92f, ink.Rgb, ink.Glow) };
}
