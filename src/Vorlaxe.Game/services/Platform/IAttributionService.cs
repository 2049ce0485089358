namespace Vorlaxe.Game;

/// <summary>The service that is told what players do, by event token.</summary>
public interface IAttributionService
{
    void Track(string token, IReadOnlyList<(string Key, string? Value)> parameters);
}
