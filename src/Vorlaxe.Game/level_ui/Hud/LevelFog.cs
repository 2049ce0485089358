namespace Vorlaxe.Game;

/// <summary>The weather of one level: a random fog colour, and a range that is shorter in hero mode.</summary>
public static class LevelFog
{
    public static readonly IReadOnlyList<Color> Colors =
    [
        Color.Bytes(53, 83, 111),
        Color.Bytes(81, 84, 90),
        Color.Bytes(205, 205, 205),
        Color.Bytes(60, 68, 7),
        Color.Bytes(47, 102, 52),
        Color.Bytes(101, 78, 46),
    ];

    static readonly (char Digit, float Mission, float Hero)[] Ranges =
    [
        ('1', 2000, 1500),
        ('2', 3333, 2500),
        ('3', 1800, 1111),
        ('4', 2622, 2000),
        ('5', 2500, 1500),
    ];

    /// <summary>Where the fog ends in the scene of this name; none for a scene that keeps its own range.</summary>
    public static float? EndIn(string sceneName, GameEnum.ModeType mode) => Ranges
        .Where(range => sceneName.Contains(range.Digit))
        .Select(range => (float?)(mode == GameEnum.ModeType.Hero ? range.Hero : range.Mission))
        .FirstOrDefault();

    public static void Choose(GameEnum.ModeType mode)
    {
        // One draw more than there are colours: that one keeps the scene's own.
        var draw = Rng.Int(0, Colors.Count + 1);
        if (Atmosphere.Current is not { } atmosphere)
            return;

        if (draw < Colors.Count)
            atmosphere.FogColor = Colors[draw];
        atmosphere.FogEnd = EndIn(Scenes.CurrentName, mode) ?? atmosphere.FogEnd;
    }
}
