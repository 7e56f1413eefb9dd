/*
 * Fills the level gift list and sends a take when a row's button is clicked. BuildLevelGifts
 * gathers the gifts, sorts them and has _levelRows follow the list with InitInfo as row filler.
 * OnClickGetBtn finds its gift in the button's UserData, which InitInfo sets, and sends the take
 * to the player module without changing the row itself. SortLevelGiftList orders the shared
 * _levelGiftInfoList again when player events call for it.
 */
using Game.Core.Bag;
using Game.Core.Player;
using Game.Ui.Items;

namespace Game.Features.Shop;

// The level gifts tab: hero-level and peak-level gifts, untaken first, following the states the player holds.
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

        /// <summary>
        /// A cell node that is missing is dropped, not kept as null, so the list can be shorter
        /// than RowCells and later cells move up one index.
        /// </summary>
        protected override void OnBound() =>
            ItemList = [.. Enumerable.Range(0, RowCells).Select(i => KaUIFind.Child("ItemTemplate" + i, Root)).OfType<Transform>().Select(Cell)];
    }

    [KaWidget("LevelScroll", Template = "LevelGiftItem")] private KaUIList<LevelGiftItem>? _levelRows;
    private KaObservableList<GiftInfo>? _levelGiftInfoList;

    /// <summary>The level gifts in display order.</summary>
    public IReadOnlyList<GiftInfo> LevelGifts => (IReadOnlyList<GiftInfo>?)_levelGiftInfoList ?? [];

    public IReadOnlyList<LevelGiftItem> LevelRows => _levelRows?.Rows ?? [];

    private static RuUIItem Cell(Transform node)
    {
        var cell = new RuUIItem(node.GameObject, false, true, false);
        cell.RegisterClick(RuUIItem.OnItemClick);
        return cell;
    }

    private void BuildLevelGifts()
    {
        _levelGiftInfoList = GiftsOf(RuGiftBagType.Level, RuGiftBagType.PeakLevel);
        // Sorted before the rows follow the list, so their first fill already has the taken gifts
        // last.
        SortLevelGiftList();
        _levelRows?.Follow(_levelGiftInfoList, InitInfo);
    }

    private void SortLevelGiftList()
    {
        if (_levelGiftInfoList is { } gifts) PutTakenLast(gifts);
    }

    private void InitInfo(LevelGiftItem item, GiftInfo info)
    {
        var (gift, state) = (info.giftTab, info.IsGeted);
        bool peak = gift.GiftType == RuGiftBagType.PeakLevel;
        item.LblPeak?.GameObject.SetActive(peak);
        item.Num?.CachedTransform.LocalPosition = peak ? PeakTextAt : LevelTextAt;
        item.Num?.Text = gift.ExplainShow ?? "";
        bool taken = state == GetState.Geted;
        item.BtnGet?.Visible = !taken;
        // A gift still in Doing keeps its button in view but disabled with a reason; a taken one
        // has its button hidden above.
        if (state == GetState.Doing) item.BtnGet?.DisableButton(RuUITools.GetLanguage("UIGiftBag_LevelGiftLater", gift.ExplainShow ?? ""));
        else item.BtnGet?.EnableButton();
        item.LblGetOrGeted?.Text = RuUITools.GetLanguage(taken ? "UICharge_Geted" : "UICharge_Get");
        item.IsGet?.Visible = taken;
        var items = gift.ItemsFor(_dataPlayer?.Prof ?? RuCharJob.Monk) ?? [];
        // Stops at the shorter of the two, so items beyond the row's cells are not shown.
        for (var i = 0; i < items.Count && i < item.ItemList.Count; i++)
            item.ItemList[i].FillData(items[i].ItemId, items[i].Num, items[i].ItemLevel, items[i].ItemAttrLevel, false, false, false);
        // A gift of fewer items than the row has cells leaves the rest out rather than show them dark.
        for (var i = items.Count; i < item.ItemList.Count; i++) item.ItemList[i].SetVisible(false);
        if (item.BtnGet is not { } button) return;
        // InitInfo can run again on the same row; without clearing, one click would call the
        // handler once per fill.
        button.ClearAllListener();
        button.UserData = info;
        button.AddListener(OnClickGetBtn);
    }

    private void OnClickGetBtn(object sender)
    {
        // The state is read from the player at the click, so a gift taken since the row was filled
        // is ignored.
        if (sender is not KaUIButton { UserData: GiftInfo { IsGeted: GetState.CanGet } gift }) return;
        // With no bag data the comparison is false, so the player is asked to clear the bag and
        // nothing is sent.
        if (_dataBag?.RestEquipBagNum(RuBagFullType.OpenGrid) > 0) DataManager.Operate<RuDataPlayer>(new RuDataPlayer.OpGetGiftBag { GiftId = gift.giftTab.Id });
        else RuUITools.AskToClearBag(RuUIPanelType.UIPanelGiftBag);
    }
}
