using Game.Ui.Items;

namespace Game.Core.Bag;

/// <summary>
/// The rewards just received, merged by bag place and best first, under a title by award type. It shows the bag's
/// common reward list once and empties it; after a treasure map it offers to use the next one.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelRewardsGet, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelRewardsGet(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int SoundShow = 503210;
    private const sbyte NotInBag = -1;

    [KaWidget("RewardList", Template = "ItemTemplate")] private KaUIList<RuUIItemCellRow>? _rewards;
    [KaWidget("Mask")] private GameObject? _mask;
    [KaWidget("Title")] private KaUISprite? _smallTitleSpr;
    [KaWidget("Title_01")] private KaUISprite? _bigTitleSpr;
    [KaWidget("ButtonOK")] private KaUIButton? _btnOK;
    private RuDataBag? _dataBag => Data<RuDataBag>();
    private int _expId;
    private RuAwardType _showAwardType = RuAwardType.Common;

    public IReadOnlyList<RuUIBagItem> Cells => [.. _rewards?.Rows.Select(r => r.Cell) ?? []];
    public string TitleSprite => _smallTitleSpr?.GetSpriteName() ?? "";
    public string BigTitleSprite => _bigTitleSpr?.GetSpriteName() ?? "";

    protected override void OnInitialize()
    {
        _expId = Table<RuCfgConst>()?.TryGetValue(RuConstsType.OffLineUseExpID) ?? 0;
        _btnOK?.AddListener(_ => Close());
        if (_mask is not null) Engine.Ui.UiEventListener.Get(_mask).Click = _ => Close();
        _rewards?.OnClick(row => ShowDetail(row.Cell));
    }

    private void Close() => KaGame.Instance.UIManager.Hide(PanelType);

    protected override bool TakesEscape => true;

    protected override void OnShow()
    {
        _showAwardType = ShowCmd switch
        {
            ValueTuple<RuAwardType, int> pair => pair.Item1,
            KeyValuePair<RuAwardType, int> pair => pair.Key,
            int value => value == -1 ? RuAwardType.ResetPartner : RuAwardType.Common,
            _ => RuAwardType.Common,
        };
        var title = _showAwardType switch
        {
            RuAwardType.ResetPartner => "ui_chongshnegchenggong",
            RuAwardType.TreasureMap => "ui_huodewupin",
            _ => "ui_lingquchenggong",
        };
        _smallTitleSpr?.SetSprite(title);
        _bigTitleSpr?.SetSprite(title);
        if (_dataBag is { CommonRewardList: { } rewards })
        {
            SetRewardList(Merge(rewards));
            KaGame.Instance.DataManager.Operate<RuDataBag>(new RuDataBag.OpClearRewardList { AwardType = RuAwardType.Common });
        }
        KaGame.Instance.AudioManager?.PlayUI(SoundShow);
    }

    protected override void OnHide()
    {
        if (_showAwardType != RuAwardType.TreasureMap || _dataBag is not { } bag) return;
        int mapId = bag.TryGetTreasureMapId();
        if (mapId < 1) return;
        RuUITools.ShowTwoBtnAskTips(null,
            () => KaGame.Instance.DataManager.Operate<RuDataBag>(new RuDataBag.OpUseTreasureMap { TreasureMapId = mapId }),
            "UI_Cancel", "UI_OK", "UIpreciousHunt_again");
    }

    /// <summary>Entries of one bag place become one, at the place of the first, with the counts summed.</summary>
    public static List<RuDataBag.RewardItem> Merge(IEnumerable<RuDataBag.RewardItem> rewards)
    {
        var merged = new List<RuDataBag.RewardItem>();
        foreach (var reward in rewards)
        {
            if (merged.Find(m => m.BagType == reward.BagType && m.BagIndex == reward.BagIndex) is { } same) same.ItemNum += reward.ItemNum;
            else merged.Add(new RuDataBag.RewardItem { BagType = reward.BagType, BagIndex = reward.BagIndex, ItemNum = reward.ItemNum });
        }
        return merged;
    }

    private void SetRewardList(List<RuDataBag.RewardItem> rewards)
    {
        if (_rewards is null) return;
        // Stable, so rewards the order cannot tell apart keep the order they came in.
        var sorted = rewards.OrderBy(r => r, Comparer<RuDataBag.RewardItem>.Create(CompareReward)).ToList();
        _rewards.Show(sorted, (row, reward) =>
        {
            row.ShowBagItem(reward.BagIndex, (RuItemBagType)reward.BagType, unchecked((int)reward.ItemNum));
            if (row.Cell.ItemId == _expId) row.Cell.OffLineRefreshNum();
        });
        _rewards.ScrollToStart();
        if (_rewards.Overflows) _rewards.ScrollToFraction(0f);
    }

    /// <summary>Currencies first, offline experience first among them, then by id; stacks by quality, best first, then by id, unknown items last.</summary>
    public int CompareReward(RuDataBag.RewardItem a, RuDataBag.RewardItem b)
    {
        bool aStack = a.BagType != NotInBag, bStack = b.BagType != NotInBag;
        if (aStack != bStack) return aStack ? 1 : -1;
        if (!aStack)
        {
            if (a.BagIndex == b.BagIndex) return 0;
            if (a.BagIndex == _expId) return -1;
            if (b.BagIndex == _expId) return 1;
            return a.BagIndex.CompareTo(b.BagIndex);
        }
        int idA = ItemIdOf(a), idB = ItemIdOf(b);
        RuCfgItemTab? rowA = RowOf(idA), rowB = RowOf(idB);
        // A stack whose item cannot be found goes last, so the order stays one order whatever the pairs compared.
        if (rowA is null || rowB is null) return (rowA is null).CompareTo(rowB is null);
        if (rowA.ItemQualityV == rowB.ItemQualityV) return idA.CompareTo(idB);
        return rowB.ItemQualityV.CompareTo(rowA.ItemQualityV);
    }

    private static RuCfgItemTab? RowOf(int itemId) => itemId > 0 ? Table<RuCfgItem>()?.GetTab(itemId) : null;

    private int ItemIdOf(RuDataBag.RewardItem reward) => _dataBag?.GetRewardItemId(reward) ?? 0;

    private static void ShowDetail(RuUIBagItem cell)
    {
        KaGame.Instance.DataManager.Operate<RuDataBag>(new RuDataBag.OpShowItemUIBag
        {
            ItemId = cell.ItemId, BagIndex = (short)cell.BagIndex, ItemGuid = cell.ItemGUID, BagType = cell.BagType, ShowBtns = false, IsCompare = false, IsRole = false,
        });
    }
}
