namespace Game.Features.Family;

/// <summary>The running recall vote.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetVoteInfo)]
public sealed class PK_SC_GetVoteInfo : KaNetReply
{
    public PK_SC_GetVoteInfo() : base(RuNetMsgType.SC_GetVoteInfo) { }

    public long PlayerID { get; set; }
    public int VoteReason { get; set; }
    public string MemberName { get; set; } = "";
    public int Count { get; set; }
    public long VoteStartTime { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        PlayerID = wire.Long(PlayerID);
        VoteReason = wire.Sbyte(VoteReason);
        MemberName = wire.String(MemberName, 25);
        Count = wire.Sbyte(Count);
        VoteStartTime = wire.Long(VoteStartTime);
    }
}
