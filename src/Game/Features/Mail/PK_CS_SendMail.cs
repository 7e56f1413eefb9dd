namespace Game.Features.Mail;

/// <summary>Sends a mail: a personal one to a player, or a family one to target -1.</summary>
[KaWireRecord]
public sealed partial class PK_CS_SendMail() : KaNetPacket(RuNetMsgType.CS_SendMail)
{
    public RuMailType MailType { get; set; }
    public long Target { get; set; }
    [KaWire(Width = RuMailWire.TitleBytes)]
    public string Title { get; set; } = "";
    [KaWire(Width = RuMailWire.ContentBytes)]
    public string Content { get; set; } = "";
}
