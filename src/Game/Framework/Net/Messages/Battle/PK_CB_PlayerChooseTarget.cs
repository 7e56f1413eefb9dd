namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_PlayerChooseTarget)]
public sealed class PK_CB_PlayerChooseTarget : KaNetPacket
{
    public int TargetEntityID;

    public PK_CB_PlayerChooseTarget() : base(RuNetMsgType.CB_PlayerChooseTarget) { }

    public override void Serialize(KaWire wire) => TargetEntityID = wire.Int(TargetEntityID);
}
