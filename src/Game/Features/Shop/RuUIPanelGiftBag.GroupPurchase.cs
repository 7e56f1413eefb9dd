/*
 * Lists the purchase groups, each with a bar and boxes, and a view for the content of one box.
 * BuildGroupPurchase fills the rows from the table once; later RefreshGroup updates box states and
 * charge lines, and ShowPeopleCount moves the bars. A view button carries its gift and group rows,
 * which OnclickBtnView passes to ItemView.Show, and OnTakePurchaseBox reads them back from the
 * view. Two measures are in play: the number of charging players and the hero's own charge total.
 */
using Game.Core.Player;
using Game.Platform;

namespace Game.Features.Shop;

// The group purchase tab: the server's count of first-charging players opens each group's boxes at its thresholds;
// a box is taken by a hero whose own charge total reaches the box's amount.
public sealed partial class RuUIPanelGiftBag
{
    /// <summary>
    /// Bar positions of the five boxes, as fractions of its length. The gaps differ (0.18, then 0.2
    /// three times, then 0.22), so SliderValue takes each width from neighbouring marks.
    /// </summary>
    private static readonly float[] SliderMarks = [0.18f, 0.38f, 0.58f, 0.78f, 1f];

    /// <summary>One box of a group: its state, the people it needs, its two looks, the takeable effect and its view button.</summary>
    public sealed class BoxInfo(RuCfgGiftBagTab gift, RuCfgGroupPurchaseTab group) : KaUIPart
    {
        [KaWidget("LblState")] public KaUILabel? LblState;
        [KaWidget("LblNum")] public KaUILabel? LblNeedNum;
        [KaWidget("BoxOpen")] public KaUISprite? BoxOpen;
        [KaWidget("Boxclose")] public KaUISprite? BoxClose;
        [KaWidget("ButtonView")] public KaUIButton? BtnView;
        [KaWidget("ParticlePoint")] public GameObject? ParticlePoint;
        public readonly RuCfgGiftBagTab GiftTab = gift;
        public readonly RuCfgGroupPurchaseTab GroupTab = group;

        protected override void OnBound()
        {
            // The button carries both table rows, so one shared listener can tell which box was
            // pressed.
            BtnView?.UserData = GiftTab;
            BtnView?.ReserveUserData = GroupTab;
        }

        public void SetLooks(string? closedSprite, string? openSprite)
        {
            // A missing sprite name leaves the look the widget already has.
            if (closedSprite is not null) BoxClose?.SetSprite(closedSprite);
            if (openSprite is not null) BoxOpen?.SetSprite(openSprite);
        }

        /// <summary>
        /// Asked anew on each read, so FillData and callers see the current state; FillData reads
        /// it once to keep its widgets consistent.
        /// </summary>
        public GetState State => RuDataPlayer.GetItemState(GiftTab.Id);

        public void FillData()
        {
            var state = State;
            ParticlePoint?.SetActive(state == GetState.CanGet);
            BoxClose?.Visible = state != GetState.Geted;
            BoxOpen?.Visible = state == GetState.Geted;
            LblNeedNum?.Visible = state == GetState.Doing;
            // For these gifts RoleLevel holds the number of charging players the box needs, not a
            // hero level; ItemView.Show compares it with the people count.
            LblNeedNum?.Text = GiftTab.RoleLevel.ToString();
            LblState?.Visible = state != GetState.Doing;
            if (state != GetState.Doing) LblState?.Text = RuUITools.GetLanguage(state == GetState.CanGet ? "UIGroupPurchase_receive" : "UIGroupPurchase_received");
        }
    }

    /// <summary>One group row: its bar, boxes, title and the charge it still asks for.</summary>
    public sealed class GroupPurchase : KaUIRow
    {
        [KaWidget("Slider")] public KaUISlider? Slider;
        [KaWidget("LblTitle")] public KaUILabel? TitleLbl;
        [KaWidget("LblChargeProgress")] public KaUILabel? TishiMoney;
        /// <summary>
        /// Holds only boxes that have both a gift row and a node, so an index here can differ from
        /// the index in NeedPeople.
        /// </summary>
        public readonly List<BoxInfo> BoxArray = [];
        public RuCfgGroupPurchaseTab? GroupInfo { get; private set; }

        // The boxes are numbered nodes, so each is found by name and bound on its own.
        public void Fill(RuCfgGroupPurchaseTab group, KaUIMsgListener onView)
        {
            GroupInfo = group;
            BoxArray.Clear();
            TitleLbl?.Text = group.TitleShow ?? "";
            // Thresholds must rise strictly from above 0; 10, 30, 30 is logged because the last
            // does not rise. The row is filled all the same.
            if (group.NeedPeople is { Count: > 0 } thresholds && (thresholds[0] <= 0 || thresholds.Zip(thresholds.Skip(1)).Any(p => p.Second <= p.First)))
                KaDebug.LogError("GroupPurchase {0}: its people thresholds do not rise from above 0", group.Id);
            var gifts = Table<RuCfgGiftBag>();
            var needs = group.NeedPeople ?? [];
            for (var i = 0; i < needs.Count; i++)
            {
                var box = KaUIFind.Child("BoxItem" + i, Root);
                // A gift list shorter than the thresholds gives id 0 for the rest; if no gift row
                // has that id, the box is logged and hidden below.
                int giftId = group.GiftBagId is { } ids && i < ids.Count ? ids[i] : 0;
                if (gifts?.TryGetTab(giftId) is not { } gift)
                {
                    KaDebug.LogError("GroupPurchase {0}: box {1} names no GiftBag row {2}", group.Id, i, giftId);
                    box?.GameObject.SetActive(false);
                    continue;
                }
                if (box is null) continue;
                var info = new BoxInfo(gift, group);
                // Binding comes before the looks, the listener and the data, since until then the
                // widget fields are null and those calls would do nothing.
                info.Bind(box);
                info.SetLooks(group.CloseBoxName?.ElementAtOrDefault(i), group.OpenedBoxName?.ElementAtOrDefault(i));
                info.BtnView?.AddListener(onView);
                info.FillData();
                BoxArray.Add(info);
            }
            // The row holds a place for every box the bar can mark; a group with fewer leaves the rest empty.
            for (int i = needs.Count; KaUIFind.Child("BoxItem" + i, Root) is { } spare; i++) spare.GameObject.SetActive(false);
        }

        public void ShowChargeProgress(int chargeCount)
        {
            // GroupInfo is set by Fill, so a row that has not been filled ignores the call.
            if (GroupInfo is not { } group) return;
            // The line disappears once the hero's total reaches Consume: with 100 asked, 99 still
            // shows it and 100 hides it.
            TishiMoney?.Visible = chargeCount < group.Consume;
            if (chargeCount < group.Consume) TishiMoney?.Text = RuUITools.GetLanguage("UIGroupPurchase_recharge", chargeCount, group.Consume);
        }

        public void ChangeSlider(int people) => Slider?.Value = SliderValue(people, GroupInfo?.NeedPeople ?? []);
    }

    /// <summary>
    /// Where the bar stands for a people count over the thresholds, between its five marks. Thresholds that do not
    /// rise (a first one of 0, two equal ones) would divide by nothing; the bar then stands at the mark reached.
    /// </summary>
    public static float SliderValue(int people, IReadOnlyList<int> thresholds)
    {
        // Finds the first threshold not yet passed. A count equal to a threshold stops there,
        // which puts the bar exactly on that threshold's mark.
        int i = 0;
        while (i < thresholds.Count && thresholds[i] < people) i++;
        // Past the last threshold the bar is full, even for a group with fewer than five boxes. An
        // empty threshold list also gives 1.
        if (i >= thresholds.Count || i >= SliderMarks.Length) return 1f;
        float width = i == 0 ? SliderMarks[0] : SliderMarks[i] - SliderMarks[i - 1];
        int from = i == 0 ? 0 : thresholds[i - 1];
        float start = i == 0 ? 0f : SliderMarks[i - 1];
        int span = thresholds[i] - from;
        // With thresholds 10 and 30, 20 people give i = 1, start 0.18, width 0.2 and span 20, so
        // 0.18 + 10 * 0.2 / 20 = 0.28. For i above 0 the loop guarantees a positive span; only a
        // first threshold of 0 or less reaches the guard, where 0 people over a threshold of 0
        // give 0.18.
        return span <= 0 ? start + (people >= thresholds[i] ? width : 0f) : start + (people - from) * width / span;
    }

    /// <summary>The content of one box, with the button that takes it.</summary>
    public sealed class ItemView : KaUIPart
    {
        [KaWidget("ViewScroll", Template = "ItemTemplate")] private KaUIList<ItemCellRow>? _cells;
        [KaWidget("BtnGetPurchaseBox")] public KaUIButton? BtnGetPurchaseBox;
        [KaWidget("BtnCloseview")] public KaUIButton? BtnCloseView;
        public RuCfgGiftBagTab? GiftTab;
        public RuCfgGroupPurchaseTab? GroupTab;

        public bool IsShown => Visible;

        public void Show(RuCfgGiftBagTab gift, RuCfgGroupPurchaseTab group, RuDataPlayer? player)
        {
            Visible = true;
            (GiftTab, GroupTab) = (gift, group);
            // Each profession has its own item list; an unknown profession or missing player data
            // uses the Monk's.
            var items = (player?.Prof switch
            {
                RuCharJob.Monk => gift.ItemShowMonkey,
                RuCharJob.Soldier => gift.ItemShowsoldier,
                RuCharJob.Shooter => gift.ItemShowNone,
                RuCharJob.Mage => gift.ItemShowBone,
                _ => gift.ItemShowMonkey,
            }) ?? [];
            _cells?.Clear();
            _cells?.Show(items, (row, item) => row.Cell?.FillData(item.ItemId, item.Num, item.ItemLevel, item.ItemAttrLevel, false, false, false));
            if (BtnGetPurchaseBox is not { } take) return;
            var state = RuDataPlayer.GetItemState(gift.Id);
            take.Visible = state != GetState.Geted;
            // Enabled also in Doing once enough players have charged, so a hero whose own total is
            // too low can still press and be sent to charge by OnTakePurchaseBox. With RoleLevel
            // 50, 49 players leave it disabled and 50 enable it.
            if (state == GetState.CanGet || state == GetState.Doing && (player?.FirstChargePeopleNum ?? 0) >= gift.RoleLevel) take.EnableButton();
            else take.DisableButton("Not enough players have charged for this box yet");
        }

        public void Hide()
        {
            // GiftTab and GroupTab keep their last values; the next Show overwrites them.
            Visible = false;
            _cells?.Clear();
        }
    }

    [KaWidget("GroupScroll", Under = "GroupPurchase", Template = "GroupItem")] private KaUIList<GroupPurchase>? _groups;
    [KaWidget("ItemView", Under = "GroupPurchase")] private ItemView? _groupView;

    public IReadOnlyList<GroupPurchase> Groups => _groups?.Rows ?? [];

    public ItemView? GroupView => _groupView;

    private void BuildGroupPurchase()
    {
        if (Table<RuCfgGroupPurchase>() is { } table && _groups is { } groups)
        {
            // Keys whose row cannot be read are dropped, so each remaining row has a group to
            // fill.
            var rows = table.GetTabKeys().Select(table.TryGetTab).OfType<RuCfgGroupPurchaseTab>().ToList();
            groups.Show(rows, (row, group) =>
            {
                // Fill has to come first: ShowChargeProgress needs the GroupInfo it sets.
                row.Fill(group, OnclickBtnView);
                row.ShowChargeProgress(_dataPlayer?.ChargeCount ?? 0);
            });
        }
        _groupView?.BtnCloseView?.AddListener(_ => _groupView.Hide());
        _groupView?.BtnGetPurchaseBox?.AddListener(_ => OnTakePurchaseBox());
    }

    private void RefreshGroup()
    {
        // Updated before the tab test, so the mark stays current while another tab is open; the
        // rows below are redrawn only when their tab is selected.
        _groupPurchaseCanGet?.Visible = _dataPlayer?.CangetGroupPurchaseNum > 0;
        if (Toggle(GiftTab.groupPurchase)?.IsCheck != true) return;
        foreach (var group in Groups)
        {
            group.ShowChargeProgress(_dataPlayer?.ChargeCount ?? 0);
            foreach (var box in group.BoxArray) box.FillData();
        }
    }

    public const string PeopleRefusedKey = "UIGroupPurchase_PeopleRefused";

    private void ShowPeopleCount()
    {
        // Missing player data counts as 0 people, which also sets the bars below.
        int people = _dataPlayer?.FirstChargePeopleNum ?? 0;
        // A refused count is no count: the line says so instead of a number the server never gave.
        _lblPeopleNum?.Text = _dataPlayer?.FirstChargePeopleRefusal.Code is { } refused
            ? RuUITools.GetLanguage(PeopleRefusedKey, RuUITools.ResultText(refused))
            : RuUITools.GetLanguage("UIGroupPurchase_Title3", people);
        foreach (var group in Groups) group.ChangeSlider(people);
    }

    private void OnclickBtnView(object sender)
    {
        // Only a button carrying both a gift row and a group row opens the view; other senders are
        // ignored.
        if (sender is KaUIButton { UserData: RuCfgGiftBagTab gift, ReserveUserData: RuCfgGroupPurchaseTab group }) _groupView?.Show(gift, group, _dataPlayer);
    }

    private void OnTakePurchaseBox()
    {
        if (_groupView is not { GiftTab: { } gift, GroupTab: { } group } view) return;
        // The hero's own charge total is tested here, since the button was enabled by the people
        // count or the box state. Missing player data counts as 0.
        if ((_dataPlayer?.ChargeCount ?? 0) >= gift.NeedMoney)
        {
            // The view closes without waiting for an answer; the request uses the rows captured
            // above.
            view.Hide();
            DataManager.Operate<RuDataPlayer>(new RuDataPlayer.OpGetGroupPurchase { GroupId = group.Id, GiftId = gift.Id });
            return;
        }
        // Too low a total leads to a question instead of a request. Confirming opens the charge
        // panel and, unlike GoCharge, leaves the gift bag panel open.
        RuUITools.ShowTwoBtnAskTips(null, () =>
        {
            AudioManager.PlayUI((int)RuUISoundType.BigWindowOpen);
            PlatformSDK.Instance.OnEnterPayPage(PayPageReason);
            RuUITools.ShowPanel(RuUIPanelType.UIPanelCharge, null);
        }, "UI_Cancel", "UIShop_GoCharge", "UIShop_VipLevelLow");
    }
}
