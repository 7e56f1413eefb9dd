/*
 * Accepts connections in a background loop and hands each to its own task, which reads one
 * request, records it, asks the route function for an answer and writes that back. The constructor
 * starts listening, so BaseUrl can be used as soon as it returns. The recorded requests are shared
 * between connection tasks and the test, and are guarded by a lock. Disposing cancels one token
 * that ends the accept loop and pending delays.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Engine.Tests.Support;

/// <summary>
/// A tiny HTTP/1.1 server on 127.0.0.1 with a free port, answering each request from a route table; for tests only.
/// Every connection is answered once and closed. It stops by itself when disposed.
/// </summary>
public sealed class LoopbackHttpServer : IDisposable
{
    /// <summary>An answer; <paramref name="ClaimedLength"/> announces another length than the body has, as a hostile server would.</summary>
    public sealed record Response(int Status, byte[] Body, TimeSpan Delay = default, long? ClaimedLength = null);

    /// <summary>
    /// Path is the request target as sent, with its query string if there is one, or "/" when the
    /// request line has none.
    /// </summary>
    public sealed record Request(string Method, string Path, string Body);

    /// <summary>
    /// Port 0 lets the system choose a free port, which is known once the listener has started.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    /// <summary>
    /// Runs on pool threads, possibly for several connections at once, so a route that keeps state
    /// must guard it.
    /// </summary>
    private readonly Func<Request, Response> _route;
    private readonly List<Request> _requests = new();

    public LoopbackHttpServer(Func<Request, Response> route)
    {
        _route = route;
        _listener.Start();
        _ = Task.Run(AcceptLoop);
    }

    public string BaseUrl => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}";

    public IReadOnlyList<Request> Requests
    {
        // Returns a copy, so a test can walk the list while further requests arrive.
        get { lock (_requests) return _requests.ToList(); }
    }

    public static Response Text(string text, int status = 200) => new(status, Encoding.UTF8.GetBytes(text));

    private async Task AcceptLoop()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            // Cancelling the token or stopping the listener makes the accept throw, which is the
            // normal way out of the loop.
            try { client = await _listener.AcceptTcpClientAsync(_stop.Token); }
            catch (Exception) { return; }
            // Not awaited, so a delayed answer does not hold up the next connection.
            _ = Task.Run(() => Serve(client));
        }
    }

    private async Task Serve(TcpClient client)
    {
        using (client)
        {
            // A failure, including a route that throws, ends in a closed connection without a
            // complete answer.
            try
            {
                var stream = client.GetStream();
                var request = await ReadRequest(stream);
                // Recorded before routing and delay, so a test can see a request whose answer is
                // still pending.
                lock (_requests) _requests.Add(request);
                var response = _route(request);
                if (response.Delay > TimeSpan.Zero) await Task.Delay(response.Delay, _stop.Token);
                // With a ClaimedLength of 1000 and a body of 10 bytes, the client is promised 990
                // bytes that do not come before the connection closes.
                var head = $"HTTP/1.1 {response.Status} {(response.Status == 200 ? "OK" : response.Status == 404 ? "Not Found" : "Error")}\r\n" +
                           $"Content-Length: {response.ClaimedLength ?? response.Body.Length}\r\nConnection: close\r\n\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(head), _stop.Token);
                await stream.WriteAsync(response.Body, _stop.Token);
            }
            catch (Exception) { }
        }
    }

    private static async Task<Request> ReadRequest(NetworkStream stream)
    {
        var buffer = new List<byte>();
        var one = new byte[1];
        // Reads byte by byte to stop exactly at the blank line; a larger read could swallow the
        // start of the body. Headers are cut off at 64 KiB.
        while (!EndsWithBlankLine(buffer) && buffer.Count < 64 * 1024)
        {
            if (await stream.ReadAsync(one) == 0) break;
            buffer.Add(one[0]);
        }
        var lines = Encoding.ASCII.GetString(buffer.ToArray()).Split("\r\n");
        var first = lines[0].Split(' ');
        int length = 0;
        // The prefix "Content-Length:" is 15 characters long, hence the slice. Without the header
        // the length stays 0 and the body is empty.
        foreach (var line in lines)
            if (line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase)) length = int.Parse(line[15..].Trim());
        var body = new byte[Math.Min(length, 1024 * 1024)];
        await stream.ReadExactlyAsync(body);
        return new Request(first[0], first.Length > 1 ? first[1] : "/", Encoding.UTF8.GetString(body));
    }

    private static bool EndsWithBlankLine(List<byte> b) =>
        b.Count >= 4 && b[^4] == '\r' && b[^3] == '\n' && b[^2] == '\r' && b[^1] == '\n';

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
    }
}
