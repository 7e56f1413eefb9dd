namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_TrapEvent)]
public sealed class PK_BC_TrapEvent : KaNetPacket
{
    public int EntityId;

    public PK_BC_TrapEvent() : base(RuNetMsgType.BC_TrapEvent) { }

    public override void Serialize(KaWire wire) => EntityId = wire.Int(EntityId);
}
