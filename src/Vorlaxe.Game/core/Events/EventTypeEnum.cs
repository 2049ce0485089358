namespace Vorlaxe.Game;

/// <summary>What can be broadcast on the <see cref="EventCenter"/>. An event has no arguments unless its comment lists them.</summary>
public enum EventTypeEnum
{
    PlayerBeHit,
    FortBeHit,                  // An enemy hits the fort (float damage)
    PlayerAddHp,                // Heal the fort (float amount)
    SetStage,                   // Open the pop-up of a stage (int stage)
    SetTitleText,               // The lobby's header text; "0" restores its own (string)
    BeFarHitImage,
    ShowNowBullet,              // Shots left in the clip (int)
    ShowNowBulletString,        // The clip display as a text (string)
    ShowTotalBullet,            // The clip size (int)
    ShowHp,                     // The player's health ratio (float)
    ShowFortHp,                 // The fort's health ratio (float)
    SetLimit,                   // Read the look sensitivity again
    ShotAwared,                 // An enemy died (int kills, bool headshot, int money)
    SendCharactorInfo,          // The level ended: hand its results to the blackboard
    ShowMoney,
    ShowGold,
    ShowPower,
    CloseButtonPanel,           // Show or hide the HUD's buttons (bool shown)
    ShowZombiesHp,              // The aimed enemy's health bar (ZombiesBasic, Vector3 point, float distance)
    ShowZombiesHead,
    ShowZombiesHitDamage,       // A damage number (float damage, bool killed, Vector3 point)
    SetWhitchBalance,
    ZomAllDamage,               // Damage every visible enemy (float damage, bool rewarded)
    HelpCanvas,                 // Hide the damage overlay for the last shot
    OutSideCloseRed,            // Clear the red point of the free (1) or daily (2) reward (int)
    CallBackRevive,             // Revive the player (bool paid with gold)
    BalanceDoubleReward,
    ShowMoneyPurchasePar,       // A burst of money (1) or gold (2) on the lobby (int)
    HPSkill,                    // Release the offered help skill
    OpenHpSKill,                // Offer the help skill
    DieBugWeapon,               // The gun offered at death was bought
    CureHpShow,                 // A heal number (float amount, Vector3 point)
    M134SetWait,                // Restart the fire loop after a reload
    SetAvatar,                  // The new avatar (Sprite)
    SetFightSkill,              // Show the skill chosen for a slot (int slot)
    AddNewBox,                  // A won box lands (int slot)
    HideOpenBox,
    ShowSkillLevelUp,           // A skill card levels up (Vector3 place, SceneObject card)
    NewSkillRedPoint,
    SingleChangeRedPoint,       // A "new" mark was seen (bool gun, bool all)
    AdOpenBoxCallBack,
    FreshSignInRed,
    FreshSkillButton,
    PrizeRotate,
    FreshRotateRed,             // Hide or refresh the wheel's red point (bool hide)
    NullPosCallBack,            // Open the box that found no free slot
    FreshRankRed,               // The ranking's red point (bool shown)
    SetToFreshRankRed,
    DoubleRankGold,             // Multiply the ranking reward (int factor)
    MoneyPanelFreeBox,
    OutSetFightFlyCanvas,       // A new display quality for the damage overlay (int)
    DoubleSignInReward,
    DoubleFiveFreeGift,         // Multiply the five-level gift (int factor)
    SuperGiftReward,
    UpdateCharacterTitleRank,   // The player's rank badge (int rank, bool rose)
    HideNewPlayerGift,
    ShowKilledShow,             // The kill-count banner (int kills, int badge)
    ChangeBuyGiftText,
    HeroGetInfoMove,            // A hero-mode pick-up (int id, bool gun)
    FreshHeroInfoBullet,        // A hero gun's ammunition (int clip, int reserve, int gun id)
    ShowHeroNoBullet,
    TutorialOpenSignIn,
    TutorialOutSignIn,
    TutorialOutStartWave,
    TutorialOutOpenWeapon,
    TutorialOutSelectSub,       // The tutorial selects a weapon tab (int)
    TutorialOutSelectShotgun,
    TutorialOutCloseWeapon,
}
