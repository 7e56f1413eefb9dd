namespace Game.Features.Dungeon;

/// <summary>The end of a body-change mini game: the four players' places and deaths, and the hero's rewards.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ReqChangeBodyFightResult)]
[KaWireRecord]
public sealed partial class PK_SC_ReqChangeBodyFightResult : KaNetReply
{
    public const int RankCount = 4;
    public const int NameBytes = 25;

    public PK_SC_ReqChangeBodyFightResult() : base(RuNetMsgType.SC_ReqChangeBodyFightResult) { }

    /// <summary>One player's place and deaths.</summary>
    [KaWireRecord]
    public sealed partial class Rank : RuNetBase
    {
        public int RankIndex { get; set; }
        [KaWire(Width = NameBytes)]
        public string Name { get; set; } = "";
        public int DieTimes { get; set; }
    }

    [KaWireCount(nameof(RankCount))]
    public Rank?[] RankList { get; private set; } = new Rank?[RankCount];
    public RuNetstAwardBagItemVo[] AwardItemList { get; private set; } = [];
}
