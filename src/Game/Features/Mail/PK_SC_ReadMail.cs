namespace Game.Features.Mail;

/// <summary>One mail in full; sent unasked it is an auction mail, which the mail module keeps as it came.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ReadMail)]
[KaWireRecord]
public sealed partial class PK_SC_ReadMail : KaNetReply
{
    public PK_SC_ReadMail() : base(RuNetMsgType.SC_ReadMail) { }

    public long MailID { get; set; }
    [KaWire(Width = RuMailWire.SenderBytes)]
    public string Sender { get; set; } = "";
    public long SenderGuid { get; set; }
    [KaWire(Width = RuMailWire.ContentBytes)]
    public string Content { get; set; } = "";
    /// <summary>Seconds since 1970-01-01 UTC.</summary>
    public long SendTime { get; set; }
    [KaWireLengthOf(nameof(AppendixInfoList))]
    public int AppendixInfoListLen { get; set; }
    public AppendixInfoVo[] AppendixInfoList { get; set; } = [];

    /// <summary>One attachment: its kind, then the piece as a bag carries it, equipment with its ten attribute slots.</summary>
    [KaWireRecord(BaseLast = true)]
    public sealed partial class AppendixInfoVo : RuNetstEquipBody
    {
        public AppendixInfoVo() { }

        public AppendixInfoVo(sbyte type, int tableid, int num, int level, int attrGroup, sbyte bind, sbyte succinctIndex, int fightPower)
            : base(tableid, num, level, attrGroup, bind, succinctIndex, fightPower) => Type = type;

        public sbyte Type { get; set; }
    }
}
