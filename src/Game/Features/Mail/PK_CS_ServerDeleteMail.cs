namespace Game.Features.Mail;

/// <summary>The request beside the server's deletions; the client never sends it.</summary>
public sealed class PK_CS_ServerDeleteMail() : KaNetPacket(RuNetMsgType.CS_ServerDeleteMail);
