/*
 * Checks the settings dialog as opened from the lobby and as the pause dialog of a level. It
 * follows when a choice takes hold: switches go into the profile at once, the sensitivity when the
 * dialog closes, and a resolution preset immediately but not for a freshly loaded lobby.
 * MediumManager.isSetting and Time.Scale are shared state that closing has to put back.
 */
namespace Vorlaxe.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void Switches_are_stored_at_once_and_the_sensitivity_on_closing()
    {
        using var game = TestGame.SettledInLobby();
        var settings = Open(game);
        Assert.Equal(("Settings", "50%"), (game.Lobby.text_NowStage.Text, settings.text_NumSHow.Text));
        Assert.True(MediumManager.Instance.isSetting);
        Assert.False(game.CanPress(settings.btn_Setting));

        // The music switch is pressed twice and ends where it began, while sound and vibration are
        // pressed once and end muted and off.
        game.Press(settings.btn_Check);
        game.Press(settings.btn_Check1);
        game.Press(settings.btn_Shock);
        game.Press(settings.btn_Check);
        // The drag runs to the corner of the screen, far past the end of the slider, and the value
        // stops at 100%. The profile still holds 0.5 until the dialog is closed.
        game.Drag(settings.SenSlider.Transform.ScreenPoint(), game.Device.ScreenSize);
        Assert.Equal((false, true, true, 0.5f), (game.Profile.BGMMute, game.Profile.AudioMute, game.Profile.ShockOff, game.Profile.limit));
        Assert.Equal((true, false, false), (settings.Right.Active, settings.Right1.Active, settings.ShockCheck.Active));
        Assert.Equal("100%", settings.text_NumSHow.Text);

        game.ClickAt(Shortcut.PointFor(Key.Escape)!.Value);
        Assert.Equal(("CHAPTER 1", 1f, false), (game.Lobby.text_NowStage.Text, game.Profile.limit, MediumManager.Instance.isSetting));
    }

    /// <summary>
    /// The canvas is a half, two thirds or the whole of 2400 x 1081, with fractions dropped: 540.5
    /// becomes 540 and 720.67 becomes 720. The odd screen height is what brings this out, and the
    /// render scale follows the shortened height.
    /// </summary>
    [Theory]
    [InlineData("Low", 1200, 540)]
    [InlineData("Medium", 1600, 720)]
    [InlineData("High", 2400, 1081)]
    public void A_preset_holds_at_once_and_in_levels_but_the_lobby_opens_at_full_size(string preset, int width, int height)
    {
        using var game = TestGame.SettledInLobby(new RunOptions { ScreenSize = new Vector2(2400, 1081) });
        Open(game);
        game.Press(preset);
        Assert.Equal(new Vector2(width, height), ResolutionMananger._instance.GetCanvas());
        Assert.Equal(height / 1081f, game.Device.RenderScale);

        // Loading the lobby sets the scale back to 1 without forgetting the preset, which the next
        // level applies again.
        game.ReloadLobby();
        Assert.Equal(1, game.Device.RenderScale);
        game.EnterLevel(1);
        game.RunFrames(2);
        Assert.Equal(height / 1081f, game.Device.RenderScale);
    }

    [Fact]
    public void In_a_level_the_dialog_offers_to_quit_and_closing_it_lets_time_run_again()
    {
        using var game = new TestGame();
        game.EnterLevel(1);
        game.StartFight();
        game.PressWhenReady(game.Hud.btn_Pause);
        game.RunSeconds(0.2f);
        var settings = Assert.IsType<UISettingPanel>(game.TopPanel);
        Assert.Equal((0, true), (Time.Scale, game.CanPress(settings.btn_Setting)));

        game.Press(settings.btn_Save);
        Assert.Equal((1, false), (Time.Scale, MediumManager.Instance.isSetting));
        Assert.Same(game.Hud, game.TopPanel);
    }

    static UISettingPanel Open(TestGame game) => game.Open<UISettingPanel>(game.Lobby.btn_Setting);
}
