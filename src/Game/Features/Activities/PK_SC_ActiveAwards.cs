/*
 * Holds one record per taken box, each with just an id; the array starts empty rather than null,
 * so a fresh reply can be looped over.
 */
namespace Game.Features.Activities;

/// <summary>The activity-point boxes taken today.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ActiveAwards)]
[KaWireRecord]
public sealed partial class PK_SC_ActiveAwards() : KaNetReply(RuNetMsgType.SC_ActiveAwards)
{
    public ActiveIDList[] ActiveIdList { get; set; } = [];

    /// <summary>A box taken.</summary>
    [KaWireRecord]
    public sealed partial class ActiveIDList : RuNetBase
    {
        public int Id { get; set; }
    }
}
