using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One wing: a single model for every profession, shown on the hero's own avatar.</summary>
public sealed class RuCfgWingMainTab : RuCfgMagicMainTab
{
    public int ModelResId { get; private set; }
    public int WingType => TypeNumber;

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgWingMainTab> ColumnReaders = new(MagicMainColumns.ReaderOf)
    {
        { "modelResId", (t, c) => t.ModelResId = Int(c) },
    };
}
