namespace Game.Features.Mail;

/// <summary>One mail in full; sent unasked it is an auction mail, which the mail module keeps as it came.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ReadMail)]
public sealed class PK_SC_ReadMail : KaNetReply
{
    public PK_SC_ReadMail() : base(RuNetMsgType.SC_ReadMail) { }

    public long MailID { get; set; }
    public string Sender { get; set; } = "";
    public long SenderGuid { get; set; }
    public string Content { get; set; } = "";
    /// <summary>Seconds since 1970-01-01 UTC.</summary>
    public long SendTime { get; set; }
    public int AppendixInfoListLen { get; set; }
    public AppendixInfoVo[] AppendixInfoList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        MailID = wire.Long(MailID);
        Sender = wire.String(Sender, RuMailWire.SenderBytes);
        SenderGuid = wire.Long(SenderGuid);
        Content = wire.String(Content, RuMailWire.ContentBytes);
        SendTime = wire.Long(SendTime);
        AppendixInfoList = wire.List(AppendixInfoList);
        AppendixInfoListLen = AppendixInfoList.Length;
    }

    /// <summary>One attachment: its kind, then the piece as a bag carries it, equipment with its ten attribute slots.</summary>
    public sealed class AppendixInfoVo : RuNetstEquipBody
    {
        public AppendixInfoVo() { }

        public AppendixInfoVo(sbyte type, int tableid, int num, int level, int attrGroup, sbyte bind, sbyte succinctIndex, int fightPower)
            : base(tableid, num, level, attrGroup, bind, succinctIndex, fightPower) => Type = type;

        public sbyte Type { get; set; }

        public override void Serialize(KaWire wire)
        {
            Type = wire.Sbyte(Type);
            base.Serialize(wire);
        }
    }
}
