namespace Game.Features.Dungeon;

/// <summary>The PvP counts: joined (type 0), kills (1) and wins (2).</summary>
[KaNetMsgPortal(RuNetMsgType.SC_PvpJionInfo)]
public sealed class PK_SC_PvpJionInfo() : KaNetReply(RuNetMsgType.SC_PvpJionInfo)
{
    public const int CountKinds = 3;

    public sealed class pvpJionInfo : RuNetBase
    {
        public pvpJionInfo() { }

        public pvpJionInfo(sbyte type, sbyte num)
        {
            Type = type;
            Num = num;
        }

        public sbyte Type { get; set; }
        public sbyte Num { get; set; }

        public override void Serialize(KaWire wire)
        {
            Type = wire.Sbyte(Type);
            Num = wire.Sbyte(Num);
        }
    }

    public pvpJionInfo[] PvpJionInfoList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        PvpJionInfoList = wire.Records(PvpJionInfoList, CountKinds);
    }
}
