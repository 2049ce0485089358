namespace Vorlaxe.Content;

/// <summary>One subject's share of the content. <see cref="GameContent"/> finds every pack in this assembly by itself.</summary>
public interface IContentPack
{
    IEnumerable<Scene> Scenes => [];

    /// <summary>Adds the pack's assets to the registry's lists. It runs with every lobby and on any thread, so it builds nothing.</summary>
    void Register(Resource resource) { }
}
