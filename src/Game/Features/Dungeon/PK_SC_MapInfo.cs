namespace Game.Features.Dungeon;

/// <summary>Which pass boxes of each map have been opened.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_MapInfo)]
[KaWireRecord]
public sealed partial class PK_SC_MapInfo() : KaNetReply(RuNetMsgType.SC_MapInfo)
{
    /// <summary>The pass boxes a map has, sent without a count.</summary>
    public const int BoxCount = 3;

    /// <summary>One map: its id and, per pass box, 1 once opened.</summary>
    public sealed class MapInfoVo : RuNetBase
    {
        public MapInfoVo() { }

        public MapInfoVo(int mapId, sbyte[] isOpenBoxCommon)
        {
            MapID = mapId;
            IsOpenBoxCommon = isOpenBoxCommon;
        }

        public int MapID { get; set; }
        public sbyte[] IsOpenBoxCommon { get; set; } = new sbyte[BoxCount];

        public override void Serialize(KaWire wire)
        {
            MapID = wire.Int(MapID);
            if (wire.IsReading) IsOpenBoxCommon = new sbyte[BoxCount];
            for (int i = 0; i < BoxCount; i++)
            {
                sbyte box = i < IsOpenBoxCommon.Length ? IsOpenBoxCommon[i] : (sbyte)0;
                box = wire.Sbyte(box);
                if (i < IsOpenBoxCommon.Length) IsOpenBoxCommon[i] = box;
            }
        }
    }

    [KaWireLengthOf(nameof(MapInfoList))]
    public int MapInfoListLen;
    public MapInfoVo[] MapInfoList = [];
}
