/*
 * Tests the preview of all drops in the single-player realm panel, with its series and common
 * tabs, and the motion of the selected floor's plate. Five of the six floors are beaten, so the
 * panel opens on floor 6. Tests reach the preview through the ShowAll button or call Show with a
 * floor of their own choice, switch tabs by setting a toggle, and read back the item ids and the
 * note. The preview remembers its floor and tab between calls, so the order of Show, Toggle and
 * Hide matters.
 */
using System.Numerics;
using Game.Config;
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;
using Game.Ui;
using static Game.Tests.Resources.TempContent;

namespace Game.Tests.Features.Dungeon;

/// <summary>
/// Six single-player floors whose monk drops are two series pieces, a common piece and an id no equipment row holds;
/// common equipment shows from floor 4 (the constant at 3). The selected floor's number plate bobs.
/// </summary>
public sealed class SingleSecretPreviewTests : IDisposable
{
    /// <summary>
    /// Series pieces stand first and last with the others between them, so a correct split has to
    /// pick them out and keep their order.
    /// </summary>
    private const string Drops = "5101_1_0_0;1001_1_0_0;9999999_1_0_0;5109_1_0_0";
    private readonly TipsFixture _f = new(tables: [RuCfgSecretMap.Id, RuCfgConst.Id, RuCfgEquipment.Id, RuCfgItem.Id], files:
    [
        ("Config/SecretMap.txt", Table(["id type name allShowItem1", .. Enumerable.Range(1, 6).Select(f => $"{100000 + f} 10 Floor{f} {Drops}")])),
        ("Config/Const.txt", Table("id param", "7 120", "177 3")),
    ]);

    public SingleSecretPreviewTests()
    {
        _f.Add(new RuDataPlayer { Level = 30, Prof = RuCharJob.Monk, SingleSecretFloor = 5 });
        _f.Add(new RuDataBattleCenter());
    }

    public void Dispose() => _f.Dispose();

    private RuUIPanelSingleSecret Open()
    {
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelSingleSecret, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelSingleSecret));
        return (RuUIPanelSingleSecret)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelSingleSecret)!;
    }

    /// <summary>
    /// Sets the check state instead of clicking, and searches below AllItems so that a widget of
    /// the same name elsewhere in the panel is not taken.
    /// </summary>
    private static void Toggle(RuUIPanelSingleSecret panel, string name) =>
        KaUIFind.Widget<KaUIToggle>(name, panel.GetPanelRoot()!.Find("AllItems"))!.IsCheck = true;

    /// <summary>
    /// Label10 is the sentence and the kind's own text is filled into it, so both are looked up.
    /// </summary>
    private static string Note(string kind) => RuUITools.GetLanguage("UISingleMJ_Label10", RuUITools.GetLanguage(kind));

    [Fact]
    public void The_preview_splits_series_and_common_pieces_and_leaves_out_unknown_ids()
    {
        var panel = Open();
        PanelClicks.Click(panel, "ShowAll");
        var preview = panel.AllItems!;
        Assert.True(preview.IsShown);
        // The first tab holds the series pieces. The unknown id 9999999 turns up on neither this
        // tab nor the common one checked below.
        Assert.Equal(("5101 5109", Note("UISingleMJ_Label8")), (string.Join(' ', preview.ShownItems), preview.Note));
        Assert.True(preview.ShowsCommonTab);
        Toggle(panel, "Toggle1");
        Assert.Equal(("1001", Note("UISingleMJ_Label9")), (string.Join(' ', preview.ShownItems), preview.Note));
    }

    [Fact]
    public void A_low_floor_hides_the_common_tab_and_the_same_floor_keeps_its_tab()
    {
        var panel = Open();
        var preview = panel.AllItems!;
        preview.Show(5);
        Toggle(panel, "Toggle1");
        preview.Hide();
        preview.Show(5);
        // Hiding does not reset the tab: the same floor comes back on the common pieces.
        Assert.Equal([1001], preview.ShownItems);
        // Floor 3 is not above the constant 3, so the common tab goes and the preview must fall
        // back to the series pieces.
        preview.Show(3);
        Assert.False(preview.ShowsCommonTab);
        Assert.Equal([5101, 5109], preview.ShownItems);
        // Floor 4 offers the tab again, but being a different floor it starts on the series tab
        // and does not return to the earlier choice.
        preview.Show(4);
        Assert.True(preview.ShowsCommonTab);
        Assert.False(Tab(panel, "Toggle1").IsCheck);
        Assert.True(Tab(panel, "Toggle0").IsCheck);
        Assert.Equal([5101, 5109], preview.ShownItems);
    }

    private static KaUIToggle Tab(RuUIPanelSingleSecret panel, string name) => KaUIFind.Widget<KaUIToggle>(name, panel.GetPanelRoot()!.Find("AllItems"))!;

    [Fact]
    public void The_series_tab_comes_back_after_the_common_one_and_back_closes_the_preview()
    {
        var panel = Open();
        Assert.False(panel.AllItems!.IsShown);
        PanelClicks.Click(panel, "ShowAll");
        var preview = panel.AllItems!;
        Toggle(panel, "Toggle1");
        Toggle(panel, "Toggle0");
        Assert.Equal(("5101 5109", Note("UISingleMJ_Label8")), (string.Join(" ", preview.ShownItems), preview.Note));
        Toggle(panel, "Toggle1");
        // Changes the floor while the preview is open on the common tab; no Hide is needed for the
        // reset to the series tab.
        preview.Show(4);
        Assert.True(Tab(panel, "Toggle0").IsCheck);
        Assert.Equal([5101, 5109], preview.ShownItems);
        PanelClicks.Click(KaUIFind.Node("BackBtn", panel.GetPanelRoot()!.Find("AllItems"))!.Transform);
        Assert.False(preview.IsShown);
    }

    [Fact]
    public void Escape_closes_the_preview_before_the_panel()
    {
        var panel = Open();
        PanelClicks.Click(panel, "ShowAll");
        // The first press is taken by the preview and must not reach the panel as well; the second
        // then closes the panel.
        PanelClicks.PressEscape(_f.Host);
        Assert.False(panel.AllItems!.IsShown);
        Assert.True(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelSingleSecret));
        PanelClicks.PressEscape(_f.Host);
        Assert.False(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelSingleSecret));
    }

    [Fact]
    public void The_selected_plate_bobs_and_glides_back_without_a_jump()
    {
        var panel = Open();
        var selected = panel.Floors.Single(c => c.Floor == panel.SelectedFloor);
        var plate = selected.Tran.Find("LevelBg")!;
        // The plate's local rest position in its cell, so a bob of 20 either way moves it between
        // 30 and -10.
        var rest = new Vector3(0, 10, 0);
        Assert.Equal((true, Engine.Ui.UiTweenStyle.PingPong), (selected.LevelTween!.Enabled, selected.LevelTween.Style));
        _f.StepSeconds(0.3f);
        var bobbing = plate.LocalPosition;
        Assert.NotEqual(rest, bobbing);
        panel.SelectFloor(panel.SelectedFloor - 1);
        // Read before any step, so a plate snapped to rest or to the start of a new tween would
        // show up here as a jump.
        Assert.Equal(bobbing.Y, plate.LocalPosition.Y, 3);
        // Twice the 0.3 seconds the settling tween lasts, so the plate must have arrived exactly
        // at rest.
        _f.StepSeconds(0.6f);
        Assert.Equal(rest, plate.LocalPosition);
    }
}
