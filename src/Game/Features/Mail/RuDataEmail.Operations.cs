namespace Game.Features.Mail;

public partial class RuDataEmail
{
    public sealed class OpGetMailInfo : KaDataOperate
    {
        public long MailID;
    }

    /// <summary><see cref="ifDelAll"/> 0: the one mail; 1: the deletable system-tab mails; 2: the deletable personal mails.</summary>
    public sealed class OpDeleteMails : KaDataOperate
    {
        public int ifDelAll;
        public long MailID;
    }

    /// <summary><see cref="ifGetAll"/> 0: the one mail; 1: every mail (the mail panel); 2: every auction mail (the collect panel).</summary>
    public sealed class OpGetRewards : KaDataOperate
    {
        public int ifGetAll;
        public long MailID;
    }

    /// <summary>The mail panel checks the fields before it operates; the module adds no check.</summary>
    public sealed class OpSendMail : KaDataOperate
    {
        public RuMailType MailType;
        public long Target;
        public string Title = "";
        public string content = "";
    }

    // Read requests in flight: a reply to one of them is never an auction mail, even when its mail has left the mailbox.
    private readonly HashSet<long> _askedReads = new();

    private void HandleOperations()
    {
        Handle<OpGetMailInfo>(op =>
        {
            _askedReads.Add(op.MailID);
            Send(new PK_CS_ReadMail { MailID = op.MailID });
        });
        Handle<OpDeleteMails>(op =>
        {
            if (op.ifDelAll == 1) MailCache.RemoveAll(mail => !mail.HaveReward);
            Send(new PK_CS_DeleteMail { DeleteAll = (sbyte)op.ifDelAll, MailID = op.MailID });
        });
        Handle<OpGetRewards>(op =>
        {
            if (op.ifGetAll == 1) MailCache.RemoveAll(mail => mail.HaveReward);
            Send(new PK_CS_GetAppendix { GetAll = (sbyte)op.ifGetAll, MailID = op.MailID });
        });
        Handle<OpSendMail>(op => Send(new PK_CS_SendMail { MailType = op.MailType, Target = op.Target, Title = op.Title, Content = op.content }));
    }

}
