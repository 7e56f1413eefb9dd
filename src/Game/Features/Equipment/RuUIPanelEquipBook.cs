/*
 * Builds the panel and its left side, and ties the other two areas together. OnInitialize finds
 * the widgets and sets the drawing depths; OnShow then rebuilds the blocks, selects the first tab
 * and fills the right side and the bottom bar. Blocks for all four book types exist at once, and
 * ShowBagTab switches on those of _curTab. Clicking an entry leads through OnBtnAdd to the right
 * side and the entry window, and a collect event redraws everything from the data.
 */
using Engine.Ui;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Ui.Items;
using BookType = Game.Config.RuCfgEquipBookTab.EquipBookType;

namespace Game.Features.Equipment;

/// <summary>
/// The equipment book: the books of one book type as blocks of entry cells on the left, one book's attribute rows on the
/// right, the collect stage reached at the bottom; an entry window offers the bag pieces that can be collected into it.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelEquipBook, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelEquipBook(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// LineHeight and TitleHeight must match the layout of the cell grid and the block title, since
    /// InitData stacks blocks with them.
    /// </summary>
    public const int SoundSlide = 503214, SoundTab = 503216, LineHeight = 114, TitleHeight = 32;
    /// <summary>
    /// The member names double as widget names: PurplePart needs the nodes TabPurplePart,
    /// PurplePart and MarkPurplePart.
    /// </summary>
    private static readonly BookType[] Types = [BookType.PurplePart, BookType.OrangePart, BookType.PurpleSet, BookType.OrangeSet];

    [KaWidget("BagList", Under = "LeftContent")] private KaUIScrollList? _leftList;
    [KaWidget("ItemBagTemplate", Under = "LeftContent")] private GameObject? _cellTemplate;
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuDataEquipBook? _dataBook => Data<RuDataEquipBook>();
    private RuDataBag? _dataBag => Data<RuDataBag>();

    /// <summary>
    /// Has a list for each of the four types from the start, so indexing by one of them does not
    /// throw.
    /// </summary>
    private readonly Dictionary<BookType, List<GameObject>> _blocks = Types.ToDictionary(t => t, _ => new List<GameObject>());
    /// <summary>
    /// The block template and tab mark of each type, filled in OnInitialize; a type not yet entered
    /// reads as two nulls.
    /// </summary>
    private readonly Dictionary<BookType, (GameObject? Template, KaUISprite? Mark)> _typeWidgets = new();
    private BookType _curTab = BookType.PurplePart;
    private RuBhvUIMask? _uiMask;

    public BookType CurTab => _curTab;

    /// <summary>The blocks made for a book type, in book order.</summary>
    public IReadOnlyList<GameObject> Blocks(BookType type) => _blocks[type];

    public bool IsTabMarked(BookType type) => _typeWidgets.GetValueOrDefault(type).Mark?.Visible == true;

    [KaWidget("BagList", Under = "EquipInfoWindow")] private KaUIScrollList? _infoBagList;

    /// <summary>
    /// The area setups come before the depths and the listener, and the windows are hidden there
    /// before the panel is first shown.
    /// </summary>
    protected override void OnInitialize()
    {
        foreach (var type in Types)
        {
            var toggle = Find<KaUIToggle>("Tab" + type);
            toggle?.UserData = type;
            // The toggle is a fresh variable in each round, so every handler checks its own tab.
            toggle?.AddListener(_ => OnClickBagTab(toggle));
            _typeWidgets[type] = (Node(type.ToString()), Find<KaUISprite>("Mark" + type));
        }
        InitRight();
        InitWindows();
        // Sub-panel depths are absolute: they go above the panel's own.
        _leftList?.SetScrollPanelDepth(PanelDepth + 2);
        _collectValuesView?.SetScrollPanelDepth(PanelDepth + 2);
        foreach (var (name, above) in new[] { ("AttrPanel", 20), ("AttrScrollView", 21), ("EquipInfoWindow", 30), ("CollectWindow", 40), ("Desc", 50) })
            SetChildPanelDepth(name, PanelDepth + above);
        // The list inside the entry window goes one above that window's 30, yet below the
        // confirmation at 40 and the rule page at 50.
        _infoBagList?.SetScrollPanelDepth(PanelDepth + 31);
        // The mask at 5 lies over the two lists at 2 and under the attribute window at 20; it
        // starts hidden and ShowTween raises it.
        _uiMask = RuUITools.AddUIMask(CachedTransform, PanelDepth + 5);
        _uiMask?.HideMask();
        Listen<RuDataEquipBook.EventCollectEquip>(OnCollectEquip);
        if (CachedTransform is { } root) RuUITools.AddTopbar(root, RuUIPanelType.UIPanelEquipBook, true, true, null, -1, -1);
    }

    protected override void OnShow()
    {
        // The new blocks are inactive, so ShowBagTab has to follow before any of them is seen.
        RefreshLeftContent();
        _curTab = BookType.PurplePart;
        ShowBagTab();
        if (_dataBook?.EquipBookInfoList.FirstOrDefault(b => b.BookType == BookType.PurplePart) is { } first) RefreshRightContent(first.BookId);
        RefreshBottomContent();
    }

    protected override bool TakesEscape => true;

    // The rules' page has a back of its own, drawn above the windows: Escape takes it first.
    protected override void OnEscape()
    {
        if (_desc is { ActiveSelf: true } desc) desc.SetActive(false);
        else base.OnEscape();
    }

    /// <summary>
    /// Falls back to level 1 when there is no player data.
    /// </summary>
    private int HeroLevel => _dataPlayer?.Level ?? 1;

    /// <summary>
    /// Answers a completed collect. A hidden panel ignores it, since OnShow rebuilds everything
    /// anyway. The open tab is kept, and the right side moves to the book of the collected entry.
    /// </summary>
    private void OnCollectEquip(RuDataEquipBook.EventCollectEquip collected)
    {
        if (!UIManager.IsShow(PanelType)) return;
        _selectBagIndex = -1;
        _collectWindow?.SetActive(false);
        _equipInfoWindow?.SetActive(false);
        if (_dataBook?.EquipInfoList.FirstOrDefault(entry => entry.EquipId == collected.EquipId) is { } entry) RefreshRightContent(entry.BookId);
        RefreshLeftContent();
        ShowBagTab();
        RefreshBottomContent();
    }

    private void RefreshLeftContent()
    {
        // Marks are cleared first because FillBlockCells only switches them on.
        foreach (var (_, mark) in _typeWidgets.Values) mark?.Visible = false;
        foreach (var type in Types)
            InitData(type, _dataBook?.EquipBookInfoList.Where(b => b.BookType == type) ?? []);
    }

    /// <summary>
    /// Stacks one block per book of the type. Each type starts again at the top, as the types are
    /// never shown together. Without a template or list the old blocks are gone and no new ones are
    /// made.
    /// </summary>
    private void InitData(BookType type, IEnumerable<RuDataEquipBook.EquipBookInfo> books)
    {
        var blocks = _blocks[type];
        foreach (var block in blocks) GameObject.Destroy(block);
        blocks.Clear();
        var (template, mark) = _typeWidgets.GetValueOrDefault(type);
        if (template is null || _leftList?.CachedTransform is not { } list) return;
        float y = 0;
        foreach (var book in books)
        {
            int slots = RuCellLines.CheckGridNum(book.EquipList.Count);
            // A book without entries gets no block and takes up no height.
            if (slots == 0) continue;
            var block = UiHierarchy.AddChild(list.GameObject, template);
            block.SetActive(false);
            block.Transform.LocalPosition = new Vector3(0, -y, 0);
            blocks.Add(block);
            Find<KaUILabel>("PartName", block.Transform)?.Text = book.BookName;
            // The cell grid is taken to be the template's second child, so the order of its
            // children matters.
            if (block.Transform.ChildCount > 1 && block.Transform.GetChild(1) is { } grid) FillBlockCells(grid, book, slots, mark);
            // Full lines times 114 plus the title's 32: a book of two lines is 260 high, so the
            // next block sits at -260.
            y += slots / RuCellLines.CellsPerLine * LineHeight + TitleHeight;
        }
    }

    /// <summary>
    /// Makes one cell per entry and pads the rest of the slots with cells whose item button is
    /// hidden. One entry with a fitting bag piece is enough to light the tab's mark.
    /// </summary>
    private void FillBlockCells(Transform grid, RuDataEquipBook.EquipBookInfo book, int slots, KaUISprite? mark)
    {
        if (_cellTemplate is null) return;
        for (int i = 0; i < slots; i++)
        {
            var go = UiHierarchy.AddChild(grid.GameObject, _cellTemplate);
            go.SetActive(true);
            if (i >= book.EquipList.Count)
            {
                KaUIFind.Node("ItemBtn", go.Transform)?.SetActive(false);
                continue;
            }
            var entry = book.EquipList[i];
            var cell = new RuUIBagCompareItem(go, false);
            cell.FillAutoLevelData(entry.EquipId, 1, HeroLevel, entry.AttrId);
            cell.RegisterClick(_ => OnRefreshCollectValue(entry.EquipId));
            var add = Find<KaUIButton>("AddMark", go.Transform);
            add?.UserData = entry;
            add?.AddListener(_ => OnBtnAdd(entry));
            bool canCollect = RuEquipBookCollectables.HasCollectEquips(entry, _dataBag);
            add?.Visible = canCollect;
            if (canCollect) mark?.Visible = true;
            // The colour mask covers entries not collected yet.
            Find<KaUISprite>("ItemColorMask", go.Transform)?.Visible = !entry.IsActive;
        }
        grid.GameObject.GetComponent<UiGrid>()?.Reposition();
    }

    private void ShowBagTab()
    {
        foreach (var (type, blocks) in _blocks)
            foreach (var block in blocks) block.SetActive(type == _curTab);
    }

    /// <summary>
    /// Acts only on a toggle that has become checked and names another tab, so unchecking the old
    /// tab or clicking the current one causes no sound and no scroll jump.
    /// </summary>
    private void OnClickBagTab(KaUIToggle? toggle)
    {
        if (toggle is not { IsCheck: true, UserData: BookType type } || type == _curTab) return;
        AudioManager?.PlayUI(SoundTab);
        _curTab = type;
        ShowBagTab();
        _leftList?.ResetPosition();
    }

    private void OnBtnAdd(RuDataEquipBook.EquipInfo entry)
    {
        RefreshRightContent(entry.BookId);
        RefreshEquipInfoWindow(entry);
    }

    /// <summary>
    /// Finds the entry by its equipment id in the current data and then does the same as the add
    /// button; an unknown id does nothing.
    /// </summary>
    private void OnRefreshCollectValue(int equipId)
    {
        if (_dataBook?.EquipInfoList.FirstOrDefault(e => e.EquipId == equipId) is { } entry) OnBtnAdd(entry);
    }
}
