/*
 * Checks the skills panel: which cards it lists, what a card shows, how a level is paid for and
 * how skills are chosen for a fight. Most tests prepare one skill through With, open the panel
 * from the lobby, press a card and compare the profile through Progress and the card through Face.
 * The panel is also opened a second time in some tests, because cards won or levels reached in
 * between have to show up on the next visit.
 */
using System.Globalization;

namespace Vorlaxe.Tests;

public class SkillsListTests
{
    /// <summary>
    /// Skill ids count from 1, while the profile's lists count from 0, hence the "- 1" wherever a
    /// list is indexed.
    /// </summary>
    const int Repair = (int)SkillType.Blood;
    const int Grenade = (int)SkillType.Grenade;

    [Fact]
    public void A_new_player_has_four_cards_and_can_afford_none()
    {
        using var game = TestGame.SettledInLobby();
        var cards = Open(game).SkillCards;

        Assert.Equal(["2", "5", "7", "9"], cards.Select(card => card.Object.Name));
        Assert.All(cards, card => Assert.Equal(("0", "1/10", "474", false), Face(card)));
        Assert.Equal((4, 4), (game.Profile.EnterSkillPanel, MediumManager.Instance.SkillDic.Count));
    }

    [Fact]
    public void A_level_up_is_paid_once_and_holds_the_panel_until_its_toast_has_shown()
    {
        using var game = With(Repair, level: 0, cards: 40, money: 1300);
        var panel = Open(game);
        var card = panel.SkillCards[0];
        var heard = new SoundLog(game.World);

        // The first press pays 10 cards and 474 money: 40 cards become 30, 1300 becomes 826, and
        // fight power gains 474 / 100 = 4. The second press and the way back fall into the time
        // the toast needs and must change nothing, although 30 cards and 826 money would pay for
        // the next level at 20 and 791.
        game.Press(card.btn_Upgrade);
        game.Press(card.btn_Upgrade);
        game.Press(panel.btn_Back);
        Assert.Equal((1, 30, 826, 4), Progress(game));
        Assert.Equal(("1", "30/20", "791", true), Face(card));
        Assert.Equal((1, true, panel), (heard.Count("LevelUp"), panel.LevelUpParticle.IsPlaying, game.TopPanel));

        game.RunSeconds(1);
        Assert.Equal(4, MediumManager.Instance.LastFightPower);
        game.Press(card.btn_Upgrade);
        // The second level leaves 30 - 20 = 10 cards and 826 - 791 = 35 money, and adds 7 to the
        // fight power of 4. Too little is left for a third, so the button is no longer green.
        Assert.Equal((2, 10, 35, 11), Progress(game));
        Assert.Equal((false, false), (Face(card).IsGreen, card.MoveLight.Active));
    }

    /// <summary>
    /// Each row is one short of a need: 10 cards or 474 money. The first row lacks money as well,
    /// so it also shows that missing cards are named first.
    /// </summary>
    [Theory]
    [InlineData(9, 0, Tip.CardsShort)]
    [InlineData(10, 473, Tip.MoneyShort)]
    public void What_is_lacking_is_named(int cards, int money, Tip tip)
    {
        using var game = With(Repair, level: 0, cards, money);
        game.Press(Open(game).SkillCards[0].btn_Upgrade);

        Assert.Equal(PanelTexts.Tips[(int)tip], Assert.IsType<UITipsPanel>(game.TopPanel).text_Tips.Text);
        Assert.Equal((0, cards, money, 0), Progress(game));
    }

    [Fact]
    public void The_tenth_level_is_the_last()
    {
        using var game = With(Repair, level: 9, cards: 300, money: 100_000);
        var card = Open(game).SkillCards[0];
        var heard = new SoundLog(game.World);

        game.Press(card.btn_Upgrade);
        game.RunSeconds(1.1f);
        game.Press(card.btn_Upgrade);
        // The last level costs 100 cards and 47142 money, which adds 471 fight power. The second
        // press takes nothing more and is heard as ClickFail.
        Assert.Equal((10, 200, 100_000 - 47142, 471), Progress(game));
        Assert.Equal((0, 1), (heard.Count("LevelUp"), heard.Count("ClickFail")));

        game.Press(((UIShopPanel)game.TopPanel!).btn_Back);
        Open(game);
        Assert.Equal((("10", "MAX", "MAX", false), true), (Face(card), card.MoveLight.Active));
    }

    [Theory]
    [InlineData(SkillType.Blood, 3, "57.0 HURT: 21%")]
    [InlineData(SkillType.Grenade, 5, "19.0 HURT: 675.0")]
    [InlineData(SkillType.FireBomb, 5, "24.0 LENGTH: 8.0")]
    [InlineData(SkillType.Invincible, 10, "60.0 LENGTH: 9.0")]
    public void A_card_shows_the_values_of_its_level(SkillType skill, int level, string expected)
    {
        // The expected texts have a decimal point, so the culture is fixed before the game builds
        // its labels; on a machine set to decimal commas they would differ.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        using var game = With((int)skill, level, cards: 1, money: 0);
        var card = Open(game).SkillCards.Single(card => card.id == (int)skill);
        Assert.Equal(expected, $"{card.text_CD.Text} {card.text_PropTitle.Text} {card.text_Prop1.Text}");
    }

    [Fact]
    public void Cards_won_meanwhile_show_at_the_next_visit_whose_end_clears_the_new_marks()
    {
        using var game = TestGame.SettledInLobby(profile => profile.money = 500);
        game.Press(Open(game).btn_Back);
        game.Profile.GrantSkillCards(Repair, 9);

        // As many skills have cards as before, but one of them is another.
        (game.Profile.SkillLevelList[Grenade - 1], game.Profile.SkillCardNumList[Grenade - 1]) = (1, 0);
        // Counting the skills that have cards would miss this change, so the panel has to notice
        // which skills they are. The new card is expected last although its id is 1: it goes
        // behind the cards already listed instead of being sorted in.
        game.Profile.GrantSkillCards((int)SkillType.Invincible, 3);
        EventCenter.Broadcast(EventTypeEnum.NewSkillRedPoint);

        var panel = Open(game);
        Assert.Equal(("0", "10/10", "474", true), Face(panel.SkillCards[0]));
        Assert.Equal((1, true), (panel.SkillCards[^1].id, panel.SkillCards[^1].NewImage.Active));

        // Leaving the panel clears the marks of all skills, and the point in the lobby goes out
        // with them.
        game.Press(panel.btn_Back);
        Assert.DoesNotContain(1, game.Profile.NewNewSkill);
        Assert.False(game.Lobby.image_SkillRed.Object.Active);
    }

    [Fact]
    public void Choosing_skills_replaces_the_two_slots_in_turn()
    {
        using var game = TestGame.SettledInLobby(profile => profile.SkillPool = [7, 0, 0]);
        var cards = Open(game).SkillCards;
        // Skills are chosen in the order 2, 7, 5, 9, where 7 is in the pool from the start. The
        // last two choices end up in the first two entries, and the third entry stays 0.
        foreach (var card in (SkillItem[])[cards[0], cards[2], cards[1], cards[3]])
            card.Choice();
        Assert.Equal([5, 9, 0], game.Profile.SkillPool);
    }

    static TestGame With(int skill, int level, int cards, int money) => TestGame.SettledInLobby(profile =>
        (profile.SkillLevelList[skill - 1], profile.SkillCardNumList[skill - 1], profile.money) = (level, cards, money));

    static UIShopPanel Open(TestGame game) => game.Open<UIShopPanel>(game.Lobby.btn_Shop);

    static (int Level, int Cards, int Money, int Power) Progress(TestGame game) =>
        (game.Profile.SkillLevel(Repair), game.Profile.SkillCardNumList[Repair - 1], game.Profile.money, game.Profile.FightPower);

    /// <summary>
    /// Joins the three card labels into one text, such as "30/20", or "MAX" at the last level.
    /// IsGreen tells whether the button offers a level that can be paid for.
    /// </summary>
    static (string Level, string Cards, string Price, bool IsGreen) Face(SkillItem card) => (
        card.text_Level.Text,
        card.text_NowCardNum.Text + card.text_Fuhao.Text + card.text_TotalCardNum.Text,
        card.text_Money.Text,
        card.btn_Upgrade.Image.Sprite == card.btn_slider_Green);
}
