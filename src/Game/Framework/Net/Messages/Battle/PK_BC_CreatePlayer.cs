using System.Numerics;

namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CreatePlayer)]
public sealed class PK_BC_CreatePlayer : KaNetPacket
{
    public int EntityId;
    public int CampType;
    public float HpPercent;
    public float MoveSpeed;
    public float AttackSpeed;
    public float SpellSpeed;
    public Vector3 Pos;
    public Vector3 Rot;
    public long CreatePlayerGUID;

    public PK_BC_CreatePlayer() : base(RuNetMsgType.BC_CreatePlayer) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(EntityId);
        buffer.WriteInt(CampType);
        buffer.WriteFloat(HpPercent);
        buffer.WriteFloat(MoveSpeed);
        buffer.WriteFloat(AttackSpeed);
        buffer.WriteFloat(SpellSpeed);
        buffer.WriteVector3(Pos);
        buffer.WriteVector3(Rot);
        buffer.WriteLong(CreatePlayerGUID);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EntityId = buffer.ReadInt();
        CampType = buffer.ReadInt();
        HpPercent = buffer.ReadFloat();
        MoveSpeed = buffer.ReadFloat();
        AttackSpeed = buffer.ReadFloat();
        SpellSpeed = buffer.ReadFloat();
        Pos = buffer.ReadVector3();
        Rot = buffer.ReadVector3();
        CreatePlayerGUID = buffer.ReadLong();
    }
}
