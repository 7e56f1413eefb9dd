using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>Name and picture of one experience-recovery kind; the amounts come from the server.</summary>
public sealed class RuCfgExpBackTab : KaCfgTab
{
    public string? Name { get; private set; }
    public string? IconName { get; private set; }
    public string? Level { get; private set; }
    public string? Exp { get; private set; }
    public int Siler { get; private set; }
    public int Diamond { get; private set; }

    // This table passes over titles it does not know without a warning.
    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "name": Name = cell; return true;
            case "iconName": IconName = cell; return true;
            case "level": Level = cell; return true;
            case "exp": Exp = cell; return true;
            case "silver": Siler = Int(cell); return true;
            case "diamonds": Diamond = Int(cell); return true;
            default: return true;
        }
    }
}
