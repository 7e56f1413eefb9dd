/*
 * Checks where a HUD element ends up on the canvas, and whether it shows, for an anchor given in
 * the scene. A test picks a viewport point, turns it into a world position through the scene
 * camera, places a Probe there and calls Update, either alone or between BeginPlacing and
 * EndPlacing on the current HudStage. The outcome is read from Update's result, the root object's
 * switch and its local position. The cameras belong to the current world, so the host has to exist
 * before they are set and they are cleared before it goes. The second test class checks that two
 * worlds keep separate cameras and canvases.
 */
using System.Numerics;
using Engine;
using Engine.Canvas;
using Engine.Rendering;
using Engine.Ui;
using Game.Framework;
using Game.Ui.Hud;
using Game.Ui.Items;

namespace Game.Tests.Ui.Hud;

/// <summary>Placement of one HUD element between a fixed scene camera and the HUD canvas's camera.</summary>
public sealed class HudItemPlacementTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the world, the camera and
    /// the group start afresh and a test may move or turn them freely.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly Camera _world;
    private readonly Transform _group;

    public HudItemPlacementTests()
    {
        // The expected numbers rest on this size. Positions count from the middle of the window,
        // so it spans -640 to 640 across and -360 to 360 up, and viewport x 0.25 reads as (0.25 -
        // 0.5) * 1280 = -320.
        UiSystem.Of(_host.World).ScreenSize = new Vector2(1280f, 720f);
        _world = new GameObject("Main Camera").AddComponent<Camera>();
        var canvas = ScreenCanvas.Create("Hud");
        var panel = new GameObject("Panel", canvas.Camera!.Transform);
        _group = panel.Transform;
        // Needs both cameras to exist: the first takes an anchor from the scene to the window, the
        // second belongs to the canvas the element is drawn on.
        RuUIPanelHUD.HudItem.SetCamera(_world, canvas.Camera);
    }

    /// <summary>
    /// The cameras are cleared while the host is still alive, because SetCamera writes to the
    /// current world.
    /// </summary>
    public void Dispose()
    {
        RuUIPanelHUD.HudItem.SetCamera(null, null);
        _host.Dispose();
    }

    /// <summary>An element of the base kind, anchored as the test says.</summary>
    private sealed class Probe : RuUIPanelHUD.HudItem
    {
        /// <summary>
        /// Left empty so that a bare GameObject without child nodes can serve as the element's
        /// root.
        /// </summary>
        protected override void Init()
        {
        }

        /// <summary>
        /// Switches the anchor kind along with the transform. A null is passed on as it is, which
        /// is how the tests reach the missing anchor case.
        /// </summary>
        public void AnchorOn(Transform? anchor)
        {
            _anchorType = AnchorType.Transform;
            _hudAnchorTran = anchor;
        }

        /// <summary>
        /// Changes the position alone and leaves the anchor kind, the clock and the shown state as
        /// they are, so one probe can be moved from pass to pass with its history kept.
        /// </summary>
        public void AnchorAt(Vector3 world) => _anchorPos = world;

        public bool FollowsOnlyAnActiveAnchor { set => _shouldAnchorTranActive = value; }

        public bool KeepsClear { get; set; }

        /// <summary>
        /// Reads the settable property, so a test can choose the behaviour after the probe has been
        /// initialized.
        /// </summary>
        protected override bool KeepsClearOfPanels => KeepsClear;
    }

    /// <summary>
    /// The inverse of the projection under test: x and y run from 0 to 1 across the window and
    /// depth is the distance in front of the camera. Expected positions can therefore be worked out
    /// from x and y alone.
    /// </summary>
    private Vector3 AtViewport(float x, float y, float depth) => _world.ViewportToWorldPoint(new Vector3(x, y, depth));

    // A hub caption across the window's top middle and a 200 by 30 name plate, keeping clear of panels or not, placed
    // by one pass at a viewport point.
    private (GameObject Caption, GameObject Plate, Func<float, float, bool> PassAt) PlateUnderCaption(bool keepsClear)
    {
        var panels = UiRoot.Create();
        var hub = new GameObject("Hub", panels.Camera!.Transform) { Layer = KaLayers.WidgetUI }.AddComponent<UiPanel>();
        var caption = new GameObject("Caption", hub.Transform) { Layer = KaLayers.WidgetUI }.AddComponent<UiLabel>();
        // Puts the caption's middle 288 units above the window's middle, the same height as a
        // plate at viewport y 0.9.
        caption.Transform.LocalPosition = new Vector3(0f, 0.4f * 720f, 0f);
        (caption.FontSize, caption.Text) = (24, "Kills 20 / 40");
        caption.SetSize(300, 40);
        // The host steps after the caption is set up, and again in the test that switches it off,
        // so the panels have been through a frame before a pass looks at what they show.
        _host.Step();
        var probe = Placed(AtViewport(0.5f, 0.5f, 8f));
        probe.KeepsClear = keepsClear;
        var name = new GameObject("Name", probe.RootObject!.Transform);
        // The plate's size comes from this rect: it reaches 100 units to either side of the anchor
        // and 15 above and below it.
        name.AddComponent<CanvasRect>().SizeDelta = new Vector2(200f, 30f);
        (name.AddComponent<CanvasText>().Text) = "Smith Hong";
        var stage = RuUIPanelHUD.HudStage.Current;
        return (caption.GameObject, probe.RootObject, (x, y) =>
        {
            // The anchor moves before the pass opens, and the depth stays at 8, so only the
            // window's edges and the caption can hide the plate.
            probe.AnchorAt(AtViewport(x, y, 8f));
            stage.BeginPlacing(panels.Camera, panels.Transform, null);
            // EndPlacing runs in the finally block, as the stage is shared by the whole world and
            // would otherwise stay in an open pass after an exception.
            try { return probe.Update(0.02f); }
            finally { stage.EndPlacing(); }
        });
    }

    private Probe Placed(Vector3 world)
    {
        var probe = new Probe();
        // The element becomes a child of the group, so its local position is measured from the
        // group and not from the window's middle.
        probe.InitializeAt(new GameObject("Element"), _group, world);
        return probe;
    }

    /// <summary>
    /// The bounds are exclusive: viewport 0 and 1 already hide, and so does a depth equal to
    /// DefaultZLimitDis, while 24.9 still shows.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 10f, true)]
    [InlineData(0f, 0.5f, 10f, false)]
    [InlineData(1f, 0.5f, 10f, false)]
    [InlineData(0.5f, 0f, 10f, false)]
    [InlineData(0.5f, 1f, 10f, false)]
    [InlineData(0.5f, 0.5f, RuUIPanelHUD.HudItem.DefaultZLimitDis, false)]
    [InlineData(0.5f, 0.5f, 24.9f, true)]
    [InlineData(0.3f, 0.7f, -5f, false)]
    public void An_anchor_on_an_edge_at_the_distance_limit_or_behind_the_camera_is_hidden(float x, float y, float depth, bool shown)
    {
        // A negative depth only marks the row. The anchor then stands 5 units behind the camera,
        // and the row's x, y and exact depth go unused.
        var world = depth < 0f ? _world.Transform.Position - _world.Transform.Forward * 5f : AtViewport(x, y, depth);
        var probe = Placed(world);
        Assert.Equal(shown, probe.Update(0.02f));
        Assert.Equal(shown, probe.RootObject!.ActiveSelf);
    }

    /// <summary>
    /// The plate is 240 wide, so at x 0.03 its middle is at -601.6 and its left end at -721.6, past
    /// -640. At y 0.99 its middle is at 352.8 and its top at 367.8, past 360.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(0.03f, 0.5f, false)]
    [InlineData(0.97f, 0.5f, false)]
    [InlineData(0.5f, 0.99f, false)]
    public void A_name_plate_of_canvas_text_shows_only_where_it_fits_the_window_whole(float x, float y, bool shown)
    {
        var probe = Placed(AtViewport(x, y, 8f));
        var name = new GameObject("Name", probe.RootObject!.Transform);
        name.AddComponent<CanvasRect>().SizeDelta = new Vector2(240f, 30f);
        var text = name.AddComponent<CanvasText>();
        (text.Text, text.FontSize) = ("Smith Hong the Blacksmith", 24);
        Assert.Equal(shown, probe.Update(0.02f));
        Assert.Equal(shown, probe.RootObject.ActiveSelf);
    }

    /// <summary>
    /// At y 0.9 the plate is level with the caption, which is 300 wide. At x 0.55 it spans -36 to
    /// 164 and still crosses; at x 0.15 it spans -548 to -348 and passes to the left. The last row
    /// has the crossing but does not ask to keep clear.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.9f, true, false)]
    [InlineData(0.55f, 0.9f, true, false)]
    [InlineData(0.5f, 0.6f, true, true)]
    [InlineData(0.15f, 0.9f, true, true)]
    [InlineData(0.5f, 0.9f, false, true)]
    public void A_plate_hides_where_it_would_cross_a_text_a_panel_shows_until_that_text_goes(float x, float y, bool plate, bool shown)
    {
        var (caption, _, passAt) = PlateUnderCaption(plate);
        Assert.Equal(shown, passAt(x, y));
        caption.SetActive(false);
        _host.Step();
        // With the caption gone the same point has to show in every row, which proves that the
        // caption and not the window's edge had hidden the plate.
        Assert.True(passAt(x, y));
    }

    // A camera swaying at an edge moves a plate back and forth across it: a shown plate hides where it crosses the
    // window's edge or a control, and once hidden shows again only when clear of it by the clearance.
    [Theory]
    [InlineData(true, 0f, 1f, 200f, 290f)]
    [InlineData(false, 0f, 1f, 330f, 360f)]
    [InlineData(false, -1f, 0f, 500f, 640f)]
    public void A_plate_hidden_at_an_edge_or_a_control_shows_again_only_once_clear_of_it_by_the_clearance(
        bool keepsClear, float dx, float dy, float hidFrom, float hidTo)
    {
        var (_, _, passAt) = PlateUnderCaption(keepsClear);
        var window = new Vector2(1280f, 720f);
        // One step is one UI unit along the chosen direction, expressed as a share of the window,
        // so the loops below find the edge to within a unit.
        var step = new Vector2(dx, dy) / window;
        bool Shown(Vector2 at) => passAt(at.X, at.Y);
        // Turns a viewport point back into units travelled from the middle in the direction of the
        // step, positive also when that direction is left.
        float FromMiddle(Vector2 at) => Vector2.Dot((at - new Vector2(0.5f)) * window, new Vector2(dx, dy));
        var at = new Vector2(0.5f, 0.6f);
        // If the plate were hidden here the first loop would not run at all, and the distances
        // measured below would mean nothing.
        Assert.True(Shown(at), "the plate well inside the window and under the caption shows");
        while (Shown(at)) at += step;
        var hidAt = FromMiddle(at);
        // Half the plate is taken off the edge it meets: 360 - 15 = 345 at the window's top and
        // 640 - 100 = 540 at its left side. The ranges leave room for how the text is measured.
        Assert.InRange(hidAt, hidFrom, hidTo);
        while (!Shown(at)) at -= step;
        // The way back from the first hidden point to the first shown one. It is never less than
        // the clearance, and the 2 units above it allow for whole steps and floored positions.
        Assert.InRange(hidAt - FromMiddle(at), RuUIPanelHUD.HudItem.EdgeClearance, RuUIPanelHUD.HudItem.EdgeClearance + 2f);
        // One step back towards the edge is inside the clearance again, yet the plate stays, since
        // the clearance counts only for a plate that is hidden.
        Assert.True(Shown(at + step), "a shown plate hides only where it crosses the edge");
    }

    // A pooled plate starts switched off: shown by a placing pass before it was ever measured, one at the window's edge
    // or under a control would be drawn cut for that frame.
    [Theory]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(0.03f, 0.5f, false)]
    [InlineData(0.5f, 0.99f, false)]
    [InlineData(0.5f, 0.9f, false)]
    public void A_plate_first_shown_by_a_placing_pass_stands_whole_or_stays_switched_off(float x, float y, bool shown)
    {
        var (_, plate, passAt) = PlateUnderCaption(true);
        // Switched off before the first pass, so Update has to decide for a plate that no earlier
        // pass has measured.
        plate.SetActive(false);
        Assert.Equal(shown, passAt(x, y));
        Assert.Equal(shown, plate.ActiveSelf);
    }

    [Theory]
    [InlineData(0.31f, 0.47f)]
    [InlineData(0.777f, 0.123f)]
    public void Positions_are_floored_to_whole_UI_units(float x, float y)
    {
        var probe = Placed(AtViewport(x, y, 8f));
        Assert.True(probe.Update(0.02f));
        var local = probe.RootObject!.Transform.LocalPosition;
        Assert.Equal(MathF.Floor(local.X), local.X);
        Assert.Equal(MathF.Floor(local.Y), local.Y);
        Assert.Equal(0f, local.Z);
        // Floor and not truncation, which matters left of and below the middle: x 0.31 gives
        // -243.2 and becomes -244, y 0.47 gives -21.6 and becomes -22.
        Assert.Equal(new Vector3(MathF.Floor((x - 0.5f) * 1280f), MathF.Floor((y - 0.5f) * 720f), 0f), local);
    }

    [Fact]
    public void A_placing_pass_follows_a_group_that_moved_and_a_camera_that_turned_since_the_last()
    {
        var probe = Placed(AtViewport(0.25f, 0.5f, 8f));
        var stage = RuUIPanelHUD.HudStage.Current;
        bool Pass()
        {
            stage.BeginPlacing();
            try { return probe.Update(0.02f); }
            finally { stage.EndPlacing(); }
        }
        Assert.True(Pass());
        Assert.Equal(new Vector3(-320f, 0f, 0f), probe.RootObject!.Transform.LocalPosition);

        // The anchor's place in the window is unchanged, so the local position must take up the
        // opposite of the group's move: -320 - 100 = -420 and 0 - 50 = -50. A group position kept
        // from the last pass would leave it at -320.
        _group.LocalPosition = new Vector3(100f, 50f, 0f);
        Assert.True(Pass());
        Assert.Equal(new Vector3(-420f, -50f, 0f), probe.RootObject.Transform.LocalPosition);

        // Turned so the anchor stands at the middle of the view, which the floor may put a unit to its left.
        _world.Transform.LookAt(AtViewport(0.25f, 0.5f, 8f));
        Assert.True(Pass());
        Assert.InRange(probe.RootObject.Transform.LocalPosition.X, -101f, -100f);
        Assert.Equal(-50f, probe.RootObject.Transform.LocalPosition.Y);
        // The projection lasts for one pass only; one that outlived it would place the next pass
        // by the camera's old direction.
        Assert.Null(stage.Projection);
    }

    [Fact]
    public void A_one_second_life_ends_on_the_frame_it_passes_and_counts_off_screen()
    {
        var path = new GameObject("Path").AddComponent<RuUIHudPath>();
        path.LifeTime = 1f;
        var onScreen = new Probe();
        onScreen.Initialize(new GameObject("Number"), _group, AtViewport(0.5f, 0.5f, 5f), path);
        var offScreen = new Probe();
        offScreen.Initialize(new GameObject("Hidden"), _group, AtViewport(1.5f, 0.5f, 5f), path);
        // Four frames of 0.25 add up to exactly 1, equal to the life time, and the element is
        // still alive. The fifth makes 1.25 and ends it, so the life must be passed and not just
        // reached.
        for (var frame = 1; frame <= 4; frame++)
        {
            Assert.True(onScreen.Update(0.25f), $"frame {frame}");
            Assert.False(offScreen.Update(0.25f));
            Assert.False(onScreen.HadEnd());
        }
        Assert.False(onScreen.Update(0.25f));
        offScreen.Update(0.25f);
        Assert.True(onScreen.HadEnd());
        Assert.True(offScreen.HadEnd());
    }

    /// <summary>
    /// A step of 0.012 is 8.64 units a frame, against the word's own rise of 60 / 30 = 2. Over 25
    /// frames he goes from 0.5 to 0.8 or 0.2, which keeps him inside the window.
    /// </summary>
    [Theory]
    [InlineData(0.012f)]
    [InlineData(-0.012f)]
    public void A_word_that_follows_a_running_character_rises_from_over_him_each_frame(float stepUp)
    {
        var hero = new GameObject("HUDPoint");
        var (y, depth) = (0.5f, 8f);
        hero.Transform.Position = AtViewport(0.5f, y, depth);
        var path = new GameObject("Path").AddComponent<RuUIHudPath>();
        (path.LifeTime, path.OffsetSpeed, path.MaxOffset) = (1f, new Vector2(0f, 60f), new Vector2(0f, 70f));
        var word = new Probe();
        word.Initialize(new GameObject("Number"), _group, hero.Transform.Position, path);
        // From here the anchor is his transform, read again on each update, and no longer the
        // position given to Initialize.
        word.Follow(hero.Transform);
        word.Lift = 50f;
        var above = float.MinValue;
        for (var frame = 1; frame <= 25; frame++)
        {
            // Running into the view moves him up the screen faster than the word rises; running out of it, down.
            hero.Transform.Position = AtViewport(0.5f, y += stepUp, depth);
            Assert.True(word.Update(1f / 30f), $"frame {frame}");
            // The word's height over him, with his own movement on the screen taken out. It starts
            // near the lift of 50 and may grow by at most the path's 70; the unit of slack is for
            // flooring.
            var over = word.RootObject!.Transform.LocalPosition.Y - (y - 0.5f) * 720f;
            Assert.InRange(over, 49f, 51f + 70f);
            Assert.True(over >= above - 1f, $"frame {frame}: the word sank towards him, {over} after {above}");
            above = over;
        }
        // Once he is gone the word goes on from where he was last.
        var last = word.RootObject!.Transform.LocalPosition;
        EngineObject.DestroyImmediate(hero);
        Assert.True(word.Update(1f / 30f));
        // One more frame of the path adds 2 units and flooring can add one more. A word that lost
        // its anchor would jump far outside this range.
        Assert.InRange(word.RootObject.Transform.LocalPosition.Y, last.Y, last.Y + 3f);
    }

    /// <summary>Counts how often its object is switched on and off.</summary>
    private sealed class Switches : Script
    {
        public int On { get; private set; }
        public int Off { get; private set; }
        protected override void OnEnable() => On++;
        protected override void OnDisable() => Off++;
    }

    [Fact]
    public void A_plate_stacked_past_the_window_top_stays_switched_off_and_one_that_comes_down_is_switched_on_as_the_pass_ends()
    {
        var probe = Placed(AtViewport(0.5f, 0.6f, 8f));
        var name = new GameObject("Name", probe.RootObject!.Transform);
        name.AddComponent<CanvasRect>().SizeDelta = new Vector2(200f, 30f);
        name.AddComponent<CanvasText>().Text = "Grey Wolf";
        var switches = probe.RootObject.AddComponent<Switches>();
        var stage = RuUIPanelHUD.HudStage.Current;
        (bool Shown, UiRect? Rect) Pass(float rise)
        {
            stage.BeginPlacing();
            try
            {
                bool shown = probe.Update(0.02f);
                // Read before Rise, which changes ShownRect: the rect returned is the one the
                // anchor alone gives.
                var rect = probe.ShownRect;
                if (rise > 0f) probe.Rise(rise);
                return (shown, rect);
            }
            finally { stage.EndPlacing(); }
        }
        Assert.True(Pass(0f).Shown);
        // The plate's top is at 72 + 15 = 87, so a rise of 400 carries it to 487, well past the
        // window's top at 360.
        Pass(400f);
        Assert.False(probe.RootObject.ActiveSelf);
        // Taken once the plate is hidden, so the switches made while setting up do not count.
        var (on, off) = (switches.On, switches.Off);
        for (int frame = 0; frame < 3; frame++)
        {
            // Shown where its anchor puts it, it stacks with the others, then rises out of sight again.
            var (shown, rect) = Pass(400f);
            Assert.True(shown);
            Assert.NotNull(rect);
            Assert.False(probe.RootObject.ActiveSelf);
        }
        // Update returned true three times without the object being switched on and off again in
        // between, so the switch is settled when the pass ends and not in Update.
        Assert.Equal((on, off), (switches.On, switches.Off));
        Pass(0f);
        Assert.True(probe.RootObject.ActiveSelf);
        Assert.Equal((on + 1, off), (switches.On, switches.Off));
    }

    [Theory]
    [InlineData(-0.5f, true)]
    [InlineData(0f, true)]
    [InlineData(0.5f, false)]
    [InlineData(1.5f, false)]
    [InlineData(300f, false)]
    public void A_plate_risen_to_the_window_top_shows_and_one_risen_past_it_hides_in_any_frame(float pastTop, bool shown)
    {
        var probe = Placed(AtViewport(0.5f, 0.6f, 8f));
        var name = new GameObject("Name", probe.RootObject!.Transform);
        name.AddComponent<CanvasRect>().SizeDelta = new Vector2(200f, 30f);
        name.AddComponent<CanvasText>().Text = "Grey Wolf";
        var stage = RuUIPanelHUD.HudStage.Current;
        // The first pass measures the plate; the later ones rise it with its size kept, and then with it measured again.
        for (var frame = 0; frame < 80; frame++)
        {
            stage.BeginPlacing();
            try
            {
                Assert.True(probe.Update(0.02f), $"frame {frame}");
                var (rect, top) = (probe.ShownRect!.Value, probe.WindowTop!.Value);
                // Leaves the rise and both checks out of the first frame; the finally block still
                // closes the pass.
                if (frame == 0) continue;
                // Brings the plate's upper edge to exactly pastTop beyond the window's top:
                // touching it at 0 shows, and half a unit past it hides.
                probe.Rise(top - rect.YMax + pastTop);
                Assert.Equal(shown, probe.ShownRect is not null);
            }
            finally { stage.EndPlacing(); }
            Assert.Equal(shown, probe.RootObject.ActiveSelf);
        }
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void An_inactive_anchor_hides_the_element_unless_it_may_follow_one(bool onlyActive, bool shown)
    {
        var anchor = new GameObject("HUDPoint");
        anchor.Transform.Position = AtViewport(0.5f, 0.5f, 6f);
        anchor.SetActive(false);
        var probe = Placed(Vector3.Zero);
        probe.AnchorOn(anchor.Transform);
        probe.FollowsOnlyAnActiveAnchor = onlyActive;
        Assert.Equal(shown, probe.Update(0.1f));
        // The clock runs on while an inactive anchor hides the element, unlike with a missing
        // anchor, which stops it.
        Assert.Equal(0.1f, probe.UsedTime);
    }

    [Fact]
    public void A_missing_transform_anchor_is_logged_and_reads_as_far_off()
    {
        using var log = new Game.Tests.Framework.LogCapture();
        var probe = Placed(Vector3.Zero);
        probe.AnchorOn(null);
        // A missing anchor yields a fixed, far position and an error in the log instead of an
        // exception, so the capture has to be open before this call.
        Assert.Equal(RuUIPanelHUD.HudItem.MissingAnchorPos, probe.GetAnchorPos());
        Assert.Contains("anchor tran is null", log.Errors);
    }

    [Fact]
    public void A_drop_label_with_a_delay_stays_hidden_for_that_much_game_time_then_shows_at_its_drop()
    {
        var label = new RuUIPanelHUD.ItemLabelInfo();
        var obj = new GameObject("Label");
        label.InitializeAt(obj, _group, AtViewport(0.5f, 0.5f, 8f));
        _host.FrameDelta = 0.25f;
        _host.Step();
        // With frames of 0.25 the delay of 2 is not over after 7 steps (1.75) and is after 9
        // (2.25). The label's own updates add up to only 0.5 by then, so the wait follows the
        // game's clock.
        label.SetLabelInfo(5, 2f, "Sword", false);
        _host.Step(7);
        Assert.False(label.Update(0.25f));
        Assert.False(obj.ActiveSelf);
        _host.Step(2);
        Assert.True(label.Update(0.25f));
        Assert.True(obj.ActiveSelf);
    }

    [Fact]
    public void A_missing_transform_anchor_hides_the_element_and_stops_its_clock()
    {
        var anchor = new GameObject("HUDPoint");
        anchor.Transform.Position = AtViewport(0.5f, 0.5f, 6f);
        var probe = Placed(Vector3.Zero);
        probe.AnchorOn(anchor.Transform);
        Assert.True(probe.Update(0.5f));
        probe.AnchorOn(null);
        // Returns false and leaves the clock at 0.5. With the anchor back the next update brings
        // it to 1, so the time without an anchor is not counted.
        Assert.False(probe.Update(0.5f));
        Assert.False(probe.RootObject!.ActiveSelf);
        Assert.Equal(0.5f, probe.UsedTime);
        probe.AnchorOn(anchor.Transform);
        Assert.True(probe.Update(0.5f));
        Assert.Equal(1f, probe.UsedTime);
    }
}

/// <summary>The HUD's cameras and canvas belong to one world: another world in the same process has its own.</summary>
public sealed class HudStageTests
{
    [Fact]
    public void Two_worlds_in_one_process_never_share_the_hud_cameras_or_canvas()
    {
        using var first = new HeadlessHost();
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        var canvas = ScreenCanvas.Create("Hud");
        RuUIPanelHUD.HudItem.SetCamera(camera, canvas.Camera);
        RuUIPanelHUD.HudStage.Current.Canvas = canvas;

        // Creating a second host makes its world the current one, so the static properties below
        // now read that world.
        using var second = new HeadlessHost();
        Assert.Null(RuUIPanelHUD.HudItem.WorldCamera);
        Assert.Null(RuUIPanelHUD.HudStage.Current.Canvas);
        // Clears the cameras of the second world only; the first still has its own when it becomes
        // current again.
        RuUIPanelHUD.HudItem.SetCamera(null, null);

        World.Current = first.World;
        Assert.Same(camera, RuUIPanelHUD.HudItem.WorldCamera);
        Assert.Same(canvas.Camera, RuUIPanelHUD.HudItem.UICamera);
        Assert.Same(canvas, RuUIPanelHUD.HudStage.Of(first.World).Canvas);
    }
}

// Scenes that replace the one current scene camera of a world, which another test's scene would replace meanwhile.
[CollectionDefinition(nameof(HudCamerasCollection), DisableParallelization = true)]
public sealed class HudCamerasCollection;
