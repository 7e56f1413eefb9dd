/*
 * Carries the id of one returning-player reward to the server as its whole content.
 */
namespace Game.Features.Activities;

/// <summary>Takes a returning-player reward.</summary>
[KaWireRecord]
public sealed partial class PK_CS_GetOldPlayerReward() : KaNetPacket(RuNetMsgType.CS_GetOldPlayerReward)
{
    public int Id { get; set; }
}
