using System.Numerics;

namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CreateMonster)]
public sealed class PK_BC_CreateMonster : KaNetPacket
{
    public int EntityId;
    public int SimulateId;
    public int CampType;
    public int ConfigId;
    public float HpPercent;
    public float MoveSpeed;
    public float AttackSpeed;
    public float SpellSpeed;
    public Vector3 Pos;
    public Vector3 Rot;
    public int SimulatePathId;
    public int SimulateBornId;

    public PK_BC_CreateMonster() : base(RuNetMsgType.BC_CreateMonster) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(EntityId);
        buffer.WriteInt(SimulateId);
        buffer.WriteInt(CampType);
        buffer.WriteInt(ConfigId);
        buffer.WriteFloat(HpPercent);
        buffer.WriteFloat(MoveSpeed);
        buffer.WriteFloat(AttackSpeed);
        buffer.WriteFloat(SpellSpeed);
        buffer.WriteVector3(Pos);
        buffer.WriteVector3(Rot);
        buffer.WriteInt(SimulatePathId);
        buffer.WriteInt(SimulateBornId);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EntityId = buffer.ReadInt();
        SimulateId = buffer.ReadInt();
        CampType = buffer.ReadInt();
        ConfigId = buffer.ReadInt();
        HpPercent = buffer.ReadFloat();
        MoveSpeed = buffer.ReadFloat();
        AttackSpeed = buffer.ReadFloat();
        SpellSpeed = buffer.ReadFloat();
        Pos = buffer.ReadVector3();
        Rot = buffer.ReadVector3();
        SimulatePathId = buffer.ReadInt();
        SimulateBornId = buffer.ReadInt();
    }
}
