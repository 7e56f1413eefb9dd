namespace Game.Features.Friend;

/// <summary>The whole black list; sent unasked.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_BlackList)]
[KaWireRecord]
public sealed partial class PK_SC_BlackList : KaNetReply
{
    public PK_SC_BlackList() : base(RuNetMsgType.SC_BlackList) { }

    [KaWireLengthOf(nameof(BlackLists))]
    public int BlackListsLen { get; set; }
    public BlackListVo[] BlackLists { get; set; } = [];

    /// <summary>One player on the black list; <c>Prof</c> comes last.</summary>
    public sealed class BlackListVo : RuFriendPlayerVo;
}
