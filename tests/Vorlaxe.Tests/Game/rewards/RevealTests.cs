/*
 * Checks how prizes are granted, revealed and closed. The tests push a UIGetPrizePanel, call
 * OpenShowPanel with a prize and run the clock, then compare the profile with the labels. The
 * grant and its display are separate steps, so several tests look at the profile before the
 * animation has ended. The last test also covers the two box panels.
 */
namespace Vorlaxe.Tests;

public class RevealTests
{
    [Fact]
    public void Gold_is_granted_at_once_and_counted_when_it_has_flown()
    {
        using var game = TestGame.SettledInLobby();
        UIGetPrizePanel.Push().OpenShowPanel(new Prize(RewardType.Gold, 10));
        // At 1.4 seconds the profile already holds the gold while the lobby label still shows 0.
        // By 1.6 seconds the label has caught up and the panel has closed itself.
        game.RunSeconds(1.4f);
        Assert.Equal((10, "0"), (game.Profile.ReviveCoins, game.Lobby.text_NowGold.Text));

        game.RunSeconds(0.2f);
        Assert.Equal("10", game.Lobby.text_NowGold.Text);
        Assert.Same(game.Lobby, game.TopPanel);
    }

    [Fact]
    public void Gold_and_money_stop_at_the_largest_int()
    {
        // Adding 10 to a balance 5 below the limit would wrap to a negative number in plain int
        // arithmetic, so both balances must stop at the limit.
        using var game = TestGame.SettledInLobby(profile => profile.money = profile.ReviveCoins = int.MaxValue - 5);
        foreach (var type in new[] { RewardType.Gold, RewardType.Money })
        {
            UIGetPrizePanel.Push().OpenShowPanel(new Prize(type, 10));
            game.RunSeconds(2);
        }
        Assert.Equal((int.MaxValue, int.MaxValue), (game.Profile.ReviveCoins, game.Profile.money));
    }

    /// <summary>
    /// The columns are the kind, the ID, the level held and the expected mark. Level 0 marks gun 5
    /// and skill 3, level 1 marks neither, and skill 7 stays unmarked even at level 0.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 0, 1)]
    [InlineData(false, 5, 1, 0)]
    [InlineData(true, 3, 0, 1)]
    [InlineData(true, 3, 1, 0)]
    [InlineData(true, 7, 0, 0)]
    public void A_card_is_marked_new_only_when_its_gun_or_skill_is(bool isSkill, int id, int level, int mark)
    {
        using var game = TestGame.SettledInLobby();
        var profile = game.Profile;
        var (cards, levels, marks) = isSkill
            ? (profile.SkillCardNumList, profile.SkillLevelList, profile.NewNewSkill)
            : (profile.WeaponCardNumList, profile.WeaponLevelList, profile.NewNewWeapon);
        (cards[id - 1], levels[id - 1]) = (0, level);

        UIGetPrizePanel.Push().OpenShowPanel(RevealKind.Card, 4, isSkill, level: 1, id);
        Assert.Equal((4, mark), (cards[id - 1], marks[id - 1]));
    }

    [Fact]
    public void A_random_card_is_the_gun_that_it_shows_and_has_the_stars_promised()
    {
        using var game = TestGame.SettledInLobby();
        for (var i = 0; i < 10; i++)
        {
            // The counts must be copied, since comparing the live list with itself would show no
            // gain.
            var before = game.Profile.WeaponCardNumList.ToList();
            var panel = UIGetPrizePanel.Push();
            panel.OpenShowPanel(new Prize(RewardType.Card2, 3));
            // Single finds the gun and also proves that exactly one gun gained three copies.
            var gun = MyGame.m_gunData.Single(row => game.Profile.WeaponCardNumList[row.ID - 1] == before[row.ID - 1] + 3);
            Assert.Equal((2, panel.Reveal.CardName.Text), (gun.Star, gun.LocalName));
            game.RunSeconds(2);
        }
    }

    [Theory]
    [InlineData(UIPanelType.UIGetPrizePanel)]
    [InlineData(UIPanelType.UIOpenBoxPanel)]
    [InlineData(UIPanelType.UIGetBoxPanel)]
    public void A_panel_that_was_covered_when_it_ended_closes_once_it_is_on_top(UIPanelType kind)
    {
        using var game = TestGame.SettledInLobby();
        if (kind == UIPanelType.UIGetPrizePanel)
            UIGetPrizePanel.Push().OpenShowPanel(new Prize(RewardType.Gold, 1));
        if (kind == UIPanelType.UIGetBoxPanel)
            game.ReturnWithBox(level: 1);
        if (kind == UIPanelType.UIOpenBoxPanel)
        {
            BoxOpening.Open(level: 1);
            game.TurnCards();
        }

        // The money panel covers the reveal for five seconds, long enough for it to end
        // underneath. Closing the cover must then lead straight to the lobby, with no finished
        // panel left in between.
        UIManager.Instance.PushPanel(UIPanelType.UIMoneyPanel);
        game.RunSeconds(5);
        game.Press(((UIMoneyPanel)game.TopPanel!).btn_Back);
        Assert.Same(game.Lobby, game.TopPanel);
        Assert.False(MediumManager.Instance.isOpenBoxPanel);
    }
}
