/*
 * Applies the server's friend, application, enemy, black-list and alliance replies to the module's
 * lists, then informs the player and the panels through hints and data events. SubscribeReplies
 * ties each reply type to its handler. Entries are matched by player id, and ReplaceOrAppend,
 * ApplyUpdate and RemoveEnemies hold the matching that several handlers share. Where a handler
 * both changes a list and sends an event about it, the change comes first, so listeners read the
 * new state. The bounds are asked before a message may lengthen the friend, application or enemy
 * list one entry at a time.
 */
using Engine.Text;
using static Game.Features.Friend.PK_SC_CloseFriendInfo;
using Game.Scene.Battle.Messages;

namespace Game.Features.Friend;

public partial class RuDataFriend
{
    /// <summary>
    /// Logged when an update contradicts the list it is meant for, and when silver comes from a
    /// member who is not in the friend list.
    /// </summary>
    public const string NeverGetHere = "Never Get Here!!";

    /// <summary>
    /// Handlers tied with On test IsSuccess themselves, since they still have work to do after a
    /// failure, such as starting a cool-down or sending an event. Those tied with OnSuccess hold no
    /// such test, so moving one to On would let a failed reply change its list.
    /// </summary>
    private void SubscribeReplies()
    {
        OnSuccess<PK_SC_FriendInfo>(OnFriendInfo);
        On<PK_SC_RecommendList>(OnRecommendList);
        OnSuccess<PK_SC_RequestList>(OnRequestList);
        OnSuccess<PK_SC_PlayerInfo>(msg => SendDataEvent(new EventPlayerInfoSuccess(msg)));
        On<PK_SC_FriendRequestAdd>(OnFriendRequestAdd);
        OnSuccess<PK_SC_AddFriendRequest>(OnAddFriendRequest);
        OnSuccess<PK_SC_AddFriendConfirm>(OnAddFriendConfirm);
        On<PK_SC_AddFriendReject>(OnAddFriendReject);
        On<PK_SC_SearchFriend>(OnSearchFriend);
        OnSuccess<PK_SC_DeleteFriend>(OnDeleteFriend);
        OnSuccess<PK_SC_FriendUpdate>(OnFriendUpdate);
        OnSuccess<PK_SC_PlayerInfoDetail>(OnPlayerInfoDetail);
        OnSuccess<PK_SC_CloseFriendInfo>(OnCloseFriendInfo);
        OnSuccess<PK_SC_GiveFriendGift>(OnGiveFriendGift);
        OnSuccess<PK_SC_GetFriendGift>(OnGetFriendGift);
        OnSuccess<PK_SC_GiveWineFriend>(OnGiveWine);
        OnSuccess<PK_SC_CloseFriendUpdate>(OnCloseFriendUpdate);
        OnSuccess<PK_SC_GetCloseFriendSilver>(OnGetCloseFriendSilver);
        On<PK_SC_EnemyInfo>(OnEnemyInfo);
        OnSuccess<PK_SC_DeleteEnemy>(OnDeleteEnemy);
        OnSuccess<PK_SC_UpdateEnemyInfo>(OnUpdateEnemyInfo);
        OnSuccess<PK_SC_SyncAllianceInfo>(OnSyncAllianceInfo);
        OnSuccess<PK_SC_BlackList>(msg => BlackInfos.Reset(msg.BlackLists));
        OnSuccess<PK_SC_AddBlackList>(OnAddBlackList);
        OnSuccess<PK_SC_DelBlackList>(OnDelBlackList);
    }

    /// <summary>
    /// Each bound limits how far messages may grow one list. Admits is given the present count and
    /// the number to add; AdmitsNew is given a test for entries already listed, because replacing a
    /// row takes no extra room.
    /// </summary>
    private readonly KaListBound _friendBound = new("the friend list", RuDefine.FriendNumMax);
    private readonly KaListBound _applyBound = new("the friend applications", RuUIPanelFriend.ApplyNumMax);
    private readonly KaListBound _enemyBound = new("the enemy list", RuDefine.EnemyNumMax);

    /// <summary>Another player's name as a hint argument: shown as written, never read as marks.</summary>
    private static string Literal(string name) => Markup.Escape(name);

    /// <summary>Puts the record in place of every entry with its id, or appends it when there is none.</summary>
    private static void ReplaceOrAppend<T>(IReadOnlyList<T> list, Action<int, T> set, Action<T> add, T record, Func<T, long> guidOf)
    {
        long guid = guidOf(record);
        bool replaced = false;
        // The loop runs on after a match. With ids 5, 7, 5 a record for 5 goes into rows 0 and 2
        // and nothing is appended; a record for 9 matches no row and is added at the end.
        for (int i = 0; i < list.Count; i++)
        {
            if (guidOf(list[i]) != guid) continue;
            set(i, record);
            replaced = true;
        }
        if (!replaced) add(record);
    }

    /// <summary>
    /// The indexer and Add go in as delegates because the helper sees the list as read-only.
    /// </summary>
    private void ReplaceOrAppendApply(PK_SC_RequestList.FriendInfoVo request) =>
        ReplaceOrAppend(ApplyInfos, (i, r) => ApplyInfos[i] = r, ApplyInfos.Add, request, a => a.Guid);

    private void OnFriendInfo(PK_SC_FriendInfo msg)
    {
        // Taken before the bound is asked, so the gift count is updated even when the friends in
        // the message are refused. A refusal drops all of them, not just the surplus.
        GetFriendRewardTimes = msg.GetTimes;
        if (!_friendBound.AdmitsNew(FriendInfos.Count, msg.FriendInfoList, f => IsFriend(f.Guid), msg.TypeName)) return;
        foreach (var friend in msg.FriendInfoList) ReplaceOrAppend(FriendInfos, (i, f) => FriendInfos[i] = f, FriendInfos.Add, friend, f => f.Guid);
    }

    private void OnRecommendList(PK_SC_RecommendList msg)
    {
        if (msg.IsSuccess) RecommendInfos.Reset(msg.FriendInfoList);
        // Also runs after a failed reply: the earlier recommendations stay, and the wait before
        // the next request starts all the same.
        RefreshRemainTime = ListCoolDown;
        SendDataEvent(new EventRecommendFriendReturn());
    }

    private void OnRequestList(PK_SC_RequestList msg)
    {
        if (msg.UpdateAll == 1)
        {
            // The new list takes the place of the old one, so the bound is asked with a count of 0
            // and the full length. Using the present count would refuse a valid list whenever the
            // old one was long.
            if (_applyBound.Admits(0, msg.FriendInfoList.Length, msg.TypeName)) ApplyInfos.Reset(msg.FriendInfoList);
        }
        else if (_applyBound.AdmitsNew(ApplyInfos.Count, msg.FriendInfoList, r => IsApply(r.Guid), msg.TypeName))
        {
            foreach (var request in msg.FriendInfoList) ReplaceOrAppendApply(request);
            SendDataEvent(new EventDealApplyFriendSuccess());
        }
        SendDataEvent(new EventApplyNumChange());
    }

    // A second push from the same player replaces his request rather than listing him twice: accepting a player
    // listed twice would make him two friends, and a removal takes one row only.
    private void OnFriendRequestAdd(PK_SC_FriendRequestAdd msg)
    {
        // Wrapping the request in a one-element array lets the bound see whether the player is
        // already listed, so a repeated request can replace its row even when the list is full.
        if (msg.IsSuccess && _applyBound.AdmitsNew(ApplyInfos.Count, [msg.ToRequest()], r => IsApply(r.Guid), msg.TypeName))
            ReplaceOrAppendApply(msg.ToRequest());
        SendDataEvent(new EventApplyNumChange());
    }

    private void OnAddFriendRequest(PK_SC_AddFriendRequest msg)
    {
        foreach (var player in msg.PlayerList) DelRecommendOrSearch(player.Guid);
        RuUITools.ShowHintTipsByKey("Application_To_Send");
        SendDataEvent(new EventApplyFriendSuccess());
    }

    private void OnAddFriendConfirm(PK_SC_AddFriendConfirm msg)
    {
        // The friend is built from his application, with only the offline time and team taken from
        // the reply. The applications must therefore still be listed here and are deleted in the
        // loop below; a confirmed player without one is not added. He starts with no intimacy, no
        // gift waiting (GetState is negative) and a gift still to give (GiveState is negative).
        foreach (var player in msg.PlayerList)
            foreach (var apply in ApplyInfos.Where(a => a.Guid == player.Guid).ToList())
                FriendInfos.Add(apply.CopyTo(new PK_SC_FriendInfo.FriendInfoVo
                {
                    Close = 0, GetState = -2, GiveState = -1, OfflineTime = player.OfflineTime, TeamID = player.TeamID,
                }));
        foreach (var player in msg.PlayerList) DelApply(player.Guid);
        // Counted after the new friends are in, so the confirmation that fills the last place
        // already shows the hint for a full list.
        RuUITools.ShowHintTipsByKey(FriendInfos.Count >= RuDefine.FriendNumMax ? "UIFriend_FriendNumReatchMax" : "UIFriend_HasBeFriend");
        SendDataEvent(new EventDealApplyFriendSuccess());
        SendDataEvent(new EventApplyNumChange());
    }

    private void OnAddFriendReject(PK_SC_AddFriendReject msg)
    {
        if (msg.IsSuccess)
        {
            RuUITools.ShowHintTipsByKey("UIFriend_HasRefuseFriend");
            SendDataEvent(new EventDealApplyFriendSuccess());
        }
        SendDataEvent(new EventApplyNumChange());
    }

    private void OnSearchFriend(PK_SC_SearchFriend msg)
    {
        // Set before the success test, so a failed search starts the wait too, while the earlier
        // results stay in place.
        SearchRemainTime = ListCoolDown;
        if (!msg.IsSuccess) return;
        SearchInfos.Reset(msg.FriendInfoList);
        SendDataEvent(new EventSearchFriendSuccess());
    }

    private void OnDeleteFriend(PK_SC_DeleteFriend msg)
    {
        RuUITools.ShowHintTipsByKey("UIFriend_DeleteFriendSuccess");
        DelFriend(msg.Guid);
        SendDataEvent(new EventRefreshFriendList());
    }

    private void OnFriendUpdate(PK_SC_FriendUpdate msg) =>
        ApplyUpdate(FriendInfos, msg.Update, msg.Guid, () => msg.Friend, f => f.Guid, IsFriend);

    private void OnCloseFriendUpdate(PK_SC_CloseFriendUpdate msg)
    {
        // The player is kept out of CloseFriendInfos, so ApplyUpdate would find no row for him on
        // a change and would list him among the others on an add.
        if (msg.Guid == LocalPlayerGuid)
        {
            MyAllianceSortIndex = msg.Member.AllianceSortIndex;
            return;
        }
        ApplyUpdate(CloseFriendInfos, msg.Update, msg.Guid, () => msg.Member, c => c.Guid, IsCloseFriend);
    }

    /// <summary>One change to a list by id; a change the list contradicts alters nothing and is logged.</summary>
    private static void ApplyUpdate<T>(KaObservableList<T> list, sbyte update, long guid, Func<T> build, Func<T, long> guidOf, Func<long, bool> listed)
    {
        // Added for an id already listed logs and leaves the existing row alone; Changed or
        // Removed for an unknown id logs as well. The record is built only when a change is
        // carried out.
        switch (update)
        {
            case PK_SC_FriendUpdate.Changed:
                bool found = false;
                for (int i = 0; i < list.Count; i++)
                {
                    if (guidOf(list[i]) != guid) continue;
                    list[i] = build();
                    found = true;
                }
                if (!found) KaDebug.LogError(NeverGetHere);
                break;
            case PK_SC_FriendUpdate.Added:
                if (listed(guid)) KaDebug.LogError(NeverGetHere);
                else list.Add(build());
                break;
            case PK_SC_FriendUpdate.Removed:
                if (!RemoveLast(list, list.RemoveAt, e => guidOf(e) == guid)) KaDebug.LogError(NeverGetHere);
                break;
            default:
                KaDebug.LogError(NeverGetHere);
                break;
        }
    }

    private void OnPlayerInfoDetail(PK_SC_PlayerInfoDetail msg)
    {
        // Stored before the panel is asked for, so that the panel finds the player it has to show.
        ViewPlayerInfo = msg;
        WantPanel(RuUIPanelType.UIPanelPlayerDetail, null);
    }

    private void OnCloseFriendInfo(PK_SC_CloseFriendInfo msg)
    {
        long self = LocalPlayerGuid;
        foreach (var member in msg.ColseFriendInfoList)
            if (member.Guid == self) MyAllianceSortIndex = member.AllianceSortIndex;
        // The player's own record has given its seat above and is left out here. If the message
        // does not contain him, his seat keeps its former value.
        CloseFriendInfos.Reset(msg.ColseFriendInfoList.Where(m => m.Guid != self));
    }

    private void OnGiveFriendGift(PK_SC_GiveFriendGift msg)
    {
        // The reply names no friend, so no row can be changed here; the panels are only told to
        // redraw.
        RuUITools.ShowHintTipsByKey("UIFriend_GiveFriendGiftSuccess");
        SendDataEvent(new EventRefreshFriendList());
    }

    private void OnGetFriendGift(PK_SC_GetFriendGift msg)
    {
        // Without the table loaded the manager has logged it; the gift is still counted, without a hint.
        // The manager's own look-up, which reports a table never loaded: the gift still counts.
        var row = CfgManager.GetConfig<RuCfgFriendGift>(RuCfgFriendGift.Id)?.TryGetTab(msg.GiftId);
        if (row is not null && IsFriend(msg.Guid) && GetFriend(msg.Guid) is not null)
        {
            int max = RuCfgConst.GetConstValue(RuConstsType.FriendValueMax);
            // The intimacy in the hint is cut to what is left below the limit. Were the limit 100
            // with 95 reached, a row with AddDegree 10 would show 5; at 100 the hint names the
            // gold alone.
            if (GetGiftFriendClose < max)
                RuUITools.ShowHintTipsByKey("UIFriend_GetFriendGiftSuccess", row.AddGold, Math.Min(row.AddDegree, max - GetGiftFriendClose));
            else
                RuUITools.ShowHintTipsByKey("UIFriend_GetFriendGiftWithoutDegree", row.AddGold);
        }
        // Runs for an unknown giver as well. The next friend list overwrites this running count
        // with the server's own.
        GetFriendRewardTimes++;
        SendDataEvent(new EventRefreshFriendList());
    }

    private void OnGiveWine(PK_SC_GiveWineFriend msg)
    {
        RuUITools.ShowHintTipsByKey("UIFriend_GiveWineSuccess", msg.Close);
        SendDataEvent(new EventGiveWineSuccess());
        SendDataEvent(new EventRefreshFriendList());
    }

    private void OnGetCloseFriendSilver(PK_SC_GetCloseFriendSilver msg)
    {
        CloseFriendInfo? frontMost = null;
        // Walked from the back so that a removal does not shift rows still to be visited. If the
        // id stands in rows 1 and 4, row 4 goes first and row 1 last, so row 1 supplies the
        // figures that are kept. One record with its waiting silver at 0 then goes to the end of
        // the list; the seat stays in AllianceSortIndex.
        for (int i = CloseFriendInfos.Count - 1; i >= 0; i--)
        {
            if (CloseFriendInfos[i].Guid != msg.Guid) continue;
            frontMost = CloseFriendInfos[i];
            CloseFriendInfos.RemoveAt(i);
        }
        if (frontMost is not null)
            CloseFriendInfos.Add(new CloseFriendInfo
            {
                Guid = frontMost.Guid, AllianceSortIndex = frontMost.AllianceSortIndex, Silver = 0,
                SilverTotal = frontMost.SilverTotal, SilverWeek = frontMost.SilverWeek,
            });
        // The alliance record holds no name, so it is looked up among the friends. A member who is
        // not a friend gives a warning instead of a hint, with his silver already set to 0.
        if (GetFriend(msg.Guid) is { } friend) RuUITools.ShowHintTipsByKey("UIFriend_GetFriendSilver", Literal(friend.Name), msg.Silver);
        else KaDebug.LogWarning(NeverGetHere);
        SendDataEvent(new EventRefreshFriendList());
    }

    private void OnEnemyInfo(PK_SC_EnemyInfo msg)
    {
        // A failed reply leaves the old list standing, but the panels are still told to redraw.
        if (msg.IsSuccess) EnemyInfos.Reset(msg.EnemyInfoList);
        SendDataEvent(new EventRefreshEnemyList());
    }

    private void OnDeleteEnemy(PK_SC_DeleteEnemy msg)
    {
        // Clearing sends one event with id 0 for the whole list, whereas RemoveEnemies sends one
        // for each row it takes out.
        if (msg.RemovedAll)
        {
            EnemyInfos.Clear();
            RuUITools.ShowHintTipsByKey("UIFriend_ClearEnemySuccess");
            SendDataEvent(new EventEnemyRefresh(EventEnemyRefresh.Cleared, 0));
        }
        else RemoveEnemies(msg.Guid, "UIFriend_DeleteEnemy");
        SendDataEvent(new EventRefreshEnemyList());
    }

    private void OnUpdateEnemyInfo(PK_SC_UpdateEnemyInfo msg)
    {
        // Entries take effect one by one, so a removal early in the message makes room for an
        // enemy later in it, and an enemy refused by the bound does not stop the entries after
        // him.
        foreach (var change in msg.EnemyInfoList)
        {
            var enemy = change.Enemy;
            if (!change.BecomesEnemy)
            {
                RemoveEnemies(enemy.Guid, "UIFriend_RemoveEnemy");
                continue;
            }
            // Each entry is one kill with its own time, so a player named again is listed again, and counts to the bound.
            if (!_enemyBound.Admits(EnemyInfos.Count, 1, msg.TypeName)) continue;
            RuUITools.ShowHintTipsByKey("UIFriend_BecomeEnemy", Literal(enemy.Name));
            EnemyInfos.Add(enemy);
            SendDataEvent(new EventEnemyRefresh(EventEnemyRefresh.Added, enemy.Guid));
        }
    }

    /// <summary>Each entry with the id gets its hint, goes, and is told gone; walked from the back so none is skipped.</summary>
    private void RemoveEnemies(long guid, string hintKey)
    {
        for (int i = EnemyInfos.Count - 1; i >= 0; i--)
        {
            var enemy = EnemyInfos[i];
            if (enemy.Guid != guid) continue;
            RuUITools.ShowHintTipsByKey(hintKey, Literal(enemy.Name));
            EnemyInfos.RemoveAt(i);
            SendDataEvent(new EventEnemyRefresh(EventEnemyRefresh.Removed, guid));
        }
    }

    private void OnSyncAllianceInfo(PK_SC_SyncAllianceInfo msg)
    {
        // News about another player's alliance is ignored: the three values below are the ones
        // Describe writes to the hero's battle record.
        if (msg.PlayerID != LocalPlayerGuid) return;
        AllianceName = msg.AllianceName;
        AllianceNameTail = msg.AllianceLastTitle;
        AllianceCount = msg.AllianceCount;
    }

    private void OnAddBlackList(PK_SC_AddBlackList msg)
    {
        BlackInfos.Add(msg.Player);
        RuUITools.ShowHintTipsByKey("UIFriend_AddBlackSuccess", Literal(msg.Name));
        SendDataEvent(new EventRefreshBlackList());
    }

    private void OnDelBlackList(PK_SC_DelBlackList msg)
    {
        if (msg.RemovedAll)
        {
            BlackInfos.Clear();
            RuUITools.ShowHintTipsByKey("UIFriend_RemoveAllBlackSuccess");
        }
        else
        {
            // Every row with the id goes, each with its own hint; going backwards, a removal
            // shifts only rows already visited.
            for (int i = BlackInfos.Count - 1; i >= 0; i--)
            {
                if (BlackInfos[i].Guid != msg.Guid) continue;
                // The name is read by index, so the hint has to come before RemoveAt; afterwards
                // the index would mean another row or none.
                RuUITools.ShowHintTipsByKey("UIFriend_RemoveBlackSuccess", Literal(BlackInfos[i].Name));
                BlackInfos.RemoveAt(i);
            }
        }
        // Sent once after either branch, however many rows went.
        SendDataEvent(new EventRefreshBlackList());
    }
}
