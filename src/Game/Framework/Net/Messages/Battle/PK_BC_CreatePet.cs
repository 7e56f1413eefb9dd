namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CreatePet)]
public sealed class PK_BC_CreatePet : PK_BC_CreateCharacter
{
    public int ConfigId;
    public long MasterGUID;
    public bool IsTreasureMapPet;
    public float RemainingTime;

    public PK_BC_CreatePet() : base(RuNetMsgType.BC_CreatePet) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(EntityId);
        buffer.WriteInt(CampType);
        buffer.WriteInt(ConfigId);
        WriteMotion(buffer);
        buffer.WriteLong(MasterGUID);
        buffer.WriteBool(IsTreasureMapPet);
        buffer.WriteFloat(RemainingTime);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EntityId = buffer.ReadInt();
        CampType = buffer.ReadInt();
        ConfigId = buffer.ReadInt();
        ReadMotion(buffer);
        MasterGUID = buffer.ReadLong();
        IsTreasureMapPet = buffer.ReadBool();
        RemainingTime = buffer.ReadFloat();
    }
}
