/*
 * Checks that the projected position, the drawn picture and the ray cast agree on where an
 * animated enemy's head is. A camera on a blue background looks at an enemy placed to one side, a
 * clip plays for a moment, and the head's collider is then looked up in the picture and hit by a
 * ray.
 */
using SkiaSharp;

namespace Vorlaxe.Tests;

/// <summary>
/// Tests of one collection do not run at the same time as each other.
/// </summary>
[Collection("Display")]
public sealed class DrawnPoseTests
{
    const int Width = 640;
    const int Height = 360;

    [Theory]
    [InlineData("Walk_1")]
    [InlineData("Paxing")]
    public void A_figure_at_plus_x_is_drawn_on_the_right_and_a_ray_through_its_drawn_head_hits_that_head(string clip)
    {
        Camera camera = null!;
        using var run = Simulation.Of(() =>
        {
            var eye = new SceneObject("Eye") { Transform = { Position = new(0, 60, -100) } };
            eye.Transform.LookAt(new(0, 20, 0));
            camera = eye.Add(new Camera { FieldOfView = 30, Clear = CameraClear.Color, Background = new(0, 0, 1) });
        }, new RunOptions { ScreenSize = new(Width, Height) });
        var enemy = EnemyTemplate.For(Bestiary.Of(DBEnemy.Shambler)).Copy(new Vector3(25, 0, 0), Rotations.FromAngles(0, 180, 0));
        enemy.Transform.LocalScale = new(20);
        enemy.GetInChildren<ClipPlayer>()!.Play(clip);
        run.RunSeconds(0.4f);

        using var display = new OffscreenDisplay(Width, Height);
        using var picture = display.Capture();
        var head = enemy.GetAllInChildren<Collider>().First(box => box.Object.Tag == Tag.Head);
        var onScreen = camera.WorldToScreen(head.Bounds.Centre);
        Assert.True(onScreen.X > Width * 0.6f);
        // Screen y grows upwards and bitmap rows grow downwards, so y = 200 is looked up in row
        // 160.
        Assert.NotEqual(SKColors.Blue, picture.GetPixel((int)onScreen.X, Height - (int)onScreen.Y));
        // The mirrored spot must show bare background. With the head at x = 400 that is x = 240,
        // where a picture flipped left to right would have drawn it.
        Assert.Equal(SKColors.Blue, picture.GetPixel(Width - (int)onScreen.X, Height - (int)onScreen.Y));

        var ray = new Ray(camera.Transform.Position, camera.DirectionThrough(new(onScreen.X, onScreen.Y)));
        Assert.True(Collisions.Cast(ray, out var hit, mask: Layers.ShotMask));
        Assert.Same(head, hit.Collider);
    }
}
