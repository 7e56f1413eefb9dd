using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The items the profession-test battle shows to heroes whose level lies in the row's range.</summary>
public sealed class RuCfgProfTestTab : KaCfgTab
{
    public IReadOnlyList<RuItemWrapper> ShowItems { get; private set; } = [];

    /// <summary>Lowest level of the range, included.</summary>
    public int MinLevel { get; set; }

    /// <summary>Highest level of the range, included.</summary>
    public int MaxLevel { get; set; }

    public bool Holds(int level) => MinLevel <= level && level <= MaxLevel;

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "LevelMin": MinLevel = Int(cell); return true;
            case "LevelMax": MaxLevel = Int(cell); return true;
            case "showItem": ShowItems = RuItemWrapper.ParaseList(cell); return true;
            default: return false;
        }
    }
}
