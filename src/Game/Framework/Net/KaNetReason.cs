namespace Game.Framework.Net;

/// <summary>Why the connection ended.</summary>
public enum KaNetReason
{
    None = 0,
    /// <summary>The server closed it.</summary>
    Normal = 1,
    SocketError = 2,
    /// <summary>The client closed it.</summary>
    Initiative = 3,
    /// <summary>The client closed it after a long pause.</summary>
    Timeout = 4,
}
