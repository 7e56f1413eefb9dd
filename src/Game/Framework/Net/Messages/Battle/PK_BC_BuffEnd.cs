namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_BuffEnd)]
public sealed class PK_BC_BuffEnd : KaNetPacket
{
    public int EntityId;
    public int BuffId;

    public PK_BC_BuffEnd() : base(RuNetMsgType.BC_BuffEnd) { }

    public override void Serialize(KaWire wire)
    {
        EntityId = wire.Int(EntityId);
        BuffId = wire.Int(BuffId);
    }
}
