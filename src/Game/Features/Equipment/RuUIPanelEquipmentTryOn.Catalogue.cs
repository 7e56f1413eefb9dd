/*
 * Builds and drives the try-on catalogue. InitItems collects the table rows for the hero's
 * profession, hooks the tabs, and builds part groups, set groups and recommendations once;
 * afterwards ShowTab just switches them on and off. A recommendation has a details box that slides
 * in and out by a tween: ShowRecommendInfo starts the slide, and the finish handler added in
 * LayRecommendation completes it. While a box is open, _showRecommond and _currentShowRecommendObj
 * track it and the catalogue's own scrolling is off. Several objects carry data in their names,
 * namely fight power for cells and ids for skills, which the click handlers parse back.
 */
using System.Globalization;
using Engine.Ui;
using Game.Core.Bag;
using Game.Ui.Items;
using TryType = Game.Config.RuCfgEquippedMapTab.RuEquipTryType;

namespace Game.Features.Equipment;

// The catalogue: part groups, set groups and recommendations of the hero's profession, the tabs, cell clicks and skill tips.
public sealed partial class RuUIPanelEquipmentTryOn
{
    public const int SoundRecommend = 503214, SoundTab = 503216, GroupLine = 114, GroupTitle = 32, SectionLine = 108, SectionTitle = 30, RecommendStep = 56;
    private static readonly Vector4 CatalogueClip = new(0, -33, 484, 570), DetailsClip = new(0, -38, 478, 514);
    /// <summary>
    /// Tip positions by the place of the clicked skill among its siblings; OnSkillClick clamps the
    /// index to this array.
    /// </summary>
    private static readonly Vector3[] TipGoPos = [new(-105, -120, 0), new(0, -120, 0), new(0, -120, 0), new(105, -120, 0)];

    [KaWidget("BagList", Under = "RightContent")] private KaUIScrollList? _bagList;
    [KaWidget("ItemBagTemplate", Under = "BagList")] private GameObject? _cellTemplate;
    [KaWidget("RecommendPart", Under = "BagList")] private GameObject? _recommendTemplate;
    [KaWidget("SkillItem", Under = "BagList")] private GameObject? _skillTemplate;
    [KaWidget("SkillTips")] private GameObject? _skillTips;
    [KaWidget("TipsMask", Under = "SkillTips")] private KaUIButton? _skillTipsMask;
    [KaWidget("LabelName", Under = "SkillTips")] private KaUILabel? _skillTipsName;
    [KaWidget("LabelDesc", Under = "SkillTips")] private KaUILabel? _skillTipsDesc;

    /// <summary>
    /// Filled once in InitItems and read by the builders, so the rows must be collected before a
    /// group is built.
    /// </summary>
    private readonly List<RuCfgEquippedMapTab> _itemTabs = new();
    private readonly List<GameObject> _partObjs = new(), _setObjs = new(), _recommendObjs = new();
    private TryType _curPackage = TryType.Recommend;
    /// <summary>
    /// Whether a details box is open. It is changed when a slide starts, not when it ends.
    /// </summary>
    private bool _showRecommond;
    /// <summary>
    /// The button of the open box, or null when none is open. Its UserData leads to the box, which
    /// lets CloseSeletedRecommend find it.
    /// </summary>
    private KaUIButton? _currentShowRecommendObj;

    public TryType CurPackage => _curPackage;
    public IReadOnlyList<GameObject> PartGroups => _partObjs;
    public IReadOnlyList<GameObject> SetGroups => _setObjs;
    public IReadOnlyList<GameObject> Recommendations => _recommendObjs;

    private void InitItems()
    {
        var job = _dataPlayer?.Prof ?? RuCharJob.None;
        // A row with profession None suits every hero; other rows are kept when they match the
        // hero's own profession.
        if (Table<RuCfgEquippedMap>() is { } table)
            foreach (int key in table.GetTabKeys())
                if (table.TryGetTab(key) is { } row && (row.Prof == RuCharJob.None || row.Prof == job)) _itemTabs.Add(row);
        foreach (var (name, type) in new[] { ("TabParts", TryType.Parts), ("TabSet", TryType.Set), ("TabRecommend", TryType.Recommend) })
        {
            var toggle = Find<KaUIToggle>(name);
            // The tab carries its type, so one handler serves all three.
            toggle?.UserData = type;
            toggle?.AddListener(_ => OnClickBagTab(toggle));
        }
        _skillTipsMask?.AddListener(_ => _skillTips?.SetActive(false));
        _skillTips?.SetActive(false);
        // Sub-panel depths are absolute: they go above the panel's own.
        _bagList?.SetScrollPanelDepth(PanelDepth + 2);
        SetChildPanelDepth("SkillTips", PanelDepth + 20);
        if (_bagList?.CachedTransform is not { } list) return;
        BuildGroups(list, TryType.Parts, "Part", _partObjs, active: false);
        BuildGroups(list, TryType.Set, "SetPart", _setObjs, active: true);
        BuildRecommendations(list);
        _bagList.ResetPosition();
    }

    private void BuildGroups(Transform list, TryType type, string templateName, List<GameObject> into, bool active)
    {
        if (KaUIFind.Node(templateName, list) is not { } template) return;
        // Height used by the groups above. Local y grows upwards, so a group is placed at minus
        // this value.
        float y = 0;
        foreach (var row in _itemTabs.Where(r => r.Type == type))
        {
            var ids = row.EquipmentID ?? [];
            // A row whose ids are all 0 or less is skipped and takes no height. With one real id
            // among them, the full list counts and the zeros keep their slots.
            int slots = RuCellLines.CheckGridNum(ids.Count(id => id > 0) == 0 ? 0 : ids.Count);
            if (slots == 0) continue;
            var group = UiHierarchy.AddChild(list.GameObject, template);
            group.SetActive(active);
            group.Transform.LocalPosition = new Vector3(0, -y, 0);
            into.Add(group);
            Find<KaUILabel>("PartName", group.Transform)?.Text = string.Format(CultureInfo.InvariantCulture, "{0}-{1}", row.Name, row.UseType);
            // The grid is found by position, as the group's second child, so reordering the
            // template's children would break it.
            if (group.Transform.ChildCount > 1) FillCells(group.Transform.GetChild(1), ids, slots, _cellTemplate);
            y += slots / RuCellLines.CellsPerLine * GroupLine + GroupTitle;
        }
    }

    // A cell keeps its fight power in its object's name, read back when it is clicked.
    private void FillCells(Transform grid, IReadOnlyList<int> ids, int slots, GameObject? template)
    {
        if (template is null) return;
        for (int i = 0; i < slots; i++)
        {
            var go = UiHierarchy.AddChild(grid.GameObject, template);
            go.SetActive(true);
            // Slots past the end of the ids get a cell with its button hidden: it takes up its
            // place in the grid but shows no item.
            if (i >= ids.Count)
            {
                KaUIFind.Node("ItemBtn", go.Transform)?.SetActive(false);
                continue;
            }
            // Written with the invariant culture because OnClickBtnItem parses it with the same
            // one.
            go.Transform.Name = RuTryOnRules.GetEquipFightPower(ids[i], HeroLevel).ToString(CultureInfo.InvariantCulture);
            var cell = new RuUIBagCompareItem(go, false);
            cell.FillAutoLevelData(ids[i], 1, HeroLevel);
            cell.RegisterClick(_ => OnClickBtnItem(cell));
        }
        // Placed after the loop, so that the grid lays out the full number of cells in one go.
        grid.GameObject.GetComponent<UiGrid>()?.Reposition();
    }

    private void BuildRecommendations(Transform list)
    {
        if (_recommendTemplate is not { } template) return;
        int i = 0;
        foreach (var row in _itemTabs.Where(r => r.Type == TryType.Recommend))
        {
            var go = UiHierarchy.AddChild(list.GameObject, template);
            go.SetActive(true);
            go.Transform.Name = i.ToString(CultureInfo.InvariantCulture);
            // i names this entry above and is raised here, so the first lies at 0, the second at
            // -56 and the third at -112.
            go.Transform.LocalPosition = new Vector3(0, -RecommendStep * i++, 0);
            _recommendObjs.Add(go);
            Find<KaUILabel>("PartName", go.Transform)?.Text = row.Name ?? "";
            var details = KaUIFind.Child("ShowInfoPanel", go.Transform);
            var show = Find<KaUIButton>("BtnShow", go.Transform);
            // The button leads to its box through UserData; ShowRecommendInfo and
            // CloseSeletedRecommend both depend on it being a Transform.
            show?.UserData = details;
            show?.AddListener(_ => ShowRecommendInfo(show));
            if (details is not null) LayRecommendation(details, row);
        }
    }

    /// <summary>The core set, the matching equipment and the matching skills stacked in that order; an empty section is hidden.</summary>
    private void LayRecommendation(Transform details, RuCfgEquippedMapTab row)
    {
        var cellTemplate = KaUIFind.Node("ItemBagTemplate", details.Parent);
        // Running height of the stack. If the core set and the matching equipment take one line
        // each, each adds 108 + 30 = 138, so the second section lies at -138 and the third at
        // -276. A hidden section adds 0, and the next one moves up into its place.
        float h = 0;
        var core = KaUIFind.Child("EquipPart", details);
        core?.LocalPosition = Vector3.Zero;
        Find<KaUILabel>("Label", core)?.Text = RuUITools.Shown("核心套装");
        h += Section(core, row.EquipmentID ?? [], ids => FillCells(KaUIFind.Child("EquipGrid", core)!, ids, RuCellLines.CheckGridNum(ids.Count), cellTemplate), needFirst: false);
        var matching = KaUIFind.Child("EquipPartDP", details);
        matching?.LocalPosition = new Vector3(0, -h, 0);
        Find<KaUILabel>("Label", matching)?.Text = RuUITools.Shown("搭配装备");
        h += Section(matching, row.CollocationId ?? [], ids => FillCells(KaUIFind.Child("EquipGrid", matching)!, ids, RuCellLines.CheckGridNum(ids.Count), cellTemplate), needFirst: true);
        var skills = KaUIFind.Child("SkillPart", details);
        skills?.LocalPosition = new Vector3(0, -h, 0);
        Find<KaUILabel>("Label", skills)?.Text = RuUITools.Shown("搭配技能");
        h += Section(skills, row.SkillId ?? [], ids => FillSkills(KaUIFind.Child("SkillGrid", skills)!, ids, _skillTemplate), needFirst: true);
        // The closed box waits above its resting place by its full height, which is known only
        // after the last section is laid.
        details.LocalPosition = new Vector3(0, h, 0);
        // A closed box stays out of the list's bounds, or the list would scroll to where it waits above.
        if (details.GameObject.GetComponent<TweenPosition>() is { } tween)
        {
            // The slide starts from that computed place, and CloseSeletedRecommend puts the box
            // back to the same value.
            tween.From = details.LocalPosition;
            // The list measured the box where it started; it measures again where the box came to rest.
            tween.OnFinished.Add(() =>
            {
                // The handler runs at the end of both directions. Hiding the box here rather than
                // at the click keeps it visible while it slides shut.
                details.GameObject.SetActive(tween.IsForward);
                // An open box scrolls in its own view; once it is shut the catalogue scrolls again, with every build.
                if (DetailsScroll(details) is { } own) own.Enabled = tween.IsForward;
                if (!tween.IsForward) ShowAllRecommend();
                else _bagList?.ResetPosition();
                _uiMask?.HideMask();
            });
        }
        details.GameObject.SetActive(false);
        if (DetailsScroll(details) is { } closed)
        {
            closed.Enabled = false;
            closed.Movement = UiScrollMovement.Vertical;
        }
        // The clip gets a depth one above the catalogue list, which InitItems put at PanelDepth +
        // 2, so the box draws over it.
        if (details.Parent?.GameObject.GetComponent<UiPanel>() is { } clip)
        {
            clip.BaseClipRegion = DetailsClip;
            clip.Depth = PanelDepth + 3;
        }
    }

    // A section with no ids, or (for the matching ones) a first id of 0, is hidden and takes no height.
    private static float Section(Transform? section, IReadOnlyList<int> ids, Action<IReadOnlyList<int>> fill, bool needFirst)
    {
        // The core set (needFirst false) needs some id above 0, while the matching sections need a
        // first id other than 0. So 0, 5 is shown as a core set but hidden as a matching section,
        // and 0, 0 is hidden in both.
        bool shown = section is not null && ids.Count > 0 && (!needFirst || ids[0] != 0) && (needFirst || ids.Any(id => id > 0));
        section?.GameObject.SetActive(shown);
        // Leaving before the fill matters: the callbacks look up a grid inside the section, and so
        // need the section to exist.
        if (!shown) return 0;
        fill(ids);
        return RuCellLines.CheckGridNum(ids.Count) / RuCellLines.CellsPerLine * SectionLine + SectionTitle;
    }

    private void FillSkills(Transform grid, IReadOnlyList<int> ids, GameObject? template)
    {
        if (template is null) return;
        foreach (int id in ids)
        {
            var go = UiHierarchy.AddChild(grid.GameObject, template);
            go.SetActive(true);
            go.Transform.Name = id.ToString(CultureInfo.InvariantCulture);
            var back = Find<KaUIButton>("BackGround", go.Transform);
            back?.UserData = go;
            back?.AddListener(_ => OnSkillClick(go));
            // A skill without a row keeps the template's icon; its button still works and opens
            // tips with empty texts.
            if (RuCfgSkillNew.GetMainSkillTab(id) is { } skill) Find<KaUISprite>("SkillIcon", go.Transform)?.SetSprite(skill.IconName ?? "");
        }
        grid.GameObject.GetComponent<UiGrid>()?.Reposition();
    }

    private void OnClickBagTab(KaUIToggle? toggle)
    {
        // Skips the tab being switched off and a repeated click on the current one, so neither
        // plays the sound nor resets the scroll position.
        if (toggle is not { IsCheck: true, UserData: TryType type } || type == _curPackage) return;
        AudioManager?.PlayUI(SoundTab);
        ShowTab(type);
    }

    private void ShowTab(TryType type)
    {
        _curPackage = type;
        if (type == TryType.Recommend) _bagList?.ClipRegion = CatalogueClip;
        else
        {
            // Leaving the recommendations shuts an open box first, which gives the shared list its
            // scrolling back for the parts and sets. The flag is cleared separately, as that
            // method does not touch it.
            CloseSeletedRecommend();
            _showRecommond = false;
        }
        foreach (var go in _partObjs) go.SetActive(type == TryType.Parts);
        foreach (var go in _setObjs) go.SetActive(type == TryType.Set);
        foreach (var go in _recommendObjs) go.SetActive(type == TryType.Recommend);
        // Comes after the switching, so that the list is positioned by the groups now active.
        _bagList?.ResetPosition();
    }

    private void OnClickBtnItem(RuUIBagItem cell)
    {
        if (cell.ItemId < 1 || cell.Go is null) return;
        // Set before the operation is sent, so the power of the clicked piece is already in place
        // when the item view opens. A name that is not a number gives 0.
        _tempConfigFightPower = int.TryParse(cell.Go.Transform.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int power) ? power : 0;
        _dataBag?.OnOperate(new RuDataBag.OpShowItemUIBag
        {
            ItemId = cell.ItemId, BagIndex = cell.BagIndex, BagType = RuItemBagType.None, ShowBtns = true, IsCompare = false, IsRole = false,
            ShowLevel = RuTryOnRules.CatalogueShowLevel(HeroLevel), ShowAttrLevel = RuTryOnRules.GetEquipEquipattId(cell.ItemId, HeroLevel),
        });
    }

    /// <summary>
    /// The box's direct parent holds both its clip and its scroll view.
    /// </summary>
    private static UiScrollView? DetailsScroll(Transform details) => details.Parent?.GameObject.GetComponent<UiScrollView>();

    private void ShowRecommendInfo(KaUIButton? button)
    {
        // The box sits in its clip, which sits in the recommendation, hence two steps up from it.
        if (button?.UserData is not Transform details || details.Parent?.Parent is not { } recommendation) return;
        AudioManager?.PlayUI(SoundRecommend);
        var icon = Find<KaUISprite>("ShowIcon", recommendation);
        var tween = details.GameObject.GetComponent<TweenPosition>();
        // The mask holds the input while the box slides; the slide's end takes it down.
        _uiMask?.ShowMask();
        // One button serves for both directions. On closing, the other recommendations stay hidden
        // until the slide ends and its handler calls ShowAllRecommend.
        if (_showRecommond)
        {
            _showRecommond = false;
            icon?.Flip = UiFlip.Horizontally;
            DetailsScroll(details)?.Enabled = false;
            tween?.PlayReverse();
            _currentShowRecommendObj = null;
        }
        else
        {
            // The other entries are hidden and the list is reset before its scrolling is turned
            // off below, so the opened entry stands at the start of the list.
            ShowSeletedRecommend(recommendation);
            // The box was inactive while closed; it is activated before the slide starts so that
            // it can be seen moving.
            details.GameObject.SetActive(true);
            _showRecommond = true;
            icon?.Flip = UiFlip.Vertically;
            tween?.PlayForward();
            _currentShowRecommendObj = button;
            _bagList?.ScrollView?.Enabled = false;
        }
        // Without a tween no finish handler would ever lift the mask, and the input would stay
        // blocked.
        if (tween is null) _uiMask?.HideMask();
    }

    /// <summary>Only the build opened stays in the list, scrolled back to its start.</summary>
    private void ShowSeletedRecommend(Transform recommendation)
    {
        foreach (var go in _recommendObjs) go.SetActive(go.Transform == recommendation);
        _bagList?.ResetPosition();
    }

    /// <summary>Every build back in the list, which scrolls again from its start.</summary>
    private void ShowAllRecommend()
    {
        _bagList?.ScrollView?.Enabled = true;
        foreach (var go in _recommendObjs) go.SetActive(true);
        _bagList?.ResetPosition();
    }

    /// <summary>
    /// Shuts an open box at once, with no slide, for a change of tab. It does by hand what the end
    /// of a closing slide does: box inactive, its own scrolling off, the catalogue's on. With no
    /// box open it just restores the list's scrolling and clip.
    /// </summary>
    private void CloseSeletedRecommend()
    {
        _bagList?.ScrollView?.Enabled = true;
        _bagList?.ClipRegion = CatalogueClip;
        if (_currentShowRecommendObj?.UserData is Transform details && details.GameObject.GetComponent<TweenPosition>() is { } tween)
        {
            _currentShowRecommendObj.CachedTransform?.LocalRotation = Quaternion.Identity;
            // The tween is rewound as well as the box moved, so that the next opening plays from
            // the start.
            tween.ResetToBeginning();
            details.LocalPosition = tween.From;
            details.GameObject.SetActive(false);
            DetailsScroll(details)?.Enabled = false;
        }
        _currentShowRecommendObj = null;
    }

    private void OnSkillClick(GameObject copy)
    {
        // The name holds the skill id that FillSkills wrote; an unreadable one, or one below 1,
        // opens no tips.
        if (!int.TryParse(copy.Transform.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) || id < 1) return;
        var skill = RuCfgSkillNew.GetMainSkillTab(id);
        _skillTipsName?.Text = skill?.Name ?? "";
        _skillTipsDesc?.Text = skill?.CreatHeroDesc ?? "";
        // Indexes 0 to 3 have their own position; a skill at index 5 is clamped to 3 and uses the
        // last one.
        int at = Math.Clamp(copy.Transform.GetSiblingIndex(), 0, TipGoPos.Length - 1);
        _skillTips?.Transform.LocalPosition = TipGoPos[at];
        _skillTips?.SetActive(true);
    }
}
