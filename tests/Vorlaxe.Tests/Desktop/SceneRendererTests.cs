/*
 * Draws small staged scenes offscreen and compares single pixels with the colours expected there.
 * Stage sets up a camera on blue and runs a recipe that adds the objects, and AssertShows projects
 * world points through Camera.Main to find the pixels to read. The tests cover orientation, camera
 * order, blending, camera effects and models within the interface. The last one stages a real
 * siege instead and checks that a ray through the drawn head hits its collider.
 */
using SkiaSharp;

namespace Vorlaxe.Tests;

[Collection("Display")]
public sealed class SceneRendererTests : IDisposable
{
    const int Width = 640;
    const int Height = 360;

    static readonly Color Blue = new(0, 0, 1);
    /// <summary>
    /// With full glow a cube shows its own colour, which lets the probes expect exact values.
    /// </summary>
    static readonly Material Unlit = Material.Plain with { Glow = 1 };

    readonly OffscreenDisplay display = new(Width, Height);

    public void Dispose() => display.Dispose();

    [Theory]
    [InlineData(5, 1, true)]
    [InlineData(5, 1, false)]
    [InlineData(0, 1, false)]
    [InlineData(0, 0.5f, false)]
    public void Plus_x_is_on_the_right_and_plus_y_on_top_where_the_camera_projects_them(int quality, float scale, bool multisampled)
    {
        using var run = Stage(() =>
        {
            Cube(Color.Red, (30, 0, 100));
            // A negative scale turns the winding of the triangles round, and the cube must show
            // all the same.
            Cube(Color.Green, (0, 30, 100)).Transform.LocalScale = new Vector3(-1, 1, 1);
            // A scale of zero must leave nothing behind, so the background is expected at this
            // spot.
            Cube(Color.Red, (-30, 0, 100)).Transform.LocalScale = Vector3.Zero;
        });
        (run.Device.QualityLevel, run.Device.RenderScale, display.Renderer.Scene.Multisampled) = (quality, scale, multisampled);
        using var picture = display.Capture();

        var right = Camera.Main!.WorldToScreen(new Vector3(30, 0, 100));
        // Checks the projection by itself first. If camera and renderer were both mirrored, the
        // probes below would still agree with each other.
        Assert.True(right.X > Width / 2 + 50);
        AssertShows(picture, (Color.Red, (30, 0, 100)), (Color.Green, (0, 30, 100)), (Blue, (-30, 0, 100)), (Blue, (0, -30, 100)));
    }

    [Fact]
    public void A_later_camera_draws_its_own_layer_over_nearer_things_and_glass_blends_from_far_to_near()
    {
        const int HandLayer = 3;
        using var run = Stage(() =>
        {
            // Clears depth but keeps the colours, so the green cube at 200 shows in front of the
            // red one at 50.
            new SceneObject("Hands").Add(new Camera { Order = 1, Clear = CameraClear.Depth, LayerMask = 1 << HandLayer });
            Cube(Color.Red, (0, 0, 50));
            Cube(Color.Green, (0, 0, 200)).Object.Layer = HandLayer;
            // Both panes lie on one line of sight, as 30/80 equals 45/120. The nearer is created
            // first, so drawing in order of creation would blend them wrongly.
            Cube(Color.Red.WithAlpha(0.5f), (30, 0, 80)).Material = Unlit with { Blend = Blend.Alpha };
            Cube(Color.Green.WithAlpha(0.5f), (45, 0, 120)).Material = Unlit with { Blend = Blend.Alpha };
            Place((-30, 0, 80)).Add(new Emitter
            {
                Style = new ParticleStyle { Shape = SpriteShape.Square, Burst = 1, Size = 10 },
                StartColor = Color.Red, PlayOnEnable = true
            });
        });
        using var picture = display.Capture();

        // Over blue, the far green gives (0, 0.5, 0.5) and the near red then (0.5, 0.25, 0.25);
        // the other order would give (0.25, 0.5, 0.25). The probe at (4, 4, 45) is on the red
        // cube's front face, near a corner that the small distant green cube does not cover.
        AssertShows(picture, (Color.Green, (0, 0, 200)), (Color.Red, (4, 4, 45)), (new Color(0.5f, 0.25f, 0.25f), (30, 0, 80)),
            (Color.Red, (-30, 0, 80)));
    }

    [Fact]
    public void Camera_effects_drain_and_flood_the_picture_only_while_enabled()
    {
        using var run = Stage(() => Cube(new Color(0.4f, 0, 0), (0, 0, 50)));
        var grey = Camera.Main!.Object.Add(new GreyScaleEffect { Amount = 1 });
        using var drained = display.Capture();
        grey.Enabled = false;
        Camera.Main.Object.Add(new WhiteBalanceEffect { White = Color.Clear });
        using var flooded = display.Capture();

        // The cube's red of 0.4 counts for three tenths in the grey, which makes 0.12.
        AssertShows(drained, (new Color(0.12f, 0.12f, 0.12f), (0, 0, 50)));
        AssertShows(flooded, (Color.White, (0, 0, 50)));
    }

    [Fact]
    public void A_model_in_the_interface_lies_between_its_layers()
    {
        using var run = Stage(() =>
        {
            var holder = UiKit.Box("Showcase", 600, 600);
            UiKit.NewCanvas("UICanvas", 0, UiKit.Flat(Color.White, 900, 900), holder, UiKit.Flat(Color.Green, 60, 60).At(150, 0));
            var model = Cube(Color.Red, default).Transform;
            model.SetParent(holder.Transform, keepWorld: false);
            // The cube of 10 becomes 500 wide, reaching 250 to either side of the centre. It thus
            // passes under the green square at 150 and ends before the white panel does at 450.
            model.LocalScale = new Vector3(50);
        });
        using var picture = display.Capture();

        SKColor[] expected = [SKColors.Red, SKColors.Lime, SKColors.White, SKColors.Blue];
        // Offsets are in interface units, 1920 to the screen's width, so 150 becomes 50 pixels. In
        // turn they meet the model, the square over it, the bare panel and the background.
        Assert.Equal(expected, new[] { 0, 150, 350, 700 }.Select(x => picture.GetPixel(Width / 2 + x * Width / 1920, Height / 2)));
    }

    [Fact]
    public void A_ray_through_a_drawn_head_hits_that_head()
    {
        using var run = new Simulation(new RunOptions { ScreenSize = new Vector2(Width, Height) });
        run.EnterSiege(stage: 1, [DBEnemy.Shambler]);
        run.RunSeconds(4.3f);
        // Hiding canvases one by one keeps the interface out of the portrait. The loop ends only
        // if FindComponent passes over inactive objects.
        var walker = ReadWave._readWave!.camearvisibleList[0];
        while (SceneObject.FindComponent<Canvas>() is { } canvas)
            canvas.Object.Active = false;

        // The camera sees the walker alone, in the pose of this very frame.
        const int PortraitLayer = 20;
        walker.Object.GetInChildren<SkinnedRenderer>()!.Object.Layer = PortraitLayer;
        var camera = new SceneObject("Portrait")
            .Add(new Camera { Order = 9, FieldOfView = 30, LayerMask = 1 << PortraitLayer, Clear = CameraClear.Color, Background = Blue });
        camera.Transform.Position = walker.Transform.Position + walker.Transform.Forward * 60 + new Vector3(0, 36, 0);
        camera.Transform.LookAt(walker.Transform.Position + new Vector3(0, 28, 0));
        using var picture = display.Capture();

        // Pixels are listed row by row from the top, so the first one drawn lies in the figure's
        // highest row. Y is turned to grow upwards: i = 6720 is column 320 in row 10, which gives
        // Y = 349.
        var drawn = Enumerable.Range(0, Width * Height).Where(i => picture.GetPixel(i % Width, i / Width) != SKColors.Blue)
            .Select(i => new Vector2(i % Width, Height - 1 - i / Width)).ToList();
        // Takes the top 72 pixel rows of the figure as its head. With the highest pixel at Y =
        // 349, those above 277 count.
        var head = drawn.FindAll(pixel => pixel.Y > drawn[0].Y - Height / 5);
        var middle = head.Aggregate(Vector2.Add) / head.Count;
        Assert.True(
            Collisions.Cast(new Ray(camera.Transform.Position, camera.DirectionThrough(middle)), out var hit, mask: Layers.ShotMask));
        Assert.Equal(Tag.Head, hit.Transform.Object.Tag);
        Assert.Same(walker, hit.Transform.Object.GetInParents<ZombiesBasic>());
    }

    static Simulation Stage(Action recipe) => Simulation.Of(() =>
    {
        // A mask of 1 shows layer 0 alone, so objects moved to another layer need a camera of
        // their own.
        new SceneObject("Camera").Add(new Camera { Clear = CameraClear.Color, Background = Blue, LayerMask = 1 });
        recipe();
    }, new RunOptions { ScreenSize = new Vector2(Width, Height) });

    static SceneObject Place(Xyz at) => new("Thing") { Transform = { Position = at } };

    static MeshRenderer Cube(Color color, Xyz at) =>
        Place(at).Add(new MeshRenderer { Mesh = Shape.Box(10, 10, 10).Paint(color).ToMesh(), Material = Unlit });

    /// <summary>
    /// Projects with the main camera as it stands at the time of the call, so the run must still be
    /// alive and the camera unmoved since the capture. The tolerance of 0.03 is a distance across
    /// all three channels and absorbs rounding to bytes.
    /// </summary>
    static void AssertShows(SKBitmap picture, params (Color Expected, Xyz At)[] probes) => Assert.All(probes, probe =>
    {
        var pixel = Camera.Main!.WorldToScreen(probe.At);
        var seen = (SKColorF)picture.GetPixel((int)pixel.X, Height - 1 - (int)pixel.Y);
        Assert.InRange(Vector3.Distance(probe.Expected.Rgb, new Vector3(seen.Red, seen.Green, seen.Blue)), 0, 0.03f);
    });
}
