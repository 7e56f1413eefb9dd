namespace Game.Features.Alliance;

/// <summary>The expulsion was proposed.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_AllianceStartDel)]
public sealed class PK_SC_AllianceStartDel() : KaNetReply(RuNetMsgType.SC_AllianceStartDel);
