namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CharChangeSp)]
public sealed class PK_BC_CharChangeSp : KaNetPacket
{
    public int EntityId;
    public long CurSp;
    public long MaxSp;

    public PK_BC_CharChangeSp() : base(RuNetMsgType.BC_CharChangeSp) { }

    public override void Serialize(KaWire wire)
    {
        EntityId = wire.Int(EntityId);
        CurSp = wire.Long(CurSp);
        MaxSp = wire.Long(MaxSp);
    }
}
