/*
 * Checks the guided tour for new players, whose progress is MediumManager.now_Step, counted from
 * 1. game.Tour() hands out the steps one at a time, and the loop body has to carry out the step
 * before asking for the next. The tests cover the whole route, the moment before a caption
 * appears, and the fit of the captions in different languages.
 */
using System.Globalization;

namespace Vorlaxe.Tests;

public class TutorialTests
{
    [Fact]
    public void The_tour_signs_in_starts_two_stages_and_equips_the_shotgun_in_between()
    {
        using var game = TestGame.SettledInLobby(profile => profile.NeedShowTutorial = true);
        var medium = MediumManager.Instance;
        var stagesChosen = new List<int>();
        foreach (var (index, step) in game.Tour().Index())
        {
            // Taken before any click, because the click may change the panel and the second one
            // has to hit the same spot.
            var control = step.Control()!.Transform.ScreenPoint();
            var panel = game.TopPanel;
            // A click beside the wanted control must neither advance the tour nor open the
            // settings.
            game.ClickAt(game.Lobby.btn_Setting.Transform.ScreenPoint());
            Assert.Equal((index + 1, panel), (medium.now_Step, game.TopPanel));

            game.ClickAt(control);
            // A double click counts once: the step goes from index + 1 to index + 2 and no
            // further.
            game.ClickAt(control);
            Assert.Equal(index + 2, medium.now_Step);
            stagesChosen.Add(medium.SelectWave);
        }

        game.RunUntil(() => Scenes.CurrentName == SceneNames.Loading, seconds: 5);
        Assert.Equal((1, 2), (stagesChosen[3], medium.SelectWave));
        Assert.Equal((1, false), (game.Profile.SignInTimes, game.Profile.NeedShowTutorial));
        Assert.Equal(WeaponType.Shotgun, GunDataManager.GetGunInfo(game.Profile.mainWeapon)!.WeaponType);
    }

    [Fact]
    public void A_step_takes_no_press_before_its_caption_shows()
    {
        using var game = TestGame.SettledInLobby();
        // The panel is pushed directly here, without the tour, so the step has to be set by hand.
        MediumManager.Instance.now_Step = 1;
        var step = UIManager.Instance.Push<UITutorialPanel>(UIPanelType.UITutorialPanel).Steps[0];
        game.RunSeconds(0.4f);
        game.Press(step.PressArea);
        Assert.Equal((1, false), (MediumManager.Instance.now_Step, step.Caption.Object.Active));
    }

    [Theory]
    [MemberData(nameof(UiAssertions.Languages), MemberType = typeof(UiAssertions))]
    public void Every_caption_fits(string language)
    {
        using var game = TestGame.SettledInLobby(new RunOptions { Language = CultureInfo.GetCultureInfo(language) });
        foreach (var step in game.Tour())
        {
            game.AssertTextsFit();
            game.Press(step.PressArea);
        }
    }
}
