using System.Globalization;

namespace Vorlaxe.Engine;

/// <summary>What the game knows of, and asks of, the machine that it runs on.</summary>
public interface IDevice
{
    /// <summary>The <see cref="QualityLevel"/> until the game sets another.</summary>
    const int StartingQuality = 5;

    /// <summary>The folder for files that outlive a run.</summary>
    string DataFolder { get; }

    /// <summary>The culture of the system's interface.</summary>
    CultureInfo Language { get; }

    string DeviceId { get; }

    string AdvertisingId { get; }

    bool IsOnline { get; }

    /// <summary>The size of the picture in pixels.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>The share of <see cref="ScreenSize"/> at which the 3D picture is drawn.</summary>
    float RenderScale { get; set; }

    /// <summary>Whether the picture fills the whole screen; on a desktop, whether the window does.</summary>
    bool FullScreen { get; set; }

    /// <summary>Higher levels look better and cost more.</summary>
    int QualityLevel { get; set; }

    /// <summary>Frees the memory that nothing uses any more, at a moment when a short stall will not be felt.</summary>
    void ReclaimMemory();

    /// <summary>Shows a web address outside the game; an empty one opens nothing.</summary>
    void OpenAddress(string address);
}
