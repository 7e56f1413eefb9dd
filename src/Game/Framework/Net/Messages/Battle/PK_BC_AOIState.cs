namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_AOIState)]
public sealed class PK_BC_AOIState : KaNetPacket
{
    public int EntityId;
    public bool Visible;

    public PK_BC_AOIState() : base(RuNetMsgType.BC_AOIState) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(EntityId);
        buffer.WriteBool(Visible);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EntityId = buffer.ReadInt();
        Visible = buffer.ReadBool();
    }
}
