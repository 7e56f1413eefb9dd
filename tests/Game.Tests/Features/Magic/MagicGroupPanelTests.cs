/*
 * Checks the magic frame from the outside: which tab a show command picks, what a locked tab says,
 * which events redraw which marks, where the frame stands in depth and how the keys drive it. Each
 * test builds its own MagicPanelWorld, sets the player's state first and then opens the panel,
 * because the opening draws from that state. Tap presses keys through the scripted input and steps
 * the frames they need; MagicGroupMarksTests uses it too.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Features.Magic;
using Game.Core.Player;
using Game.Framework.Ui;
using static Game.Features.Magic.RuUIPanelMagicGroup;

namespace Game.Tests.Features.Magic;

public sealed class MagicGroupPanelTests
{
    /// <summary>
    /// The command may be absent, a plain number or the enum value: null keeps the layout's Ride
    /// tab, and 3 reaches the same tab as MagicGroupType.Weapon.
    /// </summary>
    [Theory]
    [InlineData(null, RuUIPanelType.UIPanelMount, MagicGroupType.Ride)] // checked in the layout already
    [InlineData(3, RuUIPanelType.UIPanelWeapon, MagicGroupType.Weapon)]
    [InlineData(MagicGroupType.MagicObj, RuUIPanelType.UIPanelTreasure, MagicGroupType.MagicObj)]
    public void The_command_picks_the_tab_and_its_panel_opens_once_also_when_already_checked(object? cmd, RuUIPanelType content, MagicGroupType tab)
    {
        using var world = new MagicPanelWorld();
        var group = world.Open<RuUIPanelMagicGroup>(RuUIPanelType.UIPanelMagicGroup, cmd);
        Assert.True(group.IsTabChecked(tab));
        // The count matters in the null row: the tab is checked before any command, so the panel
        // could be opened twice, or not at all if opening hung on the check changing.
        Assert.Equal(1, world.ShowsOf(content));
    }

    [Fact]
    public void A_command_outside_the_tabs_logs_and_hides_the_frame()
    {
        using var world = new MagicPanelWorld();
        // Shown through the UIManager directly, since this frame is expected to hide itself again.
        // The command 5 matches no tab.
        world.F.Game.UIManager.Show((int)RuUIPanelType.UIPanelMagicGroup, 5);
        world.F.Host.Step(5);
        Assert.True(world.F.Log.Has("Never Get Here!!"));
        Assert.False(world.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelMagicGroup));
    }

    /// <summary>
    /// Close and PreOpen give the same level text, TownOpen names the town, and Open gives null,
    /// which means no lock text at all.
    /// </summary>
    [Theory]
    [InlineData(RuDataPlayer.GameModuleOpenState.TownOpen, "In town")]
    [InlineData(RuDataPlayer.GameModuleOpenState.Close, "Lv 25")]
    [InlineData(RuDataPlayer.GameModuleOpenState.PreOpen, "Lv 25")]
    [InlineData(RuDataPlayer.GameModuleOpenState.Open, null)]
    public void A_locked_tab_names_the_town_or_the_open_level(RuDataPlayer.GameModuleOpenState state, string? text)
    {
        using var world = new MagicPanelWorld();
        world.Player.SetGameModuleState(RuGameModule.MagicObject, state);
        var group = world.Open<RuUIPanelMagicGroup>(RuUIPanelType.UIPanelMagicGroup);
        Assert.Equal(text, group.LockText(MagicGroupType.MagicObj));
    }

    [Fact]
    public void A_pill_event_refreshes_the_four_kind_marks_and_a_bag_refresh_the_looks_too()
    {
        using var world = new MagicPanelWorld();
        // The mount is the one kind given here, at star 1002, with none of its token held yet, so
        // Ride starts unmarked.
        RuMagicSamples.ApplyMagicInfo(RuMagicSamples.Kind(RuMagicType.Mount, 1002, equipId: 1));
        var group = world.Open<RuUIPanelMagicGroup>(RuUIPanelType.UIPanelMagicGroup);
        Assert.False(group.IsMarked(MagicGroupType.Ride));
        world.Hold(8301, 5); // the mount's next step
        world.Hold(8511, 1); // a ride illusion's seal
        // Both items are held by now, but the pill event redraws the kinds alone: Ride gains its
        // mark while Cloth keeps its old state, although its seal is already in the bag.
        world.F.Game.DataManager.SendDataEvent<RuDataMagic>(new RuDataMagic.EventUseDan());
        Assert.True(group.IsMarked(MagicGroupType.Ride));
        Assert.False(group.IsMarked(MagicGroupType.Cloth));
        // Nothing new is held between the two events, so the Cloth mark comes from this refresh
        // alone.
        world.F.Game.DataManager.SendDataEvent<RuDataBag>(new RuDataBag.EventRefreshBag());
        Assert.True(group.IsMarked(MagicGroupType.Cloth));
    }
}

/// <summary>
/// Keeps the frame drawn over the content it surrounds, with the content's depth as the base.
/// </summary>
public sealed class MagicGroupDepthTests
{
    [Fact]
    public void The_frame_stands_two_above_its_shown_content_panel()
    {
        using var world = new MagicPanelWorld();
        var group = world.Open<RuUIPanelMagicGroup>(RuUIPanelType.UIPanelMagicGroup, RuUIPanelMagicGroup.MagicGroupType.MagicObj);
        // The content panel opens after the frame, so its depth can be read only once it is shown;
        // before that GetPanel may have nothing to return.
        world.F.StepUntil(() => world.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelTreasure));
        var content = world.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelTreasure)!;
        // The distance is relative: content at depth 10 puts the frame at 12. The content's own
        // depth is free to change.
        Assert.Equal(content.PanelDepth + 2, group.PanelDepth);
    }
}

/// <summary>
/// Drives the panels by keyboard and checks the key hints drawn beside their buttons.
/// </summary>
public sealed class MagicPanelKeysTests
{
    /// <summary>
    /// Holds the key for one frame, so that it is seen as pressed, then releases it and steps two
    /// more frames for the result to take effect. The cast needs the world's input source to be a
    /// ScriptedInput.
    /// </summary>
    internal static void Tap(MagicPanelWorld world, Engine.Input.KeyCode key)
    {
        var input = (Engine.Input.ScriptedInput)Engine.Input.InputSystem.Require(Engine.World.Current).Source;
        input.Press(key);
        world.F.Host.Step();
        input.Release(key);
        world.F.Host.Step(2);
    }

    [Fact]
    public void Page_keys_step_the_tabs_round_and_escape_is_the_back()
    {
        using var world = new MagicPanelWorld();
        var group = world.Open<RuUIPanelMagicGroup>(RuUIPanelType.UIPanelMagicGroup);
        Assert.Equal("PgDn", KaHint(group, "KeyNextTab"));
        // The Escape keycap stands by the button Escape presses, the top bar's back.
        Assert.Equal("Esc", KaHint(group, "KeyBack"));
        Assert.Equal("BtnBack", Game.Framework.Ui.KaUIFind.Child("KeyBack", group.GetPanelRoot())!.Parent!.GameObject.Name);
        Tap(world, Engine.Input.KeyCode.PageDown);
        // The frame opens on Ride, so this places Wing directly after it in the paging order.
        Assert.True(group.IsTabChecked(MagicGroupType.Wing));
        // The first Page Up returns from Wing to Ride, and the second goes round from the first
        // tab to the last, Cloth.
        Tap(world, Engine.Input.KeyCode.PageUp);
        Tap(world, Engine.Input.KeyCode.PageUp);
        Assert.True(group.IsTabChecked(MagicGroupType.Cloth));
        Tap(world, Engine.Input.KeyCode.Escape);
        Assert.False(world.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelMagicGroup));
    }

    [Fact]
    public void No_key_acts_while_a_text_input_has_the_focus()
    {
        using var world = new MagicPanelWorld();
        var group = world.Open<RuUIPanelMagicGroup>(RuUIPanelType.UIPanelMagicGroup);
        // Builds a text input under the frame's own root and gives it the focus. The collider and
        // UiInput components are added before KaUIInput wraps the object.
        var typing = new Engine.GameObject("Typing");
        typing.Transform.SetParent(group.GetPanelRoot(), false);
        typing.AddComponent<Engine.Ui.UiBoxCollider>();
        typing.AddComponent<Engine.Ui.UiInput>();
        new Game.Framework.Ui.KaUIInput("Typing", typing.Transform).SetFocus();
        Tap(world, Engine.Input.KeyCode.PageDown);
        Tap(world, Engine.Input.KeyCode.PageUp);
        Assert.True(group.IsTabChecked(MagicGroupType.Ride));
    }

    [Fact]
    public void The_period_steps_the_treasure_panel_to_the_next_magic()
    {
        using var world = new MagicPanelWorld();
        // Star 1004 belongs to magic 1, so the panel opens on magic 1 and the period has a next
        // one to step to.
        RuMagicSamples.ApplyMagicInfo(RuMagicSamples.Kind(RuMagicType.Treasure, 1004, 150, equipId: 1));
        var panel = world.Open<RuUIPanelMagicKind>(RuUIPanelType.UIPanelTreasure);
        Assert.Equal(">.", KaHint(panel, "BtnRightChange"));
        Tap(world, Engine.Input.KeyCode.Period);
        Assert.Equal(2, panel.ShowMagicId);
        Tap(world, Engine.Input.KeyCode.Comma);
        Assert.Equal(1, panel.ShowMagicId);
    }

    /// <summary>
    /// Reads the KeyHint label beneath the named node. A missing label gives an empty string, so
    /// the test fails on a plain comparison of texts.
    /// </summary>
    private static string KaHint(Game.Framework.Ui.KaUIPanel panel, string node) =>
        Game.Framework.Ui.KaUIFind.Widget<Game.Framework.Ui.KaUILabel>("KeyHint", Game.Framework.Ui.KaUIFind.Child(node, panel.GetPanelRoot()))?.Text ?? "";
}
