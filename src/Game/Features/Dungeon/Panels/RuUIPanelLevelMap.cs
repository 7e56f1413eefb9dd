/*
 * Drives the story dungeon map from the current chapter and dungeon kept in RuDataDungeon.
 * OnInitialize creates the chapter toggles, a fixed pool of dungeon cells and the boxes once;
 * later updates only refill them. OnShow decides which chapter and dungeon are current, and toggle
 * clicks change the chapter. These, like the dungeon and level events, just set _isDirty, and
 * OnUpdate then runs UpdateAll once for however many changes came in. ShowCmd holds a request from
 * the opener until UpdateAll has acted on it.
 */
using System.Globalization;
using Game.Core.Player;
using Game.Story;

namespace Game.Features.Dungeon;

/// <summary>
/// The map of the story dungeons: chapter toggles, the chosen chapter's dungeon cells with their stars and locks,
/// and the star bar with the chapter's three pass boxes.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelLevelMap, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelLevelMap(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int BoxCount = RuDataDungeon.BoxCount;
    public const int SelectSound = 503214;
    public const int BoxSound = 503220;
    private const string ChapterTemplate = "ChaToggle";
    private const string LevelTemplate = "LevelViewItem";
    private const float PictureSaturation = 0.2f;
    public const string LevelOpenText = "级开启";

    private RuDataDungeon? _dataDungeon => Data<RuDataDungeon>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    [KaWidget("ChapterList", Template = ChapterTemplate)] private KaUIList<UIChapterItem>? _chapters;
    [KaWidget("LevelsView", Template = LevelTemplate)] private KaUIList<UILevelItem>? _levels;
    [KaWidget("LabelStarCount")] private KaUILabel? _labelStarCount;
    [KaWidget("StarBar")] private KaUISlider? _starBar;
    private readonly List<UIBoxItem> _boxList = new();
    private RuCfgMap? _cfgMap;
    private RuCfgStoryMap? _cfgStoryMap;
    /// <summary>
    /// Set by anything that makes the whole view stale, cleared by OnUpdate just before it redraws.
    /// </summary>
    private bool _isDirty;
    private RuBhvBarHelper? _topBar;

    /// <summary>
    /// The largest number of missions in any one chapter, which sets the size of the cell pool.
    /// </summary>
    public int MaxLevelCount { get; private set; }
    public IReadOnlyList<UIChapterItem> Chapters => _chapters?.Rows ?? [];
    public IReadOnlyList<UILevelItem> Levels => _levels?.Rows ?? [];
    public IReadOnlyList<UIBoxItem> Boxes => _boxList;
    public float StarBarValue => _starBar?.Value ?? 0f;

    protected override void OnInitialize()
    {
        _cfgMap = Table<RuCfgMap>();
        _cfgStoryMap = Table<RuCfgStoryMap>();
        // Must come before the cells are shown, because it works out MaxLevelCount.
        InitChapters();
        _levels?.Show(MaxLevelCount);
        // The cells are reused for each chapter, so name, saturation and listener are set here
        // once; the dungeon id arrives later through the button's UserData.
        foreach (var cell in Levels)
        {
            cell.ItemGo.Name = "None";
            cell.TextureBg?.Saturation = PictureSaturation;
            cell.BtnItem?.AddListener(OnLevelItemClick);
        }
        // A claimed box changes only the boxes and red points, so this redraws them at once
        // instead of marking the whole panel dirty.
        Listen<RuDataDungeon.EventGetPassBoxReward>(_ => UpdateBoxList());
        Listen<RuDataDungeon.EventDungeonInfoUpdate>(_ => _isDirty = true);
        Listen<RuDataPlayer.EventLevelChange>(_ => _isDirty = true);
        // A box's place in _boxList is the box index that UpdateBoxList uses for thresholds, flags
        // and states.
        for (var i = 0; i < BoxCount; i++)
        {
            if (Child("Box" + i.ToString(CultureInfo.InvariantCulture)) is not { } node) continue;
            var box = new UIBoxItem();
            box.Bind(node);
            box.Btn?.AddListener(OnBoxItemClick);
            _boxList.Add(box);
        }
        if (CachedTransform is { } rootTransform) _topBar = RuUITools.AddTopbar(rootTransform, RuUIPanelType.UIPanelLevelMap, true, true, null, -1, -1);
        _topBar?.ChangeShowValueType([RuShowCurrencyType.BattleTicket, RuShowCurrencyType.Gold, RuShowCurrencyType.BindDiamond, RuShowCurrencyType.Diamond]);
    }

    private void InitChapters()
    {
        if (_cfgMap is null || _chapters is null) return;
        var keys = _cfgMap.GetTabKeys().ToList();
        _chapters.Show(keys.Count);
        for (var i = 0; i < _chapters.Count; i++)
        {
            var chapter = _chapters[i];
            // Keys and rows share the same order, so row i stands for the i-th chapter key. The id
            // goes both on the row, for redraws, and on the toggle, for clicks.
            chapter.MapId = keys[i];
            chapter.Toggle?.UserData = keys[i];
            chapter.Toggle?.AddListener(OnChapterToggleClick);
            chapter.ChapterName?.Text = "";
            chapter.RedPoint?.Visible = false;
            MaxLevelCount = Math.Max(MaxLevelCount, _cfgMap.TryGetTab(keys[i])?.MissionIds.Count ?? 0);
        }
        _chapters.ScrollToStart();
    }

    protected override void OnShow()
    {
        if (_dataDungeon is not { } dungeon) return;
        // The target is chosen in order: the opener's request, then the next dungeon to play, then
        // the first mission of the first chapter. A chapter without missions gives dungeon 0.
        if (ShowCmd is ShowLevelMapParam param)
            (dungeon.CurChapterId, dungeon.CurDungeonId) = (param.TargetChapterId, param.TargetDungeonId);
        else if (dungeon.GetNextDungeonId(out int chapterId, out int dungeonId))
            (dungeon.CurChapterId, dungeon.CurDungeonId) = (chapterId, dungeonId);
        else if (Chapters.Count > 0)
        {
            dungeon.CurChapterId = Chapters[0].MapId;
            dungeon.CurDungeonId = _cfgMap?.TryGetTab(dungeon.CurChapterId)?.MissionIds.FirstOrDefault() ?? 0;
        }
        // The toggles must agree with CurChapterId, since UpdateAll reads the chapter from the
        // data and not from the toggles.
        foreach (var chapter in Chapters) chapter.Toggle?.SetState(chapter.MapId == dungeon.CurChapterId);
        _isDirty = true;
    }

    /// <summary>
    /// Drops a request that was not used up, so it cannot steer the next showing.
    /// </summary>
    protected override void OnHide() => ShowCmd = null;

    protected override bool TakesEscape => true;

    protected override void OnEscape() => _topBar?.OnClickBtnBack(this);

    protected override void OnUpdate()
    {
        if (!_isDirty) return;
        _isDirty = false;
        UpdateAll();
    }

    private void OnChapterToggleClick(object sender)
    {
        // The toggle being switched off is ignored; only the one now checked changes the chapter.
        if (sender is not KaUIToggle { IsCheck: true, UserData: int chapterId } || _dataDungeon is null) return;
        _dataDungeon.CurChapterId = chapterId;
        _isDirty = true;
    }

    private int HeroLevel => _dataPlayer?.Level ?? 0;

    private void OnLevelItemClick(object sender)
    {
        if (sender is not KaUIButton { UserData: int dungeonId } || _dataDungeon is not { } dungeon) return;
        dungeon.CurDungeonId = dungeonId;
        if (Levels.FirstOrDefault(c => c.BtnItem == sender) is not { } cell) return;
        // The lock object's active state, set during the last refresh, decides whether the cell is
        // open. A locked click shows a hint and stops here, before the highlight or the selection
        // panel changes.
        if (cell.LockObj is { ActiveSelf: true })
        {
            int needLevel = _cfgStoryMap?.TryGetTab(dungeonId)?.NeedLevel ?? 0;
            // Tells apart the two reasons for a lock: with the level already reached, the general
            // hint is shown; otherwise the hint names the needed level.
            if (dungeon.IsMissionOpen(dungeonId) || HeroLevel >= needLevel) RuUITools.ShowHintTipsByKey("UIFight_Missionopen");
            else RuUITools.ShowHintTipsByKey("UIFight_Levelopen", needLevel);
            return;
        }
        foreach (var other in Levels) other.SpriteSelected?.Visible = false;
        ShowSelectEffect(cell.SpriteSelected);
        // The background and the number are read off the cell and stored before the selection
        // panel is shown, so they are in place when it opens.
        dungeon.CurDungeonBg = cell.TextureBg?.GetSpriteName() ?? "";
        dungeon.CurDungeonIndex = cell.LevelIndex?.Text ?? "";
        RuUITools.ShowPanel(RuUIPanelType.UIPanelDungeonSelect, null);
        AudioManager?.PlayUI(SelectSound);
    }

    private void OnBoxItemClick(object sender)
    {
        if (sender is not KaUIButton { UserData: int data } || _dataDungeon is not { } dungeon) return;
        // Undoes the packing done in UpdateBoxList: 32 means chapter 3, box 2. This works because
        // a box index stays below 10.
        dungeon.PassBoxMapId = data / 10;
        dungeon.PassBoxIndex = data % 10;
        RuUITools.ShowPanel(RuUIPanelType.UIPanelPassBoxReward, null);
        AudioManager?.PlayUI(BoxSound);
    }

    public void UpdateAll()
    {
        if (_dataDungeon is not { } dungeon) return;
        // Runs before the cells are drawn because it may change CurDungeonId and IsShowHighLight,
        // which decide the highlighted cell. Scrolling to the selected cell comes last, after the
        // cell refresh has scrolled back to the start.
        UpdateChapterItemList();
        UpdatehLevelItemList(dungeon.CurChapterId);
        UpdateBoxList();
        UpdateSelectedLevelItem();
        if (ShowCmd is null) return;
        bool guide = Data<RuDataGuide>()?.IsGuideRunning == true;
        // Opens the selection panel by replaying a click on the target cell, so lock checks and
        // highlight apply as usual. A running guide suppresses this, but the request is still used
        // up below.
        if (!guide && ShowCmd is ShowLevelMapParam { IsShowDungeonSelect: true } && VisibleCell(dungeon.CurDungeonId) is { BtnItem: { } button })
            OnLevelItemClick(button);
        ShowCmd = null;
    }

    private void UpdateChapterItemList()
    {
        if (_dataDungeon is not { } dungeon) return;
        foreach (var chapter in Chapters)
        {
            var row = _cfgMap?.TryGetTab(chapter.MapId);
            // The third threshold is the full star goal of the chapter. Without three thresholds
            // it is 0, so a count of zero or more gets the second sprite.
            int third = row is { NeedStarOpenBox.Count: > 2 } ? row.NeedStarOpenBox[2] : 0;
            chapter.Star?.SetSprite(dungeon.GetOwnedStarsCount(chapter.MapId) < third ? "ui_xing_01" : "ui_xing_02");
            chapter.ChapterName?.Text = RuUITools.AddFontColor(row?.Name ?? "", chapter.MapId == dungeon.CurChapterId ? RuUIFontColor.Brown : RuUIFontColor.GBlue);
        }
        // While an opener's request is pending, its dungeon stays current; otherwise the next
        // dungeon to play takes over.
        if (ShowCmd is not null || !dungeon.GetNextDungeonId(out int nextChapter, out int nextDungeon)) return;
        dungeon.CurDungeonId = nextDungeon;
        // The highlight makes sense only when the chapter on view contains the next dungeon.
        dungeon.IsShowHighLight = nextChapter == dungeon.CurChapterId;
    }

    private void UpdatehLevelItemList(int chapterId)
    {
        // The pool fits the longest chapter, so every cell is hidden first and only those with a
        // mission come back. A chapter of 6 in a pool of 10 leaves the last 4 hidden.
        foreach (var cell in Levels) cell.ItemGo.SetActive(false);
        if (_cfgMap?.TryGetTab(chapterId) is not { } chapter)
        {
            KaDebug.LogError("Map table has no chapter {0}.", chapterId);
            return;
        }
        for (var i = 0; i < chapter.MissionIds.Count && i < Levels.Count; i++)
            RefreshSingelLevelItems(chapter.MissionIds[i], Levels[i], i);
        _levels?.Relayout();
        _levels?.ScrollToStart();
    }

    private void RefreshSingelLevelItems(int dungeonId, UILevelItem cell, int index)
    {
        // Returning before the cell is activated leaves a mission without a table row hidden.
        if (_cfgStoryMap?.TryGetTab(dungeonId) is not { } row || _dataDungeon is not { } dungeon)
        {
            KaDebug.LogError("无效的storyMap表id ，Map表中关卡id填错 {0}", dungeonId);
            return;
        }
        cell.ItemGo.SetActive(true);
        cell.BtnItem?.UserData = dungeonId;
        cell.DungeonId = dungeonId;
        // The current dungeon is highlighted only in its own chapter, and not when it is the last
        // dungeon of the last chapter and already passed.
        bool marked = dungeon.IsShowHighLight && dungeonId == dungeon.CurDungeonId && !IsFinalDungeonPassed(dungeonId);
        if (marked) ShowSelectEffect(cell.SpriteSelected);
        else cell.SpriteSelected?.Visible = false;
        cell.Frame?.SetSprite("ui_gq_zhangjie1");
        cell.LevelName?.Visible = true;
        foreach (var star in cell.Stars) star?.Visible = true;
        cell.LevelName?.Text = RuUITools.AddFontColor(row.Name ?? "", RuUIFontColor.BBlue);
        // Numbers start at 1 and have two digits: index 0 reads "01", index 11 reads "12".
        cell.LevelIndex?.Text = (index + 1).ToString("00", CultureInfo.InvariantCulture);
        cell.ItemGo.Name = LevelTemplate + index.ToString(CultureInfo.InvariantCulture);
        cell.TextureBg?.SetSprite(row.PanelBackground ?? "");
        bool open = dungeon.IsMissionOpen(dungeonId);
        // A closed dungeon counts as having no stars, so all three are greyed.
        int stars = open ? StarsOf(dungeon, row.MapId, dungeonId) : 0;
        Grey(cell.TextureBg, !open);
        Grey(cell.Frame, !open);
        cell.Mask?.Visible = !open;
        // With 2 stars, k = 0 and 1 are lit and k = 2 is grey.
        for (var k = 0; k < 3; k++) Grey(cell.Stars[k], k >= stars);
        cell.LockObj?.SetActive(!open);
        // The level text appears only if the hero's level is what is lacking; a dungeon closed for
        // another reason shows just the lock.
        bool showLevel = !open && HeroLevel < row.NeedLevel;
        cell.LabelLock?.Visible = showLevel;
        if (showLevel) cell.LabelLock?.Text = RuUITools.AddFontColor(row.NeedLevel.ToString(CultureInfo.InvariantCulture) + RuUITools.Shown(LevelOpenText), RuUIFontColor.Beige);
    }

    private static int StarsOf(RuDataDungeon dungeon, int chapterId, int dungeonId) =>
        dungeon.ActiveMapInfoDic.GetValueOrDefault(chapterId)?.OpenedSubMaps.GetValueOrDefault(dungeonId)?.StarNum ?? 0;

    private static void Grey(KaUISprite? sprite, bool grey)
    {
        if (grey) sprite?.Grayed();
        else sprite?.DisGrayed();
    }

    // The very last dungeon, once passed, has no next one to point at.
    private bool IsFinalDungeonPassed(int dungeonId)
    {
        // The final dungeon is the last id in the record of the last chapter key. A chapter with
        // no record or an empty list has no final dungeon, so the answer is false.
        if (_cfgMap?.GetTabKeys().LastOrDefault() is not { } lastChapter || _dataDungeon is not { } dungeon) return false;
        var all = dungeon.ActiveMapInfoDic.GetValueOrDefault(lastChapter)?.AllSubMapsId;
        return all is { Count: > 0 } && all[^1] == dungeonId && dungeon.IsDungeonPass(dungeonId);
    }

    /// <summary>The star bar's fill: a third per box reached, and the part of the next third owned.</summary>
    public static float StarBarFill(int stars, IReadOnlyList<int> thresholds)
    {
        // No stars, or fewer than three thresholds, leaves the bar empty.
        if (stars == 0 || thresholds.Count < BoxCount) return 0f;
        int b0 = thresholds[0], b1 = thresholds[1], b2 = thresholds[2];
        // Each span between thresholds fills a third of the bar, whatever its width. With
        // thresholds 5, 10 and 20, 2 stars give 2 * 0.333 / 5 = 0.1332, 10 stars give 0.666 and 15
        // stars give 0.666 + 5 * 0.333 / 10 = 0.8325. The width checks guard the divisions.
        if (stars > 0 && stars < b0) return b0 > 0 ? stars * 0.333f / b0 : 0f;
        if (stars >= b0 && stars < b1) return b1 - b0 > 0 ? 0.333f + (stars - b0) * 0.333f / (b1 - b0) : 0f;
        if (stars >= b1 && stars < b2) return b2 - b1 > 0 ? 0.666f + (stars - b1) * 0.333f / (b2 - b1) : 0f;
        // From the last threshold on the bar is set to exactly 1, not the 0.999 that three steps
        // of 0.333 would reach.
        return stars >= b2 ? 1f : 0f;
    }

    private void UpdateBoxList()
    {
        if (_dataDungeon is not { } dungeon) return;
        int chapterId = dungeon.CurChapterId;
        int stars = dungeon.GetOwnedStarsCount(chapterId);
        var thresholds = _cfgMap?.TryGetTab(chapterId)?.NeedStarOpenBox ?? [];
        _starBar?.Value = StarBarFill(stars, thresholds);
        int top = thresholds.Count > 2 ? thresholds[2] : 0;
        _labelStarCount?.Text = RuUITools.AddFontColor(string.Format(CultureInfo.InvariantCulture, "{0}/{1}", stars, top), RuUIFontColor.Beige);
        // A chapter with no record gets all-zero flags, so its boxes are drawn closed.
        var flags = dungeon.ActiveMapInfoDic.GetValueOrDefault(chapterId)?.IsOpenBox ?? new sbyte[BoxCount];
        for (var i = 0; i < _boxList.Count; i++)
        {
            var box = _boxList[i];
            box.LabelStarNum?.Text = RuUITools.AddFontColor((i < thresholds.Count ? thresholds[i] : 0).ToString(CultureInfo.InvariantCulture), RuUIFontColor.Beige);
            // The flag 1 shows the open sprite and 0 the closed one; any other value shows
            // neither.
            box.SpriteOpen?.Visible = flags[i] == 1;
            box.SpriteClose?.Visible = flags[i] == 0;
            // Packs chapter and box into one number for OnBoxItemClick: chapter 12, box 1 becomes
            // 121.
            box.Btn?.UserData = i + chapterId * 10;
            // The particles mark a box in the UnLock state, the same test that lights the
            // chapter's red point.
            box.ParticleObj?.SetActive(dungeon.GetDungeonBoxState(chapterId, i) == RuDataDungeon.DungeonBoxState.UnLock);
        }
        SetChapterRedpoints();
    }

    private void SetChapterRedpoints()
    {
        if (_dataDungeon is not { } dungeon) return;
        // Every chapter is checked, not just the one on view, so the player can see a waiting box
        // elsewhere. One box in the UnLock state is enough.
        foreach (var chapter in Chapters)
            chapter.RedPoint?.Visible = Enumerable.Range(0, BoxCount).Any(i => dungeon.GetDungeonBoxState(chapter.MapId, i) == RuDataDungeon.DungeonBoxState.UnLock);
    }

    /// <summary>
    /// Hidden cells keep the id of an earlier chapter, hence the active check.
    /// </summary>
    private UILevelItem? VisibleCell(int dungeonId) => Levels.FirstOrDefault(c => c.ItemGo.ActiveSelf && c.DungeonId == dungeonId);

    private void UpdateSelectedLevelItem()
    {
        if (_dataDungeon is not { } dungeon || _cfgMap?.TryGetTab(dungeon.CurChapterId) is not { } chapter) return;
        int n = chapter.MissionIds.Count;
        if (VisibleCell(dungeon.CurDungeonId) is not { } cell) return;
        int i = cell.Index;
        // Short chapters and the first three cells stay at the start position set by the cell
        // refresh.
        if (n < 5 || i < 3) return;
        // With 10 missions, index 6 scrolls to row 2.3, which leaves some earlier cells in view,
        // while indexes 8 and 9 go to the end of the list.
        if (i < n - 2) _levels?.ScrollToRow(i - 3.7f, true);
        else _levels?.ScrollToEnd();
    }

    private static void ShowSelectEffect(KaUISprite? sprite)
    {
        sprite?.SetSprite("ui_gq_zhangjie1_h");
        sprite?.Visible = true;
    }
}
