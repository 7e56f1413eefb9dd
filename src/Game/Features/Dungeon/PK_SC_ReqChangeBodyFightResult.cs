namespace Game.Features.Dungeon;

/// <summary>The end of a body-change mini game: the four players' places and deaths, and the hero's rewards.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ReqChangeBodyFightResult)]
public sealed class PK_SC_ReqChangeBodyFightResult : KaNetReply
{
    public const int RankCount = 4;
    public const int NameBytes = 25;

    public PK_SC_ReqChangeBodyFightResult() : base(RuNetMsgType.SC_ReqChangeBodyFightResult) { }

    /// <summary>One player's place and deaths.</summary>
    public sealed class Rank : RuNetBase
    {
        public int RankIndex { get; set; }
        public string Name { get; set; } = "";
        public int DieTimes { get; set; }

        public override void Serialize(KaWire wire)
        {
            RankIndex = wire.Int(RankIndex);
            Name = wire.String(Name, NameBytes);
            DieTimes = wire.Int(DieTimes);
        }
    }

    public Rank?[] RankList { get; private set; } = new Rank?[RankCount];
    public RuNetstAwardBagItemVo[] AwardItemList { get; private set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        RankList = wire.Records(RankList, RankCount);
        AwardItemList = wire.List(AwardItemList);
    }
}
