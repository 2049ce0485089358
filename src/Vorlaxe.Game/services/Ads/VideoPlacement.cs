namespace Vorlaxe.Game;

/// <summary>The features that pay for a watched video, in the order of their event rows.</summary>
public enum VideoPlacement
{
    Revive = 1,
    DoubleLevelReward,
    OpenSpareBox,
    HastenBox,
    PrizeSpin,
    DoubleRankReward,
    DailyBox,
    StageGold,
    DoubleSignIn,
    TripleGift,
    GiftDraw,
}
