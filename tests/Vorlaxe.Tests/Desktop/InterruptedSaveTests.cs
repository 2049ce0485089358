using System.Runtime.InteropServices;

namespace Vorlaxe.Tests;

/// <summary>
/// The kernel kills a process on the spot when a write passes its limit on file sizes, so a save can be cut at a chosen byte.
/// </summary>
[Collection("Display")]
public sealed class InterruptedSaveTests : IDisposable
{
    const int FileSizeLimit = 1;
    const int CoreSizeLimit = 4;
    const int KilledForFileSize = 128 + 25;

    readonly VirtualDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(4000)]
    public void A_game_that_is_killed_in_the_middle_of_a_save_leaves_the_last_profile(long bytesWritten)
    {
        using (var earlier = new TestGame(new RunOptions { DataFolder = desktop.DataFolder, Profile = profile => profile.money = 777 }))
            earlier.World.Quit();

        var game = desktop.StartGame(("MESA_SHADER_CACHE_DISABLE", "true"));
        desktop.FocusGame();

        // With the first picture up, the profile is the only file that the game will still write.
        VirtualDesktop.Await(
            () => desktop.Grab()(VirtualDesktop.Width / 2, VirtualDesktop.Height / 2) != Vector3.Zero, "the first picture");
        Assert.Equal(0, prlimit(game.Id, CoreSizeLimit, [0, 0], 0));
        Assert.Equal(0, prlimit(game.Id, FileSizeLimit, [bytesWritten, bytesWritten], 0));
        desktop.Signal(game, "TERM");

        Assert.Equal(KilledForFileSize, VirtualDesktop.Finish(game).ExitCode);
        Assert.Equal(bytesWritten, new FileInfo(Path.Combine(desktop.DataFolder, "Data.tmp")).Length);
        using var later = new TestGame(new RunOptions { DataFolder = desktop.DataFolder });
        later.World.Quit();
        Assert.Equal(777, later.Profile.money);
        Assert.Empty(later.Errors);
    }

    [DllImport("libc")]
    static extern int prlimit(int process, int resource, long[] softAndHard, nint oldLimits);
}
