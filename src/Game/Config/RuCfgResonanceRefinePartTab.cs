using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One resonance level (the row id).</summary>
public sealed class RuCfgResonanceRefinePartTab : KaCfgTab
{
    /// <summary>Which effect of the weapon's glow list the level shows, counted from 1.</summary>
    public int ResIndex { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "resIndex": ResIndex = Int(cell); return true;
            default: return false;
        }
    }
}
