namespace Game.Scene.Battle.Messages;

/// <summary>The partner a player shows following it changed; an id below 1 is none.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ShowPartnerSync)]
[KaWireRecord]
public sealed partial class PK_SC_ShowPartnerSync() : KaNetReply(RuNetMsgType.SC_ShowPartnerSync)
{
    public long PlayerID;
    public int ShowPartnerId;
    public int ShowPartnerStar;
    public int ShowPartnerLevel;
    public int ShowPartnerRealm;
}
