/*
 * Brings one reward id from the server, under the reply type matching PK_CS_GetOldPlayerReward.
 */
namespace Game.Features.Activities;

/// <summary>The returning-player reward taken.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetOldPlayerReward)]
[KaWireRecord]
public sealed partial class PK_SC_GetOldPlayerReward() : KaNetReply(RuNetMsgType.SC_GetOldPlayerReward)
{
    public int Id { get; set; }
}
