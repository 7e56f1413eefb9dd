namespace Game.Features.Alliance;

/// <summary>The agreement to an expulsion was counted.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_AllianceAgreeDel)]
public sealed class PK_SC_AllianceAgreeDel() : KaNetReply(RuNetMsgType.SC_AllianceAgreeDel);
