namespace Vorlaxe.Game;

/// <summary>The rows of the "Game" texts, which everything on show in a level shares.</summary>
enum GameText
{
    MissionTask = 0,
    TaskLabel = 1,
    FirstTip = 2,
    FirstTipLabel = 5,
    Fort = 8,
    Stage = 9,
    AirSupport = 10,
    HeroTask = 11,
    NoAmmunition = 12,
    SettingsHint = 13,
    LastWave = 14,
    HelpArrives = 15,
    ChooseGun = 16,
}

/// <summary>Reads the rows that <see cref="GameText"/> names.</summary>
static class GameTexts
{
    static readonly PanelTexts languageDatasGame = new("Game");

    /// <summary>In the player's language.</summary>
    public static string Read(this GameText row) => languageDatasGame[(int)row];
}
