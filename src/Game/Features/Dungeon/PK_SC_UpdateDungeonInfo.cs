namespace Game.Features.Dungeon;

/// <summary>The story dungeons changed or opened since the last full list.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_UpdateDungeonInfo)]
public sealed class PK_SC_UpdateDungeonInfo() : KaNetReply(RuNetMsgType.SC_UpdateDungeonInfo)
{
    /// <summary>Unlike the full list, the stars travel as 32 bits here.</summary>
    public sealed class DungeonInfoVo : RuNetBase
    {
        public DungeonInfoVo() { }

        public DungeonInfoVo(int dungeonID, int starNum, int enterTimes)
        {
            DungeonID = dungeonID;
            StarNum = starNum;
            EnterTimes = enterTimes;
        }

        public int DungeonID { get; set; }
        public int StarNum { get; set; }
        public int EnterTimes { get; set; }

        public override void Serialize(KaWire wire)
        {
            DungeonID = wire.Int(DungeonID);
            StarNum = wire.Int(StarNum);
            EnterTimes = wire.Int(EnterTimes);
        }
    }

    public int DungeonInfoListLen { get; private set; }
    public DungeonInfoVo[] DungeonInfoList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        DungeonInfoList = wire.List(DungeonInfoList);
        DungeonInfoListLen = DungeonInfoList.Length;
    }
}
