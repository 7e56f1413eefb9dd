using Game.Core.Bag;
using Game.Core.Player;
using Game.Ui.Items;

namespace Game.Features.Shop;

// The seven-day tab: one gift for each of the first seven login days, taken once its day is reached.
public sealed partial class RuUIPanelGiftBag
{
    private const int Days = 7, SevenDayCells = 6;

    /// <summary>One day of the seven: its button, day mark, taken and selected marks, and the icon of its first item.</summary>
    public sealed class DayButton : KaUIPart
    {
        [KaWidget("Btn")] public KaUIButton? BtnDay;
        [KaWidget("SprDay")] public KaUISprite? SprDay;
        [KaWidget("IsGet")] public KaUISprite? IsGet;
        [KaWidget("IsClick")] public KaUISprite? IsClick;
        [KaWidget("LblDay")] public KaUILabel? LblDay;
        [KaWidget("ItemIcon")] public KaUISprite? ItemIcon;
        [KaWidget("ItemMask")] public KaUISprite? ItemMask;
        [KaWidget("ItemColor")] public KaUISprite? ItemFrame;
    }

    private readonly DayButton?[] _dayButtonArray = new DayButton?[Days];
    private readonly RuUIItem?[] _sevendayAward = new RuUIItem?[SevenDayCells];
    [KaWidget("SevenDayReward")] private Transform? _sevendayRoot;
    [KaWidget("BGSlider", Under = "SevenDayReward")] private KaUISlider? _dayAwardSlider;
    [KaWidget("BtnGetReward", Under = "SevenDayReward")] private KaUIButton? _getDayReward;
    private int _curSevenDayRewardIndex = 1;

    /// <summary>The day whose award is shown, 1 to 7.</summary>
    public int ShownSevenDay => _curSevenDayRewardIndex;

    public IReadOnlyList<DayButton?> DayButtons => _dayButtonArray;

    public KaUIButton? SevenDayTakeButton => _getDayReward;

    private void BuildSevenDay()
    {
        _getDayReward?.AddListener(_ => OnClickGetReward());
        for (var i = 0; i < Days; i++)
        {
            // The days are numbered nodes, so each is found by name and bound on its own.
            if (KaUIFind.Child("Item" + i, _sevendayRoot) is not { } node) continue;
            var day = _dayButtonArray[i] = new DayButton();
            day.Bind(node);
            day.BtnDay?.UserData = i;
            day.BtnDay?.AddListener(OnClickDayBtn);
        }
        for (var i = 0; i < SevenDayCells; i++)
            if (KaUIFind.Child("ItemTemplate" + i, _sevendayRoot) is { } cell) _sevendayAward[i] = Cell(cell);
    }

    private static IEnumerable<RuCfgGiftBagTab> SevenDayRows(int day)
    {
        if (Table<RuCfgGiftBag>() is not { } table) yield break;
        foreach (int id in table.GetTabKeys())
            if (table.TryGetTab(id) is { GiftType: RuGiftBagType.SevenDay } row && row.RoleLevel == day) yield return row;
    }

    private bool DayTaken(int index) => _dataPlayer?.SevenDayRewardGetedArray is { } taken && index < taken.Length && taken[index];

    private int LoginDay => _dataPlayer?.LoginDay ?? 0;

    private void RefreshSevenDayPanel()
    {
        for (var i = 0; i < Days; i++)
        {
            _dayButtonArray[i]?.IsGet?.Visible = DayTaken(i);
            _dayButtonArray[i]?.ItemMask?.Visible = DayTaken(i);
        }
        RefreshSevenDayToggle();
        if (Enumerable.Range(0, Days).All(DayTaken)) return;
        var items = Table<RuCfgItem>();
        for (var i = 0; i < Days; i++)
        {
            if (_dayButtonArray[i] is not { } day) continue;
            foreach (var row in SevenDayRows(i + 1))
            {
                if (row.ItemsFor(_dataPlayer?.Prof ?? RuCharJob.Monk) is not [var first, ..]) continue;
                var itemRow = items?.TryGetTab(first.ItemId);
                if (itemRow is not null) day.ItemIcon?.SetAtlas(itemRow.IconAtlas);
                day.ItemIcon?.SetSprite(RuUITools.GetIconSpriteName(first.ItemId));
                day.ItemFrame?.SetSprite(RuUITools.GetItemFrameColor(itemRow, -1));
                if (i >= LoginDay) continue;
                day.SprDay?.DisGrayed();
                day.ItemIcon?.DisGrayed();
            }
        }
        // A slider without steps moves freely; its seven days then take six equal steps.
        int steps = _dayAwardSlider?.NumberOfSteps is > 0 and var s ? s : Days - 1;
        _dayAwardSlider?.Value = (LoginDay - 1) / (float)steps;
        RefreshSevenDayAward(LoginDay);
    }

    private void RefreshSevenDayAward(int day)
    {
        _curSevenDayRewardIndex = day;
        foreach (var row in SevenDayRows(day))
        {
            _getDayReward?.UserData = row;
            var items = row.ItemsFor(_dataPlayer?.Prof ?? RuCharJob.Monk) ?? [];
            for (var i = 0; i < SevenDayCells; i++)
            {
                if (_sevendayAward[i] is not { } cell) continue;
                if (i < items.Count) cell.FillData(items[i].ItemId, items[i].Num, items[i].ItemLevel, items[i].ItemAttrLevel, false, false, false);
                else cell.Go?.SetActive(false);
            }
            if (LoginDay < day || DayTaken(day - 1)) _getDayReward?.DisableButton(WhyNoSevenDayTake);
            else _getDayReward?.EnableButton();
        }
    }

    // The shown day's gift is taken already, or its login day has not come yet; offline no login day is counted at all,
    // so the day to wait for is not the reason.
    private string? WhyNoSevenDayTake()
    {
        var day = _curSevenDayRewardIndex;
        if (DayTaken(day - 1)) return RuUITools.GetLanguage("UIGiftBag_SevenDayTaken");
        if (LoginDay >= day) return null;
        return RuUITools.GetLanguage(NetManager?.IsPlayingOffline == true ? "UIGiftBag_SevenDayOffline" : "UIGiftBag_SevenDayLater", day);
    }

    private void SelectDay(int index)
    {
        for (var i = 0; i < Days; i++) _dayButtonArray[i]?.IsClick?.Visible = i == index;
        RefreshSevenDayAward(index + 1);
        _curSevenDayRewardIndex = index + 1;
    }

    private void OnClickDayBtn(object sender)
    {
        if (sender is KaUIButton { UserData: int index }) SelectDay(index);
    }

    // The lowest reached day not yet taken, else the first.
    private void SkipNearRewardCanGet() => SelectDay(FirstOpenDay(0) ?? 0);

    private int? FirstOpenDay(int from)
    {
        for (int i = from; i < Days; i++)
            if (i < LoginDay && !DayTaken(i)) return i;
        return null;
    }

    // After a take: the next open day after the one shown, else the first open one, else the one shown again.
    private void SelectNextSevenDay() => SelectDay(FirstOpenDay(_curSevenDayRewardIndex) ?? FirstOpenDay(0) ?? _curSevenDayRewardIndex - 1);

    private void OnClickGetReward()
    {
        if (_getDayReward?.UserData is not RuCfgGiftBagTab row) return;
        if (_dataBag?.RestEquipBagNum(RuBagFullType.OpenGrid) < 1)
        {
            RuUITools.ShowHintTipsByKey("TIPS_BagFull");
            return;
        }
        NetManager?.SendMsg(new PK_CS_GetSevenDayGift { Day = (sbyte)row.RoleLevel });
    }
}
