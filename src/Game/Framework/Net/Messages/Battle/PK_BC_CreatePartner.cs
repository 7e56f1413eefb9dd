namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CreatePartner)]
public sealed class PK_BC_CreatePartner : PK_BC_CreateCharacter
{
    public int ConfigId;
    public int Star;
    public int Level;
    public int Realm;
    public long MasterGUID;

    public PK_BC_CreatePartner() : base(RuNetMsgType.BC_CreatePartner) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(EntityId);
        buffer.WriteInt(CampType);
        buffer.WriteInt(ConfigId);
        WriteMotion(buffer);
        buffer.WriteInt(Star);
        buffer.WriteInt(Level);
        buffer.WriteInt(Realm);
        buffer.WriteLong(MasterGUID);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EntityId = buffer.ReadInt();
        CampType = buffer.ReadInt();
        ConfigId = buffer.ReadInt();
        ReadMotion(buffer);
        Star = buffer.ReadInt();
        Level = buffer.ReadInt();
        Realm = buffer.ReadInt();
        MasterGUID = buffer.ReadLong();
    }
}
