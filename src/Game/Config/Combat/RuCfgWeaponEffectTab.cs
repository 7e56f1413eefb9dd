using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The effects of one weapon model (the row id), one per resonance stage in order.</summary>
public sealed class RuCfgWeaponEffectTab : KaCfgTab
{
    public IReadOnlyList<int> EffectResIds { get; private set; } = [];

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "effectResIds": EffectResIds = IntList(cell); return true;
            default: return false;
        }
    }
}
