namespace Vorlaxe.Engine;

/// <summary>Draws a mesh where its object is.</summary>
public class MeshRenderer : Component, ISorted, IUiEmbedded
{
    /// <summary>The mesh, built only when something first draws it.</summary>
    public Lazy<Mesh>? Source;

    public Material Material = Material.Plain;

    /// <summary>Scenery that stays where it is: it casts the sun's shadows, which are worked out once.</summary>
    public bool Static;

    public int DrawOrder { get; set; }

    /// <summary>Multiplies the material's colour. Its alpha counts when the material is not opaque.</summary>
    public Color Tint = Color.White;

    /// <summary>Laid over the lit surface in proportion to its alpha: a hit, frost, a shield.</summary>
    public Color Overlay;

    /// <summary>From 0, whole, to 1, burnt away behind a glowing edge.</summary>
    public float Dissolve;

    public Color DissolveColor = new(1, 0.45f, 0.1f, 1);

    public Mesh? Mesh
    {
        get => Source?.Value;
        set => Source = value is null ? null : new Lazy<Mesh>(value);
    }

    protected override void OnEnable() => World.Current.Get<ActiveSet<MeshRenderer>>().Add(this);

    protected override void OnDisable() => World.Current.Get<ActiveSet<MeshRenderer>>().Remove(this);
}
