namespace Vorlaxe.Game;

/// <summary>Makes up the players round the player in the ranking, which exists only on this device.</summary>
public static class Rivals
{
    /// <summary>Rivals wear any avatar; the player chooses among the first twelve.</summary>
    public const int AvatarCount = 15;

    const int MostAbove = 4;
    const int Below = 5;

    public static int CountAbove(int rank) => Math.Min(MostAbove, rank - 1);

    /// <summary>The fight powers of the list from its top, the player's own among them.</summary>
    public static List<int> GetRanInt(int rank, int ownPower)
    {
        var cha = getCha(rank);
        var weaker = Enumerable.Range(0, Below).Select(_ => Math.Max(0, ownPower + Rng.Int(-cha, 0)));
        var stronger = Enumerable.Range(0, CountAbove(rank)).Select(_ => int.CreateSaturating((long)ownPower + Rng.Int(0, cha)));
        return [.. weaker.Append(ownPower).Concat(stronger).OrderDescending()];
    }

    // The nearer the top, the further apart the players are.
    static int getCha(int rank) => rank switch
    {
        >= 100000 => 10,
        >= 99000 => 50,
        >= 90000 => 100,
        >= 80000 => 300,
        >= 60000 => 500,
        >= 10000 => 1000,
        >= 1000 => 2000,
        _ => 3000,
    };
}
