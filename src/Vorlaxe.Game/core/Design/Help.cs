using System.Globalization;

namespace Vorlaxe.Game;

/// <summary>Small helpers of the wave file, the registry and the result screen.</summary>
public static class Help
{
    const float BonusSeconds = 0.5f;

    /// <summary>The wave file's contents.</summary>
    public static Class.LevelData GetWaveDataJsonToObject() =>
        Assets.Load<Class.LevelData>(WaveFile.AssetPath) ?? throw new DesignDataException($"{WaveFile.AssetPath} is missing.");

    /// <summary>After a delay, counts a text up from 0 to a whole number.</summary>
    public static void TextRollShow(UiText text, int final, float time, float delay) =>
        Tween.Value(text, () => 0, count => text.Text = count.ToString(CultureInfo.InvariantCulture), final, time)
            .Eased(Ease.Linear)
            .Delayed(delay);

    /// <summary>Counts a bonus up behind a fixed amount, as in "120 + 35".</summary>
    public static void TextRollShow(UiText text, int Start, int exit) =>
        Tween.Value(
            text, () => 0, count => text.Text = string.Create(CultureInfo.InvariantCulture, $"{Start} + {count}"), exit, BonusSeconds)
            .Eased(Ease.Linear);

    /// <summary>The enumeration value with exactly this name.</summary>
    public static T ToEnemy<T>(string name) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), name)
            ? Enum.Parse<T>(name)
            : throw new ArgumentException($"{typeof(T).Name} has no {name}.", nameof(name));
}
