using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The opening level of one shop kind (the row id).</summary>
public sealed class RuCfgShopOpenTab : KaCfgTab
{
    public string? Name;
    /// <summary>Lowest hero level at which the shop opens.</summary>
    public int OpenLevel;

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "name": Name = cell; return true;
            case "openLevel": OpenLevel = Int(cell); return true;
            default: return false;
        }
    }
}
