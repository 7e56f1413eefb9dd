/*
 * Shows one piece of equipment from a private copy of the show state, with the actions that fit
 * its source. OnShow copies that state, places the sheets, prepares the refine side and then
 * draws. SetContent finds the record by source and passes it to SetEquipInfo, which draws it and
 * has SetButtons choose the buttons; a piece not forged yet has no record and takes its own path.
 * The views share _curShowInfo and _showState, so code changing either must redraw what depends on
 * it.
 */
using System.Globalization;
using Engine.Ui;
using Game.Core.Bag;
using Game.Features.Refine;

namespace Game.Features.Equipment;

/// <summary>
/// One piece of equipment in full: worn, in the equipment bag or box, worn by another player, or not forged yet (a
/// table id and an attribute level). It offers the actions that fit where the piece lies and slides between the
/// information alone, the information with its set block, and the refine view of worn pieces.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelEquipDetail, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelEquipDetail(int panelType, KaUIPanelLayer layer, Transform? root) : RuUIPanelEquipPiece(panelType, layer, root)
{
    public enum EquipShowState
    {
        EquipOnly = 0,
        EquipSet = 1,
        EquipRefine = 2,
    }

    /// <summary>
    /// The number of worn parts; indexes into Worn are checked against 0 to 9 with it.
    /// </summary>
    public const int StrenthEquipPartNum = 10;
    public const float Move_Anim_Time = 0.4f;
    /// <summary>
    /// Places before the view's offset is added. Sheets in view go through At, while put-away ones
    /// use their start place as it stands.
    /// </summary>
    public static readonly Vector3 EquipInfo_Start_Pos = new(0, 0, 0), EquipInfo_End_RightPos = new(220, 0, 0), EquipInfo_End_LeftPos = new(-214, 0, 0);
    public static readonly Vector3 SetInfo_Start_Pos = new(-1226, 0, 0), SetInfo_End_Pos = new(-240, 0, 0);
    public static readonly Vector3 EquipPart_Start_Pos = new(-900, 0, 0), EquipPart_End_Pos = new(-535, 0, 0);
    public static readonly Vector3 RefinePart_Start_Pos = new(1100, 0, 0), RefinePart_End_Pos = new(317, 0, 0);

    private RuDataGemstone? _dataGemstone => Data<RuDataGemstone>();

    [KaWidget("EquipInfo")] private GameObject? _equipInfo;
    [KaWidget("EquipPart")] private GameObject? _equipPart;
    [KaWidget("EquipPartList", Under = "EquipPart", Template = "ItemTemplate")] private KaUIList<RuRefinePartRow>? _equipPartList;
    [KaWidget("StrenthMark", Under = "EquipInfo")] private KaUISprite? _strenthMark;
    [KaWidget("InlayMark", Under = "EquipInfo")] private KaUISprite? _inlayMark;
    [KaWidget("ToggleGrid", Under = "EquipInfo")] private RuEquipUseButtons? _buttons;
    [KaWidget("ToggleTryGrid", Under = "EquipInfo")] private TryButtons? _tries;
    [KaWidget("BtnStrenth", Under = "EquipInfo")] private KaUIButton? _btnStrenth;
    [KaWidget("BtnInlay", Under = "EquipInfo")] private KaUIButton? _btnInlay;
    [KaWidget("BtnGet", Under = "EquipInfo")] private KaUIButton? _btnGet;
    [KaWidget("BtnStrenthAll", Under = "EquipPart")] private KaUIButton? _btnStrenthAll;

    /// <summary>
    /// The panel's own copy, so RefreshShowItemInfo can turn it to another part without touching
    /// the state held by the bag module.
    /// </summary>
    private RuDataBag.OpShowItemUIBag _curShowInfo = new();
    /// <summary>
    /// Names the view being entered: it changes when a slide starts, not when it ends.
    /// </summary>
    private EquipShowState _showState;
    [KaWidget("EquipInfo")] private RuRefinedEquipInfoView? _view;
    private KaDelayFrame? _delayFrame;
    private string _tryCaption = "";

    public EquipShowState ShowState => _showState;

    protected override void OnInitialize()
    {
        InitPiece(_buttons, hideOwnMarksBeyondSet: false);
        _btnStrenth?.AddListener(_ => OnClickBtnStrenth());
        _btnInlay?.AddListener(_ => OnClickBtnInlay());
        _view?.SetButton?.AddListener(_ => OnClickBtnSet());
        _tries?.Try?.AddListener(_ => OnClickBtnTry(false, 0));
        _tries?.Try01?.AddListener(_ => OnClickBtnTry(false, 1));
        _tries?.Try02?.AddListener(_ => OnClickBtnTry(true, 0));
        _btnGet?.AddListener(_ => OnClickBtnGet());
        _btnStrenthAll?.AddListener(_ => OnClickBtnStrenthAll());
        _tryCaption = _tries?.TryCaption?.Text ?? "";
        _equipPartList?.OnClick(OnBtnEquipPartClick);
        _delayFrame = new KaDelayFrame(2, OnEquipPartOver);
        OnInitRefinePart();
    }

    /// <summary>
    /// The order matters. The copy comes first because the rest reads it, and PlaceView comes
    /// before At is used. OnShowRefinePart may already enter the refine view, so the state and the
    /// sheets are set before it, and SetContent after it draws the buttons for whichever view
    /// resulted.
    /// </summary>
    protected override void OnShow()
    {
        CopyShowInfo();
        ShowPiece();
        _showState = EquipShowState.EquipOnly;
        PlaceView(EquipShowState.EquipOnly);
        RuUIPutAway.Place(_equipInfo, At(EquipInfo_Start_Pos), putAway: false);
        RuUIPutAway.Place(SetInfo, SetInfo_Start_Pos, putAway: true);
        RuUIPutAway.Place(_equipPart, EquipPart_Start_Pos, putAway: true);
        OnShowRefinePart();
        SetContent();
        SetEquipPartList();
    }

    protected override void OnUpdate()
    {
        _delayFrame?.Update();
        UpdatePartRows();
        OnUpdateRefinePart();
    }

    protected override void OnHide() => OnHideEquipPartList();

    /// <summary>
    /// Without a bag module the panel works from an empty state instead of failing.
    /// </summary>
    private void CopyShowInfo()
    {
        var shown = DataBag?.ShowItemInfo ?? new RuDataBag.OpShowItemUIBag();
        _curShowInfo = new RuDataBag.OpShowItemUIBag
        {
            ItemId = shown.ItemId, BagIndex = shown.BagIndex, BagType = shown.BagType, ShowLevel = shown.ShowLevel, ShowAttrLevel = shown.ShowAttrLevel,
            ShowBtns = shown.ShowBtns, IsCompare = shown.IsCompare, IsRole = shown.IsRole, ShowOthers = shown.ShowOthers,
            IsShowEquipSetBtn = shown.IsShowEquipSetBtn, IsShowReinforce = shown.IsShowReinforce,
        };
    }

    /// <summary>Redraws the equipment information from the show state.</summary>
    public void SetContent()
    {
        // The sources are tested in a fixed order: the hero's own worn piece wins over another
        // player's, then comes a piece in no bag, and the rest is looked up in its bag.
        var show = _curShowInfo;
        if (RuEquipInfoView.Rows(show.ItemId) is var (_, equip)) RefreshEquipSetInfo(equip.SeriesId);
        RuEquipInfoView.SetVisible(_view?.Fight, true);
        SetGrids();
        // The way to get a piece is for one the hero does not have: not for what he wears or carries.
        SetVisible(_btnGet, !show.IsRole && (show.ShowOthers || show.BagType == RuItemBagType.None) && DataBag?.HasOwnEquip(show.ItemId) != true);
        RuNetstEquipsInfo? record;
        if (show.IsRole)
        {
            SetVisible(_buttons?.Show, true);
            // For a worn piece BagIndex is the part. An index out of range or an empty part is
            // logged, and the information already drawn is left standing.
            record = show.BagIndex is >= 0 and < StrenthEquipPartNum ? Worn[show.BagIndex] : null;
            if (record is null)
            {
                KaDebug.LogError("Never Get Here!!");
                return;
            }
        }
        else if (show.ShowOthers)
        {
            SetVisible(_buttons?.Show, false);
            record = DataBag?.ShowOtherEquip;
        }
        else if (show.BagType == RuItemBagType.None)
        {
            SetVisible(_buttons?.Show, false);
            // No record exists for such a piece, so it is drawn from its table id and attribute
            // level.
            SetNotBuildEquipInfo(show.ItemId, 0, show.ShowAttrLevel);
            return;
        }
        else
        {
            SetVisible(_buttons?.Show, true);
            record = DataBag?.GetBagEquip(show.BagIndex, show.BagType);
        }
        SetEquipInfo(record);
    }

    /// <summary>Shows the piece worn at that part instead; nothing happens when the part is empty.</summary>
    public void RefreshShowItemInfo(int equipPart)
    {
        if (equipPart is < 0 or >= StrenthEquipPartNum || Worn[equipPart] is not { } piece) return;
        _curShowInfo.BagIndex = equipPart;
        _curShowInfo.ItemId = piece.Tableid;
        _curShowInfo.ItemGuid = piece.Itemguid;
        _curShowInfo.ShowAttrLevel = piece.AttrGroup;
        _curShowInfo.ShowLevel = piece.Level;
        SetContent();
        // Turns the refine pane to the same part, dropping the crystals chosen for the one before.
        SetCurRefinePart(equipPart);
    }

    /// <summary>
    /// The try buttons belong to a piece in no bag and the use buttons to the others, so the two
    /// grids are not shown together. Both need ShowBtns, and the refine view hides the use buttons
    /// as well.
    /// </summary>
    private void SetGrids()
    {
        var show = _curShowInfo;
        _tries?.Visible = show.BagType == RuItemBagType.None && show.ShowBtns;
        _buttons?.Visible = show.BagType != RuItemBagType.None && show.ShowBtns && _showState != EquipShowState.EquipRefine;
    }

    /// <summary>The part where the current preset wears this very box record, or -1.</summary>
    private int BoxWornPart(RuNetstEquipsInfo? record) =>
        _curShowInfo.BagType == RuItemBagType.EquipBox && record is not null ? Array.IndexOf(Worn, record) : -1;

    /// <summary>
    /// A missing record, view or table row ends the drawing early. Otherwise the buttons are chosen
    /// first and the grid is arranged last.
    /// </summary>
    private void SetEquipInfo(RuNetstEquipsInfo? record)
    {
        if (record is null || _view is not { } view) return;
        SetGrids();
        SetVisible(_view?.FightIcon, true);
        if (RuEquipInfoView.Rows(record.Tableid) is not var (item, equip)) return;
        var show = _curShowInfo;
        // The part the piece is worn at, or -1: the index itself for the hero's piece, a search
        // for one in the box.
        int wornPart = show.IsRole ? show.BagIndex : BoxWornPart(record);
        SetButtons(wornPart, equip.EquipType);

        var (refineId, stones) = RefineAndStones(record);
        // Another player's piece is drawn for that player's profession, yet whether it can be used
        // is judged by the hero's.
        var prof = show.ShowOthers ? DataBag?.ShowOtherCharJob ?? RuCharJob.None : HeroProf;
        view.DrawHeader(record, prof, markProfMismatch: true, HeroLevel, HeroProf);
        view.DrawRefineLevel(refineId);
        view.DrawGems(stones);
        // Level and profession must both fit: a hero of level 40 cannot use a piece of level 45,
        // whatever its profession.
        bool usable = HeroLevel >= record.Level && !RuEquipInfoView.IsProfMismatch(item, HeroProf);
        _buttons?.SetUsable(usable, RuEquipUseButtons.WhyNotWorn(HeroLevel, record.Level));
        view.Fight?.Text = RuUITools.GetEquipmentFightPower(record).ToString(CultureInfo.InvariantCulture);
        RuEquipAttrLines.Draw(record, view.Attrs, view.RefineLines, refineId, prof);
        // Comes after SetButtons has settled which buttons are visible, so the grid is laid out
        // for those.
        _buttons?.Reposition();
    }

    /// <summary>
    /// Refine level and gems belong to the part, not to the piece, so a worn piece gets those of
    /// its part. Another player's come from the bag module. A box piece borrows them from the part
    /// wearing the same Bagindex. Anything else gets -1 and three empty stones.
    /// </summary>
    private (int RefineId, IReadOnlyList<int> Stones) RefineAndStones(RuNetstEquipsInfo record)
    {
        var show = _curShowInfo;
        if (show.IsRole) return (Math.Max(0, RefineId(show.BagIndex)), Stones(show.BagIndex));
        if (show.ShowOthers) return (DataBag?.ShowOtherRefinePartId ?? -1, DataBag?.ShowOtherStoneId ?? []);
        if (show.BagType == RuItemBagType.EquipBox)
        {
            // Matches by Bagindex and takes the highest part when several match.
            int part = Array.FindLastIndex(Worn, piece => piece is not null && piece.Bagindex == record.Bagindex);
            if (part >= 0) return (RefineId(part), Stones(part));
        }
        return (-1, [0, 0, 0]);
    }

    private int RefineId(int part) => DataRefinePart?.GetRefinePartId((RuEquipPart)part) ?? 0;

    private IReadOnlyList<int> Stones(int part) => _dataGemstone?.GetEquipPartStoneIds((RuEquipPart)part) ?? [];

    /// <summary>
    /// Expects -1 for a piece not worn. The strengthen and inlay buttons are hidden first and
    /// return only through SetGrowthButtons for the hero's worn piece, so none is left over from
    /// the piece before.
    /// </summary>
    private void SetButtons(int wornPart, RuEquipType type)
    {
        var show = _curShowInfo;
        SetVisible(_btnStrenth, false);
        SetVisible(_btnInlay, false);
        if (show.ShowOthers && !show.IsRole)
        {
            SetVisible(_buttons?.Show, false);
            SetVisible(_view?.WornMark, false);
            return;
        }
        SetVisible(_view?.WornMark, wornPart >= 0);
        if (wornPart >= 0)
        {
            bool weapon = RuEquipWearing.IsWeaponPart(wornPart);
            // A worn weapon gets no button to take it off: the null key hides it.
            SetUse(_buttons?.Use, _buttons?.UseCaption, weapon ? null : "UIBag_Unload");
            SetUse(_buttons?.Use02, _buttons?.Use02Caption, null);
            SetVisible(_buttons?.Dismantle, false);
            if (show.IsRole) SetGrowthButtons((RuEquipPart)wornPart, weapon);
            return;
        }
        // Each type brings its own captions, and a null one hides its button.
        var (first, second) = RuEquipWearing.UseCaptions(type);
        SetUse(_buttons?.Use, _buttons?.UseCaption, first);
        SetUse(_buttons?.Use02, _buttons?.Use02Caption, second);
        // A piece in the box cannot be dismantled from here.
        SetVisible(_buttons?.Dismantle, show.BagType != RuItemBagType.EquipBox);
    }

    /// <summary>
    /// Each button depends on its own game module, and weapons get no inlay button. A mark is only
    /// worked out when its button is shown.
    /// </summary>
    private void SetGrowthButtons(RuEquipPart part, bool weapon)
    {
        bool refine = RuUITools.IsCanOpenGameModule((int)RuGameModule.Reinforce);
        SetVisible(_btnStrenth, refine);
        if (refine) SetVisible(_strenthMark, RuUITools.IsEquipPartCanLevelup(part));
        bool inlay = !weapon && RuUITools.IsCanOpenGameModule((int)RuGameModule.Gemstone);
        SetVisible(_btnInlay, inlay);
        if (inlay) SetVisible(_inlayMark, _dataGemstone?.CanInlayStone(part) == true);
    }

    /// <summary>
    /// A null key hides the button and leaves its caption as it was.
    /// </summary>
    private static void SetUse(KaUIButton? button, KaUILabel? caption, string? key)
    {
        SetVisible(button, key is not null);
        if (key is not null) caption?.Text = RuUITools.GetLanguage(key);
    }

    private static void SetVisible(KaUIWidget? widget, bool visible) => RuEquipInfoView.SetVisible(widget, visible);

    private static void SetEnabled(KaUIButton? button, bool enabled, string reason)
    {
        if (enabled) button?.EnableButton();
        else button?.DisableButton(reason);
    }

    private static void Reposition(GameObject? grid) => grid?.GetComponent<UiGrid>()?.Reposition();
}
