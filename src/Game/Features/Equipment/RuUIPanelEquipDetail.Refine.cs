/*
 * Runs the refine side of the detail for a worn piece. OnShowRefinePart prepares it on show,
 * OnClickBtnStrenth slides it in, OnClickRefineClose takes it away, and OnUpdateRefinePart
 * advances its timers, holds and bar each frame. The part and its choice are set together in
 * SetCurRefinePart, and RefreshRightContent resets that choice from the stored record before
 * drawing. Listeners and attribute rows are set up in OnInitRefinePart, which has to run before
 * the first show.
 */
using Game.Core.Bag;
using Game.Core.Player;
using Game.Features.Refine;

namespace Game.Features.Equipment;

// The refine view of a worn piece: entering it, the part shown, the stored state and what the modules' events redraw.
public sealed partial class RuUIPanelEquipDetail
{
    [KaWidget("RightContent")] private GameObject? _rightContent;
    [KaWidget("BtnClose", Under = "RightContent")] private KaUIButton? _btnRefineClose;
    [KaWidget("Attr", Under = "RightContent")] private Transform? _refineAttr;
    [KaWidget("spriteTips")] private GameObject? _spriteTips;
    [KaWidget("ExpBar_effect", Under = "ExpBar")] private GameObject? _expBarEffect;
    [KaWidget("LevelUpBg", Under = "LevelUp")] private GameObject? _levelUpBg;
    [KaWidget("UnMaterialDes", Under = "LevelUp")] private KaUILabel? _unMaterialDes;
    [KaWidget("CostMoneyLbl", Under = "LevelUp")] private KaUILabel? _costMoney;
    [KaWidget("BtnLevelUp", Under = "LevelUp")] private KaUIButton? _btnLevelUp;
    [KaWidget("BtnLevelUp_yindao", Under = "LevelUp")] private GameObject? _levelUpLight;
    [KaWidget("BtnAddCrystal", Under = "RightContent")] private KaUIButton? _btnAddCrystal;
    [KaWidget("BtnLevelUp_yindao2", Under = "RightContent")] private GameObject? _addCrystalLight;
    [KaWidget("MarkOnekey", Under = "RightContent")] private KaUISprite? _markOnekey;
    [KaWidget("MarkLevelup", Under = "RightContent")] private KaUISprite? _markLevelup;

    private readonly KaOnceTimer _barTimer = new(1f);
    private RuEquipPart _currentRefinePart;
    /// <summary>
    /// Taken from the show state in OnShowRefinePart. It gates both the per-frame work and the
    /// module events, so neither runs for a piece that is not worn by the hero.
    /// </summary>
    private bool _isShowRoleRefinePart;
    private int _lightState;
    private RuRefineChoice? _choice;
    private Dictionary<RuEquipPart, List<RuCfgRefinePartTab>>? _tabDic;

    /// <summary>The refine part shown (a right ring or second weapon folded onto its pair).</summary>
    public RuEquipPart CurrentRefinePart => _currentRefinePart;

    /// <summary>The choice of the part shown; nothing before a part is shown.</summary>
    public RuRefineChoice? RefineChoice => _choice;

    /// <summary>
    /// 1 lights the add-crystal hint, 2 the level-up hint, and any other value neither, so the two
    /// are not lit together.
    /// </summary>
    public int LightState => _lightState;

    private void OnInitRefinePart()
    {
        FindAttrRows();
        _barTimer.SetOver();
        _btnLevelUp?.UserData = new RuDataRefinePart.OperRefinePart();
        _btnAddCrystal?.AddListener(_ => OnAutoSeleCrystal());
        _btnLevelUp?.AddListener(_ => OnLevelup());
        _btnRefineClose?.AddListener(_ => OnClickRefineClose());
        Listen<RuDataRefinePart.EventLevelUp>(_ => WhileRefineShown(OnRefineLevelUp));
        Listen<RuDataPlayer.EventSpecialValueChange>(_ => WhileRefineShown(DrawCost));
        Listen<RuDataBag.EventRefreshBag>(_ => WhileRefineShown(() => _canRefreshCrystal = true));
        Listen<RuDataRefinePart.EvenRefreshRefineInfos>(_ => WhileRefineShown(OnRefineInfos));
    }

    /// <summary>
    /// Reads _curShowInfo, so the show state must be copied first. The pane is put away whatever
    /// view the last show ended in. With IsShowReinforce set it goes straight on to the refine
    /// view, which needs the sheets already at their starting places.
    /// </summary>
    private void OnShowRefinePart()
    {
        _isShowRoleRefinePart = _curShowInfo.IsRole;
        RuUIPutAway.Place(_rightContent, RefinePart_Start_Pos, putAway: true);
        if (!_isShowRoleRefinePart) return;
        CreateRefreshCrystal();
        SetCurRefinePart(_curShowInfo.BagIndex);
        SetLightState(RuUITools.IsEquipPartCanLevelup(_currentRefinePart) ? 1 : 0);
        _tweenTimer.SetOver();
        _spriteTips?.SetActive(DataPlayer?.GetGameModuleState(RuGameModule.VIP) == RuDataPlayer.GameModuleOpenState.Open);
        if (_curShowInfo.IsShowReinforce) OnClickBtnStrenth();
    }

    /// <summary>
    /// The mask stays up until the piece's own slide ends and calls OnSetAnimOver; the other slides
    /// take the same time and need no end call. A second press in the refine view returns before
    /// the mask is raised, as no slide would follow to lift it.
    /// </summary>
    private void OnClickBtnStrenth()
    {
        if (_showState == EquipShowState.EquipRefine) return;
        UIMask?.ShowMask();
        // Must come before the slides, because At adds the offset chosen here.
        PlaceView(EquipShowState.EquipRefine);
        RuUIPutAway.Slide(_equipInfo, Move_Anim_Time, At(EquipInfo_End_LeftPos), putAway: false, onEnd: OnSetAnimOver);
        RuUIPutAway.Slide(_rightContent, Move_Anim_Time, At(RefinePart_End_Pos), putAway: false);
        // The crystal list is measured once the view it waits in is shown.
        _materialScroll?.ResetPosition();
        RuUIPutAway.Slide(_equipPart, Move_Anim_Time, At(EquipPart_End_Pos), putAway: false);
        // Put-away places are used without At: only sheets that stay in view follow the chosen
        // offset.
        if (_showState == EquipShowState.EquipSet) RuUIPutAway.Slide(SetInfo, Move_Anim_Time, SetInfo_Start_Pos, putAway: true);
        _buttons?.Visible = false;
        _tries?.Visible = false;
        // Set before the set line is redrawn, since its caption depends on the state.
        _showState = EquipShowState.EquipRefine;
        if (RuEquipInfoView.Rows(_curShowInfo.ItemId) is var (_, equip)) RefreshEquipSetInfo(equip.SeriesId);
    }

    // The pane's close puts the pane away at once and slides the piece back alone, its own buttons with it; a detail
    // opened for strengthening alone closes with it.
    private void OnClickRefineClose()
    {
        if (_showState != EquipShowState.EquipRefine || _curShowInfo.IsShowReinforce)
        {
            Close();
            return;
        }
        UIMask?.ShowMask();
        PlaceView(EquipShowState.EquipOnly);
        RuUIPutAway.Slide(_equipInfo, Move_Anim_Time, At(EquipInfo_Start_Pos), putAway: false, onEnd: OnSetAnimOver);
        RuUIPutAway.Place(_rightContent, RefinePart_Start_Pos, putAway: true);
        RuUIPutAway.Place(_equipPart, EquipPart_Start_Pos, putAway: true);
        _showState = EquipShowState.EquipOnly;
        // Needs the new state: while it is still EquipRefine, SetGrids keeps the use buttons
        // hidden.
        SetGrids();
        if (RuEquipInfoView.Rows(_curShowInfo.ItemId) is var (_, equip)) RefreshEquipSetInfo(equip.SeriesId);
    }

    /// <summary>
    /// Makes a new choice on each call, so nothing picked for one part carries over to the next.
    /// The hero level is passed as a function and read when the choice asks for it. Without a
    /// stored record for the part the pane is not redrawn.
    /// </summary>
    private void SetCurRefinePart(int equipPart)
    {
        _currentRefinePart = RuDataRefinePart.RefineSlot((RuEquipPart)equipPart);
        _choice = new RuRefineChoice(Rows(_currentRefinePart), () => HeroLevel, (key, args) => RuUITools.ShowHintTipsByKey(key, args));
        if (DataRefinePart?.PartInfoDic.ContainsKey(_currentRefinePart) == true) RefreshRightContent();
    }

    /// <summary>Drops the choice and shows the stored state of the part.</summary>
    private void RefreshRightContent()
    {
        if (_choice is not { } choice || DataRefinePart?.PartInfoDic.GetValueOrDefault(_currentRefinePart) is not { } info) return;
        _crystalHold.Release();
        _reduceHold.Release();
        // A record without a row counts as level 0.
        choice.Reset(info.Tab?.PartLevel ?? 0, info.CurrentExp, DataRefinePart.MaxLevel.GetValueOrDefault(_currentRefinePart), _crystals);
        _btnLevelUp?.UserData = new RuDataRefinePart.OperRefinePart();
        _levelUpBg?.SetActive(false);
        SetVisible(_unMaterialDes, true);
        // Bar and _changeLevel are put on the target at once, so ExpChangeEffect has no distance
        // left to run.
        _bar?.Value = Math.Clamp(choice.TargetValue, 0f, 1f);
        _changeLevel = choice.TargetLevel;
        RefreshAllData(choice.TargetLevel, true, true);
        foreach (var cell in CrystalCells) cell.Redraw();
    }

    /// <summary>The part's refine rows in level order; the right ring and second weapon take their pair's.</summary>
    private List<RuCfgRefinePartTab> Rows(RuEquipPart part)
    {
        // Groups the table by part on the first call and keeps the result. Keys are sorted
        // beforehand, so each list is filled in key order; a part without rows yields an empty
        // list.
        if (_tabDic is null)
        {
            _tabDic = new();
            var table = Table<RuCfgRefinePart>();
            foreach (int key in table?.GetTabKeys().Order() ?? Enumerable.Empty<int>())
                if (table?.TryGetTab(key) is { } row && row.RefinePart is not (RuEquipPart.EquipPart_RingRight or RuEquipPart.EquipPart_SecondWeapon))
                    (_tabDic.TryGetValue(row.RefinePart, out var list) ? list : _tabDic[row.RefinePart] = new()).Add(row);
        }
        return _tabDic.GetValueOrDefault(RuDataRefinePart.RefineSlot(part)) ?? [];
    }

    private void SetLightState(int state)
    {
        _lightState = state;
        _addCrystalLight?.SetActive(state == 1);
        SetVisible(_markOnekey, state == 1);
        _levelUpLight?.SetActive(state == 2);
        SetVisible(_markLevelup, state == 2);
    }

    /// <summary>
    /// Runs from OnUpdate for a worn piece even before its refine view is opened. Holds tick on
    /// unscaled time, so they keep their pace when game time is slowed.
    /// </summary>
    private void OnUpdateRefinePart()
    {
        if (!_isShowRoleRefinePart) return;
        if (_barTimer.Update(Time.DeltaTime)) _expBarEffect?.SetActive(false);
        if (_tweenTimer.Update(Time.DeltaTime)) FinishBigger();
        TickHolds(Time.UnscaledDeltaTime);
        ExpChangeEffect();
    }

    // The refine view hears its modules only while it shows a worn part.
    private void WhileRefineShown(Action refresh)
    {
        if (_isShowRoleRefinePart && UIManager?.IsShow(PanelType) == true) refresh();
    }

    /// <summary>
    /// The crystal list comes first, because RefreshRightContent passes _crystals to the choice's
    /// reset.
    /// </summary>
    private void OnRefineInfos()
    {
        CreateRefreshCrystal();
        RefreshRightContent();
        SetEquipPartList();
        SetLightState(0);
    }

    /// <summary>
    /// Shows the gain but does not reset the choice; OnRefineInfos does that. The attribute rows
    /// swell only when the record says the level changed, so experience gained within a level
    /// brings just the crystal tween and the glow.
    /// </summary>
    private void OnRefineLevelUp()
    {
        CrystalTween();
        if (DataRefinePart?.PartInfoDic.GetValueOrDefault(_currentRefinePart) is { LevelChanged: true }) TweenSaleAttr();
        SetContent();
        if (_curShowInfo.IsRole) SetVisible(_strenthMark, RuUITools.IsEquipPartCanLevelup((RuEquipPart)_curShowInfo.BagIndex));
        _expBarEffect?.SetActive(true);
        // Restarted on each level-up; when it runs out, OnUpdateRefinePart switches the glow off.
        _barTimer.Reset();
        if (_barState != 0) ChangeBarState(0);
    }
}
