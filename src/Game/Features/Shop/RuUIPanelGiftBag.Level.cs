using Game.Core.Bag;
using Game.Core.Player;
using Game.Ui.Items;

namespace Game.Features.Shop;

// The level gifts tab: hero-level and peak-level gifts, untaken first, refilled by index after every change.
public sealed partial class RuUIPanelGiftBag
{
    private const int RowCells = 6;
    private static readonly Vector3 PeakTextAt = new(-34.99f, 7, 0), LevelTextAt = new(-98.2f, 7, 0);

    /// <summary>The widgets of one level gift row; its cells are numbered, so they are found by name.</summary>
    public sealed class LevelGiftItem : KaUIRow
    {
        [KaWidget("Label")] public KaUILabel? LblGetOrGeted;
        [KaWidget("BtnGetReward")] public KaUIButton? BtnGet;
        [KaWidget("LblTiShi")] public KaUILabel? Num;
        [KaWidget("SpriteIsGeted")] public KaUISprite? IsGet;
        [KaWidget("LblPeak")] public Transform? LblPeak;
        public List<RuUIItem> ItemList { get; private set; } = [];

        protected override void OnBound() =>
            ItemList = [.. Enumerable.Range(0, RowCells).Select(i => KaUIFind.Child("ItemTemplate" + i, Root)).OfType<Transform>().Select(Cell)];
    }

    [KaWidget("LevelScroll", Template = "LevelGiftItem")] private KaUIList<LevelGiftItem>? _levelRows;
    private List<GiftInfo> _levelGiftInfoList = new();

    /// <summary>The level gifts in display order.</summary>
    public IReadOnlyList<GiftInfo> LevelGifts => _levelGiftInfoList;

    public IReadOnlyList<LevelGiftItem> LevelRows => _levelRows?.Rows ?? [];

    private static RuUIItem Cell(Transform node)
    {
        var cell = new RuUIItem(node.GameObject, false, true, false);
        cell.RegisterClick(RuUIItem.OnItemClick);
        return cell;
    }

    private void BuildLevelGifts()
    {
        if (Table<RuCfgGiftBag>() is { } table)
            foreach (int id in table.GetTabKeys())
                if (table.TryGetTab(id) is { GiftType: RuGiftBagType.Level or RuGiftBagType.PeakLevel } row)
                    _levelGiftInfoList.Add(new GiftInfo(RuDataPlayer.GetItemState(id), row));
        SortLevelGiftList();
        FillLevelRows();
    }

    // Taken gifts go last; the rest keep their order.
    private void SortLevelGiftList() =>
        _levelGiftInfoList = [.. _levelGiftInfoList.Where(g => g.IsGeted != GetState.Geted), .. _levelGiftInfoList.Where(g => g.IsGeted == GetState.Geted)];

    private void FillLevelRows() => _levelRows?.Show(_levelGiftInfoList, InitInfo);

    private void InitInfo(LevelGiftItem item, GiftInfo gift)
    {
        bool peak = gift.giftTab.GiftType == RuGiftBagType.PeakLevel;
        item.LblPeak?.GameObject.SetActive(peak);
        item.Num?.CachedTransform.LocalPosition = peak ? PeakTextAt : LevelTextAt;
        item.Num?.Text = gift.giftTab.ExplainShow ?? "";
        bool taken = gift.IsGeted == GetState.Geted;
        item.BtnGet?.Visible = !taken;
        if (gift.IsGeted == GetState.Doing) item.BtnGet?.DisableButton();
        else item.BtnGet?.EnableButton();
        item.LblGetOrGeted?.Text = RuUITools.GetLanguage(taken ? "UICharge_Geted" : "UICharge_Get");
        item.IsGet?.Visible = taken;
        var items = gift.giftTab.ItemsFor(_dataPlayer?.Prof ?? RuCharJob.Monk) ?? [];
        for (var i = 0; i < items.Count && i < item.ItemList.Count; i++)
            item.ItemList[i].FillData(items[i].ItemId, items[i].Num, items[i].ItemLevel, items[i].ItemAttrLevel, false, false, false);
        // A gift of fewer items than the row has cells leaves the rest out rather than show them dark.
        for (var i = items.Count; i < item.ItemList.Count; i++) item.ItemList[i].SetVisible(false);
        if (item.BtnGet is not { } button) return;
        button.ClearAllListener();
        button.UserData = gift;
        button.AddListener(OnClickGetBtn);
    }

    private void OnClickGetBtn(object sender)
    {
        if (sender is not KaUIButton { UserData: GiftInfo { IsGeted: GetState.CanGet } gift }) return;
        if (_dataBag?.RestEquipBagNum(RuBagFullType.OpenGrid) > 0) DataManager.Operate<RuDataPlayer>(new RuDataPlayer.OpGetGiftBag { GiftId = gift.giftTab.Id });
        else RuUITools.AskToClearBag(RuUIPanelType.UIPanelGiftBag);
    }

    private void OnLevelGiftTaken(int giftId)
    {
        foreach (var gift in _levelGiftInfoList)
            if (gift.giftTab.Id == giftId) gift.IsGeted = GetState.Geted;
        SortLevelGiftList();
        FillLevelRows();
    }

    private void RereadLevelGifts()
    {
        foreach (var gift in _levelGiftInfoList) gift.IsGeted = RuDataPlayer.GetItemState(gift.giftTab.Id);
        SortLevelGiftList();
        FillLevelRows();
    }
}
