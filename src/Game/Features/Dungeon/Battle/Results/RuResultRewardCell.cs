using Game.Ui.Items;

namespace Game.Features.Dungeon.Battle.Results;

/// <summary>
/// A reward of the result panels: a bag cell on a copy of the "RewardItem" template of their "RewardList".
/// </summary>
public sealed class RuResultRewardCell() : RuUICellRow<RuUIBagItem>(go => new RuUIBagItem(go, false, false, true))
{
    public const string List = "RewardList";
    public const string Template = "RewardItem";

    /// <summary>
    /// Shows <paramref name="rewards"/> on the list's cells, reusing the cells made before, from the first; a row that
    /// fits the list stands centred under its caption, a longer one starts at the left and scrolls. A cell clicks to
    /// its item's detail.
    /// </summary>
    public static void ShowAll(KaUIList<RuResultRewardCell>? list, IReadOnlyList<RuResultReward> rewards)
    {
        if (list is null) return;
        list.OnClick(row => row.Cell.ShowDetail());
        list.Show(rewards, (row, reward) => row.Cell.FillData(reward.BagIndex, (RuItemBagType)reward.BagType, reward.ItemNum));
        list.CentreWhenItFits();
    }

    /// <summary>The cells the list shows, in order.</summary>
    public static IReadOnlyList<RuUIBagItem> Shown(KaUIList<RuResultRewardCell>? list) => list?.Shown.Select(row => row.Cell).ToList() ?? [];

    /// <summary>The item table row of a reward that lies outside the bag, or none.</summary>
    public static RuCfgItemTab? OutsideBagRow(RuResultReward reward) =>
        reward.BagType == RuResultReward.OutsideBag ? Table<RuCfgItem>()?.TryGetTab(reward.ItemId) : null;
}
