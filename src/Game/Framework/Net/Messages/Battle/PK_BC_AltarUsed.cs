namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_AltarUsed)]
public sealed class PK_BC_AltarUsed : KaNetPacket
{
    public int EntityId;

    public PK_BC_AltarUsed() : base(RuNetMsgType.BC_AltarUsed) { }

    public override void Serialize(KaWire wire) => EntityId = wire.Int(EntityId);
}
