/*
 * Drives the main atronach panel through a fixture that owns the game, hero, bag, shop and a
 * module that records what it sends. A test usually feeds an owned list with Own, opens the panel
 * with ShowMain and picks an atronach with Turn. It then clicks, presses keys or feeds replies,
 * and reads back the panel's shown nodes, lines and labels, the packets in Sent, the toasts and
 * the log. Own comes before ShowMain because the opening choice of atronach depends on what is
 * owned.
 */
using System.Numerics;
using Engine;
using Engine.Input;
using Engine.Ui;
using Game.Config;
using Game.Features.Atronach;
using static Game.Tests.Features.Atronach.AtronachMainFixture;
using static Game.Tests.Features.Atronach.AtronachWorld;

namespace Game.Tests.Features.Atronach;

/// <summary>The main panel's choice of atronach, switching, chart, activation view, events and keys.</summary>
public sealed class AtronachMainPanelTests : IDisposable
{
    /// <summary>
    /// Not readonly, because Rebuild swaps it; Dispose releases whichever fixture is current at the
    /// end of the test.
    /// </summary>
    private AtronachMainFixture _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Gives a test another hero level. The old fixture is disposed before the new one is built, so
    /// the two never exist together, and anything set on the old one is lost: call it first.
    /// </summary>
    private void Rebuild(int heroLevel)
    {
        _w.Dispose();
        _w = new AtronachMainFixture(heroLevel);
    }

    /// <summary>
    /// Expected value of Sent wherever a click must be refused without a packet.
    /// </summary>
    private static readonly Game.Framework.Net.KaNetPacket[] None = [];

    /// <summary>The General with births at 2, 1 and 0 and its first kismet active.</summary>
    private void OwnGeneral() => _w.Own(Owned(1, [(101, 2), (102, 1), (103, 0)], [(150, 101)]));

    [Fact]
    public void Opening_shows_the_activatable_atronach_in_the_activation_view_with_the_red_mark()
    {
        // Atronach 1 is owned and still has births to raise, yet the panel opens on 4: one that
        // can be activated goes before one that can only be improved.
        OwnGeneral();
        var main = _w.ShowMain();
        Assert.Equal(4, main.AtronachId);
        Assert.Empty(ShownNodes(main.BirthNodes));
        Assert.Empty(ShownLines(main));
        // The empty sky says how its chart opens.
        Assert.True(main.IsChartLockedShown);
        Assert.Equal((true, true, true), (main.BirthConditionText != "", main.ActiveAtronachBtn!.Visible, main.ActiveAtronachTips!.Visible));
        Assert.False(main.BirthOpenedShown);
        Assert.Equal(0, main.Selected!.Index);
        Assert.True(main.ViewRedMark!.Visible);
        Click(main.ActiveAtronachBtn);
        Assert.Equal(4, Assert.IsType<PK_CS_ActiveAtronach>(Assert.Single(_w.Atronach.Sent)).AtronachId);
    }

    [Fact]
    public void With_none_activatable_the_first_not_full_is_shown_and_activation_is_refused_with_a_toast()
    {
        // At level 20 nothing can be activated, so the choice falls to the first key that is not
        // full. The tip is hidden but the button still takes the click, which is why the refusal
        // has to come as a toast.
        Rebuild(heroLevel: 20);
        _w.Own();
        var main = _w.ShowMain();
        Assert.Equal(1, main.AtronachId);
        Assert.False(main.ActiveAtronachTips!.Visible);
        Click(main.ActiveAtronachBtn);
        Assert.Equal(None, _w.Atronach.Sent);
        Assert.Contains("This atronach cannot be activated yet.", _w.Toasts);
    }

    [Fact]
    public void With_every_atronach_full_the_last_key_opens_on_its_highest_priority_node()
    {
        // No opening and no raise is left anywhere, so neither earlier choice applies and the last
        // of the keys 1 to 4 is taken.
        _w.Own(Full(1, [101, 102, 103], [150, 151]), Full(2, [201], [250]), Full(3, [301, 302, 303], [350, 351]), Full(4, [401, 402, 403], [450, 451]));
        var main = _w.ShowMain();
        Assert.Equal(4, main.AtronachId);
        Assert.Equal((RuAtronachKismet.Kismet, 451), (main.Selected!.OperType, main.Selected.Id));
        Assert.True(main.KismetAreaShown);
    }

    [Fact]
    public void A_type_entry_is_green_only_when_enough_are_owned_and_activation_needs_them_all()
    {
        OwnGeneral();
        var main = _w.ShowMain();
        // Colour 0e8e08 marks a condition that is met and db0d0d one that is not. The General is
        // the one God owned, so "2 God" is red here, while atronach 3, which asks for 1 God and 1
        // Monster, gets the first entry green and the second red.
        Assert.Equal("[1c2832][0e8e08]Needs hero level 35\n[-][1c2832]Own [db0d0d][db0d0d]2 God\n[-]", main.GetAtronachConditionDes(2));
        Assert.Equal("[1c2832][0e8e08]Needs hero level 40\n[-][1c2832]Own [0e8e08][0e8e08]1 blue[1c2832] atronachs\n[-]", main.GetAtronachConditionDes(4));
        Assert.Equal("[1c2832][db0d0d]Needs hero level 45\n[-][db0d0d]Needs VIP level 2\n[-][1c2832]Own [0e8e08][0e8e08]1 God[-], [db0d0d]1 Monster\n[-]"
            + "[1c2832]Own [db0d0d][db0d0d]1 purple[1c2832] atronachs\n[-][1c2832]Raise [db0d0d]Heavenly General[1c2832] to the top", main.GetAtronachConditionDes(3));

        // The level condition of atronach 2 is met and only its count of Gods falls short; that
        // alone must stop the request.
        _w.Turn(2);
        Click(main.ActiveAtronachBtn);
        Assert.Equal(None, _w.Atronach.Sent);
        Assert.Contains("This atronach cannot be activated yet.", _w.Toasts);
    }

    [Fact]
    public void The_switch_buttons_go_round_the_key_order_both_ways()
    {
        OwnGeneral();
        var main = _w.ShowMain();
        Assert.Equal([1, 2, 3, 4], _w.Atronach.AtronachKeys);
        // Starts from the first key so that both ends are crossed: left from 1 wraps to 4, and
        // right from 4 wraps back to 1.
        _w.Turn(1);
        Click(main.LeftChangeBtn);
        Assert.Equal(4, main.AtronachId);
        Click(main.RightChangeBtn);
        Assert.Equal(1, main.AtronachId);
        Click(main.RightChangeBtn);
        Assert.Equal(2, main.AtronachId);
        Click(main.LeftChangeBtn);
        Assert.Equal(1, main.AtronachId);
    }

    [Fact]
    public void The_chart_places_births_and_kismets_and_draws_each_line_along_its_delta()
    {
        OwnGeneral();
        var main = _w.ShowMain();
        _w.Turn(1);
        Assert.False(main.IsChartLockedShown);
        Assert.Equal([101, 102, 103], ShownNodes(main.BirthNodes).Select(n => n.Id));
        Assert.Equal([150, 151], ShownNodes(main.KismetNodes).Select(n => n.Id));
        // Each label is level over top level, and level 0 is not counted as a step. The total adds
        // them up: 2 + 1 + 0 raised of 2 + 3 + 3 gives 3/8.
        Assert.Equal(["2/2", "1/3", "0/3"], ShownNodes(main.BirthNodes).Select(n => n.BirthLbl!.Text));
        Assert.Equal(new Vector3(250, -20, 0), Node(main.KismetNodes, 150).Go!.Transform.LocalPosition);
        Assert.Equal("Birth levels 3/8", main.BirthTotalLbl!.Text);

        var lines = ShownLines(main).ToList();
        // Births' lines first: 101 to 102, 102 to 103, 103 to kismet 150, then kismet 150 to 151.
        Assert.Equal(4, lines.Count);
        // Width is the whole part of the distance between the two nodes and rotation is the angle
        // of the delta. A delta of (150, -60) fits the first pair: length 161.55 and angle
        // -21.801. A delta of (-50, 150) fits the last: length 158.11 and angle 108.435.
        Assert.Equal([161, 161, 150, 158], lines.Select(l => l.Icon!.SpriteWidth));
        Assert.Equal([-21.801f, -21.801f, 0f, 108.435f], lines.Select(l => Degrees(l.Go!.Transform.LocalRotation)));
        // A line is placed at the node it starts from, here kismet 150, and not at the middle of
        // the span.
        Assert.Equal(new Vector3(250, -20, 0), lines[3].Go!.Transform.LocalPosition);
    }

    /// <summary>
    /// Turns a rotation about z back into degrees: z is the sine and w the cosine of half the
    /// angle, so twice their arctangent is the whole. For 108.435 degrees z is about 0.811 and w
    /// about 0.585. Rounding to three places keeps float noise out of the exact comparison.
    /// </summary>
    private static float Degrees(Quaternion rotation) => MathF.Round(2f * MathF.Atan2(rotation.Z, rotation.W) * 180f / MathF.PI, 3);

    [Fact]
    public void A_smaller_atronach_hides_the_surplus_and_a_second_rebuild_makes_no_copies()
    {
        _w.Own(Owned(1, [(101, 1)]), Owned(2, [(201, 1)]));
        var main = _w.ShowMain();
        _w.Turn(1);
        var parent = main.BirthNodes[0].Go!.Transform.Parent!;
        // Counted after the larger chart is built, so any node cloned by the later turns would
        // show as a higher count.
        int copies = parent.ChildCount;
        _w.Turn(2);
        Assert.Equal([201], ShownNodes(main.BirthNodes).Select(n => n.Id));
        Assert.Equal([250], ShownNodes(main.KismetNodes).Select(n => n.Id));
        Assert.Equal(2, ShownLines(main).Count());
        // Coming back must reuse the hidden nodes, and turning to the atronach already shown must
        // not add any either.
        _w.Turn(1);
        _w.Turn(1);
        Assert.Equal(copies, parent.ChildCount);
        Assert.Equal(3, main.BirthNodes.Count);
    }

    [Fact]
    public void The_default_node_is_the_acting_one_of_highest_priority()
    {
        // The Crown Star is at its top and the Destiny Star locked: of the Heart and Root Stars the Root ranks higher.
        OwnGeneral();
        var main = _w.ShowMain();
        _w.Turn(1);
        Assert.Equal((RuAtronachKismet.Birth, 103), (main.Selected!.OperType, main.Selected.Id));
        Assert.True(main.BirthOpenedShown);
    }

    [Fact]
    public void Listeners_live_only_while_shown_and_another_atronachs_event_only_toasts_sounds_and_marks()
    {
        _w.Own(Owned(1, [(101, 1)]), Owned(4, [(401, 1)]));
        var main = _w.ShowMain();
        _w.Turn(1);
        // The reply below concerns atronach 4 while 1 is shown, so the selected node and the
        // effect's parent are remembered to prove that the chart was left alone.
        var selected = main.Selected;
        var effectParent = main.BirthEffect!.Transform.Parent;
        _w.Reply<PK_SC_levelUpBirth>(m => (m.AtronachId, m.BirthId, m.BirthLevel) = (4, 401, 2));
        Assert.Contains("Birth raised.", _w.Toasts);
        Assert.Contains("ui " + RuUIPanelAtronachMain.SoundBirthUp, _w.F.Events);
        Assert.Same(selected, main.Selected);
        Assert.Same(effectParent, main.BirthEffect.Transform.Parent);

        // The hide gets a step to take effect and the earlier sounds are cleared. The next reply
        // concerns the atronach that was on show, so only the missing listener can explain the
        // silence.
        _w.F.Game.UIManager.Hide(AtronachMainFixture.Main);
        _w.F.Host.Step();
        _w.F.Events.Clear();
        _w.Reply<PK_SC_levelUpBirth>(m => (m.AtronachId, m.BirthId, m.BirthLevel) = (1, 101, 2));
        Assert.Empty(_w.F.Events);
    }

    /// <summary>
    /// Holds the key through one host step so that the polled input sees it, then releases it and
    /// steps twice before the caller asserts.
    /// </summary>
    private void Key(KeyCode key)
    {
        var input = (ScriptedInput)InputSystem.Require(World.Current).Source;
        input.Press(key);
        _w.F.Host.Step();
        input.Release(key);
        _w.F.Host.Step(2);
    }

    [Fact]
    public void Comma_and_period_switch_atronachs_show_on_their_buttons_and_wait_for_typing()
    {
        OwnGeneral();
        var main = _w.ShowMain();
        _w.Turn(1);
        Assert.Equal(["<,", ">."], new[] { main.LeftChangeBtn, main.RightChangeBtn }.Select(b => Game.Framework.Ui.KaUIFind.Widget<Game.Framework.Ui.KaUILabel>(RuUIPanelAtronachMain.HintName, b!.CachedTransform)!.Text));
        Key(KeyCode.Period);
        Assert.Equal(2, main.AtronachId);
        // From 2 the first comma gives 1 and the second wraps to 4, the same round as the buttons.
        Key(KeyCode.Comma);
        Key(KeyCode.Comma);
        Assert.Equal(4, main.AtronachId);

        // A focused text input must swallow the key: without it, the period would wrap from 4 to
        // 1.
        var field = new GameObject("Field");
        field.AddComponent<UiBoxCollider>();
        field.AddComponent<UiInput>().Focus();
        Key(KeyCode.Period);
        Assert.Equal(4, main.AtronachId);
    }

    [Fact]
    public void Escape_closes_the_collection_over_the_panel_then_is_the_top_bars_back()
    {
        var main = _w.ShowMain();
        Click(main.CollectionViewBtn);
        // The panel takes some steps to open; an Escape sent earlier would reach the main panel
        // instead.
        _w.F.StepUntil(() => _w.F.Game.UIManager.IsShow(AtronachMainFixture.Collection));
        Key(KeyCode.Escape);
        Assert.Equal((false, true), (_w.F.Game.UIManager.IsShow(AtronachMainFixture.Collection), _w.F.Game.UIManager.IsShow(AtronachMainFixture.Main)));
        Key(KeyCode.Escape);
        Assert.False(_w.F.Game.UIManager.IsShow(AtronachMainFixture.Main));
    }

    [Fact]
    public void A_birth_level_the_rows_lack_and_a_profession_they_lack_leave_the_labels_logged()
    {
        // Birth 101 has rows for levels 0 to 2 only, so level 7 finds none, while 102 stands at a
        // level that exists.
        _w.Own(Owned(1, [(101, 7), (102, 1)]));
        var main = _w.ShowMain();
        _w.Turn(1);
        string shown = main.CurrAttrLbl!.Text;
        Click(Node(main.BirthNodes, 101).Btn);
        Assert.Equal(shown, main.CurrAttrLbl.Text);
        Assert.Contains(_w.F.Log.Errors, e => e.Contains("101") && e.Contains("level"));

        // Now the level is good and only the profession has no value. The log is cleared so that
        // the error found must come from this second click.
        _w.Hero.Prof = RuCharJob.Soldier;
        _w.F.Log.Clear();
        Click(Node(main.BirthNodes, 102).Btn);
        Assert.Equal(shown, main.CurrAttrLbl.Text);
        Assert.Contains(_w.F.Log.Errors, e => e.Contains("102") && e.Contains("Soldier"));
    }
}
