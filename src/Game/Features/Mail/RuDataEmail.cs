using Game.Framework;

namespace Game.Features.Mail;

/// <summary>The mail data module (data type 7).</summary>
public class RuDataEmail() : KaDataModule(RuDataType.Mail)
{
    /// <summary>Whether a mail with attachments waits.</summary>
    public bool IsHaveReward { get; set; }

    /// <summary>Some mail is unread or still holds a reward.</summary>
    public bool IsShowRedPoint { get; set; }

    public sealed class EventGotNewMail : KaDataEvent;
    public sealed class EventSetMailList : KaDataEvent;
    public sealed class EventSetMailInfo : KaDataEvent;
    public sealed class EventDeleteMail : KaDataEvent;
    public sealed class EventGotReward : KaDataEvent;
    public sealed class EventServerDelete : KaDataEvent;
    public sealed class EventAuctMailChanged : KaDataEvent;

    /// <summary>The mails the auction house sent, by id.</summary>
    public List<long> AllAuctMail { get; } = new();
}
