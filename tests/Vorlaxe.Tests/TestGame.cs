namespace Vorlaxe.Tests;

/// <summary>The real game in a windowless run, with the short cuts that tests take.</summary>
public sealed partial class TestGame(RunOptions? options = null) : Simulation(options)
{
    public static TestGame InLobby(Action<PlayerInfo>? profile = null) => InLobby(new RunOptions { Profile = profile });

    public static TestGame InLobby(RunOptions options)
    {
        var game = new TestGame(options);
        game.EnterLobby();
        return game;
    }
}
