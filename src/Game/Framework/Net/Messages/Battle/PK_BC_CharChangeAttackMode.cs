namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CharChangeAttackMode)]
public sealed class PK_BC_CharChangeAttackMode : KaNetPacket
{
    public short ResultCode;
    public int EntityID;
    public sbyte PKMode;

    public PK_BC_CharChangeAttackMode() : base(RuNetMsgType.BC_CharChangeAttackMode) { }

    public override void Serialize(KaWire wire)
    {
        ResultCode = wire.Short(ResultCode);
        EntityID = wire.Int(EntityID);
        PKMode = wire.Sbyte(PKMode);
    }
}
