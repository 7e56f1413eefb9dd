namespace Game.Features.Dungeon;

/// <summary>A battle of the battle server begins; enter way 1 is a change of sub-line, whose room is the new line.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_RemoteBattleStart)]
[KaWireRecord]
public sealed partial class PK_SC_RemoteBattleStart() : KaNetReply(RuNetMsgType.SC_RemoteBattleStart)
{
    public sbyte EnterWay;
    public sbyte BattleType;
    public int RoomId;
    public int ConfigID;
    public int IntParam;
}
