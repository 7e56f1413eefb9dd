namespace Game.Features.Friend;

/// <summary>One change to the friend list, sent unasked; <c>Prof</c> comes before <c>Close</c> here, unlike the friend record.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_FriendUpdate)]
public sealed class PK_SC_FriendUpdate : KaNetReply
{
    public const sbyte Changed = 0, Added = 1, Removed = 2;

    public PK_SC_FriendUpdate() : base(RuNetMsgType.SC_FriendUpdate) { }

    public sbyte Update { get; set; }
    /// <summary>The friend as the update describes him, read in the update's own order.</summary>
    public PK_SC_FriendInfo.FriendInfoVo Friend { get; set; } = new();
    public long Guid => Friend.Guid;

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        Update = wire.Sbyte(Update);
        Friend.SerializeProfFirst(wire);
    }
}
