using Game.Ui.Items;
using ClaimState = Game.Features.Activities.RuActivityInfo.GetActivityState;

namespace Game.Features.Activities;

// The group rows on the left and the chosen group's current activity with its rows on the right.
public sealed partial class RuUIPanelLimitActivity
{
    private const int RewardCells = 5;

    private KaListView<RuActivityInfo>? _rewardView;
    private RuActivityGroupInfo? _rewardGroup;
    private DateTime _rewardWindow;

    /// <summary>One group row.</summary>
    public sealed class ActivityGroupItem : KaUIRow
    {
        public KaUIToggle? ToggleActivity;
        [KaWidget("Mark")] public KaUISprite? MarkActivity;
        [KaWidget("LabelNameBg")] public KaUILabel? LabelActivityBg;
        [KaWidget("LabelNameMask")] public KaUILabel? LabelActivityMask;
        public RuActivityGroupInfo? GroupInfo;

        public bool IsShown => Visible;

        protected override KaUIEventWidget? ClickTarget => ToggleActivity;

        // The toggle is the row's own node, named by the list as the row is made.
        protected override void OnBound() => ToggleActivity = new KaUIToggle(Node.Name, Root);
    }

    /// <summary>One activity row with its claim button and reward cells.</summary>
    public sealed class ActivityItem : KaUIRow
    {
        [KaWidget("LabelDesc")] public KaUILabel? LabelDesc;
        [KaWidget("LabelProgress")] public KaUILabel? LabelProgress;
        [KaWidget("LabelReward")] public KaUILabel? LabelReward;
        [KaWidget("BtnGet")] public KaUIButton? BtnGet;
        [KaWidget("EmptySprite")] public KaUISprite? EmptySprite;
        public readonly List<RuUIItem> RewarddItems = new();
        public RuActivityInfo? ActivityInfo;

        public bool IsShown => Visible;
        public bool HasClaimButton => BtnGet?.Visible == true;

        protected override KaUIEventWidget? ClickTarget => BtnGet;

        protected override void OnBound()
        {
            // The reward cells are numbered, so they are looked up by the number.
            for (int i = 0; i < RewardCells; i++)
            {
                var cell = new RuUIItem(KaUIFind.Node("Item" + i, Root), false);
                cell.RegisterClick(RuUIItem.OnItemClick);
                RewarddItems.Add(cell);
            }
        }
    }

    private void RefreshGroups()
    {
        if (_dataLimitActivity is not { } data || _groupRows is not { } list) return;
        var groups = data.GetActivityGroupIds(_limitId);
        groups.RemoveAll(g => g.GetValidActivitiyInfos().Count == 0);
        list.Show(groups, (row, group) =>
        {
            row.GroupInfo = group;
            row.MarkActivity?.Visible = data.CanReward(_limitId, group.GroupId);
            string name = group.ActivityGroupInfo()?.ActivityTab.Name ?? "";
            row.LabelActivityBg?.Text = name;
            row.LabelActivityMask?.Text = name;
            row.ToggleActivity?.UserData = group;
            if (group.GroupId != _groupId || row.ToggleActivity is not { } toggle) return;
            if (toggle.IsCheck) SelectGroup(group);
            else toggle.IsCheck = true;
        });
        list.ScrollToStart();
        list.Relayout();
    }

    private void OnGroupToggle(ActivityGroupItem row)
    {
        if (row.ToggleActivity is { IsCheck: true, UserData: RuActivityGroupInfo group }) SelectGroup(group);
    }

    private void SelectGroup(RuActivityGroupInfo group)
    {
        _rewardRows?.ScrollToStart();
        _groupId = group.GroupId;
        bool shop = group.GroupId == ShopGroupId;
        _rewardRows?.Visible = !shop;
        _shopList?.Visible = shop;
        if (shop) _dataLimitActivity?.ShopCanReward = false;
        RefreshRight(group);
    }

    private static string DateText(DateTime time) => RuUITools.GetLanguage("UILimitActivity_ActivityTimeFormat", time.Month, time.Day);

    /// <summary>A window's text: the one-date key when both ends fall on one calendar day.</summary>
    public static string WindowText(string key, DateTime open, DateTime close) =>
        open.Date == close.Date ? RuUITools.GetLanguage(key + "Day", DateText(open)) : RuUITools.GetLanguage(key, DateText(open), DateText(close));

    private void RefreshRight(RuActivityGroupInfo? group)
    {
        if (group is null)
        {
            CloseWith("UILimitActivity_ActivityOver");
            return;
        }
        if (group.ActivityGroupInfo() is not { } cur)
        {
            KaDebug.LogError("Never Ger Here!!");
            Close();
            return;
        }
        var tab = cur.ActivityTab;
        _labelName?.Text = tab.Name ?? "";
        _labelDesc?.Text = tab.Desc ?? "";
        RefreshRestTime();
        _labelActivityTime?.Text = WindowText("UILimitActivity_ActivityTime", cur.OpenTime, cur.CloseTime);
        _labelRule?.Text = RuUITools.GetLanguage("UILimitActivity_ActivityRule", tab.Rule ?? "");
        LoadTexture(_titleBg, tab.BackgroundResId);
        LoadTexture(_role, tab.RolePictureResId);
        bool ranking = RankGroupIds.Contains(group.GroupId);
        _labelRewardTime?.Text = ranking ? RuUITools.GetLanguage("UILimitActivity_ResultTime", DateText(cur.RewardCloseTime))
            : group.GroupId == ShopGroupId ? WindowText("UILimitActivity_DiscountedTime", cur.RewardOpenTime, cur.RewardCloseTime)
            : WindowText("UILimitActivity_RewardTime", cur.RewardOpenTime, cur.RewardCloseTime);
        if (group.GroupId == ShopGroupId)
        {
            RefreshShop();
            return;
        }
        FollowRows(group, cur.RewardOpenTime, ranking);
    }

    /// <summary>Claimed activities after all others, otherwise by activity id.</summary>
    public static int CompareRows(RuActivityInfo a, RuActivityInfo b)
    {
        bool emptyA = a.GetState == ClaimState.Empty, emptyB = b.GetState == ClaimState.Empty;
        if (emptyA != emptyB) return emptyA ? 1 : -1;
        return a.ActivityTab.Id.CompareTo(b.ActivityTab.Id);
    }

    // The rows follow the group's activities of the current reward window, so progress fills them as it comes.
    private void FollowRows(RuActivityGroupInfo group, DateTime window, bool ranking)
    {
        if (_rewardRows is not { } list) return;
        if (_rewardView is null || _rewardGroup != group)
        {
            _rewardGroup = group;
            _rewardView = new KaListView<RuActivityInfo>(group.ActivitiyInfos, CompareRows, InWindow(window));
            list.Follow(_rewardView, (row, info) => FillRow(row, info, ranking));
        }
        else if (_rewardWindow != window) _rewardView.SetFilter(InWindow(window));
        _rewardWindow = window;
        list.Relayout();
        list.ClipEffects();
    }

    private static Func<RuActivityInfo, bool> InWindow(DateTime window) => info => info.RewardOpenTime == window;

    private void FillRow(ActivityItem row, RuActivityInfo info, bool ranking)
    {
        var tab = info.ActivityTab;
        row.ActivityInfo = info;
        row.EmptySprite?.Visible = false;
        row.BtnGet?.UserData = info;
        row.LabelDesc?.Text = tab.Explain ?? "";
        row.LabelProgress?.Text = tab.IsShowProgress ? RuUITools.GetLanguage("UILimitActivity_Progress", info.Progress, tab.ProgressTarget) : "";
        if (ranking) row.BtnGet?.Visible = false;
        else
        {
            row.BtnGet?.Visible = true;
            switch (info.GetState)
            {
                case ClaimState.Unlock:
                    row.BtnGet?.EnableButton();
                    row.BtnGet?.SetSprite("ui_anniu03");
                    row.LabelReward?.Text = RuUITools.GetLanguage("UILimitActivity_RewardStateUnLock");
                    break;
                case ClaimState.Lock:
                    row.BtnGet?.EnableButton();
                    row.BtnGet?.SetSprite("ui_anniu01");
                    row.LabelReward?.Text = RuUITools.GetLanguage("UILimitActivity_RewardGo");
                    break;
                case ClaimState.Empty:
                    row.BtnGet?.Visible = false;
                    row.EmptySprite?.Visible = true;
                    row.LabelReward?.Text = RuUITools.GetLanguage("UILimitActivity_RewardStateEmpty");
                    break;
            }
        }
        if (RewardsOf(tab, _dataPlayer?.Prof ?? RuCharJob.None) is not { } rewards)
        {
            KaDebug.LogError("Never Get Here!");
            return;
        }
        // Only the first five of a longer list have a cell.
        for (int i = 0; i < row.RewarddItems.Count; i++)
        {
            if (i < rewards.Count) row.RewarddItems[i].FillData(rewards[i].ItemId, rewards[i].Num, rewards[i].ItemLevel, rewards[i].ItemAttrLevel, true, false, false);
            else row.RewarddItems[i].SetVisible(false);
        }
    }

    /// <summary>The rewards shown to a profession; none (null) for a profession without a column.</summary>
    public static IReadOnlyList<RuItemWrapper>? RewardsOf(RuCfgOpenServiceActivitiesTab tab, RuCharJob prof) => prof switch
    {
        RuCharJob.Monk => tab.RewardShowMonk ?? [],
        RuCharJob.Soldier => tab.RewardShowSoldier ?? [],
        RuCharJob.Mage => tab.RewardShowMage ?? [],
        _ => null,
    };

    private void RefreshRestTime()
    {
        if (_dataLimitActivity?.GetActivityGroup(_limitId, _groupId) is not { } group)
        {
            CloseWith("UILimitActivity_ActivityOver");
            return;
        }
        if (group.ActivityGroupInfo() is not { } cur) return;
        var now = KaTime.ServerTime;
        if (now >= cur.CloseTime)
        {
            _labelRestTime?.Text = RuUITools.AddFontColor(RuUITools.GetLanguage("UILimitActivity_ActivityOver"), RuUIFontColor.Red);
            return;
        }
        var left = cur.CloseTime - now;
        _labelRestTime?.Text = RuUITools.AddFontColor(RuUITools.GetLanguage("UILimitActivity_RestTime", left.Days, left.Hours, left.Minutes), RuUIFontColor.Green);
    }

    private void OnClaim(ActivityItem row)
    {
        var group = _dataLimitActivity?.GetActivityGroup(_limitId, _groupId);
        if (group?.ActivityGroupInfo() is not { } cur || KaTime.ServerTime >= cur.CloseTime)
        {
            CloseWith("UILimitActivity_ActivityOver");
            return;
        }
        if (row.BtnGet is not { UserData: RuActivityInfo info }) return;
        switch (info.GetState)
        {
            case ClaimState.Unlock:
                DataManager.Operate<RuDataLimitedActivity>(new RuDataLimitedActivity.OpGetActivityRewards { ActivityId = info.ActivityTab.Id });
                break;
            case ClaimState.Lock when info.ActivityTab.PanelParams is { Count: >= 2 } jump && jump[0] >= 1:
                RuUITools.ShowPanel((RuUIPanelType)jump[0], jump[1]);
                break;
        }
    }
}
