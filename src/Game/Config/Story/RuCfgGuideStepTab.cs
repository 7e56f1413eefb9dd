using System.Globalization;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One step of a guide: where it acts, the widget it points at and how, its dialog lines and when it is finished.</summary>
public sealed class RuCfgGuideStepTab : KaCfgTab
{
    public const int MaxStoryLines = 3;

    public bool IsInTown { get; private set; }
    public float DelayTime { get; private set; }
    public bool IsForce { get; private set; }
    public bool ShowMask { get; private set; }
    /// <summary>1 shows a highlight frame around the target.</summary>
    public int Highlight { get; private set; }
    /// <summary>Empty, or "offsetX_offsetY_width_height"; another count of pieces leaves the frame as it was.</summary>
    public string? HighlightSize { get; private set; }
    /// <summary>The frame <see cref="HighlightSize"/> asks for; none when the text is empty or has another count of pieces.</summary>
    public (Vector2 Offset, int Width, int Height)? HighlightFrame { get; private set; }
    public RuArrowRot ArrowRot { get; private set; }
    public int PanelId { get; private set; }
    public int PanelParam { get; private set; }
    public string? WidgetParent { get; private set; }
    /// <summary>"button", "toggle" or "listener".</summary>
    public string? WidgetType { get; private set; }
    public string? EventWidget { get; private set; }
    public string? Widget { get; private set; }
    /// <summary>Stored as written; the guide reports a number outside the conditions when it reaches the step.</summary>
    public RuGuideCompleteConditon FinishCond { get; private set; }
    public string? FinishParam { get; private set; }
    public int SoundId { get; private set; }
    public string? ArrawText { get; private set; }
    public int HeadId { get; private set; }
    public string? HeadName { get; private set; }
    public int StoryCount { get; private set; }
    private readonly string?[] _storyInfos = new string?[MaxStoryLines];
    private readonly int[] _storytimes = new int[MaxStoryLines];
    private readonly RuDirction[] _storyPoses = new RuDirction[MaxStoryLines];
    private readonly bool[] _canTouchs = new bool[MaxStoryLines];
    public IReadOnlyList<string?> StoryInfos => _storyInfos;
    public IReadOnlyList<int> Storytimes => _storytimes;
    public IReadOnlyList<RuDirction> StoryPoses => _storyPoses;
    public IReadOnlyList<bool> CanTouchs => _canTouchs;
    /// <summary>0 puts the skip button on the left, 1 on the right, anything else shows none.</summary>
    public int SkipStep { get; private set; }

    protected override void EndRecord(string[] titles, KaCfgRecord record)
    {
        // The dialog runtime indexes the three line arrays by this count.
        if (StoryCount < 0 || StoryCount > MaxStoryLines)
            throw new KaCfgCellException("storyCount", StoryCount.ToString(CultureInfo.InvariantCulture), RuCfgCells.Malformed("storyCount"));
    }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgGuideStepTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "IsInTown", (t, c) => t.IsInTown = Flag(c) },
        { "delayTime", (t, c) => t.DelayTime = Float(c) },
        { "IsForce", (t, c) => t.IsForce = Flag(c) },
        { "showMask", (t, c) => t.ShowMask = Flag(c) },
        { "highlight", (t, c) => t.Highlight = Int(c) },
        { "highlightSize", (t, c) => { t.HighlightSize = c.ToString(); t.HighlightFrame = ParseFrame(t.HighlightSize); } },
        { "arrawPos", (t, c) => t.ArrowRot = (RuArrowRot)Int(c) },
        { "panelID", (t, c) => t.PanelId = Int(c) },
        { "panelParam", (t, c) => t.PanelParam = Int(c) },
        { "widgetParent", (t, c) => t.WidgetParent = c.ToString() },
        { "widgetType", (t, c) => t.WidgetType = KaStringConvert.StringToString(c.ToString(), true) },
        { "eventWidget", (t, c) => t.EventWidget = c.ToString() },
        { "widget", (t, c) => t.Widget = c.ToString() },
        { "finishCond", (t, c) => t.FinishCond = (RuGuideCompleteConditon)Int(c) },
        { "finishParam", (t, c) => t.FinishParam = KaStringConvert.StringToString(c.ToString(), true) },
        { "soundId", (t, c) => t.SoundId = Int(c) },
        { "arrawText", (t, c) => t.ArrawText = c.ToString() },
        { "headId", (t, c) => t.HeadId = Int(c) },
        { "headName", (t, c) => t.HeadName = c.ToString() },
        { "storyCount", (t, c) => t.StoryCount = NonNegative<int>(c) },
        { "storyInfo1", (t, c) => t._storyInfos[0] = c.ToString() },
        { "storyInfo2", (t, c) => t._storyInfos[1] = c.ToString() },
        { "storyInfo3", (t, c) => t._storyInfos[2] = c.ToString() },
        { "storyTime1", (t, c) => t._storytimes[0] = Int(c) },
        { "storyTime2", (t, c) => t._storytimes[1] = Int(c) },
        { "storyTime3", (t, c) => t._storytimes[2] = Int(c) },
        { "storyPos1", (t, c) => t._storyPoses[0] = (RuDirction)Int(c) },
        { "storyPos2", (t, c) => t._storyPoses[1] = (RuDirction)Int(c) },
        { "storyPos3", (t, c) => t._storyPoses[2] = (RuDirction)Int(c) },
        { "canTouch1", (t, c) => t._canTouchs[0] = Flag(c) },
        { "canTouch2", (t, c) => t._canTouchs[1] = Flag(c) },
        { "canTouch3", (t, c) => t._canTouchs[2] = Flag(c) },
        { "skipStep", (t, c) => t.SkipStep = Int(c) },
    };

    // Read at load, so a frame of four pieces that are not numbers is reported with its row.
    private static (Vector2 Offset, int Width, int Height)? ParseFrame(string cell)
    {
        string[] pieces = cell.Split('_');
        if (pieces.Length != 4)
            return null;
        return (new Vector2(Float(pieces[0]), Float(pieces[1])), Int(pieces[2]), Int(pieces[3]));
    }
}
