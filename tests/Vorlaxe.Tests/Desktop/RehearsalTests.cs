/*
 * Runs the game with a renderer attached and checks work that finishes over several frames:
 * loading scenes, and repainting a sprite at a new size. DrawUntil drives both, alternating game
 * frames, drawing and renderer chores until a condition holds or Patience runs out.
 */
using SkiaSharp;
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Tests;

[Collection("Display")]
public sealed class RehearsalTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    readonly OffscreenDisplay display = new(640, 360);

    /// <summary>
    /// Makes a new RunOptions at each use. The Host callback connects the new run's scenes to this
    /// test's renderer.
    /// </summary>
    RunOptions Served => new() { ScreenSize = new Vector2(640, 360), Host = run => display.Renderer.Serve(run.World.Scenes) };

    public void Dispose() => display.Dispose();

    [Fact]
    public void The_lobby_and_a_level_load_on_other_threads_without_a_fault()
    {
        using var game = new Simulation(Served);
        DrawUntil(game, () => Scenes.CurrentName == SceneNames.Main);
        MediumManager.Instance.SelectWave = 1;
        UIManager.Instance.LoadScene(SceneNames.Loading);
        DrawUntil(game, () => Scenes.CurrentName == SceneNames.Level(1));

        var meshes = game.World.Roots.SelectMany(root => root.GetAllInChildren<MeshRenderer>(includeInactive: true))
            .Where(renderer => renderer.Object.GetInParents<ZombiesResourcesPool>() is null).ToList();
        Assert.NotEmpty(meshes);
        // Reports renderers whose lazy mesh was not built by the time the level opened. Those
        // under a ZombiesResourcesPool were dropped above, and objects named Wedge are exempt
        // here.
        Assert.Empty(meshes.Where(renderer => renderer.Object.Name != "Wedge" && renderer.Source is { IsValueCreated: false })
            .Select(renderer => renderer.Transform.Path));
        Assert.Equal(Silk.NET.OpenGL.GLEnum.NoError, display.Gl.GetError());
    }

    [Fact]
    public void A_picture_at_a_new_size_is_stretched_from_the_old_until_it_has_been_painted()
    {
        // Open at first, so that the red picture can be painted without waiting.
        using var mayPaint = new ManualResetEventSlim(initialState: true);
        var ink = SKColors.Red;
        var sprite = Sprite.Drawn("Patch", 100, 100, canvas =>
        {
            mayPaint.Wait(Patience);
            canvas.Clear(ink);
        });
        UiImage image = null!;
        using var run = Simulation.Of(() => NewCanvas().Holding(image = Picture(sprite)), Served);
        Assert.Equal(SKColors.Red, Seen(320));

        // Closing the gate before the resize holds the blue painting back. Were it done on the
        // drawing thread, the capture below would stall for the whole of Patience.
        mayPaint.Reset();
        ink = SKColors.Blue;
        image.Rect.Size = new Vector2(1920, 1080);
        // The old red picture must fill in, stretched over the larger area, while the painter is
        // still blocked.
        Assert.Equal(SKColors.Red, Seen(200));

        mayPaint.Set();
        DrawUntil(run, () => Seen(200) == SKColors.Blue);

        SKColor Seen(int x)
        {
            using var picture = display.Capture();
            return picture.GetPixel(x, 180);
        }
    }

    /// <summary>
    /// Chores have to be done on each pass as well, since a loop that only drew would leave them
    /// waiting.
    /// </summary>
    void DrawUntil(Simulation run, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        run.RunFrames(4);
        display.Draw();
        display.Renderer.DoChores();
        return condition();
    }, Patience));
}
