namespace Game.Features.Chat;

/// <summary>Asks for the announcements waiting to scroll.</summary>
public sealed class PK_CS_AnnouncementQueue() : KaNetPacket(RuNetMsgType.CS_AnnouncementQueue)
{
    public override void Serialize(KaWire wire) { }
}
