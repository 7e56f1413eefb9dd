using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One closeness band, both ends included. Unknown titles are skipped silently.</summary>
public sealed class RuCfgFriendlyLevelTab : KaCfgTab
{
    public int Min;
    public int Max;
    /// <summary>Damage percentage in this band.</summary>
    public int Atk;
    public string? HelperBg;

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); break;
            case "friendlyLevel":
                var band = RuCellParts.Split(cell);
                Min = band.Int(0);
                Max = band.Int(1);
                break;
            case "atk": Atk = Int(cell); break;
            case "helperbg": HelperBg = cell; break;
        }
        return true;
    }
}
