namespace Vorlaxe.Tests;

/// <summary>Writes down the clips that start in a world from now on.</summary>
public sealed class SoundLog
{
    readonly List<string> names = [];

    public SoundLog(World world) => world.Get<SoundSystem>().Started += source => names.Add(source.Clip!.Name);

    public IReadOnlyList<string> Names => names;

    public int Count(string name) => names.Count(played => played == name);

    public void Clear() => names.Clear();
}
