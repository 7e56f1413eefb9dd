using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One condition of an objective.</summary>
public sealed class RuCfgObjectiveConditionTab : KaCfgTab
{
    /// <summary>The objective the condition belongs to.</summary>
    public int Belong;
    /// <summary>A format whose "{0}" receives the condition's progress.</summary>
    public string? Desc;
    public string? DescFinish;

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "belong": Belong = Int(cell); return true;
            case "des": Desc = cell; return true;
            case "desFinish": DescFinish = cell; return true;
            default: return false;
        }
    }
}
