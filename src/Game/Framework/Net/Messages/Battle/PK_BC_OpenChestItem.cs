namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_OpenChestItem)]
public sealed class PK_BC_OpenChestItem : KaNetPacket
{
    public int EntityId;

    public PK_BC_OpenChestItem() : base(RuNetMsgType.BC_OpenChestItem) { }

    public override void Serialize(KaWire wire) => EntityId = wire.Int(EntityId);
}
