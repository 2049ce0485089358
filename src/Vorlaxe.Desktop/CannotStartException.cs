namespace Vorlaxe.Desktop;

/// <summary>This machine cannot run the game; the message tells the player why, in one line.</summary>
public sealed class CannotStartException(string message) : Exception(message);
