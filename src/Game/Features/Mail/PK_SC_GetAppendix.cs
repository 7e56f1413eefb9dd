namespace Game.Features.Mail;

/// <summary>The mails whose attachments were taken; the mails leave the mailbox with the end of the taking that follows.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetAppendix)]
public sealed class PK_SC_GetAppendix() : RuMailIdListReply(RuNetMsgType.SC_GetAppendix);
