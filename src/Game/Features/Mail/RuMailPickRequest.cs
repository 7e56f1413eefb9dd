namespace Game.Features.Mail;

/// <summary>A request about one mail (<see cref="Pick"/> 0, with its id) or about a group of mails (id 0).</summary>
public abstract class RuMailPickRequest(RuNetMsgType msgType) : KaNetPacket(msgType)
{
    protected sbyte Pick { get; set; }
    public long MailID { get; set; }

    public override void Serialize(KaWire wire)
    {
        Pick = wire.Sbyte(Pick);
        MailID = wire.Long(MailID);
    }
}
