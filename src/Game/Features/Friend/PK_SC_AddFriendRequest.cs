/*
 * Receives an array of records that add nothing to RuNetGuidVo.
 */
namespace Game.Features.Friend;

/// <summary>The players to whom the friend request went.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_AddFriendRequest)]
[KaWireRecord]
public sealed partial class PK_SC_AddFriendRequest : KaNetReply
{
    public PK_SC_AddFriendRequest() : base(RuNetMsgType.SC_AddFriendRequest) { }

    /// <summary>
    /// Bound to PlayerList by name and kept ahead of the array it measures.
    /// </summary>
    [KaWireLengthOf(nameof(PlayerList))]
    public int PlayerListLen { get; set; }
    public PlayerVo[] PlayerList { get; set; } = [];

    public sealed class PlayerVo : RuNetGuidVo;
}
