namespace Game.Features.Mail;

/// <summary>A reply naming mails by id: deleted, emptied of their attachments, or deleted by the server.</summary>
public abstract class RuMailIdListReply(RuNetMsgType msgType) : KaNetReply(msgType)
{
    public int MailInfoListLen { get; set; }
    public MailInfoVo[] MailInfoList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        MailInfoList = wire.List(MailInfoList);
        MailInfoListLen = MailInfoList.Length;
    }

    public sealed class MailInfoVo : RuNetBase
    {
        public MailInfoVo() { }

        public MailInfoVo(long mailID) => MailID = mailID;

        public long MailID { get; set; }

        public override void Serialize(KaWire wire) => MailID = wire.Long(MailID);
    }
}
