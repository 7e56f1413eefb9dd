using Game.Ui.Player;

namespace Game.Features.Partner;

/// <summary>Sends a partner into a battle slot or to rest, or makes it follow the hero or stop following.</summary>
[KaWireRecord]
public sealed partial class PK_CS_OperaPartner : KaNetPacket
{
    public PK_CS_OperaPartner() : base(RuNetMsgType.CS_OperaPartner) { }

    public int Id { get; set; }
    public RuOpPartnerType OperType { get; set; }
}
