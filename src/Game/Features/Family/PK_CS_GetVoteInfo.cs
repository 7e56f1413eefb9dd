namespace Game.Features.Family;

/// <summary>Asks for the running recall vote.</summary>
[KaWireRecord]
public sealed partial class PK_CS_GetVoteInfo : KaNetPacket
{
    public PK_CS_GetVoteInfo() : base(RuNetMsgType.CS_GetVoteInfo) { }
}
