namespace Game.Features.Dungeon;

/// <summary>Every story dungeon opened for the hero, with its stars and entries.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_DungeonInfo)]
[KaWireRecord]
public sealed partial class PK_SC_DungeonInfo() : KaNetReply(RuNetMsgType.SC_DungeonInfo)
{
    [KaWireRecord(Constructor = true)]
    public sealed partial class DungeonInfoVo : RuNetBase
    {
        public DungeonInfoVo() { }

        public int OpenID { get; set; }

        /// <summary>Unread: being listed opens the dungeon.</summary>
        public sbyte IsOpen { get; set; }

        public sbyte StarNum { get; set; }
        public int EnterTimes { get; set; }
    }

    public int SweepTimes { get; set; }
    [KaWireLengthOf(nameof(DungeonInfoList))]
    public int DungeonInfoListLen { get; private set; }
    public DungeonInfoVo[] DungeonInfoList { get; set; } = [];
}
