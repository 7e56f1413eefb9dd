/*
 * Runs the steps by which a bag piece is collected into a book entry. RefreshEquipInfoWindow opens
 * the entry window, draws the three grades and lists the fitting bag pieces; clicking a piece
 * stores its bag index in _selectBagIndex. OnBtnCollect then opens the confirmation with the old
 * and new piece side by side, and OnBtnSure sends the request. The windows are not closed on
 * sending but when the collect event arrives in OnCollectEquip. The entry travels between these
 * steps as UserData on the collect button.
 */
using System.Globalization;
using Engine.Ui;
using Game.Core.Bag;
using Game.Ui.Items;

namespace Game.Features.Equipment;

// The entry window (an entry's three grades and the bag pieces that fit it), the collect confirmation and the rule page.
public sealed partial class RuUIPanelEquipBook
{
    private const int Grades = 3;

    [KaWidget("EquipInfoWindow")] private GameObject? _equipInfoWindow;
    [KaWidget("CollectWindow")] private GameObject? _collectWindow;
    [KaWidget("Desc")] private GameObject? _desc;
    [KaWidget("BtnCollect")] private KaUIButton? _btnCollect;
    [KaWidget("BtnGet")] private KaUIButton? _btnGet;
    [KaWidget("LabelEquipName")] private KaUILabel? _labelEquipName;
    [KaWidget("BagGrid")] private GameObject? _bagGrid;
    [KaWidget("ItemBagTemplate", Under = "EquipInfoWindow")] private GameObject? _bagCellTemplate;
    [KaWidget("LabelNoEquip")] private KaUILabel? _labelNoEquip;
    [KaWidget("NowCollectEquip")] private GameObject? _nowCollectEquip;
    [KaWidget("CollectEquip")] private GameObject? _collectEquip;
    [KaWidget("LabelAddCollectValue")] private KaUILabel? _labelAddCollectValue;
    [KaWidget("LabelNoEquipNowCollect")] private KaUILabel? _labelNoEquipNowCollect;
    [KaWidget("BtnClose", Under = "EquipInfoWindow")] private KaUIButton? _btnCloseInfo;
    [KaWidget("Mask", Under = "EquipInfoWindow")] private GameObject? _infoMask;
    [KaWidget("BtnDesc")] private KaUIButton? _btnDesc;
    [KaWidget("BtnRuleBack")] private KaUIButton? _btnRuleBack;
    [KaWidget("BtnSure")] private KaUIButton? _btnSure;
    [KaWidget("BtnCancle")] private KaUIButton? _btnCancel;
    [KaWidget("BtnBack")] private KaUIButton? _btnBack;

    /// <summary>
    /// The bag cells now in the entry window, padding included; RefreshBagCells destroys and
    /// rebuilds them for each entry.
    /// </summary>
    private readonly List<GameObject> _bagCells = new();
    /// <summary>
    /// Bag index of the piece chosen for collecting, or -1 for none; it is a position in the bag,
    /// not a table id.
    /// </summary>
    private int _selectBagIndex = -1;

    public int SelectBagIndex => _selectBagIndex;

    /// <summary>The table ids of the bag pieces the entry window offers, in order.</summary>
    public IEnumerable<int> OfferedEquips => _bagCells.Select(go => go.Transform.Name).Where(n => n.Length > 0).Select(n => int.Parse(n, CultureInfo.InvariantCulture));

    /// <summary>
    /// Wires the buttons once and starts with all three windows hidden, whatever state the layout
    /// was saved in.
    /// </summary>
    private void InitWindows()
    {
        _btnCollect?.AddListener(_ => OnBtnCollect());
        _btnGet?.AddListener(_ => OnBtnGetWay());
        _btnCloseInfo?.AddListener(_ =>
        {
            _equipInfoWindow?.SetActive(false);
            _selectBagIndex = -1;
        });
        if (_infoMask is not null) UiEventListener.Get(_infoMask).Click = _ => _equipInfoWindow?.SetActive(false);
        _btnDesc?.AddListener(_ => _desc?.SetActive(true));
        _btnRuleBack?.AddListener(_ => _desc?.SetActive(false));
        _btnSure?.AddListener(_ => OnBtnSure());
        // Both buttons leave only the confirmation: the entry window and the chosen piece stay, so
        // the player can collect again or pick another.
        foreach (var button in new[] { _btnCancel, _btnBack }) button?.AddListener(_ => _collectWindow?.SetActive(false));
        _equipInfoWindow?.SetActive(false);
        _collectWindow?.SetActive(false);
        _desc?.SetActive(false);
    }

    private static RuCfgItemTab? ItemRow(int id) => Table<RuCfgItem>()?.TryGetTab(id);

    /// <summary>
    /// Opens the entry window for one entry. The bag cells are listed even when the item has no
    /// table row; only the name and the grade cells are skipped then.
    /// </summary>
    private void RefreshEquipInfoWindow(RuDataEquipBook.EquipInfo entry)
    {
        _equipInfoWindow?.SetActive(true);
        // A choice made for an earlier entry must not carry over to this one.
        _selectBagIndex = -1;
        // OnBtnGetWay expects an int here and OnBtnCollect an EquipInfo on its own button; with
        // another type their pattern checks fail and the click does nothing.
        _btnGet?.UserData = entry.EquipId;
        _btnCollect?.UserData = entry;
        if (ItemRow(entry.EquipId) is { } item)
        {
            var grades = GradeGroups(item.ItemQualityV);
            _labelEquipName?.Text = item.Name ?? "";
            // Position of the held grade among the three, or -1 when the entry is not collected or
            // its grade is not listed, which marks none. A position of 1 marks cells 2 and 3.
            int held = entry.IsActive ? Array.IndexOf(grades, entry.AttrId) : -1;
            for (int n = 1; n <= Grades; n++)
            {
                // Declared inside the loop, so each click handler keeps its own cell.
                var cell = new RuUIBagCompareItem(Node("NowEquip" + n), false);
                cell.FillAutoLevelData(entry.EquipId, 1, HeroLevel, grades[n - 1]);
                cell.RegisterClick(_ => ShowItem(cell, RuItemBagType.None));
                // The marks count down from the grade held: holding the best marks all three.
                Find<KaUISprite>("HasCollect" + n)?.Visible = held >= 0 && n - 1 >= held;
            }
        }
        RefreshBagCells(entry);
    }

    // The three grades of a not-yet-forged piece of that quality at the hero's level; the last matching guide row decides.
    private int[] GradeGroups(RuItemQuality quality)
    {
        // Stays at three zeros when the guide table is missing or no row matches the level and
        // quality.
        int[] grades = [0, 0, 0];
        if (Table<RuCfgEquippedMapGuaid>() is not { } guide) return grades;
        foreach (int key in guide.GetTabKeys())
            if (guide.TryGetTab(key) is { } row && row.Matches(HeroLevel, quality)) grades = [row.EquipattId, row.EquipattId2, row.EquipattId3];
        return grades;
    }

    /// <summary>
    /// Rebuilds the cells from the pieces that can go into the entry. CheckGridNum sets how many
    /// cells are made; those beyond the pieces are padding with their item button hidden.
    /// </summary>
    private void RefreshBagCells(RuDataEquipBook.EquipInfo entry)
    {
        var pieces = RuEquipBookCollectables.GetCollectEquips(entry, _dataBag);
        foreach (var go in _bagCells) GameObject.Destroy(go);
        _bagCells.Clear();
        int slots = RuCellLines.CheckGridNum(pieces.Count);
        // Set before the early return, so the notice is also right when no cell is built.
        _labelNoEquip?.Visible = slots == 0;
        if (slots == 0 || _bagCellTemplate is null || _bagGrid is null) return;
        for (int i = 0; i < slots; i++)
        {
            var go = UiHierarchy.AddChild(_bagGrid, _bagCellTemplate);
            go.SetActive(true);
            _bagCells.Add(go);
            if (i >= pieces.Count)
            {
                go.Transform.Name = "";
                KaUIFind.Node("ItemBtn", go.Transform)?.SetActive(false);
                continue;
            }
            // The node name carries the piece's table id for OfferedEquips, which parses it back
            // and skips padding cells by their name.
            go.Transform.Name = pieces[i].Tableid.ToString(CultureInfo.InvariantCulture);
            var cell = new RuUIBagCompareItem(go, false);
            cell.FillData(pieces[i].Bagindex, RuItemBagType.Equip, 1);
            // One click both shows the piece's details and chooses it for collecting; a cell
            // without an item does neither.
            cell.RegisterClick(_ =>
            {
                ShowItem(cell, RuItemBagType.Equip);
                if (cell.ItemId > 0) _selectBagIndex = cell.BagIndex;
            });
        }
        _bagGrid.GetComponent<UiGrid>()?.Reposition();
    }

    /// <summary>
    /// Asks the bag data to show the item's details without buttons or comparison. An item missing
    /// from the table counts as white when the level to show is worked out.
    /// </summary>
    private void ShowItem(RuUIBagItem cell, RuItemBagType bagType)
    {
        if (cell.ItemId < 1) return;
        var quality = ItemRow(cell.ItemId)?.ItemQualityV ?? RuItemQuality.White;
        _dataBag?.OnOperate(new RuDataBag.OpShowItemUIBag
        {
            ItemId = cell.ItemId, BagIndex = cell.BagIndex, BagType = bagType, ShowBtns = false, IsCompare = false, IsRole = false,
            ShowLevel = RuCfgEquippedMapGuaid.GetNotBuildEquipMinLevel(HeroLevel, quality), ShowAttrLevel = cell.ItemAttrLevel,
        });
    }

    /// <summary>
    /// Opens the confirmation only after three checks: a piece is chosen, the button carries an
    /// entry, and the piece is still in the bag.
    /// </summary>
    private void OnBtnCollect()
    {
        if (_selectBagIndex == -1)
        {
            RuUITools.ShowHintTipsByKey("UIPanelEquipBook_TipsSelectOneEquip");
            return;
        }
        if (_btnCollect?.UserData is not RuDataEquipBook.EquipInfo entry || _dataBook is null) return;
        // Looked up again by bag index, because the bag can have changed since the cell was
        // clicked.
        var piece = _dataBag?.BagEquips.FirstOrDefault(p => p.Bagindex == _selectBagIndex);
        if (piece is null)
        {
            KaDebug.LogError("Equipment book: bag piece {0} is gone.", _selectBagIndex);
            return;
        }
        _collectWindow?.SetActive(true);
        bool held = entry.IsActive && ItemRow(entry.EquipId) is not null;
        _nowCollectEquip?.SetActive(held);
        _labelNoEquipNowCollect?.Visible = !held;
        if (held) new RuUIBagCompareItem(_nowCollectEquip, false).FillAutoLevelData(entry.EquipId, 1, HeroLevel, entry.AttrId);
        new RuUIBagCompareItem(_collectEquip, false).FillAutoLevelData(piece.Tableid, 1, HeroLevel, piece.AttrGroup);
        // Only the gain over the held grade counts: a piece worth 30 replacing one worth 10 adds
        // 20, while an entry not yet collected gets the full 30.
        int gained = _dataBook.GetCollectValue(piece.AttrGroup) - (entry.IsActive ? _dataBook.GetCollectValue(entry.AttrId) : 0);
        _labelAddCollectValue?.Text = RuUITools.GetLanguage("UIPanelEquipBook_AddCollect", gained.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Reads the choice at the moment of confirming, so _selectBagIndex has to stay untouched while
    /// the confirmation is open.
    /// </summary>
    private void OnBtnSure() =>
        _dataBook?.OnOperate(new RuDataEquipBook.OpCollectEquip { BagType = (sbyte)RuItemBagType.Equip, BagIndex = _selectBagIndex });

    private void OnBtnGetWay()
    {
        if (_btnGet?.UserData is int equipId) RuUITools.ShowPanel(RuUIPanelType.UIPanelItemGetWay, equipId);
    }
}
