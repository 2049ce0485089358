namespace Vorlaxe.Engine;

/// <summary>How a surface is combined with what is behind it.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a mesh is shaded, on top of its vertex colours.</summary>
public sealed record Material
{
    /// <summary>Scenery, props and guns.</summary>
    public static readonly Material Plain = new();

    /// <summary>Enemies, whose rim light lifts them off the scenery.</summary>
    public static readonly Material Figure = new() { Rim = 1 };

    public static readonly Material Glass = new() { Blend = Blend.Alpha };

    /// <summary>Beams, flashes and halos.</summary>
    public static readonly Material Light = new() { Blend = Blend.Additive, Glow = 1, TwoSided = true };

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color { get; init; } = Color.White;

    public Blend Blend { get; init; }

    /// <summary>The least glow of any vertex; 1 makes the mesh unlit.</summary>
    public float Glow { get; init; }

    public float Rim { get; init; }
    public Color RimColor { get; init; } = new(1, 0.86f, 0.7f, 1);
    /// <summary>The strength of the stains and grit laid over the surface. They stay put in the world, so this is for scenery.</summary>
    public float Grain { get; init; }

    /// <summary>Whether the scenery's shadows fall on it.</summary>
    public bool Shadowed { get; init; } = true;

    public bool TwoSided { get; init; }
}
