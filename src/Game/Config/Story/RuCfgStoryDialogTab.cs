using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One line of a scripted story dialog.</summary>
public sealed class RuCfgStoryDialogTab : KaCfgTab
{
    public int Group { get; private set; }
    /// <summary>Portrait texture resource id.</summary>
    public int Picture { get; private set; }
    /// <summary>0 left, 1 right; any other side shows no portrait.</summary>
    public int Pos { get; private set; }
    /// <summary>Speaker; "[player]" stands for the hero.</summary>
    public string? Name { get; private set; }
    /// <summary>Seconds the line stays; negative keeps it until it is ended.</summary>
    public float Time { get; private set; }
    public bool IsCanTouchOff { get; private set; }
    /// <summary>The line's text exactly as written.</summary>
    public string? Dialog { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "group": Group = Int(cell); return true;
            case "name": Name = cell; return true;
            case "pic": Picture = Int(cell); return true;
            case "pos": Pos = Int(cell); return true;
            case "time": Time = Float(cell); return true;
            case "canTouch": IsCanTouchOff = Flag(cell); return true;
            case "dialog": Dialog = cell; return true;
            default: return false;
        }
    }
}
