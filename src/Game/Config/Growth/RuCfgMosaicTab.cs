using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The gem types one part accepts, in order; the gem panel offers the first two.</summary>
public sealed class RuCfgMosaicTab : KaCfgTab
{
    public int EquipPartVo { get; private set; }
    public IReadOnlyList<RuGemstoneType>? StoneTypes { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = EquipPartVo = Int(cell); return true;
            case "gemstone": StoneTypes = IntList(cell, ';').ConvertAll(type => (RuGemstoneType)type); return true;
            default: return false;
        }
    }
}
