namespace Game.Features.Mail;

/// <summary>Asks for one mail's sender, text and attachments.</summary>
public sealed class PK_CS_ReadMail() : KaNetPacket(RuNetMsgType.CS_ReadMail)
{
    public long MailID { get; set; }

    public override void Serialize(KaWire wire) => MailID = wire.Long(MailID);
}
