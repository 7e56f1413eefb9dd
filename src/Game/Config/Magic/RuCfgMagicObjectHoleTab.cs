using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One magic-object hole. The value's title is "Value", with a capital letter.</summary>
public sealed class RuCfgMagicObjectHoleTab : KaCfgTab
{
    public int Type { get; private set; }
    public int Value { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "type": Type = Int(cell); return true;
            case "Value": Value = Int(cell); return true;
            default: return false;
        }
    }
}
