using System.Numerics;

namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CreatePet)]
public sealed class PK_BC_CreatePet : KaNetPacket
{
    public int EntityId;
    public int CampType;
    public int ConfigId;
    public float HpPercent;
    public float MoveSpeed;
    public float AttackSpeed;
    public float SpellSpeed;
    public Vector3 Pos;
    public Vector3 Rot;
    public long MasterGUID;
    public bool IsTreasureMapPet;
    public float RemainingTime;

    public PK_BC_CreatePet() : base(RuNetMsgType.BC_CreatePet) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(EntityId);
        buffer.WriteInt(CampType);
        buffer.WriteInt(ConfigId);
        buffer.WriteFloat(HpPercent);
        buffer.WriteFloat(MoveSpeed);
        buffer.WriteFloat(AttackSpeed);
        buffer.WriteFloat(SpellSpeed);
        buffer.WriteVector3(Pos);
        buffer.WriteVector3(Rot);
        buffer.WriteLong(MasterGUID);
        buffer.WriteBool(IsTreasureMapPet);
        buffer.WriteFloat(RemainingTime);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EntityId = buffer.ReadInt();
        CampType = buffer.ReadInt();
        ConfigId = buffer.ReadInt();
        HpPercent = buffer.ReadFloat();
        MoveSpeed = buffer.ReadFloat();
        AttackSpeed = buffer.ReadFloat();
        SpellSpeed = buffer.ReadFloat();
        Pos = buffer.ReadVector3();
        Rot = buffer.ReadVector3();
        MasterGUID = buffer.ReadLong();
        IsTreasureMapPet = buffer.ReadBool();
        RemainingTime = buffer.ReadFloat();
    }
}
