/*
 * Receives the new friends as an array of records, each with a guid, an offline time and a team
 * id.
 */
namespace Game.Features.Friend;

/// <summary>The players who became friends when the player accepted their requests.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_AddFriendConfirm)]
[KaWireRecord]
public sealed partial class PK_SC_AddFriendConfirm : KaNetReply
{
    public PK_SC_AddFriendConfirm() : base(RuNetMsgType.SC_AddFriendConfirm) { }

    /// <summary>
    /// Tied to PlayerList by name and placed ahead of it; keep that order.
    /// </summary>
    [KaWireLengthOf(nameof(PlayerList))]
    public int PlayerListLen { get; set; }
    public PlayerVo[] PlayerList { get; set; } = [];

    [KaWireRecord]
    public sealed partial class PlayerVo : RuNetBase
    {
        public long Guid { get; set; }
        public int OfflineTime { get; set; }
        public int TeamID { get; set; }
    }
}
