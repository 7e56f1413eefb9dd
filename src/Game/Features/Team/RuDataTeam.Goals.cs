/*
 * Covers team goals: which activities a team may enter, which teams pursue them, and automatic
 * matching. Eligibility comes from the activity table combined with the player's level, remaining
 * times and opened maps. Server lists are grouped by sub-activity in TargetActivityTeamInfo and
 * flattened into GoalTeams. A match starts in BeginMatch, is repeated by UpdateMatching, is
 * confirmed or refused in OnMatchReply and ends in CancelSendMatch; these share the timers and the
 * request counter. SubscribeGoals connects the server replies to their handlers.
 */
using Game.Features.Activities;
using Game.Core.Bag;
using Game.Features.Chat;

namespace Game.Features.Team;

public partial class RuDataTeam
{
    /// <summary>
    /// Stands for activities without a daily limit, so tests such as Times &lt; 1 work without a
    /// special case.
    /// </summary>
    public const int Unlimited = 999;

    /// <summary>
    /// The sub-activity the last team search was for; 0 means all goals. OnTargetTeams uses it to
    /// interpret the reply.
    /// </summary>
    private int _operGoalSubId;
    private OperMatchSlots? _operMatch;
    private KaRepeatTimer? _matchRepeatTimer;
    private bool _matching;
    private KaOnceTimer? _endMatchTips;
    private KaRepeatTimer? _matchEndTimer;
    /// <summary>
    /// Repeats still to go out. While it equals _matchRequests, no repeat has been issued yet.
    /// </summary>
    private int _matchTimer;
    private int _matchRequests;

    /// <summary>The single match event; its list holds the goals being matched.</summary>
    public EventMatchResult MatchEven { get; } = new();
    /// <summary>
    /// Seconds left for display, set when the first request is accepted and lowered once a second.
    /// </summary>
    public int CurrMatchSecond { get; set; }

    /// <summary>Matching requests go out; false while paused.</summary>
    public bool IsMatching
    {
        get => _matching;
        set => _matching = value;
    }

    /// <summary>
    /// Stays true while paused, because a pause only clears _matching and keeps the timer.
    /// </summary>
    private bool IsMatchRunning => _matchRepeatTimer is not null;

    /// <summary>
    /// A negative TeamID means no team, so only a hero without one can start, and a paused match
    /// also blocks a new one.
    /// </summary>
    public virtual bool CanBegionMatch => !_matching && !IsMatchRunning && TeamID < 0;

    public virtual void PauseSendMatch()
    {
        if (IsMatchRunning) _matching = false;
    }

    public virtual void KeepOnSendMatch()
    {
        if (IsMatchRunning) _matching = true;
    }

    /// <summary>
    /// Ends a match from any state and is harmless when none runs. The event goes out after the
    /// list is emptied, so listeners see that nothing is being matched.
    /// </summary>
    public virtual void CancelSendMatch()
    {
        _matching = false;
        _operMatch = null;
        _matchRepeatTimer = null;
        _endMatchTips = null;
        _matchEndTimer = null;
        _matchTimer = 0;
        MatchEven.TeamActiveInfoList.Clear();
        SendDataEvent(MatchEven);
    }

    /// <summary>
    /// The handlers for starting, matching and world-chat joining read the result code themselves,
    /// so they are registered with On and must also be called on failure.
    /// </summary>
    private void SubscribeGoals()
    {
        OnSuccess<PK_SC_ChangeTeamActiGoal>(_ => RuUITools.ShowHintTipsByKey("UITeam_ChangeGoalSucc"));
        OnSuccess<PK_SC_GetTargetActiveTeam>(OnTargetTeams);
        On<PK_SC_MatchTeamActive>(OnMatchReply);
        On<PK_SC_BegionTeamActive>(OnBegionActive);
        OnSuccess<PK_SC_RecallStartActive>(OnRecall);
        On<PK_SC_TeamEnterBattle>(_ =>
        {
            foreach (var m in TeamMateDataArray) m.OperType = RuTeamOperType.None;
            SendDataEvent(new EventTeammateDataChange());
        });
        OnSuccess<PK_SC_ChatSystem>(OnChat);
        On<PK_SC_WorldTalkEnter>(OnWorldTalkEnter);
    }

    private static RuCfgActivities? Activities => Table<RuCfgActivities>();

    private static IEnumerable<RuCfgActivitiesTab> Rows()
    {
        if (Activities is not { } table) yield break;
        foreach (var key in table.GetTabKeys())
            if (table.TryGetTab(key) is { } row) yield return row;
    }

    private static bool IsTeamActivity(RuCfgActivitiesTab row) => row.Troops is 1 or 2;

    /// <summary>
    /// Finds the activity that owns a sub-activity by scanning the table. The first team activity
    /// listing the id wins; null means none does.
    /// </summary>
    public static RuCfgActivitiesTab? GetBaseActiveId(int subActiveId) =>
        Rows().FirstOrDefault(r => IsTeamActivity(r) && r.SubTeamActiId.Contains(subActiveId));

    /// <summary>
    /// Builds the display data of one sub-activity; null only if the activity has no row.
    /// </summary>
    public TeamActiveInfo.SubActivityInfo? GetActiveInfo(int activetId, int subActiveId)
    {
        if (Activities?.TryGetTab(activetId) is not { } row) return null;
        // SubTeamActiId and SubTeamName are parallel lists: the third id takes the third name. An
        // id without a name falls back to the activity's own name and logs an error.
        var index = row.SubTeamActiId.ToList().IndexOf(subActiveId);
        string name;
        if (index >= 0 && index < row.SubTeamName.Count) name = row.SubTeamName[index];
        else
        {
            name = row.Name ?? "";
            KaDebug.LogError("Erro!!!+subid`s format is not same as subName" + _operGoalSubId);
        }
        return new TeamActiveInfo.SubActivityInfo { MapId = subActiveId, MapName = name, Times = TimesLeft(row), OpenLevel = row.ActivityLevel };
    }

    /// <summary>
    /// Gives the plays left today by activity type. A missing player counts as 0, and types not
    /// listed are Unlimited.
    /// </summary>
    private static int TimesLeft(RuCfgActivitiesTab row)
    {
        var player = Player;
        return (RuActivityType)row.ActivityClientType switch
        {
            RuActivityType.MultiSecret => player?.TodayMultiSecretTimes ?? 0,
            RuActivityType.PlaneSpace => Math.Max(0, PlaneSpaceTimesLeft()),
            RuActivityType.GuardingSouthGate => player?.TodayGuardSouthGateTimes ?? 0,
            RuActivityType.ProfessionTest => ActivitiesData?.GetActivityLeftTimes(row.Id) ?? 0,
            _ => Unlimited,
        };
    }

    /// <summary>
    /// Can go negative: a quota of 2 with 3 used gives -1. TimesLeft raises that to 0, while other
    /// callers compare with below 1.
    /// </summary>
    private static int PlaneSpaceTimesLeft() =>
        RuCfgVip.GetCurNum(Player?.VipLevel ?? 0, VipDataType.PlaneSpaceTimes) - (Player?.TodayPlaneSpacetimes ?? 0);

    private static RuDataActivities? ActivitiesData => Data<RuDataActivities>();

    /// <summary>
    /// True means the level is within the limits, despite the name. An upper limit below 1 means
    /// none: with 30 and 0, level 80 passes; with 30 and 60, level 61 fails.
    /// </summary>
    public bool IsTeamLevelLimit(int activityId)
    {
        if (Activities?.TryGetTab(activityId) is not { } row) return false;
        var level = Player?.Level ?? 0;
        return level >= row.TeamLowerLimit && (row.TeamUperLimit < 1 || level <= row.TeamUperLimit);
    }

    /// <summary>
    /// Lists open team activities that fit the hero's level, each with its reachable
    /// sub-activities. An activity left with none is dropped. Remaining times are reported but do
    /// not filter.
    /// </summary>
    public List<TeamActiveInfo> GetTeamEnterData()
    {
        var result = new List<TeamActiveInfo>();
        foreach (var row in Rows())
        {
            if (!IsTeamActivity(row) || ActivitiesData?.IsActivityOpen(row.Id) != true || !IsTeamLevelLimit(row.Id)) continue;
            var info = new TeamActiveInfo { ActivityTab = row };
            foreach (var sub in row.SubTeamActiId)
            {
                if ((RuActivityType)row.ActivityClientType == RuActivityType.MultiSecret && Player?.IsCanFightMultiSecretMap(sub) != true) continue;
                if (GetActiveInfo(row.Id, sub) is { } s) info.SubList.Add(s);
            }
            if (info.SubList.Count > 0) result.Add(info);
        }
        return result;
    }

    /// <summary>
    /// Rebuilds the whole list on each call, so avoid calling it per frame.
    /// </summary>
    public bool CanEnterActive(int subActiveId) => GetTeamEnterData().Any(a => a.SubList.Any(s => s.MapId == subActiveId));

    /// <summary>
    /// Only answers whether entry is allowed; it sends nothing. The order of checks decides which
    /// hint the player sees, and an unknown sub-activity is refused without any hint.
    /// </summary>
    public bool EnterActive(int subActiveId, bool showTips)
    {
        bool Refuse(string key)
        {
            if (showTips) RuUITools.ShowHintTipsByKey(key);
            return false;
        }
        if (GetBaseActiveId(subActiveId) is not { } row) return false;
        if (ActivitiesData?.IsActivityOpen(row.Id) != true) return Refuse("UITeam_ActivityClosed");
        if ((RuActivityType)row.ActivityClientType == RuActivityType.MultiSecret && Player?.IsCanFightMultiSecretMap(subActiveId) != true)
            return Refuse("UITeam_UnpassSingleSecret");
        if (!IsTeamLevelLimit(row.Id)) return Refuse("UITeam_ActivityLessLevel");
        if (!CanEnterActive(subActiveId)) return Refuse("UITeam_LessLevel");
        if (GetActiveInfo(row.Id, subActiveId) is not { } info) return Refuse("UITeam_EnterOtherError");
        // No times left still passes when the map has HasSunvelReward or has no row in the map
        // table.
        if (MainMap(subActiveId) is not { } map || info.Times >= 1 || map.HasSunvelReward) return true;
        return Refuse("UITeam_LessTimeEnter");
    }

    private static RuCfgMainMapTab? MainMap(int mapId) => Table<RuCfgMainMap>()?.TryGetTab(mapId);

    /// <summary>
    /// Has a side effect: a full bag also opens a dialog leading to the bag panel. Without bag data
    /// the count defaults to 1, so the bag counts as not full.
    /// </summary>
    public bool IsBagFullBeforEnterActive()
    {
        var bag = Data<RuDataBag>();
        if ((bag?.RestEquipBagNum(RuBagFullType.OpenGrid) ?? 1) > 0) return false;
        RuUITools.ShowTwoBtnAskTips(null, () => WantPanel(RuUIPanelType.UIPanelBagGroup, null),
            RuUITools.GetLanguage("UI_Cancel"), RuUITools.GetLanguage("UIBtnClearBag"), RuUITools.GetLanguage("TIPS_BagFull"));
        return true;
    }

    /// <summary>
    /// A search for one goal replaces only that entry; a search for all rebuilds the dictionary.
    /// Teams with sub-goals 5, 5 and 7 give entry 5 two teams, entry 7 one, and entry 0 none.
    /// </summary>
    private void OnTargetTeams(PK_SC_GetTargetActiveTeam msg)
    {
        var next = KaTime.ServerTime.AddSeconds(NonTeamActiveCD);
        NonTeamActiveInfo Fresh() => new() { NextRefreshTime = next };
        void Sort(NonTeamActiveInfo e) => SortByLevelDistance(e.InfosList, t => t.Level + t.PeakLevel, t => t.TeamID);
        if (_operGoalSubId != 0)
        {
            var entry = TargetActivityTeamInfo[_operGoalSubId] = Fresh();
            entry.InfosList.AddRange(msg.TargetTeamInfoList.Where(t => t.SubTargetID == _operGoalSubId));
            Sort(entry);
        }
        else
        {
            TargetActivityTeamInfo.Clear();
            // Entry 0 exists even without teams, so the refresh time of the full search is
            // recorded.
            TargetActivityTeamInfo[0] = Fresh();
            foreach (var team in msg.TargetTeamInfoList)
            {
                if (!TargetActivityTeamInfo.TryGetValue(team.SubTargetID, out var entry)) TargetActivityTeamInfo[team.SubTargetID] = entry = Fresh();
                entry.InfosList.Add(team);
            }
            foreach (var entry in TargetActivityTeamInfo.Values) Sort(entry);
        }
        GoalTeams.Reset(TargetActivityTeamInfo.Values.SelectMany(e => e.InfosList));
        SendDataEvent(new EventRefreshActiveTeamList());
    }

    /// <summary>Forgets the teams of every goal, so the next showing asks for them again.</summary>
    public void ForgetGoalTeams()
    {
        TargetActivityTeamInfo.Clear();
        GoalTeams.Clear();
    }

    /// <summary>
    /// Sets the counter and timers before the first OnOperate. If the limit were 60 seconds and the
    /// interval 20, the counter would start at 3, allowing three repeats after the first request.
    /// </summary>
    private void BeginMatch(OperBeginMatch begin)
    {
        _operMatch = new OperMatchActivity { TeamActiveInfoList = begin.TeamActiveInfoList };
        _matchRequests = _matchTimer = (int)(MatchLimiteTime / MatchIntervvalTime);
        _matching = true;
        _matchRepeatTimer = new KaRepeatTimer(0f, MatchIntervvalTime);
        _endMatchTips = null;
        OnOperate(_operMatch);
    }

    /// <summary>
    /// Fills every slot of the fixed-size packet: goals past slot 30 are left out and unused slots
    /// get blank records. Only real goals enter MatchEven.
    /// </summary>
    private void SendMatch(OperMatchSlots slots)
    {
        var msg = new PK_CS_MatchTeamActive();
        for (var i = 0; i < PK_CS_MatchTeamActive.SlotCount; i++)
        {
            var slot = i < slots.TeamActiveInfoList.Length ? slots.TeamActiveInfoList[i] : null;
            msg.TeamActiveInfoList[i] = slot is null ? new() : new(slot.ActiveId, slot.SubTargetID);
            if (slot is not null) MatchEven.TeamActiveInfoList.Add(msg.TeamActiveInfoList[i]);
        }
        Send(msg);
    }

    private void OnMatchReply(PK_SC_MatchTeamActive msg)
    {
        // A reply that arrives after the match was cancelled is ignored.
        if (!IsMatchRunning) return;
        // The counter has not moved since BeginMatch, so this answers the first request, and the
        // countdown starts only now.
        if (_matchTimer == _matchRequests)
        {
            // A refused first request means no match runs at all.
            if (!msg.IsSuccess)
            {
                CancelSendMatch();
                return;
            }
            RuUITools.ShowHintTipsByKey("UITeam_BegionMatchSucc");
            SendDataEvent(MatchEven);
            CurrMatchSecond = (int)MatchLimiteTime;
            SendDataEvent(new EventMatchEndTime());
            _matchEndTimer = new KaRepeatTimer(0f, 1f);
        }
        // Checked on its own, so a match of one request ends too.
        if (_matchTimer < 1) _endMatchTips = new KaOnceTimer(1f);
    }

    /// <summary>
    /// Drives three timers: repeats, the closing hint and the seconds display. A pause stops only
    /// the repeats, whose timer does not advance because _matching is tested first.
    /// </summary>
    private void UpdateMatching(float dt)
    {
        if (_matching && _operMatch is not null && _matchRepeatTimer?.Update(dt) == true && _matchTimer > 0)
        {
            _matchTimer--;
            OnOperate(_operMatch);
        }
        // Armed by a reply once no repeats remain, which leaves a second before the match is
        // closed.
        if (_endMatchTips?.Update(dt) == true)
        {
            CancelSendMatch();
            RuUITools.ShowHintTipsByKey("UITeam_MatchTimeOver");
        }
        if (_matchEndTimer?.Update(dt) == true)
        {
            CurrMatchSecond--;
            SendDataEvent(new EventMatchEndTime());
        }
    }

    /// <summary>
    /// Reacts only to the hero's own recruitment message, then starts the cooldown for the next
    /// one.
    /// </summary>
    private void OnChat(PK_SC_ChatSystem msg)
    {
        if (msg.ChatEvent != PK_SC_ChatSystem.TeamEvent || msg.PlayerID != HeroGuid) return;
        RuUITools.ShowHintTipsByKey("UITeam_WorldTalkSucc");
        StartRefreshWorldTalk = true;
        SendDataEvent(new EventWorldTalkCD());
    }

    /// <summary>
    /// Success opens the team panel on the current sub-goal. Two failure codes have hints; others
    /// pass silently.
    /// </summary>
    private void OnWorldTalkEnter(PK_SC_WorldTalkEnter msg)
    {
        switch (msg.ResultCode)
        {
            case (short)RuPKResultCode.Success: WantPanel(RuUIPanelType.UIPanelActiveTeam, SubTargeActiveId); break;
            case 10157: RuUITools.ShowHintTipsByKey("UITeam_ActivityLessLevel"); break;
            case 10158: RuUITools.ShowHintTipsByKey("UITeam_ActivityLessTime"); break;
        }
    }
}
