using Game.Core.Bag;
using Game.Core.Player;
using Game.Features.Shop;
using Game.Framework.Resources;

namespace Game.Features.Activities;

/// <summary>
/// One open limited activity: its groups with their marks on the left, the chosen group's current activity on the
/// right with its activity rows and claims, or the goods of the time-limited shop for the shop group.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelLimitActivity, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelLimitActivity(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int ShopGroupId = RuDataLimitedActivity.ShopGroupId;
    public static readonly IReadOnlyList<int> RankGroupIds = [10, 11, 13, 14];
    private const string Unreachable = "Never Get Here!!";

    /// <summary>The show command: the limit and the group to open on.</summary>
    public sealed class ShowParams
    {
        public int LimitId;
        public int GroupId;
    }

    public ShowParams? Params => ShowCmd as ShowParams;

    private RuDataLimitedActivity? _dataLimitActivity => Data<RuDataLimitedActivity>();
    private RuDataShop? _dataShop => Data<RuDataShop>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuDataBag? _dataBag => Data<RuDataBag>();
    [KaWidget("ActivityList", Under = "LeftContent", Template = "ItemTemplate")] private KaUIList<ActivityGroupItem>? _groupRows;
    [KaWidget("BtnClose")] private KaUIButton? _btnClose;
    [KaWidget("LabelName", Under = "TitleBg")] private KaUILabel? _labelName;
    [KaWidget("LabelDesc", Under = "TitleBg")] private KaUILabel? _labelDesc;
    [KaWidget("LabelRestTime", Under = "TitleBg")] private KaUILabel? _labelRestTime;
    [KaWidget("LabelActivityTime", Under = "TitleBg")] private KaUILabel? _labelActivityTime;
    [KaWidget("LabelRewardTime", Under = "TitleBg")] private KaUILabel? _labelRewardTime;
    [KaWidget("LabelRule", Under = "TitleBg")] private KaUILabel? _labelRule;
    [KaWidget("Role", Under = "TitleBg")] private KaUITexture? _role;
    [KaWidget("TitleBg", Under = "TitleBg")] private KaUITexture? _titleBg;
    [KaWidget("RewardList", Template = "ItemTemplate")] private KaUIList<ActivityItem>? _rewardRows;
    [KaWidget("ShopList")] private KaUIScrollList? _shopList;

    private int _limitId;
    private int _groupId;
    private readonly KaRepeatTimer _cdTimer = new(0, 10);
    private int _invokeId = -1;

    public int LimitId => _limitId;
    public int GroupId => _groupId;
    public IReadOnlyList<ActivityGroupItem> Groups => _groupRows?.Rows ?? [];
    public IReadOnlyList<ActivityItem> Items => _rewardRows?.Rows ?? [];
    public string RewardTimeText => _labelRewardTime?.Text ?? "";
    public string RestTimeText => _labelRestTime?.Text ?? "";
    public bool IsShopShown => _shopList?.Visible == true;
    /// <summary>Whether the panel's once-a-second goods call runs.</summary>
    public bool HasGoodsCall => _invokeId >= 0;

    protected override void OnInitialize()
    {
        _btnClose?.AddListener(_ => Close());
        _groupRows?.OnClick(OnGroupToggle);
        _rewardRows?.OnClick(OnClaim);
        Listen<RuDataLimitedActivity.EventRefreshRewardState>(_ =>
        {
            if (IsShow) RefreshRight(_dataLimitActivity?.GetActivityGroup(_limitId, _groupId));
        });
        Listen<RuDataLimitedActivity.EventRefreshLimitMark>(OnRefreshLimitMark);
        Listen<RuDataShop.EventUpdateShopInfo>(update =>
        {
            if (IsShow && update.ShopType == RuShopShowType.TimeLimit) RefillShop();
        });
        Listen<RuDataLimitedActivity.EventRewardFailed>(_ =>
        {
            if (IsShow) RuUITools.ShowOneBtnAskTips(Close, RuUITools.GetLanguage("UILimitActivity_BtnFailedOK"), RuUITools.GetLanguage("UILimitActivity_BtnFailedTitle"));
        });
        if (CachedTransform is { } rootTransform) RuUITools.AddTopbar(rootTransform, RuUIPanelType.UIPanelLimitActivity, true, true, null, -1, -1);
        InitShopGoods();
        _shopList?.Visible = false;
    }

    protected override void OnDestroy() => CancelGoodsCall();

    private void CancelGoodsCall()
    {
        if (_invokeId >= 0) KaGame.Instance.Invoke.UnRegister(_invokeId);
        _invokeId = -1;
    }

    private void Close() => UIManager.Hide(PanelType);

    private void CloseWith(string key)
    {
        RuUITools.ShowHintTipsByKey(key);
        Close();
    }

    protected override void OnShow()
    {
        if (_dataLimitActivity is not { } data) return;
        switch (ShowCmd)
        {
            case int limitId:
                _limitId = limitId;
                if (data.GetActivityGroupIds(limitId).FirstOrDefault(g => g.GetValidActivitiyInfos().Count > 0) is { } first) _groupId = first.GroupId;
                break;
            case ShowParams shown:
                (_limitId, _groupId) = (shown.LimitId, shown.GroupId);
                break;
            default:
                KaDebug.LogError(Unreachable);
                Close();
                return;
        }
        if (!data.LimitActivityInfos.ContainsKey(_limitId))
        {
            CloseWith("UILimitActivity_NotOpen");
            return;
        }
        if (!data.GetActivityGroupIds(_limitId).Any(g => g.GetValidActivitiyInfos().Count > 0))
        {
            CloseWith("UIPanelLimitActivity_LastOneMinute");
            return;
        }
        RefreshGroups();
        _cdTimer.Reset();
        UpdateGoods();
        // A show while the last one's call still runs would leave two calls counting the goods down.
        CancelGoodsCall();
        _invokeId = KaGame.Instance.Invoke.Register(UpdateGoods, 0f, 1f, false);
    }

    protected override void OnHide() => CancelGoodsCall();

    protected override bool TakesEscape => true;

    protected override void OnUpdate()
    {
        if (_cdTimer.Update(Time.DeltaTime)) RefreshRestTime();
    }

    private void OnRefreshLimitMark(RuDataLimitedActivity.EventRefreshLimitMark _)
    {
        if (!IsShow) return;
        foreach (var row in Groups)
            if (row.GroupInfo is { } group) row.MarkActivity?.Visible = _dataLimitActivity?.CanReward(_limitId, group.GroupId) == true;
    }

    private void InitShopGoods()
    {
        if (_dataShop is not { } shop || _dataPlayer is not { } player || _dataBag is not { } bag) return;
        if (Table<RuCfgShop>() is { } table)
            foreach (int key in table.GetTabKeys())
            {
                if (table.TryGetTab(key) is not { } row || (row.ItemJob != RuCharJob.None && row.ItemJob != player.Prof)) continue;
                if (row.ShopType != RuShopShowType.TimeLimit || shop.TimeLimitItem.Any(g => g.GoodsId == row.Id)) continue;
                var goods = new LimitShopItem { GoodsId = row.Id };
                goods.ChooseGoodsType(row, player, bag);
                shop.TimeLimitItem.Add(goods);
            }
        shop.TimeLimitItem.Sort(static (a, b) => a.GoodsId.CompareTo(b.GoodsId));
        if (_shopList is null) return;
        ShopGoodsRow.ListOf(_shopList, "GoodsItem", shop.TimeLimitItem);
    }

    private void UpdateGoods()
    {
        if (_dataShop is not { } shop) return;
        bool hid = false;
        foreach (var goods in shop.TimeLimitItem) hid |= goods.UpdateDateTime();
        if (hid) _shopList?.Reposition();
    }

    private void RefillShop() => _dataShop?.ShopMgr.RefreshShopByType((int)RuShopShowType.TimeLimit, null, _shopList, _dataShop.TimeLimitItem);

    private void RefreshShop()
    {
        if (_dataShop is not { } shop) return;
        float now = Time.RealtimeSinceStartup;
        if (shop.ShopDic.ContainsKey(RuShopShowType.TimeLimit) && now - shop.LastTimeLimitTime <= shop.RefreshInterval)
        {
            RefillShop();
            return;
        }
        shop.LastTimeLimitTime = now;
        DataManager.Operate<RuDataShop>(new RuDataShop.OpOpenShop { ShopType = RuShopShowType.TimeLimit });
    }

    private void LoadTexture(KaUITexture? target, int resourceId)
    {
        if (target is null || resourceId <= 0) return;
        var asset = new KaAssetTexture();
        // A picture that fails to load leaves the old one.
        asset.Load(resourceId, (_, result) =>
        {
            if (result == KaResult.OK && asset.Tex is { } texture) target.MainTexture = texture;
        });
    }
}
