using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One wing: a single model for every profession, shown on the hero's own avatar.</summary>
public sealed class RuCfgWingMainTab : RuCfgMagicMainTab
{
    public int ModelResId { get; private set; }
    public int WingType => TypeNumber;

    protected override bool ReadCell(string title, string cell)
    {
        if (title != "modelResId") return base.ReadCell(title, cell);
        ModelResId = Int(cell);
        return true;
    }
}
