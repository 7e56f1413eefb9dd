namespace Game.Features.Alliance;

/// <summary>Pays the ceremony's cost (1) or declines (0).</summary>
public sealed class PK_CS_AlliancePay() : KaNetPacket(RuNetMsgType.CS_AlliancePay)
{
    public int IsDoPay { get; set; }

    public override void Serialize(KaWire wire) => IsDoPay = wire.Int(IsDoPay);
}
