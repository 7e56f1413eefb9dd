namespace Game.Features.Alliance;

/// <summary>Whether the members are friends with enough close-friend degree, in eight slots each way.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_AllianceCheckFriend)]
public sealed class PK_SC_AllianceCheckFriend : KaNetReply
{
    public PK_SC_AllianceCheckFriend() : base(RuNetMsgType.SC_AllianceCheckFriend) { }

    public PlayerVo[] PlayerList { get; set; } = new PlayerVo[AllianceWire.Slots];
    public AllianceCheckFriendList[] CheckList { get; set; } = new AllianceCheckFriendList[AllianceWire.Slots];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        PlayerList = wire.Records(PlayerList, AllianceWire.Slots);
        CheckList = wire.Records(CheckList, AllianceWire.Slots);
    }

    /// <summary>A member's own result: 10188 when the degree is too low, 10022 when not friends.</summary>
    public sealed class PlayerVo : RuNetBase
    {
        public long Guid { get; set; }
        public string Name { get; set; } = "";
        public short ResultCode { get; set; }

        public override void Serialize(KaWire wire)
        {
            Guid = wire.Long(Guid);
            Name = wire.String(Name, AllianceWire.NameBytes);
            ResultCode = wire.Short(ResultCode);
        }
    }

    /// <summary>How many conditions a member misses; 0 when he meets them all.</summary>
    public sealed class AllianceCheckFriendList : RuNetBase
    {
        public long Guid { get; set; }
        public int Num { get; set; }
        public string Name { get; set; } = "";

        public override void Serialize(KaWire wire)
        {
            Guid = wire.Long(Guid);
            Num = wire.Int(Num);
            Name = wire.String(Name, AllianceWire.NameBytes);
        }
    }
}
