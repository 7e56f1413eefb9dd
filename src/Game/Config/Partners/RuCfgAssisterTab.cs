using Game.Framework.Config;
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

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "gameModuleName": GameModuleName = cell; return true;
            case "gameModuleIcon": GameModuleIcon = cell; return true;
            case "desc": Desc = cell; return true;
            case "panelID": PanelId = Int(cell); return true;
            case "panelParam": PanelParam = ReadPanelParam(cell); return true;
            case "gameModuleId": GameModuleId = Int(cell); return true;
            case "num": MarkMulti = Int(cell); return true;
            default: return false;
        }
    }

    // The argument must always be an integer, so a cell that is not one is refused when the table loads, not when clicked.
    private static string ReadPanelParam(string cell)
    {
        string text = KaStringConvert.StringToString(cell, true);
        Int(text);
        return text;
    }
}
