namespace Game.Features.Friend;

/// <summary>The whole black list; sent unasked.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_BlackList)]
public sealed class PK_SC_BlackList : KaNetReply
{
    public PK_SC_BlackList() : base(RuNetMsgType.SC_BlackList) { }

    public int BlackListsLen { get; set; }
    public BlackListVo[] BlackLists { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        BlackLists = wire.List(BlackLists);
        BlackListsLen = BlackLists.Length;
    }

    /// <summary>One player on the black list; <c>Prof</c> comes last.</summary>
    public sealed class BlackListVo : RuFriendPlayerVo;
}
