namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CharLookOther)]
public sealed class PK_BC_CharLookOther : KaNetPacket
{
    public int EntityID;
    public int OtherEntityID;

    public PK_BC_CharLookOther() : base(RuNetMsgType.BC_CharLookOther) { }

    public override void Serialize(KaWire wire)
    {
        EntityID = wire.Int(EntityID);
        OtherEntityID = wire.Int(OtherEntityID);
    }
}
