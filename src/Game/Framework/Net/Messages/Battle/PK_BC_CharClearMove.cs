namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CharClearMove)]
public sealed class PK_BC_CharClearMove : KaNetPacket
{
    public int EntityID;

    public PK_BC_CharClearMove() : base(RuNetMsgType.BC_CharClearMove) { }

    public override void Serialize(KaWire wire) => EntityID = wire.Int(EntityID);
}
