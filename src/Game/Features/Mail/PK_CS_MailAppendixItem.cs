namespace Game.Features.Mail;

/// <summary>The request beside the end of a taking of attachments; the client never sends it.</summary>
public sealed class PK_CS_MailAppendixItem() : KaNetPacket(RuNetMsgType.CS_MailAppendixItem);
