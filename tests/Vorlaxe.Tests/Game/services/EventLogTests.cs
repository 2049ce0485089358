/*
 * Plays the game's event client against a LoopbackServer and compares what arrives there with the
 * events, stages, deep link and country lookups expected of it; revenue goes to the Social service
 * and is read there. The constructor points the game's settings at the server and loads an empty
 * scene. A test then acts through Client and either takes the request with NextRequest, which runs
 * no frames, or lets the game handle the answer with WaitFor, which does.
 */
using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;

namespace Vorlaxe.Tests;

public sealed class EventLogTests : IDisposable
{
    // The runs start on 2 March 2026 at 09:00 UTC.
    const long Started = 1772442000;

    readonly LoopbackServer server = new();
    readonly TestGame game;

    public EventLogTests()
    {
        var settings = LocalServices.ThisBuild with { EventServer = server.Address, DeepLinkServer = server.Address + "/" };
        game = new TestGame(new() { Settings = settings });
        ChangeScene();
    }

    /// <summary>
    /// Looked up anew at each use, because a change of scene brings a new client and a stored one
    /// would belong to the scene before.
    /// </summary>
    static LogServerManager Client => LogServerManager.Instance;

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// The name decides the type: the two names with 广告_ give video and screen, the other two
    /// normal. In the last row the quote, the backslash and the line feed are escaped, while the
    /// angle brackets, the ampersand, the wide space and the emoji go out as plain UTF-8.
    /// </summary>
    [Theory]
    [InlineData("每日签到", "每日签到", "normal")]
    [InlineData("广告_转盘", "广告_转盘", "video")]
    [InlineData("广告_插屏", "广告_插屏", "screen")]
    [InlineData("<a&'b'>\u3000😀 \"\\\n", "<a&'b'>\u3000😀 \\\"\\\\\\u000a", "normal")]
    public void An_event_is_posted_as_compact_utf8_json(string name, string written, string type)
    {
        SetUpClient();
        Client.LogStringEvent(name);

        AssertJsonPost(
            $$$"""
            {"event":{"name":"{{{written}}}","uid":"virtual-device","uid_field":"adid","app_name":"Vorlaxe","phone_platform":"android",
            "value":0,"income":0,"version":"1.0.0","created":{{{Started}}},"adid":"virtual-advertising-id",
            "idfa":null,"imei":null,"ad_platform":null,"android_id":null,"type":"{{{type}}}"}}
            """.ReplaceLineEndings(""));
    }

    /// <summary>
    /// SetUpClient is not called here: no frame has run for the client yet, so uid is still the
    /// text null and stage_version a JSON null.
    /// </summary>
    [Fact]
    public void A_stage_posted_in_the_clients_first_frame_carries_the_start_values()
    {
        // 73.9 seconds are sent as 73: the fraction is cut off, not rounded.
        MediumManager.Instance.LastEnterTime = game.Clock.Now.AddSeconds(-73.9);
        Client.LogMissionPassEvent("关卡12", 3);

        AssertJsonPost(
            $$"""{"stage":{"sid":"关卡12","uid":"null","app_name":"Vorlaxe","uid_field":"adid","created":{{Started}},""" +
            "\"phone_platform\":\"android\",\"stage_version\":null,\"time\":73,\"result\":3,\"custom\":{}}}");
    }

    [Fact]
    public void The_deep_link_is_posted_as_a_form_once_even_if_that_fails()
    {
        server.Answer = LoopbackServer.Reply(500, "");
        game.Services.DeepLink.Link = "vorlaxe://ad?c=春";
        game.Services.Attribution.Clear();
        SetUpClient();
        var (head, body) = NextRequest();
        // The second scene brings a second client, which would send the link again if the failed
        // first try did not count as sent.
        ChangeScene();
        SetUpClient();

        Assert.StartsWith("POST /event/adtracker/facebook/deeplink/ HTTP/1.1\r\n", head);
        var boundary = Regex.Match(head, "Content-Type: multipart/form-data; boundary=\"(.+)\"").Groups[1].Value;
        (string Name, string Value)[] fields =
            [("app_name", "Vorlaxe"), ("uid", "virtual-device"), ("uid_field", "adid"), ("phone_platform", "android"),
                ("ad", "vorlaxe://ad?c=春")];
        var parts = fields.Select(field =>
            $"--{boundary}\r\nContent-Type: text/plain; charset=utf-8\r\n" +
            $"Content-Disposition: form-data; name=\"{field.Name}\"\r\n\r\n{field.Value}\r\n");
        Assert.Equal(Encoding.UTF8.GetBytes($"{string.Concat(parts)}--{boundary}--\r\n"), body);
        // Each client reports player_id as it starts; the link stands between the two, from the
        // first client only.
        Assert.Equal(
            [("player_id", null), ("link", "vorlaxe://ad?c=春"), ("player_id", null)],
            game.Services.Attribution.Received.Select(report => report.Parameters.Single()));
    }

    [Fact]
    public void A_build_without_a_deep_link_server_leaves_the_link_to_a_build_with_one()
    {
        var folder = Directory.CreateTempSubdirectory("vorlaxe-link-");
        var withoutServer = LocalServices.ThisBuild with { DeepLinkServer = "" };
        try
        {
            using (var earlier = new TestGame(new() { DataFolder = folder.FullName, Settings = withoutServer }))
            {
                earlier.Services.DeepLink.Link = "vorlaxe://ad?c=1";
                earlier.Services.Attribution.Clear();
                ReachNewClient(earlier);
                // The first run has to end before the second opens the same data folder; the flag
                // read next must still be false for the link to be sent later.
                earlier.World.Quit();
                Assert.False(earlier.Profile.HaveSendDeep);
                Assert.DoesNotContain(earlier.Services.Attribution.Received, report => report.Parameters is [("link", _)]);
            }

            using var later = new TestGame(new() { DataFolder = folder.FullName, Settings = game.Options.Settings });
            later.Services.DeepLink.Link = "vorlaxe://ad?c=1";
            later.Services.Attribution.Clear();
            ReachNewClient(later);

            Assert.StartsWith("POST /event/adtracker/facebook/deeplink/ ", NextRequest().Head);
            Assert.True(later.Profile.HaveSendDeep);
            Assert.Single(later.Services.Attribution.Received, report => report.Parameters is [("link", _)]);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Only an object with a text for country gives one; a number, a missing field, a page of HTML,
    /// null and an empty body leave it blank.
    /// </summary>
    [Theory]
    [InlineData("""{"ip":"192.0.2.1","country":"DE","more":1}""", "DE")]
    [InlineData("""{"ip":"192.0.2.1"}""", "")]
    [InlineData("""{"country":49}""", "")]
    [InlineData("<html>Sign in to use this network</html>", "")]
    [InlineData("null", "")]
    [InlineData("", "")]
    public void The_country_is_looked_up_at_an_ad_view_while_it_is_unknown(string reply, string country)
    {
        server.Answer = LoopbackServer.Reply(200, reply);
        Client.synchronousIp();
        Assert.Equal($"GET /event/country/ HTTP/1.1\r\nHost: {new Uri(server.Address).Authority}\r\n\r\n", NextRequest().Head);
        WaitFor(() => !Client.isRequest);

        Assert.Equal(country, game.Profile.nowCountry);
        Client.synchronousIp();
        // With DE known the second call asks nothing; with the country still blank it starts a new
        // request at once.
        Assert.Equal(country == "", Client.isRequest);
    }

    [Theory]
    [InlineData("HTTP/1.1 503 Busy\r\nConnection: close\r\nContent-Length: 0\r\n\r\n")]
    [InlineData("\u0001rubbish\r\n\r\n")]
    [InlineData(null)]
    public void A_lookup_that_fails_or_gets_no_answer_is_tried_again_ten_seconds_later(string? answer)
    {
        game.World.Get<WebRequests>().TimeLimit = TimeSpan.FromSeconds(2);
        server.Answer = answer;
        Client.synchronousIp();
        // This call comes while the first is under way and must add no request; the count at the
        // end of the test would show it.
        Client.synchronousIp();
        NextRequest();
        // The failing answer is already fixed for the request just taken, so this one serves the
        // retry, which comes without another call.
        server.Answer = LoopbackServer.Reply(200, """{"country":"JP"}""");

        WaitFor(() => game.Profile.nowCountry == "JP");

        Assert.True(Time.Now >= 10);
        Assert.Single(server.Requests);
    }

    [Fact]
    public void A_server_that_is_down_costs_the_game_nothing()
    {
        var notes = new List<string>();
        game.World.InfoLog = notes.Add;
        server.Dispose();
        Client.LogEnterLevel();
        WaitFor(() => notes.Contains("Status Code: 0"));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("US")]
    [InlineData("??")]
    public void Revenue_is_reported_at_the_20th_50th_and_100th_view(string country)
    {
        game.Profile.nowCountry = country;
        // A country in the table earns CPM0 divided by 1000 a view, an unknown one 0.001, so ??
        // reports 0.02, 0.05 and 0.1. The 250 views show that nothing more is reported after the
        // 100th.
        var perView = country == "US" ? MyGame.m_countryDatas.First(row => row.upper_country_code == "US").CPM0 / 1000 : 0.001f;
        for (var view = 0; view < 250; view++)
            Client.synchronousIp();

        var reports = game.Services.Social.Received;
        Assert.Equal([perView * 20, perView * 50, perView * 100], reports.Select(report => report.Amount));
        Assert.All(
            reports, report => Assert.Equal(("USD", ("mygame_packagename", "dir.ivudav.ezirovivor")), (report.Name, report.Parameters[0])));
    }

    void ChangeScene() => ChangeScene(game);

    static void ChangeScene(TestGame run)
    {
        run.World.Scenes.Register(new Scene("Empty", () => { }));
        Scenes.Load("Empty");
        run.RunFrames(1);
    }

    /// <summary>A scene's new client asks for the link when it starts.</summary>
    static void ReachNewClient(TestGame run)
    {
        ChangeScene(run);
        _ = Client;
        run.RunFrames(2);
    }

    void SetUpClient()
    {
        _ = Client;
        game.RunFrames(2);
    }

    /// <summary>
    /// Content-Length counts UTF-8 bytes, not characters. The body is compared first, as text, so
    /// that a mismatch can be read.
    /// </summary>
    void AssertJsonPost(string json)
    {
        var (head, body) = NextRequest();
        var expected = Encoding.UTF8.GetBytes(json);
        Assert.Equal(json, Encoding.UTF8.GetString(body));
        Assert.Equal(
            $"POST /event/ HTTP/1.1\r\nHost: {new Uri(server.Address).Authority}\r\n" +
            $"Content-Type: application/json\r\nContent-Length: {expected.Length}\r\n\r\n",
            head);
    }

    (string Head, byte[] Body) NextRequest()
    {
        // No frames run here, so the request must already be on its way; the wait is for the
        // server's thread.
        Assert.True(SpinWait.SpinUntil(() => !server.Requests.IsEmpty, TimeSpan.FromSeconds(30)), "No request arrived.");
        server.Requests.TryDequeue(out var request);
        return request;
    }

    /// <summary>Runs frames while the network takes its real time.</summary>
    void WaitFor(Func<bool> condition)
    {
        // The limit is 30 seconds of real time, however much game time the frames add up to; the
        // sleep leaves the network threads room to work.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 30, "Waited in vain.");
            game.RunFrames(6);
        }
    }
}
