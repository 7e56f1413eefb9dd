using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One partner.</summary>
public sealed class RuCfgPartnerMainTab : KaCfgTab
{
    public string IconName { get; private set; } = "";
    /// <summary>Sound ids of the partner's voices.</summary>
    public IReadOnlyList<int> RandomVoice { get; private set; } = [];

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "iconName": IconName = cell; return true;
            case "randomVoice": RandomVoice = IntList(cell); return true;
            default: return false;
        }
    }
}
