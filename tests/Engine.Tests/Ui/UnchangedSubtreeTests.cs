/*
 * Checks that a layout pass which skips unchanged subtrees gives the same result as one that walks
 * everything. The constructor builds a fixed scene of rows, a clipped list and a front panel whose
 * badge follows a row. Change applies one named edit, and Rebuild runs a pass and captures its
 * outcome as a Frame that AssertSame can compare. One test takes each edit through a partial and a
 * full pass, others count the objects walked, and the last follows a widget that moves between
 * passes.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Ui;

namespace Engine.Tests.Ui;

/// <summary>
/// The layout pass passes over subtrees in which nothing changed: a change anywhere below must still draw, sort
/// and take input exactly as a pass that walks everything (forced here by changing the world's structure).
/// </summary>
public sealed class UnchangedSubtreeTests : IDisposable
{
    private readonly UiScene _ui = new();
    private readonly UiAtlas _atlas = UiScene.TestAtlas();
    private readonly Transform _rows;
    private readonly UiPanel _list;
    private readonly UiSprite _badge;

    public UnchangedSubtreeTests()
    {
        var back = _ui.Panel("Back", 0);
        _rows = new GameObject("Rows", back.Transform) { Layer = back.GameObject.Layer }.Transform;
        for (int i = 0; i < 4; i++)
        {
            // The rows are 40 apart, centred at y 100, 60, 20 and -20.
            var row = Sprite("Row" + i, _rows, 0, 120, 30, new Vector2(-300f, 100f - i * 40f));
            row.GameObject.AddComponent<UiBoxCollider>();
            var name = _ui.Widget<UiLabel>("Name", row.Transform, 1, 80, 20, new Vector2(10f, 0f));
            name.Text = "row " + i;
            Sprite("Icon", row.Transform, 2, 16, 16, new Vector2(-45f, 0f));
        }
        // The list sits below the back panel's object but is a panel of its own, with its own
        // depth and clipping.
        _list = _ui.Panel("List", 5, back.Transform);
        _list.Clipping = UiClipping.Soft;
        _list.BaseClipRegion = new Vector4(200f, 0f, 100f, 100f);
        // The clip runs from -50 to 50 in y. The first cell, 20 to 60, crosses its top edge and
        // the third, -70 to -30, its bottom edge, so both edges have something to cut.
        for (int i = 0; i < 3; i++)
            Sprite("Cell" + i, _list.Transform, 0, 40, 40, new Vector2(200f, 40f - i * 45f)).GameObject.AddComponent<UiBoxCollider>();
        var front = _ui.Panel("Front", 10);
        _badge = Sprite("Badge", front.Transform, 0, 10, 10, Vector2.Zero);
        // The badge is in another panel than the row it follows, so moving the row has to update a
        // subtree in which nothing itself was edited.
        _badge.SetAnchor(Row(2).Transform, 100, 0, 20, 0);
        var tip = _ui.Widget<UiLabel>("Tip", front.Transform, 1, 200, 20, new Vector2(0f, -200f));
        tip.Text = "tip";
        // An inactive icon is made up front so that one of the changes can switch it on.
        Sprite("Hidden", Row(3).Transform, 3, 12, 12, new Vector2(30f, 0f)).GameObject.SetActive(false);
    }

    public void Dispose() => _ui.Dispose();

    private UiSprite Sprite(string name, Transform parent, int depth, int width, int height, Vector2 at)
    {
        var sprite = _ui.Widget<UiSprite>(name, parent, depth, width, height, at);
        sprite.Atlas = _atlas;
        sprite.SpriteName = "white";
        return sprite;
    }

    /// <summary>
    /// The index is the current place among the siblings, not the number in the name. Once row 2
    /// has been made first, Row(1) is the former row 0.
    /// </summary>
    private UiSprite Row(int i) => _rows.GetChild(i).GetComponent<UiSprite>()!;

    private T Part<T>(int row, string name) where T : class => _rows.GetChild(row).Find(name)!.GetComponent<T>()!;

    /// <summary>
    /// These names are the cases of Change. One without a case there throws, so a misspelling
    /// cannot pass as an edit that did nothing.
    /// </summary>
    public static TheoryData<string> Changes() =>
    [
        "text", "colour", "enable", "activate", "move a row", "move deep", "reparent", "sibling order", "depth", "panel alpha",
        "panel depth", "clip offset", "move the list", "layer", "anchor target moves", "resize", "collider fit", "anchor set",
        "anchor cleared", "camera moves", "screen size", "make deep", "make in the list", "make under a new parent",
        "destroy deep", "destroy a row", "deactivate deep", "show a hidden one", "add a collider", "destroy a collider",
    ];

    private void Change(string change)
    {
        switch (change)
        {
            case "text": Part<UiLabel>(1, "Name").Text = "a much longer name"; break;
            case "colour": Part<UiSprite>(3, "Icon").Color = new Color(1f, 0.5f, 0f, 1f); break;
            case "enable": Part<UiSprite>(2, "Icon").Enabled = false; break;
            case "activate": Row(0).GameObject.SetActive(false); break;
            case "move a row": Row(1).Transform.LocalPosition += new Vector3(30f, 0f, 0f); break;
            case "move deep": Part<UiSprite>(3, "Icon").Transform.LocalPosition += new Vector3(0f, 7f, 0f); break;
            // Moves the icon to another row, so both its old and its new parent have to be noticed
            // as changed.
            case "reparent": Part<UiSprite>(0, "Icon").Transform.SetParent(Row(3).Transform); break;
            case "sibling order": Row(2).Transform.SetAsFirstSibling(); break;
            // Puts the label beneath its row's sprite, which has depth 0, where it was above it
            // before.
            case "depth": Part<UiLabel>(1, "Name").Depth = -3; break;
            case "panel alpha": _list.Alpha = 0.5f; break;
            // Takes the list from above the back panel, which has depth 0, to below it.
            case "panel depth": _list.Depth = -1; break;
            case "clip offset": _list.ClipOffset = new Vector2(0f, 30f); break;
            case "move the list": _list.Transform.LocalPosition += new Vector3(0f, 25f, 0f); break;
            case "layer": Row(2).GameObject.Layer = 0; break;
            case "anchor target moves": Row(2).Transform.LocalPosition += new Vector3(0f, -15f, 0f); break;
            case "resize": Row(1).SetSize(160, 30); break;
            // The next layout sets the size back from the widget, so this edit leaves no lasting
            // difference. The test allows for that.
            case "collider fit": Row(1).GetComponent<UiBoxCollider>()!.Size = new Vector2(5f, 5f); break;
            case "anchor set": Part<UiSprite>(3, "Icon").SetAnchor(Row(0).Transform, 0, 0, 0, 0); break;
            // The former target moves once the anchors are gone, which shows whether the badge has
            // really let go of it.
            case "anchor cleared": _badge.ResetAnchors(); Row(2).Transform.LocalPosition += new Vector3(0f, -15f, 0f); break;
            case "camera moves": _ui.Camera.Transform.LocalPosition += new Vector3(12f, 0f, 0f); break;
            case "screen size": _ui.Ui.ScreenSize = new Vector2(1000f, 600f); break;
            case "make deep": Sprite("New", Row(3).Transform, 1, 8, 8, new Vector2(40f, 0f)); break;
            // The new cell runs from -115 to -75, wholly below the clip's lower edge at -50.
            case "make in the list": Sprite("Cell3", _list.Transform, 1, 40, 40, new Vector2(200f, -95f)).GameObject.AddComponent<UiBoxCollider>(); break;
            case "make under a new parent":
                // The group brings a panel of its own, so the label below it is sorted by that
                // panel's depth of 2 and not by the back panel's.
                var group = new GameObject("Group", Row(0).Transform) { Layer = Row(0).GameObject.Layer };
                group.AddComponent<UiPanel>().Depth = 2;
                _ui.Widget<UiLabel>("Note", group.Transform, 0, 60, 20, new Vector2(30f, 5f)).Text = "note";
                break;
            case "destroy deep": EngineObject.Destroy(Part<UiSprite>(2, "Icon").GameObject); break;
            case "destroy a row": EngineObject.Destroy(Row(1).GameObject); break;
            case "deactivate deep": Part<UiLabel>(2, "Name").GameObject.SetActive(false); break;
            case "show a hidden one": _rows.GetChild(3).Find("Hidden")!.GameObject.SetActive(true); break;
            case "add a collider": Part<UiSprite>(3, "Icon").GameObject.AddComponent<UiBoxCollider>(); break;
            case "destroy a collider": EngineObject.DestroyImmediate(Row(0).GetComponent<UiBoxCollider>()); break;
            default: throw new ArgumentException(change);
        }
    }

    /// <summary>
    /// Holds what a pass produces: geometry, batches, draw order and input targets, plus the
    /// badge's position and one collider's size, which layout itself writes.
    /// </summary>
    private sealed record Frame(UiVertex[] Vertices, UiDrawBatch[] Batches, UiWidget[] Drawn, string[] Targets, Vector3 Badge, Vector2 Fit);

    private Frame Rebuild()
    {
        var ui = _ui.Ui;
        ui.Rebuild();
        var list = ui.DrawList;
        // The lists are copied into arrays, so a later pass cannot change a frame already
        // captured.
        return new Frame(list.Vertices.ToArray(), list.Batches.ToArray(), list.DrawnWidgets.ToArray(),
            ui.Events.Targets.Select(t => $"{t.Collider.Transform.GetPath()} {t.PanelDepth} {t.WidgetDepth} {t.Order} {t.Clip}").ToArray(),
            _badge.Transform.Position, Row(1).GetComponent<UiBoxCollider>()!.Size);
    }

    /// <summary>
    /// Compares member by member because record equality would compare the arrays by reference, and
    /// two equal frames would then count as different.
    /// </summary>
    private static void AssertSame(Frame expected, Frame actual)
    {
        Assert.Equal(expected.Vertices, actual.Vertices);
        Assert.Equal(expected.Batches, actual.Batches);
        Assert.Equal(expected.Drawn, actual.Drawn);
        Assert.Equal(expected.Targets, actual.Targets);
        Assert.Equal(expected.Badge, actual.Badge);
        Assert.Equal(expected.Fit, actual.Fit);
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_below_a_steady_subtree_is_drawn_as_a_full_walk_draws_it(string change)
    {
        // The first pass fits the colliders, which the second one lays out again.
        Rebuild();
        var steady = Rebuild();
        // Two passes with no edit between them must agree before a difference can be put down to
        // the change.
        AssertSame(steady, Rebuild());
        // Equal output alone would not show that anything was skipped. The low count does.
        Assert.True(_ui.Ui.WalkedObjects < 3, $"A steady frame walked {_ui.Ui.WalkedObjects} objects.");

        Change(change);
        var kept = Rebuild();
        // A second pass after the change catches state that was drawn correctly once but
        // remembered wrongly.
        var again = Rebuild();
        // A root switched off and on again forgets what it kept, so the next pass walks everything.
        _ui.Root.Enabled = false;
        _ui.Root.Enabled = true;
        var full = Rebuild();
        // The full walk is the reference. The partial pass right after the edit and the one
        // following it must both match it.
        AssertSame(full, kept);
        AssertSame(full, again);
        // A collider resized by hand is fitted back to its widget: there the full walk's answer is the steady one.
        if (change == "collider fit") return;
        // An edit with no visible effect would let the comparisons above pass without testing
        // anything. At least one of vertices, targets, badge position and collider size has to
        // differ from the steady frame.
        Assert.False(steady.Vertices.SequenceEqual(full.Vertices) && steady.Targets.SequenceEqual(full.Targets)
            && steady.Badge == full.Badge && steady.Fit == full.Fit, "The change drew nothing new.");
    }

    [Fact]
    public void A_deep_change_walks_only_the_objects_above_it()
    {
        // Three passes bring the scene to rest: the first fits the colliders, the second lays them
        // out again, and by the third little is left to walk. Otherwise the count below would
        // include that early work.
        Rebuild();
        Rebuild();
        Rebuild();
        Part<UiLabel>(3, "Name").Text = "changed";
        Rebuild();
        // The root, its camera, the back panel, the rows, the row and the label: the other rows, the list and the front are taken as they were.
        Assert.Equal(6, _ui.Ui.WalkedObjects);
        // Being skipped or walked must not cost the label its place in the draw list.
        Assert.Contains(Part<UiLabel>(3, "Name"), _ui.Ui.DrawList.DrawnWidgets);
    }

    [Theory]
    // The root, its camera, the back panel, the rows, the row and the new object: the row's label and icon, the
    // other rows, the list and the front are taken as they were.
    [InlineData("make deep", 6)]
    // The same without the icon that went.
    [InlineData("destroy deep", 5)]
    // The rows without the one that went, the rows beside it taken as they were.
    [InlineData("destroy a row", 4)]
    public void An_object_made_or_destroyed_deep_walks_only_the_objects_above_it(string change, int walked)
    {
        Rebuild();
        Rebuild();
        Rebuild();
        // The scene is at rest by now, so the walk that follows is due to this edit alone.
        Change(change);
        Rebuild();
        Assert.Equal(walked, _ui.Ui.WalkedObjects);
    }

    [Fact]
    public void A_tween_that_moves_a_widget_every_frame_is_drawn_where_it_is_each_frame()
    {
        var icon = Part<UiSprite>(1, "Icon");
        Rebuild();
        for (int frame = 1; frame <= 3; frame++)
        {
            // The icon goes to -35, -25 and -15 in turn. It is moved before each pass, so what is
            // kept from the pass before is out of date each time.
            icon.Transform.LocalPosition = new Vector3(-45f + frame * 10f, 0f, 0f);
            Rebuild();
            var drawnAt = _ui.Ui.DrawList.DrawnWidgets.IndexOf(icon);
            Assert.True(drawnAt >= 0);
            var screenX = _ui.ScreenOf(icon).X;
            // The icon is 16 wide, so its corners lie 8 either side of its centre, and the extra
            // 0.01 takes up rounding. Corners left at the old place would be 10 away from where
            // they belong.
            var run = _ui.Ui.DrawList.Vertices.Where(v => MathF.Abs(v.Position.X - screenX) <= 8.01f).ToList();
            Assert.NotEmpty(run);
        }
    }
}
