/*
 * Brings one box id from the server, under the reply type matching PK_CS_GetActiveAward.
 */
namespace Game.Features.Activities;

/// <summary>The activity-point box claimed.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetActiveAward)]
[KaWireRecord]
public sealed partial class PK_SC_GetActiveAward() : KaNetReply(RuNetMsgType.SC_GetActiveAward)
{
    public int Id { get; set; }
}
