namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CharStateChange)]
public sealed class PK_BC_CharStateChange : KaNetPacket
{
    public int EntityId;
    public sbyte charState;
    public sbyte isActive;

    public PK_BC_CharStateChange() : base(RuNetMsgType.BC_CharStateChange) { }

    public override void Serialize(KaWire wire)
    {
        EntityId = wire.Int(EntityId);
        charState = wire.Sbyte(charState);
        isActive = wire.Sbyte(isActive);
    }
}
