/*
 * Carries the result of raising a partner's realm; the body names no partner, so OnRealmUp takes
 * it from the oldest waiting request.
 */
namespace Game.Features.Partner;

/// <summary>The raised partner's realm, floor and fight power.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_PartnerRealmInfos)]
[KaWireRecord]
public sealed partial class PK_SC_PartnerRealmInfos : KaNetReply
{
    public PK_SC_PartnerRealmInfos() : base(RuNetMsgType.SC_PartnerRealmInfos) { }

    public sbyte Realm { get; set; }
    public int RealmLevel { get; set; }
    public int FightPower { get; set; }
}
