namespace Game.Features.Partner;

/// <summary>Raises a partner's realm to its next floor.</summary>
public sealed class PK_CS_PartnerRealmInfos : KaNetPacket
{
    public PK_CS_PartnerRealmInfos() : base(RuNetMsgType.CS_PartnerRealmInfos) { }

    public int Id { get; set; }

    public override void Serialize(KaWire wire) => Id = wire.Int(Id);
}
