/*
 * Tests the single-player realm panel on a tall tower: where floors stand, which one is selected
 * on opening, how few cells serve the whole height, and where its buttons lead. Open sets the
 * player's beaten floors, waiting boxes and last floor played, then shows the panel and steps
 * until it is up. The panel reads that state from the player and battle-centre modules, so a test
 * that changes it afterwards must also send the player's event before looking again.
 */
using Game.Core.Bag;
using System.Numerics;
using Engine;
using Engine.Ui;
using Game.Config;
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Framework.Ui;
using Game.Framework;
using Game.Tests.Ui.Tips;
using static Game.Tests.Resources.TempContent;

namespace Game.Tests.Features.Dungeon;

/// <summary>A realm of 100 single-player floors (and one shared-realm row that is no floor), all open by the constant.</summary>
public sealed class SingleSecretPanelTests : IDisposable
{
    private const int Top = 100;

    /// <summary>
    /// The floor limit, 120, exceeds the 100 rows, so MaxFloor has to stop at the rows. The shared
    /// row has type 11 instead of 10 and must not be counted. Every floor lists stone 36 first,
    /// then 37.
    /// </summary>
    private readonly TipsFixture _f = new(tables: [RuCfgSecretMap.Id, RuCfgConst.Id], files:
    [
        ("Config/SecretMap.txt", Table(
            ["id type name recommendPower secretSpend", .. Enumerable.Range(1, Top).Select(f => $"{100000 + f} 10 Floor{f} {f * 100} 36_37"), "200001 11 Shared 1 35"])),
        ("Config/Const.txt", Table("id param", "7 120", "177 1")),
    ]);
    private readonly RuDataPlayer _player;
    private readonly RuDataBattleCenter _center;

    public SingleSecretPanelTests()
    {
        _player = _f.Add(new RuDataPlayer { Level = 30, Prof = RuCharJob.Monk });
        _center = _f.Add(new RuDataBattleCenter());
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Boxes are added to the list without clearing it, which suits tests that call this once. A
    /// lastFloor of 0 means none was played; otherwise it becomes the row id, such as 100004 for
    /// floor 4.
    /// </summary>
    private RuUIPanelSingleSecret Open(int beaten, object? cmd = null, int lastFloor = 0, params int[] boxes)
    {
        _player.SingleSecretFloor = beaten;
        _player.SingleSecretBoxLayers.AddRange(boxes);
        _center.LastTimeSingleSecretId = lastFloor == 0 ? 0 : 100000 + lastFloor;
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelSingleSecret, cmd);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelSingleSecret));
        return (RuUIPanelSingleSecret)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelSingleSecret)!;
    }

    /// <summary>
    /// Odd and even floors form two columns, each climbing 378 every second floor: -150 + 378 = 228
    /// for floor 3 and 58 + 378 = 436 for floor 4. The out value is true on odd floors.
    /// </summary>
    [Theory]
    [InlineData(1, -216, -150, true)]
    [InlineData(2, 238, 58, false)]
    [InlineData(3, -216, 228, true)]
    [InlineData(4, 238, 436, false)]
    public void Floors_zig_zag_up_the_map(int floor, float x, float y, bool odd)
    {
        Assert.Equal(new Vector3(x, y, 0), RuUIPanelSingleSecret.GetPosition(floor, out bool isPositive));
        Assert.Equal(odd, isPositive);
    }

    /// <summary>
    /// In row order: nothing beaten gives floor 1; a replayed floor below the top of progress stays
    /// selected; having just beaten the newest floor, 4, moves on to 5; coming for a box picks 3,
    /// the first waiting, over last floor 2; and a finished tower stays at 100, as there is no 101.
    /// Boxes wait on 3 and 5 in all rows, yet count in the ReceiveBox one alone.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 1)]
    [InlineData(6, 4, false, 4)]
    [InlineData(4, 4, false, 5)]
    [InlineData(6, 2, true, 3)]
    [InlineData(Top, 0, false, Top)]
    public void The_selection_follows_the_last_floor_played_a_waiting_box_and_the_top(int beaten, int last, bool receiveBox, int selected)
    {
        var panel = Open(beaten, receiveBox ? (int)RuUIPanelSingleSecret.EnterWay.ReceiveBox : null, last, 3, 5);
        Assert.Equal(Top, panel.MaxFloor);
        Assert.Equal(selected, panel.SelectedFloor);
        Assert.True(panel.CanStart);
    }

    [Fact]
    public void Scrolling_the_whole_tower_keeps_at_most_seven_cells()
    {
        var panel = Open(Top);
        var view = panel.View!;
        // Moves down one floor at a time, checking the cell count at every stop. Floors.Count
        // includes hidden cells, so the limit is on cells created and not just on those in view.
        for (int floor = Top; floor >= 1; floor -= 1)
        {
            view.MoveRelative(new Vector3(0, -(view.Transform.LocalPosition.Y + RuUIPanelSingleSecret.GetPosition(floor, out _).Y), 0));
            Assert.InRange(panel.Floors.Count, 1, 7);
        }
        Assert.InRange(panel.ShowFloor, 1, 2);
        Assert.Contains(panel.Floors, c => c.Floor == 1 && c.IsShow);
    }

    [Fact]
    public void A_locked_floor_keeps_the_selection_and_floor_one_has_no_box_effect()
    {
        var panel = Open(0);
        Assert.All(panel.Floors.Where(c => c.Floor > 1), c => Assert.True(c.IsLocked));
        var first = panel.Floors.Single(c => c.Floor == 1);
        // Floor 1 reads CanReceive with nothing beaten and no box waiting, so the state alone must
        // not light the effect.
        Assert.Equal(RuUIPanelSingleSecret.FloorItemBoxState.CanReceive, first.BoxState);
        Assert.False(first.IsBoxEffectOn);
        // Calls the selection directly, so the lock is shown to hold in SelectFloor too and not
        // just in the click handling.
        panel.SelectFloor(3);
        Assert.Equal(1, panel.SelectedFloor);
    }

    [Fact]
    public void Opening_a_box_turns_its_sprite_and_stops_its_effect()
    {
        var panel = Open(4, null, 0, 3);
        var third = panel.Floors.Single(c => c.Floor == 3);
        Assert.True(third.IsBoxEffectOn);
        Assert.Equal("ui_gq_baoxiang3_1", third.BoxSprite);
        // The event carries no floor, so the panel has to read the list again; the removal must
        // therefore come before it. The cell fetched earlier is kept to show that it is updated in
        // place.
        _player.SingleSecretBoxLayers.Remove(3);
        _player.SendDataEvent(new RuDataPlayer.EventOpenSingleSecretSuccess());
        _f.StepSeconds(0.1f);
        Assert.False(third.IsBoxEffectOn);
        Assert.Equal("ui_gq_baoxiang3_2", third.BoxSprite);
    }

    [Fact]
    public void The_box_of_the_next_floor_cannot_be_opened_yet()
    {
        var panel = Open(2);
        // Two beaten floors make 3 the next one. Its box can be looked into, but not opened.
        PanelClicks.Click(panel.Floors.Single(c => c.Floor == 3).Tran.Find("BoxBtn")!);
        Assert.True(panel.Box!.IsShown);
        Assert.False(panel.Box.CanOpen);
    }

    [Fact]
    public void A_drag_ending_above_the_reachable_floor_springs_back_to_it()
    {
        var panel = Open(2);
        var view = panel.View!;
        view.MoveRelative(new Vector3(0, -(view.Transform.LocalPosition.Y + RuUIPanelSingleSecret.GetPosition(5, out _).Y), 0));
        Assert.Equal(5, panel.ShowFloor);
        var before = view.Transform.LocalPosition;
        // Raised by hand, as MoveRelative moves the view without a drag and so nothing would
        // spring back.
        view.OnDragFinished.Invoke();
        var spring = view.GameObject.GetComponent<Engine.Ui.UiSpringPanel>()!;
        Assert.Equal(13f, spring.Strength);
        // With floor 5 at the origin the view stands at minus its height. Adding that height and
        // taking off floor 3's, 228, leaves -228: the position that shows floor 3, the highest
        // reachable with two beaten.
        Assert.Equal(before.Y + RuUIPanelSingleSecret.GetPosition(5, out _).Y - RuUIPanelSingleSecret.GetPosition(3, out _).Y, spring.Target.Y);
    }

    [Fact]
    public void The_preset_bar_and_its_fight_power_leave_the_buttons_below_clear()
    {
        var panel = Open(3);
        var root = panel.CachedTransform!;
        var preset = root.GameObject.GetComponentInChildren<RuBhvPresetHelper>()!.Transform;
        // All rectangles are measured relative to the same root, which makes them comparable
        // across different parents.
        var bar = new[] { "PresetBtn", "FightPower" }.Select(name => Bounds(root, KaTools.FindChild(name, preset, false)!)).ToList();
        foreach (var button in new[] { "Rule", "Leaderboard", "Store" })
        {
            var rect = Bounds(root, KaTools.FindChild(button, root, false)!);
            Assert.DoesNotContain(bar, part => part.Overlaps(rect));
        }
    }

    /// <summary>
    /// Throws when the part has no bounds, so a missing widget fails the test instead of passing as
    /// clear of the bar.
    /// </summary>
    private static UiRect Bounds(Transform root, Transform part) => UiBounds.Relative(root, part)!.Value;

    [Fact]
    public void Without_a_stone_in_the_bag_the_floors_first_stone_shows()
    {
        var panel = Open(3);
        var stone = KaTools.FindChild("FamStone", KaTools.FindChild("Start", panel.CachedTransform!, false)!, false)!;
        // Floors here cost stone 36 or 37, and the fixture adds no bag, so the first is shown. The
        // log check makes sure the sprite name is also found.
        Assert.Equal(RuUIPanelSingleSecret.ShowNeedStone(36), stone.GameObject.GetComponent<UiSprite>()!.SpriteName);
        Assert.DoesNotContain(_f.Log.Lines, l => l.Text.StartsWith("Can not found sprite"));
    }
    [Fact]
    public void Rule_opens_the_realm_s_description()
    {
        // Added before the click, since the button leaves its title and contents here as language
        // keys, not as finished text.
        var panels = _f.Add(new Game.Core.Town.RuDataPanel());
        PanelClicks.Click(Open(3), "Rule");
        Assert.Equal(("UISingleMJ_DescriptionTitle", "UISingleMJ_DescriptionContents"), (panels.DescriptionData!.TitleKey, panels.DescriptionData.ContentsKey));
    }

    [Theory]
    [InlineData("Leaderboard", RuUIPanelType.UIPanelRank, RuRankType.SingleMiJing)]
    [InlineData("Store", RuUIPanelType.UIPanelShop, RuShopShowType.Secret)]
    public void The_leaderboard_and_store_open_on_the_realm_s_own_page(string button, RuUIPanelType opened, object page)
    {
        PanelClicks.Click(Open(3), button);
        _f.StepUntil(() => _f.Game.UIManager.GetPanel((int)opened) is not null);
        // Both sides are boxed enums, so the type must match as well as the value: a bare number
        // would not do.
        Assert.Equal(page, _f.Game.UIManager.GetPanel((int)opened)!.ShowCmd);
    }
}
