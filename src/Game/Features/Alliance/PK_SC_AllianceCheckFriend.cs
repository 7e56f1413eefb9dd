namespace Game.Features.Alliance;

/// <summary>Whether the members are friends with enough close-friend degree, in eight slots each way.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_AllianceCheckFriend)]
[KaWireRecord]
public sealed partial class PK_SC_AllianceCheckFriend : KaNetReply
{
    public PK_SC_AllianceCheckFriend() : base(RuNetMsgType.SC_AllianceCheckFriend) { }

    [KaWireCount(AllianceWire.Slots)]
    public PlayerVo[] PlayerList { get; set; } = new PlayerVo[AllianceWire.Slots];
    [KaWireCount(AllianceWire.Slots)]
    public AllianceCheckFriendList[] CheckList { get; set; } = new AllianceCheckFriendList[AllianceWire.Slots];

    /// <summary>A member's own result: 10188 when the degree is too low, 10022 when not friends.</summary>
    [KaWireRecord]
    public sealed partial class PlayerVo : RuNetBase
    {
        public long Guid { get; set; }
        [KaWire(Width = AllianceWire.NameBytes)]
        public string Name { get; set; } = "";
        public short ResultCode { get; set; }
    }

    /// <summary>How many conditions a member misses; 0 when he meets them all.</summary>
    [KaWireRecord]
    public sealed partial class AllianceCheckFriendList : RuNetBase
    {
        public long Guid { get; set; }
        public int Num { get; set; }
        [KaWire(Width = AllianceWire.NameBytes)]
        public string Name { get; set; } = "";
    }
}
