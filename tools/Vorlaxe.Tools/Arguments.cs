using System.Globalization;

namespace Vorlaxe.Tools;

/// <summary>The words after a command's name: positional ones first, then options.</summary>
sealed class Arguments(string[] words)
{
    public string Positional(int index) =>
        index < words.Length && !IsOption(words[index]) ? words[index] : throw new UsageException("An argument is missing.");

    public bool Has(string option) => words.Contains(option);

    public string? Text(string option)
    {
        var place = Array.IndexOf(words, option);
        if (place < 0)
            return null;
        return place + 1 < words.Length && !IsOption(words[place + 1])
            ? words[place + 1]
            : throw new UsageException($"{option} needs a value.");
    }

    public int? Number(string option) => Text(option) is { } text ? Parse(option, text) : null;

    /// <summary>Two numbers such as 1280x720 or 1-30; a single number stands for both.</summary>
    public (int First, int Second)? Pair(string option, char separator) =>
        Text(option)?.Split(separator, 2) is { } parts ? (Parse(option, parts[0]), Parse(option, parts[^1])) : null;

    static bool IsOption(string word) => word.StartsWith("--", StringComparison.Ordinal);

    static int Parse(string option, string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new UsageException($"{option} takes whole numbers.");
}

/// <summary>The command line makes no sense.</summary>
sealed class UsageException(string message) : Exception(message);
