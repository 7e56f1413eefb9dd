namespace Game.Framework.Net;

/// <summary>Base of every message received from or sent to the servers.</summary>
public abstract class KaNetPacket
{
}
