/*
 * Carries no fields, because the message type alone expresses the refusal.
 */
namespace Game.Features.Team;

/// <summary>Refuses every application.</summary>
public sealed class PK_CS_ClearApplyList : KaNetPacket
{
    public PK_CS_ClearApplyList() : base(RuNetMsgType.CS_ClearApplyList) { }
}
