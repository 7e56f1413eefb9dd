/*
 * Sets up the panel and keeps the selection both pages work on. The chosen piece is the pair
 * _selBagType and _selBagIndex, looked up through Selected; the chosen row lives in the attribute
 * toggles and is read through EquipAttrIndex. A tap on a worn slot or bag cell runs through
 * OnChoose to RefreshSelEquipContent, which redraws the rows and picks one. SwithBag redraws the
 * left side and ends in the same refresh, and tab and preset changes go through it. OnInitialize
 * must have found the widgets before OnShow fills them.
 */
using System.Globalization;
using Engine.Text;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Core.Town;
using Game.Scene.Preview;
using Game.VirtualServer;

namespace Game.Features.Refine;

/// <summary>
/// The refine panel: the worn purple and orange pieces around the hero (or those of the bag), the chosen piece's six
/// attribute rows with one checked, and the re-roll and refining tabs whose pages work on that row.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelRefine, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelRefine(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const string NumAnimName = "UIRefineNumAnim";
    /// <summary>
    /// The sixteen labels are ten results plus six history rows; a re-roll offers three candidates
    /// beside the current attribute.
    /// </summary>
    public const int MaxJingAttrNum = 16, XiLianAttrMax = 3;
    private const string TextMark = "[1c2832]", ValueMark = "[9e541d]";
    // Above the hero whose outfit it picks, clear of the worn and bag tabs.
    private static readonly Vector3 PresetPos = new(-270, 195, 0), HeroViewCamera = new(5400f, 0f, 0f);

    /// <summary>
    /// One worn place beside the hero. EquipPart doubles as the index into the array that Worn
    /// returns.
    /// </summary>
    private sealed class Slot
    {
        public KaUISprite? EquipIcon, EquipIconBg;
        public KaUIToggle? ToggleEquip;
        public RuEquipPart EquipPart;
        public int EquipId;
    }

    /// <summary>
    /// A cell of the bag list. ClickTarget routes its click to the toggle, whose check state
    /// OnChoose then reads.
    /// </summary>
    private sealed class BagCell : KaUIRow
    {
        [KaWidget("EquipIcon")] public KaUISprite? EquipIcon;
        [KaWidget("ItemColor")] public KaUISprite? EquipIconBg;
        [KaWidget("ToggleEquip")] public KaUIToggle? ToggleEquip;
        public int BagIndex, EquipId;

        protected override KaUIEventWidget? ClickTarget => ToggleEquip;
    }

    /// <summary>
    /// Looked up at each use and possibly null, hence the fallbacks where it is read.
    /// </summary>
    private RuDataBag? _dataBag => Data<RuDataBag>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();

    [KaWidget("RoleBg", Under = "LeftContent")] private GameObject? _roleBg;
    [KaWidget("BagBg", Under = "LeftContent")] private GameObject? _bagBg;
    [KaWidget("TextureHero", Under = "LeftContent")] private Transform? _textureHero;
    [KaWidget("LabelPower", Under = "LeftContent")] private KaUILabel? _labelPower;
    [KaWidget("BagList", Under = "LeftContent", Template = "ItemTemplate")] private KaUIList<BagCell>? _bagList;
    [KaWidget("LabelBagTips", Under = "LeftContent")] private KaUILabel? _labelBagTips;
    [KaWidget("TabRole", Under = "LeftContent")] private KaUIToggle? _tabRole;
    [KaWidget("TabBag", Under = "LeftContent")] private KaUIToggle? _tabBag;
    [KaWidget("TabXiLian", Under = "Tabs")] private KaUIToggle? _tabXiLian;
    [KaWidget("TabJingLian", Under = "Tabs")] private KaUIToggle? _tabJingLian;
    [KaWidget("LockJingLian", Under = "Tabs")] private KaUISprite? _lockJingLian;
    [KaWidget("LabelLockJingLian", Under = "Tabs")] private KaUILabel? _labelLockJingLian;
    [KaWidget("ItemIconSel", Under = "RightContent")] private KaUISprite? _itemIconSel;
    [KaWidget("LabelNameSel", Under = "RightContent")] private KaUILabel? _labelNameSel;
    [KaWidget("TextureBg", Under = "RightContent")] private GameObject? _textureBg;
    [KaWidget("Content", Under = "RightContent")] private GameObject? _content;
    [KaWidget("LabelNoEquipTips", Under = "RightContent")] private GameObject? _labelNoEquipTips;
    [KaWidget("LabelEquipAttrTips", Under = "RightContent")] private KaUILabel? _labelEquipAttrTips;
    [KaWidget("BtnOperate", Under = "RightContent")] private KaUIButton? _btnOperate;
    [KaWidget("LabelOperate", Under = "RightContent")] private KaUILabel? _labelOperate;
    [KaWidget("BtnTipInfo", Under = "RightContent")] private KaUIButton? _btnTipInfo;

    /// <summary>
    /// Sized by the span of the enum; slot i stands for the part whose enum value is i.
    /// </summary>
    private readonly Slot[] _roleEquips = new Slot[RuEquipPart.EquipPart_Max - RuEquipPart.EquipPart_Head];
    private readonly KaUIToggle?[] _attrToggles = new KaUIToggle?[RuRefineRows.Count];
    private readonly KaUILabel?[] _attrLabels = new KaUILabel?[RuRefineRows.Count];
    private readonly KaUISprite?[] _attrMasks = new KaUISprite?[RuRefineRows.Count];
    private bool _isShowRole = true;
    /// <summary>
    /// Together with _selBagIndex this names the piece: EquipBox is the worn gear and Equip the
    /// bag. With None the index has no meaning.
    /// </summary>
    private RuItemBagType _selBagType = RuItemBagType.None;
    /// <summary>
    /// _lastCheckedRow outlives a change of piece, so the refining tab can offer the same row on
    /// the next one; it is -1 before a row is chosen.
    /// </summary>
    private int _selBagIndex, _curPresetIndex, _lastCheckedRow = -1;
    private RuBhvPresetHelper? _presetHelper;
    private RuBhvUIMask? _uiMask;
    private RuBhvUIAvatarTexture? _heroAvatar;

    public RuItemBagType SelBagType => _selBagType;
    public int SelBagIndex => _selBagIndex;
    public RuBhvPresetHelper? PresetHelper => _presetHelper;
    public RuBhvUIMask? UIMask => _uiMask;

    /// <summary>The first checked attribute row, or -1.</summary>
    public int EquipAttrIndex => Array.FindIndex(_attrToggles, toggle => toggle?.IsCheck == true);

    /// <summary>
    /// A missing tab toggle counts as the re-roll tab, since null differs from false.
    /// </summary>
    private bool OnXiLianTab => _tabXiLian?.IsCheck != false;

    /// <summary>
    /// Fetched anew at each use, so a redraw after a re-roll or refine reads the bag data of that
    /// moment. Null without a selection or without bag data.
    /// </summary>
    private RuNetstEquipsInfo? Selected => _selBagType == RuItemBagType.None ? null : _dataBag?.GetBagEquip(_selBagIndex, _selBagType);

    protected override void OnInitialize()
    {
        _bagList?.OnClick(OnClickBagEquip);
        var roleBg = _roleBg?.Transform;
        for (int i = 0; i < _roleEquips.Length; i++)
        {
            // Two digits counted from 0, as in EquipIcon00; the attribute rows further down count
            // from 1.
            string n = i.ToString("D2", CultureInfo.InvariantCulture);
            var slot = _roleEquips[i] = new Slot
            {
                EquipIcon = Find<KaUISprite>("EquipIcon" + n, roleBg), EquipIconBg = Find<KaUISprite>("EquipBg" + n, roleBg),
                ToggleEquip = Find<KaUIToggle>("ToggleEquip" + n, roleBg), EquipPart = (RuEquipPart)i,
            };
            slot.ToggleEquip?.AddListener(_ => OnClickRoleEquip(slot));
            if (slot.EquipIcon is { } icon) Engine.Ui.UiEventListener.Get(icon.CachedTransform.GameObject).Click = _ => OnClickRoleEquipIcon();
        }
        var content = _content?.Transform;
        for (int i = 0; i < RuRefineRows.Count; i++)
        {
            var row = Child("ToggleAttr0" + (i + 1).ToString(CultureInfo.InvariantCulture), content);
            _attrToggles[i] = Find<KaUIToggle>("ToggleAttr", row);
            _attrLabels[i] = Find<KaUILabel>("LabelAttr", row);
            _attrMasks[i] = Find<KaUISprite>("MaskBg", row);
            // A copy for the closure, as the loop variable goes on changing.
            int index = i;
            _attrToggles[i]?.AddListener(_ => OnClickAttrRow(index));
        }
        _tabRole?.AddListener(_ => OnToggleSwitchBag(_tabRole));
        _tabBag?.AddListener(_ => OnToggleSwitchBag(_tabBag));
        _tabXiLian?.AddListener(_ => OnToggleTab(_tabXiLian, "UIRefine_XiLian"));
        _tabJingLian?.AddListener(_ => OnToggleTab(_tabJingLian, "UIRefine_JingLian"));
        _btnOperate?.AddListener(_ => OnBtnOperateClick());
        _btnTipInfo?.AddListener(_ => OnBtnTipsInfo());
        // Both pages find their widgets before the result events are hooked below, so the handlers
        // have something to draw into.
        InitXilian();
        InitJinglian();
        _roleBg?.SetActive(true);
        _bagBg?.SetActive(false);
        if (CachedTransform is { } panelRoot)
        {
            _presetHelper = RuUITools.AddPreset(panelRoot, PanelDepth + 3, PresetPos, RuPresetFunction.MainInterface, false, true, false, null);
            // The mask's depth (+8) lies above that of the preset picker (+3), so the picker is
            // covered while results are animated.
            _uiMask = RuUITools.AddUIMask(panelRoot, PanelDepth + 8);
        }
        if (_textureHero is not null)
            _heroAvatar = RuBhvUIRenderTexture.AttachTo<RuBhvUIAvatarTexture>(_textureHero, RuBhvUIRenderTexture.UIRenderTexType.Role, HeroViewCamera);
        // The pages send a request and return; what follows a success runs from these events.
        Listen<RuDataSucciuct.EventSuccinctSuccess>(OnSuccinct);
        Listen<RuDataSucciuct.EventConfirmSuccinctSuccess>(_ => OnConfirmSuccinct());
        Listen<RuDataSucciuct.EventRefineSuccess>(OnRefined);
        Listen<RuDataBag.EventChangePresetNameSuccess>(_ => _presetHelper?.RefreshPreset());
        Listen<RuDataBag.EventChangePresetSuccess>(OnChangePreset);
        Listen<RuDataPlayer.EventFightPowerChange>(_ => ShowPower());
    }

    /// <summary>
    /// Goes back to the worn gear and the re-roll tab. The preset index must be set before Worn is
    /// read, and the selection made before SwithBag, which checks the matching slot toggle and
    /// draws the piece.
    /// </summary>
    protected override void OnShow()
    {
        _curPresetIndex = _dataBag?.GetPresetIndex(RuPresetFunction.MainInterface) ?? 0;
        _tabRole?.SetState(true);
        _tabBag?.SetState(false);
        _isShowRole = true;
        _heroAvatar?.SetHeroBody(RuPresetFunction.MainInterface);
        _presetHelper?.RefreshPreset();
        _tabXiLian?.SetState(true);
        _tabJingLian?.SetState(false);
        _labelOperate?.Text = RuUITools.GetLanguage("UIRefine_XiLian");
        var worn = Worn;
        // The first match in slot order, so the panel opens on a piece that can be worked on if
        // one is worn.
        int first = Array.FindIndex(worn, piece => piece is not null && CanSucciuct(piece));
        if (first >= 0 && worn[first] is { } firstPiece) Select(RuItemBagType.EquipBox, firstPiece.Bagindex);
        SwithBag(true);
        // A missing module row gives level 0, so no lock shows. The label carries the level at
        // which the lock goes away.
        int open = Table<RuCfgGameModule>()?.TryGetTab((int)RuGameModule.RefineJL)?.OpenLevel ?? 0;
        bool locked = (_dataPlayer?.Level ?? 0) < open;
        SetVisible(_lockJingLian, locked);
        SetVisible(_labelLockJingLian, locked);
        _labelLockJingLian?.Text = open.ToString(CultureInfo.InvariantCulture);
        ClearJingHistory();
    }

    // Inside the bag group the group's own Escape closes it with its tabs.
    protected override bool TakesEscape => !UIManager.IsShow((int)RuUIPanelType.UIPanelBagGroup);

    protected override void OnUpdate() => UpdateJinglian();

    /// <summary>
    /// Without bag data it gives nulls for the full slot count, so FillSlots can index it and draws
    /// empty places.
    /// </summary>
    private RuNetstEquipsInfo?[] Worn => _dataBag?.GetCurRoleEquips(_curPresetIndex) ?? new RuNetstEquipsInfo?[_roleEquips.Length];

    /// <summary>Whether the refine panel works on the piece: purple or orange, at the re-roll level or above.</summary>
    public static bool CanSucciuct(RuNetstEquipsInfo piece) =>
        piece.Level >= RuCfgConst.GetConstValue(RuConstsType.SucciuctLevel)
        && Table<RuCfgItem>()?.TryGetTab(piece.Tableid)?.ItemQualityV is RuItemQuality.Purple or RuItemQuality.Orange;

    /// <summary>
    /// Meant for a piece CanSucciuct has refused. The level is tested first, so a piece failing on
    /// both counts is told about its level.
    /// </summary>
    private static string WhyNotRefined(RuNetstEquipsInfo piece) =>
        piece.Level < RuCfgConst.GetConstValue(RuConstsType.SucciuctLevel)
            ? string.Format(CultureInfo.InvariantCulture, "Gear is refined from level {0}", RuCfgConst.GetConstValue(RuConstsType.SucciuctLevel))
            : "Only purple and orange gear can be refined";

    private void OnToggleSwitchBag(KaUIToggle? toggle)
    {
        // The toggle being turned off is ignored, so a switch between the two redraws for the one
        // turned on.
        if (toggle?.IsCheck != true) return;
        SwithBag(toggle == _tabRole);
    }

    /// <summary>
    /// Redraws the worn or the bag side and then the chosen piece. A selection from the other side
    /// is dropped, as its toggle is no longer on view. Called with the side already shown it keeps
    /// the selection, which tab and preset changes rely on.
    /// </summary>
    private void SwithBag(bool showRole)
    {
        _isShowRole = showRole;
        if (showRole)
        {
            if (_selBagType == RuItemBagType.Equip) _selBagType = RuItemBagType.None;
            _presetHelper?.GameObject.SetActive(true);
            _bagBg?.SetActive(false);
            _roleBg?.SetActive(true);
            ShowPower();
            FillSlots();
        }
        else
        {
            if (_selBagType == RuItemBagType.EquipBox) _selBagType = RuItemBagType.None;
            _presetHelper?.GameObject.SetActive(false);
            _bagBg?.SetActive(true);
            _roleBg?.SetActive(false);
            FillBagList();
        }
        // Must follow the reset of the type above: with None it hides the content and shows the
        // tip that no gear is chosen.
        RefreshSelEquipContent(_selBagType, _selBagIndex);
    }

    private void ShowPower() => _labelPower?.Text = (_dataPlayer?.GetRoleFightPower(RuPresetFunction.MainInterface) ?? 0).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A slot ends in one of three ways: an empty one hides its widgets and disables the toggle, an
    /// ineligible piece is greyed with the reason on its toggle, and an eligible one can be chosen.
    /// </summary>
    private void FillSlots()
    {
        var worn = Worn;
        var items = Table<RuCfgItem>();
        foreach (var slot in _roleEquips)
        {
            var piece = worn[(int)slot.EquipPart];
            bool shown = piece is not null;
            SetVisible(slot.EquipIcon, shown);
            SetVisible(slot.EquipIconBg, shown);
            SetVisible(slot.ToggleEquip, shown);
            slot.EquipId = piece?.Tableid ?? 0;
            if (piece is null)
            {
                slot.ToggleEquip?.DisableToggle("No gear is worn in this place");
                continue;
            }
            // An id the item table does not know is logged and the rest of this slot's drawing
            // skipped, while the other slots are still drawn.
            if (items?.TryGetTab(piece.Tableid) is not { } item)
            {
                KaDebug.LogError("Item Id Error!! " + piece.Tableid);
                continue;
            }
            DrawIcon(slot.EquipIcon, slot.EquipIconBg, item, piece);
            // OnChoose takes the piece from here; a toggle without one ignores taps.
            slot.ToggleEquip?.UserData = piece;
            bool eligible = CanSucciuct(piece);
            if (eligible) slot.ToggleEquip?.EnableToggle();
            else slot.ToggleEquip?.DisableToggle(WhyNotRefined(piece));
            if (eligible) slot.EquipIcon?.DisGrayed();
            else slot.EquipIcon?.Grayed();
            // Derived from the selection and not from the toggle's old state, so a redraw leaves
            // the chosen piece checked. The bag type is compared too, as a bag piece may have the
            // same index.
            slot.ToggleEquip?.SetState(eligible && _selBagType == RuItemBagType.EquipBox && piece.Bagindex == _selBagIndex);
        }
    }

    private static void DrawIcon(KaUISprite? icon, KaUISprite? frame, RuCfgItemTab item, RuNetstEquipsInfo piece)
    {
        icon?.SetAtlas(item.IconAtlas);
        icon?.SetSprite(RuUITools.GetIconSpriteName(piece.Tableid));
        frame?.SetSprite(RuUITools.GetItemFrameColor(item, piece.AttrGroup));
    }

    /// <summary>
    /// Lists just the eligible pieces, so unlike the worn slots the cells need no greyed state or
    /// reason.
    /// </summary>
    private void FillBagList()
    {
        var pieces = (_dataBag?.BagEquips ?? []).Where(CanSucciuct).ToList();
        _labelBagTips?.Text = pieces.Count == 0 ? RuUITools.GetLanguage(OnXiLianTab ? "UIRefine_BagNoEquipXL" : "UIRefine_BagNoEquipJL") : "";
        var items = Table<RuCfgItem>();
        _bagList?.Show(pieces, (cell, piece) =>
        {
            if (items?.TryGetTab(piece.Tableid) is { } item) DrawIcon(cell.EquipIcon, cell.EquipIconBg, item, piece);
            cell.ToggleEquip?.UserData = piece;
            cell.BagIndex = piece.Bagindex;
            cell.EquipId = piece.Tableid;
            // Set to on or off alike, since a cell may still be checked from the piece it showed
            // before.
            cell.ToggleEquip?.SetState(_selBagType == RuItemBagType.Equip && piece.Bagindex == _selBagIndex);
        });
    }

    private void OnClickRoleEquip(Slot slot) => OnChoose(slot.ToggleEquip, RuItemBagType.EquipBox, _roleEquips.Select(s => s.ToggleEquip));

    /// <summary>
    /// The list may keep more rows than it now shows, so the first Count rows are taken.
    /// </summary>
    private void OnClickBagEquip(BagCell cell) => OnChoose(cell.ToggleEquip, RuItemBagType.Equip, (_bagList?.Rows.Take(_bagList.Count) ?? []).Select(c => c.ToggleEquip));

    /// <summary>
    /// Shared by worn slots and bag cells: unchecks the other toggles of the list and makes this
    /// one's piece the selection. IsCheck is read as the state after the tap.
    /// </summary>
    private void OnChoose(KaUIToggle? toggle, RuItemBagType bag, IEnumerable<KaUIToggle?> list)
    {
        if (toggle?.UserData is not RuNetstEquipsInfo piece) return;
        if (!toggle.IsCheck)
        {
            // The selection cannot be cleared by tapping it.
            if (_selBagType == bag && _selBagIndex == piece.Bagindex) toggle.SetState(true);
            return;
        }
        foreach (var other in list)
            if (other is not null && other != toggle) other.SetState(false);
        RefreshSelEquipContent(bag, piece.Bagindex);
        // The earlier refine results belong to the piece left behind.
        if (!OnXiLianTab) ClearJingHistory();
    }

    private void OnClickRoleEquipIcon() => RuUITools.ShowHintTipsByKey(OnXiLianTab ? "UIRefine_EquipCannotXL" : "UIRefine_EquipCannotJL");

    private void Select(RuItemBagType bag, int index)
    {
        _selBagType = bag;
        _selBagIndex = index;
    }

    /// <summary>Shows the chosen piece's name and six rows, checking the row the tab allows.</summary>
    public void RefreshSelEquipContent(RuItemBagType bag, int index)
    {
        // A different piece starts with no row checked, so the old row cannot carry over as
        // checkedBefore. A call for the same piece, as after a refine, keeps its row.
        if (bag != _selBagType || index != _selBagIndex)
            foreach (var toggle in _attrToggles) toggle?.SetState(false);
        Select(bag, index);
        // Without a piece the content gives way to the background and the tip, and the rest of the
        // redraw is skipped.
        if (Selected is not { } piece)
        {
            _content?.SetActive(false);
            _textureBg?.SetActive(true);
            _labelNoEquipTips?.SetActive(true);
            return;
        }
        _content?.SetActive(true);
        _textureBg?.SetActive(false);
        _labelNoEquipTips?.SetActive(false);
        if (Table<RuCfgItem>()?.TryGetTab(piece.Tableid) is { } item)
        {
            _itemIconSel?.SetAtlas(item.IconAtlas);
            _itemIconSel?.SetSprite(RuUITools.GetIconSpriteName(piece.Tableid));
            _labelNameSel?.Text = RuUITools.GetColorString(item.Name ?? "", item.ItemQualityV, false);
        }
        else KaDebug.LogError("Item Id Error!! " + piece.Tableid);
        _labelEquipAttrTips?.Text = RuUITools.GetLanguage(OnXiLianTab ? "UIRefine_XLAttrTips" : "UIRefine_JLAttrTips");
        // Read before the toggles are enabled or disabled, in case that alters their check state.
        int checkedBefore = EquipAttrIndex;
        // What may be chosen depends on the tab: a piece re-rolled before offers that row again,
        // while refining bars a row at its top value.
        var choosable = RuRefineRows.Choosable(piece, OnXiLianTab);
        for (int i = 0; i < RuRefineRows.Count; i++)
        {
            _attrLabels[i]?.Text = AttrLine(piece, i);
            if (choosable[i]) _attrToggles[i]?.EnableToggle();
            else _attrToggles[i]?.DisableToggle(OnXiLianTab ? "Only the line rerolled before can be rerolled again" : "This line is at its top value");
            // Visible on the rows that can be chosen, hidden on the barred ones.
            SetVisible(_attrMasks[i], choosable[i]);
        }
        // The row checked last is passed as a preference for refining and withheld, as -1, for a
        // re-roll.
        int choice = RuRefineRows.Choice(choosable, checkedBefore, OnXiLianTab ? -1 : _lastCheckedRow);
        // With nothing to choose, _lastCheckedRow keeps its value for the next piece.
        if (choice < 0) return;
        for (int i = 0; i < RuRefineRows.Count; i++) _attrToggles[i]?.SetState(i == choice);
        _lastCheckedRow = choice;
    }

    /// <summary>
    /// Makes the row toggles work as a radio group. Tapping the checked row would leave none
    /// checked, so it is checked again; EquipAttrIndex reads -1 at that point because the toggle
    /// has already gone off.
    /// </summary>
    private void OnClickAttrRow(int index)
    {
        if (_attrToggles[index] is not { } toggle) return;
        if (!toggle.IsCheck)
        {
            if (EquipAttrIndex < 0) toggle.SetState(true);
            return;
        }
        for (int i = 0; i < _attrToggles.Length; i++)
            if (i != index) _attrToggles[i]?.SetState(false);
        _lastCheckedRow = index;
    }

    /// <summary>A row of the piece as an attribute line, empty for a row it lacks.</summary>
    private static string AttrLine(RuNetstEquipsInfo piece, int row) =>
        row < piece.Attrs.Length && piece.Attrs[row] is { } attr ? AttrLine(attr.Enumindex, attr.Value) : "";

    /// <summary>
    /// The equipment type number is converted first, because the formatter takes the add-attribute
    /// type. The result carries colour marks, which Plain removes where they are not wanted.
    /// </summary>
    private static string AttrLine(int equipAttrType, int value) =>
        RuUITools.GetEquipmentAttribute(VSCharProperty.EquipAttrType2AddAttrType((RuEquipAttrType)equipAttrType), value, TextMark, ValueMark);

    private static string Plain(string text) => Markup.Strip(text);

    private void OnToggleTab(KaUIToggle? tab, string key)
    {
        if (tab?.IsCheck != true) return;
        _labelOperate?.Text = RuUITools.GetLanguage(key);
        // Redraws even though the side stays the same, because the tips and the choosable rows
        // differ between the tabs.
        SwithBag(_isShowRole);
    }

    /// <summary>
    /// Opens the current tab's page for the checked row, or asks for a row when none is checked.
    /// The refining page stores the row it is given, while the re-roll page reads the toggles again
    /// when it sends.
    /// </summary>
    private void OnBtnOperateClick()
    {
        int row = EquipAttrIndex;
        if (row < 0)
        {
            RuUITools.ShowOneBtnAskTips(null, RuUITools.GetLanguage("UI_OK"), RuUITools.GetLanguage(OnXiLianTab ? "UIRefine_XLAskTips" : "UIRefine_JLAskTips"));
            return;
        }
        if (OnXiLianTab) ShowPanelXilian(row);
        else ShowPanelJing(row);
    }

    private void OnBtnTipsInfo()
    {
        var (title, contents) = OnXiLianTab ? ("UIRefine_RuleTitleXL", "UIRefine_RuleContentXL") : ("UIRefine_RuleTitleJL", "UIRefine_RuleContentJL");
        DataManager?.Operate<RuDataPanel>(new RuDataPanel.OpOpenDescriptionPanel { Data = new RuDataPanel.DescriptionPanelData { TitleKey = title, ContentsKey = contents } });
    }

    /// <summary>
    /// Presets of other functions are ignored. The index must change before SwithBag, as FillSlots
    /// reads the worn pieces through it.
    /// </summary>
    private void OnChangePreset(RuDataBag.EventChangePresetSuccess change)
    {
        if (change.FuncID != RuPresetFunction.MainInterface) return;
        _curPresetIndex = change.PresetIndex;
        SwithBag(_isShowRole);
        _heroAvatar?.ResetBody(RuPresetFunction.MainInterface);
        _presetHelper?.RefreshPreset();
    }

    /// <summary>
    /// Has the player data recount the power; the label is redrawn by ShowPower when
    /// EventFightPowerChange is heard.
    /// </summary>
    private static void RaiseFightPowerChange() =>
        Data<RuDataPlayer>()?.RecountFightPower();

    /// <summary>
    /// Accepts a missing widget, so callers need not test for one.
    /// </summary>
    private static void SetVisible(KaUIWidget? widget, bool visible)
    {
        if (widget is not null) widget.Visible = visible;
    }
}
