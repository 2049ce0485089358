/*
 * Checks the profile panel, which the tests open from the avatar picture in the lobby: choosing an
 * avatar, buying attribute upgrades and the random draw behind them. The panel tests press the
 * real controls and compare the saved profile with what the panel shows. An upgrade changes the
 * two at different times: money and attribute at once, the shown bonus after a running light has
 * stopped. The draw itself is tested without a panel, by calling AttributeUpgrades directly on
 * made-up profiles.
 */
namespace Vorlaxe.Tests;

public class ProfilePanelTests
{
    [Fact]
    public void A_chosen_avatar_is_marked_and_shown_in_the_lobby()
    {
        using var game = TestGame.SettledInLobby();
        var panel = Open(game);
        game.Press("11/Avatar");

        Assert.Equal((11, ResourceMananger.GetAvatarSprite(11)), (game.Profile.Avatar, game.Lobby.image_Avatar.Sprite));
        Assert.Equal("11", Assert.Single(panel.Content.Children, avatar => avatar.Find("Select")!.Object.Active).Object.Name);
    }

    [Fact]
    public void An_upgrade_is_paid_at_once_and_raises_the_attribute_on_which_the_light_stops()
    {
        using var game = TestGame.SettledInLobby(profile => profile.money = 5000);
        var panel = Open(game);

        // The first upgrade costs 2010, so 5000 falls to 2990 and fight power rises by 2010 / 100
        // = 20. The second press and the way back must do nothing while the light runs, or the
        // money would fall twice or the panel would close.
        game.Press(panel.btn_Upgrade);
        game.Press(panel.btn_Upgrade);
        game.Press(panel.btn_Back);
        Assert.Equal((2990, 20, 1, panel), (game.Profile.money, game.Profile.FightPower, game.Profile.LevelUpBuyTime, game.TopPanel));
        Assert.Single(game.Services.Attribution.Received, report => report.Name == MyGame.ToKen(AttributionEventType.PlayerUp));
        var raised = Enumerable.Range(0, 6).Single(index => game.Profile.Attribute(index) > 0);
        Assert.All(panel.text_Values, text => Assert.Equal("+0%", text.Text));

        var lit = -1;
        game.RunUntil(() =>
        {
            // Keeps the last frame that was lit: when none is active FindIndex gives -1 and the
            // earlier value stays, so the result survives the light going out.
            lit = Array.FindIndex(panel.PropSelectList, frame => frame.Active) is >= 0 and var frame ? frame : lit;
            return panel.CanUpdate;
        }, seconds: 5);
        Assert.Equal((raised, 1), (lit, game.Profile.LevelUpBuyTime));
        Assert.Equal(Enumerable.Range(0, 6).Select(index => index == lit ? "+5%" : "+0%"), panel.text_Values.Select(text => text.Text));
        Assert.Equal((0.05f, "2042", "20"), (game.Profile.Attribute(lit), panel.text_ShowMoney.Text, panel.text_FIghtPower.Text));

        game.Press(panel.btn_Back);
        Assert.Same(game.Lobby, game.TopPanel);
    }

    /// <summary>
    /// Money one short of 2010 buys nothing. With 9 bought, 3050 is spent exactly and the next
    /// price is 3270; the hundredth costs 107,000, after which no sum buys more.
    /// </summary>
    [Theory]
    [InlineData(0, 2009, 2009, "2010")]
    [InlineData(9, 3050, 0, "3270")]
    [InlineData(99, 107_000, 0, "Max")]
    [InlineData(100, 500_000, 500_000, "MAX")]
    public void Upgrades_end_with_the_money_or_with_the_hundredth(int bought, int money, int left, string price)
    {
        using var game = TestGame.SettledInLobby(profile => (profile.LevelUpBuyTime, profile.money) = (bought, money));
        var panel = Open(game);
        game.Press(panel.btn_Upgrade);
        game.RunSeconds(3.5f);

        Assert.Equal((left, price, panel.Red_Sprite), (game.Profile.money, panel.text_ShowMoney.Text, panel.btn_Upgrade.Image.Sprite));
    }

    [Fact]
    public void The_draw_passes_over_full_attributes_until_it_starts_a_new_cycle()
    {
        using var run = Simulation.Of(() => { });
        // Written as a sum because adding 0.05f three times in floats need not give the same value
        // as the literal 0.15f.
        const float full = 0.05f + 0.05f + 0.05f;
        var draws = Enumerable.Range(0, 200).Select(_ =>
        {
            var profile = new PlayerInfo { playerProp = new Class.PlayerProp(full, full, 0.1f, full, full, full) };
            return (Attribute: AttributeUpgrades.GetRan(profile), Cycle: profile.PropTimes);
        }).ToLookup(draw => draw.Cycle, draw => draw.Attribute);

        // Attribute 2, at 0.1, is the one with room left, so draws within the old cycle can give
        // nothing else. Draws that moved PropTimes to 1 may give any of the six.
        Assert.Equal([2], draws[0].Distinct());
        Assert.Equal(6, draws[1].Distinct().Count());
        Assert.InRange(draws[1].Count(), 45, 90);
    }

    static UIAvatarPanel Open(TestGame game) => game.Open<UIAvatarPanel>(game.Lobby.image_Avatar);
}
