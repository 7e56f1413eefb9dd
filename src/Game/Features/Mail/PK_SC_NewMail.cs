namespace Game.Features.Mail;

/// <summary>A mail that has just arrived; sent unasked.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_NewMail)]
[KaWireRecord]
public sealed partial class PK_SC_NewMail : KaNetReply
{
    public PK_SC_NewMail() : base(RuNetMsgType.SC_NewMail) { }

    public long MailID { get; set; }
    public RuMailType MailType { get; set; }
    [KaWire(Width = RuMailWire.TitleBytes)]
    public string Title { get; set; } = "";
    public sbyte Appendix { get; set; }
    /// <summary>Carried but not used: a new mail's attachments wait.</summary>
    public sbyte Accept { get; set; }
    public long SendTime { get; set; }
}
