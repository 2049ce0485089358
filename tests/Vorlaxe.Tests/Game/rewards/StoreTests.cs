/*
 * Checks what the shops sell or give away: gold and money packs, gift bundles, timed free items,
 * the elite box and super weapons. The usual pattern reads the offer's own labels, presses its
 * button through GainFrom and compares the change in holdings with what was shown. Mash presses
 * the same place several times, which proves that one offer is charged and paid once. Cards from
 * boxes vary, so they are compared with the copies shown when the boxes are opened.
 */
namespace Vorlaxe.Tests;

public class StoreTests
{
    [Fact]
    public void Each_pack_grants_what_it_shows_once_for_a_flurry_of_presses()
    {
        using var game = TestGame.SettledInLobby();
        var store = game.Open<UIMoneyPanel>(game.Lobby.btn_Money);
        // ToList makes the purchases here, once and in order. A lazy sequence would press the
        // buttons again each time the checks below went through it.
        var gains = store.Packs.Select(pack => game.GainFrom(() => game.Mash(pack.ChoiceButton))).ToList();

        Assert.Equal(store.Packs.Select(ShownBy), gains);
        // A pack pays either gold or money, so the sum is the amount it pays. The first four add
        // up to 2710000 money and the last four to 103099 gold, as the lobby must show.
        Assert.Equal([20000, 90000, 600000, 2000000, 200, 900, 2000, 99999], gains.Select(gain => gain.Gold + gain.Money));
        Assert.Equal(("2710000", "103099"), (game.Lobby.text_NowMoney.Text, game.Lobby.text_NowGold.Text));
    }

    [Theory]
    [InlineData(0, 300, 30000, 1)]
    [InlineData(1, 100, 10000, 1)]
    [InlineData(2, 1000, 100000, 1)]
    [InlineData(3, 9000, 1000000, 5)]
    [InlineData(4, 50, 0, 1)]
    [InlineData(5, 2800, 280000, 2)]
    [InlineData(6, 50000, 4500000, 13)]
    public void A_gift_grants_what_its_card_shows(int index, int gold, int money, int boxes)
    {
        using var game = TestGame.SettledInLobby();
        var panel = game.Open<UIBuyGiftPanel>(game.Lobby.btn_Gift);
        var card = panel.BoxTransPool[index];
        Assert.Equal((new Holdings(gold, money), boxes), (ShownBy(card), Holdings.NumberIn(card.Boxes)));

        var gain = game.GainFrom(() => game.Mash(card.ChoiceButton));
        var (opened, copies) = game.OpenPaidBoxes();
        // The card counts are copied from the gain because they cannot be predicted; the next
        // check ties them to the opened boxes.
        Assert.Equal((new Holdings(gold, money, gain.GunCards, gain.SkillCards), boxes), (gain, opened));
        Assert.Equal(copies, gain.GunCards + gain.SkillCards);
        Assert.Equal(0, copies % 30);
        Assert.Equal((1, true, false), (game.Profile.BuyGiftCondition[index], game.Profile.HaveBuyRemoveAd, panel.AdImage.Object.Active));
        Assert.Same(game.Lobby, game.TopPanel);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_gift_taken_in_the_entry_pop_ups_is_opened_and_the_other_pop_ups_follow(int index)
    {
        using var game = TestGame.InLobby(profile => profile.wave = 4);
        game.SettleInLobby(skipPopUps: false);
        var gift = game.AwaitPanel<UIBuyGiftPanel>().BoxTransPool[index];

        // The box opens and the remaining pop-ups pass inside the measured action, so the gain
        // includes cards whenever they are granted. The three flags below show that the other
        // pop-ups had their turn.
        var gain = game.GainFrom(() =>
        {
            game.Press(gift.ChoiceButton);
            new Wayfinder(game, new RandomSource(1)).ReachLobby();
        });
        Assert.InRange(gain.GunCards + gain.SkillCards, 5 * 30, 8 * 30);
        Assert.Equal([true, true, true], MediumManager.Instance.OpenFirstPanel);
    }

    [Fact]
    public void A_gift_taken_on_the_result_screen_is_opened_there_and_leaves_the_stage_reward_to_the_lobby()
    {
        using var game = TestGame.SettledInLobby(profile => profile.wave = 9);
        game.ShowResult(9, fortLeft: 1);
        UIManager.Instance.PushPanel(UIPanelType.UIBuyGiftPanel);
        game.Press(game.AwaitPanel<UIBuyGiftPanel>().BoxTransPool[1].ChoiceButton);
        // The single box opens over the result screen, and a null top panel means that nothing is
        // left covering it.
        Assert.Equal((1, null), (game.OpenBoxes(), game.TopPanel));

        game.PressWhenReady(game.Result.btn_Single);
        // An ad may appear on the way out; it has to be closed before the lobby can offer the
        // stage reward.
        if (game.Services.Ads.Showing is not null)
            game.CloseAd();
        game.AwaitPanel<UISuperGiftBox>();
    }

    [Theory]
    [InlineData(0, 200, 0)]
    [InlineData(1, 1500, 50000)]
    public void A_gold_offer_in_a_level_pays_and_lets_time_run(int index, int gold, int money)
    {
        using var game = TestGame.InQuietLevel();
        // Time stands still while the offer is up. The purchase must set the scale back to 1, or
        // the level would stay frozen.
        Time.Scale = 0;
        MediumManager.Instance.ShowWhitchBuyBox = UIBuyGiftPanel.GoldView;
        UIManager.Instance.PushPanel(UIPanelType.UIBuyGiftPanel);
        var card = game.AwaitPanel<UIBuyGiftPanel>().GoldOffers[index];

        Assert.Equal(
            (new Holdings(gold, money), new Holdings(gold, money)), (ShownBy(card), game.GainFrom(() => game.Mash(card.ChoiceButton))));
        Assert.Equal((1, game.Hud), (Time.Scale, game.TopPanel));
    }

    /// <summary>
    /// The money is ready at exactly 7200 seconds and the box at 43200; one second earlier the
    /// label still counts down. A clock set back before the last claim lengthens the wait: two
    /// hours back turns two hours into four.
    /// </summary>
    [Theory]
    [InlineData(false, 7199, "00h00m01s")]
    [InlineData(false, 7200, "GET")]
    [InlineData(false, -7200, "04h00m00s")]
    [InlineData(true, 43199, "00h00m01s")]
    [InlineData(true, 43200, "GET")]
    [InlineData(true, -1, "12h00m01s")]
    public void The_free_items_are_ready_at_their_boundaries(bool isBox, int secondsLater, string status)
    {
        using var game = TestGame.SettledInLobby();
        var taken = game.Options.StartTime;
        game.Profile.LastGainTime = game.Profile.LastDailyGainTime = StoredTime.Write(taken);
        var store = game.Open<UIMoneyPanel>(game.Lobby.btn_Money);
        var item = isBox ? store.DailyFree : store.Free;
        game.RunFrameAt(taken.AddSeconds(secondsLater));
        Assert.Equal(status, item.NowStatusText.Text);

        var isReady = status == "GET";
        var gain = game.GainFrom(() => game.Mash(item.ChoiceButton));
        // Ready money is paid at once, while a ready box only starts a video and pays nothing yet.
        Assert.Equal((new Holdings(Money: isReady && !isBox ? 500 : 0), isReady && isBox), (gain, game.Services.Ads.Showing is not null));
        // The box remains claimable while its video is showing, whereas the money has just been
        // taken and is no longer ready.
        Assert.Equal(isReady && isBox, item.CanGain);
    }

    [Fact]
    public void The_elite_box_costs_180_gold()
    {
        using var game = TestGame.SettledInLobby(profile => profile.ReviveCoins = 179);
        var store = game.Open<UIMoneyPanel>(game.Lobby.btn_Money);
        game.AssertTooDear(store.btn_BuyBox);

        // This would pay for two boxes, so the flurry of presses must still leave 180.
        game.Profile.ReviveCoins = 360;
        game.Mash(store.btn_BuyBox);
        Assert.Equal((180, 1), (game.Profile.ReviveCoins, game.OpenBoxes(cards => Assert.Equal("X30", cards[0].Num.Text))));
    }

    [Fact]
    public void Super_weapons_are_sold_for_the_price_shown_until_none_is_left()
    {
        // Lists are indexed by ID minus one, so this makes gun 24 an owned one, and the shop is
        // left with 25, 26 and 27.
        using var game = TestGame.SettledInLobby(profile => profile.WeaponLevelList[23] = 1);
        var shop = game.Open<UISuperWeaponPanel>(game.Lobby.btn_SuperWeapon);
        game.AssertTooDear(shop.btn_Buy);
        // The shop starts at 25 and wraps round: left goes to 27, right returns to 25, and right
        // again reaches 26.
        Assert.Equal([27, 25, 26], new[] { shop.btn_Left, shop.btn_Right, shop.btn_Right }.Select(Browse));

        foreach (var id in new[] { 26, 25, 27 })
        {
            // The balance is set to exactly the price shown, so the purchase also proves that
            // having just enough is accepted.
            var price = game.Profile.ReviveCoins = Holdings.NumberIn(shop.text_Money);
            Assert.Equal(GunDataManager.GetGunInfo(id)!.LocalName, shop.text_Name.Text);
            Assert.Equal(new Holdings(Gold: -price, GunCards: 30), game.GainFrom(() => game.Mash(shop.btn_Buy)));
            Assert.Equal((30, 1), (game.Profile.WeaponCardNumList[id - 1], game.Profile.NewNewWeapon[id - 1]));
            game.RunSeconds(2);
        }
        Assert.Equal((true, false), (shop.SoldOut.Active, game.CanPress(shop.btn_Buy)));

        int Browse(UiButton arrow)
        {
            game.Press(arrow);
            return shop.ShownGun!.ID;
        }
    }

    static Holdings ShownBy(OfferCard card) => new(Holdings.NumberIn(card.Gold), Holdings.NumberIn(card.Money));
}
