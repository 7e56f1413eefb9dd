namespace Game.Features.Friend;

/// <summary>The friend list with the count of gifts collected; sent unasked, merged by id.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_FriendInfo)]
[KaWireRecord]
public sealed partial class PK_SC_FriendInfo : KaNetReply
{
    public PK_SC_FriendInfo() : base(RuNetMsgType.SC_FriendInfo) { }

    public short GetTimes { get; set; }
    [KaWireLengthOf(nameof(FriendInfoList))]
    public int FriendInfoListLen { get; set; }
    public FriendInfoVo[] FriendInfoList { get; set; } = [];

    /// <summary>One friend; the friend record of the whole client. Its intimacy comes before the profession.</summary>
    public sealed class FriendInfoVo : RuFriendPlayerVo
    {
        /// <summary>The intimacy with this friend.</summary>
        public int Close { get; set; }
        /// <summary>0 or more while a gift from this friend waits to be collected.</summary>
        public sbyte GetState { get; set; }
        /// <summary>Negative while the player may still give this friend a gift.</summary>
        public sbyte GiveState { get; set; }
        /// <summary>Seconds since the friend went offline; below 1 while online.</summary>
        public int OfflineTime { get; set; }
        /// <summary>Negative when the friend is in no team.</summary>
        public int TeamID { get; set; }

        public override void Serialize(KaWire wire)
        {
            SerializeHead(wire);
            Close = wire.Int(Close);
            Prof = (RuCharJob)wire.Sbyte((int)Prof);
            SerializeTail(wire);
        }

        /// <summary>The friend update's order: the profession before the intimacy.</summary>
        public void SerializeProfFirst(KaWire wire)
        {
            base.Serialize(wire);
            Close = wire.Int(Close);
            SerializeTail(wire);
        }

        private void SerializeTail(KaWire wire)
        {
            GetState = wire.Sbyte(GetState);
            GiveState = wire.Sbyte(GiveState);
            OfflineTime = wire.Int(OfflineTime);
            TeamID = wire.Int(TeamID);
        }
    }
}
