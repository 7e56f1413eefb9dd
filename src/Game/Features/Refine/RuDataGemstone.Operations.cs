/*
 * Carries the gem requests as plain field holders, one type per action, and announces outcomes as
 * events; apart from composition, the events hold no data, so listeners read the new state
 * elsewhere.
 */
namespace Game.Features.Refine;

// The gem panel's requests and the events their replies raise.
public partial class RuDataGemstone
{
    public sealed class OpStoneInlay : KaDataOperate
    {
        public RuEquipPart EquipPartVo;
        /// <summary>
        /// The inlay packet holds the bag index as a short and the hole as an sbyte, narrower than
        /// these ints.
        /// </summary>
        public int BagIndex;
        public int HoleIndex;
        public int StoneId;
    }

    public sealed class OpStoneRemove : KaDataOperate
    {
        public RuEquipPart EquipPartVo;
        public int HoleIndex;
    }

    public sealed class OpStoneComposite : KaDataOperate
    {
        public int BagIndex;
        public int StoneId;
        public int StoneNum;
    }

    public sealed class OpStoneMakeUp : KaDataOperate
    {
        public int StoneId;
    }

    public sealed class OpStoneBatch : KaDataOperate
    {
        public int StoneId;
        public int StoneNum;
    }

    public sealed class EventInlaySuccess : KaDataEvent;
    public sealed class EventRemoveSuccess : KaDataEvent;
    public sealed class EventMakeUpSuccess : KaDataEvent;
    public sealed class EventBatchSuccess : KaDataEvent;

    /// <summary>
    /// Unlike the success-only events, this one carries its outcome, so listeners must check the
    /// flag before treating it as done.
    /// </summary>
    public sealed class EventCompositeResult : KaDataEvent
    {
        public bool IsSuccesss;
    }
}
