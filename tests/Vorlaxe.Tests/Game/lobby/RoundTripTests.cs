/*
 * Plays the way from the lobby into a level, through its pause dialog and back out, checking that
 * time stops and resumes and that quitting leaves the profile unpaid.
 */
namespace Vorlaxe.Tests;

/// <summary>From the lobby into a level, and back.</summary>
public sealed class RoundTripTests
{
    [Fact]
    public void A_level_pauses_under_the_settings_and_pays_nothing_when_it_is_quit()
    {
        using var game = TestGame.SettledInLobby();
        EnterFight(game);
        var settings = Pause(game);
        Assert.Equal(0, Time.Scale);
        game.Press(settings.btn_Close);
        Assert.Equal(1, Time.Scale);
        game.RunSeconds(0.2f);

        EventCenter.Broadcast(EventTypeEnum.ShotAwared, 1, true, 500);
        EventCenter.Broadcast(EventTypeEnum.SendCharactorInfo);
        // Proves that the level had earned money before it is quit; without this the zeros
        // expected below would hold even if nothing had been earned.
        Assert.NotEqual(0, MediumManager.Instance.ZombieMoney);
        // In a level this button quits, while btn_Close above resumes the fight.
        game.Press(Pause(game).btn_Setting);
        game.SettleInLobby();

        Assert.Same(game.Lobby, game.TopPanel);
        Assert.Equal((1, 0, 0, 0), (game.Profile.wave, game.Profile.money, game.Profile.Exp, MediumManager.Instance.ZombieMoney));
        Assert.Equal((1, false), (Time.Scale, MediumManager.Instance.isSetting));
    }

    static void EnterFight(TestGame game)
    {
        game.PlayStage(1);
        game.StartFight();
    }

    static UISettingPanel Pause(TestGame game)
    {
        game.PressWhenReady(game.Hud.btn_Pause);
        game.RunSeconds(0.2f);
        return Assert.IsType<UISettingPanel>(game.TopPanel);
    }
}
