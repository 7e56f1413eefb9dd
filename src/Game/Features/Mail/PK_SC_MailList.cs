namespace Game.Features.Mail;

/// <summary>The whole mailbox, headers only; sent unasked.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_MailList)]
[KaWireRecord]
public sealed partial class PK_SC_MailList : KaNetReply
{
    public PK_SC_MailList() : base(RuNetMsgType.SC_MailList) { }

    [KaWireLengthOf(nameof(MailInfoList))]
    public int MailInfoListLen { get; set; }
    public MailInfoVo[] MailInfoList { get; set; } = [];

    /// <summary>One mail header.</summary>
    [KaWireRecord(Constructor = true)]
    public sealed partial class MailInfoVo : RuNetBase
    {
        public MailInfoVo() { }

        public long MailID { get; set; }
        public RuMailType MailType { get; set; }
        /// <summary>Plain text or a mail template.</summary>
        [KaWire(Width = RuMailWire.TitleBytes)]
        public string Title { get; set; } = "";
        /// <summary>1: the mail carries attachments.</summary>
        public sbyte Appendix { get; set; }
        /// <summary>1: its attachments were taken.</summary>
        public sbyte Accept { get; set; }
        /// <summary>1: the mail was read.</summary>
        public sbyte Read { get; set; }
        /// <summary>Seconds since 1970-01-01 UTC.</summary>
        public long SendTime { get; set; }
    }
}
