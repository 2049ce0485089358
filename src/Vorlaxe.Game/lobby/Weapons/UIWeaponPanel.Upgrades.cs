/*
 * Spends the player's cards and money on levels, and gold on strength, for the gun at equipNum.
 * Upgrade and Strong follow the same path: check the price, show a tip and stop if it can't be
 * paid, otherwise take the payment, raise the number in the profile and redraw. The prices are
 * null at the top of their scale, which blocks the purchase and makes PriceText show MAX.
 * CanUpdate holds back further level-ups and closing while CelebrateLevelUp runs.
 */
using System.Globalization;

namespace Vorlaxe.Game;

// Levelling the gun on show up with cards and money, and strengthening it with gold.
public sealed partial class UIWeaponPanel
{
    const string Maxed = "MAX";
    const float LevelUpBeat = 0.2f;
    const int ShownPercentPerStrengthen = 3;

    public UiButton btn_Buy = null!;
    public UiButton btn_AddStrong = null!;
    public UiSlider CardNumSlider = null!;
    public UiText text_NeedMoney = null!;
    public UiText text_NowCardNum = null!;
    public UiText text_TotalCardNum = null!;
    public UiText text_AddStrongMoney = null!;
    public UiText text_AddStrongShow = null!;
    public UiText text_UpShowAddStrongShow = null!;
    public Sprite slider_Sprite_Green = null!;
    public Sprite slider_Sprite_Blue = null!;
    public Sprite btn_sprite_Red = null!;
    public Sprite sprite_Green = null!;

    /// <summary>Sweeps over the card bar while it is full.</summary>
    public UiImage MoveLight = null!;

    public Emitter LevelUpParticle = null!;
    public Emitter StrongParticle = null!;

    /// <summary>False while a level-up plays out: no second one, and no leaving.</summary>
    bool CanUpdate = true;

    int CardsHeld => Profile.WeaponCardNumList[equipNum];

    bool HasCards => CardsHeld >= Cards.NeededAt(Level);

    /// <summary>None at the highest level.</summary>
    int? UpReduceMoney => Level < Cards.MaxLevel ? Medium.weaponNeed[equipNum][Level] : null;

    /// <summary>
    /// Doubles as the index of the next price: with five prices, strengths 0 to 4 can still buy and
    /// strength 5 has no price left.
    /// </summary>
    int Strength => Profile.AddWeaponPowerLevel[equipNum];

    /// <summary>None at full strength.</summary>
    int? StrengthenPrice => Strength < Medium.AddPowerPostList.Count ? Medium.AddPowerPostList[Strength] : null;

    static string PriceText(int? price) => price is null ? Maxed : $"{price}";

    void ShowCards()
    {
        text_NowCardNum.Text = $"{CardsHeld}";
        text_TotalCardNum.Text = $"{Cards.NeededAt(Level)}";
        // The cast keeps the fraction: 3 cards of 4 give 0.75, where whole numbers would give 0.
        CardNumSlider.Value = (float)CardsHeld / Cards.NeededAt(Level);
        CardNumSlider.FillImage.Sprite = HasCards ? slider_Sprite_Green : slider_Sprite_Blue;
        MoveLight.Object.Active = HasCards;
        ShowNeedMoney();
    }

    void ShowNeedMoney()
    {
        text_NeedMoney.Text = PriceText(UpReduceMoney);
        // At the highest level the price is null and the comparison is false, so the button is red
        // however much money there is.
        btn_Buy.Image.Sprite = HasCards && Profile.money >= UpReduceMoney ? sprite_Green : btn_sprite_Red;
    }

    void Upgrade()
    {
        if (!CanUpdate || UpReduceMoney is not { } price)
            return;
        if (!HasCards || Profile.money < price)
        {
            // When both are lacking, the cards are the ones reported.
            SetTips(HasCards ? Tip.MoneyShort : Tip.CardsShort);
            return;
        }

        Medium.AddPlayerMoney(-price, needFresh: true, needAddFight: true);
        // The cards go before the level rises, since NeededAt reads the current level and would
        // otherwise charge for the next one.
        Profile.WeaponCardNumList[equipNum] -= Cards.NeededAt(Level);
        Profile.WeaponLevelList[equipNum]++;
        HaveAddWeaponIdDic[equipNum].ShowLevel();
        // The index has not changed, so only levelUp gets this past the early return.
        ShowTextAndSlider(equipNum, levelUp: true);
        Run(CelebrateLevelUp());
    }

    IEnumerable<Wait> CelebrateLevelUp()
    {
        CanUpdate = false;
        LevelUpParticle.Play();
        PlaySound(DBMusic.LevelUp);
        yield return Wait.Seconds(LevelUpBeat);
        Medium.ShowPowerFight();
        yield return Wait.Seconds(LevelUpBeat);
        // Two beats of 0.2 seconds, so the panel is held for about 0.4 seconds.
        CanUpdate = true;
    }

    void Strong()
    {
        if (StrengthenPrice is not { } price || Profile.ReviveCoins < price)
        {
            // A missing price means full strength, and a price that is present means that the gold
            // fell short.
            SetTips(StrengthenPrice is null ? Tip.StrengthenMaxed : Tip.GoldShort);
            return;
        }

        Medium.AddPlayerGold(-price, needFresh: true, needAddPower: true);
        Profile.AddWeaponPowerLevel[equipNum]++;
        ShowStrongInfo();
        StrongParticle.Play();
        PlaySound(DBMusic.Strong);
        AttributionEventManager.Send(AttributionEventType.WeaponStrengThening);
        LogServerManager.Instance.LogStringEvent("枪械强化");
        Medium.ShowPowerFight();
    }

    void ShowStrongInfo()
    {
        var percent = Strength * ShownPercentPerStrengthen;
        // Read back in the culture that the interpolated text was written with, or a decimal comma
        // could be misread. The bonus therefore builds on the rounded damage: 24.5 at strength 4
        // gives 12%, which is 2.94 and shows as +2.9.
        var shownDamage = double.Parse(FireNum.Text, CultureInfo.CurrentCulture);
        text_AddStrongMoney.Text = PriceText(StrengthenPrice);
        text_AddStrongShow.Text = $"+{percent}%";
        text_UpShowAddStrongShow.Text = $"+{shownDamage * percent / 100:f1}";
    }
}
