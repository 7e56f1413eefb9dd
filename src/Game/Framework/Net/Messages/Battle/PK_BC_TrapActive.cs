namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_TrapActive)]
public sealed class PK_BC_TrapActive : KaNetPacket
{
    public int EntityId;

    public PK_BC_TrapActive() : base(RuNetMsgType.BC_TrapActive) { }

    public override void Serialize(KaWire wire) => EntityId = wire.Int(EntityId);
}
