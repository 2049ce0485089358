/*
 * Runs the real program on a virtual desktop and works it with mouse, keys and signals, judging it
 * by its screen, exit code, error output and saved profile. The tour through the first fight is
 * rehearsed in process by Rehearse, which notes where each control lies; the test then clicks
 * those places in the real window. The other tests cover resizing, a second copy, ending on a
 * signal, and starts that must fail with a single line of complaint.
 */
using System.Diagnostics;

namespace Vorlaxe.Tests;

[Collection("Display")]
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each case has its own X server and an
    /// empty data folder.
    /// </summary>
    readonly VirtualDesktop desktop = new();

    string ProfileFile => Path.Combine(desktop.DataFolder, "Data");

    public void Dispose() => desktop.Dispose();

    [Fact]
    public void A_new_player_gets_into_the_first_fight_and_back_with_mouse_and_keys()
    {
        var road = Rehearse();
        var game = desktop.StartGame();
        var window = desktop.FocusGame();

        foreach (var control in road.IntoTheFight)
            control.Click(desktop);
        road.PauseKey.Await(desktop);
        Thread.Sleep(1500);

        // Only a captured mouse can turn further than the window is wide.
        var (before, turns) = (desktop.Grab(), 0);
        // The order of the conditions counts: a move adds to turns only if xdotool printed
        // nothing, and the screen is not compared before the fifteenth move, when the mouse has
        // gone 900 units.
        VirtualDesktop.Await(
            () => desktop.Xdotool("mousemove_relative -- -60 0") == "" && ++turns > 14 && HasChanged(before, Skyline, 20, 0.5f), "a turn");

        before = desktop.Grab();
        // The button stays down while the screen is polled, so the firing goes on until the clip
        // readout looks different.
        desktop.Xdotool("mousedown 1");
        VirtualDesktop.Await(() => HasChanged(before, road.Clip.Area, 200, 0.05f), "the clip to empty");
        desktop.Xdotool("mouseup 1");

        desktop.Xdotool("key Escape");
        road.Quit.Click(desktop);
        road.Lobby.Await(desktop);
        desktop.Close(window);

        Assert.Equal((0, ""), (VirtualDesktop.Finish(game).ExitCode, game.StandardError.ReadToEnd()));
        // The profile is read back from the same folder, which has to wait until the game has
        // ended and written it.
        using var restarted = new TestGame(new RunOptions { DataFolder = desktop.DataFolder });
        Assert.Equal((true, false, 1, 0),
            (restarted.Profile.isopenGuide, restarted.Profile.SelectSkillTutorial, restarted.Profile.wave, restarted.Profile.money));
        Assert.Equal(restarted.Profile.OwnedSkills().Take(2), restarted.Profile.SkillPool.Take(2));
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("HUP")]
    public void The_game_outlasts_odd_sizes_and_a_second_copy_and_saves_on_a_signal(string signal)
    {
        var game = desktop.StartGame();
        var window = desktop.FocusGame();
        // Waiting for the first save ensures that the deletion further down has a file to remove
        // and that no first save can follow it.
        VirtualDesktop.Await(() => File.Exists(ProfileFile), "the first profile");
        desktop.Xdotool(
            $"mousedown 1 windowsize {window} 330 700 sleep 0.3 windowunmap {window} "
            + $"sleep 0.3 windowmap {window} windowsize {window} 1280 240 mouseup 1");

        // Both copies share the desktop's data folder, and the second has to give up by itself
        // while the first runs on.
        var second = VirtualDesktop.Finish(desktop.StartGame());
        Assert.Equal((1, "Vorlaxe is already running.\n"), (second.ExitCode, second.StandardError.ReadToEnd()));

        // With the old file gone, the one found at the end must have been written after this
        // point.
        File.Delete(ProfileFile);
        desktop.Signal(game, signal);
        Assert.Equal((0, ""), (VirtualDesktop.Finish(game).ExitCode, game.StandardError.ReadToEnd()));
        Assert.True(File.Exists(ProfileFile));
    }

    /// <summary>
    /// StartGame applies this pair after the desktop's usual settings, so the DISPLAY row replaces
    /// the desktop's own display.
    /// </summary>
    [Theory]
    [InlineData("DISPLAY", "", "needs a display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "needs OpenGL 3.3")]
    public void A_machine_that_cannot_show_the_game_is_told_so_in_one_line(string variable, string value, string complaint) =>
        AssertToldInOneLine(desktop.StartGame((variable, value)), complaint);

    [Fact]
    public void A_machine_without_a_font_is_told_so_in_one_line()
    {
        // This font configuration lists no font folder, so the game finds no font.
        var noFonts = Path.Combine(desktop.Home, "fonts.conf");
        File.WriteAllText(noFonts, "<fontconfig></fontconfig>");
        AssertToldInOneLine(desktop.StartGame(("FONTCONFIG_FILE", noFonts)), "needs a font");
        Assert.False(File.Exists(ProfileFile));
    }

    static void AssertToldInOneLine(Process game, string complaint)
    {
        VirtualDesktop.Finish(game);
        Assert.Equal(1, game.ExitCode);
        // Assert.Single fails on a second line and otherwise returns the only one, which is then
        // searched for the complaint.
        Assert.Contains(complaint, Assert.Single(game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    static UiBox Skyline => UiBox.Around(new Vector2(640, 430), new Vector2(1000, 100));

    /// <summary>
    /// Compares 900 points, a grid of 30 by 30 over the area, with the earlier picture. Contrast is
    /// a distance between colours with channels from 0 to 255, and share is the part of the points
    /// that must exceed it: 0.05 asks for more than 45. The area counts y from the bottom and the
    /// grab from the top, hence the flip.
    /// </summary>
    bool HasChanged(Func<int, int, Vector3> before, UiBox area, float contrast, float share)
    {
        var now = desktop.Grab();
        var points = Enumerable.Range(0, 900)
            .Select(i => area.Min + area.Size * new Vector2(i % 30, i / 30) / 30)
            .Select(point => (X: (int)point.X, Y: VirtualDesktop.Height - (int)point.Y));
        return points.Count(at => Vector3.Distance(before(at.X, at.Y), now(at.X, at.Y)) > contrast) > share * 900;
    }

    /// <summary>Walks the same road without a window, to learn what to look for.</summary>
    static Road Rehearse()
    {
        // The size equals that of the virtual desktop, so that places found here hold in the real
        // window.
        using var display = new OffscreenDisplay(VirtualDesktop.Width, VirtualDesktop.Height);
        using var twin = new TestGame();
        List<Landmark> intoTheFight = [];

        twin.SettleInLobby();
        var lobby = Landmark.Of(twin.Lobby.ItemList[0], display);
        Press(twin.Lobby.ItemList[0]);
        Press(twin.Lobby.btn_Play);
        twin.RunUntil(() => twin.TopPanel is UISelectPanel);
        var choice = (UISelectPanel)twin.TopPanel!;
        twin.RunSeconds(0.2f);
        Press(choice.ItemPoolList[3].SelectButton);
        Press(choice.ItemPoolList[4].SelectButton);

        // Both must be noted while the fight is on screen, before Escape brings up the settings
        // panel that holds the quit button.
        var (pauseKey, clip) = (Landmark.Of(twin.Hud.btn_Pause.Label, display), Landmark.Of(twin.Hud.text_NowBullet, display));
        twin.Tap(Key.Escape);
        twin.RunSeconds(0.3f);
        return new Road(lobby, intoTheFight, pauseKey, clip, Landmark.Of(((UISettingPanel)twin.TopPanel!).btn_Setting, display));

        void Press(Component control)
        {
            // The place is noted before the press, since the press may take the control off the
            // screen.
            intoTheFight.Add(Landmark.Of(control, display));
            twin.Press(control);
            twin.RunSeconds(0.4f);
        }
    }

    sealed record Road(Landmark Lobby, List<Landmark> IntoTheFight, Landmark PauseKey, Landmark Clip, Landmark Quit);
}
