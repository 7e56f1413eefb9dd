/*
 * Describes the running recall vote: a player's id and name, the reason, a count and the start
 * time.
 */
namespace Game.Features.Family;

/// <summary>The running recall vote.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetVoteInfo)]
[KaWireRecord]
public sealed partial class PK_SC_GetVoteInfo : KaNetReply
{
    public PK_SC_GetVoteInfo() : base(RuNetMsgType.SC_GetVoteInfo) { }

    public long PlayerID { get; set; }
    [KaWire(As = typeof(sbyte))]
    public int VoteReason { get; set; }
    [KaWire(Width = 25)]
    public string MemberName { get; set; } = "";
    /// <summary>
    /// An sbyte on the wire, so the count cannot pass 127.
    /// </summary>
    [KaWire(As = typeof(sbyte))]
    public int Count { get; set; }
    public long VoteStartTime { get; set; }
}
