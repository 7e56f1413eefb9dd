namespace Game.Features.Friend;

/// <summary>The players to whom the friend request went.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_AddFriendRequest)]
public sealed class PK_SC_AddFriendRequest : KaNetReply
{
    public PK_SC_AddFriendRequest() : base(RuNetMsgType.SC_AddFriendRequest) { }

    public int PlayerListLen { get; set; }
    public PlayerVo[] PlayerList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        PlayerList = wire.List(PlayerList);
        PlayerListLen = PlayerList.Length;
    }

    public sealed class PlayerVo : RuNetGuidVo;
}
