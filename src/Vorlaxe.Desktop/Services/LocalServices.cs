using System.Reflection;

namespace Vorlaxe.Desktop;

/// <summary>What stands in for the outside services on a desktop. Nothing that they are told leaves the machine.</summary>
public sealed class LocalServices
{
    LocalServices()
    {
    }

    /// <summary>The settings that this program was built with; see BuildSettings.props.</summary>
    public static BuildSettings ThisBuild { get; } = new(Setting("CipherKey"), Setting("CipherVector"))
    {
        Version = Setting("Version"),
        EventServer = Setting("EventServer"),
        DeepLinkServer = Setting("DeepLinkServer"),
        StorePage = Setting("StorePage"),
        AdServiceKey = Setting("AdServiceKey"),
    };

    public LocalAds Ads { get; } = new();

    public AttributionSink Attribution { get; } = new();

    public SocialSink Social { get; } = new();

    public DeepLinkSource DeepLink { get; } = new();

    public VibratorSink Vibrator { get; } = new();

    /// <summary>Hands a new run its settings and services, before the game starts.</summary>
    public static LocalServices Provide(World world, BuildSettings? settings = null)
    {
        var services = new LocalServices();
        world.Provide(settings ?? ThisBuild);
        world.Provide<IAdService>(services.Ads);
        world.Provide<IAttributionService>(services.Attribution);
        world.Provide<ISocialService>(services.Social);
        world.Provide<IDeepLinkSource>(services.DeepLink);
        world.Provide<IVibrator>(services.Vibrator);
        return services;
    }

    static string Setting(string name) =>
        typeof(LocalServices).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().FirstOrDefault(each => each.Key == name)?.Value
        ?? "";
}
