namespace Vorlaxe.Engine;

/// <summary>The way a partly filled image grows. The two sweeps start at twelve o'clock.</summary>
public enum UiFill { None, Right, Left, Up, Down, Clockwise, Anticlockwise }

/// <summary>A picture, or without one a flat colour. A sprite with a border is stretched in nine slices.</summary>
public sealed class UiImage : UiGraphic
{
    public Sprite? Sprite { get; set; }
    public UiMaterial? Material { get; set; }
    public UiFill Fill { get; set; }

    public float FillShare
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Fits the picture inside the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Adds its light to what lies beneath.</summary>
    public bool Additive { get; set; }

    /// <summary>Where the picture is drawn, in the object's own space.</summary>
    public UiBox PictureArea
    {
        get
        {
            var area = Rect.Area;
            if (!KeepAspect || Sprite is null)
                return area;
            var ratio = area.Size / Sprite.Size;
            return UiBox.Around(area.Centre, Sprite.Size * MathF.Min(ratio.X, ratio.Y));
        }
    }

    public void UseNativeSize()
    {
        if (Sprite is not null)
            Rect.Size = Sprite.Size;
    }
}
