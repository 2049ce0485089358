/*
 * Serves the lobby's captions by row number from two text tables, Main and Lobby, so the numbers
 * here have to follow the order of the rows in those tables.
 */
namespace Vorlaxe.Game;

/// <summary>The lobby's words, in the player's language.</summary>
public static class LobbyTexts
{
    /// <summary>
    /// Tips and battlefields are runs of rows counted from these starts. The three tips take rows
    /// 11 to 13 of Main, and row 14 already holds a mode's name, so a fourth tip needs its own
    /// place.
    /// </summary>
    const int FirstTipRow = 11;
    const int FirstBattlefieldRow = 11;

    static readonly PanelTexts Main = new("Main");
    static readonly PanelTexts Captions = new("Lobby");

    public static string Power => Main[0];
    public static string SignIn => Main[1];
    public static string Wheel => Main[2];
    public static string Rank => Main[3];
    public static string Skills => Main[5];
    public static string Weapons => Main[6];
    public static string Store => Main[7];

    public static string Equipment => Captions[0];
    public static string GiftPack => Captions[1];
    public static string SuperGuns => Captions[2];
    public static string Reward => Captions[3];
    public static string Play => Captions[4];
    public static string StartHere => Captions[5];
    public static string TryHeroMode => Captions[6];
    public static string Level => Captions[7];
    public static string Waves => Captions[8];
    public static string Enemies => Captions[9];
    public static string Boss => Captions[10];

    public static string Stage(int stage) => $"{Main[4]} {stage}";

    public static string Chapter(int number) => $"{Main[10].ToUpperInvariant()} {number}";

    public static string Tip(int index) => Main[FirstTipRow + index];

    public static string Mode(GameEnum.ModeType mode) => Main[mode == GameEnum.ModeType.Mission ? 14 : 15];

    /// <summary>
    /// Wave types count from 1, hence the less one: type 1 reads row 11 and type 3 row 13.
    /// </summary>
    public static string Battlefield(int waveType) => Captions[FirstBattlefieldRow + waveType - 1];
}
