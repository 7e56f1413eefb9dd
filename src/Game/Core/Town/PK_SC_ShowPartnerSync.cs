/*
 * Carries the partner a player shows, with its star, level and realm beside the id.
 */
namespace Game.Core.Town;

/// <summary>The partner a player shows following it changed; an id below 1 is none.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ShowPartnerSync)]
public sealed class PK_SC_ShowPartnerSync() : KaNetReply(RuNetMsgType.SC_ShowPartnerSync)
{
    public long PlayerID;
    public int ShowPartnerId;
    public int ShowPartnerStar;
    public int ShowPartnerLevel;
    public int ShowPartnerRealm;

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        PlayerID = wire.Long(PlayerID);
        // All four values pass over the wire even when the id means none, so the message keeps the
        // same fields in either case.
        ShowPartnerId = wire.Int(ShowPartnerId);
        ShowPartnerStar = wire.Int(ShowPartnerStar);
        ShowPartnerLevel = wire.Int(ShowPartnerLevel);
        ShowPartnerRealm = wire.Int(ShowPartnerRealm);
    }
}
