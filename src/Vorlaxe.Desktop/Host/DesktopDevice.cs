using System.Globalization;
using static SDL.SDL3;

namespace Vorlaxe.Desktop;

/// <summary>The player's computer.</summary>
sealed class DesktopDevice(GlWindow window, DataFolder folder) : IDevice
{
    public string DataFolder => folder.Path;

    public CultureInfo Language => CultureInfo.CurrentUICulture;

    public string DeviceId { get; } = folder.Identifier("DeviceId");

    public string AdvertisingId { get; } = folder.Identifier("AdvertisingId");

    /// <summary>Always: the services behind rewards are local, so a player without a network can collect them too.</summary>
    public bool IsOnline => true;

    public Vector2 ScreenSize { get; private set; } = window.PixelSize;

    public float RenderScale { get; set; } = 1;

    public bool FullScreen
    {
        get => window.FullScreen;
        set => window.FullScreen = value;
    }

    public int QualityLevel { get; set; } = IDevice.StartingQuality;

    /// <summary>Set once they are open, so that a collection does not leave them without sound.</summary>
    public Speakers? Speakers { get; set; }

    public void ReclaimMemory()
    {
        if (Speakers is { } speakers)
            speakers.Outlast(Memory.Reclaim);
        else
            Memory.Reclaim();
    }

    public void FollowWindow() => ScreenSize = window.PixelSize;

    public void OpenAddress(string address)
    {
        if (address.Length > 0 && !SDL_OpenURL(address))
            Log.Error($"Could not open {address}: {SDL_GetError()}");
    }
}
