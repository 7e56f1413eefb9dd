namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_AltarRelive)]
public sealed class PK_BC_AltarRelive : KaNetPacket
{
    public int EntityId;

    public PK_BC_AltarRelive() : base(RuNetMsgType.BC_AltarRelive) { }

    public override void Serialize(KaWire wire) => EntityId = wire.Int(EntityId);
}
