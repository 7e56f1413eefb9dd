namespace Game.Features.Family;

/// <summary>Votes for the running recall of the chief.</summary>
[KaWireRecord]
public sealed partial class PK_CS_RecallFamilyVote : KaNetPacket
{
    public PK_CS_RecallFamilyVote() : base(RuNetMsgType.CS_RecallFamilyVote) { }
}
