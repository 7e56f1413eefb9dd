namespace Game.Features.Dungeon;

/// <summary>Which boxes are taken, for the join (type 0), kill (1) and win (2) boxes, five each.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_PvpJionGetRewardInfo)]
public sealed class PK_SC_PvpJionGetRewardInfo() : KaNetReply(RuNetMsgType.SC_PvpJionGetRewardInfo)
{
    public const int BoxKinds = 3;
    public const int BoxesPerKind = 5;

    public sealed class indexInfo : RuNetBase
    {
        public indexInfo() { }

        public indexInfo(sbyte index, sbyte isGet)
        {
            Index = index;
            IsGet = isGet;
        }

        public sbyte Index { get; set; }

        /// <summary>Not 0 when the box is taken.</summary>
        public sbyte IsGet { get; set; }

        public override void Serialize(KaWire wire)
        {
            Index = wire.Sbyte(Index);
            IsGet = wire.Sbyte(IsGet);
        }
    }

    public sealed class pvpGetRewardInfo : RuNetBase
    {
        public pvpGetRewardInfo() { }

        public pvpGetRewardInfo(sbyte type, indexInfo[] indexInfoList)
        {
            Type = type;
            IndexInfoList = indexInfoList;
        }

        public sbyte Type { get; set; }
        public indexInfo[] IndexInfoList { get; set; } = [];

        public override void Serialize(KaWire wire)
        {
            Type = wire.Sbyte(Type);
            IndexInfoList = wire.Records(IndexInfoList, BoxesPerKind);
        }
    }

    public pvpGetRewardInfo[] PvpGetRewardInfoList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        PvpGetRewardInfoList = wire.Records(PvpGetRewardInfoList, BoxKinds);
    }
}
