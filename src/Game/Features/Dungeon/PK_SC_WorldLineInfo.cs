namespace Game.Features.Dungeon;

/// <summary>The lines of one world map, with their populations and timers.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_WorldLineInfo)]
[KaWireRecord]
public sealed partial class PK_SC_WorldLineInfo() : KaNetReply(RuNetMsgType.SC_WorldLineInfo)
{
    [KaWireRecord(Constructor = true)]
    public sealed partial class LineInfo : RuNetBase
    {
        public LineInfo() { }

        /// <summary>The number shown to the player.</summary>
        public short LineIndex { get; set; }

        /// <summary>The line's room, sent back when entering it.</summary>
        public int Id { get; set; }

        public int FamilyNum { get; set; }
        public int CurrentNum { get; set; }
        public int LimitNum { get; set; }

        /// <summary>Seconds until the line's world boss spawns.</summary>
        public long AppearTime { get; set; }

        /// <summary>Seconds until the line may be entered again; 0 or less: now.</summary>
        public sbyte CountDown { get; set; }

        public sbyte BossAppear { get; set; }
    }

    public int AverageLevel { get; set; }
    [KaWireLengthOf(nameof(LineList))]
    public int LineListLen { get; private set; }
    public LineInfo[] LineList { get; set; } = [];
}
