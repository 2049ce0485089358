/*
 * Feeds FramePacer the time between pictures and checks how many game frames it hands out for
 * steady, jittery and stalled screens.
 */
namespace Vorlaxe.Tests;

public sealed class FramePacerTests
{
    readonly FramePacer pacer = new();

    [Theory]
    [InlineData(144)]
    [InlineData(60)]
    [InlineData(17)]
    public void Every_screen_gets_sixty_frames_a_second(int pictures)
    {
        // Simulates ten seconds: 17 pictures a second make 170 calls, which must add up to 600
        // frames, give or take one.
        var frames = Enumerable.Range(0, pictures * 10).Sum(_ => pacer.FramesFor(TimeSpan.FromSeconds(1.0 / pictures)));
        Assert.InRange(frames, 599, 601);
    }

    [Fact]
    public void Jitter_at_sixty_hertz_neither_skips_nor_doubles_a_frame() =>
        Assert.All(Enumerable.Range(0, 100), i => Assert.Equal(1, pacer.FramesFor(TimeSpan.FromSeconds((i % 2 == 0 ? 0.8 : 1.2) / 60))));

    [Fact]
    public void A_long_stall_is_not_made_up_for()
    {
        Assert.Equal(FramePacer.MostFramesAtOnce, pacer.FramesFor(TimeSpan.FromSeconds(30)));
        // No time has passed since, so any frame here would be left over from the stall.
        Assert.Equal(0, pacer.FramesFor(TimeSpan.Zero));
    }
}
