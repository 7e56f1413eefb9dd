/*
 * Builds the goal list on the left and keeps the rest of the panel in step with the chosen goal.
 * CreateToggle makes the rows and stores a pair of activity id and sub-activity id in each
 * selectable button's UserData; a header keeps null there. Player clicks arrive through
 * SetLeftClick and automatic selection through GetDefaultClicked, and both end in OnLeftClick,
 * which opens or closes groups, marks the selection and copies the pair to the right-hand buttons.
 * The matching marks are refreshed separately from match results.
 */
using System.Globalization;
using Engine.Ui;

namespace Game.Features.Team;

// The goal list: the no-goal entry and one row per group of team activities of one client type; a group of one
// goal is an entry, any other a header opening its sub-entries. Selecting sets the goal of the right-hand buttons.
public sealed partial class RuUIPanelActiveTeam
{
    public const int SubCellHeight = 65;
    /// <summary>
    /// The arrow of an open group is turned half round; a closed one goes back to Vector3.Zero.
    /// </summary>
    private static readonly Vector3 OpenArrow = new(0f, 0f, 180f);

    [KaWidget("LeftContentPanel", Template = "ToggleItem")] private KaUIList<LeftItem>? _groups;
    [KaWidget("NonGoalBtn")] private KaUIButton? _nonGoalBtn;
    [KaWidget("SeleSprite", Under = "NonGoalBtn")] private KaUISprite? _nonGoalSele;
    [KaWidget("BegionActiveBtn", Under = "HasTeamTran")] private KaUIButton? _begionActiveBtn;
    [KaWidget("ChangeGoalBtn", Under = "HasTeamTran")] private KaUIButton? _changeGoalBtn;
    [KaWidget("CancelGoalBtn", Under = "HasTeamTran")] private KaUIButton? _cancelGoalBtn;
    [KaWidget("WorldTalkBtn", Under = "HasTeamTran")] private KaUIButton? _worldTalkBtn;
    [KaWidget("CreateTeamBtn", Under = "NonTeamTran")] private KaUIButton? _createTeamBtn;

    /// <summary>
    /// True only while a player's click is opening or closing groups. It decides whether a sound
    /// plays, so selections made by code stay silent.
    /// </summary>
    private bool _leftClicked;
    /// <summary>The sub-activity whose teams the no-team view shows; 0 shows every cached list.</summary>
    private int currentSubId;

    public IReadOnlyList<LeftItem> Groups => _groups?.Rows ?? [];

    /// <summary>One group row: a single entry, or a header over the sub-entries of its activities.</summary>
    public sealed class LeftItem : KaUIRow
    {
        [KaWidget("ParentItem")] public KaUIButton? ParentBtn;
        [KaWidget("SeleDesTop")] public KaUILabel? SelectDes;
        [KaWidget("UnSeleDesTop")] public KaUILabel? UnSelectDes;
        [KaWidget("SeleSpriteTop")] public KaUISprite? SelectSprite;
        [KaWidget("Arrow", Under = "ParentItem")] public Transform? ArrowTran;
        [KaWidget("InMatchingBig")] public KaUISprite? InMatchingSprite;
        [KaWidget("GridSub")] private GameObject? _gridNode;

        public UiGrid? Grid { get; private set; }
        public GameObject? SubTemplate { get; private set; }
        public bool IsOpenning { get; set; }

        /// <summary>
        /// Sets up the grid for the sub-entries and takes its first child as the pattern to copy.
        /// Without the node or a child SubTemplate stays null, and AddSubEntry then adds nothing.
        /// </summary>
        protected override void OnBound()
        {
            if (_gridNode is not { } gridNode) return;
            Grid = gridNode.GetOrAddComponent<UiGrid>();
            Grid.Arrangement = UiGridArrangement.Vertical;
            Grid.CellHeight = SubCellHeight;
            Grid.HideInactive = true;
            SubTemplate = gridNode.Transform.ChildCount > 0 ? gridNode.Transform.GetChild(0).GameObject : null;
        }
        public List<SubToggleItem> SubItem { get; } = [];

        /// <summary>
        /// The selected and unselected looks have separate labels, so both need the text.
        /// </summary>
        public void SetCaption(string text)
        {
            SelectDes?.Text = text;
            UnSelectDes?.Text = text;
        }

        public bool Holds(KaUIButton button) => SubItem.Exists(s => s.SubToggle == button);

        public void ShowSubs(bool shown)
        {
            foreach (var sub in SubItem) sub.SubToggle?.Visible = shown;
        }
    }

    /// <summary>One sub-entry of a header: one sub-activity of one of its activities.</summary>
    /// <summary>Its button is its own node, copied at run time and named after its activity.</summary>
    public sealed class SubToggleItem : KaUIPart
    {
        [KaWidget("InMatchingSmall")] public KaUISprite? SubMatchingSprite;
        [KaWidget("SeleDes")] public KaUILabel? SelectDes;
        [KaWidget("UnSeleDes")] public KaUILabel? UnSelectDes;
        [KaWidget("SeleSprite")] public KaUISprite? SelectSprite;

        public KaUIButton? SubToggle { get; private set; }

        protected override void OnBound() => SubToggle = new KaUIButton(Node.Name, Root);
    }

    private void InitGoals()
    {
        // A new int[2] is the pair 0, 0, so the no-goal entry passes the same length check as real
        // goals and selects sub-activity 0.
        _nonGoalBtn?.UserData = new int[2];
        _nonGoalBtn?.AddListener(SetLeftClick);
    }

    private void CreateToggle()
    {
        if (_groups is not { } list || _dataTeam is not { } team) return;
        // Activities without a table row are dropped here, which is what lets BuildGroup use
        // ActivityTab! freely. GroupBy yields no empty groups, so group[0] exists too.
        var groups = team.GetTeamEnterData().Where(a => a.ActivityTab is not null)
            .GroupBy(a => a.ActivityTab!.ActivityClientType).Select(g => g.ToList()).ToList();
        // BuildGroup adds listeners and sub-entries to a row, so the old rows are cleared before
        // the list is filled again.
        list.Clear();
        list.Show(groups, BuildGroup);
    }

    /// <summary>
    /// A group of one activity with one sub-activity becomes an entry carrying its goal pair. One
    /// activity with two sub-activities, or two activities with one each, becomes a header with a
    /// sub-entry apiece; its UserData stays unset, and the click and matching code recognise a
    /// header by that null.
    /// </summary>
    private void BuildGroup(LeftItem item, List<TeamActiveInfo> group)
    {
        var first = group[0];
        item.ArrowTran?.GameObject.SetActive(group.Count > 1 || first.SubList.Count > 1);
        if (group.Count == 1 && first.SubList.Count == 1)
        {
            item.SetCaption(first.SubList[0].MapName);
            item.ParentBtn?.UserData = new[] { first.ActivityTab!.Id, first.SubList[0].MapId };
        }
        else
        {
            item.SetCaption(first.ActivityTab!.Name ?? "");
            for (var k = 0; k < group.Count; k++)
                foreach (var sub in group[k].SubList) AddSubEntry(item, k, group[k].ActivityTab!.Id, sub);
        }
        item.Grid?.Reposition();
        item.ParentBtn?.AddListener(SetLeftClick);
    }

    private void AddSubEntry(LeftItem item, int activityIndex, int activityId, TeamActiveInfo.SubActivityInfo sub)
    {
        if (item.SubTemplate is not { } template || item.Grid is null) return;
        var clone = UiHierarchy.AddChild(item.Grid.GameObject, template);
        clone.Transform.LocalScale = Vector3.One;
        clone.SetActive(true);
        // The suffix is the activity's index within the group, so sub-entries of the same activity
        // share a name; clicks are told apart by UserData, not by name.
        clone.Name = template.Name + activityIndex.ToString(CultureInfo.InvariantCulture);
        var entry = new SubToggleItem();
        entry.Bind(clone.Transform);
        entry.SelectDes?.Text = sub.MapName;
        entry.UnSelectDes?.Text = sub.MapName;
        entry.SubToggle?.AddListener(SetLeftClick);
        entry.SubToggle?.UserData = new[] { activityId, sub.MapId };
        item.SubItem.Add(entry);
    }

    private void SetLeftClick(object sender)
    {
        if (sender is not KaUIButton button) return;
        _leftClicked = true;
        OnLeftClick(button);
    }

    /// <summary>
    /// Common end of player clicks and automatic selection. A sub-entry opens its group; any other
    /// button goes to ToggleGroups. The sound flag is cleared straight after that step, before any
    /// early return, so it cannot leak into a later automatic selection.
    /// </summary>
    private void OnLeftClick(KaUIButton button)
    {
        if (!OpenSubEntryGroup(button)) ToggleGroups(button);
        _leftClicked = false;
        var header = Groups.Any(g => g.ParentBtn == button);
        // A header has no goal of its own: it opens or closes, while the selection and the
        // right-hand buttons keep their previous goal.
        if (header && button.UserData is null) return;
        MarkSelection(button);
        if (button.UserData is not int[] { Length: 2 } goal)
        {
            KaDebug.LogError("Btn UserData Erro" + button.UserData);
            return;
        }
        _targetSelectId = goal[1];
        // The three buttons receive the same array, not copies, so a handler that wants to keep
        // the pair should clone it.
        foreach (var b in new[] { _createTeamBtn, _begionActiveBtn, _changeGoalBtn }) b?.UserData = goal;
        if (_dataTeam is not { } team) return;
        if (team.TeamID >= 0)
        {
            // In a team the two buttons exclude each other: the team's own goal can be started,
            // any other can be changed to. Both ids must match.
            var isTeamGoal = goal[0] == team.TargeActivetId && goal[1] == team.SubTargeActiveId;
            _changeGoalBtn?.Visible = !isTeamGoal;
            _begionActiveBtn?.Visible = isTeamGoal;
            return;
        }
        SelectTeamsOf(team, goal[1]);
    }

    /// <summary>A sub-entry click opens its group and closes the others; false when no group holds the button.</summary>
    private bool OpenSubEntryGroup(KaUIButton button)
    {
        if (Groups.FirstOrDefault(g => g.Holds(button)) is not { } opened) return false;
        opened.IsOpenning = true;
        foreach (var group in Groups)
        {
            var holds = group.Holds(button);
            group.ShowSubs(holds);
            // One group holds the button, so a click sounds once however many groups are walked.
            if (holds && _leftClicked) Play(SoundClick);
            else if (!holds) group.IsOpenning = false;
        }
        opened.ArrowTran?.LocalEulerAngles = OpenArrow;
        _groups?.Relayout();
        return true;
    }

    private void ToggleGroups(KaUIButton button)
    {
        var isNoGoal = button == _nonGoalBtn;
        // Leaves the groups alone for a button that carries a goal but is neither the no-goal
        // entry nor a group's own button.
        if (button.UserData is not null && !isNoGoal && !Groups.Any(g => g.ParentBtn == button)) return;
        foreach (var group in Groups)
        {
            if (group.ParentBtn == button)
            {
                // Pressing the same header twice opens and then closes it, while every other group
                // is closed either way. The old state is kept first because the arrow, the
                // sub-entries and the flag all depend on it.
                var wasOpen = group.IsOpenning;
                group.ArrowTran?.LocalEulerAngles = wasOpen ? Vector3.Zero : OpenArrow;
                group.ShowSubs(!wasOpen);
                if (_leftClicked) Play(group.SubItem.Count > 0 ? SoundGroup : SoundEntry);
                group.IsOpenning = !wasOpen;
            }
            else
            {
                group.ArrowTran?.LocalEulerAngles = Vector3.Zero;
                group.IsOpenning = false;
                group.ShowSubs(false);
            }
            group.Grid?.Reposition();
        }
        // The no-goal entry belongs to no group, so the loop has played nothing for it.
        if (isNoGoal && _leftClicked) Play(SoundEntry);
        _groups?.Relayout();
    }

    private void MarkSelection(KaUIButton button)
    {
        foreach (var group in Groups)
        {
            // A group counts as selected when its own button or one of its sub-entries was
            // pressed, so choosing a sub-entry highlights its header as well.
            var selected = group.ParentBtn == button;
            foreach (var sub in group.SubItem)
            {
                var mine = sub.SubToggle == button;
                sub.SelectSprite?.Visible = mine;
                selected |= mine;
            }
            group.SelectSprite?.Visible = selected;
        }
        _nonGoalSele?.Visible = button == _nonGoalBtn;
    }

    /// <summary>
    /// Shows the teams of a sub-activity from the cache while they are fresh, otherwise asks the
    /// server. With a NonTeamActiveCD of 5, a list asked for at 12:00:00 is reused until just
    /// before 12:00:05; at 12:00:05 itself the strict comparison fails and a new request goes out.
    /// </summary>
    private void SelectTeamsOf(RuDataTeam team, int subActivityId)
    {
        currentSubId = subActivityId;
        var now = KaTime.ServerTime;
        if (team.TargetActivityTeamInfo.TryGetValue(subActivityId, out var entry) && entry.NextRefreshTime > now) RefreshTargetActiveItem();
        else
        {
            // The time moves on at the request, not at the answer, so repeated clicks in between
            // do not ask again. A sub-activity without a cached entry has nothing to stamp.
            entry?.NextRefreshTime = now.AddSeconds(team.NonTeamActiveCD);
            DataManager.Operate<RuDataTeam>(new RuDataTeam.OperGetTargetActiviTeam { SubActivityId = subActivityId });
        }
        _rightUnTeamScroll?.ResetPosition();
        _rightUnTeamScroll?.Reposition();
    }

    /// <summary>Selects the entry of that sub-activity, opening its group, quietly; none found selects the no-goal entry.</summary>
    private void GetDefaultClicked(int subActivityId)
    {
        if (subActivityId != 0)
            foreach (var group in Groups)
            {
                // Compares the sub-activity id alone, and the first match in list order wins. A
                // group's own button is tried before its sub-entries; headers fail the pattern
                // because their UserData is null.
                if (group.ParentBtn is { UserData: int[] { Length: 2 } goal } parent && goal[1] == subActivityId)
                {
                    OnLeftClick(parent);
                    return;
                }
                if (group.SubItem.Find(s => s.SubToggle?.UserData is int[] { Length: 2 } g && g[1] == subActivityId)?.SubToggle is { } sub)
                {
                    OnLeftClick(sub);
                    return;
                }
            }
        if (_nonGoalBtn is { } none) OnLeftClick(none);
    }

    private void RefreshLeftSelectGoal()
    {
        if (_dataTeam is not { } team) return;
        // Cancelling and recruiting need a complete goal, so a single zero id hides both buttons.
        var hasGoal = team.TargeActivetId != 0 && team.SubTargeActiveId != 0;
        _cancelGoalBtn?.Visible = hasGoal;
        _worldTalkBtn?.Visible = hasGoal;
        if (team.GetActiveInfo(team.TargeActivetId, team.SubTargeActiveId) is not { } info)
        {
            _needMemNumDes?.Text = RuUITools.GetLanguage("UITeam_NonDes");
            _golaLabel?.Text = RuUITools.GetLanguage("UITeam_NonDes");
            return;
        }
        // With the goal known but its activity row missing, both labels keep their former text.
        if (_cfgActivity?.TryGetTab(team.TargeActivetId) is not { } row) return;
        _needMemNumDes?.Text = RuUITools.GetLanguage("UITeam_NeedPeapleDes", row.TeamNumLowerLimite);
        _golaLabel?.Text = info.MapName;
    }

    /// <summary>Marks the groups and sub-entries being matched; a sub-entry needs one record naming both its activity and its sub-activity.</summary>
    private void RefreshLeftItemState(RuDataTeam.EventMatchResult match)
    {
        var list = match.TeamActiveInfoList;
        foreach (var group in Groups)
        {
            switch (group.ParentBtn?.UserData)
            {
                // A header starts unmarked and is switched on by the loop below when one of its
                // sub-entries matches, so this step has to come first.
                case null: group.InMatchingSprite?.Visible = false; break;
                // A single entry is matched by its activity id alone.
                case int[] { Length: 2 } goal: group.InMatchingSprite?.Visible = list.Exists(r => r.ActiveId == goal[0]); break;
                default:
                    KaDebug.LogWarning("UserData Erro");
                    return;
            }
            foreach (var sub in group.SubItem)
            {
                // For a record with activity 8 and sub-activity 310001, the sub-entry holding 8,
                // 310001 lights up and one holding 8, 310002 does not. Two records that each match
                // one half do not count.
                var matched = sub.SubToggle?.UserData is int[] { Length: 2 } g && list.Exists(r => r.ActiveId == g[0] && r.SubTargetID == g[1]);
                sub.SubMatchingSprite?.Visible = matched;
                if (matched) group.InMatchingSprite?.Visible = true;
            }
        }
    }

    /// <summary>
    /// Switches off every mark that RefreshLeftItemState may have set, on groups and sub-entries
    /// alike, without needing a match result.
    /// </summary>
    private void ResetAllLeftItem()
    {
        foreach (var group in Groups)
        {
            group.InMatchingSprite?.Visible = false;
            foreach (var sub in group.SubItem) sub.SubMatchingSprite?.Visible = false;
        }
    }
}
