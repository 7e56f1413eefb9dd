using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>A treasure or weapon stage: one model in the scene and another for the panels.</summary>
public abstract class RuCfgMagicCarriedMainTab : RuCfgMagicMainTab
{
    public int ModelResId { get; private set; }
    public int UIModelResId { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "modelResId": ModelResId = Int(cell); return true;
            case "uiModelResId": UIModelResId = Int(cell); return true;
            default: return base.ReadCell(title, cell);
        }
    }
}
