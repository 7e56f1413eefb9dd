using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>What using a consumable item does; keyed by the item id.</summary>
public sealed class RuCfgConsumeItemTab : KaCfgTab
{
    /// <summary>Stored as written, without a check.</summary>
    public RuConsumeItemType ConsumeType { get; private set; }
    public IReadOnlyList<int>? ConsumeParams { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgConsumeItemTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "type", (t, c) => t.ConsumeType = (RuConsumeItemType)Int(c) },
        { "parameter", (t, c) => t.ConsumeParams = IntList(c) },
    };
}
