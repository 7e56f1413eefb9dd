using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The effects of one weapon model (the row id), one per resonance stage in order.</summary>
public sealed class RuCfgWeaponEffectTab : KaCfgTab
{
    public IReadOnlyList<int> EffectResIds { get; private set; } = [];

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgWeaponEffectTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "effectResIds", (t, c) => t.EffectResIds = IntList(c) },
    };
}
