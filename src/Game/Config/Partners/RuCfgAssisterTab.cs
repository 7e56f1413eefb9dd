using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One growth-helper entry: what it shows and the panel it opens.</summary>
public sealed class RuCfgAssisterTab : KaCfgTab
{
    private const string NoArgument = "-1";

    public string? GameModuleName { get; private set; }
    public string? GameModuleIcon { get; private set; }
    public string? Desc { get; private set; }
    public int PanelId { get; private set; }
    /// <summary>An integer in text, "-1" for none.</summary>
    public string? PanelParam { get; private set; }
    public int GameModuleId { get; private set; }
    public int MarkMulti { get; private set; }

    /// <summary>The argument handed to the panel, or none for "-1".</summary>
    public int? PanelArgument => PanelParam is null or NoArgument ? null : Int(PanelParam);

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgAssisterTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "gameModuleName", (t, c) => t.GameModuleName = c.ToString() },
        { "gameModuleIcon", (t, c) => t.GameModuleIcon = c.ToString() },
        { "desc", (t, c) => t.Desc = c.ToString() },
        { "panelID", (t, c) => t.PanelId = Int(c) },
        { "panelParam", (t, c) => t.PanelParam = ReadPanelParam(c.ToString()) },
        { "gameModuleId", (t, c) => t.GameModuleId = Int(c) },
        { "num", (t, c) => t.MarkMulti = Int(c) },
    };

    // The argument must always be an integer, so a cell that is not one is refused when the table loads, not when clicked.
    private static string ReadPanelParam(string cell)
    {
        string text = KaStringConvert.StringToString(cell, true);
        Int(text);
        return text;
    }
}
