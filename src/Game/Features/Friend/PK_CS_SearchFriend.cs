/*
 * Carries a single name to the server.
 */
namespace Game.Features.Friend;

/// <summary>Searches players by name.</summary>
[KaWireRecord]
public sealed partial class PK_CS_SearchFriend() : KaNetPacket(RuNetMsgType.CS_SearchFriend)
{
    /// <summary>
    /// The width counts bytes, not characters.
    /// </summary>
    [KaWire(Width = FriendWire.NameBytes)]
    public string Name { get; set; } = "";
}
