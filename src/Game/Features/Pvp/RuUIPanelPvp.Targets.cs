using Engine;
using Game.Config;
using Game.Features.Dungeon;
using Game.Features.Player;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;
using Game.Ui.Items;
using BoxState = Game.Features.Dungeon.RuDataBattleCenter.PvpJoinRewardInfo.BoxState;

namespace Game.Features.Pvp;

// The participation targets: per kind of count a bar with boxes the hero claims when the count reaches them.
public sealed partial class RuUIPanelPvp
{
    public const int MaxBoxes = 5;
    private static readonly float[] BoxMarks = [0.18f, 0.38f, 0.58f, 0.78f, 1f];

    [KaWidget("GroupPurchase")] private GameObject? _groupPage;
    [KaWidget("GroupScroll")] private KaUIScrollList? _groupScroll;
    [KaWidget("BackBtn")] private KaUIButton? _groupBack;
    [KaWidget("EveryDayRewardBtn")] private KaUIButton? _everyDayBtn;
    [KaWidget("EveryDayRewardRedTip")] private KaUISprite? _everyDayRedTip;

    private readonly List<GroupPurchase> _groups = [];
    private ItemView? _itemView;

    public IReadOnlyList<GroupPurchase> Groups => _groups;
    public ItemView? BoxRewards => _itemView;
    public bool IsTargetPageShown => _groupPage is { ActiveSelf: true };

    /// <summary>The bar's fill: boxes sit at fixed marks and the count runs linearly between them; past the last target it is full.</summary>
    public static float ProgressOf(IReadOnlyList<int> targets, int count)
    {
        if (targets.Count == 0) return 0f;
        int k = 0;
        while (k < targets.Count && targets[k] < count) k++;
        if (k == targets.Count) return 1f;
        if (k >= MaxBoxes) return 0f;
        if (k == 0) return targets[0] == 0 ? BoxMarks[0] : count * BoxMarks[0] / targets[0];
        float width = BoxMarks[k] - BoxMarks[k - 1];
        int span = targets[k] - targets[k - 1];
        return span == 0 ? BoxMarks[k] : BoxMarks[k - 1] + (count - targets[k - 1]) * width / span;
    }

    private void InitJoinGetReward()
    {
        _everyDayBtn?.AddListener(_ => _groupPage?.SetActive(true));
        _groupBack?.AddListener(_ => _groupPage?.SetActive(false));
        _itemView = new ItemView(Child("ItemView"));
        if (KaGame.Instance.CfgManager?.GetConfig<RuCfgTargetGiftBag>(RuCfgTargetGiftBag.Id) is not { } table || _groupScroll is not { } list) return;
        var rows = table.GetTabKeys().Select(table.TryGetTab).OfType<RuCfgTargetGiftBagTab>().ToList();
        list.CreateItems(rows.Count, "GroupItem");
        for (var i = 0; i < rows.Count; i++)
            if (list.GetItem(i) is { } go) _groups.Add(new GroupPurchase(rows[i], go.Transform, _itemView));
        list.Reposition();
    }

    /// <summary>Boxes refilled; each bar takes the count of its own kind, matched by type whatever order the server lists them in.</summary>
    private void RefreshGroup()
    {
        if (_dataBattleCenter?.JoinRewardInfo is not { } join) return;
        foreach (var group in _groups)
        {
            group.FillBoxes(join);
            if (join.JoinTimesInfos.Find(e => e.Type == group.GroupInfoTab.Type) is { } entry) group.ChangeSlider(entry.Num);
        }
        bool claimable = join.IsCanGetReward();
        _everyDayRedTip?.Visible = claimable;
        if (claimable) _groupPage?.SetActive(true);
    }

    /// <summary>One kind of target: its bar, progress text and boxes.</summary>
    public sealed class GroupPurchase
    {
        public readonly RuCfgTargetGiftBagTab GroupInfoTab;
        public readonly KaUISlider? Slider;
        public readonly KaUILabel? LblProgress;
        public readonly List<BoxInfo> BoxArray = [];

        public GroupPurchase(RuCfgTargetGiftBagTab row, Transform go, ItemView view)
        {
            GroupInfoTab = row;
            Slider = KaUIFind.Widget<KaUISlider>("Slider", go);
            LblProgress = KaUIFind.Widget<KaUILabel>("LblProgress", go);
            KaUIFind.Widget<KaUILabel>("DescLabel", go)?.Text = RuUITools.GetLanguage("UIPvp_TargetRewardTitleDesc" + row.Type);
            KaUIFind.Widget<KaUILabel>("LblTitle", go)?.Text = RuUITools.GetLanguage("UIPvp_TargetRewardTitle" + row.Type);
            var targets = row.Target ?? [];
            for (var i = 0; i < MaxBoxes; i++)
            {
                var box = KaUIFind.Child("BoxItem" + i, go);
                box?.GameObject.SetActive(i < targets.Count);
                if (i < targets.Count && box is not null) BoxArray.Add(new BoxInfo(row, i, box, view));
            }
            if (targets.Count > MaxBoxes) KaDebug.LogError("Target gift row {0} has {1} targets; the layout holds {2}", row.Id, targets.Count, MaxBoxes);
        }

        public void ChangeSlider(int count)
        {
            LblProgress?.Text = RuUITools.GetLanguage("UIPvp_TargetRewardTitleProgress" + GroupInfoTab.Type, count);
            Slider?.Value = ProgressOf(GroupInfoTab.Target ?? [], count);
        }

        public void FillBoxes(RuDataBattleCenter.PvpJoinRewardInfo join)
        {
            foreach (var box in BoxArray) box.FillData(join.GetBoxState(GroupInfoTab, box.Index));
        }
    }

    /// <summary>One box: closed with its target, claimable with particles, or open once claimed.</summary>
    public sealed class BoxInfo
    {
        public readonly int Index;
        public readonly RuCfgTargetGiftBagTab GiftTab;
        public readonly KaUILabel? LblState, LblNeedNum;
        public readonly GameObject? BoxOpen, BoxClose, ParticlePoint;
        public readonly KaUIButton? BtnView;
        public BoxState State { get; private set; }

        public BoxInfo(RuCfgTargetGiftBagTab row, int index, Transform root, ItemView view)
        {
            GiftTab = row;
            Index = index;
            LblState = KaUIFind.Widget<KaUILabel>("LblState", root);
            LblNeedNum = KaUIFind.Widget<KaUILabel>("LblNum", root);
            BoxOpen = KaUIFind.Node("BoxOpen", root);
            BoxClose = KaUIFind.Node("Boxclose", root);
            ParticlePoint = KaUIFind.Node("ParticlePoint", root);
            BtnView = KaUIFind.Widget<KaUIButton>("ButtonView", root);
            BtnView?.AddListener(_ => view.Show(row, index, State));
            LblNeedNum?.Text = (row.Target?[index] ?? 0).ToString();
        }

        public void FillData(BoxState state)
        {
            State = state;
            ParticlePoint?.SetActive(state == BoxState.CanGet);
            BoxClose?.SetActive(state != BoxState.HaveGet);
            BoxOpen?.SetActive(state == BoxState.HaveGet);
            LblNeedNum?.Visible = state == BoxState.NotReach;
            LblState?.Visible = state != BoxState.NotReach;
            if (state != BoxState.NotReach)
                LblState?.Text = RuUITools.GetLanguage(state == BoxState.CanGet ? "UIGroupPurchase_receive" : "UIGroupPurchase_received");
        }
    }

    /// <summary>A box's rewards with the claim button, which sends the claim of that box.</summary>
    public sealed class ItemView
    {
        private readonly Transform? _trans;
        private readonly KaUIScrollList? _itemList;
        private readonly KaUIButton? _btnGet;
        private RuCfgTargetGiftBagTab? _giftTab;
        private int _index;

        public ItemView(Transform? trans)
        {
            _trans = trans;
            _itemList = KaUIFind.Widget<KaUIScrollList>("ViewScroll", trans);
            _btnGet = KaUIFind.Widget<KaUIButton>("BtnGetPurchaseBox", trans);
            _btnGet?.AddListener(_ => Claim());
            KaUIFind.Widget<KaUIButton>("BtnCloseview", trans)?.AddListener(_ => Hide());
        }

        public bool IsShown => _trans is { GameObject.ActiveSelf: true };
        public KaUIButton? ClaimButton => _btnGet;
        public List<RuUIItem> Cells { get; } = [];

        public void Show(RuCfgTargetGiftBagTab row, int index, BoxState state)
        {
            _giftTab = row;
            _index = index;
            _trans?.GameObject.SetActive(true);
            var job = KaGame.Instance.DataManager?.Get<RuDataPlayer>()?.Prof ?? default;
            var rewards = row.GetReward(job, index) ?? [];
            Cells.Clear();
            if (_itemList is { } list)
            {
                list.ClearAllItem();
                list.CreateItems(rewards.Count, "ItemTemplate");
                for (var i = 0; i < rewards.Count; i++)
                {
                    var cell = new RuUIItem(list.GetItem(i));
                    cell.FillData(rewards[i].ItemId, rewards[i].Num, rewards[i].ItemLevel, rewards[i].ItemAttrLevel, false, false, false);
                    cell.ItemBtn?.AddListener(_ => OnItemClick(cell));
                    Cells.Add(cell);
                }
                list.Reposition();
            }
            _btnGet?.Visible = state != BoxState.HaveGet;
            if (state == BoxState.CanGet) _btnGet?.EnableButton();
            else _btnGet?.DisableButton();
        }

        private void Claim()
        {
            Hide();
            if (_giftTab is not { } row) return;
            KaGame.Instance.DataManager.Operate<RuDataBattleCenter>(new RuDataBattleCenter.OpPvpJionGetReward { Type = row.Type, Index = _index });
        }

        private void Hide()
        {
            _trans?.GameObject.SetActive(false);
            _itemList?.ClearAllItem();
            Cells.Clear();
        }
    }

    /// <summary>A reward cell opens the item's tips, with no buttons and no comparison.</summary>
    public static void OnItemClick(RuUIItem cell) => RuUIPanelArena.OnItemClick(cell);
}
