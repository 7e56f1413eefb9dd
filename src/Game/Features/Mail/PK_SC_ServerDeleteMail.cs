namespace Game.Features.Mail;

/// <summary>Mails the server deleted (expired ones, for one); sent unasked.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ServerDeleteMail)]
public sealed class PK_SC_ServerDeleteMail() : RuMailIdListReply(RuNetMsgType.SC_ServerDeleteMail);
