using static Vorlaxe.Game.RevealKind;

namespace Vorlaxe.Game;

/// <summary>Draws the prizes of a lottery board, which has room for so many of each kind.</summary>
public static class LotteryPrizes
{
    /// <summary>As many slots as there is room for, all kinds together.</summary>
    public const int Count = 12;

    // A slot takes the first kind of a random order for which there is still room.
    static readonly RevealKind[][] Orders = [[Money, Gold, Card], [Gold, Card, Money], [Card, Money, Gold]];

    public static IEnumerable<Prize> Draw()
    {
        var room = new Dictionary<RevealKind, int> { [Money] = 5, [Gold] = 4, [Card] = 3 };
        var cards = new Queue<Prize>([new(RewardType.Card1, 0, IsSkill: true), new(RewardType.Card1, 0), new(RewardType.Card2, 0)]);
        for (var slot = 0; slot < Count; slot++)
        {
            var kind = Rng.Source.Pick(Orders).First(candidate => room[candidate] > 0);
            room[kind]--;
            yield return kind switch
            {
                Money => new(RewardType.Money, Rng.Int(300, 1001)),
                Gold => new(RewardType.Gold, Rng.Int(3, 11)),
                _ => cards.Dequeue() with { Amount = Rng.Int(3, 11) },
            };
        }
    }
}
