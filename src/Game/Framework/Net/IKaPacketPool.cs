namespace Game.Framework.Net;

/// <summary>A pool of one message type, reached from a message of that type without knowing it.</summary>
internal interface IKaPacketPool
{
    KaNetPacket RentPacket();
}
