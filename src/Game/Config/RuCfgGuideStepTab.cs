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
    public string?[] StoryInfos { get; private set; } = new string?[MaxStoryLines];
    public int[] Storytimes { get; private set; } = new int[MaxStoryLines];
    public RuDirction[] StoryPoses { get; private set; } = new RuDirction[MaxStoryLines];
    public bool[] CanTouchs { get; private set; } = new bool[MaxStoryLines];
    /// <summary>0 puts the skip button on the left, 1 on the right, anything else shows none.</summary>
    public int SkipStep { get; private set; }

    public override void Read(string[] titles, string[] segments)
    {
        StoryInfos = new string?[MaxStoryLines];
        Storytimes = new int[MaxStoryLines];
        StoryPoses = new RuDirction[MaxStoryLines];
        CanTouchs = new bool[MaxStoryLines];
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
            case "storyInfo1": StoryInfos[0] = cell; return true;
            case "storyInfo2": StoryInfos[1] = cell; return true;
            case "storyInfo3": StoryInfos[2] = cell; return true;
            case "storyTime1": Storytimes[0] = Int(cell); return true;
            case "storyTime2": Storytimes[1] = Int(cell); return true;
            case "storyTime3": Storytimes[2] = Int(cell); return true;
            case "storyPos1": StoryPoses[0] = (RuDirction)Int(cell); return true;
            case "storyPos2": StoryPoses[1] = (RuDirction)Int(cell); return true;
            case "storyPos3": StoryPoses[2] = (RuDirction)Int(cell); return true;
            case "canTouch1": CanTouchs[0] = Flag(cell); return true;
            case "canTouch2": CanTouchs[1] = Flag(cell); return true;
            case "canTouch3": CanTouchs[2] = Flag(cell); return true;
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
