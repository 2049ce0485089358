using System.Collections.Immutable;

namespace Vorlaxe.Game;

/// <summary>The ranks that a gun earns by its kills.</summary>
public static class KillRanks
{
    /// <summary>The kills at which each rank, from the lowest, is left behind.</summary>
    public static ImmutableList<int> Targets { get; } = [10, 30, 70, 120, 200, 300, 450, 700, 1000, 1500];

    public static int RankAt(int kills) => Math.Min(Targets.Count(target => target <= kills), Targets.Count - 1);

    /// <summary>The number of a rank's military sprite; those count down.</summary>
    public static int Badge(int rank) => Targets.Count - 1 - rank;
}
