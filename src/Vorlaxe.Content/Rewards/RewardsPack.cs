/*
 * Registers the reward screens by pairing each panel type with the template that builds it, and
 * adds the particle bursts of the opened cards. Both go into lists of the given Resource.
 */
namespace Vorlaxe.Content;

/// <summary>The screens that give and sell rewards.</summary>
sealed class RewardsPack : IContentPack
{
    public void Register(Resource resource)
    {
        // AddRange appends, so a second call on the same Resource would list the panels twice.
        resource.reUIPanels.AddRange(
        [
            new(UIPanelType.UIGetPrizePanel, RevealPanel.Template),
            new(UIPanelType.UIOpenBoxPanel, OpenBoxPanel.Template),
            new(UIPanelType.UIGetBoxPanel, WonBoxPanels.IntoSlot),
            new(UIPanelType.UIGetNullBoxPanel, WonBoxPanels.SlotsFull),
            new(UIPanelType.UISuperWeaponPanel, SuperWeaponPanel.Template),
            new(UIPanelType.UIPrizePanel, WheelPanel.Template),
            new(UIPanelType.UISignInPanel, SignInPanel.Template),
            new(UIPanelType.UISuperGiftBox, LotteryPanel.Template),
            new(UIPanelType.UIFreeFiveGiftPanel, FiveGiftPanel.Template),
            new(UIPanelType.UIMoneyPanel, StorePanel.Template),
            new(UIPanelType.UIBuyGiftPanel, GiftPanel.Template),
            new(UIPanelType.UIRankListPanel, RankingPanel.Template),
        ]);
        // The bursts come from the table in OpenBoxPanel, so a rarity added there is registered
        // here without a change.
        resource.reParticles.AddRange(OpenBoxPanel.CardBursts);
    }
}
