/*
 * Fills a pack's row by pairing column titles with readers that convert each cell and store it in
 * the row.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The contents of one pack, in display order.</summary>
public sealed class RuCfgPreferentialShopTab : KaCfgTab
{
    /// <summary>
    /// Stays null until the "rewardList" reader runs.
    /// </summary>
    public IReadOnlyList<RuItemWrapper>? ItemShow { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgPreferentialShopTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "rewardList", (t, c) => t.ItemShow = RuItemWrapper.ParaseList(c) },
    };
}
