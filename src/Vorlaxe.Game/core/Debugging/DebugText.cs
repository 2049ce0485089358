namespace Vorlaxe.Game;

/// <summary>For a test scene's buttons: halves the resolution and fills the screen, and sets the quality level.</summary>
public sealed class DebugText : Component
{
    const int QualityLevels = 6;

    public bool IsOpen;
    public int index;

    public void Open() => IsOpen = true;

    public void CutOpen()
    {
        if (index is >= 0 and < QualityLevels)
            World.Current.Device.QualityLevel = index;
        else if (index == QualityLevels)
            index = 0;
    }

    public void dEBUG(int inedx)
    {
        if (inedx == 2)
        {
            Log.Info("222222");
            return;
        }
        if (inedx == 1)
            Log.Info("111111");
        Log.Error("dsadsadsadsasd");
    }

    /// <summary>Logs a line after five seconds, to show that timed sequences are running.</summary>
    public static IEnumerable<Wait> Satrt()
    {
        yield return Wait.Seconds(5);
        Log.Info("1111111111111");
    }

    protected override void OnLateFrame()
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        var device = World.Current.Device;
        device.RenderScale /= 2;
        device.FullScreen = true;
    }
}
