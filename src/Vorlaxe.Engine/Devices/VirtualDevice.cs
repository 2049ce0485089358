using System.Globalization;

namespace Vorlaxe.Engine;

/// <summary>A device whose facts are whatever they are set to, for runs without a window.</summary>
public sealed class VirtualDevice : IDevice
{
    public string DataFolder { get; set; } = "";

    public CultureInfo Language { get; set; } = CultureInfo.GetCultureInfo("en-US");

    public string DeviceId { get; set; } = "virtual-device";

    public string AdvertisingId { get; set; } = "virtual-advertising-id";

    public bool IsOnline { get; set; } = true;

    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public float RenderScale { get; set; } = 1;

    public bool FullScreen { get; set; }

    public int QualityLevel { get; set; } = IDevice.StartingQuality;

    public List<string> OpenedAddresses { get; } = [];

    /// <summary>None by default: many runs may share this process, and a collection would stall them all.</summary>
    public Action? Reclaimer { get; set; }

    public void ReclaimMemory() => Reclaimer?.Invoke();

    public void OpenAddress(string address)
    {
        if (address.Length > 0)
            OpenedAddresses.Add(address);
    }
}
