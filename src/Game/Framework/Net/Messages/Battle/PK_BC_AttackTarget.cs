namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_AttackTarget)]
public sealed class PK_BC_AttackTarget : KaNetPacket
{
    public int EntityId;
    public byte HurtReason;
    public int ConfigId;

    public PK_BC_AttackTarget() : base(RuNetMsgType.BC_AttackTarget) { }

    public override void Serialize(KaWire wire)
    {
        EntityId = wire.Int(EntityId);
        HurtReason = wire.Byte(HurtReason);
        ConfigId = wire.Int(ConfigId);
    }
}
