using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>Effects that one effect removes. Loaded with the other tables; nothing reads it yet.</summary>
public sealed class RuCfgEffectMutexTab : KaCfgTab
{
    public IReadOnlyList<int> RemoveEffects { get; private set; } = [];

    /// <summary>Unknown titles are skipped without a warning in this table.</summary>
    protected override bool ReadCell(string title, string cell)
    {
        if (title == "id") Id = Int(cell);
        else if (title == "removeEffects") RemoveEffects = IntList(cell);
        return true;
    }
}
