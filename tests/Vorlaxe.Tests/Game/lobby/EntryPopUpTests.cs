/*
 * Checks which panels open by themselves when the lobby is entered, in what order and how often,
 * and that the lobby's buttons lead to their panels and back. The pop-up tests set up a profile,
 * settle in the lobby without skipping the pop-ups and hand over to CloseAllThatOpens, which
 * leaves each panel as a player would and returns the types seen. That list is compared with Chain
 * or a slice of it.
 */
namespace Vorlaxe.Tests;

public sealed class EntryPopUpTests
{
    /// <summary>
    /// The order is the expected order of opening. Tests slice it: [..0] expects nothing, [1..]
    /// what remains after the gift panel.
    /// </summary>
    static readonly Type[] Chain = [typeof(UIBuyGiftPanel), typeof(UISignInPanel), typeof(UIPrizePanel)];

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 3)]
    public void From_the_fourth_stage_gift_sign_in_and_wheel_open_in_turn_once_a_run(int wave, int panels)
    {
        using var game = new TestGame(new RunOptions { Profile = profile => profile.wave = wave });
        game.SettleInLobby(skipPopUps: false);
        Assert.Equal(Chain[..panels], CloseAllThatOpens(game));

        // The second visit belongs to the same run, so even stage 4 must stay quiet now.
        game.ReloadLobby();
        Assert.Empty(CloseAllThatOpens(game));
    }

    [Fact]
    public void An_interrupted_chain_goes_on_at_the_next_visit()
    {
        using var game = new TestGame(new RunOptions { Profile = profile => profile.wave = 4 });
        game.SettleInLobby(skipPopUps: false);
        game.RunSeconds(0.5f);
        game.Press(Assert.IsType<UIBuyGiftPanel>(game.TopPanel).btn_Back);

        // Leaving after the first panel must neither repeat it nor drop the other two.
        game.ReloadLobby();
        Assert.Equal(Chain[1..], CloseAllThatOpens(game));
    }

    /// <summary>
    /// Filling the whole box list with one value decides the case: with 0 the won box finds a
    /// place, with 1 there is no room and the other panel appears.
    /// </summary>
    [Theory]
    [InlineData(0, typeof(UIGetBoxPanel))]
    [InlineData(1, typeof(UIGetNullBoxPanel))]
    public void A_won_box_and_the_stage_reward_come_first(int boxInEverySlot, Type boxPanel)
    {
        using var game = new TestGame(new RunOptions
        {
            Profile = profile => (profile.wave, profile.BoxList) = (9, [boxInEverySlot, boxInEverySlot, boxInEverySlot]),
        });
        game.ShowResult(stage: 9, fortLeft: 1);
        game.RunSeconds(3.1f);
        game.PressWhenReady(game.Result.btn_Single);
        game.CloseAd();
        game.SettleInLobby(skipPopUps: false);

        Assert.Equal([boxPanel, typeof(UISuperGiftBox), .. Chain], CloseAllThatOpens(game));
    }

    [Fact]
    public void Every_hub_button_opens_its_panel_and_escape_leads_back()
    {
        using var game = TestGame.SettledInLobby();
        var lobby = game.Lobby;
        (Component Button, UIPanelType Panel)[] doors =
        [
            (lobby.btn_Weapon, UIPanelType.UIWeaponPanel), (lobby.btn_Shop, UIPanelType.UIShopPanel),
            (lobby.btn_Challenge, UIPanelType.UIEquipmentPanel), (lobby.btn_Money, UIPanelType.UIMoneyPanel),
            (lobby.image_Avatar, UIPanelType.UIAvatarPanel), (lobby.btn_SignIn, UIPanelType.UISignInPanel),
            (lobby.btn_Prize, UIPanelType.UIPrizePanel), (lobby.btn_Rank, UIPanelType.UIRankListPanel),
            (lobby.btn_SuperWeapon, UIPanelType.UISuperWeaponPanel), (lobby.btn_Gift, UIPanelType.UIBuyGiftPanel),
            (lobby.btn_Setting, UIPanelType.UISettingPanel),
        ];
        foreach (var (button, panel) in doors)
        {
            game.PressWhenReady(button);
            Assert.True(UIManager.Instance.IsOnTop(panel), $"{panel} did not open.");
            // The wait gives a late pop-up or a second panel the chance to show itself; Escape
            // must then lead straight to the same lobby object.
            game.RunSeconds(3);
            game.ClickAt(Shortcut.PointFor(Key.Escape) ?? throw new InvalidOperationException($"Escape does not close {panel}."));
            Assert.Same(lobby, game.TopPanel);
            Assert.Equal("CHAPTER 1", lobby.text_NowStage.Text);
        }
    }

    /// <summary>Takes the way out of each panel that comes up, until the lobby is left in peace, and lists them.</summary>
    static List<Type> CloseAllThatOpens(TestGame game)
    {
        List<Type> opened = [];
        // Five quiet seconds with the lobby on top end the loop, so a pop-up that took longer
        // would be missed.
        while (game.TryRunUntil(() => game.TopPanel != game.Lobby, seconds: 5))
        {
            var panel = game.TopPanel!;
            opened.Add(panel.GetType());
            // The box panel has no way out in WayOut and is expected to close by itself, so no
            // time is spent on it before waiting for the change.
            if (panel is not UIGetBoxPanel)
                game.RunSeconds(1);
            if (panel is UISuperGiftBox lottery)
                Draw(game, lottery);
            if (WayOut(panel) is { } button)
                game.PressWhenReady(button);
            // Waits for a different top panel rather than for the lobby, because the next pop-up
            // may follow directly.
            game.RunUntil(() => game.TopPanel != panel, seconds: 5);
        }
        Assert.True(game.CanPress(game.Lobby.btn_Weapon));
        return opened;
    }

    /// <summary>
    /// The lottery is left only after a draw: a medium must be on offer before it can be pressed,
    /// and ten seconds let the draw play out.
    /// </summary>
    static void Draw(TestGame game, UISuperGiftBox lottery)
    {
        game.RunUntil(() => lottery.currentMedium is not null);
        game.PressWhenReady(lottery.currentMedium!);
        game.RunSeconds(10);
    }

    /// <summary>
    /// Null means that the panel must go away unaided within five seconds; a new pop-up with a
    /// button to close it needs an arm here.
    /// </summary>
    static Component? WayOut(UIBase panel) => panel switch
    {
        UIBuyGiftPanel gift => gift.btn_Back,
        UISignInPanel signIn => signIn.btn_Back,
        UIPrizePanel wheel => wheel.btn_Back,
        UISuperGiftBox lottery => lottery.btn_Back,
        UIGetNullBoxPanel noRoom => noRoom.btn_No,
        _ => null,
    };
}
