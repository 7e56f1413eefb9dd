using System.Net;

namespace Game.Framework.Net;

/// <summary>Opens the byte stream a connection runs over: TCP in the game, an in-memory pipe in tests.</summary>
public interface IKaNetTransport
{
    /// <summary>Connects, or throws; a cancelled attempt throws too, and leaves nothing open.</summary>
    Task<IKaNetLink> ConnectAsync(string ip, int port, CancellationToken cancel);
}

/// <summary>One open link: its stream, closed with the link.</summary>
public interface IKaNetLink : IDisposable
{
    Stream Stream { get; }

    /// <summary>The local end, for the log; none where the link has no address. Read only while the link is open.</summary>
    IPEndPoint? LocalEndPoint { get; }
}
