/*
 * Runs two sub-pages of the panel: the rules with the uniform for the hero's profession, and a
 * preview of boss, elite and chest drops. The Init methods wire buttons and tabs, while BuildDrops
 * creates the item cells separately and only once. Cells of all three kinds share one grid and are
 * kept by kind in _dropItems. A tab carries its kind as UserData, and OnToggle uses it to choose
 * which cells are visible.
 */
using System.Globalization;
using Engine.Ui;
using Game.Ui.Items;

namespace Game.Features.Dungeon;

/// <summary>The rule page with the hero's uniform and the drop page of the boss, elite and chest of the map's level row.</summary>
public sealed partial class RuUIPanelOldWorld
{
    private const string BossDrop = "BossDrop", EliteDrop = "EliteDrop", ChestDrop = "ChestDrop";

    /// <summary>
    /// All three kinds have a list from the start, so lookups by these constants succeed even
    /// before any drops are built. DropCells throws for any other key.
    /// </summary>
    private readonly Dictionary<string, List<RuUIItem>> _dropItems = new() { [BossDrop] = [], [EliteDrop] = [], [ChestDrop] = [] };
    [KaWidget("RuleDescription")] private GameObject? _rule;
    [KaWidget("Rule")] private KaUIButton? _ruleBtn;
    [KaWidget("RuleBtnClose")] private KaUIButton? _ruleClose;
    [KaWidget("ItemPreview")] private GameObject? _itemPreview;
    [KaWidget("Item", Under = "ItemPreview")] private GameObject? _itemTemplate;
    [KaWidget("Grid", Under = "ItemPreview")] private Transform? _itemsGrid;
    [KaWidget("BackBtn", Under = "ItemPreview")] private KaUIButton? _dropBack;
    [KaWidget("RuleShade")] private GameObject? _ruleShade;
    [KaWidget("PreviewShade")] private GameObject? _previewShade;
    [KaWidget("DropItemView")] private KaUIButton? _dropView;
    [KaWidget("Toggle0", Under = "ItemPreview")] private KaUIToggle? _bossTab;
    [KaWidget("Toggle1", Under = "ItemPreview")] private KaUIToggle? _eliteTab;
    [KaWidget("Toggle2", Under = "ItemPreview")] private KaUIToggle? _chestTab;

    /// <summary>Built on the first line report, at most once.</summary>
    public bool IsInitDropItems { get; private set; }

    public IReadOnlyList<RuUIItem> DropCells(string kind) => _dropItems[kind];

    private void InitRulePage()
    {
        _ruleBtn?.AddListener(_ => _rule?.SetActive(true));
        _ruleClose?.AddListener(_ => _rule?.SetActive(false));
        if (_ruleShade is not null) UiEventListener.Get(_ruleShade).Click = _ => _rule?.SetActive(false);
        var prof = _dataPlayer?.Prof ?? RuCharJob.None;
        var cloth = Table<RuCfgPlayerInfo>()?.TryGetTab((int)prof)?.UniformShow ?? [];
        // Widget names count from 1 while the list counts from 0: cloth[0] goes to "ShowCloth1". A
        // sprite without a matching widget is skipped.
        for (int i = 0; i < cloth.Count; i++)
            KaUIFind.Widget<KaUISprite>("ShowCloth" + (i + 1).ToString(CultureInfo.InvariantCulture), _rule?.Transform)?.SetSprite(cloth[i]);
    }

    private void InitDropPage()
    {
        _itemTemplate?.SetActive(false);
        _dropBack?.AddListener(_ => _itemPreview?.SetActive(false));
        if (_previewShade is not null) UiEventListener.Get(_previewShade).Click = _ => _itemPreview?.SetActive(false);
        _dropView?.AddListener(_ =>
        {
            AudioManager?.PlayUI(SoundOpen);
            _itemPreview?.SetActive(true);
        });
        foreach (var (tab, kind) in new[] { (_bossTab, BossDrop), (_eliteTab, EliteDrop), (_chestTab, ChestDrop) })
        {
            if (tab is not { } toggle) continue;
            // The kind must be one of the _dropItems keys, because OnToggle indexes the dictionary
            // with it.
            toggle.UserData = kind;
            toggle.AddListener(_ => OnToggle(toggle));
        }
    }

    /// <summary>The boss, elite and chest drop columns of a row for a profession; none for a profession without columns.</summary>
    public static (IReadOnlyList<string> Boss, IReadOnlyList<string> Elite, IReadOnlyList<string> Chest) DropColumns(RuCfgWorldBattleTab? row, RuCharJob prof) => row is null
        ? ([], [], [])
        : prof switch
        {
            RuCharJob.Monk => (row.BossDropItems1, row.EliteDropItems1, row.ChestDropItems1),
            RuCharJob.Soldier => (row.BossDropItems3, row.EliteDropItems3, row.ChestDropItems3),
            RuCharJob.Mage => (row.BossDropItems2, row.EliteDropItems2, row.ChestDropItems2),
            _ => ([], [], []),
        };

    /// <summary>The first row whose level range holds the level, both ends inclusive.</summary>
    public static RuCfgWorldBattleTab? RowForLevel(RuCfgWorldBattle? table, int level)
    {
        if (table is null) return null;
        // Rows are tried in key order, so the earliest match wins where ranges overlap. A range of
        // 20 to 29 takes both 20 and 29. A row with fewer than two level values never matches.
        foreach (int id in table.GetTabKeys())
            if (table.TryGetTab(id) is { Level: [var low, var high, ..] } row && low <= level && level <= high) return row;
        return null;
    }

    private void BuildDrops()
    {
        if (IsInitDropItems) return;
        // Set before the work starts, so later calls return at once and cells are not added twice.
        // The first result stays even if the level or profession changes afterwards.
        IsInitDropItems = true;
        // The row follows the world data's AverageLevel, not the hero's own level; without that
        // data, level 0 is looked up.
        var row = RowForLevel(Table<RuCfgWorldBattle>(), _dataWorld?.AverageLevel ?? 0);
        // The column suffixes do not follow the order of the cases: Monk reads 1, Mage 2 and
        // Soldier 3. With no row or another profession all three lists are empty, and no cells are
        // made.
        var (boss, elite, chest) = DropColumns(row, _dataPlayer?.Prof ?? RuCharJob.None);
        AddCells(BossDrop, boss);
        AddCells(EliteDrop, elite);
        AddCells(ChestDrop, chest);
        if (_itemsGrid is not null) Relay(_itemsGrid);
        _itemPreview?.SetActive(false);
    }

    // An entry is "itemId_count_level_attributeLevel"; one that does not read so is logged and left out.
    private void AddCells(string kind, IReadOnlyList<string> entries)
    {
        if (_itemTemplate is null || _itemsGrid is null) return;
        foreach (string entry in entries)
        {
            var values = entry.Split('_');
            // Only the first four parts are checked and used; further ones are ignored.
            // "1001_2_30_0" gives 1001, 2, 30 and 0, while "1001_2" is logged and skipped without
            // stopping the remaining entries.
            if (values.Length < 4 || !values.Take(4).All(v => int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out _)))
            {
                KaDebug.LogError("World boss drop entry {0} is not four numbers", entry);
                continue;
            }
            // Parsing cannot fail here, as the same four parts have just passed TryParse with the
            // same culture and number style.
            var n = values.Take(4).Select(v => int.Parse(v, CultureInfo.InvariantCulture)).ToArray();
            var cell = RuItemCellRow.TipCell(Clone(_itemTemplate, _itemsGrid));
            cell.FillData(n[0], n[1], n[2], n[3], false, false, false);
            _dropItems[kind].Add(cell);
        }
    }

    private static GameObject Clone(GameObject template, Transform grid)
    {
        var go = UiHierarchy.AddChild(grid.GameObject, template);
        // The template is inactive by the time cells are cloned from it if InitDropPage has run,
        // so the copy is switched on explicitly.
        go.SetActive(true);
        return go;
    }

    private static void Relay(Transform grid) => grid.GameObject.GetComponent<UiGrid>()?.Reposition();

    private void OnToggle(KaUIToggle toggle)
    {
        // The tab being switched off also reports here and is ignored; otherwise it could bring
        // its own cells back.
        if (!toggle.IsCheck || toggle.UserData is not string kind) return;
        // Hiding every kind first means the previous tab need not be remembered.
        foreach (var cells in _dropItems.Values)
            foreach (var cell in cells) cell.SetVisible(false);
        foreach (var cell in _dropItems[kind]) cell.SetVisible(true);
        // The grid is laid out last, after the visible set of cells has changed.
        if (_itemsGrid is not null) Relay(_itemsGrid);
    }
}
