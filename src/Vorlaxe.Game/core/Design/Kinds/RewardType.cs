namespace Vorlaxe.Game;

/// <summary>What a prize-wheel slot or a sign-in day pays. Boxes go by their level and cards by their stars.</summary>
public enum RewardType
{
    Gold = 1,
    Money = 2,
    Box2 = 3,
    Box3 = 4,
    Box1 = 5,
    Card1 = 6,
    Card2 = 7,
}
