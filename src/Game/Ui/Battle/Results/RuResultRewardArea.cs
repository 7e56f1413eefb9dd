using Engine;
using Engine.Ui;
using Game.Config;
using Game.Framework.Ui;
using Game.Ui.Items;

namespace Game.Ui.Battle.Results;

/// <summary>
/// The item area of the win and success results: the "RewardList" scroll list whose "Grid" gets copies of its
/// "RewardItem" template, each a bag cell that clicks to the item's detail.
/// </summary>
public sealed class RuResultRewardArea
{
    private readonly List<RuUIBagItem> _cells = new();
    private readonly GameObject? _grid;
    private readonly GameObject? _template;

    public RuResultRewardArea(Transform? panelRoot)
    {
        if (KaUIFind.Child("RewardList", panelRoot) is { } list) List = new KaUIScrollList("RewardList", list);
        _grid = KaUIFind.Node("Grid", List?.CachedTransform);
        _template = KaUIFind.Node("RewardItem", List?.CachedTransform);
    }

    public KaUIScrollList? List { get; }

    /// <summary>The cells made so far, in the order they were made.</summary>
    public IReadOnlyList<RuUIBagItem> Cells => _cells;

    /// <summary>Cell <paramref name="index"/> filled with the reward: an existing cell is reused, the next one is made; none without a grid or template.</summary>
    public RuUIBagItem? Fill(int index, RuResultReward reward)
    {
        if (index >= _cells.Count)
        {
            if (_grid is null || _template is null) return null;
            var go = UiHierarchy.AddChild(_grid, _template);
            go.SetActive(true);
            var made = new RuUIBagItem(go, false, false, true);
            made.RegisterClick(RuUIItem.OnItemClick);
            _cells.Add(made);
        }
        var cell = _cells[index];
        cell.FillData(reward.BagIndex, (RuItemBagType)reward.BagType, reward.ItemNum);
        return cell;
    }

    public void HideAll()
    {
        foreach (var cell in _cells) cell.SetVisible(false);
    }

    public void DestroyAll()
    {
        foreach (var cell in _cells) EngineObject.Destroy(cell.Go);
        _cells.Clear();
    }

    /// <summary>The item table row of a reward that lies outside the bag, or none.</summary>
    public static RuCfgItemTab? OutsideBagRow(RuResultReward reward) =>
        reward.BagType == RuResultReward.OutsideBag ? RuUIPanelFightSkill.Config<RuCfgItem>(RuCfgItem.Id)?.TryGetTab(reward.ItemId) : null;
}
