namespace Game.Features.Friend;

/// <summary>The players who became friends when the player accepted their requests.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_AddFriendConfirm)]
public sealed class PK_SC_AddFriendConfirm : KaNetReply
{
    public PK_SC_AddFriendConfirm() : base(RuNetMsgType.SC_AddFriendConfirm) { }

    public int PlayerListLen { get; set; }
    public PlayerVo[] PlayerList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        PlayerList = wire.List(PlayerList);
        PlayerListLen = PlayerList.Length;
    }

    public sealed class PlayerVo : RuNetBase
    {
        public long Guid { get; set; }
        public int OfflineTime { get; set; }
        public int TeamID { get; set; }

        public override void Serialize(KaWire wire)
        {
            Guid = wire.Long(Guid);
            OfflineTime = wire.Int(OfflineTime);
            TeamID = wire.Int(TeamID);
        }
    }
}
