namespace Vorlaxe.Game;

/// <summary>Knows the link through which the game was installed or opened.</summary>
public interface IDeepLinkSource
{
    /// <summary>Calls back later, on the game's thread, if there is such a link.</summary>
    void Request(Action<string?> receive);
}
