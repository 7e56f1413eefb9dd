namespace Game.Features.Mail;

/// <summary>Asks for the mailbox; the server sends it unasked, so the client never does.</summary>
public sealed class PK_CS_MailList() : KaNetPacket(RuNetMsgType.CS_MailList);
