namespace Vorlaxe.Engine;

/// <summary>Where lines of text stand in their rectangle.</summary>
public enum TextAlign { TopLeft, Top, TopRight, Left, Centre, Right, BottomLeft, Bottom, BottomRight }

/// <summary>Text in a rectangle. It takes &lt;color=#RRGGBB&gt; tags, may wrap, and shrinks until it fits.</summary>
public sealed class UiText : UiGraphic
{
    [NotCopied] TextRequest laidOutFor;
    [NotCopied] TextLayout? layout;

    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public float FontSize { get; set; } = 32;

    /// <summary>The text shrinks no further than this.</summary>
    public float MinFontSize { get; set; } = 24;

    public FontWeight Weight { get; set; } = FontWeight.Bold;
    public TextAlign Align { get; set; } = TextAlign.Centre;
    public bool Wrap { get; set; }
    public bool Capitals { get; set; }

    /// <summary>The thickness of the outline, in canvas units.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>In a row, the text takes up only as much of its rectangle's width as it needs.</summary>
    public bool FitWidth { get; set; }

    /// <summary>True when the text does not fit its rectangle even at the smallest size.</summary>
    public bool IsClipped => Layout.Overflows;

    /// <summary>True when no installed font has one of its characters.</summary>
    public bool HasMissingGlyph => Layout.HasMissingGlyph;

    public TextLayout Layout
    {
        get
        {
            var language = Object.World?.Device.Language.Name ?? "";
            var request = new TextRequest(Text, Rect.Size, FontSize, MinFontSize, Weight, Align, Wrap, Capitals, language);
            if (layout is null || request != laidOutFor)
                (layout, laidOutFor) = (TextLayout.Of(request), request);
            return layout;
        }
    }
}
