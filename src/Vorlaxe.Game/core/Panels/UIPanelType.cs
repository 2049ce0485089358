namespace Vorlaxe.Game;

/// <summary>The kinds of panel. A kind's template, and so its live object, is named after it.</summary>
public enum UIPanelType
{
    UILoginPanel,
    UIMainPanel,
    UIShopPanel,
    UIWeaponPanel,
    UISettingPanel,
    UIBalancePanel,
    UILoadingPanel,
    UITipsPanel,
    UIMoneyPanel,
    UISignInPanel,
    UIGamemPanel,
    UIAvatarPanel,
    UIPrizePanel,
    UISelectPanel,
    UIRankListPanel,
    UIBuyGiftPanel,
    UIOpenBoxPanel,
    UIGetBoxPanel,
    UIFightPowerPanel,
    UIGetNullBoxPanel,
    UITutorialPanel,
    UIEquipmentPanel,
    UIFreeFiveGiftPanel,
    UIGetPrizePanel,
    UISuperGiftBox,
    UISelectWeaponPanel,
    UISuperWeaponPanel,
}
