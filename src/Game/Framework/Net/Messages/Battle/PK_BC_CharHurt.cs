namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CharHurt)]
public sealed class PK_BC_CharHurt : KaNetPacket
{
    public int EntityId;
    public int MurderId;
    public byte MurderJob;
    public double Damage;
    public bool IsCrit;
    public byte DamageType;
    public byte HurtReason;
    public int ConfigId;
    public bool ShowHurt;

    public PK_BC_CharHurt() : base(RuNetMsgType.BC_CharHurt) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(EntityId);
        buffer.WriteInt(MurderId);
        buffer.WriteByte(MurderJob);
        buffer.WriteDouble(Damage);
        buffer.WriteBool(IsCrit);
        buffer.WriteByte(DamageType);
        buffer.WriteByte(HurtReason);
        buffer.WriteInt(ConfigId);
        buffer.WriteBool(ShowHurt);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EntityId = buffer.ReadInt();
        MurderId = buffer.ReadInt();
        MurderJob = buffer.ReadByte();
        Damage = buffer.ReadDouble();
        IsCrit = buffer.ReadBool();
        DamageType = buffer.ReadByte();
        HurtReason = buffer.ReadByte();
        ConfigId = buffer.ReadInt();
        ShowHurt = buffer.ReadBool();
    }
}
