using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>A treasure or weapon stage: one model in the scene and another for the panels.</summary>
public abstract class RuCfgMagicCarriedMainTab : RuCfgMagicMainTab
{
    public int ModelResId { get; private set; }
    public int UIModelResId { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgMagicCarriedMainTab> ColumnReaders = new(MagicMainColumns.ReaderOf)
    {
        { "modelResId", (t, c) => t.ModelResId = Int(c) },
        { "uiModelResId", (t, c) => t.UIModelResId = Int(c) },
    };
}
