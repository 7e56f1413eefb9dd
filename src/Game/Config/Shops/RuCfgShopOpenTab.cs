using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The opening level of one shop kind (the row id).</summary>
public sealed class RuCfgShopOpenTab : KaCfgTab
{
    public string? Name;
    /// <summary>Lowest hero level at which the shop opens.</summary>
    public int OpenLevel;

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgShopOpenTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "name", (t, c) => t.Name = c.ToString() },
        { "openLevel", (t, c) => t.OpenLevel = Int(c) },
    };
}
