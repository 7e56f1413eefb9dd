/*
 * Brings the floor id alone; PK_SC_PracticeAttrInfos carries a floor together with the attribute
 * rows.
 */
namespace Game.Features.Activities;

/// <summary>The new practice floor.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_PracticeAdvanced)]
[KaWireRecord]
public sealed partial class PK_SC_PracticeAdvanced() : KaNetReply(RuNetMsgType.SC_PracticeAdvanced)
{
    public int FloorId { get; set; }
}
