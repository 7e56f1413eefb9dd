namespace Game.Core.Player;

/// <summary>A direct charge without payment, by recharge row id: test servers only.</summary>
[KaWireRecord]
public sealed partial class PK_CS_VipCharge : KaNetPacket
{
    public PK_CS_VipCharge() : base(RuNetMsgType.CS_VipCharge) { }

    public int ChargeCount { get; set; }
}
