using System.Collections.Immutable;

namespace Vorlaxe.Game;

/// <summary>The ranks that a gun earns by its kills.</summary>
public static class KillRanks
{
    /// <summary>The kills at which each rank, from the lowest, is left behind.</summary>
    public static ImmutableList<int> numTarget { get; } = [10, 30, 70, 120, 200, 300, 450, 700, 1000, 1500];

    public static int RankAt(int kills) => Math.Min(numTarget.Count(target => target <= kills), numTarget.Count - 1);

    /// <summary>The number of a rank's military sprite; those count down.</summary>
    public static int Military(int rank) => numTarget.Count - 1 - rank;
}
