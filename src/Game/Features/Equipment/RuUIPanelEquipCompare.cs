/*
 * Lays out the comparison each time the panel opens, taking what to show from the data bag's
 * ShowItemInfo. OnInitialize wires the set buttons and finds the arrows once; OnShow then resets
 * the positions, works out the part to compare, fills the right side, fills the left side and
 * finally sets the arrows. That order matters, since the left side needs _comparePart and the
 * arrows need both fight powers. The set block shares the window with the two sides, and
 * _isShowSet records which of them it has replaced.
 */
using System.Globalization;
using Game.Core.Bag;
using Game.Features.Refine;

namespace Game.Features.Equipment;

/// <summary>
/// A piece of the equipment bag (or one another player wears) on the right beside the piece the hero wears in the same
/// part on the left, with arrows that tell which attributes and which fight power are better.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelEquipCompare, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelEquipCompare(int panelType, KaUIPanelLayer layer, Transform? root) : RuUIPanelEquipPiece(panelType, layer, root)
{
    /// <summary>
    /// The set block and the right side slide in Move_Anim_Time, the left side in Side_Anim_Time.
    /// </summary>
    public const float Move_Anim_Time = 0.4f, Side_Anim_Time = 0.5f;
    public const string ArrowUp = "ui_shangjiantou01", ArrowDown = "ui_xiajiantou01", FightUp = "ui_shangjiantou", FightDown = "ui_xiajiantou";
    /// <summary>
    /// For both sides Start is the resting place inside the window and End the place outside it, so
    /// opening a set moves a side from Start to End.
    /// </summary>
    public static readonly Vector3 EquipInfo_Left_Start_Pos = new(-240, 0, 0), EquipInfo_Left_End_Pos = new(-1226, 0, 0);
    public static readonly Vector3 EquipInfo_Right_Start_Pos = new(220, 0, 0), EquipInfo_Right_End_Pos = new(1226, 0, 0);

    [KaWidget("Left")] private GameObject? _left;
    [KaWidget("Right")] private GameObject? _right;
    [KaWidget("ArrowFight", Under = "Left")] private KaUISprite? _arrowFight;
    [KaWidget("ArrowFight", Under = "Right")] private KaUISprite? _arrowFightR;
    [KaWidget("ToggleGrid", Under = "Right")] private RuEquipUseButtons? _buttons;

    private RuEquipPart _comparePart = RuEquipPart.EquipPart_None;
    /// <summary>
    /// _isShowSet is 0 while both sides are in place, 1 while the worn piece's set covers the right
    /// side and 2 while the shown piece's set covers the left side.
    /// </summary>
    private int _bagIndex, _itemId, _leftFP, _rightFP, _isShowSet;
    [KaWidget("Left")] private RuRefinedEquipInfoView? _leftView;
    [KaWidget("Right")] private RuEquipInfoView? _rightView;
    private KaUISprite?[] _arrowAttrs = [], _arrowAttrRs = [];

    public int IsShowSet => _isShowSet;

    private RuDataBag.OpShowItemUIBag Show => DataBag?.ShowItemInfo ?? new RuDataBag.OpShowItemUIBag();
    /// <summary>
    /// The range test guards the index into Worn: EquipPart_None, or a part from EquipPart_Max up,
    /// yields null instead of reading outside the array.
    /// </summary>
    private RuNetstEquipsInfo? WornCompared => _comparePart is >= 0 and < RuEquipPart.EquipPart_Max ? Worn[(int)_comparePart] : null;

    protected override void OnInitialize()
    {
        // Each button opens the set of the piece on its own side, but the set block takes the
        // place of the opposite side.
        _leftView?.SetButton?.AddListener(_ => OnClickLeftBtnSet());
        _rightView?.SetButton?.AddListener(_ => OnClickRightBtnSet());
        InitPiece(_buttons, hideOwnMarksBeyondSet: true);
        _arrowAttrs = Arrows(_left?.Transform);
        _arrowAttrRs = Arrows(_right?.Transform);
    }

    // Ten arrows, one beside each attribute label but the special effect's.
    private static KaUISprite?[] Arrows(Transform? side) =>
        [.. Enumerable.Range(1, RuEquipAttrLines.LabelCount).Select(n => n == RuEquipAttrLines.SpecialLabel + 1 ? null
            : KaUIFind.Widget<KaUISprite>("Arrow" + n.ToString("00", CultureInfo.InvariantCulture), side))];

    /// <summary>
    /// Undoes whatever slide the last showing ended in. _isShowSet must be 0 before the content is
    /// set, because RefreshEquipSetInfo chooses between the open and close captions by it.
    /// </summary>
    protected override void OnShow()
    {
        ShowPiece();
        _isShowSet = 0;
        RuUIPutAway.Place(_right, EquipInfo_Right_Start_Pos, putAway: false);
        RuUIPutAway.Place(_left, EquipInfo_Left_Start_Pos, putAway: false);
        RuUIPutAway.Place(SetInfo, EquipInfo_Left_End_Pos, putAway: true);
        // The part comes from the shown item's equipment type; an item without table rows leaves
        // EquipPart_None, and then no worn piece is compared.
        _comparePart = RuEquipInfoView.Rows(Show.ItemId) is var (_, equip) ? RuUITools.ChangeEquipType2Part(equip.EquipType) : RuEquipPart.EquipPart_None;
        SetRightContent();
        SetLeftContent();
        SetEquipAttrArrowState();
    }

    /// <summary>
    /// Another player's piece comes straight from ShowOtherEquip; otherwise BagIndex is looked up
    /// in the equipment bag, and null means there is no record to draw.
    /// </summary>
    private RuNetstEquipsInfo? ShownPiece(RuDataBag.OpShowItemUIBag show) =>
        show.ShowOthers ? DataBag?.ShowOtherEquip : DataBag?.GetBagEquip(show.BagIndex, RuItemBagType.Equip);

    /// <summary>
    /// Fills the shown side in two stages: captions and profession need only the table rows, while
    /// the header, fight power and set line need the piece's record. _bagIndex and _itemId are
    /// stored first because the button handlers read them later.
    /// </summary>
    private void SetRightContent()
    {
        var show = Show;
        _buttons?.Visible = show.ShowBtns;
        _bagIndex = show.BagIndex;
        _itemId = show.ItemId;
        if (RuEquipInfoView.Rows(_itemId) is not var (item, equip) || _rightView is not { } view) return;
        var (first, second) = RuEquipWearing.UseCaptions(equip.EquipType);
        _buttons?.UseCaption?.Text = RuUITools.GetLanguage(first);
        // A null second caption means the type is worn in one way only, so the second use button
        // is hidden.
        RuEquipInfoView.SetVisible(_buttons?.Use02, second is not null);
        if (second is not null) _buttons?.Use02Caption?.Text = RuUITools.GetLanguage(second);
        view.DrawProf(item, RuEquipInfoView.IsProfMismatch(item, HeroProf));
        // A negative index cannot name a bag entry, so it is accepted only for another player's
        // piece, which is not read from the bag.
        if (_bagIndex < 0 && !show.ShowOthers)
        {
            KaDebug.LogError("Never Get Here!!");
            return;
        }
        RuEquipInfoView.SetVisible(_buttons?.Show, !show.ShowOthers);
        if (ShownPiece(show) is not { } record) return;
        var prof = show.ShowOthers ? DataBag?.ShowOtherCharJob ?? RuCharJob.None : HeroProf;
        if (!view.DrawHeader(record, prof, markProfMismatch: true, HeroLevel, HeroProf)) return;
        // Both conditions must hold: a level 40 piece is unusable for a hero of level 39, and also
        // for a level 40 hero of a mismatched profession.
        bool usable = HeroLevel >= record.Level && !RuEquipInfoView.IsProfMismatch(item, HeroProf);
        _buttons?.SetUsable(usable, RuEquipUseButtons.WhyNotWorn(HeroLevel, record.Level));
        _rightFP = RuUITools.GetEquipmentFightPower(record);
        view.Fight?.Text = _rightFP.ToString(CultureInfo.InvariantCulture);
        RuEquipInfoView.SetVisible(_rightView?.SetButton, equip.SeriesId >= 1);
        _buttons?.Reposition();
        RefreshEquipSetInfo(equip.SeriesId, false);
    }

    /// <summary>
    /// Fills the worn side from the hero's own piece. Gems and refine level are read by
    /// _comparePart, not from the piece's record, because they belong to the part.
    /// </summary>
    private void SetLeftContent()
    {
        if (WornCompared is not { } record)
        {
            KaDebug.LogError("never");
            return;
        }
        if (_leftView is not { } view || RuEquipInfoView.Rows(record.Tableid) is not var (_, equip)) return;
        // A missing refine id counts as 0, and a negative one is raised to 0.
        int refineId = Math.Max(0, DataRefinePart?.GetRefinePartId(_comparePart) ?? 0);
        view.DrawGems(Data<RuDataGemstone>()?.GetEquipPartStoneIds(_comparePart) ?? []);
        view.DrawHeader(record, HeroProf, markProfMismatch: false, HeroLevel, HeroProf);
        view.DrawRefineLevel(refineId);
        _leftFP = RuUITools.GetEquipmentFightPower(record);
        view.Fight?.Text = _leftFP.ToString(CultureInfo.InvariantCulture);
        RuEquipInfoView.SetVisible(_leftView?.SetButton, equip.SeriesId > 0);
        RefreshEquipSetInfo(equip.SeriesId, true);
    }
}
