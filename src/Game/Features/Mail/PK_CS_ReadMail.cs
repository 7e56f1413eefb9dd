namespace Game.Features.Mail;

/// <summary>Asks for one mail's sender, text and attachments.</summary>
[KaWireRecord]
public sealed partial class PK_CS_ReadMail() : KaNetPacket(RuNetMsgType.CS_ReadMail)
{
    public long MailID { get; set; }
}
