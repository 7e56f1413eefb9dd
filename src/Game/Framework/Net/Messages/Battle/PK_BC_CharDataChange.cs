namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CharDataChange)]
public sealed class PK_BC_CharDataChange : KaNetPacket
{
    public int EntityId;
    public float MoveSpeed;
    public float AttackSpeed;
    public float SpellHasteSpeed;

    public PK_BC_CharDataChange() : base(RuNetMsgType.BC_CharDataChange) { }

    public override void Serialize(KaWire wire)
    {
        EntityId = wire.Int(EntityId);
        MoveSpeed = wire.Float(MoveSpeed);
        AttackSpeed = wire.Float(AttackSpeed);
        SpellHasteSpeed = wire.Float(SpellHasteSpeed);
    }
}
