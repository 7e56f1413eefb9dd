/*
 * Drives the single-player realm panel through its floor cells: what they show, how clicks select
 * floors or open boxes, how cells are reused while scrolling, and how the number plate's tween
 * changes hands. Open writes the player's progress, shows the panel and steps the host until it is
 * up; the tests then find parts by name under a cell or the panel root. Start requests end in
 * RecordingCenter.Operations, while box requests are caught as packets in _sent. With n floors
 * beaten, floors up to n + 1 can be selected and the rest are locked.
 */
using System.Numerics;
using Engine;
using Engine.Ui;
using Game.Config;
using Game.Core.Player;
using Game.Features.Dungeon;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;
using Game.Ui;
using static Game.Tests.Resources.TempContent;
using Cell = Game.Features.Dungeon.RuUIPanelSingleSecret.FloorItem;

namespace Game.Tests.Features.Dungeon;

/// <summary>
/// Ten single-player floors: floor f gives 10·f coins, asks 100·f power and shows the monk two items and one special
/// one; floor 2 shows one item. Each floor's box holds five items.
/// </summary>
public sealed class SingleSecretFloorCellsTests : IDisposable
{
    private const int Top = 10;
    /// <summary>
    /// Half a turn about the vertical axis, the rotation expected on odd floors.
    /// </summary>
    private static readonly Quaternion Turned = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    /// <summary>
    /// Columns are split by spaces, items by semicolons, and an item starts with its id and count.
    /// Floor 2 becomes 100002, power 200, coins 0_20 and the single item 2001_5_1_2. The floor
    /// limit in the constant table equals the number of rows.
    /// </summary>
    private readonly TipsFixture _f = new(tables: [RuCfgSecretMap.Id, RuCfgConst.Id, RuCfgItem.Id], files:
    [
        ("Config/SecretMap.txt", Table(
            ["id type name recommendPower secretSpend secretCoin showItem1 showItemSp1 firstShowItem1",
                .. Enumerable.Range(1, Top).Select(f => $"{100000 + f} 10 Floor{f} {f * 100} 35_36_37 0_{f * 10} "
                    + (f == 2 ? "2001_5_1_2" : "2001_5_1_2;2006_1_0_0") + " 2003_2_0_0 2001_7_0_0;2006_3_0_0;2003_1_0_0;2001_9_0_0;2006_4_0_0")])),
        ("Config/Const.txt", Table("id param", $"7 {Top}", "177 1")),
    ]);
    private readonly RuDataPlayer _player;
    private readonly RecordingCenter _center;
    private readonly List<KaNetPacket> _sent = new();

    /// <summary>
    /// OnOperate records without calling the base, so a start request goes no further than this
    /// list and sends no packet.
    /// </summary>
    private sealed class RecordingCenter : RuDataBattleCenter
    {
        public List<KaDataOperate> Operations { get; } = [];

        public override void OnOperate(KaDataOperate operate) => Operations.Add(operate);
    }

    public SingleSecretFloorCellsTests()
    {
        _player = _f.Add(new RuDataPlayer { Level = 30, Prof = RuCharJob.Monk });
        _center = _f.Add(new RecordingCenter());
        _f.Game.NetManager.OfflineReply = msg =>
        {
            _sent.Add(msg);
            return null;
        };
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Progress is written before Show because the panel picks its selected floor while opening.
    /// The boxes are the floors whose box still waits; the list is cleared first, so a second call
    /// in one test starts from its own boxes alone. Showing takes some frames, hence the stepping.
    /// </summary>
    private RuUIPanelSingleSecret Open(int beaten, object? cmd = null, params int[] boxes)
    {
        _player.SingleSecretFloor = beaten;
        _player.SingleSecretBoxLayers.Clear();
        _player.SingleSecretBoxLayers.AddRange(boxes);
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelSingleSecret, cmd);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelSingleSecret));
        return (RuUIPanelSingleSecret)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelSingleSecret)!;
    }

    private static Transform Part(Cell cell, string name) => KaTools.FindChild(name, cell.Tran, false)!;

    private static bool Active(Cell cell, string name) => Part(cell, name).GameObject.ActiveSelf;

    private static string Text(Transform root, string name) => KaTools.FindChild(name, root, false)!.GameObject.GetComponent<UiLabel>()!.Text;

    private static string Sprite(Cell cell, string name) => Part(cell, name).GameObject.GetComponent<UiSprite>()!.SpriteName ?? "";

    /// <summary>
    /// Throws unless exactly one cell holds the floor, so it also catches duplicates. Freed cells
    /// carry floor -1 and cannot match.
    /// </summary>
    private static Cell Floor(RuUIPanelSingleSecret panel, int floor) => panel.Floors.Single(c => c.Floor == floor);

    [Theory]
    [InlineData(35, "ui_drmj_mijingshi_1")]
    [InlineData(36, "ui_drmj_mijingshi_2")]
    [InlineData(37, "ui_drmj_mijingshi_3")]
    [InlineData(38, "")]
    public void Each_entry_stone_has_its_sprite(int stone, string sprite) => Assert.Equal(sprite, RuUIPanelSingleSecret.ShowNeedStone(stone));

    /// <summary>
    /// With one floor beaten the next, 2, is selected. Entering to receive a box overrides that:
    /// with three beaten and boxes waiting on 1 and 2, floor 1 is chosen instead of 4.
    /// </summary>
    [Theory]
    [InlineData(1, false, new int[0], 2)]
    [InlineData(3, true, new[] { 1, 2 }, 1)]
    public void One_beaten_floor_opens_the_second_and_a_box_on_floor_one_is_chosen(int beaten, bool receiveBox, int[] boxes, int selected) =>
        Assert.Equal(selected, Open(beaten, receiveBox ? (int)RuUIPanelSingleSecret.EnterWay.ReceiveBox : null, boxes).SelectedFloor);

    [Fact]
    public void The_selected_floor_shows_its_coins_power_name_and_rewards_and_start_asks_for_it()
    {
        var panel = Open(3);
        var root = panel.GetPanelRoot()!;
        // Three beaten floors select floor 4, hence 10 · 4 coins and 100 · 4 power.
        Assert.Equal(("40", "400", "Floor4"), (Text(root, "CoinNum"), Text(root, "NeedPower"), Text(root, "LayerName")));
        var items = KaTools.FindChild("Items", root, false)!;
        var cells = Enumerable.Range(0, 4).Select(i => KaTools.FindChild("Item" + i, items, false)!).ToList();
        Assert.Equal([true, true, true, false], cells.Select(c => c.GameObject.ActiveSelf));
        // A count of one leaves the label blank: the slots hold 5, 1 and 2 pieces.
        Assert.Equal(["5", "", "2"], cells.Take(3).Select(c => Text(c, "ItemNum")));
        PanelClicks.Click(panel, "Start");
        // The id is 100000 plus the floor. Start is clicked before the selection moves, so floor 4
        // is the one asked for.
        Assert.Equal([100004], _center.Operations.OfType<RuDataBattleCenter.OpRequestSingleSecretStart>().Select(o => o.SecretID));

        PanelClicks.Click(Part(Floor(panel, 2), "ToggleBtn"));
        Assert.Equal((2, "Floor2"), (panel.SelectedFloor, Text(root, "LayerName")));
        // The special item keeps the third slot. Floor 2 has one ordinary item, so the second slot
        // goes dark and the special one does not move up.
        Assert.Equal([true, false, true, false], cells.Select(c => c.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_floor_toggle_selects_up_to_the_next_floor_and_a_locked_one_keeps_the_selection()
    {
        var panel = Open(3);
        PanelClicks.Click(Part(Floor(panel, 1), "ToggleBtn"));
        Assert.Equal(1, panel.SelectedFloor);
        PanelClicks.Click(Part(Floor(panel, 4), "ToggleBtn"));
        Assert.Equal(4, panel.SelectedFloor);
        // With three floors beaten, floor 4 is the last one open. The click on 5 must change
        // neither the selection nor the look of the cells, which the two lines at the end check.
        PanelClicks.Click(Part(Floor(panel, 5), "ToggleBtn"));
        Assert.Equal(4, panel.SelectedFloor);
        Assert.Equal(Cell.SelectType.Select, Floor(panel, 4).Selection);
        Assert.Equal(Cell.SelectType.Unselect, Floor(panel, 1).Selection);
    }

    [Fact]
    public void Cells_mirror_odd_floors_mark_boxes_locks_stairs_and_the_selection()
    {
        var panel = Open(3, null, 2);
        Assert.Equal(Enumerable.Range(1, 7), panel.Floors.Where(c => c.IsShow).Select(c => c.Floor).Order());
        foreach (var cell in panel.Floors.Where(c => c.IsShow))
        {
            int f = cell.Floor;
            bool odd = f % 2 == 1;
            float y = RuUIPanelSingleSecret.GetPosition(f, out _).Y;
            var turn = odd ? Turned : Quaternion.Identity;
            // The plates are turned inside a cell that is itself turned. Two half turns about one
            // axis make a full one, so the plates on odd floors face the same way as on even
            // floors.
            Assert.Equal([turn, turn, turn], new[] { cell.Tran, Part(cell, "LevelBg"), Part(cell, "LockBg") }.Select(t => t.LocalRotation));
            // The uneven halves make neighbours meet without a gap. Floor 1 at -150 reaches up to
            // -46, and floor 2 at 58 reaches down to 58 - 104 = -46; its top, 143, is where floor
            // 3 at 228 begins (228 - 85).
            Assert.Equal(odd ? (y + 104, y - 85) : (y + 85, y - 104), (cell.Top, cell.Bottom));
            Assert.Equal(f.ToString(), cell.Tran.GameObject.Name);
            Assert.Equal((f.ToString(), f.ToString()), (Text(cell.Tran, "LabelColor"), Text(cell.Tran, "LabelGrey")));
            Assert.Equal(f != 1, Active(cell, "Stair1") && Active(cell, "Stair2"));
            Assert.Equal((f <= 4, f > 4), (Active(cell, "LevelBg"), Active(cell, "LockBg")));
            Assert.Equal(f == 2, Active(cell, "BoxEffect") && Active(cell, "BoxEffectBg"));
            Assert.Equal(f == 4, Active(cell, "SelectEffect") && Active(cell, "SelectEffectBg"));
            Assert.Equal(f == 4 ? "ui_mijing_cengshu_bj2" : "ui_mijing_cengshu_bj", Sprite(cell, "LevelBg"));
        }
        // Floor 3 is beaten and not in the waiting list, so its box counts as received; floor 5
        // lies beyond reach. Floor 2, the waiting one, is covered by the effect check in the loop.
        Assert.Equal([RuUIPanelSingleSecret.FloorItemBoxState.HaveReceive, RuUIPanelSingleSecret.FloorItemBoxState.CanNotReceive],
            new[] { 3, 5 }.Select(f => Floor(panel, f).BoxState));
        Assert.Equal(["ui_gq_baoxiang3_2", "ui_gq_baoxiang3_1"], new[] { 3, 5 }.Select(f => Floor(panel, f).BoxSprite));

        // A rebuild of the cells keeps the selected floor's look.
        _player.SendDataEvent(new RuDataPlayer.EventOpenSingleSecretSuccess());
        Assert.True(Active(Floor(panel, 4), "SelectEffect"));
        Assert.Equal("ui_mijing_cengshu_bj2", Sprite(Floor(panel, 4), "LevelBg"));
    }

    [Fact]
    public void Cells_freed_as_the_view_climbs_hide_and_come_back_for_other_floors()
    {
        var panel = Open(Top);
        var view = panel.View!;
        // Brings the view to minus the floor's height, which puts that floor at the view's origin.
        // From floor 2 (view at -58) to floor 3 (height 228) the move is -(-58 + 228) = -170,
        // ending at -228.
        void ScrollTo(int floor) => view.MoveRelative(new Vector3(0, -(view.Transform.LocalPosition.Y + RuUIPanelSingleSecret.GetPosition(floor, out _).Y), 0));
        // Going down first fills the view with seven cells; at the top there is room for four, so
        // climbing back leaves three to be freed.
        for (int floor = Top; floor >= 5; floor--) ScrollTo(floor);
        Assert.Equal(7, panel.Floors.Count(c => c.IsShow));
        for (int floor = 5; floor <= Top; floor++) ScrollTo(floor);
        var freed = panel.Floors.Where(c => !c.IsShow).ToList();
        Assert.Equal(3, freed.Count);
        // A freed cell must drop its floor, its selection and the selected plate sprite, or it
        // would bring the old look to the next floor it is given.
        Assert.All(freed, c => Assert.Equal((false, -1, Cell.SelectType.None, "ui_mijing_cengshu_bj"),
            (c.Tran.GameObject.ActiveSelf, c.Floor, c.Selection, Sprite(c, "LevelBg"))));
        Assert.Equal(Enumerable.Range(7, 4), panel.Floors.Where(c => c.IsShow).Select(c => c.Floor).Order());
    }

    [Fact]
    public void An_opened_box_says_so_and_a_waiting_one_opens_its_preview_whose_ok_opens_it()
    {
        var panel = Open(3, null, 2);
        PanelClicks.Click(Part(Floor(panel, 3), "BoxBtn"));
        // Floor 3 is beaten with no waiting box, so the click gives a message and leaves the
        // preview shut.
        Assert.Equal([RuUITools.GetLanguage("UISingleMJ_Label13")], _f.Tips.Toasts.Select(t => t.Tips));
        Assert.False(panel.Box!.IsShown);

        PanelClicks.Click(Part(Floor(panel, 2), "BoxBtn"));
        var box = panel.Box!;
        Assert.True(box.IsShown && box.CanOpen);
        var root = panel.GetPanelRoot()!.Find("BoxItems")!;
        Assert.Equal((RuUITools.GetLanguage("UISingleMJ_Label11"), RuUITools.GetLanguage("UISingleMJ_Label12", 2)), (Text(root, "Title"), Text(root, "CommonMsg")));
        // Four slots are read, for counts 7, 3, 1 and 9; the 1 is blank.
        Assert.Equal(["7", "3", "", "9"], Enumerable.Range(0, 4).Select(i => Text(KaTools.FindChild("BoxItem" + i, root, false)!, "ItemNum")));
        // Return closes without a request. The single packet expected after the second visit
        // proves that this first one sent nothing.
        PanelClicks.Click(KaTools.FindChild("BtnReturn", root, false)!);
        Assert.False(box.IsShown);

        PanelClicks.Click(Part(Floor(panel, 2), "BoxBtn"));
        PanelClicks.Click(KaTools.FindChild("ButtonOK", root, false)!);
        Assert.Equal([100002], _sent.OfType<PK_CS_OpenSingleSecretBox>().Select(p => p.SecretID));
        // The preview closes on the click itself, as no answer ever arrives here.
        Assert.False(box.IsShown);
    }

    [Fact]
    public void The_view_opens_on_the_selected_floor_with_the_tower_between_its_bounds()
    {
        float low = Open(0).View!.Transform.LocalPosition.Y;
        var floors = _f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelSingleSecret)!.GetPanelRoot()!.Find("Floors")!;
        Assert.False(KaTools.FindChild("FloorItem", floors, false)!.GameObject.ActiveSelf);
        var anchors = floors.GameObject.GetComponentsInChildren<Transform>(true).Where(t => t.GameObject.Name.StartsWith("Anchor")).Select(t => t.LocalPosition);
        // The two anchors sit at the heights of the lowest and highest floor, so the content spans
        // the whole tower even though cells exist for just a part of it.
        Assert.Equal(new[] { 1, Top }.Select(f => RuUIPanelSingleSecret.GetPosition(f, out _)), anchors);
        // The panel is hidden and the host stepped once, so that the next Open shows it anew with
        // floor 9 selected.
        _f.Game.UIManager.Hide((int)RuUIPanelType.UIPanelSingleSecret);
        _f.Host.Step(1);

        float high = Open(8).View!.Transform.LocalPosition.Y;
        // The lower end is measured from floor 2, not 1: opened on floor 1, the view rests as high
        // as it would for floor 2, while floor 9 is placed at its own height.
        Assert.Equal(RuUIPanelSingleSecret.GetPosition(9, out _).Y - RuUIPanelSingleSecret.GetPosition(2, out _).Y, low - high, 1);
    }

    /// <summary>
    /// A bob runs from 20 above rest to 20 below, the settling tween over one half of that. Factor
    /// 0.2 stands at 20 - 40 · 0.2 = 12 above, which is 0.4 of the way from +20 to rest, played
    /// forward. Factor 0.8 stands 12 below, 0.6 of the way from rest to -20, played backward so
    /// that it too ends at rest.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.4f, true, true)]
    [InlineData(0.8f, 0.6f, false, false)]
    public void A_plate_settles_from_where_its_bob_left_it(float factor, float settled, bool forward, bool fromAbove)
    {
        var panel = Open(3);
        var cell = Floor(panel, 4);
        var tween = cell.LevelTween!;
        var rest = tween.From - new Vector3(0, 20, 0);
        tween.Factor = factor;
        cell.Select(false);
        Assert.Equal((settled, 0.3f, forward, UiTweenStyle.Once), (tween.Factor, tween.Duration, tween.IsForward, tween.Style), new Near());
        Assert.Equal(fromAbove ? (rest + new Vector3(0, 20, 0), rest) : (rest, rest - new Vector3(0, 20, 0)), (tween.From, tween.To));
    }

    /// <summary>
    /// The reverse conversion. A settling plate at 0.4 of the upper half is 12 above rest, bob
    /// factor 0.2; at 0.4 of the lower half it is 8 below, factor 0.7. The direction carries over.
    /// A plate that is not running ignores its old factor and starts at rest, the middle of the
    /// bob, 0.5.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0.3f, 0.5f, true)]
    [InlineData(true, true, 0.4f, 0.2f, true)]
    [InlineData(true, false, 0.4f, 0.7f, false)]
    public void A_plate_picks_up_its_bob_where_it_stands(bool running, bool runningForward, float factor, float bob, bool forward)
    {
        var panel = Open(3);
        var selected = Floor(panel, 4).LevelTween!;
        // Rest is worked out from the bobbing floor 4, whose tween starts 20 above it; floor 3 has
        // the same rest position inside its own cell.
        var rest = selected.From - new Vector3(0, 20, 0);
        var cell = Floor(panel, 3);
        var tween = cell.LevelTween!;
        tween.Play(runningForward);
        // Set after Play, so the row's value is the one that stands whatever Play does to it.
        tween.Enabled = running;
        tween.Factor = factor;
        cell.Select(true);
        Assert.Equal((bob, forward, UiTweenStyle.PingPong, 1f), (tween.Factor, tween.IsForward, tween.Style, tween.Duration), new Near());
        Assert.Equal((rest + new Vector3(0, 20, 0), rest - new Vector3(0, 20, 0)), (tween.From, tween.To));
    }

    /// <summary>Tweens' floats compared to a thousandth.</summary>
    private sealed class Near : IEqualityComparer<(float, float, bool, UiTweenStyle)>, IEqualityComparer<(float, bool, UiTweenStyle, float)>
    {
        public bool Equals((float, float, bool, UiTweenStyle) a, (float, float, bool, UiTweenStyle) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 1e-3f && MathF.Abs(a.Item2 - b.Item2) < 1e-3f && a.Item3 == b.Item3 && a.Item4 == b.Item4;

        public bool Equals((float, bool, UiTweenStyle, float) a, (float, bool, UiTweenStyle, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 1e-3f && a.Item2 == b.Item2 && a.Item3 == b.Item3 && MathF.Abs(a.Item4 - b.Item4) < 1e-3f;

        /// <summary>
        /// Values within a tolerance can be equal without sharing bits, so a constant is the simple
        /// hash that never separates two equal ones. The same holds for the other overload.
        /// </summary>
        public int GetHashCode((float, float, bool, UiTweenStyle) obj) => 0;

        public int GetHashCode((float, bool, UiTweenStyle, float) obj) => 0;
    }

    private static int Depth(Transform node) => node.GameObject.GetComponent<UiPanel>()!.Depth;

    [Fact]
    public void The_side_views_and_the_preview_list_draw_over_the_top_and_preset_bars()
    {
        var root = Open(3).CachedTransform!;
        // Takes the deepest panel anywhere inside either bar, inactive ones included, so the views
        // must clear every layer of both.
        int bars = new Transform[]
        {
            root.GameObject.GetComponentInChildren<RuBhvBarHelper>()!.Transform, root.GameObject.GetComponentInChildren<Game.Core.Bag.RuBhvPresetHelper>()!.Transform,
        }.Max(bar => bar.GameObject.GetComponentsInChildren<UiPanel>(true).Max(p => p.Depth));
        var (box, all) = (KaTools.FindChild("BoxItems", root, false)!, KaTools.FindChild("AllItems", root, false)!);
        Assert.True(Depth(box) > bars && Depth(all) > bars, $"{Depth(box)} {Depth(all)} over {bars}");
        // The list has panels of its own, and they must lie above the preview's, or its backing
        // would cover the items.
        var list = KaTools.FindChild("Items", all, false)!.GameObject.GetComponentsInChildren<UiPanel>(true).Max(p => p.Depth);
        Assert.True(list > Depth(all), $"{list} over {Depth(all)}");
    }
}
