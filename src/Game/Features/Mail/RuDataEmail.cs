namespace Game.Features.Mail;

/// <summary>
/// The mail data module (data type 7): the mailbox the server lists, the new mails that came since the mail panel
/// last merged them, each mail's text and attachments once read, and the auction mails through which the auction
/// house returns goods and money. Every login starts with an empty mailbox.
/// </summary>
[KaDataType(RuDataType.Mail)]
[KaDataModulePortal(7)]
public partial class RuDataEmail : KaDataModule
{
    public RuDataEmail()
    {
        SubscribeReplies();
        HandleOperations();
    }

    /// <summary>The most mails a waiting or auction list holds: as many as one mail list message can carry.</summary>
    public static readonly int MaxHeldMails = (RuDefine.PackageMaxLen - 6) / RuNetBase.SizeOf<PK_SC_MailList.MailInfoVo>();

    private readonly KaListBound _newMailBound = new("the new mails", MaxHeldMails);
    private readonly KaListBound _auctionMailBound = new("the auction mails", MaxHeldMails);

    /// <summary>New mails in order of arrival, merged into the mailbox when the mail panel shows.</summary>
    public List<MailInfo> MailCache { get; } = new();
    private readonly Dictionary<long, MailInfo> _mailsById = new();

    /// <summary>The mailbox by id, always holding what <see cref="Mailbox"/> holds.</summary>
    public IReadOnlyDictionary<long, MailInfo> AllMailInfos => _mailsById;

    /// <summary>The mailbox in the order its mails came, for the lists that follow it.</summary>
    public KaObservableList<MailInfo> Mailbox { get; } = new();
    /// <summary>The mails of the last list of taken attachments; listeners read it until the next such list.</summary>
    public List<long> MailDeleteList { get; } = new();
    /// <summary>The mail panel shows (it says so as it shows and hides): a mail the server deletes waits for it.</summary>
    public bool MailsInView { get; set; }
    /// <summary>The auction collect panel shows: an auction mail the server deletes waits for it.</summary>
    public bool AuctMailsInView { get; set; }
    /// <summary>Mails the server deleted while the mail panel showed; they stay until <see cref="RefreshMailList"/>.</summary>
    public HashSet<long> ServerDeleteMails { get; } = new();
    /// <summary>The auction mails, the read replies themselves, newest first.</summary>
    public List<PK_SC_ReadMail> AllAuctMail { get; } = new();
    /// <summary>Auction mails the server deleted while the auction collect panel showed; they stay until <see cref="RefreshAuctMail"/>.</summary>
    public HashSet<long> ServerDeleteAucts { get; } = new();

    public MailInfo? GetMailInfoById(long mailId) => AllMailInfos.GetValueOrDefault(mailId);

    public void RefreshMailList()
    {
        foreach (long id in ServerDeleteMails) RemoveMail(id);
        ServerDeleteMails.Clear();
    }

    /// <summary>Takes the mail out of the mailbox; false when it was not there.</summary>
    public bool RemoveMail(long mailId)
    {
        if (!_mailsById.Remove(mailId, out var mail)) return false;
        Mailbox.Remove(mail);
        return true;
    }

    private bool AddMail(MailInfo mail)
    {
        if (!_mailsById.TryAdd(mail.GUID, mail)) return false;
        Mailbox.Add(mail);
        return true;
    }

    // A list that repeats a mail keeps its later record, in the place of the first.
    private void ResetMails(IEnumerable<MailInfo> mails)
    {
        _mailsById.Clear();
        foreach (var mail in mails)
        {
            if (_mailsById.ContainsKey(mail.GUID)) KaDebug.LogWarning("Mail list repeats mail {0}; the later record is kept", mail.GUID);
            _mailsById[mail.GUID] = mail;
        }
        Mailbox.Reset(_mailsById.Values);
    }

    public void RefreshAuctMail()
    {
        if (AllAuctMail.Count > 0)
        {
            AllAuctMail.RemoveAll(mail => ServerDeleteAucts.Contains(mail.MailID));
            SortAuctMails();
            SendDataEvent(new EventAuctMailChanged());
        }
        ServerDeleteAucts.Clear();
    }

    /// <summary>Moves the new mails into the mailbox; one whose id is already there is dropped.</summary>
    public void AddCacheMailToData()
    {
        foreach (var mail in MailCache) AddMail(mail);
        MailCache.Clear();
    }

    /// <summary>Some mail, listed or new, is unread or holds attachments.</summary>
    public bool IsShowRedPoint() => AnyMail(mail => !mail.IsRead || mail.HaveReward);

    public bool IsHaveReward() => AnyMail(mail => mail.HaveReward);

    private bool AnyMail(Predicate<MailInfo> test)
    {
        foreach (var mail in Mailbox)
            if (test(mail)) return true;
        return MailCache.Exists(test);
    }

    /// <summary>Newest first: 1 when the first was sent earlier.</summary>
    public static int SortAuctMail(PK_SC_ReadMail a, PK_SC_ReadMail b) => b.SendTime.CompareTo(a.SendTime);

    private void SortAuctMails() => AllAuctMail.Sort(SortAuctMail);

    private static RuCfgItem? ItemTable => Table<RuCfgItem>();

    private static bool IsPersonalMailOpen => RuUITools.IsCanOpenGameModule((int)RuGameModule.PlayerMail);

    /// <summary>One mail of the mailbox; its texts are display texts.</summary>
    public sealed class MailInfo
    {
        public long GUID;
        public string Title = "";
        public RuMailType MailType;
        /// <summary>Local time.</summary>
        public DateTime SendTime;
        public bool HaveReward;
        public bool IsRead;
        public bool IsGotRewards;
        /// <summary>Empty until the mail is read.</summary>
        public string Sender = "";
        public long SenderGuid;
        public string MailDetail = "";
        /// <summary>None until a mail with attachments is read.</summary>
        public List<AppendixInfo>? appendixInfoList;

        /// <summary>Text and, for a mail with attachments, the attachments are known.</summary>
        public bool IsDetailKnown => MailDetail.Length > 0 && (!HaveReward || appendixInfoList is not null);
    }

    /// <summary>One attachment of a read mail.</summary>
    public sealed class AppendixInfo
    {
        public int type;
        public int tableId;
        public int num;
        public int level;
        public int bind;
        public int attrGroup;
        public int fightPower;
        public Framework.Net.Records.RuNetstEquipAttr?[] equipAttrs = [];

        public static AppendixInfo From(PK_SC_ReadMail.AppendixInfoVo vo) => new()
        {
            type = vo.Type, tableId = vo.Tableid, num = vo.Num, level = vo.Level, bind = vo.Bind,
            attrGroup = vo.AttrGroup, fightPower = vo.FightPower, equipAttrs = [.. vo.Attrs],
        };
    }

    public sealed class EventSetMailList : KaDataEvent;
    public sealed class EventSetMailInfo : KaDataEvent;
    public sealed class EventGotNewMail : KaDataEvent;

    public sealed class EventDeleteMail : KaDataEvent
    {
        public List<long> GuidList = new();
    }

    public sealed class EventBagIsFull : KaDataEvent;
    public sealed class EventGotReward : KaDataEvent;
    public sealed class EventServerDelete : KaDataEvent;
    public sealed class EventAuctMailChanged : KaDataEvent;
}
