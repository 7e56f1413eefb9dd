namespace Game.Core.Player;

/// <summary>A direct charge without payment, by recharge row id: test servers only.</summary>
public sealed class PK_CS_VipCharge : KaNetPacket
{
    public PK_CS_VipCharge() : base(RuNetMsgType.CS_VipCharge) { }

    public int ChargeCount { get; set; }

    public override void Serialize(KaWire wire) => ChargeCount = wire.Int(ChargeCount);
}
