namespace Vorlaxe.Tests;

public sealed partial class TestGame
{
    /// <summary>In the lobby with its veil lifted and no entry pop-ups.</summary>
    public static TestGame SettledInLobby(Action<PlayerInfo>? profile = null) => SettledInLobby(new RunOptions { Profile = profile });

    public static TestGame SettledInLobby(RunOptions options)
    {
        var game = new TestGame(options);
        game.SettleInLobby();
        return game;
    }

    /// <summary>Enters the lobby anew, as after a level.</summary>
    public void ReloadLobby()
    {
        UIManager.Instance.LoadScene(SceneNames.Main);
        RunFrames(2);
        SettleInLobby(skipPopUps: false);
    }
}
