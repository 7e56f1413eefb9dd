namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_SyncRoomInfo)]
public sealed class PK_BC_SyncRoomInfo : KaNetPacket
{
    public int TotalMonsterPower;

    public PK_BC_SyncRoomInfo() : base(RuNetMsgType.BC_SyncRoomInfo) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(TotalMonsterPower);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        TotalMonsterPower = buffer.ReadInt();
    }
}
