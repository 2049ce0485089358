namespace Vorlaxe.Tests;

/// <summary>
/// Where a control is and what colour it has, learnt from a windowless run, so that it can be recognised in the real window.
/// </summary>
sealed record Landmark(string Name, UiBox Area, Vector3 Colour)
{
    const float Likeness = 28;

    public static Landmark Of(Component control, OffscreenDisplay display)
    {
        var box = control.Require<UiRect>().ScreenBox;
        var area = UiBox.Around(box.Centre, box.Size * 0.7f);
        using var picture = display.Capture();
        return new Landmark(control.Transform.Path, area, MeanColour(area, (x, y) =>
            picture.GetPixel(x, y) is var pixel ? new Vector3(pixel.Red, pixel.Green, pixel.Blue) : default));
    }

    public bool IsOn(VirtualDesktop desktop) => Vector3.Distance(MeanColour(Area, desktop.Grab()), Colour) < Likeness;

    public void Await(VirtualDesktop desktop) => VirtualDesktop.Await(() => IsOn(desktop), Name);

    /// <summary>Waits for the control, and clicks it until the screen shows that something has come of it.</summary>
    public void Click(VirtualDesktop desktop)
    {
        Await(desktop);
        VirtualDesktop.Await(() =>
        {
            desktop.Click(Area.Centre);
            Thread.Sleep(500);
            return !IsOn(desktop);
        }, $"a click on {Name} to work");
    }

    static Vector3 MeanColour(UiBox area, Func<int, int, Vector3> pixel)
    {
        var (sum, count) = (Vector3.Zero, 0);
        for (var y = (int)area.Min.Y; y < area.Max.Y; y++)
        {
            for (var x = (int)area.Min.X; x < area.Max.X; x++, count++)
                sum += pixel(x, VirtualDesktop.Height - 1 - y);
        }
        return sum / count;
    }
}
