namespace Game.Features.Mail;

/// <summary>The show command of the mail panel: the receiver.</summary>
public sealed class SendMailParam
{
    public long Guid;
    public string Name = "";
}
