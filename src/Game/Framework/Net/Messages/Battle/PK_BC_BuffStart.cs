namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_BuffStart)]
public sealed class PK_BC_BuffStart : KaNetPacket
{
    public int EntityId;
    public int BuffId;
    public int OverlayCount;

    public PK_BC_BuffStart() : base(RuNetMsgType.BC_BuffStart) { }

    public override void Serialize(KaWire wire)
    {
        EntityId = wire.Int(EntityId);
        BuffId = wire.Int(BuffId);
        OverlayCount = wire.Int(OverlayCount);
    }
}
