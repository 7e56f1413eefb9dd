namespace Game.Features.Partner;

/// <summary>Raises a partner's realm to its next floor.</summary>
[KaWireRecord]
public sealed partial class PK_CS_PartnerRealmInfos : KaNetPacket
{
    public PK_CS_PartnerRealmInfos() : base(RuNetMsgType.CS_PartnerRealmInfos) { }

    public int Id { get; set; }
}
