namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_PlayerChangeSafeArea)]
public sealed class PK_BC_PlayerChangeSafeArea : KaNetPacket
{
    public sbyte IsSafeState;

    public PK_BC_PlayerChangeSafeArea() : base(RuNetMsgType.BC_PlayerChangeSafeArea) { }

    public override void Serialize(KaWire wire) => IsSafeState = wire.Sbyte(IsSafeState);
}
