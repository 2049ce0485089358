namespace Vorlaxe.Game;

/// <summary>Applies the display presets. A lower resolution shrinks the 3D picture only, in proportion to the window.</summary>
public sealed class ResolutionMananger : Component
{
    public const int NeverChosen = 0;
    public const int Low = 1;
    public const int Middle = 2;
    public const int High = 3;

    const int CheapestQualityLevel = 0;

    static readonly RunLocal<ResolutionMananger> instance = new();

    // The native size of the screen in pixels.
    public int w;
    public int h;

    public static ResolutionMananger _instance => instance.Value;

    static IDevice Device => World.Current.Device;

    /// <summary>Back to the native resolution.</summary>
    public void ResetWH() => Device.RenderScale = 1;

    /// <summary>Applies the saved preset, if one was ever chosen.</summary>
    public void SetWH() => OutSetQuality(Profile.QualityLevel);

    public void OutSetQuality(int q)
    {
        if (q is Low or Middle or High)
            Device.RenderScale = GetSaveCanvas(q).Y / h;
        if (q is Low or Middle)
            Device.QualityLevel = CheapestQualityLevel;
    }

    /// <summary>The size at which a preset draws.</summary>
    public Vector2 GetSaveCanvas(int i) => i switch
    {
        Low => new Vector2(w / 2, h / 2),
        Middle => new Vector2(w / 3 * 2, h / 3 * 2),
        _ => new Vector2(w, h),
    };

    public Vector2 GetCanvas() => GetSaveCanvas(Profile.QualityLevel);

    protected override void OnCreate()
    {
        instance.Value = this;
        Object.KeepAcrossScenes();
        Medium.scWidth = w = (int)Device.ScreenSize.X;
        Medium.scHeight = h = (int)Device.ScreenSize.Y;
        Log.Info($"{w}  ---  {h}");
    }
}
