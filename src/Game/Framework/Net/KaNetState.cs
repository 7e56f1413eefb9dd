/*
 * Connecting ends in Connected or Disconnected; a new attempt needs None or Disconnected.
 */
namespace Game.Framework.Net;

public enum KaNetState
{
    None = 0,
    Connecting = 1,
    Connected = 2,
    Disconnected = 3,
}
