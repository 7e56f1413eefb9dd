namespace Game.Features.Mail;

/// <summary>The mails deleted at the player's request.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_DeleteMail)]
public sealed class PK_SC_DeleteMail() : RuMailIdListReply(RuNetMsgType.SC_DeleteMail);
