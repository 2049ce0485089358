namespace Vorlaxe.Engine;

/// <summary>The soft dark spot that sets a figure on the ground.</summary>
public sealed class BlobShadow : WorldSprite
{
    public BlobShadow()
    {
        Shape = SpriteShape.Blob;
        Facing = SpriteFacing.Ground;
        Color = new Color(0.02f, 0.02f, 0.04f, 0.48f);
        Size = new Vector2(30);
        DrawOrder = -1;
    }
}
