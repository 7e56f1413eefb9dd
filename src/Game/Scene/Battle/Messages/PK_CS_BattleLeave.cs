namespace Game.Scene.Battle.Messages;

/// <summary>Leaves the battle; a local battle names no room.</summary>
public sealed class PK_CS_BattleLeave() : KaNetPacket(RuNetMsgType.CS_BattleLeave)
{
    public int RoomId;
    public sbyte IsNext;

    public override void Serialize(KaWire wire)
    {
        RoomId = wire.Int(RoomId);
        IsNext = wire.Sbyte(IsNext);
    }
}
