/*
 * Handles the time between the fall of the fort and either a revival or the end. OfferAWayBack
 * raises HaveFail, which stops play, and leads to a gun offer or, after a delay, to the revive
 * page. Declining the gun leads to the same page. Both dialogs freeze time, so the ways out must
 * set Time.Scale back to 1, as CallBackRevive and Quit do. BeiIndex and ReviveTime carry the
 * rising price and the number of openings from one fall to the next.
 */
namespace Vorlaxe.Game;

// When the fort has fallen: the offer of a gun, the revive page, and giving up.
public sealed partial class UICharacterPanel
{
    const int RevivePrice = 20;
    const float FallSeconds = 4;
    const int OfferedGunStars = 3;
    const int FallbackOfferIndex = 5;

    static readonly PanelTexts languageDatasRevive = new("Revive");
    static readonly PanelTexts languageDatasBuyWeapon = new("BuyWeapon");

    public SceneObject RevivePage = null!;
    public UiButton btn_Revive = null!;
    public UiButton btn_WatchAds = null!;
    public UiButton btn_Cancel = null!;
    public UiText CoinsText = null!;
    public UiText text_ReviveTitle = null!;
    public UiText text_ReviveContent = null!;
    public UiText text_ReviveYes = null!;
    public UiText text_ReviveNo = null!;
    public UiText text_ReviveQuit = null!;
    public SceneObject DiePanel = null!;
    public UiText text_BuyWeaponTitle = null!;
    public UiImage dieGun = null!;
    public UiText dieGunName = null!;
    public UiButton GetBugWeapon = null!;
    public UiButton Therow = null!;

    int ReviveTime;
    int BeiIndex = 1;

    /// <summary>The fort is down.</summary>
    public bool HaveFail { get; private set; }

    /// <summary>
    /// Doubles with each revival paid in coins: 20, 40, 80.
    /// </summary>
    int ReviveCost => RevivePrice * BeiIndex;

    void SetReviveContent()
    {
        text_ReviveTitle.Text = languageDatasRevive[0];
        text_ReviveContent.Text = languageDatasRevive[1];
        text_ReviveQuit.Text = languageDatasRevive[2];
        text_ReviveYes.Text = languageDatasRevive[3];
        text_ReviveNo.Text = languageDatasRevive[4];
    }

    /// <summary>
    /// Uses rows 0 to 2 of the BuyWeapon texts; the gun loan reads rows 3 to 5.
    /// </summary>
    void SetBuyWeaponContent()
    {
        text_BuyWeaponTitle.Text = languageDatasBuyWeapon[0];
        GetBugWeapon.Label.Text = languageDatasBuyWeapon[1];
        Therow.Label.Text = languageDatasBuyWeapon[2];
        GetBugWeapon.BindClick(TakeDieWeapon);
        Therow.BindClick(DeclineDieWeapon);
    }

    void OfferAWayBack()
    {
        HaveFail = true;
        DrawDieWeapon();
        // Rng.Int leaves out its upper bound, so 5 to 9 is half the draws. Ownership is tested
        // again because the fallback gun may already be owned.
        if (Rng.Int(0, 10) >= 5 && !Profile.OwnsGun(Medium.DieWeapon + 1) && !IsHeroMode && Purchaser.IsOpen)
            OfferDieWeapon();
        else
            Run(waitToOpenRevivePage(FallSeconds));
    }

    /// <summary>
    /// Shuffles the guns and takes the first that the player lacks. DieWeapon is an index one below
    /// the gun's id, so id 8 is stored as 7; with no gun left to offer, the null passes through the
    /// subtraction and the fallback 5 is used.
    /// </summary>
    static void DrawDieWeapon()
    {
        var guns = CardPools.Guns(OfferedGunStars);
        for (var i = 0; i < guns.Count; i++)
        {
            var other = Rng.Int(0, guns.Count);
            (guns[i], guns[other]) = (guns[other], guns[i]);
        }
        Medium.DieWeapon = guns.Find(gun => !Profile.OwnsGun(gun.ID))?.ID - 1 ?? FallbackOfferIndex;
    }

    void OfferDieWeapon()
    {
        Time.Scale = 0;
        dieGun.Sprite = ResourceMananger.GetWeaponSprite(Medium.DieWeapon);
        dieGunName.Text = GunDataManager.GetGunInfo(Medium.DieWeapon + 1)!.LocalName;
        DiePanel.Active = true;
    }

    /// <summary>
    /// Leaves the panel open; the DieBugWeapon event closes it through SetDiePanel.
    /// </summary>
    static void TakeDieWeapon() => Purchaser.GrantOffer(StoreOffer.DieWeapon);

    void DeclineDieWeapon()
    {
        SetDiePanel();
        Run(waitToOpenRevivePage(0));
    }

    void SetDiePanel() => DiePanel.Active = false;

    IEnumerable<Wait> waitToOpenRevivePage(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        Time.Scale = 0;
        CoinsText.Text = $"X {ReviveCost}";
        RevivePage.Active = true;
        // The video is offered only the first time the page opens, however the player came back
        // from that fall.
        btn_WatchAds.Object.Active = ReviveTime++ == 0;
    }

    void UseReviveCoins()
    {
        if (Profile.ReviveCoins > ReviveCost)
        {
            // Paid before BeiIndex doubles, or this revival would already cost the next one's
            // price.
            Profile.AddGold(-ReviveCost);
            CallBackRevive(isCoins: true);
            BeiIndex *= 2;
            AttributionEventManager.Send(AttributionEventType.CoinsRevive);
            Medium.LogCoinsRevive();
            LogServerManager.Instance.LogReviveEvent();
        }
        else if (Purchaser.IsOpen)
        {
            PlayClick();
            // The revive page stays open beneath the store.
            OpenGoldStore();
        }
    }

    static void OpenGoldStore()
    {
        Medium.ShowWhitchBuyBox = UIBuyGiftPanel.GoldView;
        UIManager.Instance.PushPanel(UIPanelType.UIBuyGiftPanel);
    }

    static void WatchToRevive()
    {
        Log.Info("观看广告");
        PlayClick();
        Medium.ShowVideo(VideoPlacement.Revive);
    }

    /// <summary>
    /// Reached directly after a coin payment and also through the CallBackRevive event. Clearing
    /// HaveFail lets play go on; the coin path does its own logging, so only a video is logged
    /// here.
    /// </summary>
    void CallBackRevive(bool isCoins)
    {
        RevivePage.Active = false;
        Time.Scale = 1;
        AddHp();
        character.Revive();
        HaveFail = false;
        if (isCoins)
            return;

        Medium.LogvideoRevive();
        LogServerManager.Instance.LogReviveVideo();
    }

    /// <summary>
    /// HaveFail stays true, so the look drag and the timers remain off while the veil falls.
    /// </summary>
    void Quit()
    {
        Log.Info("取消");
        Time.Scale = 1;
        PlayClick();
        RevivePage.Active = false;
        DropVeil(1, LevelEnd.GaveUp);
    }
}
