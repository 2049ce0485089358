/*
 * Plays whole levels with a scripted player and checks what remains afterwards in the profile, in
 * a second run or in memory. Play goes from the lobby through one stage and insists on a win;
 * ReachLobby finds the way back to the lobby, and the Fighter does the fighting. Where a test
 * restarts the game, it quits the first world and opens a second on the same data folder.
 */
using System.Runtime.CompilerServices;

namespace Vorlaxe.Tests;

/// <summary>Lobby, level, result and back, played by the scripted player.</summary>
public sealed class MainRoadTests
{
    [Fact]
    public void A_new_player_wins_the_first_stage_and_finds_it_all_there_after_a_restart()
    {
        using var game = new TestGame();
        Play(game, stage: 1);
        game.RunSeconds(3);
        var paid = game.Result.text_SingleReward.Text;
        Assert.Equal(paid, $"{game.Profile.money}");
        ReachLobby(game);
        var (stars, money) = (game.Profile.MissionSNumList[0], game.Profile.money);
        game.World.Quit();

        using var restarted = new TestGame(new RunOptions { DataFolder = game.Device.DataFolder });
        // The first pair checks that the win gave three stars, the last that stage 2 is next; the
        // middle ones compare the two runs.
        Assert.Equal((3, stars, money, 2), (stars, restarted.Profile.MissionSNumList[0], restarted.Profile.money, restarted.Profile.wave));
        ReachLobby(restarted);
        restarted.PlayStage(2);
    }

    [Fact]
    public void A_new_player_meets_the_kill_camera_in_the_first_stages_and_it_ends_the_level()
    {
        using var game = new TestGame();
        var seen = false;
        EventCenter.AddListener(EventTypeEnum.HelpCanvas, () => seen = true);
        // Stops at the stage that shows the camera, so the check below sees the state it left;
        // five stages without it fail the test.
        for (var stage = 1; stage <= 5 && !seen; stage++)
            Play(game, stage);

        Assert.Equal((true, SceneNames.Balance, 1f), (seen, Scenes.CurrentName, Time.Scale));
    }

    [Fact]
    public void A_gun_that_is_levelled_up_and_equipped_is_the_one_in_hand()
    {
        const int ak47 = (int)WeaponType.AK47;
        using var game = TestGame.InLobby(profile =>
        {
            profile.money = 10_000;
            profile.GrantGunCards(ak47, 10);
        });
        ReachLobby(game);
        game.Press(game.Lobby.btn_Weapon);
        game.RunSeconds(0.5f);
        var arsenal = Assert.IsType<UIWeaponPanel>(game.TopPanel);
        // The list counts from 0 and the weapon numbers from 1, hence the step down.
        game.Press(arsenal.Items[ak47 - 1].Button);
        game.Press(arsenal.btn_Buy);
        ReachLobby(game);

        game.PlayStage(1);
        game.StartFight();
        Assert.Equal((WeaponType.AK47, 1, "/32"), (Gun.Instance.weaponType, Gun.Instance.GunLevel, game.Hud.text_Total.Text));
    }

    [Fact]
    public void A_level_that_is_quit_pays_nothing_then_or_later()
    {
        using var game = TestGame.InLobby(profile => profile.GrantSkillCards((int)SkillType.DoubleMoney, 1));
        game.EnterLevel(1);
        game.StartFight(SkillType.DoubleMoney);
        game.RunSeconds(10);
        game.Tap(Key.Digit1);
        // Money must have been gained under the skill before the level is quit, or the zeros below
        // would prove nothing.
        Assert.True(new Fighter(game).FightUntil(() => MediumManager.Instance.DoubleMoney > 0, 8));
        game.Tap(Key.Escape);
        game.RunSeconds(0.2f);
        Assert.Equal(0, Time.Scale);
        game.Press(Assert.IsType<UISettingPanel>(game.TopPanel).btn_Setting);
        game.SettleInLobby();
        Assert.Equal((0, 0, 1), (game.Profile.money, game.Profile.Exp, game.Profile.wave));
        Assert.Equal((1, false, game.Lobby), (Time.Scale, MediumManager.Instance.isSetting, game.TopPanel));

        // A second entry shows that the doubled money of the abandoned level is dropped and not
        // carried over.
        game.EnterLevel(1);
        Assert.Equal((0, false), (MediumManager.Instance.DoubleMoney, MediumManager.Instance.IsDoubleMoney));
    }

    [Fact]
    public void A_hero_picks_up_drops_changes_guns_uses_skills_and_keeps_what_is_left()
    {
        // Starting from 50, a count of 49 or less at the end shows that the skill was used.
        using var game = TestGame.InLobby(profile => profile.heroSkills.Find(stock => stock.ID == (int)SkillType.DoubleFire)!.Num = 50);
        var (gunsHeld, drops) = (new HashSet<int>(), 0);
        EventCenter.AddListener<int, int, int>(EventTypeEnum.FreshHeroInfoBullet, (_, _, id) => gunsHeld.Add(id));
        EventCenter.AddListener<int, bool>(EventTypeEnum.HeroGetInfoMove, (_, _) => drops++);
        game.EnterLevel(1, GameEnum.ModeType.Hero);
        Assert.True(new Fighter(game).PlayLevel());
        // Taken before the quit, guns first and then skills, to be compared in that order with
        // what the restarted game reads.
        var left = game.Profile.heroGuns.Select(gun => gun.Bullet).Concat(game.Profile.heroSkills.Select(stock => stock.Num)).ToList();
        game.World.Quit();

        using var restarted = new TestGame(new RunOptions { DataFolder = game.Device.DataFolder });
        var profile = restarted.Profile;
        Assert.True(drops > 0 && gunsHeld.Count > 1, $"{drops} drops, {gunsHeld.Count} guns");
        Assert.InRange(profile.heroSkills.Find(stock => stock.ID == (int)SkillType.DoubleFire)!.Num, 0, 49);
        Assert.Equal(2, profile.wave_Hero);
        Assert.Equal(left, profile.heroGuns.Select(gun => gun.Bullet).Concat(profile.heroSkills.Select(stock => stock.Num)));
    }

    [Fact]
    public void Twenty_rounds_leave_nothing_behind()
    {
        using var game = new TestGame();
        List<(int Roots, int Tweens, int Routines)> counts = [];
        List<WeakReference> seen = [];
        for (var round = 1; round <= 20; round++)
        {
            // What was destroyed in the last two rounds may still be named by a field that the next level overwrites.
            if (round == 19)
                KeepOnlyTheDestroyed(seen);
            // Rounds 19 and 20 are played too, but their references are dropped, as their objects
            // may still be named.
            seen.AddRange(PlayARound(game).Where(_ => round < 19));
            counts.Add((game.World.Roots.Count, game.World.TweenCount, game.World.RoutineCount));
        }

        // The first round may leave lasting objects behind; from the second on the counts must not
        // move.
        Assert.Single(counts.Skip(1).Distinct());
        GC.Collect();
        Assert.Empty(seen.Select(reference => reference.Target).OfType<Component>().Select(kept => $"{kept}").Distinct());
    }

    /// <summary>
    /// Kept out of line so that no strong reference lingers in the caller's frame when the
    /// collector runs. Components that live on are taken off the list; what stays on it must be
    /// collectable by the end.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void KeepOnlyTheDestroyed(List<WeakReference> seen) =>
        seen.RemoveAll(reference => reference.Target is Component { IsDestroyed: false });

    [MethodImpl(MethodImplOptions.NoInlining)]
    static List<WeakReference> PlayARound(TestGame game)
    {
        List<WeakReference> seen = [];
        ReachLobby(game);
        See();
        game.PlayStage(1);
        game.StartFight();
        new Fighter(game).FightUntil(() => game.Player.shotDieCout > 20);
        See();
        // The condition is never met, so only the fighter's own end stops this fight.
        new Fighter(game).FightUntil(() => false);
        game.RunSeconds(3.5f);
        See();
        return seen;

        void See() =>
            seen.AddRange(
                game.World.Roots.SelectMany(root => root.GetAllInChildren<Component>(true)).Select(each => new WeakReference(each)));
    }

    static void Play(TestGame game, int stage)
    {
        ReachLobby(game);
        game.PlayStage(stage);
        Assert.True(new Fighter(game).PlayLevel());
    }

    static void ReachLobby(TestGame game) => new Wayfinder(game, new RandomSource(1)).ReachLobby();
}
