/*
 * Drives the skill panel through whole flows and checks what it shows, locks, plays and sends. A
 * test usually writes the player's pages first, opens the panel with Show, taps through the nodes'
 * listeners or the panel's methods, then steps the fixture's clock until animations end. Server
 * answers are imitated by changing the player's data and raising EventChangeSkillSuccess, in that
 * order, because the panel redraws from that data. Sent() hands over the messages gathered since
 * its last call, so a bare call clears them before the part under test.
 */
using Engine;
using Engine.Ui;
using System.Numerics;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Game.Ui;
using Game.Ui.Skills;

namespace Game.Tests.Ui.Skills;

// The panel's flows as a player taps them: the slots' own listeners, page and tab switches, the cover and the answers.
public sealed partial class SkillPanelTests
{
    /// <summary>
    /// Searches by name below the panel root. The result is not checked for null here, so a renamed
    /// node shows up as a null failure at the place that uses it.
    /// </summary>
    private static GameObject Node(RuUIPanelSkill panel, string name) => KaUIFind.Node(name, panel.GetPanelRoot())!;

    /// <summary>
    /// Calls the click handler directly, so nothing drawn over the node can stop the tap. The
    /// single step afterwards lets the panel react, but it is too short for an animation to finish;
    /// tests that need the end state step further themselves.
    /// </summary>
    private void TapNode(GameObject go)
    {
        go.GetComponent<UiEventListener>()!.Click!(go);
        _f.Host.Step();
    }

    /// <summary>
    /// Reads the grey state from the sprite's colour, which is what the player would see, and not
    /// from the button's enabled flag.
    /// </summary>
    private static bool Face(KaUIButton? button) =>
        button!.CachedTransform.GameObject.GetComponent<UiSprite>()!.Color == UiWidget.GreySignal;

    [Fact]
    public void A_slot_tap_chooses_it_and_a_page_or_tab_switch_drops_the_choice_and_redraws_the_page()
    {
        // One level short of the 20 that the second tab's label names, so that page is still
        // closed.
        _player.Level = 19;
        var panel = Show();
        var root = panel.GetPanelRoot()!;
        Assert.Equal(("", "20"), (panel.EquipTips, Node(panel, "LabelLevel02").GetComponent<UiLabel>()!.Text));
        Assert.True(Node(panel, "TabPreset01").GetComponent<UiToggle>()!.Value);
        var tiger = Row(panel, 10201);
        Assert.True(tiger.IconEquipFlag!.IsActive && panel.IsMarkSkillShown);
        // The one open passive slot holds a skill: no passive mark.
        Assert.False(Node(panel, "MarkPassiveSkill").ActiveSelf);

        // Node names count from 1 and slots from 0, so ActiveItem02 is slot 1.
        TapNode(Node(panel, "ActiveItem02"));
        Assert.Equal((true, 1), (panel.IsSelectOwn, panel.SelectedActiveSlot));
        panel.SelectPreset(1);
        _f.Host.Step();
        Assert.False(panel.IsSelectOwn);
        Assert.All(panel.OwnActiveItems, s => Assert.False(s.IconSel!.IsActive));
        // Page 2 is empty, and still shut below level 20.
        Assert.False(tiger.IconEquipFlag!.IsActive || panel.IsMarkSkillShown);
        // The chosen page's name wears one colour and the others a second one; both labels are
        // checked, since a switch has to recolour the tab it leaves as well.
        Assert.Equal("[43596b]" + RuUITools.GetPresetName(1) + "[-]", Node(panel, "LabelPresetName02").GetComponent<UiLabel>()!.Text);
        Assert.Equal("[1c2832]" + RuUITools.GetPresetName(0) + "[-]", Node(panel, "LabelPresetName01").GetComponent<UiLabel>()!.Text);
        // Back to the first page, because the passive slot tapped below has to hold a skill.
        panel.SelectPreset(0);
        _f.Host.Step();

        // Type 0 is the active tab and type 1 the passive one. Both containers are checked after
        // each switch, so that showing one without hiding the other fails.
        panel.SelectSkillType(1);
        _f.Host.Step();
        Assert.Equal((false, true), (root.Find("ScrollViewActive")!.GameObject.ActiveSelf, root.Find("PassiveContent")!.GameObject.ActiveSelf));
        TapNode(Node(panel, "PassiveItem01"));
        Assert.True(panel.IsSelectOwn);
        panel.SelectSkillType(0);
        _f.Host.Step();
        Assert.False(panel.IsSelectOwn);
        Assert.Equal((true, false), (root.Find("ScrollViewActive")!.GameObject.ActiveSelf, root.Find("PassiveContent")!.GameObject.ActiveSelf));

        // A drawer left open on the active tab is shut when the player comes back to it.
        Tap(tiger.BtnBg);
        // Lets the drawer finish opening first, so that the switch meets a drawer at rest and not
        // one still sliding.
        _f.StepSeconds(0.6f);
        panel.SelectSkillType(1);
        panel.SelectSkillType(0);
        _f.StepSeconds(0.6f);
        Assert.False(tiger.IsShow);
    }

    [Fact]
    public void A_page_with_only_a_passive_slot_open_marks_its_preset_and_the_passive_tab_only()
    {
        // With slots 3 and 4 filled, no active slot is empty. What remains is an open passive slot
        // without a skill, which must keep the preset's mark lit while the active tab's mark goes
        // out.
        _player.SkillPages[0].MainSkills[3] = new RuNetstMainSkill(10203, 0);
        _player.SkillPages[0].MainSkills[4] = new RuNetstMainSkill(10301, 0);
        var panel = Show();
        Assert.Equal((true, false, true), (panel.IsMarkShown(0), panel.IsMarkSkillShown, Node(panel, "MarkPassiveSkill").ActiveSelf));
    }

    [Fact]
    public void An_id_without_a_row_leaves_its_slot_as_the_page_before_drew_it()
    {
        // Id 1 has no row in either skill table, so page 2 asks for a skill and a passive that
        // cannot be drawn.
        _player.SkillPages[1].MainSkills[0] = new RuNetstMainSkill(1, 0);
        _player.SkillPages[1].PassiveSkills[0] = new RuNetstPassiveSkill(1);
        var panel = Show();
        panel.SelectPreset(1);
        _f.Host.Step();
        // 10101 is what the first page drew in slot 0; the unknown id neither replaces it nor
        // hides its icon.
        Assert.Equal((10101, true), (panel.OwnActiveItems[0].MainSkillId, panel.OwnActiveItems[0].IconSkill!.IsActive));
        // Returns to the first page before opening the passive tab, so that the strip has 101
        // drawn in it when the switch to the second page meets the unknown id.
        panel.SelectPreset(0);
        panel.SelectSkillType(1);
        panel.SelectPreset(1);
        _f.Host.Step();
        Assert.Equal((101, true), (panel.OwnPassiveItems[0].PassiveId, panel.OwnPassiveItems[0].IconSkill!.IsActive));
    }

    [Fact]
    public void A_new_skill_outside_the_lists_opens_no_drawer()
    {
        // 10501 is marked as new but has no row in the list. The panel must pass over it: no
        // drawer opens, and the log is searched too, because an exception caught by the host would
        // not fail the test by itself.
        _player.NewActiveSkillIds.Add(10501);
        var panel = Show();
        _f.StepSeconds(1f);
        Assert.All(panel.ActiveRows, r => Assert.False(r.IsShow));
        Assert.DoesNotContain(_f.Log.Errors, e => e.Contains("Exception", StringComparison.Ordinal));
    }

    /// <summary>The row equipped with every open slot taken, and the own slots the cover lifts with it.</summary>
    [Theory]
    [InlineData(10202, new[] { 1, 2, 3, 4 })]
    [InlineData(10301, new[] { 1, 2, 3, 4 })]
    public void The_cover_lifts_the_row_and_the_slots_it_fits_and_its_background_puts_them_back(int mainSkillId, int[] lifted)
    {
        // Fills the last two slots. An empty slot would take the skill at once, whereas a full
        // page makes the cover wait for the player to pick.
        _player.SkillPages[0].MainSkills[3] = new RuNetstMainSkill(10203, 0);
        _player.SkillPages[0].MainSkills[4] = new RuNetstMainSkill(10301, 1);
        var panel = Show();
        var row = Row(panel, mainSkillId);
        // The cover moves the row's content to another parent, so the old parent is kept here to
        // compare with after closing.
        var home = row.GoSkillContent!.Transform.Parent;
        Tap(row.BtnEquip);
        _f.StepSeconds(1f);
        Assert.True(panel.IsCoverShown && Node(panel, "PanelCover").ActiveSelf);
        Assert.Equal("PanelCover", row.GoSkillContent!.Transform.Parent!.GameObject.Name);
        // The lifted row's own buttons are off while the cover stands, and have to come back on
        // when it closes.
        Assert.Equal((false, false), (row.BtnBg!.IsEnabled, row.BtnEquip!.IsEnabled));
        // Builds one expected parent per slot: with 1 to 4 lifted, slot 0 stays in ActiveContent
        // and the other four stand in PanelCover. The selection icons below follow the same
        // pattern.
        Assert.Equal(Enumerable.Range(0, 5).Select(i => lifted.Contains(i) ? "PanelCover" : "ActiveContent"),
            panel.OwnActiveItems.Select(s => s.ItemGo!.Transform.Parent!.GameObject.Name));
        Assert.Equal(Enumerable.Range(0, 5).Select(lifted.Contains), panel.OwnActiveItems.Select(s => s.IconSel!.IsActive));

        // The search starts at the cover because "Bg" is not a unique name in the panel; the top
        // bar has one too.
        TapNode(KaUIFind.Node("Bg", Node(panel, "PanelCover").Transform)!);
        Assert.False(panel.IsCoverShown || Node(panel, "PanelCover").ActiveSelf);
        Assert.Equal("", panel.EquipTips);
        Assert.Same(home, row.GoSkillContent!.Transform.Parent);
        Assert.All(panel.OwnActiveItems, s => Assert.Equal("ActiveContent", s.ItemGo!.Transform.Parent!.GameObject.Name));
        Assert.All(panel.OwnActiveItems, s => Assert.False(s.IconSel!.IsActive));
        Assert.Equal((true, true), (row.BtnBg!.IsEnabled, row.BtnEquip!.IsEnabled));
    }

    [Fact]
    public void The_general_row_lifts_only_the_general_slot()
    {
        // 10101 is the general skill and slot 0 the general slot, so the expected lists differ
        // from the rest only at their head, even though other slots are empty.
        var panel = Show();
        Tap(Row(panel, 10101).BtnEquip);
        _f.StepSeconds(1f);
        Assert.Equal(["PanelCover", "ActiveContent", "ActiveContent", "ActiveContent", "ActiveContent"],
            panel.OwnActiveItems.Select(s => s.ItemGo!.Transform.Parent!.GameObject.Name));
        Assert.Equal([true, false, false, false, false], panel.OwnActiveItems.Select(s => s.IconSel!.IsActive));
    }

    [Fact]
    public void A_refused_change_drops_the_slot_chosen_first_and_a_success_sounds()
    {
        // Drops whatever was sent before, so the comparison below sees only this equip.
        Sent();
        var panel = Show();
        // ActiveItem04 is slot 3, and the message below ends in that index.
        TapNode(Node(panel, "ActiveItem04"));
        Tap(Row(panel, 10203).BtnEquip);
        _f.StepSeconds(1f);
        Assert.Equal(["1015 000003" + Hex(10203)], Sent());
        // A refusal arrives with the player's pages unchanged. The panel still has to let go of
        // both the chosen slot and the cover, and stay silent.
        _player.SendDataEvent(new Game.Core.Player.RuDataPlayer.EventChangeSkillSuccess { IsSuccess = false });
        Assert.False(panel.IsSelectOwn || panel.IsCoverShown);
        Assert.All(panel.OwnActiveItems, s => Assert.False(s.IconSel!.IsActive));
        Assert.DoesNotContain("ui 503325", _f.Events);

        // The second try starts without a chosen slot. The event list is not cleared in between,
        // which is why the absence of the success sound had to be checked before this point.
        Tap(Row(panel, 10203).BtnEquip);
        _f.StepSeconds(1f);
        _player.SendDataEvent(new Game.Core.Player.RuDataPlayer.EventChangeSkillSuccess { IsSuccess = true, SkillIndex = 3 });
        Assert.Contains("ui 503325", _f.Events);
    }

    [Fact]
    public void A_passive_success_flies_the_icon_to_its_slot_with_its_particle_and_refreshes_the_strip_at_the_end()
    {
        // The flight is followed by time: at 0.15 s the icon is under way, at 0.35 s it has
        // landed, and at 0.65 s the mover is gone and the strip redrawn.
        var panel = Show();
        panel.SelectSkillType(1);
        _f.Host.Step(2);
        Tap(panel.PassiveRows.First(r => r.PassiveSkillId == 102).BtnBg);
        _f.StepSeconds(1f);
        Assert.True(panel.IsCoverShown);
        // The new skill is in the player's data before the answer is raised, yet the strip may not
        // show it until the flight is over.
        _player.SkillPages[0].PassiveSkills[1] = new RuNetstPassiveSkill(102);
        _player.SendDataEvent(new Game.Core.Player.RuDataPlayer.EventChangeSkillSuccess { IsSuccess = true, SkillIndex = 1 });

        var anim = Node(panel, "PanelAnim").Transform;
        var mover = Assert.Single(anim.Children).GameObject;
        Assert.Contains(mover.Transform.Children, c => c.GameObject.Name == "ParticlePoint" && c.GameObject.ActiveSelf);
        // Both ends are read before the clock moves; afterwards the mover's position is no longer
        // its start.
        var from = mover.Transform.Position;
        var to = panel.OwnPassiveItems[1].IconSkill!.CachedTransform.Position;
        _f.StepSeconds(0.15f);
        // It speeds up on its way: half the time covers less than half the way.
        float covered = Vector3.Distance(from, mover.Transform.Position) / Vector3.Distance(from, to);
        Assert.InRange(covered, 0.1f, 0.45f);
        _f.StepSeconds(0.2f);
        Assert.True(Vector3.Distance(to, mover.Transform.Position) < 0.01f);
        // The icon has landed, but the slot still reads as empty. Redrawing it now would show the
        // skill twice, once in the slot and once as the flying icon.
        Assert.Equal(0, panel.OwnPassiveItems[1].PassiveId);
        _f.StepSeconds(0.3f);
        Assert.Equal(102, panel.OwnPassiveItems[1].PassiveId);
        Assert.Empty(anim.Children);
        Assert.False(panel.IsCoverShown || panel.Mask!.IsShow);
    }

    [Fact]
    public void Choosing_a_slot_animates_no_drawer_already_where_it_should_be()
    {
        // A slot choice locks the panel only when a drawer has to slide, so an unlocked panel
        // right after the tap shows that no animation began.
        var panel = Show();
        var tiger = Row(panel, 10201);
        Tap(tiger.BtnBg);
        _f.StepSeconds(0.6f);
        // Slot 2 holds Tiger Strike, whose drawer is open already; slot 4 is empty, and every drawer is shut for it.
        TapNode(Node(panel, "ActiveItem02"));
        Assert.False(panel.IsLocked);
        // The second tap on the same slot cancels the choice and slides its drawer shut. The wait
        // lets that lock run out, or it would be mistaken for one caused by the next slot.
        TapNode(Node(panel, "ActiveItem02"));
        _f.StepSeconds(0.6f);
        TapNode(Node(panel, "ActiveItem04"));
        Assert.False(panel.IsLocked);
    }

    [Fact]
    public void Cancelling_a_choice_slides_its_skills_drawer_shut_and_leaves_the_rows_above_alone()
    {
        var panel = Show();
        var tiger = Row(panel, 10201);
        // General Strike stands above Tiger Strike, and its drawer is shut.
        Assert.True(Row(panel, 10101).SkillIndex < tiger.SkillIndex);
        TapNode(Node(panel, "ActiveItem02"));
        _f.StepSeconds(0.6f);
        Assert.True(tiger.IsShow);
        // Clears the sounds of the opening, so that the single sound counted below belongs to the
        // closing.
        _f.Events.Clear();

        TapNode(Node(panel, "ActiveItem02"));
        Assert.False(tiger.IsShow);
        // Read straight after the tap: the row already counts as shut while its drawer is still
        // sliding, and the lock and mask hold for that time.
        Assert.True(panel.IsLocked && panel.Mask!.IsShow);
        // Exactly one sound, so only one drawer moved. Rows whose drawers were shut already must
        // not play it again.
        Assert.Single(_f.Events, e => e == "ui 503214");
        _f.StepSeconds(0.6f);
        Assert.False(panel.IsLocked);
        // The animator must come to rest in the shut state, since IsShow changed before the slide
        // had even begun.
        Assert.Equal(RuUIPanelSkill.RuneInIdleState, tiger.AnimRune!.GetCurrentAnimatorStateInfo().Name);
    }

    /// <summary>Equipping brings the row whole into the view and moves the list no further than that.</summary>
    [Theory]
    [InlineData(10101)]
    [InlineData(10201)]
    [InlineData(10301)]
    public void Equipping_a_row_moves_the_list_only_as_far_as_it_must(int mainSkillId)
    {
        var panel = Show();
        var list = Node(panel, "ScrollViewActive");
        var view = list.GetComponent<UiPanel>()!;
        var row = Row(panel, mainSkillId);
        // Local functions and not variables, because the row moves with the list and its frame has
        // to be measured again after the tap.
        UiRect Frame() => row.BtnBg!.CachedTransform!.GameObject.GetComponent<UiWidget>()!.WorldRect;
        // The row is whole when both its edges lie inside the clip rectangle, give or take the
        // layout slack.
        bool Whole() => Frame().YMin >= view.EffectiveClipRect.YMin - UiLayoutLimits.Slack && Frame().YMax <= view.EffectiveClipRect.YMax + UiLayoutLimits.Slack;
        // Taken before the tap, since it decides which of the two results below is the right one.
        bool wasWhole = Whole();
        float start = list.Transform.LocalPosition.Y;
        Tap(row.BtnEquip);
        _f.StepSeconds(1f);
        Assert.True(Whole(), $"row {mainSkillId} from {Frame().YMin} to {Frame().YMax} in {view.EffectiveClipRect.YMin} to {view.EffectiveClipRect.YMax}");
        // A row already whole must leave the list where it was. Otherwise the row's lower edge
        // ends on the view's lower edge: a row hanging 40 below the view moves the list by 40 and
        // no more.
        if (wasWhole) Assert.Equal(start, list.Transform.LocalPosition.Y, 1f);
        else Assert.Equal(view.EffectiveClipRect.YMin, Frame().YMin, 2f);
    }
}

public sealed partial class SkillPanelTests
{
    [Fact]
    public void Tapping_another_slot_moves_the_choice_there_and_ungreys_that_slots_skill()
    {
        // While slot 0 is chosen, Tiger Strike is grey because it does not fit there. Moving to
        // slot 1, which holds it, turns that round: Tiger Strike is clear and the general skill
        // grey.
        var panel = Show();
        TapNode(Node(panel, "ActiveItem01"));
        Assert.True(Row(panel, 10201).IsGray);
        _f.Events.Clear();
        TapNode(Node(panel, "ActiveItem02"));
        Assert.Equal((true, 1), (panel.IsSelectOwn, panel.SelectedActiveSlot));
        Assert.Equal((false, true), (Row(panel, 10201).IsGray, Row(panel, 10101).IsGray));
        // Moving a choice plays its sound once, not once for the slot left and again for the slot
        // taken.
        Assert.Single(_f.Events, e => e == "ui 503326");

        // Fills the second passive slot so that both slots hold a skill when the choice moves
        // between them.
        _player.SkillPages[0].PassiveSkills[1] = new RuNetstPassiveSkill(102);
        panel.SelectSkillType(1);
        _f.Host.Step(2);
        TapNode(Node(panel, "PassiveItem01"));
        TapNode(Node(panel, "PassiveItem02"));
        Assert.True(panel.IsSelectOwn);
        // A chosen passive slot wears the "da01" background. The first slot must have gone back to
        // the plain one when the choice moved on.
        Assert.Equal(["ui_jineng_da", "ui_jineng_da01"], panel.OwnPassiveItems.Take(2).Select(s => s.IconBg!.GetSpriteName()));
    }

    [Fact]
    public void A_tab_switch_lifts_the_lock_and_clears_every_mark_of_a_choice_without_animating()
    {
        // The switch comes while the drawer opened by the tap is still sliding. One step later
        // everything must be clear, which leaves no time for an animation to do the clearing.
        var panel = Show();
        TapNode(Node(panel, "ActiveItem01"));
        Assert.True(panel.IsLocked && panel.Mask!.IsShow);
        panel.SelectSkillType(1);
        _f.Host.Step();
        Assert.False(panel.IsLocked || panel.Mask!.IsShow);
        Assert.All(panel.ActiveRows, r => Assert.False(r.IsGray || r.IconSel!.IsActive));
        Assert.All(panel.OwnActiveItems, s => Assert.False(s.IconSel!.IsActive));
        Assert.Equal("", panel.EquipTips);

        // The same in the other direction: the passive slot's background and the tip have to be
        // reset although their tab is no longer in view.
        TapNode(Node(panel, "PassiveItem01"));
        Assert.Equal("ui_jineng_da01", panel.OwnPassiveItems[0].IconBg!.GetSpriteName());
        panel.SelectSkillType(0);
        _f.Host.Step();
        Assert.Equal(("ui_jineng_da", ""), (panel.OwnPassiveItems[0].IconBg!.GetSpriteName(), panel.EquipTips));
    }

    /// <summary>Under the cover with every open slot taken: the skill to equip, the slot tapped, and the change sent.</summary>
    [Theory]
    [InlineData(10202, 3, "1015 000003")]
    [InlineData(10301, 4, "1015 000004")]
    public void Under_the_cover_a_slot_with_another_skill_or_rune_takes_the_change(int mainSkillId, int slot, string sent)
    {
        // Slot 4 already holds 10301, stored with 1 as its second value. The second case therefore
        // puts the same skill on its own slot, where only the rune can make it a change.
        _player.SkillPages[0].MainSkills[3] = new RuNetstMainSkill(10203, 0);
        _player.SkillPages[0].MainSkills[4] = new RuNetstMainSkill(10301, 1);
        Sent();
        var panel = Show();
        Tap(Row(panel, mainSkillId).BtnEquip);
        _f.StepSeconds(1f);
        // With no slot empty and none chosen, the equip tap alone may not send anything; the
        // message waits for the slot.
        Assert.Empty(Sent());
        panel.OnClickOwnActiveItem(slot);
        Assert.Equal([sent + Hex(mainSkillId)], Sent());
        // Sending does not close the cover; it stands until an answer comes.
        Assert.True(panel.IsCoverShown);
    }

    [Fact]
    public void A_slot_chosen_first_with_every_slot_taken_asks_for_no_slot_and_takes_the_change()
    {
        // A full page would normally make the cover ask for a slot. Here the slot was chosen
        // before the skill, so the change goes out without another tap.
        _player.SkillPages[0].MainSkills[3] = new RuNetstMainSkill(10203, 0);
        _player.SkillPages[0].MainSkills[4] = new RuNetstMainSkill(10301, 0);
        Sent();
        var panel = Show();
        TapNode(Node(panel, "ActiveItem02"));
        Tap(Row(panel, 10202).BtnEquip);
        _f.StepSeconds(1f);
        Assert.Equal(("Choose a skill on the right for this slot.", true), (panel.EquipTips, panel.IsCoverShown));
        // ActiveItem02 is slot 1, which is the index at the end of the message's fixed part.
        Assert.Equal(["1015 000001" + Hex(10202)], Sent());
    }

    [Fact]
    public void An_equip_tap_locks_the_panel_while_the_list_springs_and_the_cover_opens_after()
    {
        var panel = Show();
        Tap(Row(panel, 10203).BtnEquip);
        // Checked before any long step: the lock must hold from the tap on, so that no second tap
        // lands while the list is moving, and the cover may not open before the row has reached
        // its place.
        Assert.True(panel.IsLocked && panel.Mask!.IsShow);
        Assert.False(panel.IsCoverShown);
        _f.StepSeconds(1f);
        Assert.True(panel.IsCoverShown);
        // The mask is down again once the cover is open, since the player has to be able to tap
        // it.
        Assert.False(panel.Mask.IsShow);
    }

    [Fact]
    public void An_empty_slot_tap_shuts_every_drawer_and_brings_the_first_skill_that_fits_to_the_top()
    {
        // Opens the last row first, so that there is both a drawer to shut and a list scrolled
        // away from its start.
        var panel = Show();
        var last = Row(panel, 10301);
        Tap(last.BtnBg);
        _f.StepSeconds(1f);
        Assert.True(last.IsShow);
        TapNode(Node(panel, "ActiveItem04"));
        // Even with a drawer open, an empty slot's tap takes no lock, unlike the sliding close of
        // a cancelled choice.
        Assert.False(panel.IsLocked);
        _f.StepSeconds(2f);
        // Tiger Strike is the first row that fits slot 3; the general skill above it does not and
        // is passed over.
        var tiger = Row(panel, 10201);
        Assert.False(last.IsShow || tiger.IsShow);
        float top = Node(panel, "ScrollViewActive").GetComponent<UiPanel>()!.EffectiveClipRect.YMax;
        Assert.Equal(top, tiger.BtnBg!.CachedTransform!.GameObject.GetComponent<UiWidget>()!.WorldRect.YMax, 2f);
    }

    [Fact]
    public void A_rune_change_lifts_its_rune_row_and_the_rune_already_chosen_changes_nothing()
    {
        // Rune 1 is the one Tiger Strike already has, so its tap must open nothing and send
        // nothing. Rune 2 is a real change.
        var (panel, tiger) = WithRunesOpen(10201);
        Tap(tiger.SkillRunes[1].BtnBg);
        _f.StepSeconds(1f);
        Assert.False(panel.IsCoverShown || panel.IsLocked);
        Assert.Empty(Sent());

        Tap(tiger.SkillRunes[2].BtnBg);
        Assert.True(panel.IsLocked && panel.Mask!.IsShow);
        _f.StepSeconds(1f);
        // Here the rune's own row moves under the cover, not the skill's content as in an equip.
        // The skill has its slot already, so the change is sent without asking for one, and no tip
        // appears.
        Assert.Equal("PanelCover", tiger.SkillRunes[2].ItemGo!.Transform.Parent!.GameObject.Name);
        Assert.Equal(["1015 000202" + Hex(10201)], Sent());
        Assert.Equal("", panel.EquipTips);
    }

    [Fact]
    public void On_the_passive_tab_the_cover_waits_for_a_slot_and_another_row_tap_closes_it()
    {
        // Takes the passive slot that would otherwise be empty, so that the panel has to ask which
        // one to replace.
        _player.SkillPages[0].PassiveSkills[1] = new RuNetstPassiveSkill(102);
        Sent();
        var panel = Show();
        panel.SelectSkillType(1);
        _f.Host.Step(2);
        // Keyed by id, so that the taps do not depend on the order of the rows.
        var rows = panel.PassiveRows.ToDictionary(r => r.PassiveSkillId);
        Tap(rows[103].BtnBg);
        Assert.True(panel.IsLocked && panel.Mask!.IsShow);
        _f.StepSeconds(1f);
        Assert.True(panel.IsCoverShown);
        Assert.Equal("Tap a slot on the left to equip.", panel.EquipTips);
        Assert.Equal(["PanelCover", "PanelCover"], panel.OwnPassiveItems.Take(2).Select(s => s.ItemGo!.Transform.Parent!.GameObject.Name));
        // While the cover stands, a tap on another row only closes it. It does not pass the choice
        // on to that row, and no message goes out.
        Tap(rows[101].BtnBg);
        _f.Host.Step();
        Assert.False(panel.IsCoverShown);
        Assert.All(panel.OwnPassiveItems, s => Assert.Equal("PassiveContent", s.ItemGo!.Transform.Parent!.GameObject.Name));
        Assert.Empty(Sent());
    }

    [Fact]
    public void A_passive_slot_chosen_first_sends_once_and_its_own_skills_row_only_drops_the_choice()
    {
        _player.Level = 20;
        // Nothing is read from Sent() again until the second round, so the comparison there also
        // proves that the first round sent nothing.
        Sent();
        var panel = Show();
        panel.SelectSkillType(1);
        _f.Host.Step(2);
        var rows = panel.PassiveRows.ToDictionary(r => r.PassiveSkillId);
        // The slot holds 101 already. Tapping that skill's row changes nothing on the page, so the
        // panel just lets the choice go.
        TapNode(Node(panel, "PassiveItem01"));
        Tap(rows[101].BtnBg);
        _f.StepSeconds(1f);
        Assert.False(panel.IsSelectOwn || panel.IsCoverShown);

        TapNode(Node(panel, "PassiveItem01"));
        Tap(rows[102].BtnBg);
        _f.StepSeconds(1f);
        Assert.Equal(["1015 000100" + Hex(102)], Sent());
        // The cover stands over a choice made first: further taps on it change nothing.
        Tap(rows[103].BtnBg);
        // Calls the handler directly with the other slot. The change for the first slot is already
        // out, and a second message must not follow it.
        panel.OnClickOwnPassiveItem(1);
        _f.Host.Step();
        Assert.True(panel.IsCoverShown);
        Assert.Empty(Sent());
    }
}

public sealed partial class SkillPanelTests
{
    [Fact]
    public void The_top_bar_shows_its_backgrounds_below_the_panel_and_itself_and_the_input_mask_above_it()
    {
        var panel = Show();
        // Searches inactive children too, and Single fails if the panel has no bar or more than
        // one.
        var bar = panel.GetPanelRoot()!.GameObject.GetComponentsInChildren<RuBhvBarHelper>(true).Single();
        var background = KaUIFind.Node("PanelBg", bar.Transform)!;
        Assert.True(background.ActiveSelf && KaUIFind.Node("Bg", background.Transform)!.ActiveSelf);
        // Depths are relative to the panel's own: at a panel depth of 100 the bar stands at 104,
        // its background at 95 and the input mask at 108. The mask has to be the highest of these,
        // or the bar could still be used during a lock.
        Assert.Equal((panel.PanelDepth + 4, panel.PanelDepth - 5, panel.PanelDepth + 8),
            (bar.GameObject.GetComponent<UiPanel>()!.Depth, background.GetComponent<UiPanel>()!.Depth, panel.Mask!.GameObject.GetComponent<UiPanel>()!.Depth));
    }
}

public sealed partial class SkillPanelTests
{
    /// <summary>
    /// Opens the panel with 101 in the first passive slot and 103 in the second, which puts their
    /// skills on rows 0 and 2. The page is filled before Show, and two steps let the passive tab
    /// settle before its positions are read.
    /// </summary>
    private RuUIPanelSkill ShowPassiveTab()
    {
        _player.Level = 20;
        _player.SkillPages[0].PassiveSkills[1] = new RuNetstPassiveSkill(103);
        var panel = Show();
        panel.SelectSkillType(1);
        _f.Host.Step(2);
        return panel;
    }

    /// <summary>
    /// Where the passive list (standing at its start, y -35, or scrolled to y 400) is taken to show a row: rows are
    /// 147 apart, and the list moves only when the row stands more than 310 above or 116 below its place.
    /// </summary>
    [Theory]
    [InlineData(-35f, 0, -35f)]
    [InlineData(-35f, 1, 31f)]
    [InlineData(-35f, 2, 178f)]
    [InlineData(400f, 0, 310f)]
    [InlineData(400f, 1, 400f)]
    public void The_passive_list_moves_to_a_row_only_as_far_as_the_rows_window_asks(float listY, int row, float targetY)
    {
        // The result is the list's y held between 147 * row - 116 and 147 * row + 310. Row 0
        // allows -116 to 310, so -35 stays and 400 becomes 310. Row 1 allows 31 to 457, so -35
        // becomes 31 and 400 stays. Row 2 starts at 178.
        var panel = ShowPassiveTab();
        var list = Node(panel, "ScrollViewPassive").Transform;
        // Replaces only y, so that the list keeps its x and z. The method under test gives the
        // target back, and that is what is compared, not a movement.
        list.LocalPosition = list.LocalPosition with { Y = listY };
        Assert.Equal(targetY, panel.GetScrollPassiveNewPos(panel.PassiveRows.Single(r => r.PassiveSkillIndex == row)).Y, 0.01f);
    }

    [Theory]
    [InlineData("PassiveItem01", -35f)]
    [InlineData("PassiveItem02", 178f)]
    public void Choosing_a_passive_slot_takes_the_list_to_its_skills_row(string slot, float listY)
    {
        // The first slot's skill is on row 0, already within its window, so the list stays at -35.
        // The second slot's is on row 2, which needs 2 * 147 - 116 = 178.
        var panel = ShowPassiveTab();
        TapNode(Node(panel, slot));
        _f.StepSeconds(2f);
        Assert.Equal(listY, Node(panel, "ScrollViewPassive").Transform.LocalPosition.Y, 1f);
    }
}

public sealed partial class SkillPanelTests
{
    [Fact]
    public void Shutting_the_last_drawer_pulls_the_list_back_so_no_blank_stands_below_its_last_row()
    {
        // Opening the last drawer makes the list longer and scrolls it up. Once the drawer is shut
        // that length is gone, so the list has to slide back until the last row's lower edge meets
        // the view's.
        var panel = Show();
        var view = Node(panel, "ScrollViewActive").GetComponent<UiPanel>()!;
        var last = Row(panel, 10301);
        Tap(last.BtnBg);
        _f.StepSeconds(2f);
        Tap(last.BtnBg);
        _f.StepSeconds(2f);
        Assert.Equal(view.EffectiveClipRect.YMin, last.BtnBg!.CachedTransform!.GameObject.GetComponent<UiWidget>()!.WorldRect.YMin, 5f);
    }
}

public sealed partial class SkillPanelTests
{
    [Fact]
    public void A_main_interface_page_past_the_last_opens_the_last_page()
    {
        // Pages run from 0 to 2, so a stored 3 is one too many and must become 2, shown by the
        // third tab.
        _bag.PresetIndexDic[Game.Core.Bag.RuPresetFunction.MainInterface] = 3;
        var panel = Show();
        Assert.Equal(2, panel.PresetIndex);
        Assert.True(Node(panel, "TabPreset03").GetComponent<UiToggle>()!.Value);
    }

    [Fact]
    public void Opening_a_drawer_brings_its_row_to_the_lists_top()
    {
        // Compares upper edges in world space, since the row and the view have different parents.
        // The two seconds cover the drawer and the scrolling together.
        var panel = Show();
        var row = Row(panel, 10203);
        Tap(row.BtnBg);
        _f.StepSeconds(2f);
        float top = Node(panel, "ScrollViewActive").GetComponent<UiPanel>()!.EffectiveClipRect.YMax;
        Assert.Equal(top, row.BtnBg!.CachedTransform!.GameObject.GetComponent<UiWidget>()!.WorldRect.YMax, 2f);
    }
}

public sealed partial class SkillPanelTests
{
    /// <summary>
    /// Rows leave their list for the cover and come back. Afterwards each drag component below the
    /// list, inactive ones included, must point at this list's scroll view, or dragging on that row
    /// would not move it.
    /// </summary>
    private static void AssertDragsScroll(GameObject list)
    {
        var scroll = list.GetComponent<UiScrollView>()!;
        Assert.All(list.GetComponentsInChildren<UiDragScrollView>(true), d => Assert.Same(scroll, d.ScrollView));
    }

    /// <summary>Whether the row's drawer stood open when its equip was tapped, and the drawer's state under the cover.</summary>
    [Theory]
    [InlineData(false, RuUIPanelSkill.RuneInIdleState)]
    [InlineData(true, RuUIPanelSkill.RuneOutIdleState)]
    public void The_cover_keeps_the_rows_drawer_as_it_stood_and_puts_everything_back_where_it_stood(bool open, string state)
    {
        // A full page keeps the cover open and waiting, so that its state can be looked at and its
        // background tapped.
        _player.SkillPages[0].MainSkills[3] = new RuNetstMainSkill(10203, 0);
        _player.SkillPages[0].MainSkills[4] = new RuNetstMainSkill(10301, 0);
        var panel = Show();
        var row = Row(panel, 10202);
        if (open)
        {
            Tap(row.BtnBg);
            _f.StepSeconds(1f);
        }
        // The five slots first and the row's content last. The list after closing is built in the
        // same order, so that Zip pairs every object with itself.
        var before = panel.OwnActiveItems.Select(s => s.ItemGo!.Transform.Position).Append(row.GoSkillContent!.Transform.Position).ToList();
        Tap(row.BtnEquip);
        _f.StepSeconds(1f);
        Assert.True(panel.IsCoverShown);
        // The row is lifted with its drawer as it was: the equip tap neither opens a shut one nor
        // shuts an open one.
        Assert.Equal((open, state), (row.IsShow, row.AnimRune!.GetCurrentAnimatorStateInfo().Name));
        TapNode(KaUIFind.Node("Bg", Node(panel, "PanelCover").Transform)!);
        _f.StepSeconds(1f);
        var after = panel.OwnActiveItems.Select(s => s.ItemGo!.Transform.Position).Append(row.GoSkillContent!.Transform.Position).ToList();
        // World positions may differ by less than 0.5, which allows for rounding when an object
        // changes parents twice.
        Assert.All(before.Zip(after), p => Assert.True(Vector3.Distance(p.First, p.Second) < 0.5f, $"{p.First} moved to {p.Second}"));
        AssertDragsScroll(Node(panel, "ScrollViewActive"));
    }

    [Fact]
    public void After_a_passive_cover_the_passive_rows_drag_their_list_again()
    {
        // Without an empty passive slot the cover stays open and nothing is sent, so tapping its
        // background is what brings the rows home.
        _player.SkillPages[0].PassiveSkills[1] = new RuNetstPassiveSkill(102);
        var panel = Show();
        panel.SelectSkillType(1);
        _f.Host.Step(2);
        Tap(panel.PassiveRows.First(r => r.PassiveSkillId == 103).BtnBg);
        _f.StepSeconds(1f);
        TapNode(KaUIFind.Node("Bg", Node(panel, "PanelCover").Transform)!);
        AssertDragsScroll(Node(panel, "ScrollViewPassive"));
    }

    [Fact]
    public void With_the_general_slot_empty_a_damage_skill_still_goes_to_the_first_empty_slot_after_it()
    {
        // Id 0 empties the general slot, which leaves slots 0 and 3 free. A damage skill does not
        // fit slot 0, so the search for a free slot must go on to 3.
        _player.SkillPages[0].MainSkills[0] = new RuNetstMainSkill(0, 0);
        Sent();
        var panel = Show();
        Tap(Row(panel, 10203).BtnEquip);
        _f.StepSeconds(1f);
        Assert.Equal(["1015 000003" + Hex(10203)], Sent());
    }

    [Fact]
    public void A_success_that_fills_the_page_lights_its_mark_off_and_the_next_flight_shows_from_its_start()
    {
        // Leaves slot 3 as the only empty one, so that this single success fills the page and puts
        // its mark out.
        _player.SkillPages[0].MainSkills[4] = new RuNetstMainSkill(10301, 0);
        var panel = Show();
        var layer = Node(panel, "PanelAnim").GetComponent<UiPanel>()!;
        Assert.True(panel.IsMarkSkillShown);
        Tap(Row(panel, 10203).BtnEquip);
        _f.StepSeconds(1f);
        // The page is changed before the answer is raised, because the mark and the equipped flag
        // are worked out from it when the flight ends.
        _player.SkillPages[0].MainSkills[3] = new RuNetstMainSkill(10203, 0);
        _player.SendDataEvent(new Game.Core.Player.RuDataPlayer.EventChangeSkillSuccess { IsSuccess = true, SkillIndex = 3 });
        // The cover stands, without a tip, until the flight ends.
        Assert.Equal((true, ""), (panel.IsCoverShown, panel.EquipTips));
        var mover = Assert.Single(Node(panel, "PanelAnim").Transform.Children).GameObject;
        var to = panel.OwnActiveItems[3].IconSkill!.CachedTransform.Position;
        // By 0.35 s the icon has landed on its slot; the next 0.3 s let the flight finish, which
        // closes the cover and hides the layer.
        _f.StepSeconds(0.35f);
        Assert.True(Vector3.Distance(to, mover.Transform.Position) < 0.01f);
        _f.StepSeconds(0.3f);
        Assert.False(panel.IsMarkSkillShown || panel.IsCoverShown);
        Assert.Equal(0f, layer.Alpha);
        Assert.True(Row(panel, 10203).IconEquipFlag!.IsActive);

        // Once it has ended, the flight lets a new choice stand, and the next one starts seen.
        TapNode(Node(panel, "ActiveItem02"));
        _f.StepSeconds(0.3f);
        Assert.True(panel.IsSelectOwn);
        // Cancels the choice again, then starts a flight directly. The last flight left the layer
        // at alpha 0, so unless the start sets it back to 1 the icon would fly unseen.
        TapNode(Node(panel, "ActiveItem02"));
        panel.PlayChangeSkillSuccess(3);
        Assert.Equal(1f, layer.Alpha);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(99)]
    public void A_success_naming_a_slot_past_the_page_logs_and_flies_nothing(int slot)
    {
        // A page has slots 0 to 4, so 5 is the first index past the end and 99 lies far beyond it.
        // Neither may be used to look up a target slot.
        var panel = Show();
        Tap(Row(panel, 10203).BtnEquip);
        _f.StepSeconds(1f);
        _player.SendDataEvent(new Game.Core.Player.RuDataPlayer.EventChangeSkillSuccess { IsSuccess = true, SkillIndex = slot });
        Assert.Empty(Node(panel, "PanelAnim").Transform.Children);
        Assert.Contains(_f.Log.Lines, l => l.Text.Contains("Never Get Here!!"));
        // No flight runs here to end the lock, so this checks that it is gone after 5.2 s all the
        // same; otherwise the panel would stop taking input.
        _f.StepSeconds(5.2f);
        Assert.False(panel.IsLocked);
    }
}
