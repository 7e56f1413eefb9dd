using Engine;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Net;

namespace Game.Headless;

/// <summary>
/// Stands in for the logic server of an offline run in the way <see cref="ServerAnswer"/> names: it takes over the
/// answerer the offline start set, refusing every request or holding each answer back, and tells each request it
/// was asked (the client's reports on its own clock among them) to whoever watches. A late answer is handed over at
/// the start of the first frame its time has come, as a received message is.
/// </summary>
public sealed class StandInServer : IEngineSystem
{
    /// <summary>The failure code of every refusal: "The request failed."</summary>
    public const short RefusalCode = (short)RuPKResultCode.Failed;

    // What the client tells the server by itself on its own clock or as the hero walks: reports, not asks.
    private static readonly RuNetMsgType[] Reports = [RuNetMsgType.CG_Ping, RuNetMsgType.CS_Ping, RuNetMsgType.CS_Move, RuNetMsgType.CS_DpsToughnessSync];

    /// <summary>Whether a message is one the client sends by itself (a ping, a step, a sync), which no press asks and no refusal stops.</summary>
    public static bool IsReport(short msgType) => Array.IndexOf(Reports, (RuNetMsgType)msgType) >= 0;

    /// <summary>How long a late server keeps an answer back.</summary>
    public const double LateSeconds = 10;

    private readonly ServerAnswer _answer;
    private readonly Func<KaNetPacket, KaNetPacket?>? _offline;
    private readonly World _world;
    private readonly List<(double Due, KaNetPacket Request, KaNetPacket Reply)> _held = [];

    private StandInServer(ServerAnswer answer, Func<KaNetPacket, KaNetPacket?>? offline, World world)
    {
        _answer = answer;
        _offline = offline;
        _world = world;
    }

    /// <summary>Raised with each request as it is asked.</summary>
    public event Action<KaNetPacket>? Asked;

    /// <summary>How many answers a late server still holds back.</summary>
    public int Held => _held.Count;

    /// <summary>Takes over the game's offline answerer (the offline run sets it as it starts; a battle played wholly in process has none, and then nothing answers but the stand-in).</summary>
    public static StandInServer Install(ServerAnswer answer, World world)
    {
        var net = KaGame.Instance.NetManager;
        var server = new StandInServer(answer, net.OfflineReply, world);
        net.OfflineReply = server.Reply;
        world.AddSystem(server);
        return server;
    }

    private KaNetPacket? Reply(KaNetPacket request)
    {
        Asked?.Invoke(request);
        switch (_answer)
        {
            case ServerAnswer.ModuleError: return ModuleError();
            case ServerAnswer.OwnFailure: return OwnFailure(request) ?? ModuleError();
            case ServerAnswer.Late:
                if (_offline?.Invoke(request) is { } reply) _held.Add((_world.Clock.UnscaledTime + LateSeconds, request, reply));
                return null;
            default: return _offline?.Invoke(request);
        }
    }

    void IEngineSystem.PollInput(World world)
    {
        var now = _world.Clock.UnscaledTime;
        for (int i = 0; i < _held.Count; i++)
        {
            if (_held[i].Due > now) continue;
            KaGame.Instance.NetManager.ReceiveOffline(_held[i].Request, _held[i].Reply);
            _held.RemoveAt(i--);
        }
    }

    private static PK_SC_ModuleError ModuleError() => Refused<PK_SC_ModuleError>(typeof(PK_SC_ModuleError));

    /// <summary>The request's own reply (its number plus 2000) carrying the failure code, as a server that refuses it sends it.</summary>
    private static KaNetReply? OwnFailure(KaNetPacket request) =>
        KaNetMsgHandler.Portals.TryGetValue((short)(request.MsgType + 2000), out var type) && typeof(KaNetReply).IsAssignableFrom(type)
            ? Refused<KaNetReply>(type)
            : null;

    /// <summary>A reply of the type read from its own empty body with the refusal's code in front.</summary>
    private static T Refused<T>(Type type) where T : KaNetPacket
    {
        var empty = new KaByteBuffer(RuDefine.PackageMaxLen);
        ((KaNetPacket)Activator.CreateInstance(type)!).WriteByte(empty);
        var body = empty.ReadableSpan.ToArray();
        BitConverter.GetBytes(RefusalCode).CopyTo(body, 0);
        var read = new KaByteBuffer(body.Length);
        read.WriteBytes(body);
        var reply = (T)Activator.CreateInstance(type)!;
        reply.ReadByte(read);
        return reply;
    }
}
