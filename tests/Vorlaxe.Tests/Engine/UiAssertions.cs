namespace Vorlaxe.Tests;

/// <summary>Checks on whatever the interface is showing.</summary>
static class UiAssertions
{
    public static TheoryData<string> Languages => ["en", "zh-Hans", "zh-Hant", "pt", "ko", "ja", "de", "fr", "ru", "es"];

    public static void AssertTextsFit(this Simulation run)
    {
        var faults = run.VisibleTexts()
            .Where(text => text.IsClipped || text.HasMissingGlyph)
            .Select(text => $"{text.Transform.Path} {(text.IsClipped ? "is clipped" : "lacks a glyph")}: {text.Text}")
            .ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults.Prepend($"In {run.Device.Language.Name}:")));
    }

    public static IEnumerable<UiText> VisibleTexts(this Simulation run)
    {
        run.World.Get<UiSystem>().Settle();
        var visible = new UiDrawList();
        visible.Collect();
        return visible.Items.Select(item => item.Source).OfType<UiText>();
    }
}
