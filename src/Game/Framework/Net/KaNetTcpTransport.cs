using System.Net;
using System.Net.Sockets;

namespace Game.Framework.Net;

/// <summary>The game's transport: an IPv4 TCP connection without delay, with the protocol's socket buffer sizes.</summary>
public sealed class KaNetTcpTransport : IKaNetTransport
{
    // On a pool worker from the start: a name to resolve or a loopback connect never runs in the caller's frame.
    public Task<IKaNetLink> ConnectAsync(string ip, int port, CancellationToken cancel) =>
        Task.Run(() => Connect(ip, port, cancel), CancellationToken.None);

    private static async Task<IKaNetLink> Connect(string ip, int port, CancellationToken cancel)
    {
        var client = new TcpClient(AddressFamily.InterNetwork);
        try
        {
            await client.ConnectAsync(ip, port, cancel).ConfigureAwait(false);
            client.NoDelay = true;
            client.ReceiveBufferSize = RuDefine.SocketReceiveBufferSize;
            client.SendBufferSize = RuDefine.SocketSendBufferSize;
            return new Link(client);
        }
        catch
        {
            client.Dispose();
            throw;
        }
    }

    private sealed class Link(TcpClient client) : IKaNetLink
    {
        public Stream Stream { get; } = client.GetStream();

        public IPEndPoint? LocalEndPoint => client.Client.LocalEndPoint as IPEndPoint;

        public void Dispose()
        {
            Stream.Dispose();
            client.Dispose();
        }
    }
}
