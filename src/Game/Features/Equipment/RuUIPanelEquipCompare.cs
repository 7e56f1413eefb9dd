using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Ui;
using Game.Config;
using Game.Features.Bag;
using Game.Features.Player;
using Game.Features.Refine;
using Game.Framework;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Ui;

namespace Game.Features.Equipment;

/// <summary>
/// A piece of the equipment bag (or one another player wears) on the right beside the piece the hero wears in the same
/// part on the left, with arrows that tell which attributes and which fight power are better.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelEquipCompare, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelEquipCompare(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const float Move_Anim_Time = 0.4f, Side_Anim_Time = 0.5f;
    public const string ArrowUp = "ui_shangjiantou01", ArrowDown = "ui_xiajiantou01", FightUp = "ui_shangjiantou", FightDown = "ui_xiajiantou";
    public static readonly Vector3 EquipInfo_Left_Start_Pos = new(-240, 0, 0), EquipInfo_Left_End_Pos = new(-1226, 0, 0);
    public static readonly Vector3 EquipInfo_Right_Start_Pos = new(220, 0, 0), EquipInfo_Right_End_Pos = new(1226, 0, 0);

    [KaData(RuDataType.Player)] private RuDataPlayer? _dataPlayer;
    [KaData(RuDataType.Bag)] private RuDataBag? _dataBag;
    [KaData(RuDataType.RefinePart)] private RuDataRefinePart? _dataRefinePart;
    [KaData(RuDataType.Battle)] private RuDataBattle? _dataBattle;

    [KaWidget("Mask")] private KaUIButton? _mask;
    [KaWidget("Left")] private GameObject? _left;
    [KaWidget("Right")] private GameObject? _right;
    [KaWidget("SetInfo")] private GameObject? _setInfo;
    [KaWidget("ArrowFight", Under = "Left")] private KaUISprite? _arrowFight;
    [KaWidget("ArrowFight", Under = "Right")] private KaUISprite? _arrowFightR;
    [KaWidget("LabelSetView", Under = "Left")] private KaUILabel? _labelSetView;
    [KaWidget("LabelSetView", Under = "Right")] private KaUILabel? _labelSetViewR;
    [KaWidget("BtnSet", Under = "Left")] private KaUIButton? _btnSet;
    [KaWidget("BtnSet", Under = "Right")] private KaUIButton? _btnSetR;
    [KaWidget("LabelUseName", Under = "Right")] private KaUILabel? _labelBtnUseName;
    [KaWidget("LabelUseName02", Under = "Right")] private KaUILabel? _labelBtnUseName02;
    [KaWidget("ToggleGrid", Under = "Right")] private GameObject? _btnGrid;
    [KaWidget("BtnShow", Under = "Right")] private KaUIButton? _btnShow;
    [KaWidget("BtnUse01", Under = "Right")] private KaUIButton? _btnUse;
    [KaWidget("BtnUse02", Under = "Right")] private KaUIButton? _btnUse02;
    [KaWidget("BtnDismantle", Under = "Right")] private KaUIButton? _btnDismantle;

    private RuEquipPart _comparePart = RuEquipPart.EquipPart_None;
    private int _bagIndex, _itemId, _leftFP, _rightFP, _equipIndex = 1, _isShowSet, _curBagPresetIndex;
    private RuBhvUIMask? _uiMask;
    [KaWidget("Left")] private RuRefinedEquipInfoView? _leftView;
    [KaWidget("Right")] private RuEquipInfoView? _rightView;
    private KaUISprite?[] _arrowAttrs = [], _arrowAttrRs = [];
    private RuEquipSetBlock? _setBlock;

    public int IsShowSet => _isShowSet;
    public RuBhvUIMask? UIMask => _uiMask;

    private RuDataBag.OpShowItemUIBag Show => _dataBag?.ShowItemInfo ?? new RuDataBag.OpShowItemUIBag();
    private int HeroLevel => _dataPlayer?.Level ?? 0;
    private RuCharJob HeroProf => _dataPlayer?.Prof ?? RuCharJob.None;
    private RuNetstEquipsInfo?[] Worn => _dataBag?.GetCurRoleEquips(_curBagPresetIndex) ?? new RuNetstEquipsInfo?[RuUIPanelEquipDetail.StrenthEquipPartNum];
    private RuNetstEquipsInfo? WornCompared => _comparePart is >= 0 and < RuEquipPart.EquipPart_Max ? Worn[(int)_comparePart] : null;

    protected override void OnInitialize()
    {
        _btnSet?.AddListener(_ => OnClickLeftBtnSet());
        _btnSetR?.AddListener(_ => OnClickRightBtnSet());
        _btnShow?.AddListener(_ => OnClickShow());
        _btnUse?.AddListener(_ => OnClickBtnUse());
        _btnUse02?.AddListener(_ => OnClickBtnUse02());
        _btnDismantle?.AddListener(_ => OnClickBtnDismantle());
        _mask?.AddListener(_ => OnMaskBg());
        _arrowAttrs = Arrows(_left?.Transform);
        _arrowAttrRs = Arrows(_right?.Transform);
        _setBlock = new RuEquipSetBlock(_setInfo?.Transform, new RuEquipSetBlock.Extras(OwnMarks: true, WayButtons: true, HideOwnMarksBeyondSet: true), _dataBag);
        foreach (var way in _setBlock.WayButtons) way?.AddListener(RuEquipSetBlock.OnBtnEquipWay);
        Listen<RuDataBag.EventEquipEquipmentSuccess>(_ => OnMaskBg());
        Listen<RuDataBag.EventUnLoadEquipmentSuccess>(_ => OnMaskBg());
        Listen<RuDataBag.EventEquipResolveSuccess>(_ => OnMaskBg());
        if (CachedTransform is { } panelRoot) _uiMask = RuUITools.AddUIMask(panelRoot, PanelDepth + 5);
    }

    // Ten arrows, one beside each attribute label but the special effect's.
    private static KaUISprite?[] Arrows(Transform? side) =>
        [.. Enumerable.Range(1, RuEquipAttrLines.LabelCount).Select(n => n == RuEquipAttrLines.SpecialLabel + 1 ? null
            : KaUIFind.Widget<KaUISprite>("Arrow" + n.ToString("00", CultureInfo.InvariantCulture), side))];

    protected override void OnShow()
    {
        _curBagPresetIndex = _dataBag?.GetPresetIndex(RuPresetFunction.MainInterface) ?? 0;
        _isShowSet = 0;
        _uiMask?.HideMask();
        RuUIPutAway.Place(_right, EquipInfo_Right_Start_Pos, putAway: false);
        RuUIPutAway.Place(_left, EquipInfo_Left_Start_Pos, putAway: false);
        RuUIPutAway.Place(_setInfo, EquipInfo_Left_End_Pos, putAway: true);
        _comparePart = RuEquipInfoView.Rows(Show.ItemId) is var (_, equip) ? RuUITools.ChangeEquipType2Part(equip.EquipType) : RuEquipPart.EquipPart_None;
        SetRightContent();
        SetLeftContent();
        SetEquipAttrArrowState();
    }

    protected override bool TakesEscape => true;

    private void OnMaskBg() => KaGame.Instance.UIManager.Hide(PanelType);

    /// <summary>Whether a piece of that table id is worn in the shown preset.</summary>
    public bool ContainRoleEquip(int equipId) => Array.Exists(Worn, piece => piece is not null && piece.Tableid == equipId);

    private RuNetstEquipsInfo? ShownPiece(RuDataBag.OpShowItemUIBag show) =>
        show.ShowOthers ? _dataBag?.ShowOtherEquip : _dataBag?.GetBagEquip(show.BagIndex, RuItemBagType.Equip);

    private void SetRightContent()
    {
        var show = Show;
        _btnGrid?.SetActive(show.ShowBtns);
        _bagIndex = show.BagIndex;
        _itemId = show.ItemId;
        if (RuEquipInfoView.Rows(_itemId) is not var (item, equip) || _rightView is not { } view) return;
        var (first, second) = RuEquipWearing.UseCaptions(equip.EquipType);
        _labelBtnUseName?.Text = RuUITools.GetLanguage(first);
        RuEquipInfoView.SetVisible(_btnUse02, second is not null);
        if (second is not null) _labelBtnUseName02?.Text = RuUITools.GetLanguage(second);
        view.DrawProf(item, RuEquipInfoView.IsProfMismatch(item, HeroProf));
        if (_bagIndex < 0 && !show.ShowOthers)
        {
            KaDebug.LogError("Never Get Here!!");
            return;
        }
        RuEquipInfoView.SetVisible(_btnShow, !show.ShowOthers);
        if (ShownPiece(show) is not { } record) return;
        var prof = show.ShowOthers ? _dataBag?.ShowOtherCharJob ?? RuCharJob.None : HeroProf;
        if (!view.DrawHeader(record, prof, markProfMismatch: true, HeroLevel, HeroProf)) return;
        bool usable = HeroLevel >= record.Level && !RuEquipInfoView.IsProfMismatch(item, HeroProf);
        if (usable) { _btnUse?.EnableButton(); _btnUse02?.EnableButton(); }
        else { _btnUse?.DisableButton(); _btnUse02?.DisableButton(); }
        _rightFP = RuUITools.GetEquipmentFightPower(record);
        view.Fight?.Text = _rightFP.ToString(CultureInfo.InvariantCulture);
        RuEquipInfoView.SetVisible(_btnSetR, equip.SeriesId >= 1);
        _btnGrid?.GetComponent<UiGrid>()?.Reposition();
        RefreshEquipSetInfo(equip.SeriesId, false);
    }

    private void SetLeftContent()
    {
        if (WornCompared is not { } record)
        {
            KaDebug.LogError("never");
            return;
        }
        if (_leftView is not { } view || RuEquipInfoView.Rows(record.Tableid) is not var (_, equip)) return;
        int refineId = Math.Max(0, _dataRefinePart?.GetRefinePartId(_comparePart) ?? 0);
        view.DrawGems(KaGame.Instance.DataManager.Get<RuDataGemstone>()?.GetEquipPartStoneIds(_comparePart) ?? []);
        view.DrawHeader(record, HeroProf, markProfMismatch: false, HeroLevel, HeroProf);
        view.DrawRefineLevel(refineId);
        _leftFP = RuUITools.GetEquipmentFightPower(record);
        view.Fight?.Text = _leftFP.ToString(CultureInfo.InvariantCulture);
        RuEquipInfoView.SetVisible(_btnSet, equip.SeriesId > 0);
        RefreshEquipSetInfo(equip.SeriesId, true);
    }
}
