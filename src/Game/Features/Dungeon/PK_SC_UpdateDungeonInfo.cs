namespace Game.Features.Dungeon;

/// <summary>The story dungeons changed or opened since the last full list.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_UpdateDungeonInfo)]
[KaWireRecord]
public sealed partial class PK_SC_UpdateDungeonInfo() : KaNetReply(RuNetMsgType.SC_UpdateDungeonInfo)
{
    /// <summary>Unlike the full list, the stars travel as 32 bits here.</summary>
    [KaWireRecord(Constructor = true)]
    public sealed partial class DungeonInfoVo : RuNetBase
    {
        public DungeonInfoVo() { }

        public int DungeonID { get; set; }
        public int StarNum { get; set; }
        public int EnterTimes { get; set; }
    }

    [KaWireLengthOf(nameof(DungeonInfoList))]
    public int DungeonInfoListLen { get; private set; }
    public DungeonInfoVo[] DungeonInfoList { get; set; } = [];
}
