namespace Vorlaxe.Game;

// What goes over the wire. The members' names and order are the server's.
public sealed partial class LogServerManager
{
    /// <summary>An event report.</summary>
    internal sealed record NeedSend(
        string name, string uid, string uid_field, string app_name, string phone_platform, int value, int income, string? version,
        long created, string? adid, string? idfa, string? imei, string? ad_platform, string? android_id, string type);

    /// <summary>A stage report.</summary>
    internal sealed record Stage(
        string? sid, string uid, string app_name, string uid_field, long created, string phone_platform, string? stage_version,
        int time, int result, ZiDingYi custom);

    /// <summary>The custom data of a stage report, of which this game has none.</summary>
    internal sealed record ZiDingYi;

    /// <summary>The reply to a country lookup.</summary>
    internal sealed record IpAndCountry(string? ip, string? country);
}
