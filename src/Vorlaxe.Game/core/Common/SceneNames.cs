namespace Vorlaxe.Game;

/// <summary>The scenes, in the order in which a player meets them.</summary>
public static class SceneNames
{
    public const string Login = "LoginScene";
    public const string Main = "MainScene";
    public const string Loading = "LoadingScene";
    public const string Balance = "Balance";

    public static string Level(int waveType) => $"场景{waveType}";
}
