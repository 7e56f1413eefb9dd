using System.Numerics;

namespace Game.Framework.Net.Messages.Battle;

/// <summary>
/// A character's state as the room reports it: hit points, the three speeds, position and rotation.
/// Creation messages carry it on the wire; an area-of-interest sync holds the same state in memory.
/// </summary>
public abstract class PK_BC_CharacterState : KaNetPacket
{
    public int EntityId;
    public float HpPercent;
    public float MoveSpeed;
    public float AttackSpeed;
    public float SpellSpeed;
    public Vector3 Pos;
    public Vector3 Rot;

    protected PK_BC_CharacterState(RuNetMsgType msgType) : base(msgType) { }

    /// <summary>Everything but the entity id, in wire order; each message places the id itself.</summary>
    protected void WriteMotion(KaByteBuffer buffer)
    {
        buffer.WriteFloat(HpPercent);
        buffer.WriteFloat(MoveSpeed);
        buffer.WriteFloat(AttackSpeed);
        buffer.WriteFloat(SpellSpeed);
        buffer.WriteVector3(Pos);
        buffer.WriteVector3(Rot);
    }

    protected void ReadMotion(KaByteBuffer buffer)
    {
        HpPercent = buffer.ReadFloat();
        MoveSpeed = buffer.ReadFloat();
        AttackSpeed = buffer.ReadFloat();
        SpellSpeed = buffer.ReadFloat();
        Pos = buffer.ReadVector3();
        Rot = buffer.ReadVector3();
    }
}
