/*
 * Plays box openings through a TestGame and compares what the cards show with what the profile
 * gains. BoxOpening.Open asks for boxes of a level, and game.OpenBoxes then turns the cards, hands
 * the cards of one box at a time to its callback and returns how many boxes it opened. The odds
 * are checked without the panels, by drawing thousands of cards straight from BoxContents. The
 * last tests cover what has to wait for an opening: a second box and the stage reward.
 */
namespace Vorlaxe.Tests;

public class BoxOpeningTests
{
    [Theory]
    [InlineData(1, 2, 4, 10)]
    [InlineData(2, 3, 6, 15)]
    [InlineData(3, 5, 8, 30)]
    public void Boxes_grant_exactly_the_cards_that_they_show(int level, int fewest, int most, int copies)
    {
        const int boxes = 24;
        using var game = TestGame.SettledInLobby();
        // ToList takes copies from before the opening. The callback adds to them what each card
        // shows, so at the end they must equal the profile's own lists, and a card that paid twice
        // or not at all would break the match.
        var (guns, skills) = (game.Profile.WeaponCardNumList.ToList(), game.Profile.SkillCardNumList.ToList());
        var dealt = new List<int>();

        BoxOpening.Open(level, boxes);
        var opened = game.OpenBoxes(cards =>
        {
            dealt.Add(cards.Count);
            Assert.Equal(level, cards[0].StarPool.Children.Count(star => star.Object.ActiveInScene));
            foreach (var card in cards)
            {
                game.Mash(card.Bg);
                Assert.Equal($"X{copies}", card.Num.Text);
                // The card is identified by its shown name alone. A name that is no gun's must
                // belong to exactly one skill, or Single throws. IDs start at 1 and the lists at
                // 0, so gun 25 is counted at index 24.
                if (MyGame.m_gunData.Find(row => row.LocalName == card.Name.Text) is { } gun)
                    guns[gun.ID - 1] += copies;
                else
                    skills[MyGame.m_skillDatas.Single(row => row.LocalName == card.Name.Text).ID - 1] += copies;
            }
        });

        // Min and Max must hit both ends of the range, so 24 boxes of level 1 have to include one
        // of two cards and one of four.
        Assert.Equal((boxes, fewest, most, -1), (opened, dealt.Min(), dealt.Max(), MediumManager.Instance.BuyManyBox));
        Assert.Equal(guns, game.Profile.WeaponCardNumList);
        Assert.Equal(skills, game.Profile.SkillCardNumList);
        Assert.Same(game.Lobby, game.TopPanel);
    }

    [Theory]
    [InlineData(1, 0.15, 0)]
    [InlineData(2, 0.45, 0)]
    [InlineData(3, 0.4, 0.1)]
    public void Cards_come_at_the_odds_of_their_box(int level, double twoStars, double threeStars)
    {
        using var game = TestGame.SettledInLobby();
        var cards = Enumerable.Range(0, 20000).Select(_ => BoxContents.Of(level).DrawCard(index: 1)).ToList();
        var guns = cards.Select(card => card.Gun).OfType<GunData>().ToList();

        // The star shares below are taken of the guns, not of all cards: at level 2 about 12000 of
        // 20000 draws are guns, and 0.45 of those is about 5400. The tolerance is over three
        // standard deviations for each share.
        Assert.Equal(0.6, guns.Count / 20000.0, tolerance: 0.015);
        Assert.Equal(twoStars, guns.Count(gun => gun.Star == 2) / (double)guns.Count, tolerance: 0.015);
        Assert.Equal(threeStars, guns.Count(gun => gun.Star == 3) / (double)guns.Count, tolerance: 0.015);
        Assert.All(cards.Where(card => card.Gun is null), card => Assert.Equal((1, 1), (card.Stars, card.Skill!.Star)));
    }

    [Theory]
    [InlineData(1, DBMusic.OpenCard)]
    [InlineData(2, DBMusic.level2card)]
    [InlineData(3, DBMusic.level3card)]
    public void A_rarer_card_is_turned_with_a_grander_sound(int level, DBMusic turning)
    {
        using var game = TestGame.SettledInLobby();
        // The log has to exist before the box is opened, since its first two entries are compared.
        var heard = new SoundLog(game.World);
        BoxOpening.Open(level);
        game.OpenBoxes();
        Assert.Equal([$"{DBMusic.BoxOpen}", $"{turning}", $"{DBMusic.GiftReiceve}"], [.. heard.Names.Take(2), heard.Names.Last()]);
    }

    [Fact]
    public void Only_super_weapons_that_are_owned_come_out_of_a_box()
    {
        // Gun 25 is owned through its level and gun 26 only through a card, at indexes 24 and 25.
        // Either kind of ownership must let the gun out of the box.
        using var game = TestGame.SettledInLobby(profile => profile.WeaponLevelList[24] = profile.WeaponCardNumList[25] = 1);
        var found = Enumerable.Range(0, 9000).Select(_ => BoxContents.Of(3).DrawCard(index: 0).Gun!).Where(gun => gun.Star == 4).ToList();

        Assert.Equal([25, 26], found.Select(gun => gun.ID).Distinct().Order());
        // Each owned super weapon weighs as much as one gun of the normal pool. With a pool of 18
        // guns the share would be 2 / 20 = 0.1.
        Assert.Equal(2.0 / (2 + CardPools.Guns(3).Count), found.Count / 9000.0, tolerance: 0.02);
    }

    [Fact]
    public void A_box_that_is_won_while_another_lies_open_waits_its_turn()
    {
        using var game = TestGame.SettledInLobby(profile => profile.SignInStatus[0] = profile.SignInStatus[1] = SignInStatus.Claimed);
        BoxOpening.Open(level: 3);
        UIManager.Instance.PushPanel(UIPanelType.UISignInPanel);
        var signIn = game.AwaitPanel<UISignInPanel>();
        game.Press(signIn.btn_SignIn);

        var copies = new List<string>();
        game.OpenBoxes(cards => copies.Add(cards[0].Num.Text));
        game.PressWhenReady(signIn.btn_Back);
        // 30 copies mark level 3 and 15 mark level 2, so the box from the sign-in came second.
        Assert.Equal(["X30", "X15"], copies);
        Assert.Same(game.Lobby, game.TopPanel);
    }

    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(0, 1, true)]
    [InlineData(0, 0, false)]
    public void The_stage_reward_follows_a_box_after_an_advance_in_either_mode(int mission, int hero, bool follows)
    {
        using var game = TestGame.SettledInLobby(profile => profile.wave = profile.wave_Hero = 9);
        MediumManager.Instance.needShowStageReward = true;
        // The waves rise only after the lobby has settled at 9, so they count as an advance. The
        // row with two zeros shows that needShowStageReward alone brings no reward.
        game.Profile.wave += mission;
        game.Profile.wave_Hero += hero;

        BoxOpening.Open(level: 1);
        game.OpenBoxes();
        Assert.Equal(follows, game.TopPanel is UISuperGiftBox);
    }
}
