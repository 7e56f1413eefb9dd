namespace Game.Features.Alliance;

/// <summary>The chosen title was taken or refused.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_AllianceTitle)]
public sealed class PK_SC_AllianceTitle() : KaNetReply(RuNetMsgType.SC_AllianceTitle);
