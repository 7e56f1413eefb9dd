/*
 * Drives the mount and wing panels against the packaged config tables, swapping in an edited copy
 * of one table where a case needs an edge. Each test builds a MagicPanelWorld, usually feeds the
 * hero's magic state and opens the panel through Open, clicks nodes by name, then reads the panel,
 * the recorded packets, the toasts and the sound events. Cases that hold for both panels take a
 * Twin, which carries what differs between them. Server answers are imitated by sending data
 * events, and those do not change the stored state, so a test sets that state first.
 */
using Game.Config;
using Game.Features.Magic;
using Game.Framework.Ui;
using Game.Tests.Features.Magic;
using Game.Ui;
using static Game.Features.Magic.RuUIPanelMagicKind;
using static Game.Tests.Features.Magic.MagicPanelWorld;

namespace Game.Tests.Features.Appearance;

/// <summary>The mount and wing panels on the packaged tables; the shared cases run on both twins.</summary>
public sealed class MountWingPanelTests
{
    /// <summary>
    /// Main is a config file name without its extension, Token the item id held or bought in the
    /// raise case, and First the name the panel must show for object 1.
    /// </summary>
    public sealed record Twin(RuMagicType Type, RuUIPanelType Panel, string Main, int Token, string First)
    {
        /// <summary>
        /// A record prints all its properties by default; this cuts a twin to its type, such as
        /// Mount, wherever it is printed as a theory argument.
        /// </summary>
        public override string ToString() => Type.ToString();
    }

    private static readonly Twin Mount = new(RuMagicType.Mount, RuUIPanelType.UIPanelMount, "MountMain", 8301, "Bamboo Steed");
    private static readonly Twin Wing = new(RuMagicType.Wing, RuUIPanelType.UIPanelWing, "WingMain", 8303, "Sparrow Wings");

    /// <summary>
    /// xUnit passes each twin as one case, so a rule tested through this list must hold for the
    /// mount and the wing alike.
    /// </summary>
    public static TheoryData<Twin> Twins => new() { Mount, Wing };

    /// <summary>
    /// The state goes in before the panel opens, so the first drawing already uses it. The star id
    /// decides which object is shown first: 1004 lands on object 1 and 2001 on object 2.
    /// </summary>
    private static RuUIPanelMagicKind Open(MagicPanelWorld world, Twin twin, int star, int mastery = 0, int equipId = 0, int dan1 = 0, params int[] passives)
    {
        RuMagicSamples.ApplyMagicInfo(RuMagicSamples.Kind(twin.Type, star, mastery, equipId, dan1, passives: passives));
        var panel = world.Open<RuUIPanelMagicKind>(twin.Panel);
        // Packets and events caused by the opening itself are dropped, so later asserts see just
        // what the test's own clicks and events produce.
        world.Magic.Sent.Clear();
        world.F.Events.Clear();
        return panel;
    }

    /// <summary>
    /// Returns the packaged table as text. Tests change single cells or rows of it and hand it back
    /// under the same Config path, which keeps every other row real.
    /// </summary>
    private static string Content(string file) =>
        File.ReadAllText(Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "Config", file + ".txt"));

    [Theory]
    [MemberData(nameof(Twins))]
    public void The_list_is_a_sorted_copy_of_the_normal_stages(Twin twin)
    {
        var rows = Content(twin.Main).Split("\r\n");
        // rows[0] is the header, so the table now lists stage 3 ahead of 1 and 2 and the rest
        // follow unchanged. Without this shuffle a sorted list and the table's own order would
        // look the same.
        using var world = new MagicPanelWorld(files: [($"Config/{twin.Main}.txt", string.Join("\r\n", [rows[0], rows[3], rows[1], rows[2], .. rows[4..]]))]);
        var panel = Open(world, twin, 1004);
        Assert.Equal([1, 2, 3], panel.KeyList);
        var cfg = world.F.Game.CfgManager;
        // Read after the panel has sorted its list: had it sorted the config's list in place, this
        // would give 1, 2, 3 instead of the file order 3, 1, 2.
        var normal = twin.Type == RuMagicType.Mount ? cfg.GetConfig<RuCfgMountMain>(RuCfgMountMain.Id)!.GetNormalKeys() : cfg.GetConfig<RuCfgWingMain>(RuCfgWingMain.Id)!.GetNormalKeys();
        Assert.Equal([3, 1, 2], normal);
        Assert.Equal(twin.First, Text(panel, "LabelRideName"));
    }

    [Fact]
    public void Shown_attribute_lines_close_up_and_slots_past_the_passives_hide()
    {
        using var world = new MagicPanelWorld();
        var panel = Open(world, Mount, 1004, 150);
        var lines = Enumerable.Range(1, 4).Where(n => Active(panel, "LabelAtt" + n)).ToList();
        // The first mount has damage and vitality but no armour: in their fixed places its lines would leave a gap.
        Assert.Equal([1, 3], lines);
        float Y(string node) => KaUIFind.Node(node, panel.GetPanelRoot())!.Transform.LocalPosition.Y;
        // The row counts shown lines, not label numbers: LabelAtt1 sits at 0 and LabelAtt3, the
        // second one shown, at -34 rather than -68.
        Assert.Equal(lines.Select((_, row) => -34f * row), lines.Select(n => Y("LabelAtt" + n)));
        // Each value label must move with its name label, or a number would stand beside the wrong
        // attribute.
        Assert.Equal(lines.Select(n => Y("LabelAtt" + n)), lines.Select(n => Y("LabelValue" + n)));
        int passives = world.Magic.MountInfo.MagicPassiveList.Count;
        // Keeps the next check meaningful: with at least one and at most four passives, the five
        // buttons include both shown and hidden ones.
        Assert.InRange(passives, 1, 4);
        Assert.Equal(Enumerable.Range(1, 5).Select(n => n <= passives), Enumerable.Range(1, 5).Select(n => Active(panel, "BtnSkill" + n)));
    }

    /// <summary>
    /// Each row gives the twin, star id, mastery, step, expected case and number of lit stars. A
    /// step of -1 clicks the left arrow once, 1 the right arrow, and 0 stays on the object the
    /// panel opened with.
    /// </summary>
    public static TheoryData<Twin, int, int, int, DetailCase, int> States()
    {
        var rows = new TheoryData<Twin, int, int, int, DetailCase, int>();
        foreach (var twin in new[] { Mount, Wing })
        {
            // Star 2001 is on object 2, so one step left shows object 1, already left behind, with
            // all ten stars lit.
            rows.Add(twin, 2001, 0, -1, DetailCase.Passed, 10);
            // The same state as the Growing row below, but looked at one step to the right: object
            // 2 has not been reached, so no star is lit.
            rows.Add(twin, 1004, 150, 1, DetailCase.Locked, 0);
            // Star id 0 stands for a hero who has not activated this kind at all.
            rows.Add(twin, 0, 0, 0, DetailCase.NotActivated, 0);
            rows.Add(twin, 1004, 150, 0, DetailCase.Growing, 3);
            rows.Add(twin, 3005, 1500, 0, DetailCase.Complete, 10);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(States))]
    public void Each_detail_state_shows_its_sections_stars_and_buttons(Twin twin, int star, int mastery, int step, DetailCase shown, int lit)
    {
        // Every section is checked in every state, shown or not, so a section left on from another
        // case is caught as well as a missing one.
        using var world = new MagicPanelWorld();
        var panel = Open(world, twin, star, mastery);
        if (step != 0) Assert.True(Click(panel, step < 0 ? "BtnLeftChange" : "BtnRightChange"));
        Assert.Equal(shown, panel.ShownCase);
        Assert.Equal(lit, panel.LitStars.Count(on => on));
        Assert.Equal(shown == DetailCase.Growing, Active(panel, "UpContent"));
        Assert.Equal(shown == DetailCase.Locked, Active(panel, "NotOpenContent"));
        Assert.Equal(shown == DetailCase.NotActivated, Active(panel, "InitContent"));
        Assert.Equal(shown is DetailCase.Passed or DetailCase.Growing or DetailCase.Complete, Active(panel, "AttrValue"));
        Assert.Equal(shown is DetailCase.Passed or DetailCase.Complete, Active(panel, "MaxStarContent"));
        Assert.Equal(shown is DetailCase.Passed or DetailCase.Growing or DetailCase.Complete, Active(panel, "BtnRide"));
        Assert.False(Active(panel, "Passive"));
        // Passes on AttrValue alone in the Locked and NotActivated cases; in the other three the
        // fourth attribute line itself must be off.
        Assert.False(Active(panel, "AttrValue") && Active(panel, "LabelAtt4"));
    }

    [Theory]
    [MemberData(nameof(Twins))]
    public void The_arrows_hide_at_the_ends_of_the_list(Twin twin)
    {
        using var world = new MagicPanelWorld();
        var panel = Open(world, twin, 1004, 150);
        // The list holds objects 1 to 3 and the panel opens on 1, so two clicks to the right reach
        // the other end.
        Assert.False(Active(panel, "BtnLeftChange"));
        Assert.True(Click(panel, "BtnRightChange"));
        Assert.True(Click(panel, "BtnRightChange"));
        Assert.Equal(3, panel.ShowMagicId);
        Assert.False(Active(panel, "BtnRightChange"));
        Assert.True(Active(panel, "BtnLeftChange"));
    }

    [Fact]
    public void An_object_outside_the_list_steps_right_to_the_first_which_is_locked_without_a_need_name()
    {
        // The first mount turned into an unlisted kind: the hero's current object falls outside the list.
        var rows = Content("MountMain").Split("\r\n");
        // The column is found by its title, so the edit still hits the right cell if the table's
        // columns are reordered.
        int type = Array.IndexOf(rows[0].Split('\t'), "type");
        var first = rows[1].Split('\t');
        // A type of 2 takes the first mount out of the normal stages, while its row stays in the
        // table for the hero's current object to refer to.
        first[type] = "2";
        rows[1] = string.Join('\t', first);
        string main = string.Join("\r\n", rows);
        using var world = new MagicPanelWorld(files: [("Config/MountMain.txt", main)]);
        var panel = Open(world, Mount, 1004, 150);
        Assert.Equal([2, 3], panel.KeyList);
        // Object 1 has no place in the list, so there is nothing to its left, and the right arrow
        // enters the list at its first entry, 2.
        Assert.False(Active(panel, "BtnLeftChange"));
        Assert.True(Click(panel, "BtnRightChange"));
        Assert.Equal(2, panel.ShowMagicId);
        Assert.Equal(DetailCase.Locked, panel.ShownCase);
        // Object 2 is locked but is now the first listed stage, so the label for the needed object
        // must be empty.
        Assert.Equal("", Text(panel, "LabelNeedName"));
    }

    [Fact]
    public void A_star_that_needs_no_mastery_shows_a_full_bar()
    {
        // Changes the fourth cell of row 1004, the mastery needed, from 400 to 0. The search text
        // spans the row's first four cells and must be kept in step with the table, since Replace
        // leaves the text as it is when nothing matches.
        string star = Content("MountStar").Replace("1004\t1\t1\t400\t", "1004\t1\t1\t0\t");
        using var world = new MagicPanelWorld(files: [("Config/MountStar.txt", star)]);
        var panel = Open(world, Mount, 1004);
        Assert.Equal(DetailCase.Growing, panel.ShownCase);
        // Mastery 0 of a needed 0 must read as full, not as an empty bar or the result of a
        // division by zero.
        Assert.Equal(1f, panel.FindWidget<KaUISlider>("ProgressExpSelf")!.Value);
    }

    /// <summary>
    /// The columns are the twin, the equipped id, the id expected in the packet and whether the
    /// refusal toast appears. The shown object is 1 in every row. A sent id of null means no
    /// packet, while 0 is a real packet that takes the worn one off.
    /// </summary>
    public static TheoryData<Twin, int, int?, bool> Rides() => new()
    {
        { Mount, 1, null, true },  // the ridden mount stays
        { Mount, 2, 1, false },
        { Mount, 11, 1, false },   // a ride look is ridden: the shown mount is equipped
        { Wing, 1, 0, false },     // the worn wing comes off
        { Wing, 2, 1, false },
        { Wing, 21, 1, false },
    };

    [Theory]
    [MemberData(nameof(Rides))]
    public void The_ride_button_equips_the_shown_object_by_the_twin_rule(Twin twin, int equipped, int? sent, bool refused)
    {
        using var world = new MagicPanelWorld();
        var panel = Open(world, twin, 1004, 150, equipId: equipped);
        // The button names what a tap does: taking off where it takes the worn one off.
        Assert.Equal(sent == 0, Text(panel, "LabelRide") == RuUITools.GetLanguage("UIBag_Unload"));
        Assert.True(Click(panel, "BtnRide"));
        // The pattern matches any value but null, so 0 expects one packet carrying 0, and null
        // expects an empty list.
        Assert.Equal(sent is { } id ? [id] : [], world.Magic.Sent.OfType<PK_CS_EquipMagic>().Select(m => m.MagicId));
        Assert.Equal(refused, world.Toasts.Contains(RuUITools.GetLanguage("UIPanelDevelop_TipsCannotCancleMount")));
        // The click sound is expected in every row, including the one where the tap is refused.
        Assert.Contains("ui 503211", world.F.Events);
    }

    /// <summary>
    /// The panel shows object 1 throughout. Equipping mount 2 still marks the mount panel, while
    /// the wing panel is marked for wing 1 and not for wing 2.
    /// </summary>
    [Theory]
    [InlineData(RuMagicType.Mount, 2, true)]
    [InlineData(RuMagicType.Wing, 2, false)]
    [InlineData(RuMagicType.Wing, 1, true)]
    public void An_equip_event_marks_the_mount_always_and_the_wing_when_it_is_the_shown_one(RuMagicType type, int equipped, bool marked)
    {
        using var world = new MagicPanelWorld();
        var twin = type == RuMagicType.Mount ? Mount : Wing;
        var panel = Open(world, twin, 1004, 150, equipId: 2);
        // The event does not store the id, so the data is set first; a panel that reads either the
        // data or the event then sees the same equipped object.
        if (type == RuMagicType.Mount) world.Magic.EquipMountId = equipped;
        else world.Magic.EquipWingId = equipped;
        world.F.Game.DataManager.SendDataEvent<RuDataMagic>(new RuDataMagic.EventEquipMagic { Type = type, MagicMainId = equipped });
        Assert.Equal(marked, Active(panel, "SpriteTrue"));
    }

    /// <summary>
    /// This star asks for 4 of the material: holding exactly 4 is enough, and 3 is the nearest
    /// count that falls short.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(3, false)]
    public void Raising_sends_with_the_material_held_and_otherwise_buys_it_once(int held, bool sent)
    {
        using var world = new MagicPanelWorld();
        world.Hold(Wing.Token, held);
        var panel = Open(world, Wing, 1004, 150);
        Assert.True(Click(panel, "BtnUp"));
        Assert.Equal(sent ? [(int)RuMagicType.Wing] : [], world.Magic.Sent.OfType<PK_CS_UpMagic>().Select(m => m.MagicType));
        // The purchase is for the full 4, not the single missing piece, and the list comparison
        // also fails if it is made twice.
        Assert.Equal(sent ? [] : [(Wing.Token, 4)], world.Shop.Bought);
        Assert.Equal(!sent, world.Toasts.Contains("Not enough material."));
    }

    [Theory]
    [InlineData(RuMagicType.Mount, 2001, "ui_plane_hengtiaolasi_2")] // the mount's star 2001 opens armour
    [InlineData(RuMagicType.Wing, 3004, "ui_plane_hengtiaolasi_1")]  // the wing's star 3004 opens damage
    public void A_star_step_lights_the_newest_star_and_the_lines_the_previous_row_opened(RuMagicType type, int oldStar, string glow)
    {
        using var world = new MagicPanelWorld();
        // The panel opens on the state after the raise, oldStar + 1, because the event that
        // follows carries the old star alone.
        var panel = Open(world, type == RuMagicType.Mount ? Mount : Wing, oldStar + 1, 10);
        Raise(world, type, RuDataMagic.RuUpMagic.AddStar, oldStar);
        Assert.True(Active(panel, glow));
        Assert.True(Active(panel, "ui_plane_hengtiaolasi_FP"));
        // The star nodes count from zero, so the newest star n is the node xingxing_ with n - 1.
        Assert.True(Active(panel, "xingxing_" + (RuDataMagic.GetStar(oldStar + 1) - 1)));
        Assert.Contains("ui 503309", world.F.Events);
        // Half a second turned into frames, plus two spare ones for rounding, after which the
        // line's glow must have gone out.
        world.F.Host.Step((int)(0.5f / world.F.Delta) + 2);
        Assert.False(Active(panel, glow));
    }

    [Fact]
    public void A_new_mount_switches_the_view_to_it_and_opens_the_tips()
    {
        using var world = new MagicPanelWorld();
        var panel = Open(world, Mount, 2001);
        // Moves the view from object 2 back to 1. Without this step the panel would already show 2
        // and the switch made by the event could not be seen.
        Assert.True(Click(panel, "BtnLeftChange"));
        Raise(world, RuMagicType.Mount, RuDataMagic.RuUpMagic.AddMagic, 1005);
        Assert.Equal(2, panel.ShowMagicId);
        Assert.True(Active(panel, "TipsUp"));
        Assert.Contains("ui 503317", world.F.Events);
    }

    [Fact]
    public void Events_reach_a_hidden_panel_not_at_all()
    {
        using var world = new MagicPanelWorld();
        var panel = Open(world, Mount, 1004, 150);
        world.F.Game.UIManager.Hide((int)RuUIPanelType.UIPanelMount);
        world.F.Host.Step(2);
        // The missing sound stands for the event as a whole: a panel that still handled it while
        // hidden would be expected to play 503320.
        Raise(world, RuMagicType.Mount, RuDataMagic.RuUpMagic.AddExp, 1004);
        Assert.DoesNotContain("ui 503320", world.F.Events);
    }

    [Fact]
    public void A_use_of_a_mount_pill_sends_one_and_its_event_reopens_the_window()
    {
        using var world = new MagicPanelWorld();
        world.Hold(8201, 2);
        // Three pills are already used and two are held, so the packet's count of 1 below cannot
        // be mistaken for either number.
        var panel = Open(world, Mount, 1004, dan1: 3);
        Assert.True(Click(panel, "BtnDan1"));
        Assert.True(Active(panel, "MarkBtnUse"));
        Assert.True(Click(panel, "BtnUse"));
        var use = Assert.Single(world.Magic.Sent.OfType<PK_CS_UseDan>());
        Assert.Equal(((int)RuMagicType.Mount, 1, 1), (use.MagicType, use.DanType, use.DanNum));
        // The window is closed by hand first, so finding it active at the end proves that the
        // event opened it again.
        Assert.True(Click(panel, "BtnCloseUse"));
        world.F.Game.DataManager.SendDataEvent<RuDataMagic>(new RuDataMagic.EventUseDan { Type = RuMagicType.Mount, danType = 1, danCnt = 4 });
        Assert.True(Active(panel, "UseDanWindow"));
    }

    [Fact]
    public void A_refresh_with_fewer_attributes_leaves_no_stale_row()
    {
        using var world = new MagicPanelWorld();
        var panel = Open(world, Mount, 2001);
        Assert.True(Click(panel, "BtnAtt"));
        int before = panel.AttrRows.Count;
        // With fewer than two rows there would be nothing to remove, and no row could go stale.
        Assert.True(before >= 2);
        var sums = world.Magic.DicAttrMount;
        // ToList copies the keys first, so the loop does not walk the collection it is removing
        // from. The first attribute stays.
        foreach (var attr in sums.Keys.Skip(1).ToList()) sums.Remove(attr);
        world.F.Host.Step(20);
        Assert.True(Click(panel, "BtnBack"));
        world.F.Host.Step(20);
        Assert.True(Click(panel, "BtnAtt"));
        // Rows may remain in AttrRows for reuse, so the active ones are counted, not the length of
        // the list: one attribute, one active row.
        Assert.Single(panel.AttrRows, r => r.Go!.ActiveSelf);
    }

    [Fact]
    public void The_summary_says_so_when_it_has_no_attribute_and_puts_the_model_controls_away_while_it_is_out()
    {
        using var world = new MagicPanelWorld();
        var panel = Open(world, Mount, RuDataMagic.GetInitStar());
        // Emptied after the panel is open but before the click, so the summary has to be built
        // from the sums as they stand at the click.
        world.Magic.DicAttrMount.Clear();
        Assert.True(Click(panel, "BtnAtt"));
        Assert.DoesNotContain(panel.AttrRows, r => r.Go!.ActiveSelf);
        Assert.True(Active(panel, "LabelAttrEmpty"));
        Assert.Equal(RuUITools.GetLanguage("UIPanelDevelop_MountAttrEmpty"), Text(panel, "LabelAttrEmpty"));
        Assert.Equal(RuUITools.GetLanguage("UIEquip_FightPower", 0), Text(panel, "LabelSumFP"));
        // The model controls must be away while the summary is out, and the last assert checks
        // that going back restores them.
        Assert.False(Active(panel, "ModelSteps"));
        world.F.Host.Step(20);
        Assert.True(Click(panel, "BtnBack"));
        Assert.True(Active(panel, "ModelSteps"));
    }

    /// <summary>
    /// The columns are the language text, the attribute, its value, then the expected name and
    /// value. The last row has no colon or placeholder: the name still gains a colon and the value
    /// stands alone, giving "Move speed:" and "3".
    /// </summary>
    public static TheoryData<string, RuAddAttrType, float, string, string> AttrTexts() => new()
    {
        { "Damage : {0}", RuAddAttrType.AAT_Damage, 300, "Damage:", "300" },
        { "Critical chance : {0}%", RuAddAttrType.AAT_CritHitChance, 12.5f, "Critical chance:", "12.5%" },
        { "Move speed", RuAddAttrType.AAT_MoveSpeed, 3, "Move speed:", "3" },
    };

    [Theory]
    [MemberData(nameof(AttrTexts))]
    public void An_attribute_text_splits_at_its_colon_keeping_the_spaces_inside_its_name(string language, RuAddAttrType attr, float value, string name, string text)
    {
        // The tab is part of the search, so a row is dropped for its whole key and not because a
        // longer key begins with the same letters.
        var rows = Content("Language").Split("\r\n").Where(l => !l.StartsWith(attr + "\t", StringComparison.Ordinal));
        // The test's own row replaces the one dropped, and the empty last piece ends the file with
        // a line break.
        using var world = new MagicPanelWorld(files: [("Config/Language.txt", string.Join("\r\n", [.. rows, $"{attr}\t{language}", ""]))]);
        Assert.Equal((name, text), AttrToString(attr, value));
    }

    [Theory]
    [InlineData(RuUIPanelType.UIPanelMount, "TextureHero")]
    [InlineData(RuUIPanelType.UIPanelWing, "TextureHero1")]
    [InlineData(RuUIPanelType.UIPanelIllusion, "RideHero")]
    [InlineData(RuUIPanelType.UIPanelIllusion, "TextureHero")]
    public void A_drag_on_a_model_view_reaches_its_view(RuUIPanelType type, string view)
    {
        using var world = new MagicPanelWorld();
        // Both kinds are given at star 1004, so the illusion panel has a mount and a wing to show
        // as well.
        RuMagicSamples.ApplyMagicInfo(RuMagicSamples.Kind(RuMagicType.Mount, 1004), RuMagicSamples.Kind(RuMagicType.Wing, 1004));
        var panel = world.Open<KaUIPanel>(type);
        var node = KaUIFind.Node(view, panel.GetPanelRoot())!;
        node.SetActive(true); // a view wakes when its look kind is first shown
        // Checks that a drag handler is attached to the view; no drag is carried out.
        Assert.NotNull(node.GetComponent<Engine.Ui.UiEventListener>()?.Drag);
    }

    /// <summary>
    /// Sends the event and leaves the stored star alone, so callers open the panel in the state
    /// they want it to find.
    /// </summary>
    private static void Raise(MagicPanelWorld world, RuMagicType type, RuDataMagic.RuUpMagic up, int oldStar) =>
        world.F.Game.DataManager.SendDataEvent<RuDataMagic>(new RuDataMagic.EventUpMagic { Type = type, UpMagicType = up, OldStarId = oldStar });
}
