namespace Game.Features.Friend;

/// <summary>The intimacy with the friend after the wine.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GiveWineFriend)]
[KaWireRecord]
public sealed partial class PK_SC_GiveWineFriend : KaNetReply
{
    public PK_SC_GiveWineFriend() : base(RuNetMsgType.SC_GiveWineFriend) { }

    public int Close { get; set; }
}
