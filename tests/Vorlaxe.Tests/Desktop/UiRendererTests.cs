/*
 * Draws one canvas that uses many features of the UI renderer at once and checks single pixels of
 * the captured picture. Simulation.Of puts the canvas up, OffscreenDisplay captures it, and each
 * probe names a point and the colour expected there. Points are canvas units from the centre with
 * y upwards, as in the layout.
 */
using SkiaSharp;
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Tests;

[Collection("Display")]
public sealed class UiRendererTests
{
    const string RedOverGreen = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 20">
          <rect width="20" height="10" fill="#f00"/><rect y="10" width="20" height="10" fill="#0f0"/>
        </svg>
        """;

    static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void Pictures_fills_clips_groups_and_holes_land_on_the_right_pixels()
    {
        // The hole reaches 80 to each side of (0, -300) and 20 up and down, so the probe at (70,
        // -300) sees the blue behind it and the one at (0, -260) still meets green.
        var hole = UiMaterial.SpotlightRect();
        hole.Set(UiMaterial.Centre, new Vector4(0, -300, 0, 0));
        hole.Set(UiMaterial.HalfWidth, 80);
        hole.Set(UiMaterial.HalfHeight, 20);
        // Later items cover earlier ones. Red at half strength as a group over blue gives (0.5, 0,
        // 0.5), while additive red over blue gives (1, 0, 1).
        using var run = Simulation.Of(() => NewCanvas("UICanvas", 0,
            Flat(Color.Red).Fill(),
            Flat(Blue).Fill(0, 100, 0, 0),
            Picture(Sprite.FromSvg("Flag", () => RedOverGreen), 400, 200).At(-600, 0),
            Flat(Color.Green, 200, 200).Filled(UiFill.Clockwise, 0.25f),
            Flat(Color.Green, 200, 200).Filled(UiFill.Up, 0.4f).At(300, 0),
            Box("Window", 100, 100, Flat(Color.Red, 300, 300)).Clipping().At(600, 0),
            Flat(Color.Red).At(-600, -300).AsGroup(0.5f),
            Flat(Color.Red).At(-300, -300).With(light => light.Additive = true),
            Flat(Color.Green, 300, 300).At(0, -300).With(mask => mask.Material = hole)));
        using var display = new OffscreenDisplay(1280, 720);
        using var picture = display.Capture();

        (int X, int Y, Color Expected)[] probes =
        [
            (0, 500, Color.Red),
            (-600, 50, Color.Red), (-600, -50, Color.Green), (-750, 50, Blue),
            (50, 50, Color.Green), (-50, 50, Blue), (50, -50, Blue),
            (300, -40, Color.Green), (300, 0, Blue),
            (640, 0, Color.Red), (660, 0, Blue),
            (-600, -300, new Color(0.5f, 0, 0.5f)), (-300, -300, new Color(1, 0, 1)),
            (70, -300, Blue), (0, -260, Color.Green),
        ];
        Assert.All(probes, probe =>
        {
            // A canvas of 1920 by 1080 is shown at 1280 by 720, hence the factor 2/3, and rows
            // count downwards: (300, -40) is read at pixel (840, 386).
            var seen = (SKColorF)picture.GetPixel(640 + probe.X * 2 / 3, 360 - probe.Y * 2 / 3);
            Assert.InRange(Vector3.Distance(probe.Expected.Rgb, new Vector3(seen.Red, seen.Green, seen.Blue)), 0, 0.02f);
        });
    }
}
