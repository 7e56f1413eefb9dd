using Game.VirtualServer.Actions;

namespace Game.Story;

public partial class RuDataDrama
{
    /// <summary>Shows one story dialog row.</summary>
    public sealed class OpShowDialog(int dialogId) : KaDataOperate
    {
        public int DialogId = dialogId;
    }

    /// <summary>Plays a screen fade.</summary>
    public sealed class OpShowEffect(RuStoryEffectWrapper? effect) : KaDataOperate
    {
        public RuStoryEffectWrapper? Effect = effect;
    }

    /// <summary>Closes the story dialog panel.</summary>
    public sealed class OpCloseDialog : KaDataOperate;

    /// <summary>Opens the story dialog panel, with the skip button when it can be skipped; a press reports the parameter.</summary>
    public sealed class OpSetStory(bool canSkip, int skipParam) : KaDataOperate
    {
        public bool CanSkip = canSkip;
        public int SkipParam = skipParam;
    }

    /// <summary>The story dialog panel is shown and asks for the request kept while it opened.</summary>
    public sealed class OpStoryDialogReady : KaDataOperate;

    /// <summary>The story dialog reports that a line ended (−1: the panel had no line).</summary>
    public sealed class OpStoryDialogEnd(int dialogId) : KaDataOperate
    {
        public int DialogId = dialogId;
    }

    /// <summary>The story dialog's skip button was pressed.</summary>
    public sealed class OpStoryDialogSkip : KaDataOperate;

    /// <summary>A phase of a screen fade ended.</summary>
    public sealed class OpStoryEffEnd(OpStoryEffEnd.EndType type) : KaDataOperate
    {
        public enum EndType
        {
            None = 0,
            Change = 1,
            Finished = 2,
        }

        public EndType Type = type;
    }

    public sealed class EventShowStoryDialog(int dialogId) : KaDataEvent
    {
        public int DialogId = dialogId;
    }

    public sealed class EventShowStoryEffect(RuStoryEffectWrapper? effect) : KaDataEvent
    {
        public RuStoryEffectWrapper? Effect = effect;
    }

    public sealed class EventSetStorySkip(bool isCanSkip) : KaDataEvent
    {
        public bool IsCanSkip = isCanSkip;
    }

    /// <summary>The skip button was pressed; the parameter is the one the story was opened with.</summary>
    public sealed class EventStorySkip(int arg0) : KaDataEvent, IVSStorySkip
    {
        public int Arg0 = arg0;

        int IVSStorySkip.SkipParam => Arg0;

        /// <summary>True for a press of the skip button of the story opened with that parameter.</summary>
        public static bool Matches(KaDataEvent dataEvent, int arg0) => dataEvent is EventStorySkip skip && skip.Arg0 == arg0;
    }

    /// <summary>A story dialog row has ended (−1: the panel ended without a row).</summary>
    public sealed class EventDialogEnd(int dialogId) : KaDataEvent, IVSDialogEnd
    {
        public int DialogId = dialogId;

        int IVSDialogEnd.DialogId => DialogId;
    }

    /// <summary>A screen fade has finished.</summary>
    public sealed class EventEffectEnd : KaDataEvent;
}
