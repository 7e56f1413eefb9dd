namespace Game.Features.Alliance;

/// <summary>Pays the ceremony's cost (1) or declines (0).</summary>
[KaWireRecord]
public sealed partial class PK_CS_AlliancePay() : KaNetPacket(RuNetMsgType.CS_AlliancePay)
{
    public int IsDoPay { get; set; }
}
