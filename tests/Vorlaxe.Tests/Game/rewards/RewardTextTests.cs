/*
 * Checks in each supported language that the texts of the reward screens fit their places. The
 * first test tours the screens with Visit and Check, measuring after each press; the second writes
 * each gun and skill name into two live labels. The tour is one chain in which each step starts
 * from the panel the last one left on top, so its order matters.
 */
using System.Globalization;

namespace Vorlaxe.Tests;

public class RewardTextTests
{
    [Theory]
    [MemberData(nameof(UiAssertions.Languages), MemberType = typeof(UiAssertions))]
    public void The_reward_screens_fit_their_texts(string language)
    {
        using var game = TestGame.SettledInLobby(new RunOptions { Language = CultureInfo.GetCultureInfo(language), Profile = Veteran });
        var lobby = game.Lobby;

        var shop = Visit<UISuperWeaponPanel>(lobby.btn_SuperWeapon);
        // Each pass buys one gun, and the loop ends only when the shop has none left to show. The
        // purchases must therefore succeed, which the 9000 gold from Veteran is there to pay for.
        while (shop.ShownGun is not null)
            Check(shop.btn_Buy);
        Check(shop.btn_Back, lobby.btn_Gift);
        var gifts = (UIBuyGiftPanel)game.TopPanel!;
        AssertBadgeStandsClear(gifts);
        game.Press(gifts.BoxTransPool[5].ChoiceButton);
        game.RunSeconds(2);
        game.AssertTextsFit();
        game.OpenBoxes();
        Check(lobby.btn_Gift, gifts.btn_Back);
        Check(Visit<UIRankListPanel>(lobby.btn_Rank).btn_Back);
        Check(Visit<UIPrizePanel>(lobby.btn_Prize).btn_Back);
        var store = Visit<UIMoneyPanel>(lobby.btn_Money);
        game.Clock.Now += TimeSpan.FromDays(1);
        Check(store.Packs[0].ChoiceButton, store.btn_Back);
        var board = Visit<UISignInPanel>(lobby.btn_SignIn);
        Check(board.btn_SignIn, board.btn_Back);
        Check(Visit<UIFreeFiveGiftPanel>(lobby.PriseButton).btn_Single);

        game.ReturnWithBox(level: 1);
        game.AssertTextsFit();
        game.RunSeconds(2);
        Check(MediumManager.Instance.BoxPoolItem!.BoxPoolList[1].Box);
        // With a stage reward due, two panels follow each other: declining the box on the first
        // brings up the gift box that is closed next.
        game.ReturnWithBox(level: 1, isStageRewardDue: true);
        game.RunSeconds(0.2f);
        game.AssertTextsFit();
        Check(((UIGetNullBoxPanel)game.TopPanel!).btn_No);
        Check(((UISuperGiftBox)game.TopPanel!).btn_Back);

        MediumManager.Instance.ShowWhitchBuyBox = UIBuyGiftPanel.GoldView;
        UIManager.Instance.PushPanel(UIPanelType.UIBuyGiftPanel);
        game.RunSeconds(0.2f);
        game.AssertTextsFit();

        // Returns whatever panel is on top after the press, so the cast fails if the button opened
        // a different one.
        T Visit<T>(Component button) where T : UIBase
        {
            Check(button);
            return (T)game.TopPanel!;
        }

        void Check(params Component[] controls)
        {
            foreach (var control in controls)
            {
                game.PressWhenReady(control);
                // The pause lets the panel that the press opened or closed settle before its texts
                // are measured.
                game.RunSeconds(0.6f);
                game.AssertTextsFit();
            }
        }
    }

    [Theory]
    [MemberData(nameof(UiAssertions.Languages), MemberType = typeof(UiAssertions))]
    public void Every_gun_and_skill_fits_its_cards(string language)
    {
        using var game = TestGame.SettledInLobby(new RunOptions { Language = CultureInfo.GetCultureInfo(language) });
        BoxOpening.Open(level: 1);
        var card = game.TurnCards()[0];
        var reveal = UIGetPrizePanel.Push();
        reveal.OpenShowPanel(new Prize(RewardType.Card1, 10));
        game.RunSeconds(0.5f);

        foreach (var name in MyGame.m_gunData.Select(gun => gun.LocalName).Concat(MyGame.m_skillDatas.Select(skill => skill.LocalName)))
        {
            // Setting the names directly tries the full list on both card layouts without granting
            // a single item.
            card.Name.Text = reveal.Reveal.CardName.Text = name;
            game.AssertTextsFit();
        }
    }

    /// <summary>
    /// The figures run to five and six digits, so labels that show them are measured with long
    /// numbers.
    /// </summary>
    static void Veteran(PlayerInfo profile)
    {
        (profile.wave, profile.ReviveCoins, profile.FightPower, profile.LastRank) = (496, 9000, 88888, 100000);
        (profile.needToShowMark, profile.Show5Gift, profile.BoxList) = (false, 1, [1, 3, 0]);
    }

    static void AssertBadgeStandsClear(UIBuyGiftPanel gifts)
    {
        var badge = gifts.AdImage.Object.Require<UiRect>();
        Assert.True(
            gifts.text_Tips.Layout.Size.X / 2 <= badge.Transform.LocalPosition.X - badge.Width / 2, "The badge covers the tips line.");
    }
}
