namespace Game.Features.Mail;

/// <summary>Ends a taking of attachments: the mails of the last list of taken attachments leave the mailbox.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_MailAppendixItem)]
public sealed class PK_SC_MailAppendixItem : KaNetReply
{
    public PK_SC_MailAppendixItem() : base(RuNetMsgType.SC_MailAppendixItem) { }

}
