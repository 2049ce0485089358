namespace Vorlaxe.Game;

// Reporting the link that led to this install.
public sealed partial class LogServerManager
{
    const string DeepLinkPath = "/event/adtracker/facebook/deeplink/";

    /// <summary>Reports the link once per install, whether or not the report arrives.</summary>
    /// <remarks>A build that names no server sends nothing, so a later build that names one still reports the link.</remarks>
    public void ReceiveURI(string? link)
    {
        if (string.IsNullOrEmpty(link) || Profile.HaveSendDeep || !this.IsAlive())
            return;

        if (SendDeepLink(link))
            Profile.HaveSendDeep = true;
    }

    /// <summary>Whether a report was started: it is not without a server.</summary>
    public bool SendDeepLink(string link)
    {
        if (BuildSettings.Current.DeepLinkServer.Length == 0)
            return false;

        var form = new MultipartFormDataContent
        {
            { new StringContent(App_name), "\"app_name\"" },
            { new StringContent(PhoneUid), "\"uid\"" },
            { new StringContent(PhoneUid_Field), "\"uid_field\"" },
            { new StringContent(Phone_Platform), "\"phone_platform\"" },
            { new StringContent(link), "\"ad\"" },
        };
        AttributionEventManager.Send(AttributionEventType.deeplink, ("link", link));
        Send(HttpMethod.Post, BuildSettings.Current.DeepLinkServer, DeepLinkPath, form,
            reply => Log.Info(reply.Error ?? "Form upload complete!"));
        return true;
    }
}
