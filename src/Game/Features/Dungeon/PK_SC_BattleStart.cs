using Game.VirtualServer;

namespace Game.Features.Dungeon;

/// <summary>The logic server starts a local battle, with the drops it decided for the battle's monsters.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_BattleStart)]
[KaWireRecord]
public sealed partial class PK_SC_BattleStart() : KaNetReply(RuNetMsgType.SC_BattleStart)
{
    /// <summary>One drop of the monster of spawn id <see cref="Sid"/>; an item id of 0 or less drops nothing.</summary>
    [KaWireRecord]
    public sealed partial class MonsterDropInfo : RuNetBase, IVSDrop
    {
        public int Sid;
        public int DropTID;
        public int Num;

        int IVSDrop.ItemId => DropTID;
        int IVSDrop.Count => Num;
    }

    public sbyte BattleType;
    public int SubMapID;
    public int DropMonsterID;
    [KaWireLengthOf(nameof(DropInfos))]
    public int DropInfosLen;
    public MonsterDropInfo[] DropInfos = [];
}
