namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CharSimulate)]
public sealed class PK_BC_CharSimulate : KaNetPacket
{
    public int EntityId;

    public PK_BC_CharSimulate() : base(RuNetMsgType.BC_CharSimulate) { }

    public override void Serialize(KaWire wire) => EntityId = wire.Int(EntityId);
}
