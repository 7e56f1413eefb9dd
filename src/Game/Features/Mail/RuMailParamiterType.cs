namespace Game.Features.Mail;

/// <summary>The kinds of a mail template's argument ("value-kind").</summary>
public enum RuMailParamiterType
{
    MailParamiterTypeCommon = 0,
    MailParamiterTypeItemID = 1,
}
