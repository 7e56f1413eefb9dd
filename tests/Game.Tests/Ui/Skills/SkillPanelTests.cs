/*
 * Drives the skill panel as a player would and checks what it draws, what it sends and what it
 * refuses. xUnit builds a new instance for each test case, so the constructor and Dispose wrap
 * every case with its own fixture, hero and bag. A test first changes the hero's data, then opens
 * the panel with Show, acts through Tap or the panel's own handlers, steps the host so that
 * animations and routines run, and compares controls, toasts or sent messages. Tests that check
 * messages call Sent once before acting, because that first call puts the gate on the network
 * manager.
 */
using Engine.Ui;
using Game.Config;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Ui;
using Game.Tests.Core.Player;
using Game.Tests.Ui.Tips;
using Game.Ui;
using Game.Ui.Demos;
using Game.Ui.Skills;

namespace Game.Tests.Ui.Skills;

/// <summary>The skill panel over the packaged skill tables, for the demo's level-20 monk (slots 0 to 2 filled, 3 and 4 open and empty).</summary>
public sealed partial class SkillPanelTests : IDisposable
{
    /// <summary>
    /// UIManager takes panel ids as int, so the enum value is cast once here.
    /// </summary>
    private const int Panel = (int)RuUIPanelType.UIPanelSkill;
    /// <summary>A staff whose top grade grants Tiger's Focus, the passive that strengthens Tiger Strike (10201).</summary>
    private const int FocusStaff = 1001;
    /// <summary>
    /// The fixture is given the config tables to use, and the equipment file is replaced by a
    /// single row: id 1001, type 7, spacialAtt 102. That row ties the staff to passive 102, which
    /// the worn-equipment test counts.
    /// </summary>
    private readonly TipsFixture _f = new(true, [RuCfgSkillNew.Id, RuCfgPassiveSkill.Id, RuCfgPlayerRuleInfo.Id, RuCfgOpenLevel.Id, RuCfgEquipment.Id, RuCfgEquipAttr.Id],
        [("Config/Equipment.txt", Resources.TempContent.Table("id type spacialAtt", $"{FocusStaff} 7 102"))]);
    private readonly RuDataPlayer _player;
    private readonly RuDataBag _bag;
    /// <summary>
    /// Stays null until Sent is first called, so tests that never look at messages run without a
    /// gate.
    /// </summary>
    private LogicGate? _gate;

    public SkillPanelTests()
    {
        _player = _f.Add(new RuDataPlayer());
        _bag = _f.Add(new RuDataBag());
        RuUIDemoSkill.FillHero(_player);
        // Every test starts with no new active skill and adds the ids it needs. An id left here
        // would make the panel scroll to that skill and open its drawer on opening, which would
        // disturb the drawer and scroll tests.
        _player.NewActiveSkillIds.Clear();
        _f.Game.UIManager.LoadResidentAtlas(RuUIDemoSkill.SkillAtlas);
        _f.Host.Step(2);
    }

    public void Dispose()
    {
        // The gate was built on the fixture's network manager, so it goes before the fixture does.
        _gate?.Dispose();
        _f.Dispose();
    }

    /// <summary>
    /// The first call creates the gate and later calls reuse it. Call it once before the action
    /// under test, or a message sent earlier finds no gate to record it.
    /// </summary>
    private List<string> Sent() => (_gate ??= new LogicGate(_f.Game.NetManager)).Sent();

    /// <summary>
    /// Showing is not finished when the call returns, so the host is stepped until the manager
    /// reports the panel shown, then once more before its controls are read.
    /// </summary>
    private RuUIPanelSkill Show()
    {
        _f.Game.UIManager.Show(Panel, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow(Panel));
        _f.Host.Step();
        return (RuUIPanelSkill)_f.Game.UIManager.GetPanel(Panel)!;
    }

    private void Hide()
    {
        _f.Game.UIManager.Hide(Panel);
        _f.Host.Step(2);
    }

    /// <summary>
    /// First throws when the list has no such row, so a lookup also checks that the skill is
    /// listed.
    /// </summary>
    private static RuUIPanelSkill.SelActiveSkillItemInfo Row(RuUIPanelSkill panel, int mainSkillId) => panel.ActiveRows.First(r => r.MainSkillId == mainSkillId);

    /// <summary>The panel of a hero on tower floor 40, with the skill's rune drawer pulled out and nothing sent yet.</summary>
    private (RuUIPanelSkill Panel, RuUIPanelSkill.SelActiveSkillItemInfo Row) WithRunesOpen(int mainSkillId)
    {
        // Runes open by tower floor; the demo hero's floor 6 leaves Tiger Strike's third rune
        // entry shut, as it needs floor 10. Floor 40 keeps such a lock from being the reason a
        // rune tap does nothing.
        _player.TowerLevel = 40;
        Sent();
        var panel = Show();
        var row = Row(panel, mainSkillId);
        Tap(row.BtnBg);
        // Long enough for the drawer to finish opening and for the panel to lift the input lock it
        // holds meanwhile.
        _f.StepSeconds(0.6f);
        return (panel, row);
    }

    /// <summary>
    /// Invokes the click handler only while the button is enabled, so a tap on a disabled button
    /// does nothing, as for a player. A missing button or widget throws instead of passing
    /// unnoticed.
    /// </summary>
    private static void Tap(KaUIButton? button)
    {
        var widget = button!.CachedTransform.GameObject.GetComponent<UiButton>()!;
        if (widget.IsEnabled) widget.OnClick.Invoke();
    }

    /// <summary>
    /// Evaluated anew at each read, so it holds the toasts shown up to that moment.
    /// </summary>
    private IEnumerable<string> Toasts => _f.Tips.Toasts.Select(t => t.Tips);

    /// <summary>
    /// The saved main interface preset is index 1, so the panel must open there and count that
    /// page's two passives. Level 15 is below the 20 that opens the second preset, so its lock
    /// stands even while that preset is the one shown. Control names count from one: Lock02 belongs
    /// to preset index 1.
    /// </summary>
    [Fact]
    public void Opening_shows_the_main_interface_preset_with_locks_marks_and_the_passive_count()
    {
        _bag.PresetIndexDic[RuPresetFunction.MainInterface] = 1;
        _player.Level = 15;
        _player.SkillPages[1].PassiveSkills[0] = new Game.Framework.Net.Records.RuNetstPassiveSkill(101);
        _player.SkillPages[1].PassiveSkills[1] = new Game.Framework.Net.Records.RuNetstPassiveSkill(102);
        _player.SkillPages[1].MainSkills[5] = new Game.Framework.Net.Records.RuNetstMainSkill(10301, 0);
        var panel = Show();

        Assert.Equal((1, 0), (panel.PresetIndex, panel.SkillType));
        Assert.True(panel.IsPresetLockShown(1));
        Assert.False(panel.IsPresetLockShown(0));
        Assert.Equal("2", panel.PassiveNum);
        // Page 1 holds no main skill in the shown slots; entry 5 is never shown.
        Assert.All(panel.OwnActiveItems, s => Assert.Equal(0, s.MainSkillId));
        Assert.False(panel.IsMarkSkillShown);
        var lockGo = KaTools.FindChild("Lock02", panel.GetPanelRoot(), false)!.GameObject;
        lockGo.GetComponent<UiEventListener>()!.Click!(lockGo);
        _f.Host.Step();
        Assert.Contains("Preset 2 opens at level 20.", Toasts);
    }

    /// <summary>The preset that wears the staff, none for -1; the first preset's passive count and whether Tiger Strike is marked strengthened.</summary>
    [Theory]
    [InlineData(-1, "1", false)]
    [InlineData(0, "2", true)]
    [InlineData(1, "1", false)]
    public void Passives_granted_by_the_worn_equipment_count_and_strengthen_skills_on_their_own_preset(int wornIn, string count, bool strengthened)
    {
        // Each preset is emptied first, so the staff worn below is the only equipment that can
        // grant a passive.
        for (int preset = 0; preset < RuDataBag.PresetCount; preset++) _bag.SetPresetEquips(preset, []);
        if (wornIn >= 0) _bag.Wear(wornIn, RuEquipPart.EquipPart_MainWeapon, new Game.Framework.Net.Records.RuNetstEquipsInfo(0, 10, FocusStaff, 1, 20, 1, 0, 0, 100));
        var panel = Show();

        // The shown preset is 0, whose page holds one passive. The staff worn there adds 102 and
        // gives "2"; worn on preset 1 it must leave this count at "1".
        Assert.Equal(count, panel.PassiveNum);
        Assert.Equal(strengthened, panel.OwnActiveItems[1].IconPassiveEffect!.IsActive);
        Assert.Equal(strengthened, Row(panel, 10201).IconPassiveEffect!.IsActive);
        // Tiger's Focus strengthens 10201 only, so the neighbouring skill stays unmarked whichever
        // preset wears the staff.
        Assert.False(Row(panel, 10202).IconPassiveEffect!.IsActive);
    }

    /// <summary>
    /// A missing sprite and a hidden one both read as "-", so the expected strings state what is
    /// visible and not what name a hidden sprite still carries.
    /// </summary>
    private static string On(KaUISprite? sprite) => sprite is { IsActive: true } ? sprite.GetSpriteName() : "-";

    /// <summary>
    /// Flattens a whole strip into one line, so that a single comparison covers every slot and a
    /// control left over from the preset drawn before shows up. Type 0 reads the active slots, any
    /// other value the passive ones.
    /// </summary>
    private static string Drawn(RuUIPanelSkill panel, int type) => type == 0
        ? string.Join(" | ", panel.OwnActiveItems.Select(s => $"{s.MainSkillId} {On(s.IconSkill)} {On(s.IconRune)} lock {On(s.IconLock)} mark {On(s.IconMark)} fx {On(s.IconPassiveEffect)}"))
        : string.Join(" | ", panel.OwnPassiveItems.Select(s => $"{s.PassiveId} {On(s.IconSkill)} lock {On(s.IconLock)} mark {On(s.IconMark)}"));

    // The own slots are drawn again for each preset: a filled page, then an empty one over it, then the filled one again.
    [Theory]
    [InlineData(0, "UISkill_OwnActiveSkill", "ActiveContent",
        "10101 skill_monk_general rune_monk_general_0 lock - mark - fx - | 10201 skill_monk_201 rune_monk_201_1 lock - mark - fx ui_jineng_effect | 10202 skill_monk_202 rune_monk_202_0 lock - mark - fx - | 0 - - lock - mark ui_jineng_mark fx - | 0 - - lock - mark ui_jineng_mark fx -",
        "0 - - lock - mark ui_jineng_mark fx - | 0 - - lock - mark ui_jineng_mark fx - | 0 - - lock - mark ui_jineng_mark fx - | 0 - - lock - mark ui_jineng_mark fx - | 0 - - lock - mark ui_jineng_mark fx -")]
    [InlineData(1, "UISKill_OwnPassiveSkill", "PassiveContent",
        "101 passive_101 lock - mark - | 102 passive_102 lock - mark - | 0 - lock ui_jineng_suo mark - | 0 - lock ui_jineng_suo mark - | 0 - lock ui_jineng_suo mark -",
        "0 - lock - mark ui_jineng_mark | 0 - lock - mark ui_jineng_mark | 0 - lock ui_jineng_suo mark - | 0 - lock ui_jineng_suo mark - | 0 - lock ui_jineng_suo mark -")]
    public void Each_preset_redraws_every_own_slot_of_the_shown_tab(int type, string title, string content, string filled, string empty)
    {
        // Tiger's Focus strengthens Tiger Strike (10201).
        _player.SkillPages[0].PassiveSkills[1] = new Game.Framework.Net.Records.RuNetstPassiveSkill(102);
        var panel = Show();
        panel.SelectSkillType(type);
        _f.Host.Step();
        var root = panel.GetPanelRoot();
        Assert.Equal(RuUITools.GetLanguage(title), KaTools.FindChild("LabelTitle", root, false)!.GameObject.GetComponent<UiLabel>()!.Text);
        Assert.True(KaTools.FindChild("SkillBg", root, false)!.Find(content)!.GameObject.ActiveSelf);
        Assert.False(KaTools.FindChild("SkillBg", root, false)!.Find(type == 0 ? "PassiveContent" : "ActiveContent")!.GameObject.ActiveSelf);
        // Taken as text before the preset changes: the slot objects are redrawn in place, so
        // reading them later would give the newer state.
        var first = Drawn(panel, type);
        panel.SelectPreset(1);
        _f.Host.Step();
        var second = Drawn(panel, type);
        panel.SelectPreset(0);
        _f.Host.Step();
        Assert.Equal((filled, empty, filled), (first, second, Drawn(panel, type)));
    }

    /// <summary>
    /// The handler is called directly because the lock no longer stands at level 20. It has to
    /// check the level itself: 19 brings the toast, 20 brings none.
    /// </summary>
    [Theory]
    [InlineData(19, true)]
    [InlineData(20, false)]
    public void A_preset_lock_tells_its_opening_level_only_below_it(int level, bool told)
    {
        _player.Level = level;
        var panel = Show();
        panel.OnLockPreset(KaTools.FindChild("Lock02", panel.GetPanelRoot(), false)!.GameObject);
        Assert.Equal(told, Toasts.Contains("Preset 2 opens at level 20."));
    }

    /// <summary>
    /// With no rune data for any main skill, the panel must still build its rows and must not log
    /// the error line kept for impossible cases.
    /// </summary>
    [Fact]
    public void A_hero_whose_skill_information_never_came_shows_the_rows_without_a_fault_line()
    {
        _player.MainSkillRunes.Clear();
        var panel = Show();
        Assert.NotEmpty(panel.ActiveRows);
        Assert.DoesNotContain(_f.Log.Errors, e => e.Contains("Never Get Here"));
    }

    [Fact]
    public void Rows_show_names_gates_and_new_marks()
    {
        _player.NewActiveSkillIds.Clear();
        // 10211 is the id of a rune of Tiger Strike and not of a main skill, so it marks both that
        // rune and the row holding it. 10202 is a main skill.
        _player.NewActiveSkillIds.AddRange([10211, 10202]);
        var panel = Show();

        var tiger = Row(panel, 10201);
        Assert.Equal("Tiger Strike", tiger.LabelName!.Text);
        Assert.True(tiger.IconNew!.IsActive);
        Assert.True(tiger.SkillRunes[1].IconNew!.IsActive);
        Assert.False(tiger.SkillRunes[0].IconNew!.IsActive);
        // The main skill's own id marks only the skill row.
        var kick = Row(panel, 10202);
        Assert.True(kick.IconNew!.IsActive);
        Assert.All(kick.SkillRunes.Take(3), r => Assert.False(r.IconNew!.IsActive));
        // Tower floor 6: Tiger Strike's second rune needs floor 10.
        Assert.True(tiger.SkillRunes[2].LockIcon!.IsActive);
        Assert.Equal("Tower floor 10", tiger.SkillRunes[2].LabelLock!.Text);
        Assert.False(tiger.SkillRunes[1].LockIcon!.IsActive);
        Assert.Equal(1, tiger.SkillIndex);
        // The new skill is brought whole to the view's top, its row saying its kind.
        _f.StepSeconds(2f);
        float top = KaUIFind.Node("ScrollViewActive", panel.GetPanelRoot())!.GetComponent<UiPanel>()!.EffectiveClipRect.YMax;
        var frame = tiger.BtnBg!.CachedTransform!.GameObject.GetComponent<UiWidget>()!.WorldRect;
        // WorldRect and the clip rectangle are compared at their upper edges; a difference within
        // the layout slack counts as standing at the top.
        Assert.InRange(top - frame.YMax, -UiLayoutLimits.Slack, UiLayoutLimits.Slack);
        Assert.Equal(("General", "Damage", "Aid"), (Row(panel, 10101).LabelKind!.Text, tiger.LabelKind!.Text, Row(panel, 10301).LabelKind!.Text));
        // Nothing tapped this row: bringing a new skill into view also opens its drawer.
        Assert.True(tiger.IsShow);
        var fury = tiger.SkillRunes[1];
        Assert.Equal(("rune_monk_201_1", "[1c2832]Deals more damage.[-]"), (fury.IconRune!.GetSpriteName(), fury.LabelDesc!.Text));
        Assert.Equal([false, false, true], tiger.SkillRunes.Take(3).Select(r => r.LabelLock!.IsActive));
    }

    [Fact]
    public void The_active_rows_stand_where_the_scroll_targets_reckon_them()
    {
        // The targets bring a row to the top of the view from its place reckoned by its row; the table must
        // place the rows so, or a chosen row's frame would stand cut at the view's edge.
        var panel = Show();
        Engine.Transform list = KaUIFind.Node("ScrollViewActive", panel.GetPanelRoot())!.Transform!;
        // Measures the row's upper edge in the list's own space, so the scroll position does not
        // enter into it.
        float Top(RuUIPanelSkill.SelActiveSkillItemInfo row) => UiBounds.Relative(list, row.BtnBg!.CachedTransform!)!.Value.YMax;
        var rows = panel.ActiveRows.OrderBy(r => r.SkillIndex).ToList();
        // Guards the test itself. With fewer than three rows, or rows of a single type, the
        // spacing check below would prove little about a list that mixes types.
        Assert.True(rows.Count >= 3 && rows.Select(r => r.ActiveSkillType).Distinct().Count() >= 2);
        foreach (var row in rows.Skip(1))
        {
            // The distance is the difference in row index times the pitch, so a row two places
            // after the first must stand two pitches lower. Y grows upwards, which is why the
            // later row's top is subtracted from the first one's.
            float reckoned = (row.SkillIndex - rows[0].SkillIndex) * RuUIPanelSkill.ActiveRowPitch;
            Assert.Equal(reckoned, Top(rows[0]) - Top(row), 1f);
        }
    }

    /// <summary>
    /// Around the levels that open preset 2 (20), the passive page (15), passive slot 2 and Calm Mind (both 20): each
    /// lock stands below its level and is gone at it.
    /// </summary>
    [Theory]
    [InlineData(14)]
    [InlineData(15)]
    [InlineData(19)]
    [InlineData(20)]
    public void Every_lock_opens_at_its_level_and_the_passive_tab_shows_marks_flags_and_the_strip(int level)
    {
        _player.Level = level;
        _player.NewPassiveSkillIds.Add(102);
        var panel = Show();
        Assert.Equal(level < 20, panel.IsPresetLockShown(1));
        Assert.Equal(level < 15, KaUIFind.Node("LockPassive", panel.GetPanelRoot())!.ActiveSelf);
        if (level < 15) Assert.Equal("15", KaUIFind.Node("LabelPassiveLevel", panel.GetPanelRoot())!.GetComponent<UiLabel>()!.Text);

        // Called directly, so the tab also opens at level 14 while its lock stands. That lets the
        // slots and rows be checked at all four levels.
        panel.SelectSkillType(1);
        _f.Host.Step(2);
        Assert.Equal("Equipped passives", KaUIFind.Node("LabelTitle", panel.GetPanelRoot())!.GetComponent<UiLabel>()!.Text);
        var strip = panel.OwnPassiveItems;
        Assert.True(strip[0].IconSkill!.IsActive);
        Assert.Equal(101, strip[0].PassiveId);
        Assert.False(strip[0].IconMark!.IsActive);
        // The second slot is empty on this page: below 20 it shows the lock, and from 20 the mark
        // of an open slot waiting for a skill. The two must never show together.
        Assert.Equal((level < 20, level >= 20), (strip[1].IconLock!.IsActive, strip[1].IconMark!.IsActive));
        if (level < 20) Assert.Equal("Lv 20", strip[1].LabelLevel!.Text);

        // ToDictionary throws on a repeated key, so this also checks that no passive is listed
        // twice.
        var rows = panel.PassiveRows.ToDictionary(r => r.PassiveSkillId);
        Assert.Equal([101, 102, 103], rows.Keys.Order());
        Assert.Equal(level < 20, rows[103].IconLock!.IsActive);
        if (level < 20) Assert.Equal("Lv 20", rows[103].LabelLevel!.Text);
        Assert.False(rows[102].IconLock!.IsActive);
        // Sorted by id so that the flags line up with 101, 102 and 103: only 102 was put among the
        // new ones, and only 101 is equipped.
        Assert.Equal([false, true, false], rows.Values.OrderBy(r => r.PassiveSkillId).Select(r => r.IconNew!.IsActive));
        Assert.Equal([true, false, false], rows.Values.OrderBy(r => r.PassiveSkillId).Select(r => r.IconEquipFlg!.IsActive));
        Assert.Equal("Tiger's Focus", rows[102].LabelName!.Text);
        Assert.Equal("passive_102", rows[102].IconSkill!.GetSpriteName());
        Assert.Matches(@"^\[1c2832\].+\[-\]$", rows[102].LabelDesc!.Text);
    }

    /// <summary>Around level 12, which opens the fifth active slot: the slot's lock, its mark and the marks it lights.</summary>
    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    public void The_last_active_slot_opens_at_its_level_and_lights_the_marks_once_open_and_empty(int level)
    {
        _player.Level = level;
        // Fills the fourth slot so that the fifth is the only one that can be empty. Otherwise the
        // fourth would light the marks at level 11 as well.
        _player.SkillPages[0].MainSkills[3] = new Game.Framework.Net.Records.RuNetstMainSkill(10203, 0);
        var panel = Show();
        var slot = panel.OwnActiveItems[4];
        bool open = level >= 12;
        Assert.Equal((!open, open, !open), (slot.IconLock!.IsActive, slot.IconMark!.IsActive, slot.IsLock));
        if (!open) Assert.Equal("Lv 12", slot.LabelLevel!.Text);
        Assert.False(slot.IconSkill!.IsActive);
        Assert.Equal(open, panel.IsMarkSkillShown);
        // Only the first preset has its mark lit by the open slot; the other two stay dark
        // although their pages are not filled.
        Assert.Equal([open, false, false], Enumerable.Range(0, 3).Select(panel.IsMarkShown));
        Assert.Equal(10203, panel.OwnActiveItems[3].MainSkillId);
        Assert.False(panel.OwnActiveItems[3].IconMark!.IsActive);
        var names = Enumerable.Range(1, 3).Select(n => KaUIFind.Node("LabelPresetName0" + n, panel.GetPanelRoot())!.GetComponent<UiLabel>()!.Text).ToList();
        // The shown preset's name carries one colour tag and the two others another, so the choice
        // is visible in the text itself.
        Assert.StartsWith("[43596b]", names[0]);
        Assert.All(names.Skip(1), n => Assert.StartsWith("[1c2832]", n));
    }

    /// <summary>
    /// Slot 1 holds Tiger Strike. Choosing it must light slot and row, open the drawer and grey the
    /// general skill, which does not fit there; tapping the slot again must undo all of it.
    /// </summary>
    [Fact]
    public void An_own_slot_chosen_first_lights_itself_and_its_skill_greys_what_cannot_go_there_and_a_second_tap_cancels()
    {
        var panel = Show();
        panel.OnClickOwnActiveItem(1);
        _f.StepSeconds(0.6f);
        Assert.Equal((true, 1), (panel.IsSelectOwn, panel.SelectedActiveSlot));
        Assert.Equal([false, true, false, false, false], panel.OwnActiveItems.Select(s => s.IconSel!.IsActive));
        Assert.Equal("Choose a skill on the right for this slot.", panel.EquipTips);
        var tiger = Row(panel, 10201);
        Assert.True(tiger.IconSel!.IsActive && tiger.IsShow);
        // The hero has the rune at index 1 equipped, so the middle row takes the highlighted frame
        // and its neighbours keep the small one.
        Assert.Equal(["ui_jineng_xiao", "ui_jineng_da02", "ui_jineng_xiao"], tiger.SkillRunes.Take(3).Select(r => r.IconBg!.GetSpriteName()));
        var general = Row(panel, 10101);
        Assert.True(general.IsGray);
        Assert.False(Row(panel, 10202).IsGray || Row(panel, 10202).IconSel!.IsActive);
        Assert.Equal([Engine.Ui.UiWidget.GreySignal, Engine.Ui.UiWidget.GreySignal, Engine.Ui.UiWidget.GreySignal],
            new[] { general.IconSkill, general.IconEquipFlag, general.IconLock }.Select(i => i!.GetColor()));
        Assert.True(Face(general.BtnBg) && Face(general.BtnEquip));
        Assert.False(Face(tiger.BtnBg));
        Assert.Contains("ui 503326", _f.Events);
        // A greyed row still takes a press, and says why it cannot go there instead of opening or equipping.
        Assert.True(general.BtnBg!.IsEnabled && general.BtnEquip!.IsEnabled);
        Tap(general.BtnBg);
        Tap(general.BtnEquip);
        _f.StepSeconds(0.6f);
        Assert.Contains(RuUITools.Shown(RuUIPanelSkill.NotForThisSlot), Toasts);
        // The refused presses must leave no trace but the toast: no drawer opened and no cover
        // raised.
        Assert.False(general.IsShow || panel.IsCoverShown);

        panel.OnClickOwnActiveItem(1);
        _f.StepSeconds(0.6f);
        // -1 and the empty text are the panel's state for no chosen slot.
        Assert.Equal((false, -1, ""), (panel.IsSelectOwn, panel.SelectedActiveSlot, panel.EquipTips));
        Assert.All(panel.OwnActiveItems, s => Assert.False(s.IconSel!.IsActive));
        Assert.All(panel.ActiveRows, r => Assert.False(r.IsGray));
        Assert.Equal((true, true), (general.BtnBg!.IsEnabled, general.BtnEquip!.IsEnabled));
        Assert.False(Face(general.BtnBg) || Face(general.BtnEquip));
        Assert.All(new[] { general.IconSkill, general.IconEquipFlag, general.IconLock }, i => Assert.NotEqual(Engine.Ui.UiWidget.GreySignal, i!.GetColor()));
        Assert.False(tiger.IsShow || tiger.IconSel!.IsActive);
        Assert.All(tiger.SkillRunes.Take(3), r => Assert.Equal("ui_jineng_xiao", r.IconBg!.GetSpriteName()));
    }

    /// <summary>
    /// Runs in two halves. At level 19 the second slot and passive 103 are shut; at level 20 both
    /// slots are open and filled, so a lifted skill has to ask for a slot.
    /// </summary>
    [Fact]
    public void On_the_passive_tab_a_slot_holding_the_lifted_skill_only_closes_the_cover_and_another_takes_it()
    {
        _player.SkillPages[0].PassiveSkills[1] = new Game.Framework.Net.Records.RuNetstPassiveSkill(102);
        _player.Level = 19;
        Sent();
        var panel = Show();
        panel.SelectSkillType(1);
        _f.Host.Step(2);
        var rows = panel.PassiveRows.ToDictionary(r => r.PassiveSkillId);
        // The slot of level 20 is still shut, and Calm Mind still locked: its tap lifts nothing.
        Tap(rows[103].BtnBg);
        _f.StepSeconds(1f);
        Assert.False(panel.IsCoverShown);

        // Slot 0 holds 101, so the slot and the row of 101 change frame together while row 102
        // keeps the plain one. The second tap on the slot puts both back.
        panel.OnClickOwnPassiveItem(0);
        Assert.Equal("ui_jineng_da01", panel.OwnPassiveItems[0].IconBg!.GetSpriteName());
        Assert.Equal("ui_jineng_da01", rows[101].IconBg!.GetSpriteName());
        Assert.Equal("ui_jineng_da", rows[102].IconBg!.GetSpriteName());
        Assert.Equal("Choose a skill on the right for this slot.", panel.EquipTips);
        panel.OnClickOwnPassiveItem(0);
        Assert.False(panel.IsSelectOwn);
        Assert.Equal("ui_jineng_da", panel.OwnPassiveItems[0].IconBg!.GetSpriteName());
        Assert.Equal(("ui_jineng_da", ""), (rows[101].IconBg!.GetSpriteName(), panel.EquipTips));

        _player.Level = 20;
        // The level changed while the panel was open. Leaving the tab and coming back draws the
        // locks again, after which the rows are fetched anew.
        panel.SelectSkillType(0);
        panel.SelectSkillType(1);
        _f.Host.Step(2);
        rows = panel.PassiveRows.ToDictionary(r => r.PassiveSkillId);
        // Lifting a skill moves its content under the cover. The first parent is kept to check
        // that the content returns to the same place.
        var home = rows[102].GoSkillContent!.Transform.Parent;
        Tap(rows[102].BtnBg);
        _f.StepSeconds(1f);
        Assert.True(panel.IsCoverShown);
        Assert.Equal("Tap a slot on the left to equip.", panel.EquipTips);
        Assert.Equal("PanelCover", rows[102].GoSkillContent!.Transform.Parent!.GameObject.Name);
        // The open slots take the cover's frame while it stands; the shut ones keep theirs.
        Assert.Equal(["ui_jineng_da0", "ui_jineng_da0"], panel.OwnPassiveItems.Take(2).Select(o => o.IconBg!.GetSpriteName()));
        Assert.DoesNotContain(panel.OwnPassiveItems.Where(o => o.IsLock), o => o.IconBg!.GetSpriteName() == "ui_jineng_da0");
        Assert.Empty(Sent());
        // Slot 1 already holds 102, so there is nothing to change: the cover closes and no message
        // goes out.
        panel.OnClickOwnPassiveItem(1);
        Assert.False(panel.IsCoverShown);
        _f.StepSeconds(1f);
        Assert.Equal(["ui_jineng_da", "ui_jineng_da"], panel.OwnPassiveItems.Take(2).Select(o => o.IconBg!.GetSpriteName()));
        Assert.Same(home, rows[102].GoSkillContent!.Transform.Parent);
        Assert.Empty(Sent());

        Tap(rows[102].BtnBg);
        _f.StepSeconds(1f);
        // Slot 0 holds 101, so here the same skill is a real change and is sent for slot 0.
        panel.OnClickOwnPassiveItem(0);
        Assert.Equal(["1015 000100" + Hex(102)], Sent());
    }

    /// <summary>
    /// Emptying slot 0 and holding the level at 19 gives one open empty slot and at least one
    /// locked one. Neither press may count as choosing a slot; each only brings its toast, the
    /// locked one using its own level label.
    /// </summary>
    [Fact]
    public void A_press_on_an_empty_or_a_locked_passive_slot_says_why()
    {
        _player.SkillPages[0].PassiveSkills[0] = null;
        _player.Level = 19;
        var panel = Show();
        panel.SelectSkillType(1);
        _f.Host.Step(2);
        var empty = panel.OwnPassiveItems.First(static s => !s.IsLock && s.PassiveId < 1);
        var locked = panel.OwnPassiveItems.First(static s => s.IsLock);

        panel.OnClickOwnPassiveItem(empty.Index);
        panel.OnClickOwnPassiveItem(locked.Index);

        Assert.Contains("Choose a skill on the right for this slot.", Toasts);
        Assert.Contains(locked.LabelLevel!.Text, Toasts);
        Assert.False(panel.IsSelectOwn);
    }

    /// <summary>A passive row taken to the first open empty slot, or to the slot chosen first.</summary>
    [Theory]
    [InlineData(false, "1015 000101")]
    [InlineData(true, "1015 000100")]
    public void Equipping_a_passive_sends_the_change_for_the_empty_slot_or_the_chosen_one(bool slotFirst, string sent)
    {
        // Slot 0 is filled and slot 1 is open and empty. Without a choice the skill goes to slot 1
        // and the message ends in 01 before the id; with slot 0 chosen it replaces the skill there
        // and ends in 00.
        Sent();
        var panel = Show();
        panel.SelectSkillType(1);
        _f.Host.Step(2);
        if (slotFirst) panel.OnClickOwnPassiveItem(0);
        Assert.Equal(slotFirst, panel.IsSelectOwn);
        Tap(panel.PassiveRows.First(r => r.PassiveSkillId == 102).BtnBg);
        _f.StepSeconds(1f);
        Assert.True(panel.IsCoverShown);
        Assert.Equal([sent + Hex(102)], Sent());
        // A slot was chosen first, or an empty one takes the skill: no slot is asked for.
        Assert.Equal("", panel.EquipTips);
    }

    /// <summary>
    /// Rune index 1 is the equipped one. Index 2 needs tower floor 10 while the hero stands at 6,
    /// so its icon is drawn at half alpha.
    /// </summary>
    [Fact]
    public void A_rune_row_shows_its_equip_flag_and_a_locked_rune_is_dimmed()
    {
        var panel = Show();
        var runes = Row(panel, 10201).SkillRunes;
        Assert.Equal([false, true, false], runes.Take(3).Select(r => r.IconEquip!.IsActive));
        Assert.Equal([1f, 1f, 0.5f], runes.Take(3).Select(r => r.IconRune!.GetColor().A));
        Assert.Equal(1, runes[1].RuneIndex);
        Assert.Same(Row(panel, 10201), runes[1].ItemInfo);
    }

    [Fact]
    public void The_view_button_names_the_skill_and_rune_to_preview_and_the_passive_button_its_preset()
    {
        var panel = Show();
        // Moves off the preset shown at opening, so that the command checked at the end must come
        // from the current choice.
        panel.SelectPreset(1);
        // This rune is still locked at the hero's floor, and its preview must open all the same.
        Tap(Row(panel, 10201).SkillRunes[2].BtnView);
        Assert.Equal((10201, 2), (_player.ShowMainSkillId, _player.ShowRuneIndex));
        _f.StepUntil(() => _f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelSkillPreview) is not null);
        // The preview is put away before the next button is pressed on the skill panel beneath it.
        _f.Game.UIManager.Hide((int)RuUIPanelType.UIPanelSkillPreview);

        KaUIFind.Node("BtnEquipPassive", panel.GetPanelRoot())!.GetComponent<UiButton>()!.OnClick.Invoke();
        _f.StepUntil(() => _f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelPassiveDes) is not null);
        Assert.Equal([1, 1], (List<int>)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelPassiveDes)!.ShowCmd!);
    }

    [Fact]
    public void A_tap_toggles_a_drawer_and_opening_one_closes_the_other_at_once()
    {
        var panel = Show();
        var first = Row(panel, 10201);
        var second = Row(panel, 10202);

        // The open flag is set by the tap itself, while the lock and the mask stay up until the
        // animation has ended. Reading after one step catches the panel between the two.
        Tap(first.BtnBg);
        _f.Host.Step();
        Assert.True(first.IsShow);
        Assert.True(panel.IsLocked && panel.Mask!.IsShow);
        Assert.Contains("ui 503214", _f.Events);
        // The drawer sits above the list's rows.
        Assert.Equal(panel.PanelDepth + 1, first.PanelRune!.GetComponent<UiPanel>()!.Depth);
        _f.StepSeconds(0.6f);
        Assert.False(panel.IsLocked || panel.Mask.IsShow);
        Assert.Equal(RuUIPanelSkill.RuneOutIdleState, first.AnimRune!.GetCurrentAnimatorStateInfo().Name);

        Tap(second.BtnBg);
        // Checked without stepping the host: the first drawer must turn to closing in the same tap
        // that opens the second.
        Assert.False(first.IsShow);
        Assert.Equal(RuUIPanelSkill.RuneInState, first.AnimRune.GetCurrentAnimatorStateInfo().Name);
        Assert.True(second.IsShow);
        _f.StepSeconds(0.6f);
        Tap(second.BtnBg);
        Assert.False(second.IsShow);
        Assert.True(panel.IsLocked);
        _f.StepSeconds(0.6f);
        Assert.Equal(RuUIPanelSkill.RuneInIdleState, second.AnimRune!.GetCurrentAnimatorStateInfo().Name);
    }

    /// <summary>The main skill to equip, the slot tapped first (-1 none), and the change sent.</summary>
    public static TheoryData<int, int, string> Equips => new()
    {
        { 10203, -1, "1015 000003" + Hex(10203) },
        { 10101, -1, "1015 000000" + Hex(10101) },
        { 10101, 0, "1015 000000" + Hex(10101) },
        // The slot chosen first takes it, though an empty one stands open.
        { 10203, 1, "1015 000001" + Hex(10203) },
    };

    /// <summary>
    /// Writes the id as the four bytes the message carries, lowest byte first on the usual
    /// little-endian machines: 102 gives 66000000 and 10203 gives DB270000. In the expected
    /// messages, the second byte before the id is 00 for a main skill, 01 for a passive and 02 for
    /// a rune; the third is the slot or the rune index.
    /// </summary>
    private static string Hex(int id) => Convert.ToHexString(BitConverter.GetBytes(id));

    /// <summary>
    /// With no slot chosen, 10203 goes to index 3, the first open empty slot, while the general
    /// skill 10101 goes to slot 0 although that is filled. A slot chosen first overrides the
    /// search.
    /// </summary>
    [Theory]
    [MemberData(nameof(Equips))]
    public void Equipping_a_row_sends_the_change_for_the_fitting_slot(int mainSkillId, int slotFirst, string sent)
    {
        Sent();
        var panel = Show();
        if (slotFirst >= 0) panel.OnClickOwnActiveItem(slotFirst);
        // Slot 0 takes skills of type 0 only, so every row of another type must be grey once it is
        // chosen.
        if (slotFirst == 0) Assert.All(panel.ActiveRows.Where(r => r.ActiveSkillType != 0), r => Assert.True(r.IsGray));

        Tap(Row(panel, mainSkillId).BtnEquip);
        _f.StepSeconds(1f);

        // No answer has come to the change, so the cover still stands after a full second.
        Assert.True(panel.IsCoverShown);
        Assert.Equal([sent], Sent());
        Assert.Equal("", panel.EquipTips);
    }

    /// <summary>
    /// Filling slots 3 and 4 leaves no empty slot to fall back on, so the panel has to ask. Skill
    /// 10202 already sits in slot 2, and choosing that slot changes nothing and sends nothing.
    /// </summary>
    [Fact]
    public void With_every_open_slot_taken_the_tip_asks_for_a_slot_and_the_slot_with_the_same_skill_only_closes()
    {
        _player.SkillPages[0].MainSkills[3] = new Game.Framework.Net.Records.RuNetstMainSkill(10203, 0);
        _player.SkillPages[0].MainSkills[4] = new Game.Framework.Net.Records.RuNetstMainSkill(10301, 0);
        Sent();
        var panel = Show();
        Tap(Row(panel, 10202).BtnEquip);
        _f.StepSeconds(1f);
        Assert.True(panel.IsCoverShown, "cover");

        Assert.Equal("Tap a slot on the left to equip.", panel.EquipTips);
        Assert.Empty(Sent());

        panel.OnClickOwnActiveItem(2);
        Assert.False(panel.IsCoverShown);
        Assert.Empty(Sent());
    }

    [Fact]
    public void A_rune_change_on_an_unequipped_skill_sends_type_2()
    {
        // 10203 is in none of the hero's slots, so only its rune choice can change: the message
        // carries kind 02 and rune index 1 in place of a slot.
        var (_, row) = WithRunesOpen(10203);
        Tap(row.SkillRunes[1].BtnBg);
        _f.StepSeconds(1f);
        Assert.Equal(["1015 000201" + Hex(10203)], Sent());
    }

    [Fact]
    public void A_failure_closes_the_cover_and_a_success_refreshes_the_strip_midway()
    {
        var panel = Show();
        Tap(Row(panel, 10203).BtnEquip);
        _f.StepSeconds(1f);
        // The answer is raised by hand as the data event the panel listens for. A failure must
        // take down cover and mask at once, or the second attempt below could not start.
        _player.SendDataEvent(new RuDataPlayer.EventChangeSkillSuccess { IsSuccess = false });
        Assert.False(panel.IsCoverShown);
        Assert.False(panel.Mask!.IsShow);

        Tap(Row(panel, 10203).BtnEquip);
        _f.StepSeconds(1f);
        // The page is changed before the success event, so the data is already new while the strip
        // still shows the old slot. At 0.15 s slot 3 must still read 0, and at 0.4 s it must read
        // 10203.
        _player.SkillPages[0].MainSkills[3] = new Game.Framework.Net.Records.RuNetstMainSkill(10203, 0);
        _player.SendDataEvent(new RuDataPlayer.EventChangeSkillSuccess { IsSuccess = true, SkillIndex = 3 });
        var layer = KaUIFind.Node("PanelAnim", panel.GetPanelRoot())!.GetComponent<UiPanel>()!;
        _f.StepSeconds(0.15f);
        Assert.Equal(0, panel.OwnActiveItems[3].MainSkillId);
        Assert.Equal(1f, layer.Alpha);
        _f.StepSeconds(0.25f);
        Assert.Equal(10203, panel.OwnActiveItems[3].MainSkillId);
        // The flying icon's layer is half faded at 0.35 s of its 0.2 to 0.5 s fade.
        Assert.InRange(layer.Alpha, 0.2f, 0.8f);
        _f.StepSeconds(0.3f);
        Assert.False(panel.IsCoverShown);
    }

    /// <summary>
    /// The first lock starts at 0 s and the second at 3 s. At 6 s the first one's time is over, but
    /// the second holds until 8 s, so the panel is still locked; at 8.2 s it is free. A first timer
    /// that released the shared lock at 5 s would fail the middle check.
    /// </summary>
    [Fact]
    public void Each_lock_counts_its_five_seconds_from_its_own_start()
    {
        var panel = Show();
        panel.PlayChangeSkillSuccess(-1);
        Assert.True(panel.IsLocked);
        _f.StepSeconds(3f);
        panel.PlayChangeSkillSuccess(-1);
        _f.StepSeconds(3f);
        Assert.True(panel.IsLocked);
        _f.StepSeconds(2.2f);
        Assert.False(panel.IsLocked || panel.Mask!.IsShow);
    }

    [Fact]
    public void Hiding_clears_the_new_marks_once_and_stops_only_the_panels_routines()
    {
        int ticks = 0;
        // Runs on the game object and not on the panel, so it stands for routines that hiding the
        // panel must leave alone. It counts one tick each time it is resumed.
        IEnumerator<object?> Counter()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
        _f.Game.StartCoroutine(Counter());
        _player.NewActiveSkillIds.Add(10211);
        var panel = Show();
        Tap(Row(panel, 10201).BtnBg);
        // Hidden straight after the tap, while the drawer's routine is still under way.
        Hide();
        Assert.Empty(_player.NewActiveSkillIds);
        int before = ticks;
        _f.Host.Step(3);
        Assert.True(ticks > before);
        // The drawer's routine was stopped before its end, which would have lifted the lock.
        _f.StepSeconds(1f);
        Assert.True(panel.IsLocked);
    }

    /// <summary>
    /// Does nothing but report a fight in progress, which is the state the equip handlers ask for.
    /// </summary>
    private sealed class FightingBattle : Game.Scene.Battle.RuBattleBase
    {
        public FightingBattle() : base(RuDungeonType.MainCity) => IsInFightState = true;
    }

    [Fact]
    public void In_a_fight_every_equip_tap_is_refused_with_the_hint()
    {
        _player.TowerLevel = 40;
        Sent();
        var panel = Show();
        // Added after the panel is shown, so the fight has to be noticed at the moment of the tap
        // and not only on opening.
        _f.Add(new Game.Scene.Battle.RuDataBattle { Battle = new FightingBattle() });
        var row = Row(panel, 10203);
        Tap(row.BtnBg);
        _f.StepSeconds(0.6f);
        Tap(row.BtnEquip);
        Tap(row.SkillRunes[1].BtnBg);
        panel.SelectSkillType(1);
        Tap(panel.PassiveRows[0].BtnBg);
        _f.StepSeconds(1f);
        Assert.Empty(Sent());
        Assert.False(panel.IsCoverShown);
        // One hint each for the skill, the rune and the passive. Opening the drawer is not an
        // equip tap and adds none.
        Assert.Equal(3, Toasts.Count(t => t == "Skills cannot change during a fight."));
    }

    [Fact]
    public void Escape_is_the_back_button_and_hiding_clears_the_new_marks()
    {
        _player.NewActiveSkillIds.Add(10211);
        Show();
        _f.PressKey(Engine.Input.KeyCode.Escape);
        Assert.False(_f.Game.UIManager.IsShow(Panel));
        Assert.Empty(_player.NewActiveSkillIds);
    }

    [Fact]
    public void A_list_id_that_is_not_a_main_skill_leaves_its_row_empty()
    {
        var panel = Show();
        var row = Row(panel, 10201);
        // Empties the log so that the error found below can only come from the call that follows.
        _f.Log.Clear();
        panel.SetSelActiveItem(10211, row, false);
        Assert.Contains("Never Get Here!!", _f.Log.Errors);
        // The bad id is turned away before the row is touched, so it keeps the skill it had.
        Assert.Equal(10201, row.MainSkillId);
    }

    /// <summary>
    /// Without a rule row there is nothing to list, so both list areas must be hidden and not
    /// merely left empty.
    /// </summary>
    [Fact]
    public void A_profession_without_a_rule_row_shows_no_list()
    {
        _player.Prof = RuCharJob.None;
        var panel = Show();
        Assert.Empty(panel.ActiveRows);
        var root = panel.GetPanelRoot()!;
        Assert.False(root.Find("ScrollViewActive")!.GameObject.ActiveSelf || root.Find("PassiveContent")!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// A slot pressed, or a row's drawer opened, brings the list to that skill: its row stands whole at the view's
    /// top, and nothing of the row before it is left at the edge.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(3, 0)]
    [InlineData(4, 0)]
    [InlineData(-1, 10202)]
    [InlineData(-1, 10203)]
    public void A_skill_brought_to_the_top_leaves_no_row_cut_at_the_lists_edge(int slot, int opened)
    {
        var panel = Show();
        var list = KaUIFind.Node("ScrollViewActive", panel.GetPanelRoot())!;
        // A slot of 0 or more is pressed on the strip; -1 means that the row given by the second
        // value is tapped to open its drawer.
        if (slot >= 0) panel.OnClickOwnActiveItem(slot);
        else Tap(Row(panel, opened).BtnBg);
        _f.StepSeconds(2f);

        float top = list.GetComponent<UiPanel>()!.EffectiveClipRect.YMax;
        foreach (var row in panel.ActiveRows)
        {
            var frame = row.BtnBg!.CachedTransform!.GameObject.GetComponent<UiWidget>()!.WorldRect;
            // A row passes if it lies wholly below the top edge or wholly above it. With the top
            // at 100, a row from 80 to 120 fails both tests when the slack is small, and the
            // message names it.
            Assert.True(frame.YMax <= top + UiLayoutLimits.Slack || frame.YMin >= top, $"row {row.MainSkillId} stands from {frame.YMin} to {frame.YMax} across the list's top at {top}");
        }
    }
}
