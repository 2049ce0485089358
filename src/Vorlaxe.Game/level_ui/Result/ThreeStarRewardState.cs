namespace Vorlaxe.Game;

/// <summary>How much of a stage's reward for three stars has been taken; the profile stores the number.</summary>
public enum ThreeStarRewardState
{
    AllTaken = -1,
    None = 0,
    MoneyWaiting = 1,
    GoldOffered = 2,
}
