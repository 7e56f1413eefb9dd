namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_PartnerCD)]
public sealed class PK_BC_PartnerCD : KaNetPacket
{
    public int PartnerId;
    public float CD;
    public int Star;
    public int Level;

    public PK_BC_PartnerCD() : base(RuNetMsgType.BC_PartnerCD) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(PartnerId);
        buffer.WriteFloat(CD);
        buffer.WriteInt(Star);
        buffer.WriteInt(Level);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        PartnerId = buffer.ReadInt();
        CD = buffer.ReadFloat();
        Star = buffer.ReadInt();
        Level = buffer.ReadInt();
    }
}
