namespace Game.Framework.Ui;

/// <summary>The show command of the mail panel: the receiver. It stands with the panel ids, so the tips' player card opens a mail without the mail feature.</summary>
public sealed class SendMailParam
{
    public long Guid;
    public string Name = "";
}
