/*
 * Shows a pop-up that explains skill and equipment effects in four fixed sections: skill, rune,
 * passives and equipment passives. OnInitialize binds the sections and records where the window
 * parts stand; OnShow then reads ShowCmd and goes to ShowTexts for ready strings or to ShowCommand
 * for a number list, and hides the panel for anything else. Both paths write their lines through
 * FillSection. A completed fill starts a delayed call to OnUITabelExcute, which lays out the
 * tables and sets IsLaidOut, so the layout is not ready when OnShow returns.
 */
using Game.VirtualServer;
using System.Globalization;
using Engine.Ui;
using Game.Core.Bag;
using Game.Core.Player;

namespace Game.Features.Friend;

/// <summary>
/// Describes a main skill, its rune, the passive skills and the equipment passives that apply, in up to four
/// sections. The command is a list of integers led by a <see cref="SkillDesType"/>, or a list of ready texts.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelPassiveDes, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelPassiveDes(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// Plain integers, because a caller puts one of them first in the List&lt;int&gt; command; the
    /// player detail page sends them followed by a skill and its rune, or by a single passive id.
    /// </summary>
    public const int ModeMainSkill = (int)SkillDesType.OtherEquipRolePassive, ModePassive = (int)SkillDesType.Passive;

    /// <summary>
    /// The numbers are part of the command format, since command[0] is cast straight to this type;
    /// renumbering changes what existing commands mean. The rest depends on the mode: [2, skill,
    /// rune] and [3, skill, rune] describe a skill, [1, preset] the passives of that preset, [4,
    /// passive] a single passive, and [0] needs nothing more.
    /// </summary>
    public enum SkillDesType
    {
        EquipPassive = 0,
        EquipRolePassive = 1,
        Active = 2,
        OtherEquipRolePassive = 3,
        Passive = 4,
    }

    /// <summary>One section: a heading over a table of lines copied from its template.</summary>
    public sealed class PassiveItemInfo : KaUIPart
    {
        [KaWidget("LabelItem")] private KaUILabel? _labelItem;
        [KaWidget("Table")] private GameObject? _tabelItem;
        [KaWidget("ItemTemplate")] private GameObject? _itemTemplate;

        /// <summary>
        /// Set on binding, so it stays null for a section whose node the panel lacks; that is why
        /// callers test it before showing or hiding the section.
        /// </summary>
        private GameObject? _itemGo;

        /// <summary>
        /// A pool that grows and does not shrink. Entries from ShownLines onward are hidden but
        /// keep their old text.
        /// </summary>
        public readonly List<PassiveDescItemInfo> DescItems = new();
        public int ShownLines;

        /// <summary>The section's node; none when the panel lacks it.</summary>
        public GameObject? ItemGo => _itemGo;
        public KaUILabel? LabelItem => _labelItem;
        public GameObject? TabelItem => _tabelItem;
        public GameObject? ItemTemplate => _itemTemplate;

        protected override void OnBound() => _itemGo = Node;
    }

    /// <summary>One line of a section.</summary>
    public sealed class PassiveDescItemInfo : KaUIPart
    {
        [KaWidget("LabelDesc")] private KaUILabel? _labelDesc;
        [KaWidget("Line")] private GameObject? _spriteLine;

        public GameObject ItemGo => Node;
        public KaUILabel? LabelDesc => _labelDesc;
        public GameObject? SpriteLine => _spriteLine;
    }

    private const int SectionCount = 4;
    // Ready texts come from the try-on page, whose list stands further right than the skill and bag pages' lists: there
    // the window stands this much further right, its right edge over the page's side tabs and its left edge between
    // the hero's slots and the Passives button, so it cuts none of the page's words.
    private const float TryOnShift = 70f;
    private static readonly string[] WindowParts = ["Container", "Title", "BtnClose", "DesContent", "LabelEmpty"];
    /// <summary>
    /// Home is the local position found at initialization, before any shift is applied.
    /// </summary>
    private readonly List<(Transform Part, Vector3 Home)> _window = [];
    /// <summary>
    /// Sort key for a passive whose first strengthened skill is not in the profession's lists; it
    /// lies beyond the 1000 given to passives that strengthen nothing.
    /// </summary>
    private const int UnknownOrder = int.MaxValue;
    /// <summary>
    /// The index gives the role: 0 skill, 1 rune, 2 passives, 3 equipment passives, bound to the
    /// nodes Item1 to Item4. The length must match SectionCount, which bounds the binding loop.
    /// </summary>
    private readonly PassiveItemInfo[] _passiveItems = [new(), new(), new(), new()];
    [KaWidget("DesContent")] private KaUIScrollList? _scrollList;
    [KaWidget("Table", Under = "DesContent")] private GameObject? _table;
    [KaWidget("Mask")] private GameObject? _bgEl;
    [KaWidget("Title")] private KaUILabel? _labelTitle;
    [KaWidget("LabelEmpty")] private KaUILabel? _labelEmpty;
    [KaWidget("BtnClose")] private KaUIButton? _btnClose;
    private RuCfgSkillNew? _cfgSkill;
    private RuCfgPassiveSkill? _cfgPassive;
    private RuDataPlayer? _dataPlayer;
    private RuDataBag? _dataBag;
    private KaDelayFrame? _delayFrame;

    public IReadOnlyList<PassiveItemInfo> Sections => _passiveItems;
    public string Title => _labelTitle?.Text ?? "";
    /// <summary>
    /// False from the start of OnShow until the delayed layout has run, so positions read earlier
    /// may be stale.
    /// </summary>
    public bool IsLaidOut { get; private set; }

    /// <summary>The texts of a section's shown lines, none when the section is hidden.</summary>
    public IReadOnlyList<string> Lines(int section)
    {
        var item = _passiveItems[section];
        if (item.ItemGo is not { ActiveSelf: true }) return [];
        // A section filled with five lines and later with two still holds five line objects, so
        // the pool is cut to ShownLines.
        return [.. item.DescItems.Take(item.ShownLines).Select(d => d.LabelDesc?.Text ?? "")];
    }

    protected override void OnInitialize()
    {
        if (_bgEl is not null) UiEventListener.Get(_bgEl).Click = _ => Hide();
        _btnClose?.AddListener(_ => Hide());
        // The sections are numbered from 1.
        for (int i = 0; i < SectionCount; i++)
            if (Child("Item" + (i + 1).ToString(CultureInfo.InvariantCulture)) is { } section) _passiveItems[i].Bind(section);
        foreach (var name in WindowParts)
            if (Child(name) is { } part) _window.Add((part, part.LocalPosition));
        // OnUpdate has to keep ticking this counter, or a layout requested with Begin would not
        // run.
        _delayFrame = new KaDelayFrame(1, OnUITabelExcute);
        var game = KaGame.Instance;
        _cfgSkill = Table<RuCfgSkillNew>();
        _cfgPassive = Table<RuCfgPassiveSkill>();
        _dataPlayer = Data<RuDataPlayer>();
        _dataBag = Data<RuDataBag>();
    }

    protected override bool TakesEscape => true;

    protected override void OnUpdate() => _delayFrame?.Update();

    protected override void OnShow()
    {
        IsLaidOut = false;
        // The shift is added to the stored home and not to the current position, so repeated
        // showings do not add up, and a number list puts the parts back with a shift of 0.
        foreach (var (part, home) in _window) part.LocalPosition = home + new Vector3(ShowCmd is List<string> ? TryOnShift : 0f, 0f, 0f);
        switch (ShowCmd)
        {
            case List<string> texts:
                ShowTexts(texts);
                break;
            // An empty number list fails the Count test and falls to the default case, so
            // ShowCommand can read command[0] without checking.
            case List<int> { Count: > 0 } command:
                ShowCommand(command);
                break;
            default:
                Hide();
                break;
        }
    }

    private void ShowTexts(List<string> texts)
    {
        // Hidden first, because this path fills at most the last section. An empty list leaves the
        // four hidden, and the layout step then shows the empty label.
        foreach (var item in _passiveItems) item.ItemGo?.SetActive(false);
        // The window is made anew for each showing, so its title would otherwise be the layout's own placeholder.
        _labelTitle?.Text = RuUITools.GetLanguage("UIPassiveDes_EquipEffect");
        if (texts.Count > 0) FillSection(3, "UIFashion_Eqauip", texts);
        _delayFrame?.Begin();
    }

    private void ShowCommand(List<int> command)
    {
        var mode = (SkillDesType)command[0];
        var viewed = Data<RuDataFriend>()?.ViewPlayerInfo;
        // The viewed-player mode needs a record with a real profession; a missing record fails the
        // pattern too. Leaving here matters, because a null "other" below means the hero, whose
        // own passives would then be shown instead.
        if (mode == SkillDesType.OtherEquipRolePassive && viewed is not { Prof: not RuCharJob.None })
        {
            KaDebug.LogError(RuUIPanelPlayerDetail.DataErrorLog);
            Hide();
            return;
        }
        var other = mode == SkillDesType.OtherEquipRolePassive ? viewed : null;
        // EquipRolePassive may name a preset as its second number; otherwise the preset in use on
        // the main interface applies, or 0 when there is no bag data.
        int preset = mode == SkillDesType.EquipRolePassive && command.Count > 1 ? command[1] : _dataBag?.GetPresetIndex(RuPresetFunction.MainInterface) ?? 0;
        bool isSkill = mode is SkillDesType.Active or SkillDesType.OtherEquipRolePassive;
        // Both ids need the full three-number command. A shorter one leaves them at 0, and
        // ShowSkillSections then hides the first two sections.
        int skillId = isSkill && command.Count >= 3 ? command[1] : 0;
        int runeIndex = isSkill && command.Count >= 3 ? command[2] : 0;
        // A click on the mask closes the panel, so that way of closing is absent in Active mode.
        _bgEl?.SetActive(mode != SkillDesType.Active);
        if (_labelTitle is not null)
            _labelTitle.Text = RuUITools.GetLanguage(mode switch
            {
                SkillDesType.EquipPassive => "UIPassiveDes_EquipEffect",
                SkillDesType.Active or SkillDesType.OtherEquipRolePassive => "UIPassiveDes_SkillEffect",
                _ => "UIPassiveDes_PassiveEffect",
            });
        if (_btnClose is not null) _btnClose.Visible = mode is SkillDesType.EquipPassive or SkillDesType.EquipRolePassive;

        ShowSkillSections(isSkill, skillId, runeIndex);
        if (mode == SkillDesType.EquipPassive) _passiveItems[2].ItemGo?.SetActive(false);
        else
        {
            // The ids come from the command, from the viewed player's filled slots, or from the
            // hero's preset, in that order of choice. Viewed slots that are null or hold an id
            // below 1 are dropped.
            var passives = mode == SkillDesType.Passive ? (command.Count > 1 ? [command[1]] : [])
                : other is not null ? [.. other.SkillPage.PassiveSkills.Where(p => p is { PassiveId: >= 1 }).Select(p => p!.PassiveId)]
                : _dataPlayer?.GetPassiveSkills(preset) ?? [];
            // Here isSkill acts as the filter: a skill command keeps the passives that strengthen
            // skillId, while the other modes keep the whole list.
            var lines = Ordered(passives, isSkill, skillId).Select(id => PassiveLine(id, _cfgPassive?.TryGetTab(id)?.Name)).ToList();
            FillOrHide(2, "UIPassiveDes_PassiveItem", lines, isSkill);
        }
        var equipPassives = mode == SkillDesType.Passive ? []
            : other is not null ? VSPlayerData.GetEquipPassiveSkill([.. other.EquipsInfoList])
            : RuDataPlayer.GetLocalPlayerEquipPassiveSkill(preset);
        // The worn pieces supply names, not ids: each equipment passive is labelled with the item
        // or set that grants it.
        var worn = other is not null ? [.. other.EquipsInfoList] : _dataBag?.GetCurRoleEquips(RuPresetFunction.MainInterface) ?? [];
        var equipLines = Ordered(equipPassives, isSkill, skillId).Select(id => PassiveLine(id, EquipNameOf(id, worn))).ToList();
        FillOrHide(3, "UIPassiveDes_EquipItem", equipLines, isSkill);
        _delayFrame?.Begin();
    }

    private void ShowSkillSections(bool isSkill, int skillId, int runeIndex)
    {
        if (!isSkill || skillId < 1)
        {
            _passiveItems[0].ItemGo?.SetActive(false);
            _passiveItems[1].ItemGo?.SetActive(false);
            return;
        }
        _passiveItems[0].ItemGo?.SetActive(true);
        if (RuCfgSkillNew.GetSkillTab(skillId, runeIndex) is not { } row) return;
        FillSection(0, "UIPassiveDes_SkillItem", [Line(row.Name, row.SkillDesc)]);
        // A rune index below 1 means no rune is chosen; the section still appears, with the
        // "empty" text under its heading.
        FillSection(1, "UIPassiveDes_RuneItem", [runeIndex < 1 ? Empty() : Line(row.RuneName, row.RuneDesc)]);
    }

    /// <summary>
    /// With no lines, a skill command keeps the heading and shows one "empty" line, so the reader
    /// sees that nothing strengthens the skill; the other modes hide the section.
    /// </summary>
    private void FillOrHide(int section, string headingKey, List<string> lines, bool isSkill)
    {
        if (lines.Count == 0 && !isSkill)
        {
            _passiveItems[section].ItemGo?.SetActive(false);
            return;
        }
        FillSection(section, headingKey, lines.Count == 0 ? [Empty()] : lines);
    }

    /// <summary>
    /// The caller supplies the name because a passive carries its own table name and an equipment
    /// passive that of its item or set. An id without a table row gives an empty line and is not
    /// dropped.
    /// </summary>
    private string PassiveLine(int id, string? name) =>
        _cfgPassive?.TryGetTab(id) is { } row ? Line(name ?? "", row.SkillDesc) : "";

    /// <summary>
    /// The name is coloured before it enters the language template, so its brown sits inside the
    /// outer colour that covers the rest of the line.
    /// </summary>
    private static string Line(string name, string desc) =>
        RuUITools.AddFontColor(RuUITools.GetLanguage("UIPassiveDes_ItemDiv", RuUITools.AddFontColor(name, RuUIFontColor.Brown), desc), RuUIFontColor.YBrown);

    private static string Empty() => RuUITools.AddFontColor(RuUITools.GetLanguage("UI_Empty"), RuUIFontColor.YBrown);

    /// <summary>
    /// Passives in the order of the skills they strengthen (general, damage, aid), those strengthening none or an
    /// unlisted skill last, ties by id; for a skill only those strengthening it stay.
    /// </summary>
    public List<int> Ordered(List<int> passives, bool onlyEnhancing, int skillId)
    {
        // Key 0 stands for a passive that strengthens no skill. Its 1000 puts it behind the listed
        // skills while the three lists hold at most 1000 entries together, and ahead of
        // UnknownOrder.
        var order = new Dictionary<int, int> { [0] = 1000 };
        if (_dataPlayer is { } player && Table<RuCfgPlayerRuleInfo>()?.TryGetTab((int)player.Prof) is { } rule)
        {
            int position = 0;
            // TryAdd keeps the first position of a repeated id while the counter still moves on:
            // the lists [11], [21, 11] and [31] give 11 place 0, 21 place 1 and 31 place 3.
            foreach (int id in rule.GeneralSkill.Concat(rule.DamageSkill).Concat(rule.AidSkill)) order.TryAdd(id, position++);
        }
        // The first strengthened skill alone sets the key. A passive with no row or an empty list
        // takes key 0, and so 1000.
        int Key(int id) => order.GetValueOrDefault(_cfgPassive?.TryGetTab(id) is { EnhanSkills: [var first, ..] } ? first : 0, UnknownOrder);
        var sorted = passives.OrderBy(Key).ThenBy(id => id).ToList();
        // The filter searches the whole list, unlike the sort key: a passive strengthening [21,
        // 22] is sorted by 21 yet stays for skill 22. With skillId 0 from a short command, a
        // passive stays if its list contains 0.
        if (onlyEnhancing) sorted.RemoveAll(id => _cfgPassive?.TryGetTab(id) is not { EnhanSkills.Count: > 0 } row || !row.EnhanSkills.Contains(skillId));
        return sorted;
    }

    /// <summary>The worn item whose own special passive this is, else the worn set that grants it; the item's own passive wins.</summary>
    private static string EquipNameOf(int passiveId, IEnumerable<RuNetstEquipsInfo?> wornEquips)
    {
        var equipment = Table<RuCfgEquipment>();
        var sets = Table<RuCfgEquipSet>();
        // The scan follows the worn order and stops at the first piece that matches, testing that
        // piece's own passive before its set.
        foreach (var worn in wornEquips)
        {
            if (worn is null || equipment?.TryGetTab(worn.Tableid) is not { } row) continue;
            if (equipment.GetSpecailId(worn.Tableid, worn.AttrGroup) == passiveId) return row.Name ?? "";
            if (row.SeriesId > 0 && sets?.TryGetTab(row.SeriesId) is { } set && set.SetEffectInfos?.Any(e => e.PassiveSkillId == passiveId) == true) return set.Name ?? "";
        }
        return "";
    }

    /// <summary>
    /// Makes line objects from the template when the pool is too small and reuses those already
    /// made. ShownLines is set last, once the texts are in place.
    /// </summary>
    private void FillSection(int section, string headingKey, IReadOnlyList<string> texts)
    {
        var item = _passiveItems[section];
        item.ItemGo?.SetActive(true);
        if (item.LabelItem is not null) item.LabelItem.Text = RuUITools.GetLanguage(headingKey);
        for (int i = 0; i < texts.Count; i++)
        {
            if (i >= item.DescItems.Count)
            {
                if (item.TabelItem is null || item.ItemTemplate is null) return;
                var made = new PassiveDescItemInfo();
                made.Bind(UiHierarchy.AddChild(item.TabelItem, item.ItemTemplate).Transform);
                item.DescItems.Add(made);
            }
            var line = item.DescItems[i];
            line.ItemGo.SetActive(true);
            if (line.LabelDesc is not null) line.LabelDesc.Text = texts[i];
            // The separator is drawn between lines, so the last has none: of three lines, the
            // first two show it.
            line.SpriteLine?.SetActive(i < texts.Count - 1);
        }
        // Lines left from a longer earlier fill are hidden, or their old texts would show below
        // the new ones.
        for (int i = texts.Count; i < item.DescItems.Count; i++) item.DescItems[i].ItemGo.SetActive(false);
        item.ShownLines = texts.Count;
    }

    /// <summary>Whether the window says in words that no effect applies, every section being hidden.</summary>
    public bool ShowsEmpty => _labelEmpty?.Visible == true;

    private void OnUITabelExcute()
    {
        // Read after the fill, when the sections have their final state; a section without a node
        // counts as hidden.
        _labelEmpty?.Visible = _passiveItems.All(item => item.ItemGo is not { ActiveSelf: true });
        _scrollList?.Reposition();
        // The tables inside the sections are placed before the outer table, so the outer pass
        // works on sections whose lines are already set.
        foreach (var item in _passiveItems) item.TabelItem?.GetComponent<UiTable>()?.Reposition();
        _table?.GetComponent<UiTable>()?.Reposition();
        IsLaidOut = true;
    }

    private void Hide() => KaGame.Instance.UIManager.Hide(PanelType);
}
