/*
 * Shows the worn parts, the three gem holes of the selected part and the bag's gems that fit it,
 * and sends the requests to inlay or remove a gem. BuildPartList fills the cells and calls
 * SelectPart, which fills the holes and picks a gem type through ShowPartTypes; that type's toggle
 * then builds the gem list. _selInlayEquipPart and _selInlayItem hold the choice that the buttons
 * act on. A successful inlay plays a flight and a burst under the input mask, and the parts are
 * rebuilt when the flight lands.
 */
using ItemStack = Game.Core.Bag.PK_SC_BagItemsInfo.ItemsInfoVo;
using Engine.Tweening;
using Engine.Ui;
using Game.Core.Bag;

namespace Game.Features.Refine;

// The inlay tab: the worn parts on the left, the chosen part's three holes in the centre, its gems on the right.
public partial class RuUIPanelGemstone
{
    private const RuEquipPart NoPart = RuEquipPart.EquipPart_None;
    public const string PartTemplate = "ItemTemplate", InlayTemplate = "InlayItemTemplate";
    /// <summary>
    /// PartCount bounds the part values tried by BuildPartList, 0 to 9; HoleCount must match the
    /// hole widgets and the icons in IconStones.
    /// </summary>
    private const int PartCount = 10, HoleCount = 3;

    /// <summary>A hole of the centre; its index travels as the two buttons' user data.</summary>
    public sealed class HoleItem : KaUIPart
    {
        [KaWidget("ItemColor")] public KaUISprite? StoneColor;
        [KaWidget("ItemIcon")] public KaUISprite? StoneIcon;
        [KaWidget("LabelName")] public KaUILabel? LabelStoneName;
        [KaWidget("LabelAttr")] public KaUILabel? LabelStoneAttr;
        [KaWidget("BtnSub")] public KaUIButton? BtnSubStone;
        [KaWidget("BtnInlayAdd")] public KaUIButton? BtnAddStone;
    }

    /// <summary>A cell of the part list.</summary>
    public sealed class EquipPartItem : KaUIRow
    {
        [KaWidget("ItemColor")] public KaUISprite? IconColor;
        [KaWidget("ItemIcon")] public KaUISprite? IconEquip;
        [KaWidget("ItemIcon")] private KaUIButton? _btnIcon;
        [KaWidget("LabelName")] public KaUILabel? LabelName;
        [KaWidget("StoneIcon0")] private KaUISprite? _stone0;
        [KaWidget("StoneIcon1")] private KaUISprite? _stone1;
        [KaWidget("StoneIcon2")] private KaUISprite? _stone2;
        [KaWidget("Mark")] public GameObject? IconMark;
        [KaWidget("ToggleItem")] public KaUIToggle? ToggleItem;
        /// <summary>
        /// Set when the list fills the cell, and read later by the clicks on the cell and its icon.
        /// </summary>
        public RuEquipPart EquipPartV;

        public GameObject ItemGo => Node;

        /// <summary>
        /// Builds a new array on each read, indexed by hole.
        /// </summary>
        public KaUISprite?[] IconStones => [_stone0, _stone1, _stone2];

        protected override KaUIEventWidget? ClickTarget => ToggleItem;

        protected override void OnBound()
        {
            ToggleItem?.UserData = this;
            _btnIcon?.AddListener(_ => ShowWorn(EquipPartV));
        }

        // The icon opens the worn piece's detail.
        private static void ShowWorn(RuEquipPart part)
        {
            // Nothing opens when the part no longer has a piece on it.
            if (Data<RuDataBag>() is not { } bag || bag.GetMainFuncRoleEquip(part) is not { } equip) return;
            bag.OnOperate(new RuDataBag.OpShowItemUIBag
            {
                ItemId = equip.Tableid, ItemGuid = equip.Itemguid, BagIndex = (int)part, BagType = RuItemBagType.EquipBox, ShowBtns = false, IsCompare = false,
                IsRole = true,
            });
        }
    }

    [KaWidget("EquipList", Under = "InlayGo", Template = PartTemplate)] private KaUIList<EquipPartItem>? _partList;
    [KaWidget("Hole0", Under = "InlayGo")] private HoleItem? _hole0;
    [KaWidget("Hole1", Under = "InlayGo")] private HoleItem? _hole1;
    [KaWidget("Hole2", Under = "InlayGo")] private HoleItem? _hole2;
    [KaWidget("BtnInlay", Under = "InlayGo")] private KaUIButton? _btnInlay;
    [KaWidget("SelectEquip", Under = "InlayGo")] private SelectedEquipView? _selectEquip;
    [KaWidget("TabStone1", Under = "InlayGo")] private KaUIToggle? _tabStone1;
    [KaWidget("TabStone2", Under = "InlayGo")] private KaUIToggle? _tabStone2;
    [KaWidget("StoneType1", Under = "InlayGo")] private KaUISprite? _stoneType1;
    [KaWidget("StoneType2", Under = "InlayGo")] private KaUISprite? _stoneType2;
    [KaWidget("LabelStoneType1", Under = "InlayGo")] private KaUILabel? _labelStoneType1;
    [KaWidget("LabelStoneType2", Under = "InlayGo")] private KaUILabel? _labelStoneType2;
    [KaWidget("StoneList", Under = "InlayGo", Template = InlayTemplate)] private KaUIList<StoneInlayItem>? _inlayStoneList;
    [KaWidget("PanelInlayAnim", Under = "InlayGo")] private Transform? _inlayAnim;
    [KaWidget("ui_baoshixiangqian_01", Under = "PanelInlayAnim")] private Transform? _inlayGlow;
    [KaWidget("ui_baoshixiangqian_02_fly", Under = "PanelInlayAnim")] private Transform? _inlayFly;
    [KaWidget("ui_baoshixiangqian_03", Under = "PanelInlayAnim")] private Transform? _inlayBurst;

    /// <summary>
    /// The part that the centre shows and the requests name; NoPart makes the buttons answer with a
    /// hint instead.
    /// </summary>
    private RuEquipPart _selInlayEquipPart = NoPart;
    /// <summary>
    /// The cell of the chosen gem, not its stack: InlayChosen reads the stack from it, and the
    /// flight starts at its icon.
    /// </summary>
    private StoneInlayItem? _selInlayItem;
    /// <summary>
    /// Makes the next EnterInlay open on _showEquipPart; OnShow sets both fields, and the first
    /// entry uses the flag up.
    /// </summary>
    private bool _isFirstShow = true;
    private RuEquipPart _showEquipPart = NoPart;
    private HoleItem?[] _holeItems = new HoleItem?[HoleCount];
    private KaListView<ItemStack>? _inlayStones;

    private List<StoneInlayItem> _stoneInlayItems => [.. _inlayStoneList?.Shown ?? []];

    /// <summary>The part shown in the centre, -1 when none.</summary>
    public RuEquipPart SelectedInlayPart => _selInlayEquipPart;

    /// <summary>The name of the first shown part cell whose red point shows, while the inlay tab is shown.</summary>
    public virtual string GetInlayListName()
    {
        // A hidden tab gives an empty name, whatever its cells still hold.
        if (!InlayShown) return "";
        foreach (var cell in _partList?.Rows ?? [])
            if (cell is { Visible: true, IconMark.ActiveSelf: true }) return PartTemplate + cell.Index;
        return "";
    }

    private void InitInlay()
    {
        _holeItems = [_hole0, _hole1, _hole2];
        for (int i = 0; i < HoleCount; i++)
        {
            if (_holeItems[i] is not { } hole) continue;
            // The loop variable is shared by all passes, so without this copy each listener would
            // see its final value of 3 instead of its own hole.
            int index = i;
            hole.BtnSubStone?.UserData = index;
            hole.BtnAddStone?.UserData = index;
            hole.BtnSubStone?.AddListener(_ => RemoveStone(index));
            hole.BtnAddStone?.AddListener(_ => InlayHighest(index));
        }
        // A click acts only if it leaves the toggle checked, so unchecking a part does not select
        // it.
        _partList?.OnClick(cell => { if (cell.ToggleItem?.IsCheck == true) SelectPart(cell.EquipPartV); });
        _btnInlay?.AddListener(_ => InlayChosen());
        OnStoneChecked(_inlayStoneList, cell => _selInlayItem = cell);
        _tabStone1?.AddListener(_ => { if (_tabStone1!.IsCheck) BuildInlayStones(_tabStone1); });
        _tabStone2?.AddListener(_ => { if (_tabStone2!.IsCheck) BuildInlayStones(_tabStone2); });
    }

    /// <summary>
    /// The first entry after OnShow was given a part goes to that part; any other entry starts on
    /// the first worn piece, or on NoPart when nothing is worn.
    /// </summary>
    private void EnterInlay()
    {
        ShowTab(_inlayGo);
        if (_isFirstShow)
        {
            _isFirstShow = false;
            BuildPartList(_showEquipPart);
            return;
        }
        var worn = _dataBag?.MainFuncRoleEquips ?? [];
        // The array index doubles as the part value, which the cast below relies on.
        int first = Array.FindIndex(worn, equip => equip is not null);
        BuildPartList(first < 0 ? NoPart : (RuEquipPart)first);
    }

    /// <summary>
    /// Lists the worn parts except the two weapons and selects the wanted one while its cell is
    /// being filled. No cell carries NoPart, so that case clears the centre separately at the end.
    /// </summary>
    private void BuildPartList(RuEquipPart wanted)
    {
        var worn = new List<(RuEquipPart Part, RuNetstEquipsInfo Equip)>();
        for (int part = 0; part < PartCount; part++)
        {
            if ((RuEquipPart)part is RuEquipPart.EquipPart_MainWeapon or RuEquipPart.EquipPart_SecondWeapon) continue;
            if (_dataBag?.GetMainFuncRoleEquip((RuEquipPart)part) is { } equip) worn.Add(((RuEquipPart)part, equip));
        }
        _partList?.Show(worn, (cell, entry) =>
        {
            // The part must be set before FillPartCell, which looks up the gems and the red point
            // by it.
            cell.EquipPartV = entry.Part;
            FillPartCell(cell, entry.Equip);
            cell.ToggleItem?.SetState(cell.EquipPartV == wanted);
            if (cell.EquipPartV == wanted) SelectPart(wanted);
        });
        if (wanted == NoPart) SelectPart(NoPart);
    }

    private void FillPartCell(EquipPartItem cell, RuNetstEquipsInfo equip)
    {
        ShowItem(cell.IconColor, cell.IconEquip, equip.Tableid);
        cell.LabelName?.Text = RuUITools.GetItemColorName(equip.Tableid, false);
        var ids = _dataGems?.GetEquipPartStoneIds(cell.EquipPartV) ?? [];
        for (int h = 0; h < HoleCount; h++)
        {
            if (cell.IconStones[h] is not { } icon) continue;
            // The id list may be shorter than the three holes; a missing entry counts as 0, an
            // empty hole.
            int stoneId = h < ids.Count ? ids[h] : 0;
            // An id without an item row hides the icon too, and the null-forgiving read below
            // relies on that.
            icon.Visible = stoneId > 0 && ItemRow(stoneId) is not null;
            if (icon.Visible)
            {
                icon.SetAtlas(ItemRow(stoneId)!.IconAtlas);
                icon.SetSprite(RuUITools.GetIconSpriteName(stoneId));
            }
        }
        cell.IconMark?.SetActive(_dataGems?.CanInlayStone(cell.EquipPartV) == true);
    }

    private void SelectPart(RuEquipPart part)
    {
        // Stored before the rest, since BuildInlayStones, reached through ShowPartTypes, returns
        // at once while the field is NoPart.
        _selInlayEquipPart = part;
        var equip = part == NoPart ? null : _dataBag?.GetMainFuncRoleEquip(part);
        _selectEquip?.Show(equip, part);
        var ids = part == NoPart ? [] : _dataGems?.GetEquipPartStoneIds(part) ?? [];
        for (int h = 0; h < HoleCount; h++)
            if (_holeItems[h] is { } hole) FillHole(hole, part == NoPart, h < ids.Count ? ids[h] : 0);
        if (part == NoPart)
        {
            foreach (var widget in new KaUIWidget?[] { _stoneType1, _stoneType2, _tabStone1, _tabStone2 }) widget?.Visible = false;
            // An empty list removes the previous part's gems, and the chosen cell is dropped with
            // them.
            _inlayStoneList?.Show<ItemStack>([], (_, _) => { });
            _selInlayItem = null;
            return;
        }
        _tabStone1?.Visible = true;
        _tabStone2?.Visible = true;
        ShowPartTypes(part);
    }

    /// <summary>
    /// A hole has three states: with no part both buttons hide and the texts are empty; a gem shows
    /// its name, its attribute and the remove button; an empty hole shows the add button and the
    /// invitation to add a gem.
    /// </summary>
    private static void FillHole(HoleItem hole, bool noPart, int stoneId)
    {
        bool filled = !noPart && stoneId > 0;
        ShowItem(hole.StoneColor, hole.StoneIcon, filled ? stoneId : 0);
        hole.BtnSubStone?.Visible = filled;
        hole.BtnAddStone?.Visible = !noPart && !filled;
        hole.LabelStoneName?.Text = noPart ? "" : filled ? ItemRow(stoneId)?.Name ?? "" : RuUITools.GetLanguage("UIGamstone_AddStone");
        hole.LabelStoneAttr?.Text = filled ? AttrText(stoneId) : "";
    }

    private void ShowPartTypes(RuEquipPart part)
    {
        if (Table<RuCfgMosaic>()?.TryGetTab((int)part) is not { } mosaic)
        {
            KaDebug.LogError("Gem panel: no mosaic row {0}", (int)part);
            return;
        }
        // Both toggles need a type, so a row with fewer than two changes nothing here.
        if (mosaic.StoneTypes is not { Count: >= 2 } types) return;
        var prof = _dataPlayer?.Prof ?? RuCharJob.None;
        (RuGemstoneType t1, RuGemstoneType t2) = (types[0], types[1]);
        // The types go in before a toggle is checked, because BuildInlayStones reads the type from
        // the toggle.
        _tabStone1?.UserData = t1;
        _tabStone2?.UserData = t2;
        _stoneType1?.Visible = true;
        _stoneType2?.Visible = true;
        _stoneType1?.SetSprite(StoneTypeIcon(t1));
        _stoneType2?.SetSprite(StoneTypeIcon(t2));
        _labelStoneType1?.Text = StoneTypeLabel(t1, prof);
        _labelStoneType2?.Text = StoneTypeLabel(t2, prof);
        bool hasFirst = StacksOf(t1).Count > 0, hasSecond = StacksOf(t2).Count > 0;
        // The second type opens only when it alone has gems in the bag; with gems of both types or
        // of neither, the first opens.
        var chosen = hasFirst || !hasSecond ? _tabStone1 : _tabStone2;
        if (chosen is null) return;
        // A toggle that is already checked may carry a new type after a change of part, so its
        // list is built directly.
        if (chosen.IsCheck) BuildInlayStones(chosen);
        else chosen.IsCheck = true;
    }

    private void BuildInlayStones(KaUIToggle typeTab)
    {
        if (_selInlayEquipPart == NoPart || typeTab.UserData is not RuGemstoneType type) return;
        // Cleared so that the match below finds no old cell while the list fills; the first cell
        // is chosen afterwards if there are any stacks.
        _selInlayItem = null;
        FollowStoneCells(_inlayStoneList, ref _inlayStones, type, cell => cell == _selInlayItem);
        _selInlayItem = _inlayStones?.Count > 0 ? _inlayStoneList?[0] : null;
    }

    /// <summary>
    /// The second toggle's type is used whenever the first is not checked, and 0 when no type has
    /// been set.
    /// </summary>
    private RuGemstoneType CheckedInlayType =>
        (_tabStone1 is { IsCheck: true } ? _tabStone1.UserData : _tabStone2?.UserData) as RuGemstoneType? ?? 0;

    /// <summary>
    /// Puts the chosen gem into the first empty hole: ids of 7, 0, 0 give hole 1. When no entry is
    /// empty the hole stays 0, so the request names the first hole even though it is filled.
    /// </summary>
    private void InlayChosen()
    {
        if (_selInlayEquipPart == NoPart)
        {
            RuUITools.ShowHintTipsByKey("UIGemstone_SelectInlayEquippart");
            return;
        }
        if (_selInlayItem?.ItemInfo is not { } stack)
        {
            RuUITools.ShowHintTipsByKey("UIGemstone_SelectInlayStone");
            return;
        }
        if (_dataBag?.GetMainFuncRoleEquip(_selInlayEquipPart) is null) return;
        var ids = _dataGems?.GetEquipPartStoneIds(_selInlayEquipPart) ?? [];
        int hole = 0;
        for (int h = 0; h < ids.Count; h++)
            if (ids[h] < 1)
            {
                hole = h;
                break;
            }
        SendInlay(stack, hole);
    }

    /// <summary>
    /// Serves the add button of one hole and ignores the chosen cell: it takes the first stack of
    /// the checked type, so the order that StacksOf gives decides which gem goes in.
    /// </summary>
    private void InlayHighest(int hole)
    {
        if (_selInlayEquipPart == NoPart)
        {
            RuUITools.ShowHintTipsByKey("UIGemstone_SelectInlayEquippart");
            return;
        }
        var stacks = StacksOf(CheckedInlayType);
        if (stacks.Count == 0)
        {
            RuUITools.ShowHintTipsByKey("UIGemstone_InalyAddGemstone");
            return;
        }
        if (_dataBag?.GetMainFuncRoleEquip(_selInlayEquipPart) is null) return;
        SendInlay(stacks[0], hole);
    }

    /// <summary>
    /// Only sends the request; the panel changes when EventInlaySuccess arrives.
    /// </summary>
    private void SendInlay(ItemStack stack, int hole) => _dataGems?.OnOperate(new RuDataGemstone.OpStoneInlay
    {
        EquipPartVo = _selInlayEquipPart, BagIndex = stack.Bagindex, HoleIndex = hole, StoneId = stack.Tableid,
    });

    private void RemoveStone(int hole)
    {
        if (_selInlayEquipPart == NoPart)
        {
            RuUITools.ShowHintTipsByKey("UIGemstone_SelectInlayEquippart");
            return;
        }
        var ids = _dataGems?.GetEquipPartStoneIds(_selInlayEquipPart) ?? [];
        // An empty hole, or one beyond the id list, sends nothing.
        if (hole < ids.Count && ids[hole] > 0)
            _dataGems?.OnOperate(new RuDataGemstone.OpStoneRemove { EquipPartVo = _selInlayEquipPart, HoleIndex = hole });
    }

    /// <summary>The gem flies from its cell to the equipment, then bursts there while the mask holds the input.</summary>
    private void PlayInlayEffect()
    {
        var shown = _stoneInlayItems;
        // Without a cell to start from there is no flight; returning before the mask goes up
        // matters, as nothing would take it down.
        if (_selInlayItem is null && shown.Count == 0) return;
        _uiMask?.ShowMask();
        var source = (_selInlayItem ?? shown[0]).IconStone?.CachedTransform;
        var target = _selectEquip?.Icon?.CachedTransform;
        // The effect nodes are placed by local position under _inlayAnim, so both world positions
        // are converted into its space.
        var start = _inlayAnim?.InverseTransformPoint(source?.Position ?? default) ?? default;
        var end = _inlayAnim?.InverseTransformPoint(target?.Position ?? default) ?? default;
        var (glow, fly, burst) = (_inlayGlow, _inlayFly, _inlayBurst);
        foreach (var node in new[] { glow, fly })
        {
            node?.LocalPosition = start;
            node?.GameObject.SetActive(true);
        }
        burst?.LocalPosition = end;
        // Without the flying node no tween would finish, so the landing is run directly and the
        // mask still comes down.
        if (fly is null)
        {
            EndInlayFlight();
            return;
        }
        // The flight waits 0.2 and takes 0.4 seconds, and the burst then lasts 0.8, so the mask
        // holds for about 1.4 seconds.
        var tween = TweenPosition.Begin(fly.GameObject, InlayParticleFlyTime, end);
        tween.From = start;
        tween.Delay = InlayParticleDelay;
        tween.Ease = Ease.InQuad;
        // Cleared first so that a callback left from an earlier flight does not run the landing
        // twice.
        tween.OnFinished.Clear();
        tween.OnFinished.Add(EndInlayFlight, oneShot: true);
    }

    /// <summary>
    /// Starts the burst and its timer, which leads to EndInlayEffect. The parts are rebuilt only
    /// now, so the new gem appears in its hole as the flight lands.
    /// </summary>
    private void EndInlayFlight()
    {
        _inlayGlow?.GameObject.SetActive(false);
        _inlayFly?.GameObject.SetActive(false);
        _inlayBurst?.GameObject.SetActive(true);
        _delayInlayAnim.Reset();
        if (InlayShown) BuildPartList(_selInlayEquipPart);
    }

    /// <summary>
    /// Called from OnUpdate when _delayInlayAnim runs out; this takes down the mask raised by
    /// PlayInlayEffect.
    /// </summary>
    private void EndInlayEffect()
    {
        _uiMask?.HideMask();
        _inlayBurst?.GameObject.SetActive(false);
    }
}
