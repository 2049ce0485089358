namespace Vorlaxe.Engine;

/// <summary>The run's two logs.</summary>
public static class Log
{
    /// <summary>A note for developers; players never see it.</summary>
    public static void Info(string message) => World.Current.InfoLog?.Invoke(message);

    /// <summary>One line on standard error.</summary>
    public static void Error(string message) => World.Current.ErrorLog(message);
}
