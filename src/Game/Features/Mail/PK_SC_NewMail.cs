namespace Game.Features.Mail;

/// <summary>A mail that has just arrived; sent unasked.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_NewMail)]
public sealed class PK_SC_NewMail : KaNetReply
{
    public PK_SC_NewMail() : base(RuNetMsgType.SC_NewMail) { }

    public long MailID { get; set; }
    public RuMailType MailType { get; set; }
    public string Title { get; set; } = "";
    public sbyte Appendix { get; set; }
    /// <summary>Carried but not used: a new mail's attachments wait.</summary>
    public sbyte Accept { get; set; }
    public long SendTime { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        MailID = wire.Long(MailID);
        MailType = (RuMailType)wire.Sbyte((sbyte)MailType);
        Title = wire.String(Title, RuMailWire.TitleBytes);
        Appendix = wire.Sbyte(Appendix);
        Accept = wire.Sbyte(Accept);
        SendTime = wire.Long(SendTime);
    }
}
