using Game.Framework;

namespace Game.Features.Mail;

/// <summary>The mail data module (data type 7).</summary>
public class RuDataEmail() : KaDataModule(RuDataType.Mail)
{
    /// <summary>Whether a mail with attachments waits.</summary>
    public bool IsHaveReward { get; set; }

    /// <summary>Some mail is unread or still holds a reward.</summary>
    public bool IsShowRedPoint { get; set; }
}
