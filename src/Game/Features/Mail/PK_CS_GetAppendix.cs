namespace Game.Features.Mail;

/// <summary>Takes the attachments of one mail (0), of every mail (1) or of every auction mail (2).</summary>
public sealed class PK_CS_GetAppendix() : RuMailPickRequest(RuNetMsgType.CS_GetAppendix)
{
    public sbyte GetAll { get => Pick; set => Pick = value; }
}
