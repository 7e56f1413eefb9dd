using Game.Config;
using Game.Features.Pvp;
using Game.Framework;
using Game.Framework.Net;
using Game.Tests.Ui.Tips;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Pvp;

/// <summary>The family-boss table, the tips panel and a rank module that writes down what it sends.</summary>
public sealed class RankWorld : IDisposable
{
    public sealed class SendingRank : RuDataRank
    {
        public readonly List<KaNetPacket> Sent = new();
        protected override void Send(KaNetPacket msg) => Sent.Add(msg);
    }

    public RankWorld()
    {
        F = new TipsFixture(true, [RuCfgFamilyBoss.Id]);
        F.Host.World.Clock.LocalZone = TimeZoneInfo.Utc;
        Rank = F.Add(new SendingRank());
        Rank.AddListener(Events.Add);
    }

    public TipsFixture F { get; }
    public SendingRank Rank { get; }
    public List<KaDataEvent> Events { get; } = new();
    public IEnumerable<string> EventNames => Events.Select(e => e.GetType().Name);

    public void Dispose() => F.Dispose();

    /// <summary>Hands a reply to the module as the network layer would, its own result handling first.</summary>
    public void Receive(KaNetPacket msg)
    {
        msg.ProcessMsg();
        Rank.OnDataReceive(msg);
    }

    public static PK_SC_RankList Board(RuRankType type, params PK_SC_RankList.RankInfo[] records) => Board(type, 10001, records);

    public static PK_SC_RankList Board(RuRankType type, short code, params PK_SC_RankList.RankInfo[] records) =>
        ReplyOf<PK_SC_RankList>(code, m => { m.RankType = (short)type; m.RankInfoList = records; });

    public static PK_SC_RankList.RankInfo Entry(int ranking, string name, string des2 = "", long value1 = 0, long value2 = 0, long value3 = 0, sbyte vip = 0) =>
        new() { Ranking = ranking, RoleID = ranking + 100, VipLevel = vip, Des1 = name, Des2 = des2, Value1 = value1, Value2 = value2, Value3 = value3 };
}
