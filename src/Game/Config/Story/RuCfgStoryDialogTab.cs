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

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgStoryDialogTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "group", (t, c) => t.Group = Int(c) },
        { "name", (t, c) => t.Name = c.ToString() },
        { "pic", (t, c) => t.Picture = Int(c) },
        { "pos", (t, c) => t.Pos = Int(c) },
        { "time", (t, c) => t.Time = Float(c) },
        { "canTouch", (t, c) => t.IsCanTouchOff = Flag(c) },
        { "dialog", (t, c) => t.Dialog = c.ToString() },
    };
}
