namespace Vorlaxe.Game;

// Reporting the link that led to this install.
public sealed partial class LogServerManager
{
    const string DeepLinkPath = "/event/adtracker/facebook/deeplink/";

    /// <summary>Reports the link once per install, whether or not the report arrives.</summary>
    public void ReceiveURI(string? link)
    {
        if (string.IsNullOrEmpty(link) || Profile.HaveSendDeep || !this.IsAlive())
            return;

        SendDeepLink(link);
        Profile.HaveSendDeep = true;
    }

    public void SendDeepLink(string link)
    {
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
    }
}
