using System.Numerics;

namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CreatePartner)]
public sealed class PK_BC_CreatePartner : KaNetPacket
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
        buffer.WriteFloat(HpPercent);
        buffer.WriteFloat(MoveSpeed);
        buffer.WriteFloat(AttackSpeed);
        buffer.WriteFloat(SpellSpeed);
        buffer.WriteVector3(Pos);
        buffer.WriteVector3(Rot);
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
        HpPercent = buffer.ReadFloat();
        MoveSpeed = buffer.ReadFloat();
        AttackSpeed = buffer.ReadFloat();
        SpellSpeed = buffer.ReadFloat();
        Pos = buffer.ReadVector3();
        Rot = buffer.ReadVector3();
        Star = buffer.ReadInt();
        Level = buffer.ReadInt();
        Realm = buffer.ReadInt();
        MasterGUID = buffer.ReadLong();
    }
}
