/*
 * Serves HTTP to a test from one background thread, which accepts a connection, reads one request,
 * queues it in Requests and writes back the current Answer before it turns to the next. The test's
 * thread sets Answer and empties Requests while that goes on.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

namespace Vorlaxe.Tests;

/// <summary>An HTTP server on loopback that keeps the bytes it is sent, and answers with whatever bytes it is given.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentBag<TcpClient> clients = [];

    public LoopbackServer()
    {
        listener.Start();
        // Port 0 has the system pick a free port, which is known only once the listener has
        // started.
        Address = $"http://{listener.LocalEndpoint}";
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Address { get; }

    public ConcurrentQueue<(string Head, byte[] Body)> Requests { get; } = [];

    /// <summary>The whole answer; with none, the connection is left open and silent.</summary>
    public string? Answer { get; set; } = Reply(200, "{}");

    public static string Reply(int status, string body) =>
        $"HTTP/1.1 {status} Whatever\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    public void Dispose()
    {
        listener.Stop();
        foreach (var client in clients)
            client.Dispose();
    }

    void Serve()
    {
        try
        {
            while (true)
                Take(listener.AcceptTcpClient());
        }
        catch (Exception error) when (error is SocketException or InvalidOperationException or IOException)
        {
            // The test is over.
        }
    }

    void Take(TcpClient client)
    {
        // Kept so that Dispose can also close a connection that was left open without an answer.
        clients.Add(client);
        var stream = client.GetStream();
        var head = "";
        while (!head.EndsWith("\r\n\r\n", StringComparison.Ordinal))
        {
            // The caller hung up before the blank line, so the unfinished request is dropped.
            if (stream.ReadByte() is not (>= 0 and var next))
                return;
            head += (char)next;
        }

        var length = Regex.Match(head, @"Content-Length: (\d+)");
        // A request without a length, such as a GET, gets an empty body.
        var body = new byte[length.Success ? int.Parse(length.Groups[1].Value) : 0];
        stream.ReadExactly(body);

        // Read before the request is queued: a test that has seen the request may then set the
        // next answer without changing this one.
        var answer = Answer;
        Requests.Enqueue((head, body));
        if (answer is null)
            return;
        stream.Write(Encoding.UTF8.GetBytes(answer));
        client.Dispose();
    }
}
