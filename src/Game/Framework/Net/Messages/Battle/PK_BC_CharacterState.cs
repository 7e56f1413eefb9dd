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
    protected void SerializeMotion(KaWire wire)
    {
        HpPercent = wire.Float(HpPercent);
        MoveSpeed = wire.Float(MoveSpeed);
        AttackSpeed = wire.Float(AttackSpeed);
        SpellSpeed = wire.Float(SpellSpeed);
        Pos = wire.Vector3(Pos);
        Rot = wire.Vector3(Rot);
    }
}
