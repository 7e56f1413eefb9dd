namespace Game.Features.Dungeon;

/// <summary>Which boxes are taken, for the join (type 0), kill (1) and win (2) boxes, five each.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_PvpJionGetRewardInfo)]
[KaWireRecord]
public sealed partial class PK_SC_PvpJionGetRewardInfo() : KaNetReply(RuNetMsgType.SC_PvpJionGetRewardInfo)
{
    public const int BoxKinds = 3;
    public const int BoxesPerKind = 5;

    [KaWireRecord(Constructor = true)]
    public sealed partial class indexInfo : RuNetBase
    {
        public indexInfo() { }

        public sbyte Index { get; set; }

        /// <summary>Not 0 when the box is taken.</summary>
        public sbyte IsGet { get; set; }
    }

    [KaWireRecord(Constructor = true)]
    public sealed partial class pvpGetRewardInfo : RuNetBase
    {
        public pvpGetRewardInfo() { }

        public sbyte Type { get; set; }
        [KaWireCount(nameof(BoxesPerKind))]
        public indexInfo[] IndexInfoList { get; set; } = [];
    }

    [KaWireCount(nameof(BoxKinds))]
    public pvpGetRewardInfo[] PvpGetRewardInfoList { get; set; } = [];
}
