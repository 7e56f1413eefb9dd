namespace Game.Features.Dungeon;

/// <summary>The logic server starts a local battle, with the drops it decided for the battle's monsters.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_BattleStart)]
public sealed class PK_SC_BattleStart() : KaNetReply(RuNetMsgType.SC_BattleStart)
{
    /// <summary>One drop of the monster of spawn id <see cref="Sid"/>; an item id of 0 or less drops nothing.</summary>
    public sealed class MonsterDropInfo : RuNetBase
    {
        public int Sid;
        public int DropTID;
        public int Num;

        public override void Serialize(KaWire wire)
        {
            Sid = wire.Int(Sid);
            DropTID = wire.Int(DropTID);
            Num = wire.Int(Num);
        }
    }

    public sbyte BattleType;
    public int SubMapID;
    public int DropMonsterID;
    public int DropInfosLen;
    public MonsterDropInfo[] DropInfos = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        BattleType = wire.Sbyte(BattleType);
        SubMapID = wire.Int(SubMapID);
        DropMonsterID = wire.Int(DropMonsterID);
        DropInfos = wire.List(DropInfos);
        DropInfosLen = DropInfos.Length;
    }
}
