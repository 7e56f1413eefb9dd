using static Game.Features.Friend.RuFriendRow;

namespace Game.Features.Friend;

// The five pages: each starts from fresh rows, follows its module's list and selects.
public sealed partial class RuUIPanelFriend
{
    public const int ApplyNumMax = 20;
    private const string CloseFriendHeart = "ui_haoyou_miyou", FriendHeart = "ui_haoyou_ui_haoyou_qinmidu";

    private int AllianceSize => _dataFriend is not { MyAllianceSortIndex: >= 0 } data ? 0 : data.CloseFriendInfos.Count + 1;

    // The friends' order and hearts also read the sworn alliance, so the page is read again when it changes.
    private void SetFriendList()
    {
        if (_dataFriend is not { } data) return;
        var friends = new KaListView<PK_SC_FriendInfo.FriendInfoVo>(data.FriendInfos, RuFriendSorts.Friends(data.IsCloseFriend));
        FollowRows(FriendTabType.Friend, friends, "UIFriend_NoFriend", (row, f) => FillFriendRow(row, f, withGift: true), _ => SetFriendContent(), isReset: false);
        ReadAgainOn(data.CloseFriendInfos, friends.ReadAgain);
    }

    private void SetChoiceList()
    {
        if (_dataFriend is not { } data) return;
        // The rows let go of the last page first, so tidying the lists fills none of them.
        StopFollowingPage();
        _rows?.Clear();
        TidyCandidates(data);
        // The page shows the search's refusal or the recommendations', whichever was asked last.
        KaRefusal[] refusals = _choiceIsSearch ? [data.SearchRefusal, data.RecommendRefusal] : [data.RecommendRefusal, data.SearchRefusal];
        FollowRows(FriendTabType.Choice, new KaListView<RuFriendCandidateVo>(data.Candidates, RuFriendSorts.RecommendedFirst), "UIFriend_NoRecommend", (row, c) =>
        {
            FillPlayer(row, c, Number(c.Level));
            row.LabelOnline?.Text = RuUITools.GetLanguage(c.Online == 1 ? "UIFriend_Online" : "UIFriend_Offline");
        }, _ => SetChoiceContent(), isReset: false, refusals);
    }

    // The page shows the recommendations or the search results, whichever came last, never players already asked.
    private void TidyCandidates(RuDataFriend data)
    {
        data.DealRecommendList();
        if (_choiceIsSearch && data.RecommendInfos.Count > 0) data.RecommendInfos.Clear();
        else if (!_choiceIsSearch && data.SearchInfos.Count > 0) data.SearchInfos.Clear();
    }

    // The applications and the enemies follow the module's lists while their page shows: a reply or a push shows at
    // once, and the count and the selection follow the changes.
    private void SetApplyList()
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
            ActOnlyOnRows(applies, "There are no friend requests to answer", _btnAgreeAll, _btnRefuseAll);
        }, refusals: [data.ApplyRefusal]);
    }

    private void SetEnemyList()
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
            ActOnlyOnRows(enemies, "There are no enemies to clear", _btnClearAll);
        }, refusals: [data.EnemyRefusal]);
    }

    // A button for the whole list has nothing to act on while the list is empty, and says so when pressed.
    private static void ActOnlyOnRows(int rows, string emptyReason, params KaUIButton?[] buttons)
    {
        foreach (var button in buttons)
            if (rows > 0) button?.EnableButton();
            else button?.DisableButton(emptyReason);
    }

    // The members' rows show their friend records, so the page is read again when the friends change.
    private void SetAllianceList()
    {
        if (_dataFriend is not { } data) return;
        var members = new KaListView<PK_SC_CloseFriendInfo.CloseFriendInfo>(data.CloseFriendInfos);
        FollowRows(FriendTabType.Alliance, members, null, (row, member) =>
        {
            row.PlayerGuid = member.Guid;
            if (data.GetFriend(member.Guid) is { } friend) FillFriendRow(row, friend, withGift: false);
            else BlankRow(row);
        }, count =>
        {
            ShowEmptyText(data.MyAllianceSortIndex < 0 ? RuUITools.GetLanguage("UIFriend_NoAllianceTips") : count == 0 ? RuUITools.GetLanguage("UIFriend_AllianceRemainOne") : null);
            _labelAllianceNum?.Text = RuUITools.GetLanguage("UIFriend_AllianceNum", AllianceSize, RuDefine.AllianceNumMax);
            SetAllianceContent();
            SelectFirstOrEmpty(count);
        }, isReset: false);
        ReadAgainOn(data.FriendInfos, members.ReadAgain);
    }

    /// <param name="shown">Called with the number of models once shown and again after each change they make.</param>
    /// <param name="isReset">False where a change leaves the list scrolled as it was; it starts at its top as it is shown.</param>
    /// <param name="refusals">The requests that fill the list: while the last of them to be answered is refused, an empty list says so.</param>
    private void FollowRows<T>(FriendTabType page, IKaListModel<T> models, string? emptyKey, Action<FriendItemInfo, T> fill, Action<int> shown, bool isReset = true,
        IReadOnlyList<KaRefusal>? refusals = null)
    {
        refusals ??= [];
        var refused = refusals.FirstOrDefault(static r => r.IsRefused);
        StartPage(page, ListWords(models.Count, emptyKey, refused));
        if (_rows is not { } rows) return;
        rows.Follow(models, (row, record) => FillFresh(row, record, fill));
        // The selection asks the server for the player, so the changes of one frame are answered once, on the next.
        _afterPageChange = () =>
        {
            ShowEmptyText(ListWords(models.Count, emptyKey, refused));
            if (isReset) rows.ScrollToStart();
            shown(models.Count);
        };
        void OnChanged(KaListChange _) => _pageChanged = true;
        // A refusal changes only the words: asking anything again is the player's to do.
        var answers = refusals.Select(r => (Action)(() =>
        {
            refused = r.IsRefused ? r : null;
            ShowEmptyText(ListWords(models.Count, emptyKey, refused));
        })).ToList();
        models.Changed += OnChanged;
        for (int i = 0; i < refusals.Count; i++) refusals[i].Changed += answers[i];
        _stopFollowingPage = () =>
        {
            models.Changed -= OnChanged;
            for (int i = 0; i < refusals.Count; i++) refusals[i].Changed -= answers[i];
        };
        rows.ScrollToStart();
        shown(models.Count);
    }

    private static string? ListWords(int records, string? emptyKey, KaRefusal? refused) =>
        records > 0 ? null : RuUITools.RefusedListText(refused) ?? (emptyKey is null ? null : RuUITools.GetLanguage(emptyKey));

    // A page whose look also reads another list is read again when that list changes, or when the module says its
    // rows' other inputs changed (gift counts).
    private void ReadAgainOn<T>(IKaListModel<T> other, Action readAgain)
    {
        void OnOther(KaListChange _) => readAgain();
        other.Changed += OnOther;
        var stop = _stopFollowingPage;
        _stopFollowingPage = () =>
        {
            stop?.Invoke();
            other.Changed -= OnOther;
        };
        _readPageAgain = readAgain;
    }

    private void AnswerPageChange()
    {
        if (!_pageChanged) return;
        _pageChanged = false;
        _afterPageChange?.Invoke();
    }

    // Every page starts from fresh rows, so nothing one page marked on a row shows on another.
    private void StartPage(FriendTabType page, string? words)
    {
        StopFollowingPage();
        _tabType = page;
        RefreshApplyTips(page != FriendTabType.Apply);
        ShowEmptyText(words);
        _rows?.Clear();
    }

    private void StopFollowingPage()
    {
        _stopFollowingPage?.Invoke();
        _stopFollowingPage = null;
        _afterPageChange = null;
        _readPageAgain = null;
        _pageChanged = false;
    }

    private static void FillFresh<T>(FriendItemInfo row, T record, Action<FriendItemInfo, T> fill)
    {
        row.ToggleFriend?.SetState(false);
        foreach (var hidden in (ReadOnlySpan<KaUIWidget?>)[row.Heart, row.LabelSilver, row.LabelHate, row.BtnGift]) hidden?.Visible = false;
        row.HateMark?.SetActive(false);
        fill(row, record);
    }

    private void ShowEmptyText(string? words)
    {
        if (_labelNoApply is null) return;
        _labelNoApply.Visible = words is not null;
        if (words is not null) _labelNoApply.Text = words;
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

    private void SetFriendContent()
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
        // Without a row selected before, the first is taken, as on a new page.
        if (_curItemInfo is null) SelectRow(Rows[0]);
        // The rows were filled again, so the player selected is looked for by what was selected, not by its row, and
        // asked for again: what the pane offers (an invitation, the alliance) may have changed with the list.
        else if (Rows.FirstOrDefault(r => r.PlayerGuid == _selectedGuid) is { } again) SelectRow(again);
        // The player selected left the list, and his row now shows another: the pane moves to the first as well.
        else SelectRow(Rows[0]);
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
        _selectedGuid = 0;
        SetPlayerInfo(null);
    }

    private void SelectRow(FriendItemInfo row)
    {
        _curItemInfo = row;
        _selectedGuid = row.PlayerGuid;
        if (row.ToggleFriend is not { } toggle || toggle.IsCheck) ReqPlayerInfo();
        else toggle.IsCheck = true;
    }

    private void OnItemToggle(FriendItemInfo row)
    {
        if (row.ToggleFriend?.IsCheck != true || _dataFriend is not { } data) return;
        if (_tabType == FriendTabType.Choice && (data.IsFriend(row.PlayerGuid) || data.IsApply(row.PlayerGuid)))
        {
            RuUITools.ShowHintTipsByKey(data.IsFriend(row.PlayerGuid) ? "Is Friend" : "Is Apply");
            return;
        }
        if (_tabType == FriendTabType.Friend && !data.IsFriend(row.PlayerGuid))
        {
            RuUITools.ShowHintTipsByKey("Not Friend!");
            return;
        }
        _curItemInfo = row;
        _selectedGuid = row.PlayerGuid;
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
