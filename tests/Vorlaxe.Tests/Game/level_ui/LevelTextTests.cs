/*
 * Takes one game in a given language through a level, its dialogs, a hero fight and both results,
 * and checks again and again that the texts fit. The values are chosen long, since a short number
 * could hide an overflow.
 */
using System.Globalization;

namespace Vorlaxe.Tests;

public sealed class LevelTextTests
{
    [Theory]
    [MemberData(nameof(UiAssertions.Languages), MemberType = typeof(UiAssertions))]
    public void Every_text_of_a_level_and_its_result_fits(string language)
    {
        using var game = TestGame.InLobby(new RunOptions
        {
            Language = CultureInfo.GetCultureInfo(language),
            Profile = profile =>
            {
                (profile.wave, profile.ReviveCoins) = (1, 100);
                // One of each card and four-digit bullet counts put labels on the screen that a
                // new profile would leave empty or short.
                profile.SkillCardNumList = [.. profile.SkillCardNumList.Select(_ => 1)];
                profile.heroGuns.ForEach(gun => gun.Bullet = 1234);
            },
        });

        game.EnterLevel(2);
        Watch(game, seconds: 4);
        game.StartFight();
        DamaHpManager._instance!.LastHintMove();
        EventCenter.Broadcast(EventTypeEnum.ShowKilledShow, 1500, 0);
        game.DamageFort(0.8f);
        Watch(game, seconds: 1);
        game.Tap(Key.H);
        Watch(game, seconds: 12);
        // Opened directly, without the events that normally lead to them, so that their texts are
        // checked too.
        foreach (var dialog in new[] { game.Hud.BuySkillPanel, game.Hud.DiePanel, game.Hud.RevivePage })
            dialog.Active = true;
        Watch(game, seconds: 0.5f);

        game.EnterLevel(495, GameEnum.ModeType.Hero);
        game.StartFight();
        EventCenter.Broadcast(EventTypeEnum.ShowHeroNoBullet);
        game.Tap(Key.Q);
        Watch(game, seconds: 1);

        // Nothing left of the fort gives the lost screen, a whole fort the won one.
        foreach (var fortLeft in new[] { 0, 1 })
        {
            game.ShowResult(495, fortLeft, killMoney: 123_456);
            Watch(game, seconds: 3.5f);
        }
    }

    /// <summary>
    /// Checks after every half second, so 4 s make eight checks. A text that comes and goes between
    /// two checks is not seen.
    /// </summary>
    static void Watch(TestGame game, float seconds)
    {
        for (; seconds > 0; seconds -= 0.5f)
        {
            game.RunSeconds(0.5f);
            game.AssertTextsFit();
        }
    }
}
