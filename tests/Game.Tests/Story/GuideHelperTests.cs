/*
 * Checks the helper that guides use to find a panel's controls, measure them and copy them. The
 * constructor shows the test panel and steps the game until it is up, because the lookups work on
 * an open panel. Some tests add their own objects under that panel, while the geometry tests use
 * loose objects whose expected numbers can be worked out by hand.
 */
using System.Numerics;
using Engine;
using Engine.Ui;
using Game.Framework.Ui;
using Game.Story;
using Game.Tests.Ui.Tips;
using Game.Ui;

namespace Game.Tests.Story;

/// <summary>The control lookups of guides over the shown test panel.</summary>
public sealed class GuideHelperTests : IDisposable
{
    private readonly TipsFixture _f = new();

    public GuideHelperTests()
    {
        _f.Game.UIManager.Show(RuUIPanelTest.Id, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow(RuUIPanelTest.Id));
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// "root" searches the whole panel, while another parent limits the search to what lies below
    /// it. A missing control under root is logged with the panel's name; a missing parent finds
    /// nothing and logs nothing.
    /// </summary>
    [Theory]
    [InlineData("root", "BtnOk", true, null)]
    [InlineData("BtnOk", "LabelOk", true, null)]
    [InlineData("NoParent", "BtnOk", false, null)]
    [InlineData("root", "BtnMissing", false, "在面板 RuUIPanelTest没有获取到BtnMissing")]
    public void A_control_is_found_below_its_parent_or_anywhere_for_root(string parent, string name, bool found, string? error)
    {
        // A null result makes the comparison false, so one line covers both the found and the
        // missing rows.
        Assert.Equal(found, GuideHelper.FindControl(name, parent, RuUIPanelTest.Id)?.GameObject.Name == name);
        Assert.Equal(error is null ? [] : [error], _f.Log.Errors);
    }

    [Fact]
    public void A_control_in_a_switched_off_part_of_the_panel_is_not_pointed_at()
    {
        var drawer = new GameObject("Drawer");
        drawer.Transform.SetParent(_f.Game.UIManager.GetPanel(RuUIPanelTest.Id)!.GetPanelRoot());
        new GameObject("BtnSecret").Transform.SetParent(drawer.Transform);
        // Only the drawer is switched off. The button's own flag stays on, so the lookup has to
        // take its ancestors into account.
        drawer.SetActive(false);
        Assert.Null(GuideHelper.FindControl("BtnSecret", GuideHelper.RootParent, RuUIPanelTest.Id));
    }

    [Fact]
    public void Readying_the_main_panel_shows_its_chat_line_and_top_bar()
    {
        var panels = _f.Add(new Game.Core.Town.RuDataPanel());
        // Starts from another state so that the change made by SetMainPanel can be seen.
        panels.PanelMainState = RuUIPanelMain.ScrollState.SS_Menu_Open;
        var events = new List<string>();
        _f.Game.DataManager.AddListener((int)Game.Framework.RuDataType.Panel, e => events.Add(e.GetType().Name));
        GuideHelper.SetMainPanel();
        Assert.Equal(RuUIPanelMain.ScrollState.SS_MiniChat_Open, panels.PanelMainState);
        Assert.Contains("EventOpenMainTopBar", events);
    }

    [Fact]
    public void A_panel_that_is_not_open_has_no_control() =>
        Assert.Null(GuideHelper.FindControl("BtnOk", "root", (int)RuUIPanelType.UIPanelBag));

    /// <summary>
    /// Each row passes the same BtnOk control, so the two names alone decide the result. The last
    /// row fails because the names differ, though LabelOk is a real control of the panel.
    /// </summary>
    [Theory]
    [InlineData("BtnOk", "BtnOk", true)]
    [InlineData("BtnOk", "", false)]
    [InlineData("", "BtnOk", false)]
    [InlineData("BtnOk", "LabelOk", false)]
    public void The_event_component_is_on_the_control_when_the_names_match_and_never_found_without_names(string widget, string eventWidget, bool found)
    {
        var control = GuideHelper.FindControl("BtnOk", "root", RuUIPanelTest.Id);
        Assert.Equal(found, GuideHelper.GetEventComponent<UiButton>(widget, eventWidget, control) is not null);
    }

    /// <summary>
    /// Half of 100 by 40 is 50 by 20, and Y points up. From the top left pivot the centre is
    /// therefore 50 to the right and 20 down, which gives (50, -20).
    /// </summary>
    [Theory]
    [InlineData(UiPivot.TopLeft, 50f, -20f)]
    [InlineData(UiPivot.Top, 0f, -20f)]
    [InlineData(UiPivot.TopRight, -50f, -20f)]
    [InlineData(UiPivot.Left, 50f, 0f)]
    [InlineData(UiPivot.Center, 0f, 0f)]
    [InlineData(UiPivot.Right, -50f, 0f)]
    [InlineData(UiPivot.BottomLeft, 50f, 20f)]
    [InlineData(UiPivot.Bottom, 0f, 20f)]
    [InlineData(UiPivot.BottomRight, -50f, 20f)]
    public void The_pivot_offset_leads_from_the_pivot_to_the_centre(UiPivot pivot, float x, float y)
    {
        var sprite = new GameObject("Widget").AddComponent<UiSprite>();
        sprite.Width = 100;
        sprite.Height = 40;
        sprite.Pivot = pivot;
        Assert.Equal(new Vector2(x, y), GuideHelper.GetControlPovitOffset(sprite.Transform));
        // An object without a widget has no size to work from and gives zero.
        Assert.Equal(Vector2.Zero, GuideHelper.GetControlPovitOffset(new GameObject("Bare").Transform));
    }

    /// <summary>
    /// The parent's 30 degrees less the control's own 10 give 20; the control's world turn would be
    /// 40, so the two cannot be confused.
    /// </summary>
    [Fact]
    public void A_copy_turns_by_its_parent_s_turn_less_its_own_and_stands_where_the_control_stands()
    {
        var parent = new GameObject("Parent");
        parent.Transform.LocalEulerAngles = new Vector3(0f, 0f, 30f);
        var control = new GameObject("Control");
        control.Transform.SetParent(parent.Transform);
        control.Transform.LocalEulerAngles = new Vector3(0f, 0f, 10f);
        control.Transform.Position = new Vector3(3f, 4f, 0f);
        control.SetActive(false);
        // The layer differs from the control's, so the copy can only have got 5 from its new
        // parent.
        var guideRoot = new GameObject("GuideRoot") { Layer = 5 };

        var copy = GuideHelper.CloneGameObject(control.Transform, guideRoot.Transform, 100)!;

        Assert.Equal(20f, copy.LocalEulerAngles.Z, 3);
        Assert.True(Vector3.Distance(new Vector3(3f, 4f, 0f), copy.Position) < 1e-4f);
        // The control was switched off, yet its copy is on, and the copy keeps the name without an
        // added suffix.
        Assert.Equal(("Control", 5, true), (copy.GameObject.Name, copy.GameObject.Layer, copy.GameObject.ActiveSelf));
        Assert.Null(GuideHelper.CloneGameObject(null, guideRoot.Transform, 100));
    }
}
