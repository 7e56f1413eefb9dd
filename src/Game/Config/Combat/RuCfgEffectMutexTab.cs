using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>Effects that one effect removes. Loaded with the other tables; nothing reads it yet.</summary>
public sealed class RuCfgEffectMutexTab : KaCfgTab
{
    public IReadOnlyList<int> RemoveEffects { get; private set; } = [];

    protected override KaCfgColumns Columns => ColumnReaders;

    // Unknown titles are skipped without a warning in this table.
    private static readonly KaCfgColumns<RuCfgEffectMutexTab> ColumnReaders = new(_ => KaCfgColumns<RuCfgEffectMutexTab>.Ignored)
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "removeEffects", (t, c) => t.RemoveEffects = IntList(c) },
    };
}
