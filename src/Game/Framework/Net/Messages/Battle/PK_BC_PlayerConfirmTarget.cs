namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_PlayerConfirmTarget)]
public sealed class PK_BC_PlayerConfirmTarget : KaNetPacket
{
    public int TargetEntityID;

    public PK_BC_PlayerConfirmTarget() : base(RuNetMsgType.BC_PlayerConfirmTarget) { }

    public override void Serialize(KaWire wire) => TargetEntityID = wire.Int(TargetEntityID);
}
