/*
 * Names the alliance member and the silver taken; the handler sets his waiting silver to 0 and
 * hints the amount.
 */
namespace Game.Features.Friend;

/// <summary>The silver collected from an alliance member.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetCloseFriendSilver)]
[KaWireRecord]
public sealed partial class PK_SC_GetCloseFriendSilver : KaNetReply
{
    public PK_SC_GetCloseFriendSilver() : base(RuNetMsgType.SC_GetCloseFriendSilver) { }

    public long Guid { get; set; }
    public int Silver { get; set; }
}
