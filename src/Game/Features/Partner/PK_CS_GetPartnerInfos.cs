namespace Game.Features.Partner;

/// <summary>Asks for every owned partner's state; sent once a run, the first time the partner panel opens.</summary>
[KaWireRecord]
public sealed partial class PK_CS_GetPartnerInfos : KaNetPacket
{
    public PK_CS_GetPartnerInfos() : base(RuNetMsgType.CS_GetPartnerInfos) { }
}
