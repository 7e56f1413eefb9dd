namespace Game.Features.Mail;

/// <summary>Deletes one mail (0), the deletable mails of the system tab (1) or the deletable personal mails (2).</summary>
public sealed class PK_CS_DeleteMail() : RuMailPickRequest(RuNetMsgType.CS_DeleteMail)
{
    public sbyte DeleteAll { get => Pick; set => Pick = value; }
}
