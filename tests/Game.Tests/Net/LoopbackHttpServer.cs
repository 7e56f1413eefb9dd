/*
 * Lets tests talk to a real HTTP endpoint whose replies a subclass supplies through Answer. The
 * constructor picks a port, starts listening and launches the Serve loop, which hands each request
 * to its own task. Dispose stops the listener, which ends that loop.
 */
using System.Net;
using System.Net.Sockets;

namespace Game.Tests.Net;

/// <summary>An HTTP server on a free loopback port that answers each request on its own task.</summary>
public abstract class LoopbackHttpServer : IDisposable
{
    private readonly HttpListener _listener = new();

    protected LoopbackHttpServer()
    {
        // Port 0 makes the system choose a free port; the probe must release it before the
        // listener can bind it.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        BaseUrl = $"http://127.0.0.1:{port}/";
        _listener.Prefixes.Add(BaseUrl);
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public string BaseUrl { get; }

    /// <summary>Answers one request; the response is closed afterwards.</summary>
    protected abstract Task Answer(HttpListenerContext context);

    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            // Stopping the listener makes the pending wait throw, which is the normal way out.
            try { context = await _listener.GetContextAsync(); }
            catch (Exception) { return; }
            // Not awaited, so a slow answer does not hold up the next request.
            _ = Task.Run(async () =>
            {
                try { await Answer(context); }
                finally { context.Response.Close(); }
            });
        }
    }

    public void Dispose()
    {
        try { _listener.Stop(); } catch (ObjectDisposedException) { }
        _listener.Close();
    }
}
