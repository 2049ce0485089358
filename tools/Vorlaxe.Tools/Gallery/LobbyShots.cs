/*
 * Pictures the lobby and the panels reached from it. Most shots call Enter, which starts a game
 * with the given profile and settles it in the lobby, then press a control and wait a fixed time.
 * The waits are part of the picture, as they decide how far an animation has got. Veteran fills a
 * profile with progress, cards, boxes and rewards, so that the panels have something to show.
 */
namespace Vorlaxe.Tools;

/// <summary>The lobby with its pop-ups, the settings and the weapon panel.</summary>
sealed class LobbyShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("lobby-first-run", studio => Enter(studio, profile: null)),
        new("lobby-map", studio => Enter(studio, Veteran)),
        new("lobby-battlefields", studio =>
        {
            // The sheet calls PickPage with each cell's index, so its six cells show six pages of
            // the same game, two to a row.
            var game = Enter(studio, profile => profile.wave = 22);
            studio.SaveSheet(6, game.PickPage, columns: 2);
        }),
        new("lobby-hero", studio =>
        {
            var game = Enter(studio, Veteran);
            game.Press(game.Lobby.btn_ModeR);
            game.RunSeconds(1.05f);
        }),
        new("lobby-after-defeat", studio =>
        {
            // The defeat flag is set between creating the game and settling in the lobby. Enter
            // does both in one go and leaves no room for that, so its steps are spelled out here.
            var game = studio.Game(new RunOptions { Profile = profile => profile.wave = 3 });
            MediumManager.Instance.FailedTips = true;
            game.SettleInLobby();
            game.RunSeconds(1);
        }),
        new("lobby-star-reward", studio =>
        {
            var game = Enter(studio, Veteran);
            game.Press("MoneyReward");
            game.RunSeconds(0.35f);
        }),
        new("lobby-stage", studio =>
        {
            var game = Enter(studio, Veteran);
            game.PickStage(9);
            game.RunSeconds(2);
        }),
        new("lobby-rate-us", studio =>
        {
            var game = Enter(studio, Veteran);
            PressAndWait(game, game.Lobby.PriseButton);
            studio.Save("question");
            PressAndWait(game, game.Lobby.ParisePanel.YES);
            studio.Save("thanks");
        }),
        new("weapons", studio =>
        {
            var game = Enter(studio, profile: null);
            PressAndWait(game, game.Lobby.btn_Weapon);
            studio.Save("first-run");

            // A second game replaces the first, so the panel and its buttons must be taken from
            // the new one from here on.
            game = Enter(studio, Veteran);
            PressAndWait(game, game.Lobby.btn_Weapon);
            studio.Save("ready");
            var panel = (UIWeaponPanel)game.TopPanel!;
            game.Press(panel.btn_Buy);
            game.RunSeconds(0.15f);
            studio.Save("level-up");
            game.RunSeconds(3);
            PressAndWait(game, panel.btn_SubWeapon);
            // Weapon numbers start at 1 and the item list at 0, hence the subtraction. The list is
            // scrolled to the gun before its button is pressed.
            var minigun = panel.Items[(int)WeaponType.M134 - 1];
            panel.WeaponList.ScrollTo(minigun.Transform);
            PressAndWait(game, minigun.Button);
            studio.Save("second-gun");
            studio.SaveStrip(6, 10, suffix: "turning");
        }),
        new("settings", studio =>
        {
            var game = Enter(studio, Veteran);
            PressAndWait(game, game.Lobby.btn_Setting);
        }),
    ];

    /// <summary>
    /// With a null profile action the game keeps the profile it starts with, which gives the
    /// first-run pictures.
    /// </summary>
    static Simulation Enter(Studio studio, Action<PlayerInfo>? profile)
    {
        var game = studio.Game(new RunOptions { Profile = profile });
        game.SettleInLobby();
        game.RunSeconds(0.5f);
        return game;
    }

    static void PressAndWait(Simulation game, Component control)
    {
        game.Press(control);
        game.RunSeconds(0.6f);
    }

    /// <summary>A player some way in, with something waiting behind every button.</summary>
    static void Veteran(PlayerInfo profile)
    {
        profile.wave = 16;
        profile.wave_Hero = 4;
        profile.Level = 7;
        profile.Exp = 120;
        profile.Avatar = 3;
        profile.money = 48250;
        profile.ReviveCoins = 320;
        profile.FightPower = 1340;
        profile.LastRank = 68412;
        // Stages before the current one get 3 stars, save each third one, which gets 1 or 2 by
        // turns: index 2 gets 1, index 5 gets 2, index 8 gets 1. The hero stages below get 3, 2
        // and 1, a formula that stays above zero only up to a hero wave of 4.
        for (var i = 0; i < profile.wave - 1; i++)
            profile.MissionSNumList[i] = i % 3 == 2 ? 1 + i % 2 : 3;
        for (var i = 0; i < profile.wave_Hero - 1; i++)
            profile.HeroSNumList[i] = 3 - i;
        profile.HaveGet3SReward[10] = (int)ThreeStarRewardState.MoneyWaiting;
        profile.HaveGet3SReward[13] = (int)ThreeStarRewardState.GoldOffered;
        // Spreads the card counts between 2 and 31 without a table: gun 4 gets 2 + 28 = 30 cards,
        // and gun 5 gets 2 + 35 % 30 = 7.
        foreach (var gun in (int[])[4, 5, 6, 9, 12, 19, 22, 24])
            profile.GrantGunCards(gun, 2 + gun * 7 % 30);
        profile.GrantSkillCards(5, 3);
        profile.BoxList = [1, 3, 0];
        // The time is counted back from the default start time. Enter sets no start time of its
        // own, so both boxes are five hours old when the game begins. The third slot holds 0 and
        // gets no time.
        profile.LastGetBoxTime[0] = profile.LastGetBoxTime[1] = StoredTime.Write(new RunOptions().StartTime.AddHours(-5));
        profile.WeaponLevelList[1] = 3;
        profile.WeaponCardNumList[1] = 46;
        profile.AddWeaponPowerLevel[1] = 5;
        profile.GunsKillNumList[1] = 260;
        profile.LastGainTime = profile.LastDailyGainTime = profile.LastSignInTime = profile.LastRotateTime =
            StoredTime.Write(new DateTime(2026, 1, 1));
    }
}
