namespace Game.Features.Mail;

/// <summary>Sends a mail: a personal one to a player, or a family one to target -1.</summary>
public sealed class PK_CS_SendMail() : KaNetPacket(RuNetMsgType.CS_SendMail)
{
    public RuMailType MailType { get; set; }
    public long Target { get; set; }
    public string Title { get; set; } = "";
    public string Content { get; set; } = "";

    public override void Serialize(KaWire wire)
    {
        MailType = (RuMailType)wire.Sbyte((sbyte)MailType);
        Target = wire.Long(Target);
        Title = wire.String(Title, RuMailWire.TitleBytes);
        Content = wire.String(Content, RuMailWire.ContentBytes);
    }
}
