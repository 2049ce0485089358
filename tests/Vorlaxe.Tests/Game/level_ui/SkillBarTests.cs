/*
 * Plays levels in a simulated game to check how skills are picked, triggered, refused and paid
 * for. Each test has its profile prepared first, then drives it with keys, fingers and simulated
 * seconds, and reads the outcome from the HUD, the player and the profile. Waiting times lie just
 * before and just after a limit, so the order of waits and taps is part of each check. Skill IDs
 * count from 1 while the lists of cards and levels count from 0, hence the index ID - 1.
 */
namespace Vorlaxe.Tests;

public sealed class SkillBarTests
{
    /// <summary>
    /// Normal mode takes each enum member above zero, hero mode only the skills that HeroSkillTypes
    /// lists, so a new enum member is tested in normal mode without any change here.
    /// </summary>
    public static TheoryData<SkillType, bool> EverySkillInEachMode =>
    [
        .. Enum.GetValues<SkillType>().Where(skill => skill > 0).Select(skill => (skill, false)),
        .. ProfileMigration.HeroSkillTypes.Select(skill => ((SkillType)skill, true)),
    ];

    /// <summary>
    /// In normal mode the skill sits in the first slot; in hero mode its button is the position of
    /// its stock in heroSkills, which the digit key must match.
    /// </summary>
    [Theory]
    [MemberData(nameof(EverySkillInEachMode))]
    public void A_skill_takes_effect_and_costs_its_cool_down_or_a_charge(SkillType skill, bool hero)
    {
        using var game = TestGame.InQuietLevel(profile => profile.heroSkills.ForEach(stock => stock.Num = 1), hero, skills: skill);
        var button = hero ? game.Profile.heroSkills.FindIndex(stock => stock.ID == (int)skill) : 0;
        // Blood needs damage to heal: with half the fort left, the slider must end at 0.5 plus the
        // skill's Hurt value.
        game.DamageFort(0.5f);

        game.Tap(Key.Digit1 + button);

        // Only AirSupport gets up to a second to show its effect; the others are read right after
        // the tap. The last arm expects the grenade status, so a new skill with another effect
        // needs an arm of its own.
        Assert.True(skill switch
        {
            SkillType.Invincible => game.Player.IAmInvincible,
            SkillType.Blood => MathF.Abs(game.Hud.DefenceSlider.Value - 0.5f - SkillDataManager.GetSkillInfo(2)!.Hurt) < 0.001f,
            SkillType.BulletTime => game.Player.status == CharacterControllerr.Status.idle,
            SkillType.DoubleMoney => game.Player.IAmMoneyDouble && game.Hud.Image_SkillShow[1].Object.Active,
            SkillType.BulletInfinite => game.Hud.text_NowBullet.Text == "∞" && game.Hud.Image_SkillShow[0].Object.Active,
            SkillType.DoubleFire => game.Player.IAmFireDouble && game.Hud.Image_SkillShow[2].Object.Active,
            SkillType.AirSupport => game.TryRunUntil(() => game.Player.Airraids.Active, 1),
            _ => game.Player.status == CharacterControllerr.Status.grenade,
        });
        // Hero mode spends the single charge and hides the button, whereas normal mode shows the
        // full cool-down, for example 30S for a CD of 30.
        if (hero)
            Assert.Equal((0, false), (game.Profile.heroSkills[button].Num, game.Hud.btn_HeroSkill[button].Object.Active));
        else
            Assert.Equal($"{SkillDataManager.GetSkillInfo((int)skill)!.CD}S", game.Hud.text_SkillCd[0].Text);
    }

    [Fact]
    public void A_cool_down_follows_level_and_attribute_and_refuses_presses_until_it_is_over()
    {
        // Level index 1 belongs to skill ID 2, which is Blood.
        using var game =
            TestGame.InQuietLevel(profile => (profile.SkillLevelList[1], profile.playerProp.SkillCd) = (5, 0.2f), skills: SkillType.Blood);
        // Fixed round figures make the expected time independent of the skill table: 16 fits 20,
        // the middle of 30 and 10, shortened by a fifth.
        var row = SkillDataManager.GetSkillInfo(2)!;
        (row.CD, row.FinalCD) = (30, 10);
        var heard = new SoundLog(game.World);

        game.Tap(Key.Digit1);
        Assert.Equal("16S", game.Hud.text_SkillCd[0].Text);
        // At 15.8 of 16 seconds the press must only sound the refusal. The last 0.2 seconds then
        // suffice, which also shows that a refused press does not start the cool-down again.
        game.RunSeconds(15.8f);
        game.Tap(Key.Digit1);
        Assert.Equal((1, 1), (heard.Count("Treat"), heard.Count("isCD")));

        game.RunSeconds(0.2f);
        game.Tap(Key.Digit1);
        Assert.Equal(2, heard.Count("Treat"));
    }

    [Fact]
    public void A_grenade_is_not_spent_while_firing()
    {
        using var game = TestGame.InQuietLevel(skills: SkillType.Grenade);
        // The button is not released, so the player is still firing when the skill key comes; an
        // inactive cool-down image means that nothing was spent.
        game.Desk.Press(Key.LeftMouse);
        game.RunSeconds(0.3f);
        game.Tap(Key.Digit1);
        Assert.False(game.Hud.image_Cd[0].Object.Active);
    }

    /// <summary>
    /// The first tap leaves 2 of 3 charges. A tap 1.8 seconds after the effect has ended is
    /// refused, and one at 2.1 seconds is accepted, leaving 1.
    /// </summary>
    [Fact]
    public void Hero_invincibility_keeps_its_charge_until_two_seconds_after_its_end()
    {
        using var game = TestGame.InQuietLevel(profile => profile.heroSkills[0].Num = 3, hero: true);
        game.Tap(Key.Digit1);
        game.RunSeconds(SkillDataManager.GetSkillInfo(1)!.Length + 1.8f);
        game.Tap(Key.Digit1);
        Assert.Equal("X2", game.Hud.hero_Text_Num[0].Text);

        game.RunSeconds(0.3f);
        game.Tap(Key.Digit1);
        Assert.Equal(1, game.Profile.heroSkills[0].Num);
    }

    /// <summary>
    /// The slot costs 499, so the rows cover exact gold, one too little, and enough gold with just
    /// two skills, both of which the first two slots already use.
    /// </summary>
    [Theory]
    [InlineData(499, 4, true)]
    [InlineData(498, 4, false)]
    [InlineData(499, 2, false)]
    public void The_third_slot_needs_the_gold_and_a_skill_to_fill_it(int gold, int skillsOwned, bool isBought)
    {
        using var game = TestGame.InQuietLevel(profile => profile.ReviveCoins = gold);
        // Without cards a skill no longer counts as owned, so this leaves the first skillsOwned of
        // them.
        foreach (var id in game.Profile.OwnedSkills().Skip(skillsOwned))
            game.Profile.SkillCardNumList[id - 1] = 0;

        game.Tap(Key.Digit3);
        // The offer stops the game's time and releases the mouse; the last assertion checks that
        // both are restored however the offer ends.
        Assert.Equal((0, false), (Time.Scale, game.Desk.IsCaptured));
        game.Press(game.Hud.btn_BuySkill);
        // Too little gold brings up the gift panel, which has to be left before the level can go
        // on.
        if (gold < UICharacterPanel.ThirdSlotPrice)
        {
            Assert.True(UIManager.Instance.IsOnTop(UIPanelType.UIBuyGiftPanel));
            game.RunSeconds(0.2f);
            game.Tap(Key.Escape);
        }

        game.RunFrames(1);
        // The tip is due only when the gold would do but no skill is left, as with 499 and 2.
        // Otherwise the top panel is no tips panel and the text compares as null.
        var noSkill = gold >= UICharacterPanel.ThirdSlotPrice && !isBought;
        Assert.Equal(noSkill ? PanelTexts.Tips[(int)Tip.NoSkillToCarry] : null, (game.TopPanel as UITipsPanel)?.text_Tips.Text);
        game.RunSeconds(3);
        Assert.Equal((isBought, isBought ? 0 : gold), (game.Profile.HaveBuySkill3, game.Profile.ReviveCoins));
        Assert.Equal(isBought ? game.Profile.OwnedSkills()[2] : 0, game.Profile.SkillPool[2]);
        Assert.Equal((1, true), (Time.Scale, game.Desk.IsCaptured));
    }

    /// <summary>
    /// The offer costs 10 of the 25 gold, and the second tap on H must not charge again. Hesitating
    /// for 19 and 21 seconds brackets its end at twenty.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 15)]
    [InlineData(2, 19, 15)]
    [InlineData(3, 21, 25)]
    public void The_help_skill_is_sold_once_and_for_twenty_seconds(int seed, float hesitation, int goldLeft)
    {
        using var game = TestGame.InQuietLevel(profile => profile.ReviveCoins = 25, seed: seed);
        game.DamageFort(0.75f);
        game.RunSeconds(hesitation);
        game.Tap(Key.H);
        game.Tap(Key.H);

        // The fort stands at 0.25, so a slider above 0.3 proves healing. An air raid counts as
        // help too, since the help given may be either.
        var hasHelped = game.TryRunUntil(() => game.Hud.DefenceSlider.Value > 0.3f || game.Player.Airraids.Active, 1);
        Assert.Equal((goldLeft, goldLeft < 25), (game.Profile.ReviveCoins, hasHelped));
    }

    /// <summary>
    /// The number of picks is the smaller of skills owned and open slots: 4 skills fill 2 slots, or
    /// 3 with the bought one, and a single skill fills 1.
    /// </summary>
    [Theory]
    [InlineData(4, false, 2)]
    [InlineData(4, true, 3)]
    [InlineData(1, false, 1)]
    public void The_choice_fills_its_slots_in_order_and_ignores_further_picks(int skillsOwned, bool hasThirdSlot, int picks)
    {
        using var game = TestGame.InLobby(profile => profile.HaveBuySkill3 = hasThirdSlot);
        foreach (var id in game.Profile.OwnedSkills().Skip(skillsOwned))
            game.Profile.SkillCardNumList[id - 1] = 0;
        game.EnterLevel(1);
        game.RunUntil(() => game.TopPanel is UISelectPanel);
        game.RunSeconds(0.1f);

        // A finger on each card, all lifted in one frame, from the right.
        var buttons =
            ((UISelectPanel)game.TopPanel!).ItemPoolList.Select(card => card.SelectButton).Where(game.CanPress).Reverse().ToList();
        foreach (var (finger, button) in buttons.Index())
            game.Input.Down(finger, button.Transform.ScreenPoint());
        foreach (var (finger, button) in buttons.Index())
            game.Input.Up(finger, button.Transform.ScreenPoint());
        game.RunSeconds(0.2f);

        Assert.True(game.Hud.IsFighting);
        // Lifting from the right makes the last owned skill the first pick, so the pool must hold
        // the owned skills backwards. AsEnumerable selects the LINQ Reverse, which yields a
        // sequence instead of reversing in place.
        Assert.Equal(game.Profile.OwnedSkills().AsEnumerable().Reverse().Take(picks), game.Profile.SkillPool.Where(id => id != 0));
        Assert.False(game.Profile.SelectSkillTutorial);
    }
}
