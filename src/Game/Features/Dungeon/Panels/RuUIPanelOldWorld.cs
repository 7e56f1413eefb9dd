/*
 * Draws the world-boss line picker from lists held by RuDataWorld. OnInitialize wires the buttons
 * and the line event, then OnShow ties both lists to their row builders and requests fresh data.
 * When the line event arrives, OnLineInfo selects the best line and rebuilds the drops, while
 * OnUpdate keeps the counts in the rows current. _lineId is the shared pick: SelectLine writes it,
 * OnUpdate uses it to choose whose boss count is shown, and the enter button sends it. Entry goes
 * through Refusal first, then the team check, then the request.
 */
using Engine.Text;
using System.Globalization;
using Engine.Rendering;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Features.Team;

namespace Game.Features.Dungeon;

/// <summary>The lines of the world-boss map: populations, boss and re-entry counts, the best line picked, the family kill ranking and the drops.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelOldWorld, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelOldWorld(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int WorldBossMapId = 300001;
    /// <summary>
    /// The family count at which a line is closed: BestLine passes such a line over and Refusal
    /// answers with the family message.
    /// </summary>
    public const int FullFamilies = 15;
    private const int SoundOpen = 503220, SoundLine = 503216, SoundEnter = 503200, SoundFlush = 503211;
    private static readonly Color SelectedText = new(99, 72, 38, 255);
    private static readonly Color UnselectedText = new(210, 241, 245, 255);

    private RuDataWorld? _dataWorld => Data<RuDataWorld>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    [KaWidget("BattleA")] private GameObject? _battleA;
    [KaWidget("CloseBtn", Under = "BattleA")] private KaUIButton? _closeBtn;
    [KaWidget("EnterBattle")] private KaUIButton? _enterBtn;
    [KaWidget("BossInfo")] private KaUILabel? _bossInfo;
    [KaWidget("Flush")] private KaUIButton? _flushBtn;

    [KaWidget("LineList", Template = "Item")] private KaUIList<LineItem>? _lines;
    [KaWidget("KillList", Template = "Item")] private KaUIList<FamilyItem>? _families;
    [KaWidget("LineEmpty")] private KaUILabel? _linesEmpty;
    [KaWidget("KillEmpty")] private KaUILabel? _familiesEmpty;
    /// <summary>
    /// Taken from the labels in OnInitialize before SayEmptyLists can write to them, so the labels'
    /// own wording stays available for later calls.
    /// </summary>
    private string _linesEmptyWords = "", _familiesEmptyWords = "";

    private readonly int _tempMapId = WorldBossMapId;
    /// <summary>
    /// -1 stands for no pick. SelectBestLine returns to it when there are no lines, and SelectLine
    /// stores a real id.
    /// </summary>
    private int _lineId = -1;

    public int LineId => _lineId;
    public IReadOnlyList<LineItem> Lines => _lines?.Shown ?? [];
    public IReadOnlyList<FamilyItem> Families => _families?.Shown ?? [];
    public bool CanEnter => _enterBtn?.IsEnabled == true;
    public string BossInfoText => _bossInfo?.Text ?? "";

    /// <summary>One line row; its button carries the line id.</summary>
    public sealed class LineItem : KaUIRow
    {
        [KaWidget("Name")] public KaUILabel? Name;
        [KaWidget("Num")] public KaUILabel? Num;
        [KaWidget("CountDown")] public KaUILabel? CountDown;
        [KaWidget("Boss")] public KaUISprite? Boss;
        [KaWidget("Normal")] public KaUISprite? Normal;
        [KaWidget("Select")] public KaUISprite? Select;
        [KaWidget("ItemBtn")] public KaUIButton? ItemBtn;
        public int Id;
        public bool LimitEnter;

        public bool IsSelected => Select?.IsActive == true;

        /// <summary>
        /// FollowLines puts the line id in this button's UserData, and OnLineClick reads it back
        /// from there.
        /// </summary>
        protected override KaUIEventWidget? ClickTarget => ItemBtn;
    }

    /// <summary>One row of the family kill ranking.</summary>
    public sealed class FamilyItem : KaUIRow
    {
        [KaWidget("Rank")] public KaUILabel? Rank;
        [KaWidget("Name")] public KaUILabel? Name;
        [KaWidget("KillNum")] public KaUILabel? KillNum;
        [KaWidget("Bg")] public KaUISprite? Bg;
    }

    protected override void OnInitialize()
    {
        Listen<RuDataWorld.EventLineInfo>(OnLineInfo);
        _enterBtn?.AddListener(_ => OnEnterBattleBtnClick());
        _flushBtn?.AddListener(_ => OnFlushBtnClick());
        _closeBtn?.AddListener(_ => Close());
        _lines?.OnClick(OnLineClick);
        InitRulePage();
        InitDropPage();
        // Entering stays off until a line event reaches SelectBestLine, which enables the button
        // if there is a line to pick.
        _enterBtn?.DisableButton("Choose a line first");
        _linesEmptyWords = _linesEmpty?.Text ?? "";
        _familiesEmptyWords = _familiesEmpty?.Text ?? "";
        // A refusal can change while its list stays empty, so both are followed on their own to
        // rewrite the labels over the lists.
        FollowWhileShown(() => _dataWorld?.LinesRefusal, SayEmptyLists);
        FollowWhileShown(() => _dataWorld?.FamilyKillRefusal, SayEmptyLists);
        if (_battleA is not null)
            RuUITools.AddPreset(_battleA.Transform, PanelDepth + 12, new Vector3(-58, -165, 0), RuPresetFunction.BattleGround, true, true, true, null);
    }

    protected override void OnShow()
    {
        // The row builders are attached before the two requests go out, so they are in place when
        // the replies fill the lists.
        FollowLines();
        FollowFamilies();
        var data = DataManager;
        data.Operate<RuDataWorld>(new RuDataWorld.OpGetMapDetailInfo { MapId = WorldBossMapId });
        data.Operate<RuDataWorld>(new RuDataWorld.OpGetFamilyKillInfo { MapId = WorldBossMapId });
        SayEmptyLists();
        AudioManager?.PlayUI(SoundOpen);
    }

    /// <summary>Over a list with no rows, why: its refusal, its wait, or that there is none.</summary>
    private void SayEmptyLists()
    {
        if (_dataWorld is not { } world) return;
        RuUITools.SayUnfilledList(_linesEmpty, world.LineInfoList.Count == 0, _linesEmptyWords, world.LinesRefusal);
        RuUITools.SayUnfilledList(_familiesEmpty, world.FamilyKillInfoList.Count == 0, _familiesEmptyWords, world.FamilyKillRefusal);
    }

    protected override bool TakesEscape => true;

    // The rules' page closes by a button of its own name, before the panel.
    protected override void OnEscape()
    {
        if (_rule is { ActiveSelf: true } rule) rule.SetActive(false);
        else base.OnEscape();
    }

    /// <summary>
    /// Writes the running counts into the rows on every update; a count whose id has no row is
    /// skipped. An entry with BossCount 0 and ReEnterCount 12, for example, shows the boss sprite
    /// and a 12-second clock instead of the player numbers.
    /// </summary>
    protected override void OnUpdate()
    {
        if (_dataWorld is null) return;
        foreach (var count in _dataWorld.CountDownList)
        {
            if (RowOf(count.Id) is not { } row) continue;
            // One info label serves all the lines, so only the count of the selected line may
            // write to it.
            bool selected = row.Id == _lineId;
            if (count.BossCount > 0)
            {
                row.Boss?.Visible = false;
                // ClockText clamps to the range of a non-negative int and drops the fraction, so
                // 3725.9 is shown as 3725 seconds.
                if (selected) _bossInfo?.Text = RuUITools.GetLanguage("UIWorldTimeInfo_1", ClockText(count.BossCount));
            }
            else
            {
                row.Boss?.Visible = true;
                if (selected) _bossInfo?.Text = RuUITools.GetLanguage("UIWorldTimeInfo_2");
            }
            // Below 1 the re-entry count is over and the player numbers come back. FollowLines
            // uses the same threshold, so both paths agree on which label is visible.
            if (count.ReEnterCount < 1) ShowLineNum(row.Id);
            else ShowCountDown(row, count.ReEnterCount);
        }
    }

    /// <summary>The boss's count as "hh:mm:ss", in whole seconds.</summary>
    public static string ClockText(double seconds) => RuNumberText.HourClock((int)Math.Clamp(seconds, 0, int.MaxValue));

    private void Close() => UIManager.Hide(PanelType);

    private LineItem? RowOf(int id) => Lines.FirstOrDefault(r => r.Id == id);

    /// <summary>
    /// Runs on each line event and picks anew, so a line chosen by a click holds only until the
    /// next event.
    /// </summary>
    private void OnLineInfo(RuDataWorld.EventLineInfo _)
    {
        if (_battleA is { ActiveInHierarchy: false }) _battleA.SetActive(true);
        SayEmptyLists();
        SelectBestLine();
        BuildDrops();
    }

    // The rows follow the module's lines; the reply's event then picks the best of them.
    private void FollowLines()
    {
        if (_dataWorld is null) return;
        _lines?.Follow(_dataWorld.LineInfoList, (row, line) =>
        {
            row.Id = line.Id;
            // The line's own count sets the first state of the row; OnUpdate then takes over with
            // the values from CountDownList.
            if (line.CountDown >= 1) ShowCountDown(row, line.CountDown);
            else ShowLineNum(row, line);
            row.LimitEnter = IsFull(line);
            row.Name?.Text = RuUITools.GetLanguage("UIWorldLineInfo", line.LineName);
            row.ItemBtn?.UserData = line.Id;
            row.Boss?.Visible = line.BossAppear != 0;
        });
    }

    /// <summary>
    /// Either limit closes a line. With a player limit of 100, a line with 15 families and 40
    /// players is full, and so is one with 3 families and 100 players.
    /// </summary>
    private static bool IsFull(RuDataWorld.LineInfo line) => line.FamilyNum == FullFamilies || line.CurrentNum == line.LimitNum;

    /// <summary>
    /// The clock and the player numbers take turns in the row: this method and ShowLineNum each
    /// turn one on and the other off, so change them as a pair.
    /// </summary>
    private static void ShowCountDown(LineItem row, int seconds)
    {
        row.CountDown?.Visible = true;
        row.CountDown?.Text = RuNumberText.Clock(seconds);
        row.Num?.Visible = false;
    }

    /// <summary>
    /// OnUpdate holds only a count and a row, so the line with the numbers is looked up by id here;
    /// if the row or the line is gone, nothing changes.
    /// </summary>
    private void ShowLineNum(int id)
    {
        if (RowOf(id) is { } row && _dataWorld?.LineInfoList.FirstOrDefault(l => l.Id == id) is { } line) ShowLineNum(row, line);
    }

    private static void ShowLineNum(LineItem row, RuDataWorld.LineInfo line)
    {
        row.CountDown?.Visible = false;
        row.Num?.Visible = true;
        row.Num?.Text = RuUITools.GetLanguage("UIWorldLineNumInfo", line.FamilyNum, line.CurrentNum, line.LimitNum);
    }

    /// <summary>The open line with the fewest players, the earlier on a tie; when none is open, the first line.</summary>
    public static RuDataWorld.LineInfo? BestLine(IReadOnlyList<RuDataWorld.LineInfo> lines)
    {
        // The strict comparison keeps the earlier line on a tie: open lines with 40, 12 and 12
        // players give the second. If all are closed the first line is returned, so a result does
        // not mean the line can be entered; an empty list gives null.
        RuDataWorld.LineInfo? best = null;
        foreach (var line in lines)
            if (line.CurrentNum != line.LimitNum && line.FamilyNum < FullFamilies && line.CountDown < 1 && (best is null || line.CurrentNum < best.CurrentNum))
                best = line;
        return best ?? (lines.Count > 0 ? lines[0] : null);
    }

    // With no line at all nothing can be entered.
    private void SelectBestLine()
    {
        if (_dataWorld is null || BestLine(_dataWorld.LineInfoList) is not { } best)
        {
            _lineId = -1;
            _enterBtn?.DisableButton("No line is open to enter");
            return;
        }
        // Enabled even if BestLine fell back to a closed line. The click then leads to EnterLine,
        // which tells the player the reason.
        _enterBtn?.EnableButton();
        SelectLine(best.Id);
    }

    private void SelectLine(int id)
    {
        _lineId = id;
        // Visits all rows, not just the new pick, so that the row selected before gets its normal
        // sprite and text colour back.
        foreach (var row in Lines)
        {
            bool selected = row.Id == id;
            row.Select?.Visible = selected;
            row.Normal?.Visible = !selected;
            var color = selected ? SelectedText : UnselectedText;
            row.Name?.TextColor = color;
            row.Num?.TextColor = color;
        }
    }

    private void OnLineClick(LineItem row)
    {
        AudioManager?.PlayUI(SoundLine);
        // UserData is untyped; a row that has not been given an int id selects nothing.
        if (row.ItemBtn?.UserData is int id) SelectLine(id);
    }

    private void OnFlushBtnClick()
    {
        AudioManager?.PlayUI(SoundFlush);
        // Asks for the line details but not for the family ranking. The new pick and the drops
        // follow from OnLineInfo when the event arrives.
        DataManager.Operate<RuDataWorld>(new RuDataWorld.OpGetMapDetailInfo { MapId = _tempMapId });
        SayEmptyLists();
    }

    /// <summary>The refusal for entering a line, or none: a running re-entry count first, then a full family count, then a full line.</summary>
    public static string? Refusal(RuDataWorld world, int lineId)
    {
        // Tested first, so a line that is both counting down and full reports the count. The count
        // comes from CountDownList, the same source OnUpdate draws from.
        if (world.CountDownList.Any(c => c.Id == lineId && c.ReEnterCount >= 1)) return "UIWorldFullPeople_2";
        // An id that no line carries yields null, the same answer as for an open line.
        if (world.LineInfoList.FirstOrDefault(l => l.Id == lineId) is not { } line) return null;
        if (line.FamilyNum == FullFamilies) return "UIWorldFullPeople";
        return line.CurrentNum == line.LimitNum ? "UIWorldFullPeople_1" : null;
    }

    private void OnEnterBattleBtnClick()
    {
        AudioManager?.PlayUI(SoundEnter);
        if (_dataWorld is not null) EnterLine(_dataWorld, _tempMapId, _lineId);
    }

    /// <summary>Enters a line of a world map, or says in a one-button tip why it is refused.</summary>
    public static void EnterLine(RuDataWorld world, int mapId, int lineId)
    {
        if (Refusal(world, lineId) is { } refusal)
        {
            // Refusal returns a language key rather than finished text, so it is translated here.
            RuUITools.ShowOneBtnAskTips(null, RuUITools.GetLanguage("UIWorldSure"), RuUITools.GetLanguage(refusal));
            return;
        }
        // The request is passed as a callback, which leaves it to the team check to decide when it
        // is sent.
        RuTeamChecks.CheckShouldQuitTeam(mapId, () => DataManager.Operate<RuDataWorld>(new RuDataWorld.OpEnterBattle { MapId = mapId, LineId = lineId }));
    }

    /// <summary>
    /// Indexed by place from 0: places 0 to 2 have colours of their own, and place 3 onwards falls
    /// to OtherRankColor.
    /// </summary>
    private static readonly Color[] RankColors = [new(205, 82, 14, 255), new(178, 26, 153, 255), new(16, 111, 199, 255)];
    private static readonly Color OtherRankColor = new(28, 40, 50, 255);

    /// <summary>The colour of the kill row at a place counted from 0.</summary>
    public static Color RankColor(int index) => index < RankColors.Length ? RankColors[index] : OtherRankColor;

    private void FollowFamilies()
    {
        if (_dataWorld is null) return;
        _families?.Follow(_dataWorld.FamilyKillInfoList, (row, family) =>
        {
            // Entry counts from 0 and the list order is the ranking. Entry 0 gets rank 1, the
            // first colour and a background; entry 3 gets rank 4, the common colour and no
            // background.
            int i = row.Entry;
            // Escaped so that markup characters within a family name appear as plain text instead
            // of being read as formatting.
            row.Name?.Text = Markup.Escape(family.FamilyName);
            row.KillNum?.Text = family.KillNum.ToString(CultureInfo.InvariantCulture);
            row.Rank?.Text = RuUITools.GetLanguage("UIWorldFamRank", i + 1);
            var color = RankColor(i);
            row.Name?.TextColor = color;
            row.KillNum?.TextColor = color;
            row.Rank?.TextColor = color;
            row.Bg?.Visible = i % 2 == 0;
        });
    }
}
