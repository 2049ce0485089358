namespace Vorlaxe.Content;

public static partial class UiKit
{
    const float LineRoom = 1.25f;

    /// <summary>One line of bold capitals. It shrinks to stay within its width, and in a row takes only the width it needs.</summary>
    public static UiText Label(string text = "", float size = 32, float width = 320) =>
        Piece("Text", new UiText { Text = text, FontSize = size, Color = Palette.Text, Capitals = true, FitWidth = true },
            width, size * LineRoom);

    public static UiText Heading(string text = "", float width = 640) => Label(text, 52, width).Named("Heading").Outlined(2);

    /// <summary>The small, muted name of a figure.</summary>
    public static UiText Caption(string text = "", float width = 320) => Label(text, 26, width).Named("Caption").Tinted(Palette.Muted);

    /// <summary>A figure that must be read against any ground.</summary>
    public static UiText Number(string text = "", float size = 36, float width = 200) =>
        Label(text, size, width).Named("Number").MixedCase().Outlined(1 + size / 24);

    /// <summary>Running text, which wraps and shrinks within its box.</summary>
    public static UiText Paragraph(string text = "", float width = 600, float height = 120, float size = 32) =>
        Piece("Paragraph", new UiText { Text = text, FontSize = size, Color = Palette.Text, Weight = FontWeight.Regular, Wrap = true },
            width, height);

    /// <summary>A short word on a slanted band: "NEW", "x2".</summary>
    public static UiImage Ribbon(Tone tone, UiText text, float width = 128)
    {
        text.FontSize = 26;
        return Stretched(Skin.Ribbon(tone), width, 40, Lettered(text, tone).Fill(12, 0, 12, 0)).Named("Ribbon");
    }

    /// <summary>The key that presses a button.</summary>
    public static UiImage KeyCap(string key) =>
        Stretched(Skin.KeyCap, 24 + 14 * key.Length, 38, Label(key, 24).Tinted(Palette.PlateDark).Fill(0, 0, 0, 4));

    /// <summary>An icon and a figure side by side: a price, a reward.</summary>
    public static UiStack Amount(Sprite? icon, UiText figure) => Row(8, Icon(icon, figure.FontSize * 1.3f), figure).Named("Amount");

    /// <summary>A recess with an icon over its left end and a figure in it: a currency in the top bar.</summary>
    public static UiImage Counter(Sprite? icon, UiText figure, float width = 240) =>
        Well(width, 56, Icon(icon, 68).At(Spot.Left, 12), figure.Fill(52, 0, 16, 0)).Named("Counter");

    /// <summary>Colours a text or sign so that it reads on a tone.</summary>
    static T Lettered<T>(T graphic, Tone tone) where T : UiGraphic
    {
        if (tone == Tone.Main && graphic.Color == Palette.Text)
            graphic.Color = Palette.OnAmber;
        if (graphic is UiText text)
            (text.Outline, text.OutlineColor) = (graphic.Color == Palette.OnAmber ? 0 : 2, Palette.PlateDark);
        return graphic;
    }
}
