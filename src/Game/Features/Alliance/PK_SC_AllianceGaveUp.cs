namespace Game.Features.Alliance;

/// <summary>The ceremony was given up.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_AllianceGaveUp)]
public sealed class PK_SC_AllianceGaveUp() : KaNetReply(RuNetMsgType.SC_AllianceGaveUp);
