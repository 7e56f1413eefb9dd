/*
 * Gathers the notices that apply, shows one tab for each and fills the page of the chosen one.
 * OnInitialize first collects and sorts the rows, then builds the tabs and selects the first. From
 * there each row travels in UserData: the tab hands it to OnToggle, which draws text or picture
 * and passes it on to the go buttons, where OnGo reads it back. The group ids noted while
 * collecting are needed again for the jump to a limited activity. A flag given with the show
 * command decides whether closing leads on to a welfare panel.
 */
using Game.Framework.Resources;
using Game.Scene.Battle;

namespace Game.Features.Activities;

/// <summary>
/// The in-game notice board: one tab per notice (those of running limited activities and the standing ones, by id),
/// and for the chosen one its paragraphs or its picture, with a button to the feature it is about.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelMainNotice, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelMainNotice(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const string ToggleTemplate = "Toggle";
    public const string DescTemplate = "DescItem";
    /// <summary>
    /// The go way of this module needs a group id beside its own parameter, so OnGo handles it
    /// apart from the generic jump.
    /// </summary>
    private const int LimitActivityModule = 60;
    private const float RepositionDelay = 0.01f;

    /// <summary>
    /// Shown again by OnGo in a botting ground, after HideDontCarePanels has run.
    /// </summary>
    private static readonly RuUIPanelType[] BottingPanels =
        [RuUIPanelType.UIPanelFight, RuUIPanelType.UIPanelHead, RuUIPanelType.UIPanelFightBotting, RuUIPanelType.UIPanelFightSkill];

    /// <summary>One tab of the board.</summary>
    public sealed class ToggleClass : KaUIRow
    {
        [KaWidget("ToggleItem")] private KaUIToggle? _toggle;
        [KaWidget("LblToggleName")] private KaUILabel? _lblTitle;

        public KaUIToggle? Toggle => _toggle;
        public KaUILabel? LblTitle => _lblTitle;
    }

    /// <summary>One paragraph of a text notice.</summary>
    public sealed class DescItem : KaUIRow
    {
        [KaWidget("LblSmallTitle")] private KaUILabel? _lblTitle;
        [KaWidget("LblSmallDesc")] private KaUILabel? _lblDesc;

        public KaUILabel? LblTitle => _lblTitle;
        public KaUILabel? LblDesc => _lblDesc;
    }

    private static readonly Comparison<RuCfgMainNoticeTab> ById = static (a, b) => a.Id.CompareTo(b.Id);

    /// <summary>
    /// Filled only while the panel initialises, so a notice that becomes valid later is not listed
    /// until the panel is initialised again.
    /// </summary>
    private readonly List<RuCfgMainNoticeTab> _notices = new();
    /// <summary>
    /// Holds an entry only for rows reached through a limited activity; OnGo relies on a missing
    /// key to tell the standing ones apart.
    /// </summary>
    private readonly Dictionary<RuCfgMainNoticeTab, int> _groupIds = new();
    [KaWidget("ToggleScroll", Template = ToggleTemplate)] private KaUIList<ToggleClass>? _toggles;
    [KaWidget("DescScroll", Template = DescTemplate)] private KaUIList<DescItem>? _descItems;
    [KaWidget("DescRoot")] private GameObject? _descRoot;
    /// <summary>
    /// The same node is bound twice: as an object to switch on and off, and below as the texture
    /// widget that takes the picture.
    /// </summary>
    [KaWidget("PicRoot")] private GameObject? _picRoot;
    [KaWidget("PicRoot")] private KaUITexture? _picture;
    [KaWidget("BtnGo")] private KaUIButton? _btnGo;
    [KaWidget("BtnGoTexture")] private KaUIButton? _btnGoTexture;
    [KaWidget("BtnClose")] private KaUIButton? _btnClose;
    [KaWidget("LblTitle")] private KaUILabel? _lblTitle;
    /// <summary>
    /// The one picture held at a time; ShowPicture releases it before loading another, and
    /// OnDestroy releases the last.
    /// </summary>
    private KaAssetTexture? _pictureAsset;
    /// <summary>
    /// Set from the show command, cleared once the player follows a go button, and read by OnClose.
    /// </summary>
    private bool _isFirstEnter;

    public IReadOnlyList<RuCfgMainNoticeTab> Notices => _notices;
    public IReadOnlyList<ToggleClass> Toggles => _toggles?.Shown ?? [];
    public IReadOnlyList<DescItem> DescItems => _descItems?.Shown ?? [];
    public string Title => _lblTitle?.Text ?? "";
    public bool IsGoShown => _btnGo?.Visible ?? false;
    public bool IsPictureShown => _picRoot?.ActiveSelf ?? false;

    /// <summary>The group id through which a notice was listed, or 0 for a standing one.</summary>
    public int GroupIdOf(RuCfgMainNoticeTab row) => _groupIds.GetValueOrDefault(row);

    private static KaGame Game => KaGame.Instance;

    protected override void OnInitialize()
    {
        _btnGo?.AddListener(OnGo);
        _btnGoTexture?.AddListener(OnGo);
        _btnClose?.AddListener(_ => OnClose());
        CollectNotices();
        InitToggles();
    }

    protected override void OnShow()
    {
        // A command that is not a bool leaves the flag as it was.
        if (ShowCmd is bool isFirstEnter) _isFirstEnter = isFirstEnter;
    }

    protected override void OnDestroy() => _pictureAsset?.SafeUnLoad();

    private void CollectNotices()
    {
        _notices.Clear();
        _groupIds.Clear();
        if (Table<RuCfgMainNotice>() is not { } table) return;
        if (Data<RuDataLimitedActivity>() is { } limited)
            foreach (var groups in limited.LimitActivityInfos.Values)
                foreach (var group in groups.Values)
                    foreach (var info in group.GetValidActivitiyInfos())
                    {
                        // Skips activities without a notice id, ids without a row, and rows
                        // already listed. If two groups both name notice 7, the first one met
                        // supplies its group id and the second is passed over.
                        if (info.ActivityTab.MainNoticeID <= 0 || table.TryGetTab(info.ActivityTab.MainNoticeID) is not { } row || _notices.Contains(row)) continue;
                        _notices.Add(row);
                        _groupIds[row] = info.ActivityTab.GroupId;
                    }
        // Rows of type None need no activity. One already added through an activity is not added
        // twice and keeps its group id.
        foreach (var id in table.GetTabKeys())
            if (table.TryGetTab(id) is { Type: RuCfgMainNoticeTab.NoticeType.None } row && !_notices.Contains(row)) _notices.Add(row);
        _notices.Sort(ById);
    }

    private void InitToggles()
    {
        if (_toggles is null) return;
        _toggles.Show(_notices, (tab, notice) =>
        {
            if (tab.Toggle is { } toggle)
            {
                // The row must be on the toggle before any click, since OnToggle finds its notice
                // nowhere else.
                toggle.UserData = notice;
                toggle.AddListener(OnToggle);
            }
            tab.LblTitle?.Text = RuUITools.DealEnterStr(notice.NoticeTitle ?? "");
        });
        // With no notice at all there is nothing to select, and reading the first tab below would
        // fail, so the panel hides itself.
        if (_toggles.Count == 0)
        {
            Game.UIManager.Hide(PanelType);
            return;
        }
        if (_toggles[0].Toggle is { } first)
        {
            first.IsCheck = true;
            // Called directly, so the first page is filled whether or not setting IsCheck raises
            // the listener.
            OnToggle(first);
        }
    }

    public void OnToggle(object widget)
    {
        // A toggle that is being switched off fails the pattern, so only the newly checked tab
        // redraws the page.
        if (widget is not KaUIToggle { IsCheck: true, UserData: RuCfgMainNoticeTab row }) return;
        // No go way, or one with module 0, means the notice leads nowhere; both buttons are then
        // hidden and lose their row, which makes OnGo ignore them.
        var canGo = row.GetWay is { ModuleId: not 0 };
        foreach (var button in new[] { _btnGo, _btnGoTexture })
        {
            if (button is null) continue;
            button.Visible = canGo;
            button.UserData = canGo ? row : null;
        }
        if (row.Contenttype == RuCfgMainNoticeTab.ContentType.Texture) ShowPicture(row);
        else ShowText(row);
    }

    private void ShowText(RuCfgMainNoticeTab row)
    {
        _descRoot?.SetActive(true);
        _picRoot?.SetActive(false);
        // The table text holds a backslash followed by n, not a real line break; it becomes a
        // blank here so the heading stays on one line.
        if (_lblTitle is not null) _lblTitle.Text = (row.NoticeTitle ?? "").Replace("\\n", " ");
        if (_descItems is null) return;
        _descItems.Show(row.Content ?? [], static (desc, paragraph) =>
        {
            desc.LblTitle?.Text = RuUITools.DealEnterStr(paragraph.Title);
            desc.LblDesc?.Text = RuUITools.DealEnterStr(paragraph.Desc);
        });
        // The scroll is laid out after a short delay rather than at once, so the callback may run
        // when the panel is already gone; ResetDescScroll checks for that.
        Game.Invoke.Register(ResetDescScroll, RepositionDelay, true);
    }

    private void ResetDescScroll()
    {
        if (!IsInitialized) return;
        _descItems?.Relayout();
        _descItems?.ScrollToStart();
    }

    private void ShowPicture(RuCfgMainNoticeTab row)
    {
        _descRoot?.SetActive(false);
        _picRoot?.SetActive(true);
        _pictureAsset?.SafeUnLoad();
        var asset = new KaAssetTexture();
        _pictureAsset = asset;
        // A failed load or a missing texture leaves the picture widget unchanged.
        asset.Load(row.PictureId, (_, result) =>
        {
            if (result == KaResult.OK && _picture is not null && asset.Tex is { } texture) _picture.MainTexture = texture;
        });
    }

    public void OnGo(object widget)
    {
        if (widget is not KaUIWidget { UserData: RuCfgMainNoticeTab { GetWay: { } way } row }) return;
        // Following a notice ends the automatic opening: a later OnClose then opens no welfare
        // panel, even if the target below turns out not to be open.
        _isFirstEnter = false;
        RuPanelSets.HideDontCarePanels();
        if (Data<RuDataBattle>()?.DungeonType == RuDungeonType.BottingGround)
            foreach (var panel in BottingPanels) RuUITools.ShowPanel(panel, null);
        if (way.ModuleId == LimitActivityModule)
        {
            // Only a notice listed through an activity has a group to open.
            if (!_groupIds.TryGetValue(row, out var groupId)) return;
            var limited = Data<RuDataLimitedActivity>();
            // Checked at the click, because the activity may have ended since the notices were
            // collected.
            if (limited is null || !limited.IsAvailbleLimitGroup(way.ModuleParam01, groupId))
            {
                RuUITools.ShowHintTipsByKey("UILimitActivity_NotOpen");
                return;
            }
            if (ModulePanel(way.ModuleId) is { } limitPanel)
                Game.UIManager.Show(limitPanel, new RuUIPanelLimitActivity.ShowParams { LimitId = way.ModuleParam01, GroupId = groupId });
            return;
        }
        if (ModulePanel(way.ModuleId) is { } relation) Game.UIManager.Show(relation, way.ModuleParam01);
    }

    /// <summary>
    /// Null when the table or the module's row is missing; callers then open nothing.
    /// </summary>
    private static int? ModulePanel(int moduleId) =>
        Table<RuCfgGameModule>()?.TryGetTab(moduleId)?.RelationPanel;

    protected override bool TakesEscape => true;

    protected override void OnEscape() => OnClose();

    /// <summary>Closes the board; after the automatic opening, the first welfare panel that has something follows.</summary>
    public void OnClose()
    {
        Game.UIManager.Hide(PanelType);
        if (!_isFirstEnter) return;
        var award = Data<RuDataAward>();
        // At most one panel follows, tried in this order: old player reward, experience back,
        // offline reward. A data module that is absent counts as having nothing.
        if (award?.CanGetOldPlayerReward == true) RuUITools.ShowPanel(RuUIPanelType.UIPanelOldPlayer, true);
        else if (Data<RuDataActivities>()?.IsExpbackShowRedPoint == true)
            RuUITools.ShowPanel(RuUIPanelType.UIPanelExpBack, true);
        else if (award?.CanGetOutLineReward == true) RuUITools.ShowPanel(RuUIPanelType.UIPanelOutLineExp, null);
    }
}
