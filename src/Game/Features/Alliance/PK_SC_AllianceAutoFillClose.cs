namespace Game.Features.Alliance;

/// <summary>The close-friend degree was filled; 10053 when diamonds are short.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_AllianceAutoFillClose)]
public sealed class PK_SC_AllianceAutoFillClose() : KaNetReply(RuNetMsgType.SC_AllianceAutoFillClose);
