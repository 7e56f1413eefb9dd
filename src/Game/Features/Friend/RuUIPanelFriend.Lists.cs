using static Game.Features.Friend.RuFriendRow;

namespace Game.Features.Friend;

// The five pages: each starts from fresh rows, one per record, fills them and selects; two follow their lists.
public sealed partial class RuUIPanelFriend
{
    public const int ApplyNumMax = 20;
    private const string CloseFriendHeart = "ui_haoyou_miyou", FriendHeart = "ui_haoyou_ui_haoyou_qinmidu";

    private int AllianceSize => _dataFriend is not { MyAllianceSortIndex: >= 0 } data ? 0 : data.CloseFriendInfos.Count + 1;

    private void SetFriendList(bool isReset)
    {
        if (_dataFriend is not { } data) return;
        var friends = data.FriendInfos.ToList();
        friends.Sort(RuFriendSorts.Friends(data.IsCloseFriend));
        BuildRows(FriendTabType.Friend, friends, "UIFriend_NoFriend", isReset, (row, f) => FillFriendRow(row, f, withGift: true));
        SetFriendContent(isReset);
    }

    private void SetChoiceList(bool isReset)
    {
        if (_dataFriend is not { } data) return;
        data.DealRecommendList();
        if (_choiceIsSearch) data.RecommendInfos.Clear();
        else data.SearchInfos.Clear();
        var candidates = data.RecommendInfos.Cast<RuFriendCandidateVo>().OrderBy(r => r, Comparer<RuFriendCandidateVo>.Create(RuFriendSorts.Candidates))
            .Concat(data.SearchInfos.Cast<RuFriendCandidateVo>().OrderBy(s => s, Comparer<RuFriendCandidateVo>.Create(RuFriendSorts.Candidates))).ToList();
        BuildRows(FriendTabType.Choice, candidates, "UIFriend_NoRecommend", isReset, (row, c) =>
        {
            FillPlayer(row, c, Number(c.Level));
            row.LabelOnline?.Text = RuUITools.GetLanguage(c.Online == 1 ? "UIFriend_Online" : "UIFriend_Offline");
        });
        SetChoiceContent();
    }

    // The applications and the enemies follow the module's lists while their page shows: a reply or a push shows at
    // once, and the count and the selection follow the changes.
    private void FollowApplyList()
    {
        if (_dataFriend is not { } data) return;
        FollowRows(FriendTabType.Apply, new KaListView<PK_SC_RequestList.FriendInfoVo>(data.ApplyInfos, RuFriendSorts.Applications), "UIFriend_NoApply", (row, a) =>
        {
            FillPlayer(row, a, Number(a.Level));
            row.LabelOnline?.Text = RuUITools.SecondToHourMin2(a.Time, nameof(PK_SC_RequestList));
        }, applies =>
        {
            _labelApplyNum?.Text = RuUITools.GetLanguage("UIFriend_ApplyNum", applies, ApplyNumMax);
            SelectFirstOrEmpty(applies);
        });
    }

    private void FollowEnemyList()
    {
        if (_dataFriend is not { } data) return;
        FollowRows(FriendTabType.Enemy, new KaListView<PK_SC_EnemyInfo.EnemyInfo>(data.EnemyInfos, RuFriendSorts.Enemies), "UIFriend_NoEnemy", (row, e) =>
        {
            row.PlayerGuid = e.Guid;
            row.CharJob = e.Prof;
            row.Name = e.Name;
            row.Fill(e.Prof, e.Name, Number(e.Level), e.PeakLevel, e.Power);
            row.LabelOnline?.Text = RuUITools.SecondToHourMin2(e.KillTime, nameof(PK_SC_EnemyInfo));
            row.HateMark?.SetActive(true);
            if (row.LabelHate is { } hate)
            {
                hate.Visible = true;
                hate.Text = Number(e.HateValue);
            }
            if (row.Icon is { } icon)
            {
                if (e.IsOnline == 1) icon.DisGrayed();
                else icon.Grayed();
            }
        }, enemies =>
        {
            _labelEnemyNum?.Text = RuUITools.GetLanguage("UIFriend_EnemyNum", enemies, RuDefine.EnemyNumMax);
            SelectFirstOrEmpty(enemies);
        });
    }

    private void SetAllianceList(bool isReset)
    {
        if (_dataFriend is not { } data) return;
        var members = data.CloseFriendInfos.ToList();
        BuildRows(FriendTabType.Alliance, members, null, isReset, (row, member) =>
        {
            row.PlayerGuid = member.Guid;
            if (data.GetFriend(member.Guid) is { } friend) FillFriendRow(row, friend, withGift: false);
            else BlankRow(row);
        });
        string? empty = data.MyAllianceSortIndex < 0 ? "UIFriend_NoAllianceTips" : members.Count == 0 ? "UIFriend_AllianceRemainOne" : null;
        ShowEmptyText(empty);
        _labelAllianceNum?.Text = RuUITools.GetLanguage("UIFriend_AllianceNum", AllianceSize, RuDefine.AllianceNumMax);
        SetAllianceContent();
        SelectFirstOrEmpty(members.Count);
    }

    private void BuildRows<T>(FriendTabType page, IReadOnlyList<T> records, string? emptyKey, bool isReset, Action<FriendItemInfo, T> fill)
    {
        StartPage(page, records.Count, emptyKey);
        _rows?.Show(records, (row, record) => FillFresh(row, record, fill));
        if (isReset) _rows?.ScrollToStart();
    }

    /// <param name="shown">Called with the number of models once shown and again after each change they make.</param>
    private void FollowRows<T>(FriendTabType page, IKaListModel<T> models, string emptyKey, Action<FriendItemInfo, T> fill, Action<int> shown)
    {
        StartPage(page, models.Count, emptyKey);
        if (_rows is not { } rows) return;
        rows.Follow(models, (row, record) => FillFresh(row, record, fill));
        // The selection asks the server for the player, so the changes of one frame are answered once, on the next.
        _afterPageChange = () =>
        {
            ShowEmptyText(models.Count == 0 ? emptyKey : null);
            rows.ScrollToStart();
            shown(models.Count);
        };
        void OnChanged(KaListChange _) => _pageChanged = true;
        models.Changed += OnChanged;
        _stopFollowingPage = () => models.Changed -= OnChanged;
        rows.ScrollToStart();
        shown(models.Count);
    }

    private void AnswerPageChange()
    {
        if (!_pageChanged) return;
        _pageChanged = false;
        _afterPageChange?.Invoke();
    }

    // Every page starts from fresh rows, so nothing one page marked on a row shows on another.
    private void StartPage(FriendTabType page, int records, string? emptyKey)
    {
        StopFollowingPage();
        _tabType = page;
        RefreshApplyTips(page != FriendTabType.Apply);
        ShowEmptyText(records == 0 ? emptyKey : null);
        _rows?.Clear();
    }

    private void StopFollowingPage()
    {
        _stopFollowingPage?.Invoke();
        _stopFollowingPage = null;
        _afterPageChange = null;
        _pageChanged = false;
    }

    private static void FillFresh<T>(FriendItemInfo row, T record, Action<FriendItemInfo, T> fill)
    {
        row.ToggleFriend?.SetState(false);
        foreach (var hidden in (ReadOnlySpan<KaUIWidget?>)[row.Heart, row.LabelSilver, row.LabelHate, row.BtnGift]) hidden?.Visible = false;
        row.HateMark?.SetActive(false);
        fill(row, record);
    }

    private void ShowEmptyText(string? key)
    {
        if (_labelNoApply is null) return;
        _labelNoApply.Visible = key is not null;
        if (key is not null) _labelNoApply.Text = RuUITools.GetLanguage(key);
    }

    private static void FillPlayer(FriendItemInfo row, RuFriendPlayerVo player, string levelText)
    {
        row.PlayerGuid = player.Guid;
        row.CharJob = player.Prof;
        row.Name = player.Name;
        row.Fill(player, levelText);
    }

    private void FillFriendRow(FriendItemInfo row, PK_SC_FriendInfo.FriendInfoVo friend, bool withGift)
    {
        FillPlayer(row, friend, RuUITools.GetLanguage("UIFriend_Level", friend.Level));
        row.LabelOnline?.Text = RuUITools.GetLanguage(RuFriendSorts.OfflineKey(friend.OfflineTime));
        if (row.Heart is { } heart)
        {
            heart.Visible = true;
            heart.SetSprite(_dataFriend?.IsCloseFriend(friend.Guid) == true ? CloseFriendHeart : FriendHeart);
        }
        row.LabelClose?.Text = Number(friend.Close);
        if (_dataFriend?.GetCloseFriend(friend.Guid) is { Silver: > 0 } close && row.LabelSilver is { } silver)
        {
            silver.Visible = true;
            silver.Text = "+" + Number(close.Silver);
        }
        if (withGift) ShowGift(row, friend);
    }

    /// <summary>An alliance or vote entry without a friend record: nothing to show but an empty name and level.</summary>
    private static void BlankRow(RuFriendRow row)
    {
        KaDebug.LogError("Never Get Here!!");
        row.Blank();
    }

    // Content steps: count labels and the row to select.

    private void SetFriendContent(bool isReset)
    {
        int count = _dataFriend?.FriendInfos.Count ?? 0;
        _labelFriendNum?.Text = RuUITools.GetLanguage("UIFriend_FriendNum", count, RuDefine.FriendNumMax);
        _labelCloseNum?.Text = RuUITools.GetLanguage("UIFriend_AllianceNum", AllianceSize, RuDefine.AllianceNumMax);
        RefreshGoAllianceLabel();
        if (count == 0 || Rows.Count == 0)
        {
            ClearSelection();
            return;
        }
        // Without a row selected before, the first is taken, as on a reset.
        if (isReset || _curItemInfo is null) SelectRow(Rows[0]);
        else if (Rows.FirstOrDefault(r => r.PlayerGuid == _curItemInfo.PlayerGuid) is { } again) SelectRow(again);
    }

    private void SetChoiceContent()
    {
        _refreshTime = _dataFriend?.RefreshRemainTime ?? 0f;
        _searchTime = _dataFriend?.SearchRemainTime ?? 0f;
        UpdateCoolDowns(0f);
        if (_dataFriend?.RecommendInfos.Count is null or 0 || Rows.Count == 0) ClearSelection();
        else SelectRow(Rows[0]);
    }

    private void SelectFirstOrEmpty(int records)
    {
        if (records == 0 || Rows.Count == 0) ClearSelection();
        else SelectRow(Rows[0]);
    }

    private void ClearSelection()
    {
        _curItemInfo = null;
        SetPlayerInfo(null);
    }

    private void SelectRow(FriendItemInfo row)
    {
        _curItemInfo = row;
        if (row.ToggleFriend is not { } toggle || toggle.IsCheck) ReqPlayerInfo();
        else toggle.IsCheck = true;
    }

    private void OnItemToggle(FriendItemInfo row)
    {
        if (row.ToggleFriend?.IsCheck != true || _dataFriend is not { } data) return;
        if (_tabType == FriendTabType.Choice && (data.IsFriend(row.PlayerGuid) || data.IsApply(row.PlayerGuid)))
        {
            RuUITools.ShowHintTips(data.IsFriend(row.PlayerGuid) ? "Is Friend" : "Is Apply");
            return;
        }
        if (_tabType == FriendTabType.Friend && !data.IsFriend(row.PlayerGuid))
        {
            RuUITools.ShowHintTips("Not Friend!");
            SetFriendList(false);
            return;
        }
        _curItemInfo = row;
        if (row.PlayerGuid <= 0)
        {
            KaDebug.LogError("Never Get Here!!");
            SetPlayerInfo(null);
        }
        else ReqPlayerInfo();
    }

    private void ReqPlayerInfo()
    {
        if (_curItemInfo is { PlayerGuid: var guid }) Operate<RuDataFriend>(new RuDataFriend.OpReqPlayerInfo { PlayerGUID = guid });
    }
}
