using Game.Config;
using Game.Features.Family;
using Game.Core.Player;
using Game.Features.Pvp;
using Game.Framework.Ui;
using Game.Framework;
using Game.Framework.Net;
using Game.Tests.Ui.Tips;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Pvp;

/// <summary>
/// The packaged family-boss, game-module and rank-reward tables, the tips panel, a level-30 hero with the rankings
/// open, a rank module that writes down what it sends and a family module that writes down what it is asked.
/// </summary>
public sealed class RankWorld : IDisposable
{
    public sealed class SendingRank : RuDataRank
    {
        public readonly List<KaNetPacket> Sent = new();
        protected override void Send(KaNetPacket msg) => Sent.Add(msg);
    }

    public sealed class AskedFamily : RuDataFamily
    {
        public readonly List<KaDataOperate> Asked = new();
        public override void OnOperate(KaDataOperate operate) => Asked.Add(operate);
    }

    public static readonly int[] Tables = [RuCfgFamilyBoss.Id, RuCfgGameModule.Id, RuCfgRankReward.Id, RuCfgItem.Id, RuCfgConst.Id];

    public RankWorld((string Path, string Text)[]? files = null)
    {
        F = new TipsFixture(true, Tables, files);
        F.Host.World.Clock.LocalZone = TimeZoneInfo.Utc;
        Player = F.Add(new RuDataPlayer { PlayerGUID = 1, Level = 30 });
        Player.SetGameModuleState(RuGameModule.Ranklist, RuDataPlayer.GameModuleOpenState.Open);
        Family = F.Add(new AskedFamily());
        Rank = F.Add(new SendingRank());
        Rank.AddListener(Events.Add);
    }

    public TipsFixture F { get; }
    public RuDataPlayer Player { get; }
    public AskedFamily Family { get; }
    public SendingRank Rank { get; }
    public List<KaDataEvent> Events { get; } = new();
    public IEnumerable<string> EventNames => Events.Select(e => e.GetType().Name);
    public IEnumerable<RuRankType> Requested => Rank.Sent.OfType<PK_CS_RankList>().Select(m => (RuRankType)m.RankType);

    public void Dispose() => F.Dispose();

    public RuUIPanelRank OpenRank(object? cmd = null)
    {
        F.Game.UIManager.Show((int)RuUIPanelType.UIPanelRank, cmd);
        F.StepUntil(() => F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelRank));
        return (RuUIPanelRank)F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelRank)!;
    }

    /// <summary>Hands a reply to the module as the network layer would, its own result handling first.</summary>
    public void Receive(KaNetPacket msg)
    {
        msg.ProcessMsg();
        Rank.OnDataReceive(msg);
    }

    public static PK_SC_RankList Board(RuRankType type, params PK_SC_RankList.RankInfo[] records) => Board(type, 10001, records);

    public static PK_SC_RankList Board(RuRankType type, short code, params PK_SC_RankList.RankInfo[] records) =>
        ReplyOf<PK_SC_RankList>(code, m => { m.RankType = (short)type; m.RankInfoList = records; });

    /// <summary>The generic refusal as the connection hands it on, stamped with the request that waited for it.</summary>
    public static Game.Core.Player.PK_SC_ModuleError ModuleError(RuNetMsgType waiting)
    {
        var error = ReplyOf<Game.Core.Player.PK_SC_ModuleError>(10002);
        error.AnsweredRequest = (short)waiting;
        return error;
    }

    public static PK_SC_RankList.RankInfo Entry(int ranking, string name, string des2 = "", long value1 = 0, long value2 = 0, long value3 = 0, sbyte vip = 0) =>
        new() { Ranking = ranking, RoleID = ranking + 100, VipLevel = vip, Des1 = name, Des2 = des2, Value1 = value1, Value2 = value2, Value3 = value3 };
}
