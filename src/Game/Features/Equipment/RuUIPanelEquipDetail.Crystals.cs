/*
 * Handles choosing refine crystals and sending them. Pressing a cell starts a hold, TickHolds
 * turns it into single steps, and _choice keeps the pending units, their cost and the level they
 * would reach. After each change SyncPending copies the pending units into the operation stored on
 * the level-up button, which OnLevelup later checks and sends. The last methods pulse the numbers
 * and labels and stop the pulses again.
 */
using Game.Core.Bag;
using Game.Features.Refine;

namespace Game.Features.Equipment;

// The crystals of the refine view: the cells, holding to add or give back units, the automatic choice and sending.
public sealed partial class RuUIPanelEquipDetail
{
    [KaWidget("MaterialScrollView", Under = "RightContent")] private KaUIScrollList? _materialScroll;
    private KaUIList<RuRefineCrystalCell>? _materialList;

    /// <summary>
    /// _crystals holds one entry for each table row, owned or not; _crystalInfoList keeps only the
    /// cells whose crystals were in the list at the last level-up click, for the pulses.
    /// </summary>
    private readonly List<RuRefineCrystal> _crystals = new();
    private readonly List<RuRefineCrystalCell> _crystalInfoList = new();
    private readonly RuRefineHold _crystalHold = new(), _reduceHold = new();
    private readonly KaOnceTimer _tweenTimer = new(0.15f);
    private RuRefineCrystalCell? _pressed;
    /// <summary>
    /// While set, the next CrystalTween rebuilds the crystal list; the rebuild itself clears the
    /// flag, so it happens once.
    /// </summary>
    private bool _canRefreshCrystal;

    /// <summary>The crystals of the refine view, in table order.</summary>
    public IReadOnlyList<RuRefineCrystal> Crystals => _crystals;

    private long Gold => DataPlayer?.Gold ?? 0;

    /// <summary>
    /// The operation lives in the level-up button's UserData; this is null when the button is
    /// missing or carries something else.
    /// </summary>
    private RuDataRefinePart.OperRefinePart? PendingOp => _btnLevelUp?.UserData as RuDataRefinePart.OperRefinePart;

    private void CreateRefreshCrystal()
    {
        _canRefreshCrystal = false;
        var table = Table<RuCfgCrystalRefine>();
        var ids = table?.GetTabKeys().ToList() ?? [];
        _crystals.Clear();
        bool bonus = CardRaisesRefine();
        foreach (int id in ids)
        {
            if (table?.TryGetTab(id) is not { } row) continue;
            var stack = DataBag?.GetBagItem(id);
            // A crystal the hero lacks is still listed, under its table id with a count of 0.
            _crystals.Add(new RuRefineCrystal(stack?.Tableid ?? id, RuRefineCrystal.UnitExp(row.Experience, bonus), row.Price, stack?.Num ?? 0));
        }
        _materialList ??= _materialScroll is null ? null : new KaUIList<RuRefineCrystalCell>(_materialScroll, "ItemTemplate", () => new RuRefineCrystalCell(OnPressCrystal, OnPressReduceCrystal));
        _materialList?.Show(_crystals, (cell, crystal) => cell.Fill(crystal));
        _materialScroll?.ResetPosition();
    }

    // The cells shown, one a crystal, in table order.
    private IEnumerable<RuRefineCrystalCell> CrystalCells => _materialList?.Shown ?? [];

    private void OnPressCrystal(RuRefineCrystalCell cell, bool down)
    {
        // The pressed cell is looked up again by crystal id among the cells now shown; if none
        // matches, _pressed is null and TickHolds does nothing.
        _pressed = CrystalCells.FirstOrDefault(c => c.Crystal.Id == cell.Crystal.Id);
        if (down) _crystalHold.Press();
        else _crystalHold.Release();
    }

    private void OnPressReduceCrystal(RuRefineCrystalCell cell, bool down)
    {
        _pressed = CrystalCells.FirstOrDefault(c => c.Crystal.Id == cell.Crystal.Id);
        if (down) _reduceHold.Press();
        else _reduceHold.Release();
    }

    /// <summary>
    /// Adding goes before giving back when both holds are down. A step happens only when the hold's
    /// Tick reports one due. For a crystal with Num 0, the first due step ends the hold and opens
    /// the item information instead of adding.
    /// </summary>
    private void TickHolds(float unscaledDelta)
    {
        if (_pressed is not { } cell) return;
        if (_crystalHold.Held)
        {
            if (!_crystalHold.Tick(unscaledDelta)) return;
            if (cell.Crystal.SelectNum < cell.Crystal.Num) OnItemSelect(cell);
            else
            {
                _crystalHold.Release();
                OnItemClick(cell.Crystal);
            }
        }
        else if (_reduceHold.Held && _reduceHold.Tick(unscaledDelta))
        {
            if (cell.Crystal.SelectNum < 1) _reduceHold.Release();
            else OnReduceClick(cell);
        }
    }

    private void OnItemSelect(RuRefineCrystalCell cell)
    {
        if (_choice is not { } choice) return;
        if (_lightState == 1) SetLightState(2);
        // The target experience is noted before the choice changes, so _changeExp keeps the value
        // from before this step.
        _changeExp = choice.TargetExp;
        bool taken = choice.Add(cell.Crystal);
        if (choice.HoldEnded) _crystalHold.Release();
        if (choice.TargetLevel == choice.MaxLevel) RefreshAllData(choice.TargetLevel, false, false);
        // The cell, operation and cost are refreshed only when the unit was accepted; a refused
        // one leaves them as they are.
        if (taken) Chosen(cell);
    }

    private void OnReduceClick(RuRefineCrystalCell cell)
    {
        if (_choice is not { } choice) return;
        _changeExp = choice.TargetExp;
        if (!choice.Reduce(cell.Crystal)) return;
        cell.Redraw();
        // Giving back the last pending unit returns light state 2 to 0; other states are left
        // alone.
        if (choice.Pending.Count == 0 && _lightState == 2) SetLightState(0);
        SyncPending();
        // With a cost of 0 the level-up background gives way to the no-material text, and the cost
        // label is not redrawn.
        bool any = choice.Money >= 1;
        _levelUpBg?.SetActive(any);
        SetVisible(_unMaterialDes, !any);
        if (any) DrawCost();
    }

    private void Chosen(RuRefineCrystalCell cell)
    {
        cell.Redraw();
        SyncPending();
        DrawCost();
        _levelUpBg?.SetActive(true);
        SetVisible(_unMaterialDes, false);
    }

    /// <summary>
    /// Keeps the operation's list equal to the pending units. Call it after every change to
    /// _choice, because OnLevelup sends the operation's list, not the choice.
    /// </summary>
    private void SyncPending()
    {
        if (PendingOp is not { } op || _choice is null) return;
        op.CrystalList.Clear();
        op.CrystalList.AddRange(_choice.Pending);
    }

    private void DrawCost()
    {
        int money = _choice?.Money ?? 0;
        // Only a cost above the gold owned gets the first colour: 500 against 300 gold does, 300
        // against 300 does not.
        _costMoney?.Text = (money > Gold ? "[db0d0d]" : "[1c2832]") + money;
    }

    private static void OnItemClick(RuRefineCrystal crystal) =>
        DataManager?.Operate<RuDataBag>(new RuDataBag.OpShowItemInfo { ItemId = crystal.Id, ShowLevel = 1, ShowAttrLevel = 1 });

    private void OnAutoSeleCrystal()
    {
        if (_choice is not { } choice) return;
        if (_lightState == 1) SetLightState(2);
        if (_crystals.Sum(c => c.Num) < 1)
        {
            RuUITools.ShowHintTipsByKey("UILianTi_NoneCrystal");
            return;
        }
        UIMask?.ShowMask();
        // The mask raised here is not lowered in this method; the flag records that the bar now
        // holds it.
        _barHoldsMask = true;
        choice.AutoChoose(_crystals, Gold);
        if (choice.TargetLevel == choice.MaxLevel) RefreshAllData(choice.TargetLevel, false, false);
        foreach (var cell in CrystalCells) cell.Redraw();
        SyncPending();
        // Chosen runs once for the shared cost and button display; the first cell serves only as
        // its argument, since the cells were redrawn above.
        if (choice.Money > 0) Chosen(CrystalCells.First());
    }

    /// <summary>
    /// Checks run from cost to materials to level, and the first that fails ends the click without
    /// sending. The part and the cells to pulse are stored before the checks.
    /// </summary>
    private void OnLevelup()
    {
        if (_choice is not { } choice || PendingOp is not { } op) return;
        if (_lightState == 2) SetLightState(0);
        op.RefinePart = _currentRefinePart;
        _crystalInfoList.Clear();
        _crystalInfoList.AddRange(CrystalCells.Where(cell => op.CrystalList.Exists(entry => entry.CrystalId == cell.Crystal.Id)));
        if (choice.Money > Gold)
        {
            DataRefinePart?.GoToCharge();
            return;
        }
        if (op.CrystalList.Count == 0)
        {
            var stored = choice.Row(choice.StoredLevel);
            // An empty list is refused only when the stored level has nothing left to gain: at
            // stored level 4 needing 100, a target of 80 at level 4 stops here, while 120 goes on
            // to the hero level check.
            if (choice.TargetExp < (stored?.NextLevelExp ?? 0) && choice.StoredLevel >= choice.TargetLevel)
            {
                RuUITools.ShowHintTipsByKey("UILianTi_UnSelectedMaterial");
                return;
            }
            if (HeroLevel < (stored?.LevelLimite ?? 0))
            {
                RuUITools.ShowHintTipsByKey("UILianTi_NeedLevelDes", choice.Row(choice.TargetLevel)?.LevelLimite ?? 0);
                return;
            }
        }
        // While the bar effect is still active the click sends nothing.
        if (_expBarEffect is { ActiveSelf: true }) return;
        DataManager?.Operate<RuDataRefinePart>(op);
    }

    private void OnClickBtnStrenthAll()
    {
        if (_crystals.Sum(c => c.Num) < 1)
        {
            RuUITools.ShowHintTipsByKey("UILianTi_NoneCrystal");
            return;
        }
        DataManager?.Operate<RuDataRefinePart>(new RuDataRefinePart.OperRefinePartAll());
    }

    private void CrystalTween()
    {
        if (_canRefreshCrystal)
        {
            // The list is rebuilt before the pulses start, so the new counts are in place when the
            // numbers grow.
            CreateRefreshCrystal();
            SetCurRefinePart((int)_currentRefinePart);
        }
        foreach (var cell in _crystalInfoList)
        {
            RuRefinePulse.Play(cell.NumObject, true);
            cell.HideReduce();
        }
    }

    /// <summary>
    /// Raises the mask and pulses only the labels flagged as changed; FinishBigger is the
    /// counterpart that lowers the mask and ends the pulses.
    /// </summary>
    private void TweenSaleAttr()
    {
        UIMask?.ShowMask();
        foreach (var label in PulsedLabels()) RuRefinePulse.Play(label?.CachedTransform.GameObject, true);
        _tweenTimer.Reset();
    }

    private void FinishBigger()
    {
        UIMask?.HideMask();
        // Stops the pulse on all labels, flagged or not, so a flag that changed in between cannot
        // leave one enlarged.
        foreach (var label in (KaUILabel?[])[_oneAttr, _twoAttr, _threeAttr, _expLbl, .. _baseAttrs, .. _specailAttrs]) RuRefinePulse.Play(label?.CachedTransform.GameObject, false);
        foreach (var cell in _crystalInfoList) RuRefinePulse.Play(cell.NumObject, false);
    }

    private IEnumerable<KaUILabel?> PulsedLabels() =>
        [_oneAttr, _twoAttr, _threeAttr, _expLbl, .. _baseAttrs.Where((_, r) => _baseShowAnim[r]), .. _specailAttrs.Where((_, r) => _specailShowAnim[r])];
}
