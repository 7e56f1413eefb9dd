using Engine;
using Game.Config;
using Game.Features.Bag;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;
using Game.Ui.Items;
using ClaimState = Game.Features.Activities.RuActivityInfo.GetActivityState;

namespace Game.Features.Activities;

// The group rows on the left and the chosen group's current activity with its rows on the right.
public sealed partial class RuUIPanelLimitActivity
{
    private const int RewardCells = 5;

    /// <summary>One group row.</summary>
    public sealed class ActivityGroupItem
    {
        public GameObject? ItemGo;
        public KaUIToggle? ToggleActivity;
        public KaUISprite? MarkActivity;
        public KaUILabel? LabelActivityBg, LabelActivityMask;
        public RuActivityGroupInfo? GroupInfo;

        public bool IsShown => ItemGo?.ActiveSelf == true;
    }

    /// <summary>One activity row with its claim button and reward cells.</summary>
    public sealed class ActivityItem
    {
        public GameObject? ItemGo;
        public KaUILabel? LabelDesc, LabelProgress, LabelReward;
        public KaUIButton? BtnGet;
        public KaUISprite? EmptySprite;
        public readonly List<RuUIItem> RewarddItems = new();
        public RuActivityInfo? ActivityInfo;

        public bool IsShown => ItemGo?.ActiveSelf == true;
        public bool HasClaimButton => BtnGet?.Visible == true;
    }

    private void RefreshGroups()
    {
        if (_dataLimitActivity is not { } data || _groupList is null) return;
        var groups = data.GetActivityGroupIds(_limitId);
        groups.RemoveAll(g => g.GetValidActivitiyInfos().Count == 0);
        if (_groupList.GetItemCount() < groups.Count) _groupList.CreateItems(groups.Count - _groupList.GetItemCount(), "ItemTemplate");
        for (int i = _activityGroupItems.Count; i < _groupList.GetItemCount(); i++)
        {
            if (_groupList.GetItem(i) is not { } go) continue;
            var t = go.Transform;
            var row = new ActivityGroupItem
            {
                ItemGo = go, ToggleActivity = new KaUIToggle(go.Name, t), MarkActivity = Find<KaUISprite>("Mark", t),
                LabelActivityBg = Find<KaUILabel>("LabelNameBg", t), LabelActivityMask = Find<KaUILabel>("LabelNameMask", t),
            };
            row.ToggleActivity.AddListener(OnGroupToggle);
            _activityGroupItems.Add(row);
        }
        for (int i = 0; i < _activityGroupItems.Count; i++)
        {
            var row = _activityGroupItems[i];
            if (i >= groups.Count)
            {
                row.ItemGo?.SetActive(false);
                continue;
            }
            var group = groups[i];
            row.GroupInfo = group;
            row.ItemGo?.SetActive(true);
            row.MarkActivity?.Visible = data.CanReward(_limitId, group.GroupId);
            string name = group.ActivityGroupInfo()?.ActivityTab.Name ?? "";
            row.LabelActivityBg?.Text = name;
            row.LabelActivityMask?.Text = name;
            row.ToggleActivity?.UserData = group;
            if (group.GroupId != _groupId || row.ToggleActivity is not { } toggle) continue;
            if (toggle.IsCheck) SelectGroup(group);
            else toggle.IsCheck = true;
        }
        _groupList.ResetPosition();
        _groupList.Reposition();
    }

    private void OnGroupToggle(object widget)
    {
        if (widget is KaUIToggle { IsCheck: true, UserData: RuActivityGroupInfo group }) SelectGroup(group);
    }

    private void SelectGroup(RuActivityGroupInfo group)
    {
        _rewardList?.ResetPosition();
        _groupId = group.GroupId;
        bool shop = group.GroupId == ShopGroupId;
        _rewardList?.Visible = !shop;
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
        var rows = group.ActivitiyInfos.Where(a => a.RewardOpenTime == cur.RewardOpenTime).ToList();
        rows.Sort(CompareRows);
        FillRows(rows, ranking);
    }

    /// <summary>Claimed activities after all others, otherwise by activity id.</summary>
    public static int CompareRows(RuActivityInfo a, RuActivityInfo b)
    {
        bool emptyA = a.GetState == ClaimState.Empty, emptyB = b.GetState == ClaimState.Empty;
        if (emptyA != emptyB) return emptyA ? 1 : -1;
        return a.ActivityTab.Id.CompareTo(b.ActivityTab.Id);
    }

    private void FillRows(List<RuActivityInfo> rows, bool ranking)
    {
        if (_rewardList is null) return;
        if (_rewardList.GetItemCount() < rows.Count) _rewardList.CreateItems(rows.Count - _rewardList.GetItemCount(), "ItemTemplate");
        for (int i = _activityItems.Count; i < _rewardList.GetItemCount(); i++)
            if (_rewardList.GetItem(i) is { } go) _activityItems.Add(MakeRow(go));
        for (int i = 0; i < _activityItems.Count; i++)
        {
            var row = _activityItems[i];
            if (i >= rows.Count) row.ItemGo?.SetActive(false);
            else FillRow(row, rows[i], ranking);
        }
        _rewardList.Reposition();
        _rewardList.GetParticleClipper()?.ApplyClip();
    }

    private ActivityItem MakeRow(GameObject go)
    {
        var t = go.Transform;
        var row = new ActivityItem
        {
            ItemGo = go, LabelDesc = Find<KaUILabel>("LabelDesc", t), LabelProgress = Find<KaUILabel>("LabelProgress", t), BtnGet = Find<KaUIButton>("BtnGet", t),
            LabelReward = Find<KaUILabel>("LabelReward", t), EmptySprite = Find<KaUISprite>("EmptySprite", t),
        };
        row.BtnGet?.AddListener(OnClaim);
        for (int i = 0; i < RewardCells; i++)
        {
            var cell = new RuUIItem(KaUIFind.Node("Item" + i, t), false);
            cell.RegisterClick(RuUIItem.OnItemClick);
            row.RewarddItems.Add(cell);
        }
        return row;
    }

    private void FillRow(ActivityItem row, RuActivityInfo info, bool ranking)
    {
        var tab = info.ActivityTab;
        row.ActivityInfo = info;
        row.EmptySprite?.Visible = false;
        row.ItemGo?.SetActive(true);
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

    private void OnClaim(object widget)
    {
        var group = _dataLimitActivity?.GetActivityGroup(_limitId, _groupId);
        if (group?.ActivityGroupInfo() is not { } cur || KaTime.ServerTime >= cur.CloseTime)
        {
            CloseWith("UILimitActivity_ActivityOver");
            return;
        }
        if (widget is not KaUIButton { UserData: RuActivityInfo info }) return;
        switch (info.GetState)
        {
            case ClaimState.Unlock:
                KaGame.Instance.DataManager.Operate<RuDataLimitedActivity>(new RuDataLimitedActivity.OpGetActivityRewards { ActivityId = info.ActivityTab.Id });
                break;
            case ClaimState.Lock when info.ActivityTab.PanelParams is { Count: >= 2 } jump && jump[0] >= 1:
                RuUITools.ShowPanel((RuUIPanelType)jump[0], jump[1]);
                break;
        }
    }
}
