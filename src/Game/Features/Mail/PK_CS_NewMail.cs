namespace Game.Features.Mail;

/// <summary>The request beside the new-mail notice; the client never sends it.</summary>
public sealed class PK_CS_NewMail() : KaNetPacket(RuNetMsgType.CS_NewMail);
