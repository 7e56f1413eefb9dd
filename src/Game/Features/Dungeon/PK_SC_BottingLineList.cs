namespace Game.Features.Dungeon;

/// <summary>The lines of the current botting ground.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_BottingLineList)]
[KaWireRecord]
public sealed partial class PK_SC_BottingLineList() : KaNetReply(RuNetMsgType.SC_BottingLineList)
{
    [KaWireRecord(Constructor = true)]
    public sealed partial class LineInfo : RuNetBase
    {
        public LineInfo() { }

        /// <summary>The line's id, which is its battle-server room.</summary>
        public int Id { get; set; }
        public short LineIndex { get; set; }

        /// <summary>1 when the line is full.</summary>
        public int ConnetInfo { get; set; }
    }

    [KaWireLengthOf(nameof(LineInfoList))]
    public int LineInfoListLen { get; private set; }
    public LineInfo[] LineInfoList { get; set; } = [];
}
