namespace Vorlaxe.Tools;

/// <summary>Some of the gallery's pictures. Every class that implements this is found and run.</summary>
public interface IShotSet
{
    IEnumerable<Shot> Shots { get; }
}

/// <summary>Sets something up in the studio.</summary>
/// <remarks>What is on show at the end is saved under the name, unless the shot saved pictures itself.</remarks>
public sealed record Shot(string Name, Action<Studio> Take);
