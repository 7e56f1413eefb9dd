namespace Game.Features.Chat;

/// <summary>Asks for the announcements waiting to scroll.</summary>
[KaWireRecord]
public sealed partial class PK_CS_AnnouncementQueue() : KaNetPacket(RuNetMsgType.CS_AnnouncementQueue)
{
}
