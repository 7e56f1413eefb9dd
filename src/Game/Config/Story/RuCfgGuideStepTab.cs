using System.Globalization;
using System.Numerics;
using Game.Framework.Config;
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

    public override void Read(string[] titles, string[] segments)
    {
        base.Read(titles, segments);
        // The dialog runtime indexes the three line arrays by this count.
        if (StoryCount < 0 || StoryCount > MaxStoryLines)
            throw new KaCfgCellException("storyCount", StoryCount.ToString(CultureInfo.InvariantCulture), RuCfgCells.Malformed("storyCount"));
    }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "IsInTown": IsInTown = Flag(cell); return true;
            case "delayTime": DelayTime = Float(cell); return true;
            case "IsForce": IsForce = Flag(cell); return true;
            case "showMask": ShowMask = Flag(cell); return true;
            case "highlight": Highlight = Int(cell); return true;
            case "highlightSize":
                HighlightSize = cell;
                HighlightFrame = ParseFrame(cell);
                return true;
            case "arrawPos": ArrowRot = (RuArrowRot)Int(cell); return true;
            case "panelID": PanelId = Int(cell); return true;
            case "panelParam": PanelParam = Int(cell); return true;
            case "widgetParent": WidgetParent = cell; return true;
            case "widgetType": WidgetType = KaStringConvert.StringToString(cell, true); return true;
            case "eventWidget": EventWidget = cell; return true;
            case "widget": Widget = cell; return true;
            case "finishCond": FinishCond = (RuGuideCompleteConditon)Int(cell); return true;
            case "finishParam": FinishParam = KaStringConvert.StringToString(cell, true); return true;
            case "soundId": SoundId = Int(cell); return true;
            case "arrawText": ArrawText = cell; return true;
            case "headId": HeadId = Int(cell); return true;
            case "headName": HeadName = cell; return true;
            case "storyCount": StoryCount = Int(cell); return true;
            case "storyInfo1": _storyInfos[0] = cell; return true;
            case "storyInfo2": _storyInfos[1] = cell; return true;
            case "storyInfo3": _storyInfos[2] = cell; return true;
            case "storyTime1": _storytimes[0] = Int(cell); return true;
            case "storyTime2": _storytimes[1] = Int(cell); return true;
            case "storyTime3": _storytimes[2] = Int(cell); return true;
            case "storyPos1": _storyPoses[0] = (RuDirction)Int(cell); return true;
            case "storyPos2": _storyPoses[1] = (RuDirction)Int(cell); return true;
            case "storyPos3": _storyPoses[2] = (RuDirction)Int(cell); return true;
            case "canTouch1": _canTouchs[0] = Flag(cell); return true;
            case "canTouch2": _canTouchs[1] = Flag(cell); return true;
            case "canTouch3": _canTouchs[2] = Flag(cell); return true;
            case "skipStep": SkipStep = Int(cell); return true;
            default: return false;
        }
    }

    // Read at load, so a frame of four pieces that are not numbers is reported with its row.
    private static (Vector2 Offset, int Width, int Height)? ParseFrame(string cell)
    {
        string[] pieces = cell.Split('_');
        if (pieces.Length != 4)
            return null;
        return (new Vector2(Float(pieces[0]), Float(pieces[1])), Int(pieces[2]), Int(pieces[3]));
    }
}
