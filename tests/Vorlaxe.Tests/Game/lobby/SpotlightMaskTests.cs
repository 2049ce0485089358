/*
 * Checks the dark mask that guides the player to one control by leaving a hole over it. Masked
 * builds a small scene of three layers: a shade that counts presses, the target above it and the
 * mask on top. A press is therefore counted when the mask lets it through. Both tests let the hole
 * shrink, compare its final size with the target of 160 x 120, and then click.
 */
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Tests;

public class SpotlightMaskTests
{
    UiImage mask = null!;
    UiImage target = null!;
    int presses;

    [Fact]
    public void A_rectangular_hole_shrinks_onto_its_target_and_only_there_lets_presses_through()
    {
        using var run = Masked(new RectGuidanceController(), UiMaterial.SpotlightRect());
        var hole = mask.Material!;
        Assert.True(hole.Get("_SliderX") > 1260 && hole.Get("_SliderY") > 640);

        run.RunSeconds(4);
        Assert.Equal(new Vector4(300, -100, 0, 0), hole.GetVector("_Center"));
        // The sliders are half the width and half the height of the target: 80 and 60.
        Assert.Equal((80, 60), (MathF.Round(hole.Get("_SliderX")), MathF.Round(hole.Get("_SliderY"))));

        var box = target.Rect.ScreenBox;
        // Points one pixel beyond two opposite corners must be blocked, and points one pixel
        // inside them must pass, which pins the edge of the opening.
        foreach (var outside in (Vector2[])[box.Min - Vector2.One, box.Max + Vector2.One, new(10, 10)])
            run.ClickAt(outside);
        Assert.Equal(0, presses);
        run.ClickAt(box.Min + Vector2.One);
        run.ClickAt(box.Max - Vector2.One);
        Assert.Equal(2, presses);
    }

    [Fact]
    public void A_round_hole_ends_at_half_the_diagonal_and_lets_nothing_through_until_it_is_told_its_target()
    {
        using var run = Masked(new CircleGuidanceController(), UiMaterial.SpotlightCircle());
        Assert.InRange(mask.Material!.Get("_Slider"), 1300, 1414);
        run.RunSeconds(2);
        // Half the diagonal of the target is the root of 80² + 60², which is 100, so the circle
        // just takes in its corners.
        Assert.Equal(100, mask.Material.Get("_Slider"), 0.1);

        run.ClickAt(target.Transform.ScreenPoint());
        // Until this call the click is swallowed even though the hole lies over the target, so one
        // press is counted out of two.
        mask.Require<GuidanceEventPenetrate>().SetTargetImage(target);
        run.ClickAt(target.Transform.ScreenPoint());
        Assert.Equal(1, presses);
    }

    Simulation Masked(GuidanceController controller, UiMaterial material) => Simulation.Of(() =>
    {
        var beneath = Shade();
        beneath.Pressed += () => presses++;
        NewCanvas().Holding(beneath, target = Flat(Color.White, 160, 120).At(300, -100), mask = Flat(Color.Black).Fill());
        mask.Material = material;
        mask.Object.Add<GuidanceEventPenetrate>();
        mask.Object.Add(controller).Target = target;
    });
}
