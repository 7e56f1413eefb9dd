using Engine;
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Net.Messages;
using Game.Scene.Battle;
using Game.Tests.Framework;
using Game.Tests.Net;

namespace Game.Tests.Scene.Battle;

/// <summary>
/// A game connected to a loopback gateway, with the player, battle and battle-centre modules, whose battle a
/// ticker updates every stepped frame; what the client sent is read back in order.
/// </summary>
internal sealed class BattleNetWorld : IDisposable
{
    // An exact binary fraction, so timers cross their thresholds on known frames.
    public const float FrameSeconds = 0.125f;
    private const int Sentinel = -7;

    public BattleNetWorld()
    {
        var starter = new GameObject("Starter");
        starter.SetActive(false);
        KaGame.Instance.Initialize(starter.AddComponent<KaStarter>());
        var net = KaGame.Instance.NetManager;
        Gate.Connect(net);
        var data = KaGame.Instance.DataManager;
        data.AddData(Player);
        data.AddData(Battle);
        data.AddData(Center);
        data.AddListener<RuDataBattle>(Events.Add);
        new GameObject("BattleTicker").AddComponent<Ticker>().Owner = this;
    }

    public HeadlessHost Host { get; } = new() { FrameDelta = FrameSeconds };
    public LoopbackPeer Gate { get; } = new();
    public RuDataPlayer Player { get; } = new();
    public RuDataBattle Battle { get; } = new();
    public RuDataBattleCenter Center { get; } = new();
    public List<KaDataEvent> Events { get; } = new();
    public LogCapture Log { get; } = new();

    /// <summary>The battle the ticker updates each frame, none for no updates.</summary>
    public RuBattleBase? Ticked { get; set; }

    private sealed class Ticker : Script
    {
        public BattleNetWorld? Owner;

        protected override void Update() => Owner?.Ticked?.Update(Time.DeltaTime);
    }

    /// <summary>The frames the gateway received since the last call, in order.</summary>
    public List<LoopbackPeer.Frame> Sent()
    {
        KaGame.Instance.NetManager.SendMsg(new PK_CG_Ping { ClientTime = Sentinel });
        var sent = new List<LoopbackPeer.Frame>();
        while (true)
        {
            var frame = Gate.Next();
            if (frame.Type == (short)RuNetMsgType.CG_Ping && BitConverter.ToInt32(frame.Body) == Sentinel) return sent;
            sent.Add(frame);
        }
    }

    /// <summary>The type of each sent frame, the logic server's inner type in place of its wrapper.</summary>
    public List<short> SentTypes() =>
        Sent().Select(f => f.Type == (short)RuNetMsgType.CG_Data2GameServer ? f.InnerType : f.Type).ToList();

    public void Dispose()
    {
        Log.Dispose();
        KaGame.Instance.NetManager.OnQuit();
        Gate.Dispose();
        Host.Dispose();
    }
}
