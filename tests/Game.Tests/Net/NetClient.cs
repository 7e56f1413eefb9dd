using System.Diagnostics;
using Game.Framework.Net;

namespace Game.Tests.Net;

/// <summary>A started network manager driven the way the game drives it: one <see cref="Pump"/> step per frame.</summary>
internal sealed class NetClient : IDisposable
{
    public readonly KaNetManager Manager = new();
    public readonly List<string> Events = new();
    public readonly List<KaNetPacket> Picked = new();

    public NetClient()
    {
        Manager.Start();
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

    public T PumpFor<T>() where T : KaNetPacket
    {
        Pump(() => Picked.OfType<T>().Any());
        return Picked.OfType<T>().First();
    }

    public void Dispose() => Manager.OnQuit();
}
