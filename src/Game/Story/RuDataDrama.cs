using Game.Framework;

namespace Game.Story;

/// <summary>The story drama data module (data type 3): story lines, skip offers and screen fades, and their reports.</summary>
public partial class RuDataDrama() : KaDataModule(RuDataType.Drama)
{
    /// <summary>Shows one story dialog row.</summary>
    public sealed class OpShowDialog(int dialogId) : KaDataOperate
    {
        public int DialogId = dialogId;
    }

    /// <summary>Closes the story dialog panel.</summary>
    public sealed class OpCloseDialog : KaDataOperate;

    /// <summary>Opens the story dialog panel, with the skip button when it can be skipped; a press reports the parameter.</summary>
    public sealed class OpSetStory(bool canSkip, int skipParam) : KaDataOperate
    {
        public bool CanSkip = canSkip;
        public int SkipParam = skipParam;
    }

    /// <summary>The story dialog reports that a dialog ended.</summary>
    public sealed class OpStoryDialogEnd(int dialogId) : KaDataOperate
    {
        public int DialogId = dialogId;
    }

    /// <summary>A story dialog row has ended (−1: the panel ended without a row).</summary>
    public sealed class EventDialogEnd(int dialogId) : KaDataEvent
    {
        public int DialogId = dialogId;
    }

    /// <summary>The skip button was pressed; the parameter is the one the story was opened with.</summary>
    public sealed class EventStorySkip(int arg0) : KaDataEvent
    {
        public int Arg0 = arg0;
    }

    /// <summary>A screen fade has ended.</summary>
    public sealed class EventEffectEnd : KaDataEvent;
}
