namespace Game.Features.Dungeon;

/// <summary>The lines of the current botting ground.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_BottingLineList)]
public sealed class PK_SC_BottingLineList() : KaNetReply(RuNetMsgType.SC_BottingLineList)
{
    public sealed class LineInfo : RuNetBase
    {
        public LineInfo() { }

        public LineInfo(int id, short lineIndex, int connetInfo)
        {
            Id = id;
            LineIndex = lineIndex;
            ConnetInfo = connetInfo;
        }

        /// <summary>The line's id, which is its battle-server room.</summary>
        public int Id { get; set; }
        public short LineIndex { get; set; }

        /// <summary>1 when the line is full.</summary>
        public int ConnetInfo { get; set; }

        public override void Serialize(KaWire wire)
        {
            Id = wire.Int(Id);
            LineIndex = wire.Short(LineIndex);
            ConnetInfo = wire.Int(ConnetInfo);
        }
    }

    public int LineInfoListLen { get; private set; }
    public LineInfo[] LineInfoList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        LineInfoList = wire.List(LineInfoList);
        LineInfoListLen = LineInfoList.Length;
    }
}
