using System.Net.Http.Headers;

namespace Vorlaxe.Game;

/// <summary>The client of the game's own event server, one to a scene.</summary>
/// <remarks>Its reports are sent and forgotten: nothing waits for them.</remarks>
public sealed partial class LogServerManager : MonoSingleton<LogServerManager>
{
    const string EventPath = "/event/";
    const string PhoneUid_Field = "adid";
    const string App_name = "Vorlaxe";
    const string Phone_Platform = "android";

    // A report made in the frame in which the client is created goes out with these start values.
    string PhoneUid = "null";
    string? Version;
    string? adid;
    string? StageLevel;

    /// <summary>The name of the latest event, posted or not.</summary>
    public string? EventName { get; private set; }

    static long UnixSeconds => (Clock.UtcNow.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond;

    public void LogEnterFirst() => EventName = "启动";

    public void LogEnterLevel() => LogStringEvent("进入关卡");

    public void LogReviveVideo() => LogStringEvent("广告_视频复活");

    public void LogRewardVideo() => LogStringEvent("广告_视频双倍");

    public void LogHelpSkill() => LogStringEvent("帮助技能");

    public void LogEnterFirstLevel() => LogStringEvent("进入第一关");

    public void LogLockGun(string name) => LogStringEvent("解锁枪" + name);

    public void LogMissionEvent(string name) => LogStringEvent(name);

    public void AB(string name) => LogStringEvent(name);

    /// <summary>Posts the latest event, for the first time or again.</summary>
    public void SendUrlMessage() => LogStringEvent(EventName ?? "");

    /// <summary>Posts the latest stage again, with no stars.</summary>
    public void SendUrlLevelMessage() => LogMissionPassEvent(StageLevel, 0);

    public void LogChioceSkill(string skillName)
    {
        AttributionEventManager.Send(AttributionEventType.ChioceSkill);
        LogStringEvent("技能名:" + skillName);
    }

    public void LogReviveEvent()
    {
        EventName = "金条复活";
        AttributionEventManager.Send(AttributionEventType.ReviveEvent);
    }

    public void LogStringEvent(string name)
    {
        EventName = name;
        var type = name.Contains("插屏") ? "screen" : name.Contains("广告") ? "video" : "normal";
        var report = new NeedSend(
            name, PhoneUid, PhoneUid_Field, App_name, Phone_Platform, value: 0, income: 0, Version, UnixSeconds,
            adid is "" ? null : adid, idfa: null, imei: null, ad_platform: null, android_id: null, type);
        PostJson(EventLogJson.Envelope("event", report), reply => Log.Info($"Status Code: {reply.Status}"));
    }

    /// <summary>Reports the end of a mission stage, with the stars won and the seconds it took.</summary>
    public void LogMissionPassEvent(string? stage, int value)
    {
        StageLevel = stage;
        var levelTime = (int)(Clock.Now - Medium.LastEnterTime).TotalSeconds;
        var report = new Stage(
            stage, PhoneUid, App_name, PhoneUid_Field, UnixSeconds, Phone_Platform, Version, levelTime, value, new ZiDingYi());
        PostJson(EventLogJson.Envelope("stage", report), _ => { });
    }

    protected override void OnStart()
    {
        PhoneUid = World.Current.Device.DeviceId;
        World.Current.Post(() => adid = World.Current.Device.AdvertisingId);
        Version = BuildSettings.Current.Version;
        AttributionEventManager.Send(AttributionEventType.set_player_id, ("player_id", adid));
        World.Current.Require<IDeepLinkSource>().Request(ReceiveURI);
    }

    void PostJson(byte[] json, Action<WebReply> done)
    {
        var body = new ByteArrayContent(json) { Headers = { ContentType = new MediaTypeHeaderValue("application/json") } };
        Send(HttpMethod.Post, BuildSettings.Current.EventServer, EventPath, body, done);
    }

    /// <summary>Sends a request, unless the build names no server. Its reply is dropped if the scene has changed by then.</summary>
    void Send(HttpMethod method, string server, string path, HttpContent? body, Action<WebReply> done)
    {
        if (server.Length > 0)
            Run(AwaitReply(World.Current.Get<WebRequests>().Send(method, server.TrimEnd('/') + path, body), done));
    }

    static IEnumerable<Wait> AwaitReply(Task<WebReply> request, Action<WebReply> done)
    {
        yield return Wait.Frame;
        yield return Wait.Until(() => request.IsCompleted);
        done(request.Result);
    }
}
