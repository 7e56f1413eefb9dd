namespace Game.Features.Dungeon;

/// <summary>The populations of all world maps.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_WorldMapInfo)]
public sealed class PK_SC_WorldMapInfo() : KaNetReply(RuNetMsgType.SC_WorldMapInfo)
{
    public sealed class PeopleInfo : RuNetBase
    {
        public PeopleInfo() { }

        public PeopleInfo(int id, int peopleNum)
        {
            Id = id;
            PeopleNum = peopleNum;
        }

        public int Id { get; set; }
        public int PeopleNum { get; set; }

        public override void Serialize(KaWire wire)
        {
            Id = wire.Int(Id);
            PeopleNum = wire.Int(PeopleNum);
        }
    }

    public int PeopleInfoListLen { get; private set; }
    public PeopleInfo[] PeopleInfoList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        PeopleInfoList = wire.List(PeopleInfoList);
        PeopleInfoListLen = PeopleInfoList.Length;
    }
}
