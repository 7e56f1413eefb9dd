namespace Game.Features.Alliance;

/// <summary>The invitations went out.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_AllianceInvite)]
public sealed class PK_SC_AllianceInvite() : KaNetReply(RuNetMsgType.SC_AllianceInvite);
