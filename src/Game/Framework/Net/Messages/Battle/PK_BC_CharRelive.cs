namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CharRelive)]
public sealed class PK_BC_CharRelive : KaNetPacket
{
    public int EntityId;

    public PK_BC_CharRelive() : base(RuNetMsgType.BC_CharRelive) { }

    public override void Serialize(KaWire wire) => EntityId = wire.Int(EntityId);
}
