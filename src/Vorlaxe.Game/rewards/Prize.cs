namespace Vorlaxe.Game;

/// <summary>Something that can be won. The card of a card prize is drawn only when the prize is revealed.</summary>
public readonly record struct Prize(RewardType Type, int Amount, bool IsSkill = false)
{
    /// <summary>1 to 3 for a box, else 0.</summary>
    public int BoxLevel => Type switch
    {
        RewardType.Box1 => 1,
        RewardType.Box2 => 2,
        RewardType.Box3 => 3,
        _ => 0,
    };

    /// <summary>The stars of a card prize.</summary>
    public int Stars => Type == RewardType.Card2 ? 2 : 1;

    public RevealKind Kind => Type switch
    {
        RewardType.Gold => RevealKind.Gold,
        RewardType.Money => RevealKind.Money,
        _ => RevealKind.Card,
    };

    public Prize Times(int multiplier) => this with { Amount = Amount * multiplier };
}
