using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Core.Town;
using Game.Framework;
using Game.Framework.Config;
using Game.Framework.Net;
using Game.Framework.Net.Messages;
using Game.Framework.Resources;
using Game.Platform;
using Game.Scene.Battle;
using Game.Tests.Login;
using Game.Tests.Resources;
using Game.Tests.Net;
using Game.Tests.Platform;

namespace Game.Tests.Scene.Battle;

/// <summary>
/// A running game with packaged tables, recorded panels and channel calls, and a loopback gateway: for the battle
/// flow, whose handlers show panels, queue town panels, report missions and send leave requests.
/// </summary>
internal sealed class BattleFlowWorld : GameFixture
{
    private const int Sentinel = -7;

    public BattleFlowWorld(params int[] tables)
    {
        KaGame.Instance.Initialize(Starter, new KaManagerFactory { UI = () => Ui, Audio = () => new Game.Tests.Ui.Tips.RecordingAudio(Sounds) });
        var cfg = Game.CfgManager;
        cfg.Load(KaCfgManager.ResourceConfigId, null);
        StepUntil(() => cfg.Result(KaCfgManager.ResourceConfigId) == KaResult.OK);
        foreach (int id in tables) cfg.Load(id, null);
        StepUntil(() => tables.All(id => cfg.Result(id) is KaResult.OK or KaResult.Failed));
        var net = Game.NetManager;
        net.Start();
        net.BeginConnect("127.0.0.1", Gate.Port);
        StepUntil(() => net.NetState == KaNetState.Connected);
        foreach (KaDataBase module in new KaDataBase[] { Data, Town, Dungeon, new RuDataPlayer(), new RuDataBattleCenter() }) Game.DataManager.AddData(module);
        // The battle raises its drop events from one object each: the record keeps what each raise said.
        Game.DataManager.AddListener<RuDataBattle>(e => Events.Add(e switch
        {
            RuBattleBase.EventDropItem d => new RuBattleBase.EventDropItem(d.DropId, d.DropPos, d.DropType, d.ConfigId, d.DropNum, d.DelayShowTime),
            RuBattleBase.EventDestroyDrop d => new RuBattleBase.EventDestroyDrop(d.DropId),
            _ => e,
        }));
        PlatformSDK.Create(Side);
        Log.Clear();
    }

    public RecordingUIManager Ui { get; } = new();
    public LoopbackPeer Gate { get; } = new();
    public RecordingPlatformSide Side { get; } = new() { Methods = ["_OnGameMission"] };
    public RuDataBattle Data { get; } = new();
    public RuDataTown Town { get; } = new();
    public RuDataDungeon Dungeon { get; } = new();
    public List<KaDataEvent> Events { get; } = new();
    /// <summary>What the game was asked to play: "sound ID", "ui ID" or "stop".</summary>
    public List<string> Sounds { get; } = new();

    /// <summary>The logic-server types sent since the last call, in order.</summary>
    public List<short> SentTypes()
    {
        Game.NetManager.SendMsg(new PK_CG_Ping { ClientTime = Sentinel });
        var sent = new List<short>();
        while (true)
        {
            var frame = Gate.Next();
            if (frame.Type == (short)RuNetMsgType.CG_Ping && BitConverter.ToInt32(frame.Body) == Sentinel) return sent;
            sent.Add(frame.Type == (short)RuNetMsgType.CG_Data2GameServer ? frame.InnerType : frame.Type);
        }
    }

    public override void Dispose()
    {
        Game.NetManager.OnQuit();
        Gate.Dispose();
        base.Dispose();
    }
}
