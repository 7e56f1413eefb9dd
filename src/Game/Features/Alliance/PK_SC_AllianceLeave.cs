namespace Game.Features.Alliance;

/// <summary>The player left the alliance.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_AllianceLeave)]
public sealed class PK_SC_AllianceLeave() : KaNetReply(RuNetMsgType.SC_AllianceLeave);
