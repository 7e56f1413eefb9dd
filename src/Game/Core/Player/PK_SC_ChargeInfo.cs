namespace Game.Core.Player;

/// <summary>The VIP level, the charge total and the recharge rows already bought once.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ChargeInfo)]
public sealed class PK_SC_ChargeInfo : KaNetReply
{
    public PK_SC_ChargeInfo() : base(RuNetMsgType.SC_ChargeInfo) { }

    public int VipLevel { get; private set; }
    public int ChargeTotal { get; private set; }
    public NotFirstCharge[] NotFirstChargeList { get; private set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        VipLevel = wire.Int(VipLevel);
        ChargeTotal = wire.Int(ChargeTotal);
        NotFirstChargeList = wire.List(NotFirstChargeList);
    }

    public sealed class NotFirstCharge : RuNetBase
    {
        public int NotFirstChargeId { get; private set; }

        public override void Serialize(KaWire wire) => NotFirstChargeId = wire.Int(NotFirstChargeId);
    }
}
