namespace Game.Scene.Battle.Messages;

/// <summary>Leaves the battle; a local battle names no room.</summary>
[KaWireRecord]
public sealed partial class PK_CS_BattleLeave() : KaNetPacket(RuNetMsgType.CS_BattleLeave)
{
    public int RoomId;
    public sbyte IsNext;
}
