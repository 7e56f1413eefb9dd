namespace Game.Features.Mail;

/// <summary>Whether a mail was sent; it names no mail, so the family feature's sender hears it too.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_SendMail)]
public sealed class PK_SC_SendMail : KaNetReply
{
    public PK_SC_SendMail() : base(RuNetMsgType.SC_SendMail) { }

}
