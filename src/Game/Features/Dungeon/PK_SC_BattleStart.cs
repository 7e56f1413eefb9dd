using Game.Framework.Net;
using Game.Framework.Net.Records;

namespace Game.Features.Dungeon;

/// <summary>The logic server lets a solo battle begin and lists, per placed object, the loot it decided for it.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_BattleStart)]
public sealed class PK_SC_BattleStart() : KaNetReply(RuNetMsgType.SC_BattleStart)
{
    /// <summary>One decided drop: the placed object's simulate id, the item table id (0 or below drops nothing) and the count.</summary>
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
    public MonsterDropInfo[] DropInfos = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        BattleType = wire.Sbyte(BattleType);
        SubMapID = wire.Int(SubMapID);
        DropMonsterID = wire.Int(DropMonsterID);
        DropInfos = wire.List(DropInfos);
    }
}
