using Game.Framework.Net;

namespace Game.Tests.Framework;

/// <summary>A network manager with a hand-filled receive queue that records disconnects.</summary>
public sealed class FakeNetManager : KaNetManager
{
    public readonly Queue<KaNetPacket> Received = new();
    public readonly List<bool> Disconnects = new();

    public override KaNetPacket? PickMsg() => Received.TryDequeue(out var msg) ? msg : null;

    public override void Disconnect(bool isTimeout) => Disconnects.Add(isTimeout);
}
