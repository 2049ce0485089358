namespace Vorlaxe.Game;

/// <summary>Sends HTTP requests off the game's thread, each within a time limit, so that none holds up a frame or the exit.</summary>
public sealed class WebRequests
{
    const int LargestReply = 64 * 1024;

    static readonly Lazy<HttpClient> Client = new(() => new HttpClient { MaxResponseContentBufferSize = LargestReply });

    public TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>The task never fails: a request that got no answer has the status 0 and an error text.</summary>
    public Task<WebReply> Send(HttpMethod method, string address, HttpContent? body = null) => Task.Run(async () =>
    {
        try
        {
            using var limit = new CancellationTokenSource(TimeLimit);
            using var request = new HttpRequestMessage(method, address) { Content = body };
            using var response = await Client.Value.SendAsync(request, limit.Token);
            var text = System.Text.Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(limit.Token));
            return new WebReply((int)response.StatusCode, text, response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode}");
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException
            or UriFormatException or InvalidOperationException or NotSupportedException)
        {
            return new WebReply(0, "", error.Message);
        }
    });
}

/// <summary>How a request ended.</summary>
public sealed record WebReply(int Status, string Body, string? Error);
