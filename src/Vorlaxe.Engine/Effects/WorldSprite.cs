namespace Vorlaxe.Engine;

/// <summary>One flat picture in the scene: a halo round a lamp, a scorch mark, a shadow.</summary>
public class WorldSprite : Component, ISorted, IUiEmbedded
{
    public SpriteShape Shape;
    public SpriteFacing Facing;
    public Blend Blend = Blend.Alpha;
    public Color Color = Color.White;

    /// <summary>Width and height, before the object's scale.</summary>
    public Vector2 Size = Vector2.One;

    public int DrawOrder { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    protected override void OnEnable() => World.Current.Get<ActiveSet<WorldSprite>>().Add(this);

    protected override void OnDisable() => World.Current.Get<ActiveSet<WorldSprite>>().Remove(this);
}
