using System.Diagnostics;
using Game.Framework.Net;

namespace Game.Tests.Net;

/// <summary>A started network manager driven the way the game drives it: one <see cref="Pump"/> step per frame.</summary>
internal sealed class NetClient : IDisposable
{
    public readonly KaNetManager Manager = new();
    public readonly List<string> Events = new();
    public readonly List<KaNetPacket> Picked = new();

    /// <summary>A client over TCP on the system clock.</summary>
    public NetClient() : this(null, null) { }

    /// <summary>A client over the given transport and clock; a memory peer connects it without waiting.</summary>
    public NetClient(IKaNetTransport? transport, TimeProvider? clock = null)
    {
        if (transport == null) Manager.Start();
        else Manager.Start(transport, clock ?? TimeProvider.System);
        Manager.Connection!.ConnectTimeout = TimeSpan.FromSeconds(2);
        Manager.OnConnected = () => Events.Add("connected");
        Manager.OnDisconnect = reason => Events.Add($"disconnected {reason}");
    }

    public KaNetTcpSocket Socket => Manager.Connection!;

    /// <summary>Runs frames (update, then pick every message) until the condition holds; the bound only ends a failing wait, and a loaded machine needs room.</summary>
    public void Pump(Func<bool> until, int timeoutMs = 15000)
    {
        var clock = Stopwatch.StartNew();
        while (!until())
        {
            if (clock.ElapsedMilliseconds > timeoutMs) throw new TimeoutException("The condition did not come true.");
            Frame();
            Thread.Sleep(1);
        }
    }

    public void Frame()
    {
        Manager.Update();
        while (Manager.PickMsg() is { } msg) Picked.Add(msg);
    }

    public void Connect(LoopbackPeer peer)
    {
        int connects = Events.Count(e => e == "connected");
        Manager.BeginConnect("127.0.0.1", peer.Port);
        Pump(() => Events.Count(e => e == "connected") > connects);
    }

    /// <summary>Connects over a memory peer; the connect completes at once and the next frame reports it.</summary>
    public void Connect(MemoryPeer peer)
    {
        Manager.BeginConnect("127.0.0.1", 1);
        Frame();
        Assert.Equal("connected", Events.LastOrDefault());
    }

    public T PumpFor<T>() where T : KaNetPacket
    {
        Pump(() => Picked.OfType<T>().Any());
        return Picked.OfType<T>().First();
    }

    public void Dispose() => Manager.OnQuit();
}
