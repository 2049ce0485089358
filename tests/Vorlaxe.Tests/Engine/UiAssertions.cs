/*
 * Fails a test with the language's name and then the text faults, one to a line, so a theory over
 * Languages shows which translation is at fault.
 */
namespace Vorlaxe.Tests;

/// <summary>Checks on whatever the interface is showing.</summary>
static class UiAssertions
{
    public static TheoryData<string> Languages => ["en", "zh-Hans", "zh-Hant", "pt", "ko", "ja", "de", "fr", "ru", "es"];

    public static void AssertTextsFit(this Simulation run)
    {
        var faults = run.TextFaults().ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults.Prepend($"In {run.Device.Language.Name}:")));
    }
}
