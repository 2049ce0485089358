/*
 * Checks how text is measured, wrapped, shrunk, coloured and matched to a typeface. Most layout
 * tests go through LayOut, which builds one text on a canvas and hands back its finished layout;
 * the proofreader test needs a whole sheet of texts and asks the run for its faults. The typeface
 * tests call Fonts directly, and their results depend on which font families can be found.
 */
using System.Globalization;
using SkiaSharp;
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Tests;

public sealed class UiTextTests
{
    [Theory]
    [InlineData("Hold the fort against every wave")]
    [InlineData("Удержите форт против всех волн")]
    [InlineData("守住堡垒，抵挡住每一波僵尸的进攻。")]
    [InlineData("すべてのウェーブから砦を守り抜こう。")]
    [InlineData("모든 웨이브로부터 요새를 지켜내세요")]
    public void Every_script_has_its_glyphs_and_wraps_inside_its_box(string words)
    {
        var layout = LayOut(() => Paragraph(words, 260, 200));
        Assert.Equal((false, false, 32), (layout.HasMissingGlyph, layout.Overflows, layout.FontSize));
        Assert.True(layout.LineCount > 1);
        // Advance is relative to the font size, so times 32 it is the width of the glyph. Pen.X
        // plus that width may pass the box of 260 by no more than 0.5.
        Assert.All(layout.Glyphs, placed => Assert.InRange(placed.Pen.X, 0, 260.5f - placed.Glyph.Advance * 32));
    }

    [Fact]
    public void Text_shrinks_before_it_cuts_a_word_and_says_so_when_it_cannot_fit()
    {
        // One line without overflow is possible only if the size fell below 60, since breaking the
        // word would have given a second line.
        var shrunk = LayOut(() => Paragraph("Schadensbonus", 220, 200, size: 60));
        Assert.Equal((1, false), (shrunk.LineCount, shrunk.Overflows));
        var clipped = LayOut(() => Label("Schadensbonus", 60, width: 60));
        // Shrinking stops at 24. The word is still wider than 60 there, so the layout reports the
        // overflow.
        Assert.Equal((24, true), (clipped.FontSize, clipped.Overflows));
        // U+10FFFD is a private use character, for which no font is expected to have a glyph.
        Assert.True(LayOut(() => Label("\U0010FFFD")).HasMissingGlyph);
    }

    [Theory]
    [InlineData(TextAlign.Centre, 8)]
    [InlineData(TextAlign.Left, 4)]
    public void Centred_lines_are_evened_out(TextAlign align, int lettersInLastLine)
    {
        var glyphs = LayOut(() => Paragraph("fort fort fort fort", 170, 200).Aligned(align)).Glyphs;
        // Three words fit on a line. Left alignment fills the first line and leaves one word, 4
        // letters; centring splits the text two and two, which leaves 8. Spaces are not among the
        // counted glyphs.
        Assert.Equal(lettersInLastLine, glyphs.Count(placed => placed.Pen.Y == glyphs[^1].Pen.Y));
    }

    [Fact]
    public void The_proofreader_names_each_kind_of_fault_and_lets_a_plate_cover_text()
    {
        // Assert.Collection wants exactly these four faults in this order. "Covered" must
        // therefore give none: the tile drawn over it hides it, while "Under" and "Over" are bare
        // texts that overlap.
        using var run = Simulation.Of(() => NewCanvas("Sheet", 0,
            Label("Covered").At(0, 400), Tile(400, 100, Label("On top")).At(0, 400),
            Label("Under").At(0, 200), Label("Over").At(20, 210),
            Label("Schadensbonus", width: 60),
            Paragraph("Schadensbonus", 100, 200).At(0, -200),
            Label("\U0010FFFD").At(0, -400)));

        Assert.Collection(run.TextFaults(),
            fault => Assert.EndsWith("runs into \"Over\": Under", fault),
            fault => Assert.Contains("is clipped", fault),
            fault => Assert.Contains("splits a word", fault),
            fault => Assert.Contains("lacks a glyph", fault));
    }

    [Fact]
    public void A_line_never_starts_with_closing_punctuation()
    {
        var glyphs = LayOut(() => Paragraph("守住堡垒。", 4 * 32, 200)).Glyphs;
        // Four characters of 32 fill the width, which would leave the full stop alone on the
        // second line. The character before it has to move down with it; a smaller Y is a lower
        // line.
        Assert.Equal(glyphs[3].Pen.Y, glyphs[4].Pen.Y);
        Assert.True(glyphs[3].Pen.Y < glyphs[2].Pen.Y);
    }

    [Fact]
    public void Colour_tags_nest_and_broken_ones_are_shown_as_they_stand()
    {
        var nested = LayOut(() => Label("a<color=#FF0000>b<color=#00FF00>c</color>d</color>e"));
        Assert.Equal([null, Color.Red, Color.Green, Color.Red, null], nested.Glyphs.Select(placed => placed.Color));
        const string broken = "</color><color=#XYZ><color=#FF";
        // A closing tag without an opening one, a colour that is not hexadecimal and a tag without
        // an end must each come out letter by letter.
        Assert.Equal(broken.Length, LayOut(() => Label(broken)).Glyphs.Length);
    }

    [Theory]
    [InlineData("zh-CN", "SC")]
    [InlineData("zh-Hant-TW", "TC")]
    [InlineData("ja-JP", "JP")]
    public void Shared_characters_take_the_forms_of_the_language(string language, string variant)
    {
        // The same code point is drawn differently in each region, so the language of the run has
        // to choose the fallback font.
        var family = LayOut(() => Label("骨"), language).Glyphs[0].Glyph.Typeface.FamilyName;
        Assert.SkipUnless(family.StartsWith("Noto", StringComparison.Ordinal), "Other fonts do not name their variant.");
        Assert.Equal($"Noto Sans CJK {variant}", family);
    }

    [Fact]
    public void The_game_speaks_in_a_condensed_face_with_a_bold_and_a_regular_weight()
    {
        var (bold, regular) = (Fonts.Main(FontWeight.Bold), Fonts.Main(FontWeight.Regular));
        Assert.Equal(("Roboto Condensed", 700, "Roboto Condensed", 400), (bold.FamilyName, bold.FontWeight, regular.FamilyName, regular.FontWeight));
    }

    // DejaVu files its condensed faces under its own name, as one more width of the family.
    [Theory]
    [InlineData("Roboto Condensed, Bahnschrift", "DejaVu Sans", "Roboto Condensed", false)]
    [InlineData("Bahnschrift, No Such Condensed Family", "No Such Family, Roboto, DejaVu Sans", "DejaVu Sans", true)]
    [InlineData("Bahnschrift", "No Such Family, Roboto", "Roboto", false)]
    public void The_face_is_a_condensed_family_then_a_common_family_at_a_condensed_width_then_at_its_own(
        string condensedFamilies, string commonFamilies, string family, bool narrower)
    {
        // In the second case Roboto comes before DejaVu Sans yet loses: all the common families
        // are tried at a condensed width before any is taken at its normal one. Bahnschrift must
        // not be found for the last two cases to hold.
        var face = Fonts.Choose(FontWeight.Bold, condensedFamilies.Split(", "), commonFamilies.Split(", "))!;
        Assert.Equal((family, narrower), (face.FamilyName, face.FontWidth < (int)SKFontStyleWidth.Normal));
    }

    [Fact]
    public void Without_any_of_the_families_asked_for_the_face_is_any_that_has_the_letters()
    {
        var face = Fonts.Choose(FontWeight.Regular, ["No Such Family"], ["No Such Family Either"])!;
        Assert.Contains(face.FamilyName, SKFontManager.Default.FontFamilies);
        using var font = new SKFont(face);
        Assert.True(font.ContainsGlyphs("0A"));
    }

    static TextLayout LayOut(Func<UiText> build, string language = "en-US")
    {
        UiText text = null!;
        using var run = Simulation.Of(() => NewCanvas(children: text = build()), new RunOptions { Language = new CultureInfo(language) });
        // The layout is read before the run is disposed, but callers use its glyphs and typefaces
        // afterwards, so these must outlive the run.
        return text.Layout;
    }
}
