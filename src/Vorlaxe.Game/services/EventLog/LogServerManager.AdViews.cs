/*
 * Counts watched ads in the profile and reports estimated revenue at set counts. synchronousIp
 * does the counting; it starts LookUpCountry while no country is stored, and calls ReportRevenue
 * when the count matches one in ShowTimes. The reply arrives in a later frame, so a report uses
 * the country already stored by then.
 */
namespace Vorlaxe.Game;

// Counting watched ads, and estimating what they earned in the player's country.
public sealed partial class LogServerManager
{
    const string CountryPath = "/event/country/";
    const float CountryRetrySeconds = 10;
    const float FallbackRevenuePerView = 0.001f;

    static readonly int[] ShowTimes = [20, 50, 100];

    /// <summary>Whether a country lookup is under way, or waiting to try again.</summary>
    public bool isRequest { get; private set; }

    /// <summary>Counts one watched ad.</summary>
    public void synchronousIp()
    {
        Profile.ShowAdTimes++;
        Log.Info($"{Profile.ShowAdTimes}   观看广告次数");
        if (string.IsNullOrEmpty(Profile.nowCountry) && !isRequest)
            LookUpCountry();
        if (ShowTimes.Contains(Profile.ShowAdTimes))
            ReportRevenue(Profile.ShowAdTimes, Profile.nowCountry);
    }

    void LookUpCountry()
    {
        isRequest = true;
        Send(HttpMethod.Get, BuildSettings.Current.EventServer, CountryPath, null, reply =>
        {
            if (reply.Status != 200)
            {
                // isRequest stays true through the wait, so ads watched meanwhile start no second
                // lookup.
                After(CountryRetrySeconds, LookUpCountry);
                return;
            }

            isRequest = false;
            Profile.nowCountry = EventLogJson.ReadCountry(reply.Body);
        });
    }

    static void ReportRevenue(int views, string countryCode)
    {
        var country = MyGame.m_countryDatas.Find(row => row.upper_country_code == countryCode);
        // An unknown country earns the fallback, where 50 views give 0.05; otherwise CPM0 is taken
        // per thousand views.
        var amount = country is null ? views * FallbackRevenuePerView : country.CPM0 / 1000 * views;
        World.Current.Require<ISocialService>().RecordRevenue(amount, "USD", ("mygame_packagename", "dir.ivudav.ezirovivor"));
    }
}
